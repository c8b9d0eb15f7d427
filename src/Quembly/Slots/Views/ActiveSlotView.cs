/*
 * Polls its slot on each update and redraws the waiting income, the batch progress, the charge
 * colours and the treat. Most of this is rewritten every time, but the charge pulse and its sound
 * start only when the slot turns charged, which _isCharged remembers between updates. The gift
 * package runs apart from that polling: PlayPackageAnimation starts a routine that shows it for
 * two seconds and then announces its flight. StopPackageAnimation reads the package's visibility
 * and _isFlyAnimStarted to decide whether the player must still be given it.
 */
using SkiaSharp;

namespace Quembly.Slots;

/// <summary>The label under an animal: the income that waits, on the bar of the next batch.</summary>
public sealed class ActiveSlotView : SlotElement
{
    private const string OnCharge = "OnCharge";

    /// <summary>Seconds a batch below which a bar would only flicker.</summary>
    private const double SpinnerBelow = 0.3;

    private const float SpinnerDegreesPerSecond = 200;
    private const float PackageSeconds = 2;

    private static readonly SKColor FRONT_COLOR_UNCHARGED = new(61, 206, 229);
    private static readonly SKColor FRONT_COLOR_CHARGED = new(253, 248, 52);
    private static readonly SKColor BACK_COLOR_UNCHARGED = new(96, 169, 225);
    private static readonly SKColor BACK_COLOR_CHARGED = new(238, 141, 18);
    private static readonly Vector2 MessagePlace = new(0, -190);
    private static readonly Vector2 LabelSize = new(184, 46);
    /// <summary>
    /// LabelBounds takes this as the middle of the label, so the label spans -86 to 98 across and
    /// 47 to 93 down. SlotView or touch code that relies on those bounds follows any change here.
    /// </summary>
    private static readonly Vector2 LabelPlace = new(6, 70);

    private readonly Label _softValue = new(Theme.Small) { Name = "Income", Stretch = true, Margin = new(38, 0, 12, 0) };
    private readonly Image _progressBg = new("bar_fill") { Stretch = true, Alpha = 0.4f };
    private readonly Image _progressBar = new("bar_fill") { Name = "Bar", Stretch = true };
    private readonly Image _spinner = new("income_spinner") { Name = "Spinner", Anchor = Align.Left, Position = new(10, 0) };
    private readonly Image _coin = new(Icons.Coin, 50) { Anchor = Align.Left, Position = new(10, 0) };
    private readonly Image _treat = new("treat", 92) { Name = "Treat", Position = new(96, -8) };
    private readonly Image _package = new(Icons.Package, 96) { Active = false, Position = MessagePlace };
    private readonly TextLocalization _chargedMessage = new("Slot.Charged", Theme.Outlined(36));
    private readonly Node _progress;
    private readonly Animator _chargeAnimator;
    private Watched<BigDouble> _shownIncome;
    private bool _isCharged;
    private bool _isFlyAnimStarted;

    public ActiveSlotView(uint slotId) : base(slotId)
    {
        var track = new Image("bar_fill") { Stretch = true };
        _progress = new()
        {
            Size = LabelSize,
            Position = LabelPlace,
            Items = [new Image("bar_back") { Stretch = true }, track, _progressBg, _progressBar, _spinner, _coin, _softValue],
        };
        _chargeAnimator = new(new AnimatorState(OnCharge, 1.6f, PoseCharge));
        (_chargedMessage.Active, _chargedMessage.MaxWidth) = (false, 290);
        // ChargePercent is read when the text is processed, not when the view is built.
        _chargedMessage.PostProcessText = text => text.Replace("<ChargeIncrease>", $"{Model.ChargePercent}");
        Items = [_treat, _progress, _package, new TextColor { _chargedMessage }, _chargeAnimator];
    }

    /// <summary>Where the label of the income lies, from the spot on the floor.</summary>
    public static SKRect LabelBounds =>
        SKRect.Create(LabelPlace.X - LabelSize.X / 2, LabelPlace.Y - LabelSize.Y / 2, LabelSize.X, LabelSize.Y);

