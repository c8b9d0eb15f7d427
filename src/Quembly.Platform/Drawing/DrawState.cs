namespace Quembly.Platform.Drawing;

/// <summary>What a node inherits from its ancestors while it is drawn.</summary>
/// <param name="Matrix">From the node's coordinates to the canvas's pixels.</param>
public readonly record struct DrawState(Matrix3x2 Matrix, float Alpha, bool IsGrey);
