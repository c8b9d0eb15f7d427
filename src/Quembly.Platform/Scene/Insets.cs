/*
 * Holds the gaps at four edges, with the sums that layout subtracts or adds.
 */
namespace Quembly.Platform.Scene;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    /// <summary>
    /// For example, (8, 4) gives a Total of (16, 8).
    /// </summary>
    public Insets(float sideways, float upright) : this(sideways, upright, sideways, upright)
    {
    }

    public Vector2 TopLeft => new(Left, Top);

    public Vector2 Total => new(Left + Right, Top + Bottom);
}
