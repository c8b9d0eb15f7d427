/*
 * Opens the store, support and social pages when the bus asks, with addresses read from Settings
 * at each request.
 */
namespace Quembly.Core;

public sealed partial class GameController
{
    private ILinks Links => App.Services.Links;

    private Settings Settings => App.Services.Settings;

    private void ListenForLinks()
    {
        Bus.AddListener(PopupEvents.OPEN_APPLICATION_PAGE, OpenRateUsLink);
        Bus.AddListener(PopupEvents.GIVE_FEEDBACK, View.ShowFeedbackPopup);
        Bus.AddListener(GameEvents.OPEN_APPLICATION_FB_PAGE, OnOpenFacebookPage);
        Bus.AddListener(PopupEvents.OPEN_SUPPORT_PAGE, () => Links.Open(Settings.SupportPage));
    }

    private void OpenRateUsLink()
    {
        // A store address that already has a query is extended with "&"; otherwise "?" starts one.
        char separator = Settings.StorePage.Contains('?') ? '&' : '?';
        Links.Open($"{Settings.StorePage}{separator}id={Uri.EscapeDataString(Settings.ApplicationId)}&reviewId=0");
        // Set once the link is opened, whatever the player does there; it stops the rating popup
        // after a short boost.
        Model.IsRated = true;
    }

    private void OnOpenFacebookPage() => Links.Open(CanLaunchSocialApp() ? Settings.SocialAppLink : Settings.SocialPage);

    private bool CanLaunchSocialApp()
    {
        try
        {
            return Links.CanLaunchApp(Settings.SocialAppPackage);
        }
        catch (Exception fault)
        {
            // A failed check counts as no, so the web page opens instead.
            App.Log.Error($"exception{fault.Message}");
            return false;
        }
    }
}
