/*
 * Presents the quick mouse's reward, which is handed over in return for a video. Show reads the
 * kind and the amount from MouseModel, so both must be set before it is called. The choice of
 * picture falls back to coins for any kind without a case of its own, soft currency among them.
 */
namespace Quembly.Slots;

/// <summary>The quick mouse offers its hoard for a video.</summary>
public sealed class MouseRewardPopupView : VideoOfferPopupView
{
    private readonly Image _hoard = new(null, 190);
    private readonly Amount _reward = new(null, Theme.Prize) { Name = "Reward" };

    public MouseRewardPopupView() : base(AnalyticsModel.RWId.mouse, GameEvents.REWARD_MOUSE)
    {
        var mouse = new Illustration("mouse_quick", 210);
        Content = new Dialog("MouseReward.Title")
        {
            new Row { Height = 270, Gap = 40, Items = [mouse, new Node { new Rays(340), _hoard }] },
            new Paragraph("MouseReward.Text"),
            _reward,
            new SubmitAdsButtonView("Common.Collect"),
        };
    }

    public override void Show()
    {
        (_hoard.Picture, _reward.Icon.Picture) = App.MouseModel.QuickCurrentRewardType switch
        {
            MouseModel.QuickRewards.ResetCurrency => (Icons.HeartPile, Icons.Heart),
            MouseModel.QuickRewards.HardCurrency => (Icons.CrystalPile, Icons.Crystal),
            MouseModel.QuickRewards.Packages => ("package_closed", Icons.Package),
            _ => (Icons.CoinPile, Icons.Coin),
        };
        _reward.Text = BigString.ToString(App.MouseModel.QuickCurrentRewardValue);
        base.Show();
    }

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        ReportDeclined();
        base.OnClosePressed(eventData);
    }

    /// <summary>
    /// Left empty so that the base class does not handle a tap beside the dialog. Declining goes
    /// through the close button, which reports it first.
    /// </summary>
    protected override void OnPopupBackgroundClicked(PointerEvent? eventData)
    {
    }
}
