namespace Quembly.Shell;

/// <summary>The picture of a window, swaying gently in a pool of light.</summary>
public sealed class Illustration : Node
{
    private const float SwaySeconds = 3.2f;
    private const float SwayPixels = 5;

    /// <param name="shines">Adds turning rays, for a prize.</param>
    public Illustration(string? picture, float height = 280, bool shines = false)
    {
        Height = height;
        Add(new Glow(height * 1.45f) { Floats = true, Tint = shines ? Theme.Gold : Theme.White });
        if (shines)
            Add(new Rays(height * 1.45f));
        Image = Add(new Image(picture) { Height = height });
        Add(Animator.Looping(nameof(Sway), SwaySeconds, Sway));
    }

    public Image Image { get; }

    private void Sway(float t) => Image.Position = new(0, SwayPixels * Curves.Wave(t));
}
