namespace Quembly.Shell;

/// <summary>
/// A soft pool of light. Its gradient costs the raster more than any drawing of the game for each pixel, and with no edge
/// to keep sharp it is baked at half the pixels on each axis and enlarged: a quarter of the work and of the memory.
/// </summary>
public sealed class Glow : Image
{
    private const float SoftDetail = 0.5f;

    public Glow(float size)
        : base("glow", size) => Detail = SoftDetail;
}
