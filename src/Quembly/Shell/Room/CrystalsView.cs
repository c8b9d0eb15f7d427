namespace Quembly.Shell;

/// <summary>The free crystals that grow on the window sill.</summary>
public sealed class CrystalsView : GameElement
{
    private const string ENTRY_ANIMATION = "FreeCrystals_ShowUp";
    private const string EXIT_ANIMATION = "FreeCrystals_Exit";
    private const float ExitSeconds = 0.6f;

    private readonly Button _crystals;
    private readonly Animator _animator;
    private bool _flag;

    public CrystalsView()
    {
        var twinkle = new ParticleSystem(Particles.Twinkle) { Stretch = true, PlaysWhenShown = true };
        _crystals = Add(new Button(new Image("free_crystals"), twinkle)
        {
            Name = "FreeCrystals",
            Active = false,
            Dock = Align.Bottom,
            OnClick = OnPressed,
        });
        _animator = _crystals.Add(new Animator(
            new(ENTRY_ANIMATION, 0.4f, t => _crystals.Scale = new(Ease.OutBack.At(t))),
            new(EXIT_ANIMATION, ExitSeconds, t => _crystals.Scale = new(1 - Ease.InBack.At(t)))
            {
                Events = [(1, () => _crystals.Active = false)],
            })
        { Entry = ENTRY_ANIMATION });
        var wiggle = _crystals.Add(new Animator(new AnimatorState(nameof(Wiggle), 0.8f, Wiggle)));
        _crystals.Add(new ReminderView(wiggle, nameof(Wiggle), remindAfterSeconds: 2, remindEverySeconds: 7));
    }

    protected override void OnUpdate()
    {
        _flag = Model.IsFreeHardCAvailable && Model.IsFreeHardCActive && Model.IsRoomClear;
        if (_flag)
            _crystals.Active = true;
        else if (_crystals.Active && _animator.CurrentState != EXIT_ANIMATION)
            _animator.Play(EXIT_ANIMATION);
    }

    private void Wiggle(float t) => _crystals.Rotation = 9 * Curves.Wobble(t);

    private void OnPressed()
    {
        if (!_flag)
            return;
        var conversion = App.AnalyticsModel.IAPCurrentConversion;
        conversion.TriggerId = AnalyticsModel.TriggerId.btn_freeHC;
        conversion.OfferType = AnalyticsModel.OfferType.intrusive_btn;
        Bus.Broadcast(PopupEvents.OPEN_FREE_HARDC);
    }
}
