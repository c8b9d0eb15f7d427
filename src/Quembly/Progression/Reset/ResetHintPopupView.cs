/*
 * Shows what one heart adds and what all hearts add together, both read from the model at each
 * showing. Closing it may lead to an interstitial, if the remote configuration allows.
 */
namespace Quembly.Progression;

/// <summary>Explains what hearts are good for.</summary>
public sealed class ResetHintPopupView : PopupView
{
    private readonly Fact _slotPercent = new(Icons.Heart, "Reset.Help.Each") { Name = "Each" };
    private readonly Fact _totalPercent = new(Icons.HeartPile, "Reset.Help.Total") { Name = "Total" };

    public ResetHintPopupView() => Content = new Dialog("Reset.Help.Title")
    {
        new Illustration("art_reset"),
        new Paragraph("Reset.Help.Text"),
        new Row { _slotPercent, _totalPercent },
        new CloseButtonView("Common.OK", Tone.Green),
    };

    public override void Show()
    {
        // Math.Round takes halves to the even number, so a bonus of 2.5 reads 2%. Only this text
        // is rounded, not the bonus itself.
        double percentEach = Math.Round(GameModel.BaseResetBonusPercent + Model.AdditionalResetBonusPercent);
        _slotPercent.Amount.Text = NumberText.General(percentEach) + "%";
        _totalPercent.Amount.Text = BigString.ToString(Model.TotalResetBonusPercent) + "%";
        base.Show();
    }

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        base.OnClosePressed(eventData);
        if (App.RemoteConfig.IntrusivesResetHint)
            Controller.AskForInterstitial("reset_hint_popup_closed");
    }
}