    public void PlayPackageAnimation() => StartRoutine(ShowPackage());

    /// <summary>A package that has not flown off yet is handed to the player.</summary>
    public void StopPackageAnimation()
    {
        if (!_package.Active)
            return;
        // Hidden before the broadcast, so a second call returns at the check above and does not
        // hand the package over again.
        _package.Active = false;
        if (!_isFlyAnimStarted)
            Bus.Broadcast(GachaEvents.ADD_GACHA_PACKAGE, 1);
    }

    /// <summary>
    /// Refreshes at once, so a label shown again does not start with the values it had when it was
    /// hidden.
    /// </summary>
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var slot = Slot;
        ShowIncome(slot.SoftValue);
        ShowProduction(slot);
        ShowCharge(slot.IsCharged);
        _treat.Active = slot.TreatState == TreatStates.Active;
    }

    private void ShowIncome(BigDouble income)
    {
        _softValue.Active = _coin.Active = income != BigDouble.ZERO;
        // Formats the number only when it differs from the one last shown.
        if (_shownIncome.Changed(income))
            _softValue.Text = BigString.ToString(income);
    }

    private void ShowProduction(SlotModel slot)
    {
        double batchSeconds = slot.ResultingProductionTime;
        // Only automated slots spin: at 0.2 s a batch an automated slot gets the spinner, while
        // one worked by hand keeps its bar.
        _spinner.Active = slot.IsAutomated && batchSeconds < SpinnerBelow;
        _progressBar.Active = _progressBg.Active = !_spinner.Active;
        if (_spinner.Active)
            _spinner.Rotation = (_spinner.Rotation + SpinnerDegreesPerSecond * DeltaTime) % 360;
        else
            _progressBar.FillAmount = (float)(slot.CurrentTime / batchSeconds);
    }

    private void ShowCharge(bool isCharged)
    {
        if (isCharged && !_isCharged)
        {
            _chargeAnimator.Play(OnCharge);
            // Renews the message before it appears, so that it can carry the current percentage.
            _chargedMessage.UpdateLocalization();
            Game.Audio.PlaySoundEffect(Sounds.AnimalCharge, useSpecialAudioSource: true);
        }

        // Stored after the comparison above, and also when the charge is lost, so that the next
        // charge pulses again.
        _isCharged = isCharged;
        _progressBar.Tint = _spinner.Tint = isCharged ? FRONT_COLOR_CHARGED : FRONT_COLOR_UNCHARGED;
        _progressBg.Tint = isCharged ? BACK_COLOR_CHARGED : BACK_COLOR_UNCHARGED;
    }

    /// <summary>
    /// Over the 1.6 s state the label wobbles for the first 0.56 s, while the message pops up
    /// within 0.32 s, rises by 60 and fades from 1.28 s on.
    /// </summary>
    private void PoseCharge(float t)
    {
        _progress.Scale = new(1 + 0.25f * Curves.Wobble(Curves.Between(t, 0, 0.35f), 1.5f));
        // The pose at t = 1 is what hides the message again.
        _chargedMessage.Active = t < 1;
        _chargedMessage.Position = MessagePlace - new Vector2(0, 60 * Ease.OutCubic.At(t));
        _chargedMessage.Scale = new(Ease.OutBack.At(Curves.Between(t, 0, 0.2f)));
        _chargedMessage.Alpha = 1 - Curves.Between(t, 0.8f, 1);
    }

    private IEnumerable<Wait> ShowPackage()
    {
        (_isFlyAnimStarted, _package.Active) = (false, true);
        Game.Audio.PlaySoundEffect(Sounds.PackageShowUp, useSpecialAudioSource: true);
        yield return Wait.Seconds(PackageSeconds);
        // Set before the broadcast, so that a listener which stops the animation in reply does not
        // make the package count twice.
        _isFlyAnimStarted = true;
        Bus.Broadcast(GachaEvents.FLY_GACHA_PACKAGE, _package);
    }
}
