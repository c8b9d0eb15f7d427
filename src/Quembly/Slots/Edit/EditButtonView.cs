/*
 * A toggle for edit mode with two separate ways of catching the eye. A timer in OnUpdate plays a
 * shine with sparks, more often during certain tutorial steps, and a slower check sets the
 * attention mark when an active slot's next animal is affordable. The button's own state is copied
 * from the model every frame, so it also follows edit mode being opened or closed elsewhere.
 */
namespace Quembly.Slots;

/// <summary>Opens and closes edit mode, and draws the eye when an animal can be bought.</summary>
public sealed class EditButtonView : UIButton
{
    private const float MAX_SHINE_DELAY_REGULAR = 20;
    private const float MAX_SHINE_DELAY_ATTENTION = 3;
    private const string PULSE_ANIMATION_NAME = "shine_single";
    private const float AttentionCheckSeconds = 0.5f;

    private readonly Animator _animator;
    private float _timeSinceLastShine;
    private Interval _attentionCheck = new(AttentionCheckSeconds);

    public EditButtonView() : base("icon_edit")
    {
        var sparks = Add(new ParticleSystem(Particles.Stars with { Burst = 6, Speed = (160, 280) }));
        _animator = Add(new Animator(new AnimatorState(PULSE_ANIMATION_NAME, 0.7f, Shine) { Events = [(0, sparks.Play)] }));
    }

    public override bool DisplayCondition => Model.IsEditBtnAvailable && Model.MayUseSlotCards && !Model.IsTreatsModeActive;

    /// <summary>The tutorial waits for a sum that comes much sooner with more animals.</summary>
    private bool IsUrgent => (TutorialSteps)Model.CurrentTutorialStep
        is TutorialSteps.OpenEditMode or TutorialSteps.Get200 or TutorialSteps.Get540
        or TutorialSteps.Get5k or TutorialSteps.Get42k;

    protected override void OnClick() => Bus.Broadcast(GameEvents.EDIT_MODE_OPEN);

    protected override void OnUpdate()
    {
        Button.IsOn = Model.IsEditModeActive;
        _timeSinceLastShine += DeltaTime;
        // The limit is chosen anew each frame: if 10 seconds have passed when an urgent step
        // begins, 10 >= 3 and the shine plays at once.
        if (_timeSinceLastShine >= (IsUrgent ? MAX_SHINE_DELAY_ATTENTION : MAX_SHINE_DELAY_REGULAR))
        {
            _timeSinceLastShine = 0;
            _animator.Play(PULSE_ANIMATION_NAME);
        }

        if (_attentionCheck.Elapses())
            CheckAttention();
        base.OnUpdate();
    }

    private void CheckAttention()
    {
        // Quotes a single animal whatever multiplier the player has set, so the mark can show even
        // when a purchase up to the milestone is out of reach.
        AttentionMark.Active = Model.IsMainModeActive
            && Array.Exists(Model.Slots, static slot => slot.Active && slot.Quote(EditMultiplierMode.one).IsAffordable);
        if (AttentionMark.Active)
            Model.PlayerBoredTime = 0;
    }

    private void Shine(float t)
    {
        Button.Icon.Rotation = 16 * Curves.Wobble(t, 3);
        Button.Icon.Scale = new(1 + 0.2f * Curves.Arch(t));
    }
}
