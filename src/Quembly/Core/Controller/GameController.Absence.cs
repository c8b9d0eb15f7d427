namespace Quembly.Core;

// Pause, resume and quit. Every second away is paid exactly once: by the resume after a recorded pause, or else by the opening.
public sealed partial class GameController
{
    private const double WelcomeBackAfterSeconds = 120;

    private bool _isPauseRecorded;

    public void UpdateSlotsIncome(TimeSpan elapsed, bool showMessage, bool isIdleState)
    {
        SlotController.UpdateSlotsIncome(elapsed, isIdleState);
        if (showMessage)
            View.ShowIdleIncomePopup();
    }

    protected override void OnDestroy()
    {
        App.PauseChanged -= OnPauseChanged;
        App.Quitting -= Leave;
    }

    private void ListenForLeaving()
    {
        Bus.AddListener(GameEvents.QUIT_GAME, App.Quit);
        App.PauseChanged += OnPauseChanged;
        App.Quitting += Leave;
    }

    private void OnPauseChanged(bool paused)
    {
        if (!paused)
            Resume();
        else if (!Model.IsPaused && Model.IsPrivacyConsentSet)
            Leave();
    }

    private void Leave()
    {
        // A new stamp would wipe out an absence that has not been paid yet.
        if (!Model.IsCatchUpDue)
        {
            Model.LastTimeStamp = App.Clock.UtcNow;
            Model.IsCatchUpDue = true;
            _isPauseRecorded = true;
        }

        if (Model.IsInitialized)
            GameStateManager.SaveGame(Model);
        SaveLocale();
    }

    private void Resume()
    {
        App.Clock.Synchronize();
        if (!_isPauseRecorded)
            return;

        var absence = Model.Absence;
        PayAbsence(absence, showMessage: absence.TotalSeconds > WelcomeBackAfterSeconds);
    }

    private void PayAbsence(TimeSpan absence, bool showMessage)
    {
        // Cleared first: the welcome-back popup closes the shop, which saves, and that save already holds the income.
        Model.IsCatchUpDue = false;
        _isPauseRecorded = false;

        UpdateSlotsIncome(absence, showMessage, isIdleState: true);
        UpdateAllTimers(absence.TotalSeconds);
    }
}
