/*
 * Shows a slot's animal on its stand and turns touches into model changes, events and animations.
 * OnTouch asks the slot controller to collect, while the hop and the coins wait for COLLECT_INCOME
 * with this slot's id. In a reset round that is ready, a touch starts the SendOff routine instead,
 * which flies the animal to the car, broadcasts RESET_SLOT and removes the figure. _isLeaving is
 * set when that routine starts and blocks touches and a second send-off until OnDisable clears it.
 */
namespace Quembly.Slots;

/// <summary>The animal on its base. A touch collects and charges; in the reset round it sends the animal off.</summary>
public sealed class ActiveSlotIngameView : SlotElement
{
    private const float PoofAnimationDelay = 0.3f;
    /// <summary>
    /// Serves both as the upper bound of a puff's seconds and as the last wait of SendOff, so
    /// change the two together. The send-off lasts 0.3 + 0.25 = 0.55 s, just longer than the 0.5 s
    /// flight of AnimalView.
    /// </summary>
    private const float PoofSeconds = 0.25f;
    private const int NORMAL_ANIMATION_SPEED = 1;
    private const int HIGH_ANIMATION_SPEED = 4;
    private const float AnimalSide = 244;

    // The slot is hidden as the send-off ends, so the cloud must be gone by then.
    private static readonly ParticleStyle Poof = Particles.Puff with { Seconds = (0.2f, PoofSeconds), Speed = (300, 620) };

    private readonly Image _base = new() { Name = "Base", Position = new(0, 11) };
    private readonly AnimalView _unitView = new(AnimalSide);
    private readonly ChargerView _chargerView = new() { Position = new(-124, -96) };
    private readonly CoinAnimationContainerView _coinAnimationsView = new();
    private readonly ParticleSystem _poofParticles = new(Poof) { Position = new(0, -40) };
    private bool _isLeaving;

    public ActiveSlotIngameView(uint slotId) : base(slotId) => Items =
    [
        _base,
        _unitView,
        _chargerView,
        _coinAnimationsView,
        _poofParticles,
        new AnimalTouchArea(OnTouch, SlotView.LabelsBehind(slotId), point => View.Mice.IsMouseAt(point))
        {
            Name = $"Animal{slotId}",
        },
    ];

    public void Init(int unitId)
    {
        _unitView.Init(unitId);
        SetUnitLevel();
    }

    /// <summary>Shows the base that the species' cards have earned.</summary>
    public void SetUnitLevel()
    {
        // OnEnable also calls this for a slot without a species, which has no settings row to look
        // up.
        if (Slot.UnitId == GameModel.None)
            return;
        var species = Model.UnitsSettings[Slot.UnitId];
        // Takes the last row whose total is reached: with rows at 0, 5 and 15 cards, 7 cards give
        // the row at 5. If no row is reached, the stand is wood. The result is also written back
        // to the species.
        var level = Model.GachaBonusSettings.LastOrDefault(row => species.TotalCardsNumber >= row.CardsNumber);
        species.BaseName = level?.BaseId ?? BaseIds.Wood;
        string picture = Icons.Stand(species.BaseName);
        _base.Picture = Stage.Pictures.Contains(picture) ? picture : null;
    }

    public void HideBase() => _base.Picture = null;

    public void PlayAnimation(string name) => _unitView.Animal?.Play(name);

    public void PlayCoinAnimation() => _coinAnimationsView.PlayAnimation();

    public void PlayResetAnimation()
    {
        if (!_isLeaving)
            StartRoutine(SendOff());
    }

    protected override void OnStart() => Bus.AddListener(SlotEvents.COLLECT_INCOME, OnCollectIncome);

    protected override void OnEnable() => SetUnitLevel();

    // Hiding ends a send-off, and the animal must be there to be sent off again.
    protected override void OnDisable()
    {
        _isLeaving = false;
        _unitView.ComeBack();
    }

    protected override void OnUpdate()
    {
        // Without a figure the charge gauge is not refreshed either.
        if (_unitView.Animal?.Animator is not { } animator)
            return;
        // In the short boost the idle loop races and a tap plays at its own pace; any other move keeps the pace it had.
        if (!Model.IsSTBActive)
            animator.Speed = NORMAL_ANIMATION_SPEED;
        else if (animator.CurrentState == AnimalFigure.Idle)
            animator.Speed = HIGH_ANIMATION_SPEED;
        else if (animator.CurrentState == AnimalFigure.Tap)
            animator.Speed = NORMAL_ANIMATION_SPEED;
        _chargerView.Active = Slot.ChargeLevel > 0 && !Model.IsResetModeActive;
        _chargerView.SetFillAmount(Slot.ChargeLevel);
        _chargerView.SetChargeStatus(Slot.IsCharged);
    }

    private void OnTouch()
    {
        if (_isLeaving)
            return;
        if (Model.IsResetModeActive && Model.IsResetReady)
        {
            // The random number is drawn before availability is checked, so a draw is used up even
            // when no package can be given.
            if (App.Random.Value < GameModel.GachaFromUnitCollectChance && Model.GachaCCollectionIsAvailable)
                Bus.Broadcast(GachaEvents.ADD_GACHA_PACKAGE, 1);
            PlayResetAnimation();
            return;
        }

        Model.NumSlotTapsOverall++;
        // Touches in a reset round that is not ready also get here: they are counted and collect
        // income, but never charge.
        if (!Model.IsResetModeActive && !Slot.IsCharged && Model.IsChargeAvailable)
            Charge();
        Controller.SlotController.CollectSoftC(SlotId);
    }

    private void Charge()
    {
        // The cap makes the last step land on exactly 1, which the equality test below relies on:
        // 0.95 plus a step of 0.1 gives 1, not 1.05.
        Slot.ChargeLevel = Math.Min(Slot.ChargeLevel + SlotModel.ChargeStep, 1);
        Slot.IsCharged = Slot.ChargeLevel == 1;
        if (Slot.IsCharged)
            Bus.Broadcast(AnalyticsEvents.SLOT_CHARGED, (int)SlotId);
    }

    private void OnCollectIncome(uint slotId)
    {
        if (slotId != SlotId)
            return;
        PlayAnimation(Model.IsSTBActive ? AnimalFigure.Tap : AnimalFigure.Idle1);
        PlayCoinAnimation();
    }

    private IEnumerable<Wait> SendOff()
    {
        _isLeaving = true;
        PlayAnimation(AnimalFigure.Idle1);
        _unitView.FlyAway(View.Room.Car.Seats);
        // The stand is not part of the flying holder and would stay behind. SetUnitLevel puts its
        // picture back when the view is next enabled.
        HideBase();
        yield return Wait.Seconds(PoofAnimationDelay);
        _poofParticles.Play();
        yield return Wait.Seconds(PoofSeconds);
        Bus.Broadcast(SlotEvents.RESET_SLOT, SlotId);
        _unitView.RemoveAnimalModel();
    }
}
