/*
 * Asks the player to settle a finished reset round by collecting the income as it stands or a
 * multiplied income for a video. Show fills in both amounts before the window appears. The plain
 * button runs OnSubmitPressed, which ends in RESET_COMPLETE, while the video offer is set up by
 * passing DOUBLE_RESET_INCOME to the base class.
 */
namespace Quembly.Progression;

/// <summary>The last question of the reset round: the hearts as they are, or twice as many for a video.</summary>
public sealed class DoubleResetPopupView : VideoOfferPopupView
{
    private const float ChoiceWidth = 400;
    private const float ButtonWidth = 350;

    private readonly Label _resetC = new(Theme.Outlined(52)) { Name = "Income", MaxWidth = ButtonWidth };
    private readonly Label _increasedResetC = new(Theme.Prize) { Name = "Doubled", MaxWidth = ButtonWidth };

    public DoubleResetPopupView() : base(AnalyticsModel.RWId.double_prestige_income, GameEvents.DOUBLE_RESET_INCOME) =>
        Content = new Dialog("Reset.Double.Title", closable: false)
        {
            new Paragraph("Reset.Double.Text"),
            new Row
            {
                Choice(
                    new Illustration(Icons.Heart, 140),
                    _resetC,
                    new SubmitButtonView("Common.Collect") { Width = ButtonWidth }),
                Choice(
                    new Illustration(Icons.HeartPile, 210, shines: true),
                    _increasedResetC,
                    new SubmitAdsButtonView("Reset.Double.Accept") { Width = ButtonWidth }),
                new VIPBadgeView(),
            },
        };

    public override bool MustBeAnswered => Model.IsResetReady;

    public override void Show()
    {
        // Both labels come from one reading of the income, so they always agree: 250 hearts and a
        // factor of 2 give +250 and +500.
        var income = Model.CurrentResetCurrencyIncome;
        _resetC.Text = "+" + BigString.ToString(income);
        _increasedResetC.Text = "+" + BigString.ToString(income * GameModel.DoubledResetIncome);
        base.Show();
    }

    /// <summary>
    /// Taking the plain amount turns the video down, so the refusal is reported before the reset is
    /// completed.
    /// </summary>
    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) => OnSubmit(eventData, () =>
    {
        ReportDeclined();
        Bus.Broadcast(PopupEvents.RESET_COMPLETE);
    });

    /// <summary>
    /// Does nothing, so a tap beside the window cannot dismiss the question without an answer.
    /// </summary>
    protected override void OnPopupBackgroundClicked(PointerEvent? eventData)
    {
    }

    private static Panel Choice(Illustration picture, Label amount, Node button) => new()
    {
        Width = ChoiceWidth,
        Items = [new Node { Height = 230, Items = [picture] }, new Node { Height = 110, Items = [amount] }, button],
    };
}
