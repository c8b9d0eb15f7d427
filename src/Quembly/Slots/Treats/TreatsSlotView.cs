/*
 * Draws one of four looks on a shared card, chosen in each update from the slot's TreatState, so
 * the view keeps no state of its own that could drift from the model. A press arrives through the
 * bus from the enclosing TreatsSlotBaseView, and OnTreatPressed picks the step that fits the
 * state. Buying and serving change the state here through BeginTreatState, while hurrying only
 * sends a request. The steps that depend on time happen in SlotModel.AdvanceTreat.
 */
namespace Quembly.Slots;

/// <summary>A slot's card in treats mode. One click after another buys the treat, hurries it and serves it.</summary>
public sealed class TreatsSlotView : SlotElement
{
    private const string Rattle = "Rattle";

    /// <summary>The arch is drawn on this part of a full circle, counted clockwise from the bottom.</summary>
    private const float ArchStart = 0.28f;

    /// <summary>
    /// A full bar therefore ends at 0.28 + 0.46 = 0.74 of the circle.
    /// </summary>
    private const float ArchSpan = 0.46f;

    private static readonly ParticleStyle Hearts = Particles.Twinkle with { Pictures = ["particle_heart"] };
    private static readonly Vector2 BowlPlace = new(64, -66);
    private static readonly Vector2 ArchCentre = new(64, -42);
    private static readonly Vector2 CaptionPlace = new(64, 6);

    private readonly SlotCard _card = new();
    private readonly ThemedButton _buyTreatPaid = SlotCard.MakePriceButton(Tone.Violet, Icons.Crystal);
    private readonly ThemedButton _buyTreatFree = SlotCard.MakeButton(Tone.Green, "Common.Free");
    private readonly ThemedButton _hurry = SlotCard.MakeButton(Tone.Blue, "Treats.Hurry", Icons.Video);
    private readonly Countdown _activationTimer = new(Theme.Small) { MaxWidth = 124, Position = CaptionPlace };
    private readonly Countdown _durationTimer = new(Theme.Outlined(34, Theme.Gold)) { MaxWidth = 170 };
    private readonly Label _multiplier = new(Theme.Outlined(40, Theme.Gold)) { MaxWidth = 116, Position = CaptionPlace };
    private readonly Image _bowl = new("treat", 108) { Position = BowlPlace };
    private readonly Image _progressBar = new("treat_arch_fill") { FillMethod = FillMethod.Radial, FillOrigin = 180 };
    private readonly ParticleSystem _cheer = new(Particles.Stars);
    private readonly Node _inactiveTreat;
    private readonly Node _activatingTreat;
    private readonly Node _readyTreat;
    private readonly Node _activeTreat;
    /// <summary>
    /// The last cost and multiplier written to the labels, kept so that the texts are rebuilt only
    /// when the remote values change.
    /// </summary>
    private Watched<(long Cost, long Multiplier)> _shownTerms;

    public TreatsSlotView(uint slotId) : base(slotId)
    {
        Position = SlotCard.Offset;
        _hurry.Face.Add(new VideoLabelView());
        _card.Add(_bowl);
        _card.Add(_multiplier);
        _inactiveTreat = Look("InactiveTreat", _buyTreatPaid, _buyTreatFree);
        _activatingTreat = Look(
            "ActivatingTreat",
            new Image("treat_arch") { Position = ArchCentre, Items = [_progressBar, new Image("icon_hourglass", 56)] },
            _activationTimer,
            _hurry);
        _readyTreat = Look(
            "ReadyTreat",
            SlotCard.MakeButton(Tone.Green, "Treats.Serve"),
            Animator.Looping(Rattle, 0.9f, RattleBowl));
        _activeTreat = Look(
            "ActiveTreat",
            new ParticleSystem(Hearts) { PlaysWhenShown = true, Size = new(220, 110), Position = new(0, -66) },
            new Panel(Panel.Dark)
            {
                Size = new(SlotCard.InnerWidth, 64),
                Position = SlotCard.ButtonPlace,
                Items = [new Row { Gap = 8, Items = [new Image(Icons.Clock, 42), _durationTimer] }],
            });
        Items = [new TreatsSlotBaseView(slotId, _card), _cheer];
    }

    /// <summary>
    /// Only the first slot is free, and only during the tutorial step that teaches buying.
    /// </summary>
    private bool IsFree => SlotId == 0 && Model.IsAtTutorialStep(TutorialSteps.Treats_BuyTreat);

    public void Init(int unitId) => _card.ShowSpecies(unitId);

    protected override void OnStart() => Bus.AddListener(SlotEvents.TREAT_PRESSED, OnTreatPressed);

