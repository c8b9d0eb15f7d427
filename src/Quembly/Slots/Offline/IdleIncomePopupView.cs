/*
 * Offers two ways to take the income that waits on the slots. Both submit handlers close through
 * OnSubmit, report to analytics whether the video was chosen, and then broadcast the event that
 * leads to the payout. The popup itself changes no slot.
 */
namespace Quembly.Slots;

/// <summary>Welcomes the player back with what was earned meanwhile, to take as it is or doubled by a video.</summary>
public sealed class IdleIncomePopupView : WaitingIncomePopupView
{
    private readonly SubmitAdsButtonView _double = new("IdleIncome.Double") { PriceIcon = Icons.Coin };

    public IdleIncomePopupView() => Content = new Dialog("IdleIncome.Title", closable: false)
    {
        new Illustration("art_welcome_back", 340),
        new Paragraph("IdleIncome.Text") { Width = 820 },
        new Panel { Padding = new(48, 10), Items = [Income] },
        new Row { new SubmitButtonView("Common.Collect"), _double },
    };

    private AnalyticsModel.Conversion Conversion => App.AnalyticsModel.ConversionOf(AnalyticsModel.RWId.double_idle_income);

    public override void Show()
    {
        // With nothing to collect the popup hides itself and skips base.Show, so the player never
        // sees an offer to double zero.
        if (WaitingIncome == BigDouble.ZERO)
        {
            Hide();
            return;
        }

        // Only a preview of twice the sum. The doubling itself is left to the listeners of
        // REWARD_IDLE_INCOME.
        _double.Price.Text = BigString.ToString(WaitingIncome * 2);
        base.Show();
    }

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction)
    {
        OnSubmit(eventData, additionalAction);
        Bus.Broadcast(AnalyticsEvents.NOT_CONVERTED, Conversion);
        Bus.Broadcast(SlotEvents.AUTOCOLLECT_INCOME);
    }

    protected override void OnSubmitAdsPressed(PointerEvent? eventData, Action? additionalAction)
    {
        OnSubmit(eventData, additionalAction);
        Bus.Broadcast(AnalyticsEvents.CONVERTED, Conversion);
        Bus.Broadcast(PopupEvents.REWARD_IDLE_INCOME);
    }
}
