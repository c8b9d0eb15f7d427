/*
 * Turns a click into a POPUP_SUBMIT broadcast on its app's bus, with an action that adds nothing
 * to the submission.
 */
namespace Quembly.Shell;

/// <summary>Submits the popup that it is on.</summary>
public sealed class SubmitButtonView : ThemedButton
{
    public SubmitButtonView(string key, Tone tone = Tone.Green, string? icon = null) : base(key, tone, icon) => Name = "Submit";

    protected override void Click(PointerEvent e) => App.Of(this).Bus.Broadcast(PopupEvents.POPUP_SUBMIT, e, static () => { });
}
