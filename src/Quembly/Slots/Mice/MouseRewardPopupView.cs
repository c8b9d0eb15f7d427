namespace Quembly.Slots;

/// <summary>The quick mouse offers its hoard for a video.</summary>
public sealed class MouseRewardPopupView : PopupView
{
    private readonly Image _hoard = new(null, 190);
    private readonly Amount _reward = new(null, Theme.Prize) { Name = "Reward" };

    public MouseRewardPopupView()
    {
        var mouse = new Illustration("mouse_quick", 210);
        Content = new Dialog("MouseReward.Title")
        {
            new Row { Height = 270, Gap = 0, Items = [mouse, new Node { new Rays(340), _hoard }] },
            new Paragraph("MouseReward.Text"),
            _reward,
            new SubmitAdsButtonView("Common.Collect"),
        };
    }

    private AnalyticsModel.Conversion Conversion => App.AnalyticsModel.ConversionOf(AnalyticsModel.RWId.mouse);

    public override void Show()
    {
        (_hoard.Picture, _reward.Icon.Picture) = App.MouseModel.QuickCurrentRewardType switch
        {
            MouseModel.QuickRewards.ResetCurrency => ("icon_hearts", Icons.Heart),
            MouseModel.QuickRewards.HardCurrency => ("icon_crystals", Icons.Crystal),
            MouseModel.QuickRewards.Packages => ("package_closed", Icons.Package),
            _ => ("icon_coins", Icons.Coin),
        };
        _reward.Text = BigString.ToString(App.MouseModel.QuickCurrentRewardValue, 2);
        base.Show();
    }

    protected override void OnSubmitAdsPressed(PointerEvent? eventData, Action? additionalAction)
    {
        OnSubmit(eventData, additionalAction);
        Bus.Broadcast(AnalyticsEvents.CONVERTED, Conversion);
        Bus.Broadcast(GameEvents.REWARD_MOUSE);
    }

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        Bus.Broadcast(AnalyticsEvents.NOT_CONVERTED, Conversion);
        base.OnClosePressed(eventData);
    }

    protected override void OnPopupBackgroundClicked(PointerEvent? eventData)
    {
    }
}
