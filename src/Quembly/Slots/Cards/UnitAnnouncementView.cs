/*
 * Holds the steps that celebrations share. A subclass places SubmitContainer in its content and
 * calls Announce from Show. Announce broadcasts DEACTIVATE_GACHA, hides the button and starts the
 * wait that brings it back; the answer leads to OnAnswered, which broadcasts ACTIVATE_GACHA. A
 * click on the background does nothing.
 */
namespace Quembly.Slots;

/// <summary>Celebrates what a card has brought. An open package waits behind it, unseen, until it is answered.</summary>
public abstract class UnitAnnouncementView : PopupView
{
    private const float SubmitPopSeconds = 0.25f;

    private readonly SubmitButtonView _submit = new("Common.Great") { Active = false };
    private Routine? _wait;

    protected UnitAnnouncementView() => SubmitContainer = new() { Height = ThemedButton.FullHeight, Items = [_submit] };

    public override bool MustBeAnswered => true;

    /// <summary>Keeps the button's place free while the show runs.</summary>
    protected Node SubmitContainer { get; }

    public override void Resume()
    {
        base.Resume();
        // Shows the button at once, so a resumed popup can be answered even if its wait never
        // finished.
        _submit.Active = true;
    }

    protected void Announce(float submitAfterSeconds)
    {
        Bus.Broadcast(PopupEvents.DEACTIVATE_GACHA);
        _submit.Active = false;
        show();
        // The wait of an earlier announcement would otherwise bring the button up too soon in this
        // one.
        _wait?.Stop();
        _wait = StartRoutine(ShowSubmitAfter(submitAfterSeconds));
    }

    protected virtual void OnAnswered() => Bus.Broadcast(PopupEvents.ACTIVATE_GACHA);

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) => OnSubmit(eventData, OnAnswered);

    protected override void OnPopupBackgroundClicked(PointerEvent? eventData)
    {
    }

    private IEnumerable<Wait> ShowSubmitAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _submit.SpringUp(SubmitPopSeconds);
    }
}
