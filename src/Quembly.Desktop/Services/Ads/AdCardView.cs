/*
 * Shows a dialog with a talking animal and a countdown, and answers whether the countdown had run
 * out when it was closed. Show resets the card and opens the dialog, OnUpdate then takes one step
 * off _stepsLeft at a time, and Dismiss turns what is left into the answer. The bar, the caption
 * and the Continue button all follow from _stepsLeft through ShowCountdown.
 */
using System.Globalization;
using Quembly.Platform.Animation;
using Quembly.Slots;

namespace Quembly.Desktop.Services;

/// <summary>What plays in place of an ad: one of the animals gives a tip while a countdown runs.</summary>
public sealed class AdCardView : ServiceCard<bool>, IAdCard
{
    public const int Seconds = 6;

    /// <summary>Each of the first species has a tip of its own.</summary>
    public const int Tips = 9;

    private const float AnimalSize = 360;

    private readonly Node _podium = new() { Size = new(AnimalSize) };
    private readonly TextLocalization _speaker = new("", Theme.Outlined(44, Theme.Gold)) { MaxWidth = 560 };
    private readonly TextLocalization _tip = new("", Theme.Body) { Size = new(560, 200) };
    private readonly TextLocalization _note = new("", Theme.Note) { MaxWidth = 1000 };
    private readonly AnimatedProgressBar _countdown = new(1000, Theme.Blue, height: 48);
    private readonly ParticleSystem _stars = new(Particles.Stars) { Floats = true };
    private readonly ThemedButton _continue;
    private readonly Dialog _dialog;
    private AnimalFigure? _animal;
    private bool _isRewarded;
    private long _stepsLeft;
    /// <summary>
    /// The number last written to the caption, so that the text is set only when the second changes
    /// and not on each step.
    /// </summary>
    private Watched<long> _shownSeconds;

    public AdCardView()
    {
        _continue = new("AdCard.Continue") { Name = "Continue", OnClick = Dismiss };
        _podium.Add(new Glow(1.4f * AnimalSize) { Tint = Theme.Sky });
        var tail = new Image("speech_tail") { Floats = true, Anchor = Align.Left, Position = new(-7, 0), Rotation = 90 };
        _dialog = new("AdCard.Title", closable: false)
        {
            new Row { Gap = 40, Items = [_podium, new Panel("speech") { Items = [tail, _speaker, _tip] }] },
            _countdown,
            _note,
            _continue,
            CloseButton("Skip"),
        };
        _continue.Add(_stars);
        Add(_dialog);
    }

    /// <summary>
    /// The first card draws its species at random; later ones take the one after the last animal's
    /// UnitId, wrapping round, so 8 is followed by 0. That id has to be read before the old animal
    /// is destroyed.
    /// </summary>
    public void Show(bool isRewarded, Action<bool> closed)
    {
        (_isRewarded, _stepsLeft, Active) = (isRewarded, Stage.StepsIn(Seconds), true);

        // In turn, so that no tip comes twice running.
        int species = _animal is null ? Stage.Decor.Range(0, Tips) : (_animal.UnitId + 1) % Tips;
        _animal?.Destroy();
        _animal = _podium.Add(new AnimalFigure(species, AnimalSize));
        _animal.Play(AnimalFigure.ShowUp);
        // The species number is part of both text keys, so raising Tips also calls for a name and
        // a tip under each new number.
        _speaker.ShowKey($"Species.{species}.Name");
        _tip.ShowKey($"AdCard.Tip.{species}");
        _note.ShowKey(isRewarded ? "AdCard.StayForReward" : "AdCard.Break");
        // Puts the bar back to empty and disables Continue before the dialog appears; a card shown
        // before has left them at the end of its countdown.
        ShowCountdown();
        PopUp(_dialog, closed);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Active && _stepsLeft > 0)
        {
            _stepsLeft--;
            ShowCountdown();
            // Reached once per showing, since the check above lets no step through after zero.
            if (_stepsLeft == 0)
                Celebrate();
        }
    }

    private void ShowCountdown()
    {
        _countdown.SetProgress(1 - (float)_stepsLeft / Stage.StepsIn(Seconds));
        _continue.Interactable = _stepsLeft == 0;
        // Rounded up, so that the caption reaches 0, and goes blank, only with the last step. At
        // 60 steps a second, 61 left would show 2 and 60 would show 1.
        long seconds = (_stepsLeft + Stage.StepsPerSecond - 1) / Stage.StepsPerSecond;
        if (_shownSeconds.Changed(seconds))
            _countdown.Caption.Text = seconds > 0 ? seconds.ToString(CultureInfo.InvariantCulture) : "";
    }

    /// <summary>
    /// Changes only what is seen; the reward itself hangs on the answer that Dismiss gives.
    /// </summary>
    private void Celebrate()
    {
        _stars.Play();
        _animal?.Play(AnimalFigure.Idle1);
        if (_isRewarded)
            _note.ShowKey("AdCard.Earned");
    }

    protected override void Dismiss() => Answer(_stepsLeft == 0);
}
