namespace Quembly.Slots;

/// <summary>A popup about the coins that wait on the slots. A stray click beside it must not dismiss them.</summary>
public abstract class WaitingIncomePopupView : PopupView
{
    protected Amount Income { get; } = new(Icons.Coin, Theme.Prize) { Name = "Income" };

    protected BigDouble WaitingIncome => Model.Slots.Aggregate(BigDouble.ZERO, (sum, slot) => sum + slot.SoftValue);

    public override void Show()
    {
        Income.Text = BigString.ToString(WaitingIncome);
        base.Show();
    }

    protected override void OnPopupBackgroundClicked(PointerEvent? eventData)
    {
    }
}
