namespace Quembly.Shell;

/// <summary>A HUD button whose offer comes and goes on a clock of its own. It wiggles, as it will not stay long.</summary>
public abstract class TimedOfferButton : UIButton
{
    private const string Wiggle = "Wiggle";

    protected TimedOfferButton(string icon) : base(icon)
    {
        var animator = Add(new Animator(new AnimatorState(Wiggle, 0.8f, t => Button.Icon.Rotation = 16 * Curves.Wobble(t, 3))));
        Add(new ReminderView(animator, Wiggle, remindAfterSeconds: 1, remindEverySeconds: 3));
    }

    /// <summary>Whether there is anybody to enjoy the offer, and nothing in its way.</summary>
    protected bool CanOffer => Model.IsRoomClear && Model.NumActiveSlots > 0;
}
