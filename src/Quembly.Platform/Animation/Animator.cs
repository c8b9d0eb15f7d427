using Quembly.Platform.Scene;

namespace Quembly.Platform.Animation;

/// <summary>Plays one of its named states at a time. Add it to the node that it moves: it rests while that is hidden.</summary>
public sealed class Animator : Behaviour
{
    private readonly AnimatorState[] _states;
    private AnimatorState? _current;
    private bool _holdsLastPose;

    /// <summary>No step has been taken since the state began, so a mark at its very start is still to come.</summary>
    private bool _isFresh;

    /// <summary>Counts the states begun.</summary>
    private int _run;

    public Animator(params AnimatorState[] states) => _states = states;

    /// <summary>The state played whenever the animator is shown. Without it, the animator goes on where it was.</summary>
    public string? Entry { get; init; }

    public float Speed { get; set; } = 1;

    public string? CurrentState => _current?.Name;

    public float CurrentSeconds => _current?.Seconds ?? 0;

    /// <summary>1 at the end of the state, and rising on after it. A looping state begins again at 0.</summary>
    public float NormalizedTime { get; private set; }

    protected internal override StepPhase Phase => StepPhase.Animation;

    /// <summary>An animator of one state, which it plays each time it is shown.</summary>
    public static Animator OnShowing(string name, float seconds, Action<float> pose) =>
        new(new AnimatorState(name, seconds, pose)) { Entry = name };

    /// <summary>An animator of one state, which it repeats for as long as it is shown.</summary>
    public static Animator Looping(string name, float seconds, Action<float> pose) =>
        new(new AnimatorState(name, seconds, pose) { Loops = true }) { Entry = name };

    /// <summary>Takes the state's first pose at once. A looping state that already runs is not restarted.</summary>
    public void Play(string name)
    {
        if (_current is { Loops: true } && _current.Name == name)
            return;
        _current = StateNamed(name);
        (_holdsLastPose, _isFresh) = (false, true);
        _run++;
        NormalizedTime = 0;
        _current.Pose(0);
    }

    protected override void OnEnable()
    {
        if (Entry is not null)
            Play(Entry);
    }

    protected override void OnUpdate()
    {
        if (_current is not { } state)
            return;
        var (before, run, isFresh) = (NormalizedTime, _run, _isFresh);
        _isFresh = false;
        float now = NormalizedTime += Speed * DeltaTime / state.Seconds;
        if (_holdsLastPose)
            return;

        if (state.Loops)
            NormalizedTime %= 1;
        _holdsLastPose = NormalizedTime >= 1;
        state.Pose(Math.Min(NormalizedTime, 1));
        foreach (var (at, call) in state.Events)
        {
            // A call may play another state, or this one again; the marks after it then belong to a run that is over.
            bool isPassed = (at > before && at <= now) || (isFresh && at == before) || (state.Loops && at <= now - 1);
            if (isPassed && _run == run)
                call();
        }

        if (_holdsLastPose && _run == run && state.Next is not null)
            Play(state.Next);
    }

    private AnimatorState StateNamed(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
                return state;
        }

        throw new ArgumentException($"{this} has no state \"{name}\".", nameof(name));
    }
}
