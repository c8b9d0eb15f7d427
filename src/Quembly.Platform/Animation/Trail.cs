using Quembly.Platform.Drawing;
using Quembly.Platform.Scene;
using SkiaSharp;

namespace Quembly.Platform.Animation;

/// <summary>A streak through the points it was led along, thinning out behind.</summary>
public sealed class Trail(SKColor colour, float thickness, float seconds) : Behaviour
{
    private readonly List<(Vector2 Point, double Time, bool IsJoined)> _points = [];

    protected internal override StepPhase Phase => StepPhase.Animation;

    /// <summary>Leads the streak to a point of the node. Call it every frame; after a gap a new streak begins.</summary>
    public void LeadTo(Vector2 point)
    {
        _points.Add((point, Stage.Time, _points.Count > 0 && Stage.Time - _points[^1].Time < 2 * DeltaTime));
        NoteChange();
    }

    protected override void OnDisable() => _points.Clear();

    protected override void OnUpdate()
    {
        // The streak thins out with time, and the last point to go leaves a frame without it.
        if (_points.Count > 0)
            NoteChange();
        while (_points.Count > 0 && Stage.Time - _points[0].Time > seconds)
            _points.RemoveAt(0);
    }

    protected override void Draw(Painter painter)
    {
        for (int i = 1; i < _points.Count; i++)
        {
            var (point, time, isJoined) = _points[i];
            if (isJoined && point != _points[i - 1].Point)
                painter.DrawLine(_points[i - 1].Point, point, thickness * (1 - (float)(Stage.Time - time) / seconds), colour);
        }
    }
}
