/*
 * Draws the reward calendar and switches its button between claiming and waiting. OnStart builds
 * one cell per row of the model's calendar, and Show refreshes them before the window opens.
 * ShowClaim then runs every frame, so the button follows the claimed flag without an event.
 * Pressing the button only broadcasts an intent; nothing is paid or marked here.
 */
namespace Quembly.Progression;

/// <summary>The calendar, a week to a row, and beside it the button that claims today's cell.</summary>
public sealed class DailyRewardsPopupView : PopupView
{
    private const float SideWidth = 340;

    private readonly List<DailyRewardItemView> _items = [];

    // Spaced for the offer's cell, which is drawn larger than its place.
    private readonly Grid _grid = new(DailyRewardsConfig.REWARDS_PER_WEEK) { Gap = new(32, 30), Padding = new(0, 12) };
    private readonly SubmitButtonView _submit = new("Common.Collect") { Width = SideWidth };
    private readonly Countdown _cooldown = new(Theme.Bold) { Name = "Cooldown", Position = new(0, -5), MaxWidth = 290 };
    private readonly TextLocalization _invitation = SideText("DailyRewards.Text");
    private readonly TextLocalization _comeBack = SideText("DailyRewards.ComeBack");

    public DailyRewardsPopupView()
    {
        _submit.Face.Add(_cooldown);
        var present = new Illustration("icon_gift", 230, shines: true);
        Content = new Dialog("DailyRewards.Title")
        {
            new Row
            {
                Gap = 50,
                Items =
                [
                    _grid,
                    new Column { Gap = 36, Items = [present, _invitation, _comeBack, _submit] },
                ],
            },
        };
    }

    public override void Show()
    {
        InitItems();
        ShowClaim();
        base.Show();
    }

    protected override void OnStart()
    {
        // The cell's index is its reward id. The cells are made once; later loads refresh them but
        // add none.
        for (int rewardId = 0; rewardId < Model.DailyRewards.Count; rewardId++)
            _items.Add(_grid.Add(new DailyRewardItemView(rewardId)));
        // A hidden calendar needs no refresh here, because Show runs InitItems anyway.
        Bus.AddListener(GameEvents.MODEL_DATA_LOADED, () =>
        {
            if (Active)
                InitItems();
        });
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ShowClaim();
    }

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) =>
        Bus.Broadcast(DailyRewardsEvents.DAILY_REWARD_CLAIM_INTENT);

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        base.OnClosePressed(eventData);
        if (App.RemoteConfig.IntrusivesDailyRewards)
            Controller.AskForInterstitial("daily_rewards_popup_closed");
    }

    private static TextLocalization SideText(string key) => new(key, Theme.Body) { Size = new(SideWidth, 190) };

    private void InitItems() => _items.ForEach(item => item.Init());

    private void ShowClaim()
    {
        bool isClaimed = Model.IsCurrentDailyRewardClaimed;
        // One flag drives both sets, so the caption and the invitation give way to the countdown
        // and the come-back text together.
        _submit.Interactable = _submit.Caption.Active = _invitation.Active = !isClaimed;
        _cooldown.Active = _comeBack.Active = isClaimed;
        // Midnight is the player's, but the subtraction is in UTC: at 21:30 local time 2.5 hours
        // remain, passed on as 9000 seconds, if the offset does not change overnight.
        var midnight = App.Clock.LocalNow.Date.AddDays(1);
        _cooldown.Show((App.Clock.ToUtc(midnight) - App.Clock.UtcNow).TotalSeconds);
    }
}
