using Quembly.Platform.Scene;
using SkiaSharp;

namespace Quembly.Platform.Ui;

/// <summary>
/// A window onto content that may be longer than it: sideways for a <see cref="Row"/>, else up and down. Content that
/// fits is centred. Give it a size.
/// </summary>
public class ScrollView : Behaviour
{
    private const float WheelNotch = 150;
    private const float Friction = 0.93f;
    private const float RestSpeed = 0.2f;
    private const float ThumbThickness = 10;
    private const float ThumbInset = 16;

    /// <summary>How far an item may be out of sight and still be drawn, for what sticks out of it, such as a badge.</summary>
    private const float SightMargin = 160;

    private readonly Vector2 _along;
    private readonly Box _thumb = new(new SKColor(0x664A2F22)) { Radius = ThumbThickness / 2, Floats = true };
    private float _offset;

    /// <summary>Pixels a step.</summary>
    private float _speed;
    private float _dragged;
    private bool _isHeld;

    public ScrollView(Node content)
    {
        (CatchesPointer, ClipsChildren) = (true, true);
        _along = content is Row ? Vector2.UnitX : Vector2.UnitY;
        Content = Add(content);
        content.Window = this;
        Add(_thumb);
        _thumb.Anchor = _thumb.Pivot = Vector2.One - _along;
    }

    public Node Content { get; }

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    public float NormalizedPosition
    {
        get => CanScroll ? _offset / Range : 0;
        set
        {
            _speed = 0;
            Stage.UpdateLayout();
            ScrollTo(value * Range);
        }
    }

    internal bool CanScroll => Range > 0;

    private float Range => Math.Max(0, Vector2.Dot(Content.Extent - Extent, _along));

    /// <summary>Brings a node of the content to the middle, as far as the ends allow. The list must be shown.</summary>
    public void CentreOn(Node node)
    {
        _speed = 0;
        var centre = node.WorldCentre;
        if (Matrix3x2.Invert(Content.ToWorld, out var toContent))
            ScrollTo(Vector2.Dot(Vector2.Transform(centre, toContent) - Extent / 2, _along));
    }

    /// <param name="toList">From an item's own coordinates to the list's.</param>
    internal bool Sees(in Matrix3x2 toList, Vector2 extent)
    {
        float start = Vector2.Dot(Vector2.Transform(Vector2.Zero, toList), _along);
        float end = Vector2.Dot(Vector2.Transform(extent, toList), _along);
        return Math.Max(start, end) > -SightMargin && Math.Min(start, end) < Vector2.Dot(Extent, _along) + SightMargin;
    }

    internal void Hold() => (_isHeld, _speed) = (true, 0);

    internal void Drag(Vector2 movement) => _dragged -= Vector2.Dot(movement, _along);

    internal void LetGo() => _isHeld = false;

    internal void Wheel(float notches) => _speed += notches * WheelNotch * (1 - Friction);

    protected override void ArrangeChildren() => ScrollTo(_offset);

    // Otherwise a list that was hidden in mid-glide would set off by itself when it is shown again.
    protected override void OnDisable() => (_speed, _dragged) = (0, 0);

    protected override void OnUpdate()
    {
        if (_isHeld || _dragged != 0)
        {
            // Averaged, because the mouse does not report on every step.
            _speed = (_speed + _dragged) / 2;
            ScrollTo(_offset + _dragged);
            _dragged = 0;
        }
        else if (_speed != 0)
        {
            ScrollTo(_offset + _speed);
            _speed = Math.Abs(_speed) < RestSpeed ? 0 : _speed * Friction;
        }

        float length = Vector2.Dot(Extent, _along);
        _thumb.Active = CanScroll;
        if (CanScroll)
        {
            float track = length - 2 * ThumbInset;
            float thumb = track * length / (length + Range);
            _thumb.Size = _along * thumb + (Vector2.One - _along) * ThumbThickness;
            _thumb.Position = _along * (ThumbInset + (track - thumb) * NormalizedPosition);
        }
    }

    private void ScrollTo(float offset)
    {
        _offset = Math.Clamp(offset, 0, Range);
        Content.Position = _along * (Range / 2 - _offset);
    }
}
