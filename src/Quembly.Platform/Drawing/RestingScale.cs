namespace Quembly.Platform.Drawing;

/// <summary>
/// The scale at which a node last came to rest on screen, which is the one worth baking for. While the node pulses or
/// pops up, the bake it has is stretched instead of being made again each frame.
/// </summary>
internal struct RestingScale
{
    /// <summary>Below this a node is on its way in or out, however long it pauses.</summary>
    private const float Smallest = 0.2f;

    private float _resting;
    private float _previous;

    /// <summary>Pixels to a unit of the node's coordinates.</summary>
    public float Follow(Painter painter)
    {
        if (_resting == 0)
            _resting = 1;
        if (painter.IsTrueToScale)
        {
            var matrix = painter.State.Matrix;
            float now = new Vector2(matrix.M11, matrix.M12).Length() / painter.PixelScale;
            if (now == _previous && now >= Smallest)
                _resting = MathF.Round(now, 3);
            _previous = now;
        }

        return _resting * painter.PixelScale;
    }
}
