/*
 * Submitting runs the usual steps, then removes all popups instead of running the button's own
 * action.
 */
namespace Quembly.Shell;

public sealed class NoInternetPopupView() : MessagePopupView("NoInternet.Title", "art_no_connection", "NoInternet.Text")
{
    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) =>
        OnSubmit(eventData, View.RemoveAllPopups);
}
