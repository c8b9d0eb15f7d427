namespace Quembly.Shell;

/// <summary>
/// Walks the player through the tutorial's steps and gives the experience of each. It only watches the game; whatever the
/// player sees of the tutorial listens to its events.
/// </summary>
public sealed partial class TutorialController : GameElement
{
    /// <summary>A goal that may bring a level waits this long in the plain room, so that it interrupts nothing.</summary>
    private const float MAIN_MODE_CHECK_TIME = 0.5f;

    private static readonly TutorialSteps[] Steps = Enum.GetValues<TutorialSteps>();

    private float _mainModeTime;
    private bool _isSkipTaken;

    protected override StepPhase Phase => StepPhase.Tutorial;

    private TutorialSteps CurrentStep => (TutorialSteps)Model.CurrentTutorialStep;

    private bool SafeToCompleteStep => _mainModeTime >= MAIN_MODE_CHECK_TIME;

    public void CompleteTutorialStep()
    {
        var completed = CurrentStep;
        var row = Model.CurrentTutorialRow;
        SetPLayerLevelProgress(row.PlayerLevel, View.TutorialHand.FindTarget(row));

        if (completed == Steps[^1])
        {
            Model.IsTutorialPassed = true;
            Bus.Broadcast(AnalyticsEvents.TUTORIAL_COMPLETED);
            return;
        }

        Model.CurrentTutorialStep = (int)Steps.First(step => step > completed);
        Bus.Broadcast(TutorialEvents.COMPLETE_TUTORIAL_STEP, (int)completed);
    }

    public void SetTutorialStep(TutorialSteps stepName)
    {
        Model.CurrentTutorialStep = (int)stepName;
        Bus.Broadcast(TutorialEvents.SET_TUTORIAL_STEP, (int)stepName);
    }

    /// <summary>Sets the experience to a level and a fraction of the next, even if that is less than the player has.</summary>
    /// <param name="expGO">Where the stars set off from; the middle of the screen if null.</param>
    public void SetPLayerLevelProgress(double level, Node? expGO)
    {
        int whole = (int)level;
        if (whole <= 0)
            return;
        if (whole >= Model.PlayerLevels.Length - 1)
        {
            App.Log.Error(
                $"Game: TutorialController.setPLayerLevelProgress(), incorrect level value, level = {NumberText.General(level)}");
            return;
        }

        double value = (level - whole) * Model.PlayerLevels[whole + 1].ExpC + Model.PlayerLevels[whole].TotalExpC;
        if (value > Model.ExpC)
            Bus.Broadcast(GameEvents.SPAWN_COLLECTABLE, CollectableObjectView.ObjectType.Experience, expGO ?? View.Popups);
        Model.ExpC = value;
    }

    // A bored player's clock is ready again in the very next frame, so its state does not tell that it was used.
    protected override void OnStart() =>
        Bus.AddListener(GameEvents.REWIND_TIME, _ => _isSkipTaken = CurrentStep == TutorialSteps.SkipTime);

    protected override void OnUpdate()
    {
        _mainModeTime = Model.IsMainModeActive && !Model.IsPopupDisplayed ? _mainModeTime + DeltaTime : 0;

        // Until the opening sequence has run, the clock and the count of slots are not what the player left.
        if (!Model.IsInitialized)
            return;
        if (CurrentStep > TutorialSteps.ShopReset_ResetItem && Model.PlayerLevel < (uint)FeatureLevels.DailyTasks)
            SetPLayerLevelProgress((int)FeatureLevels.DailyTasks, View.Popups);
        if (Model.IsTutorialPassed)
            return;

        if (Array.IndexOf(Steps, CurrentStep) < 0)
            Model.CurrentTutorialStep = (int)Steps.LastOrDefault(step => step < CurrentStep);
        else if (IsComplete())
            CompleteTutorialStep();
        else if (SendBack() is { } step)
            SetTutorialStep(step);
        _isSkipTaken = false;
    }
}
