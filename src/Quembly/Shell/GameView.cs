namespace Quembly.Shell;

/// <summary>The view root: the layers of the screen from back to front, and the one door to every window.</summary>
public sealed partial class GameView : GameElement
{
    private const float CurtainInSeconds = 0.1f;
    private const float CurtainOutSeconds = 0.3f;

    private readonly TimeRewindIndicatorView _timeRewindIndicator = new();
    private readonly HoldOnMessageView _holdOnMessage = new();
    private readonly TitlePicture _curtain = new() { Name = "Curtain" };
    private bool _isUnbaked = true;

    public GameView()
    {
        Stretch = true;
        Popups.Add(ShopView);
        Items =
        [
            Room,
            new STBView(),
            Mice,
            new TintView(),
            MakeSlotsLayer(),

            new MegaGoalView(),
            new ResetModeHintView { At = new(960, 56) },
            new HudView(),
            Tutorial,
            new CreateBlurBackground(),
            new PopupBackgroundView(),
            Popups,
            Counters,
            MakeTokensLayer(Counters),

            new TutorialClockDummy(),
            new TutorialJukeboxDummy(),
            TutorialHand,
            new TutorialCharacterView(),
            _timeRewindIndicator,
            new NoticesContainerView(),
            Rewards,
            QuickClaims,
            new LevelupMessageView(),
            _holdOnMessage,
            _curtain,
        ];
    }

    public RoomView Room { get; } = new();

    /// <summary>They run behind the animals, who leave them the touches that land on them.</summary>
    public MouseView Mice { get; } = new();

    public PopupContainerView Popups { get; } = new();

    /// <summary>The fly-out for claims made in a window.</summary>
    public RewardView Rewards { get; } = new();

    /// <summary>The fly-out for claims that come several in a row.</summary>
    public RewardView QuickClaims { get; } = new RewardView().Setup(nameof(RewardViewSettings.Quick));

    public CountersView Counters { get; } = new();

    public ShopView ShopView { get; } = new();

    public TutorialView Tutorial { get; } = new();

    public TutorialHandView TutorialHand { get; } = new();

    /// <summary>A video has just unlocked a mailbox reward; the mailbox popup shows it off and clears this.</summary>
    public bool AccRewShowNew { get; set; }

    /// <summary>While it is, whatever has to move may as well be there at once.</summary>
    public bool IsCurtainDown => _curtain is { CatchesPointer: true, Alpha: 1 };

    // The room's first frame bakes all its pictures, and those of the shop's frame with them, which is the heaviest
    // window to open: side by side, that costs the start less than the room alone did one after the other.
    protected override void Draw(Painter painter)
    {
        if (!_isUnbaked)
            return;
        _isUnbaked = false;
        painter.Prepare(this);
        painter.Prepare(ShopView);
    }

    public void ShopOpen(ShopView.ShopTabs tab)
    {
        ShopView.OpenShopTab(tab);
        ShopView.Active = true;
    }

    public void HideShopView() => ShopView.Active = false;

    public void ShowHoldOnMessage() => _holdOnMessage.Active = true;

    public void HideHoldOnMessage() => _holdOnMessage.Active = false;

    public void DisplayPreloaderScreen(bool isOn)
    {
        (_curtain.Active, _curtain.CatchesPointer) = (true, isOn);
        _curtain.CancelTweens().FadeTo(isOn ? 1 : 0, isOn ? CurtainInSeconds : CurtainOutSeconds)
            .OnComplete(() => _curtain.Active = isOn);
    }
}