    /// <summary>
    /// Brings the card up to date at once, so it does not appear with the look it had when it was
    /// disabled.
    /// </summary>
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var (state, remote) = (Slot.TreatState, App.RemoteConfig);
        _inactiveTreat.Active = state == TreatStates.Inactive;
        _activatingTreat.Active = state == TreatStates.Activating;
        _readyTreat.Active = state == TreatStates.Ready;
        _activeTreat.Active = state == TreatStates.Active;
        // The arch and the countdown take the place of the bowl and the multiplier while the treat
        // is being prepared.
        _bowl.Active = _multiplier.Active = !_activatingTreat.Active;
        _buyTreatFree.Active = IsFree;
        _buyTreatPaid.Active = !IsFree;
        // The rattle belongs to the ready look and can stop in mid-swing, so the bowl is set
        // upright in the other states.
        if (!_readyTreat.Active)
            _bowl.Rotation = 0;
        if (_shownTerms.Changed((remote.BonusTreatCost, remote.BonusTreatMultiplier)))
            (_buyTreatPaid.Price.Text, _multiplier.Text) = ($"{remote.BonusTreatCost}", $"×{remote.BonusTreatMultiplier}");

        if (_activeTreat.Active)
            _durationTimer.Show(Slot.TreatDuration);
        if (_activatingTreat.Active)
            ShowActivation(Slot.TreatActivationTime, remote.BonusTreatActivationTime);
    }

    /// <summary>
    /// Looks start hidden, and OnUpdate then activates the one that matches the state.
    /// </summary>
    private Node Look(string name, params Node[] parts) =>
        _card.Add(new Node { Name = name, Active = false, Stretch = true, Items = parts });

    private void RattleBowl(float t) => _bowl.Rotation = 12 * Curves.Wobble(t);

    private void ShowActivation(double secondsLeft, long secondsInAll)
    {
        // With 150 of 600 seconds left the share is 1 - 150 / 600 = 0.75, and the arch fills to
        // 0.75 * 0.46 + 0.28 = 0.625. A wait of zero counts as finished, which avoids the
        // division. The clamp covers a remaining time longer than the current remote wait, which
        // would give a negative share.
        double share = secondsInAll > 0 ? Math.Clamp(1 - secondsLeft / secondsInAll, 0, 1) : 1;
        _progressBar.FillAmount = (float)share * ArchSpan + ArchStart;
        _activationTimer.Show(secondsLeft);
        _hurry.Interactable = App.Ads.IsRewardedReady;
    }

    private void OnTreatPressed(uint slotId)
    {
        // Every card listens to the same event, so presses meant for other slots are dropped here.
        if (slotId != SlotId)
            return;
        switch (Slot.TreatState)
        {
            case TreatStates.Inactive:
                Buy();
                break;
            // The whole card is a button, so a press can arrive even while the hurry button is
            // disabled. Without a ready video it does nothing, and neither does a press on an
            // active treat.
            case TreatStates.Activating when App.Ads.IsRewardedReady:
                Hurry();
                break;
            case TreatStates.Ready:
                Serve();
                break;
        }
    }

    private void Buy()
    {
        long cost = IsFree ? 0 : App.RemoteConfig.BonusTreatCost;
        // Too few crystals open the purchase popup with the treat's full cost, and the slot stays
        // inactive. A balance equal to the cost is enough.
        if (Model.HardC < cost)
        {
            Bus.Broadcast(ShopEvents.OPEN_BUY_HARDC_POPUP, cost);
            return;
        }

        Model.HardC -= cost;
        Slot.BeginTreatState(TreatStates.Activating);
        _card.PlayTap();
        Game.Audio.PlaySoundEffect(Sounds.ButtonTap);
    }

    private void Hurry()
    {
        // Leaves the state and the timer alone. The slot moves on only when a listener acts on
        // this request.
        Bus.Broadcast(SlotEvents.REWARD_TREAT_HURRY, SlotId);
        Bus.Broadcast(AnalyticsEvents.CONVERTED, App.AnalyticsModel.ConversionOf(AnalyticsModel.RWId.treat));
        Game.Audio.PlaySoundEffect(Sounds.ButtonTap);
    }

    private void Serve()
    {
        // Restarts the treat's duration as well, and from here TreatMultiplier returns the remote
        // bonus instead of 1.
        Slot.BeginTreatState(TreatStates.Active);
        _card.PlayTap();
        _cheer.Play();
        Game.Audio.PlaySoundEffect(Sounds.PackageCollect);
        // Counts treats served, not treats bought.
        Model.TreatsUses++;
    }
}
