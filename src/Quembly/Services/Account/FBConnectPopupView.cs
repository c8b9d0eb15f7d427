/*
 * Invites the player to log in and passes the request on as LOGIN_FACEBOOK, which FacebookManager
 * answers. The popup itself neither logs in nor pays the gift.
 */
namespace Quembly.Services;

/// <summary>Invites the player to sign in, with a gift for the first time.</summary>
public sealed class FBConnectPopupView : PopupView
{
    private readonly Panel _firstLogin = new()
    {
        new Row
        {
            new TextLocalization("SignIn.Gift", Theme.Body) { MaxWidth = 460 },
            new Amount(Icons.Crystal, Theme.Outlined(52), $"+{GameModel.FacebookLoginHardCReward}"),
        },
    };

    public FBConnectPopupView() => Content = new Dialog("SignIn.Title")
    {
        new Illustration("art_sign_in"),
        new Paragraph("SignIn.Text"),
        _firstLogin,
        new SubmitButtonView("SignIn.Button", icon: "icon_profile"),
    };

    /// <summary>
    /// Checked each time the popup is enabled, so the gift row is gone once the model marks the
    /// reward as given.
    /// </summary>
    protected override void OnEnable() => _firstLogin.Active = !Model.IsFacebookLoginRewarded;

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction)
    {
        base.OnSubmitPressed(eventData, additionalAction);
        Bus.Broadcast(GameEvents.LOGIN_FACEBOOK);
    }
}
