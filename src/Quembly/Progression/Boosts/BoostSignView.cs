namespace Quembly.Progression;

/// <summary>A small hopping icon that marks a thing in the room as a boost to be had.</summary>
public sealed class BoostSignView : Node
{
    private const float HopSeconds = 1.1f;
    private const float HopPixels = 10;

    public BoostSignView(string icon)
    {
        Active = false;
        var image = Add(new Image(icon, 58));
        Add(Animator.Looping("Hop", HopSeconds, Hop));

        void Hop(float t) => image.Position = new(0, -HopPixels * Curves.Arch(t));
    }
}
