/*
 * Turns touches on an edit card into purchases or into the offer of animals for a video. Entering
 * the area resets the state of the touch, and OnUpdate then does the buying for as long as the
 * pointer stays and Interactable holds. OnPointerClick handles the other case, a touch that bought
 * nothing. The owner sets Interactable and reads ButtonScale.
 */
namespace Quembly.Slots;

/// <summary>The touch area over an edit card. A press buys once, and a hold goes on buying at a rising pitch.</summary>
public sealed class UnitEditButton : SlotElement
{
    private const float HoldTime = 0.4f;
    private const float DelayTime = 0.03f;
    private const float MinPitch = 1;
    private const float MaxPitch = 1.4f;
    private const float PitchStep = 0.1f;

    private readonly SlotCard _card;
    private readonly ParticleSystem _particles;
    private bool _isPointerOver;
    private bool _firstPress;
    private bool _processClicks;
    private float _acumTime;
    private float _localAcumTime;
    private float _currentPitch;

    public UnitEditButton(uint slotId, SlotCard card, ParticleSystem particles) : base(slotId)
    {
        (_card, _particles) = (card, particles);
        (Size, CatchesPointer) = (SlotCard.CardSize, true);
    }

    public bool Interactable { get; set; } = true;

    public override bool InvitesClick => Interactable || Model.IsSlotAddUnitsRewardedAvailable;

    /// <summary>How the button that is drawn on the card answers the pointer.</summary>
    public float ButtonScale => !IsHovered || !InvitesClick ? 1 : _isPointerOver ? 0.95f : 1.04f;

    protected override void OnPointerEnter(PointerEvent e)
    {
        (_isPointerOver, _firstPress, _processClicks) = (true, true, true);
        (_acumTime, _localAcumTime, _currentPitch) = (0, 0, MinPitch);
    }

    protected override void OnPointerExit(PointerEvent e) => _isPointerOver = false;

    /// <summary>
    /// Without this, a card hidden during a hold would go on buying when it is shown again.
    /// </summary>
    protected override void OnDisable() => _isPointerOver = false;

    protected override void OnPointerClick(PointerEvent e)
    {
        if (!Interactable && _processClicks && Model.IsSlotAddUnitsRewardedAvailable)
            Bus.Broadcast(PopupEvents.SHOW_ADD_UNITS_POPUP, SlotId);
    }

    protected override void OnUpdate()
    {
        if (!Interactable || !_isPointerOver)
        {
            _particles.Stop();
            return;
        }

        // A touch that has bought something does not open the offer when it is lifted.
        _processClicks = false;
        _acumTime += DeltaTime;
        // The flag outlasts frames in which the slot is not affordable, so a touch held until the
        // money suffices buys at that moment.
        if (_firstPress)
            Buy();
        _firstPress = false;
        // The short timer starts counting only after HoldTime, so the first repeat comes at about
        // 0.43 seconds. At most one purchase is made per frame.
        if (_acumTime < HoldTime || (_localAcumTime += DeltaTime) < DelayTime)
            return;

        Buy();
        // Raised after the purchase, so the first two sound at 1, the next ones at 1.1, 1.2 and
        // 1.3, and from the sixth on at 1.4.
        _currentPitch = Math.Min(_currentPitch + PitchStep, MaxPitch);
        _localAcumTime = 0;
    }

    private void Buy()
    {
        _card.PlayTap();
        // Not started again while playing, so a hold gives one steady stream.
        if (!_particles.IsPlaying)
            _particles.Play();
        Game.Audio.PlaySound(Sounds.UnitsBuy, pitch: _currentPitch);
        Bus.Broadcast(SlotEvents.BUY_UNIT_IN_EDIT_MODE, SlotId);
    }
}
