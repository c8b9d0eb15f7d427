/*
 * Shows progress towards the next time skip and opens its popup when pressed. OnUpdate copies the
 * model's state to the parts and picks one of two looping animations: Tick while the player waits,
 * Ring while the skip is offered. Both write to the same hands, pendulum and case, so each must
 * set whatever the other could leave askew. Presses reach OnPressed through ClockCase, which
 * reacts as the pointer goes down.
 */
namespace Quembly.Progression;

/// <summary>The clock on the wall. Its minute hand ticks once round while the next skip comes near, and then it rings.</summary>
public sealed class ClockView : GameElement
{
    private const string INACTIVE_ANIMATION_STATE = "Inactive";
    private const string IDLE_ANIM_STATE = "Idle";
    private const string Picture = "wall_clock";
    private const int TicksRound = 60;
    private const float HourHandDegrees = 120;

    private readonly Image _pendulum = Image.Part(Picture, "pendulum");
    private readonly Image _minuteHand = Image.Part(Picture, "minute");
    private readonly Image _hourHand = Image.Part(Picture, "hour");
    private readonly Image _glow = new Glow(280) { Tint = Theme.Gold, Active = false, Floats = true };
    private readonly Amount _reward = new("icon_hourglass", Theme.Outlined(26)) { MaxWidth = 136 };
    private readonly BoostSignView _boostSign = new("icon_fast_forward") { Floats = true, Position = new(58, -66) };
    private readonly Panel _hint;
    private readonly ClockCase _clock;
    private readonly Animator _animator;
    /// <summary>
    /// The language is watched along with the minutes, so that switching it rewrites the text even
    /// when the reward is the same.
    /// </summary>
    private Watched<(float Minutes, int Language)> _shownReward;
    private bool _flag;

    public ClockView()
    {
        _hint = new(Panel.Dark) { Active = false, Floats = true, Height = 54, Position = new(0, 74), Items = [_reward] };
        _clock = new(OnPressed, _pendulum, Image.Part(Picture, "face"), _hourHand, _minuteHand)
        {
            Name = "Clock",
            Active = false,
            Size = new(130, 190),
            GreysWhenUnusable = false,
        };
        _clock.Add(Animator.OnShowing("ShowUp", 0.4f, t => _clock.Scale = new(Ease.OutBack.At(t))));
        _animator = _clock.Add(new Animator(
            new(INACTIVE_ANIMATION_STATE, 2, Tick) { Loops = true },
            new(IDLE_ANIM_STATE, 2.4f, Ring) { Loops = true }));
        Items = [_glow, _clock, _boostSign, _hint];
    }

    /// <summary>
    /// Reads _flag, which OnUpdate must set first. An active skip is not offered while the room is
    /// not clear; the clock then stays visible but cannot be pressed.
    /// </summary>
    private bool IsOffered => _flag && Model.IsSkipTimeActive;

    protected override void OnUpdate()
    {
        _flag = Model.IsSkipTimeAvailable && Model.IsRoomClear;
        _clock.Active = Model.IsSkipTimeAvailable;
        _clock.Interactable = _hint.Active = _boostSign.Active = _glow.Active = IsOffered;
        _animator.Play(IsOffered ? IDLE_ANIM_STATE : INACTIVE_ANIMATION_STATE);

        // Changed is reached only while the skip is offered, so a reward that changes in the
        // meantime is still seen as new at the next offer. The reward is in minutes: 30 becomes
        // 1800 seconds for the formatter.
        if (IsOffered && _shownReward.Changed((Model.SkipTimeReward, App.Localization.CurrentLocalization)))
            _reward.Text = "+" + App.Utility.SecondsToString(Model.SkipTimeReward * TimeSpan.SecondsPerMinute, showZeroes: false);
    }

    private void OnPressed()
    {
        if (IsOffered)
            Bus.Broadcast(PopupEvents.SHOW_TIME_SKIP_POPUP);
    }

    private void Tick(float t)
    {
        // The cast drops the fraction, so the hand jumps from mark to mark: a wait 0.26 done gives
        // 15.6, then 15, then 90 degrees. With a skip already active the hand rests at zero.
        double waited = Model.IsSkipTimeActive ? 0 : Model.SkipTimeCurrentTime / Model.SkipTimeDelay;
        _minuteHand.Rotation = (int)(waited * TicksRound) * 360f / TicksRound;
        _hourHand.Rotation = HourHandDegrees;
        _pendulum.Rotation = 10 * Curves.Wave(t);
        // Ring may be cut off in the middle of a wobble, so the case is set upright again here.
        _clock.Rotation = 0;
    }

    private void Ring(float t)
    {
        // The hand sweeps one full turn in the first half of the loop, and the case shakes only
        // after that, from 0.5 to 0.9.
        _minuteHand.Rotation = 360 * Ease.InOutSine.At(Curves.Between(t, 0, 0.5f));
        _pendulum.Rotation = 15 * Curves.Wave(t, swings: 3);
        _clock.Rotation = 7 * Curves.Wobble(Curves.Between(t, 0.5f, 0.9f), swings: 4);
    }

    /// <summary>Answers the press, not the release.</summary>
    private sealed class ClockCase(Action pressed, params Node[] face) : Button(face)
    {
        protected override void OnPointerDown(PointerEvent e) => pressed();
    }
}
