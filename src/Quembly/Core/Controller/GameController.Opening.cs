namespace Quembly.Core;

// Everything here runs again when a cloud save is loaded.
public sealed partial class GameController
{
    private const float CoverUpSeconds = 0.3f;
    private const float SettleSeconds = 0.2f;

    private Routine? _opening;

    /// <summary>The room's music, after the start jingle unless that is switched off remotely.</summary>
    public void StartMusic()
    {
        if (App.RemoteConfig.IntroMusic)
            Game.Audio.PlayStartSound(Sounds.StartJingle, Sounds.MainMusic);
        else
            Game.Audio.PlayAmbientSound(Sounds.MainMusic);
    }

    private void ListenForOpening()
    {
        Bus.AddListener(GameEvents.MODEL_DATA_LOADED, OnModelDataLoaded);
        Bus.AddListener(GameEvents.PRIVACY_CONSENT_SET, (_, _) => OnModelDataLoaded());
        Bus.AddListener(GameEvents.PRIVACY_CONSENT_SET, (_, _) => OnPrivacyConsentUpdated());
        Bus.AddListener(GameEvents.PRIVACY_CONSENT_UPDATED, (_, _) => OnPrivacyConsentUpdated());
    }

    private void OnModelDataLoaded()
    {
        // The time away is now the new opening's to pay, and nobody else's.
        _opening?.Stop();
        _isPauseRecorded = false;

        View.DisplayPreloaderScreen(true);
        NotificationsController.CancelAllNotifications();
        _opening = StartRoutine(Model.IsPrivacyConsentSet ? StartGame() : AskForConsent());
    }

    private IEnumerable<Wait> AskForConsent()
    {
        View.ShowPrivacyConsentPopup();
        yield return Wait.Seconds(SettleSeconds);
        View.DisplayPreloaderScreen(false);
    }

    private void OnPrivacyConsentUpdated()
    {
        App.Ads.SetUserConsent(Model.PrivacyAdsPersonalisationOn);

        // The flag starts true, but is no yes until the player has answered. Unswitched, the analytics file holds its lines back.
        if (Model.IsPrivacyConsentSet)
            App.Analytics.SetUserConsent(Model.PrivacyAnalyticsOn);
        App.Log.Info($"Game: privacy consent for ads = {Model.PrivacyAdsPersonalisationOn}");
        App.Log.Info($"Game: privacy consent for analytics = {Model.PrivacyAnalyticsOn}");
    }

    private IEnumerable<Wait> StartGame()
    {
        yield return Wait.Seconds(CoverUpSeconds);
        Model.AppLaunchesNum++;
        View.ShopView.CreateItemViewLists();
        View.InitSlots();
        View.InitPlayerLevelsProgressSegments();
        View.InitAchievementItems();

        // Whoever has never collected has nothing to come back to.
        if (Model.NumSlotTapsOverall != 0)
        {
            PayAbsence(Model.Absence, showMessage: true);
            Bus.Broadcast(HotOfferEvents.SELECT_HOT_OFFER);
        }

        Model.IsCatchUpDue = false;
        Model.SkipTimeCurrentTime = Model.SkipTimeDelay;
        if (!Model.IsFreeHardCAvailable)
            Model.FreeHardCCurrentTime = GameModel.FreeHardCMaxTime;
        Model.NumActiveSlots = Model.CountActiveSlots();
        Model.IsInitialized = true;

        if (!Model.IsTutorialPassed)
            Bus.Broadcast(TutorialEvents.SHOW_TUTORIAL);
        StartMusic();

        yield return Wait.Seconds(SettleSeconds);
        View.DisplayPreloaderScreen(false);
        Bus.Broadcast(GameEvents.SESSION_STARTED);
    }
}
