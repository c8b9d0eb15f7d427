/*
 * Records a timeline of node changes and plays it back step by step. The chained methods only add
 * changes, each starting at _cursor, while _length keeps the latest end. TweenScheduler calls
 * Advance once per update, which counts a step and passes the count to the changes in the order
 * they were added. Once the count covers _length, the tween rewinds for another pass or ends and
 * calls back.
 */
using Quembly.Platform.Scene;

namespace Quembly.Platform.Animation;

/// <summary>
/// A sequence of changes. Those chained directly run together; <see cref="Then"/> waits for all before it. A tween goes
/// on while its node is hidden, and ends with it when it is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly List<Change> _changes = [];
    private Node _subject;
    /// <summary>
    /// Seconds at which the next change starts; only Then moves it, so changes chained directly
    /// share it.
    /// </summary>
    private float _cursor;
    private float _length;
    /// <summary>
    /// Steps into the current pass. Time is derived from this count, so no rounding error builds
    /// up.
    /// </summary>
    private long _steps;
    private int _loopsLeft = 1;
    private Action? _onComplete;

    internal Tween(Node owner) => Owner = _subject = owner;

    private enum Property
    {
        Position,
        X,
        Y,
        Scale,
        Rotation,
        Alpha,
        Value,
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Owner { get; }

    public Tween MoveTo(Vector2 position, float seconds, Ease ease = Ease.Linear) =>
        Add(Property.Position, position, seconds, ease);

    public Tween MoveXTo(float x, float seconds, Ease ease = Ease.Linear) => Add(Property.X, new(x), seconds, ease);

    public Tween MoveYTo(float y, float seconds, Ease ease = Ease.Linear) => Add(Property.Y, new(y), seconds, ease);

    public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.Linear) => Add(Property.Scale, new(scale), seconds, ease);

    public Tween ScaleTo(Vector2 scale, float seconds) => Add(Property.Scale, scale, seconds, Ease.Linear);

    public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.Linear) =>
        Add(Property.Rotation, new(degrees), seconds, ease);

    public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.Linear) => Add(Property.Alpha, new(alpha), seconds, ease);

    /// <summary>
    /// The target holds both ends, from in X and to in Y, so nothing is read from the node.
    /// </summary>
    public Tween Value(float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        Add(Property.Value, new(from, to), seconds, ease, apply);

    /// <summary>Calls back when the sequence reaches this point.</summary>
    public Tween Call(Action action) => Value(0, 1, 0, _ => action());

    /// <summary>What follows begins when everything so far has ended, and the pause after it.</summary>
    public Tween Then(float pause = 0)
    {
        // The pause counts even if nothing follows: after a 0.5 s move, Then(0.2f) sets both to
        // 0.7.
        _cursor = _length += pause;
        return this;
    }

    /// <summary>What follows changes another node.</summary>
    public Tween On(Node subject)
    {
        // Owner stays as it was, so cancelling and destruction still follow the node the tween
        // began on.
        _subject = subject;
        return this;
    }

    /// <summary>Plays the whole sequence that many times; without a count, until it is cancelled.</summary>
    public Tween Loop(int times = int.MaxValue)
    {
        _loopsLeft = times;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without the completion.</summary>
    public void Cancel() => IsRunning = false;

    internal void Advance()
    {
        if (Owner.IsDestroyed)
            Cancel();
        _steps++;
        // A callback may cancel the tween, which skips the remaining changes and the completion.
        for (int i = 0; i < _changes.Count && IsRunning; i++)
            _changes[i].Advance(_steps);
        if (!IsRunning || _steps < Stage.StepsIn(_length))
            return;

        // Loop(3) counts down 2, 1, 0: two rewinds, three passes.
        if (--_loopsLeft > 0)
        {
            _steps = 0;
            _changes.ForEach(static change => change.Rewind());
            return;
        }

        IsRunning = false;
        _onComplete?.Invoke();
    }

    private Tween Add(Property property, Vector2 target, float seconds, Ease ease, Action<float>? apply = null)
    {
        _changes.Add(new(_subject, property, target, _cursor, seconds, ease, apply));
        _length = Math.Max(_length, _cursor + seconds);
        return this;
    }

    private sealed class Change(
        Node node, Property property, Vector2 target, float start, float seconds, Ease ease, Action<float>? apply)
    {
        /// <summary>
        /// Read on the change's first step, not when chained, so it includes what earlier changes
        /// did.
        /// </summary>
        private Vector2? _from;
        private bool _isDone;

        /// <summary>
        /// The next pass reads its start afresh, so a lone MoveTo that nothing undoes stands still
        /// on its second pass.
        /// </summary>
        public void Rewind() => (_from, _isDone) = (null, false);

        public void Advance(long steps)
        {
            if (_isDone || steps < Stage.StepsIn(start))
                return;
            // A change of zero seconds is done on its first step, so the division below is not
            // reached.
            _isDone = steps >= Stage.StepsIn(start + seconds);
            // 0.2 s into a 0.8 s change, the ease gets 0.25. The last step bypasses it with 1 to
            // land on the target.
            float share = _isDone ? 1 : ease.At((steps * Stage.StepSeconds - start) / seconds);
            if (apply is not null)
                apply(float.Lerp(target.X, target.Y, share));
            else
                Write(Vector2.Lerp(_from ??= Read(), target, share));
        }

        private Vector2 Read() => property switch
        {
            Property.Scale => node.Scale,
            Property.Rotation => new(node.Rotation),
            Property.Alpha => new(node.Alpha),
            _ => node.Position,
        };

        private void Write(Vector2 value)
        {
            switch (property)
            {
                case Property.Position: node.Position = value; break;
                case Property.X: node.Position = node.Position with { X = value.X }; break;
                case Property.Y: node.Position = node.Position with { Y = value.Y }; break;
                case Property.Scale: node.Scale = value; break;
                case Property.Rotation: node.Rotation = value.X; break;
                case Property.Alpha: node.Alpha = value.X; break;
            }
        }
    }
}
