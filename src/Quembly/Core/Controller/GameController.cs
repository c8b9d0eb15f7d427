/*
 * Ties the controllers together and drives the frame. The constructor builds the child
 * controllers, OnStart registers the listeners group by group, and OnUpdate then moves the clocks,
 * refreshes the achievements and handles the back key. Game starts its branch, this controller
 * included, before it starts the model, so the listeners are in place when the model loads. The
 * edit and treats modes are also switched here.
 */
namespace Quembly.Core;

/// <summary>The main controller: opens the game, keeps its time, and grants what the views ask for.</summary>
public sealed partial class GameController : GameElement
{
    public GameController()
    {
        // Property initializers run before the constructor body, so the controllers held in
        // properties already exist here.
        Add(SlotController);
        Add(new DailyTasksController());
        Add(new DailyRewardsController());
        Add(new ShopController());
        Add(NotificationsController);
        Add(Gifts);
        Add(new PopupsController());
        Add(new GachaController());
        Add(TutorialController);
        Add(IAPController);
        Add(HotOfferController);
        Add(new CloudController());

        // Last, so that it reports what the others have made of an event.
        Add(new AnalyticsController());
    }

    /// <summary>
    /// Children that other code needs by name, as in Controller.SlotController, are kept in
    /// properties; the rest are created directly in the constructor.
    /// </summary>
    public SlotController SlotController { get; } = new();

    public Gifts Gifts { get; } = new();

    public TutorialController TutorialController { get; } = new();

    public IAPController IAPController { get; } = new();

    public HotOfferController HotOfferController { get; } = new();

    public NotificationsController NotificationsController { get; } = new();

    protected override StepPhase Phase => StepPhase.MainController;

    protected override void OnStart()
    {
        ListenForModes();
        ListenForSaves();
        ListenForOpening();
        ListenForScenery();
        ListenForVideos();
        ListenForGrants();
        ListenForBoosts();
        ListenForReset();
        ListenForMice();
        ListenForPurchases();
        ListenForLinks();
        ListenForLeaving();
    }

    protected override void OnUpdate()
    {
        AdvanceCounters();
        AdvanceTimers();

        // Runs after the counters and timers, so achievements are judged by this frame's values.
        foreach (var achievement in Model.AchievementItems)
            achievement.UpdateState();

        // The popup test comes first on purpose: while a popup is open, Take is not called and the
        // key press is not consumed here.
        if (!Model.IsPopupDisplayed && Stage.Input.Take(Key.Back))
            View.ShowExitPopup();
    }

    private void ListenForModes()
    {
        Bus.AddListener(GameEvents.EDIT_MODE_OPEN, OnEditModeOpen);
        Bus.AddListener(GameEvents.TREATS_MODE_OPEN, OnTreatsModeOpen);
    }

    private void ListenForScenery()
    {
        Bus.AddListener(SlotEvents.PLAY_CAR_ANIMATION, View.PlayCarAnimation);
        // Starts the reset without a video. The rewarded request for the same animations is
        // registered in ListenForVideos.
        Bus.AddListener(PopupEvents.ACTIVATE_RESET_MODE, View.ShowStartResetAnimations);
        Bus.AddListener(PopupEvents.RESET_SCORE, View.ShowStartResetAnimations);
    }

    /// <summary>
    /// Asking for a mode that is already on turns it off, and asking for one mode closes the other.
    /// </summary>
    private void OnEditModeOpen() => SwitchModes(edit: !Model.IsEditModeActive, treats: false);

    private void OnTreatsModeOpen() => SwitchModes(edit: false, treats: !Model.IsTreatsModeActive);

    private void SwitchModes(bool edit, bool treats)
    {
        Model.IsEditModeActive = edit;
        Model.IsTreatsModeActive = treats;
        // Judged by the resulting state: going from edit straight to treats plays the opening
        // sound, and the closing sound is heard when both modes end up off.
        Game.Audio.PlaySoundEffect(edit || treats ? Sounds.EditModeOpen : Sounds.EditModeClose);
    }
}
