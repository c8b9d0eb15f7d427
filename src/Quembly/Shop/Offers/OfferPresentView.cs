/*
 * Shows a clickable present with a hint while an offer is on display and the main mode is active.
 * Clicking it takes the same path as the offer button, through OfferButtonView.OpenOffer.
 */
namespace Quembly.Shop;

/// <summary>The present that stands by the hearth while an offer runs.</summary>
public sealed class OfferPresentView : GameElement
{
    private readonly Button _present;
    private readonly Column _shown;

    public OfferPresentView()
    {
        _present = new(new Image("offer_gift"), new ParticleSystem(Particles.Twinkle) { Stretch = true, PlaysWhenShown = true })
        {
            Name = "OfferPresent",
            OnClick = () => OfferButtonView.OpenOffer(App),
        };
        var hint = new ObjectHintView(ObjectHintView.HINT_OFFER) { Height = 76, IgnoresPointer = true };
        // OnUpdate switches this inner column and not the view itself, which has to stay active to
        // do the switching.
        _shown = Add(new Column { Active = false, Gap = -12, Items = [_present, hint] });
        var animator = _present.Add(new Animator(
            new("ShowUp", 0.4f, t => _present.Scale = new(Ease.OutBack.At(t))),
            new("Wiggle", 0.8f, t => _present.Rotation = 7 * Curves.Wobble(t)))
        { Entry = "ShowUp" });
        _present.Add(new ReminderView(animator, "Wiggle", remindAfterSeconds: 3, remindEverySeconds: 9));
    }

    protected override void OnUpdate() => _shown.Active = Model.IsHotOfferOnDisplay && Model.IsMainModeActive;
}
