namespace Quembly.Shell;

/// <summary>
/// A soft pool of light. It is often large, and its gradient costs the raster some twenty times what a flat fill does for
/// each pixel; with no edge to keep sharp, it is baked at half the pixels on each axis and enlarged, for a quarter of the
/// work and of the memory.
/// </summary>
public sealed class Glow : Image
{
    private const float SoftDetail = 0.5f;

    public Glow(float size)
        : base("glow", size) => Detail = SoftDetail;
}
