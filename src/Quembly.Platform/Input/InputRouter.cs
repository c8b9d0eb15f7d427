using Quembly.Platform.Scene;
using Quembly.Platform.Ui;

namespace Quembly.Platform.Input;

/// <summary>
/// The one road of all input. A host reports what happened, in the view's coordinates; the next step turns it into
/// the pointer calls of the nodes and the key state that behaviours read.
/// </summary>
public sealed class InputRouter
{
    /// <summary>How far a touch on a list moves before it scrolls instead of clicking.</summary>
    private const float DragThreshold = 14;

    /// <summary>A quick swipe is sampled this densely, so that it touches everything it crosses.</summary>
    private const float SwipeStride = 24;

    /// <summary>Things move under a resting mouse too, but looking for that on every step would be wasted.</summary>
    private const int HoverRefreshSteps = 6;

    private readonly Stage _stage;
    private readonly Queue<Report> _reports = [];
    private readonly List<Key> _keys = [];
    private bool _isPointerInside;
    private Vector2 _pressPosition;
    private Node? _pressed;
    private Node? _touched;
    private ScrollView? _list;
    private bool _isScrolling;

    internal InputRouter(Stage stage) => _stage = stage;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Lose,
        Wheel,
        Key,
        Text,
    }

    public Vector2 Position { get; private set; }

    /// <summary>The left button is held down.</summary>
    public bool IsTouching { get; private set; }

    public Node? Hovered { get; private set; }

    /// <summary>What was typed since the last step.</summary>
    public string TypedText { get; private set; } = "";

    public void MoveTo(Vector2 position) => _reports.Enqueue(new(Kind.Move, position));

    public void Press(Vector2 position) => _reports.Enqueue(new(Kind.Press, position));

    public void Release(Vector2 position) => _reports.Enqueue(new(Kind.Release, position));

    /// <summary>The mouse has left the window, or the window the screen. A touch ends without a click.</summary>
    public void LosePointer() => _reports.Enqueue(new(Kind.Lose));

    /// <param name="notches">Positive scrolls on towards the end of a list.</param>
    public void Scroll(float notches) => _reports.Enqueue(new(Kind.Wheel, new(0, notches)));

    public void PressKey(Key key) => _reports.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => _reports.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Whether the key went down in this step. Only the first to ask gets it, so one press does one thing.</summary>
    public bool Take(Key key) => _keys.Count > 0 && _keys.Remove(key);

    internal void Update()
    {
        _keys.Clear();
        TypedText = "";
        bool anyReport = _reports.Count > 0;

        // One change of the button a step: even the quickest click is held for a frame, and two clicks never share one.
        while (_reports.TryDequeue(out var report))
        {
            Handle(report);
            if (report.Kind is Kind.Press or Kind.Release)
                break;
        }

        if (anyReport || IsTouching || _stage.Frame % HoverRefreshSteps == 0)
            Hovered = _isPointerInside && !_isScrolling ? _stage.NodeAt(Position) : null;

        // What appears under a resting touch is not entered, or one press could count again and again.
        if (_touched is not null && (!_touched.IsShown || (Hovered is not null && Hovered != _touched)))
            Touch(null);
    }

    private void Handle(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                Move(report.Value);
                break;
            case Kind.Press:
                EndTouch();
                Move(report.Value);
                BeginTouch();
                break;
            case Kind.Release:
                Move(report.Value);
                if (_pressed is not null && _pressed == _stage.NodeAt(Position))
                    _pressed.OnPointerClick(new(_pressed));
                EndTouch();
                break;
            case Kind.Lose:
                _isPointerInside = false;
                EndTouch();
                break;
            case Kind.Wheel:
                ListAround(_stage.NodeAt(Position))?.Wheel(report.Value.Y);
                break;
            case Kind.Key:
                _keys.Add(report.Key);
                break;
            case Kind.Text:
                TypedText += report.Text;
                break;
        }
    }

    private void BeginTouch()
    {
        IsTouching = true;
        _pressPosition = Position;
        _pressed = _stage.NodeAt(Position);
        _list = ListAround(_pressed);
        _list?.Hold();
        _pressed?.OnPointerDown(new(_pressed));
        Touch(_pressed is { IsShown: true } ? _pressed : null);
    }

    private void EndTouch()
    {
        Touch(null);
        _list?.LetGo();
        (IsTouching, _isScrolling, _pressed, _list) = (false, false, null, null);
    }

    private void Move(Vector2 to)
    {
        var from = Position;
        Position = to;
        _isPointerInside = true;
        if (!IsTouching)
            return;

        if (_list is not null && !_isScrolling && Vector2.Distance(to, _pressPosition) > DragThreshold)
        {
            (_isScrolling, _pressed) = (true, null);
            Touch(null);
        }

        if (_isScrolling)
        {
            _list?.Drag(to - from);
            return;
        }

        int samples = (int)MathF.Ceiling(Vector2.Distance(from, to) / SwipeStride);
        for (int i = 1; i <= samples; i++)
            Touch(_stage.NodeAt(Vector2.Lerp(from, to, (float)i / samples)));
    }

    private void Touch(Node? node)
    {
        if (node == _touched)
            return;
        var left = _touched;
        _touched = node;
        left?.OnPointerExit(new(left));
        node?.OnPointerEnter(new(node));
    }

    private static ScrollView? ListAround(Node? node) =>
        (node as ScrollView ?? node?.Ancestor<ScrollView>()) is { CanScroll: true } list ? list : null;

    private readonly record struct Report(Kind Kind, Vector2 Value = default, Key Key = default, string? Text = null);
}
