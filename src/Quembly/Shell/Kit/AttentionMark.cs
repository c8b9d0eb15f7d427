namespace Quembly.Shell;

/// <summary>The red mark on the corner of something that has news. It begins hidden.</summary>
public sealed class AttentionMark : Image
{
    private const float BeatSeconds = 1.4f;

    public AttentionMark() : base("badge_alert", 40)
    {
        (Active, Floats, Anchor, Position) = (false, true, Align.TopRight, new(-12, 12));
        Add(Animator.Looping("Beat", BeatSeconds, Beat));
    }

    private void Beat(float t) => Scale = new(1 + 0.2f * Curves.Arch(Curves.Between(t, 0, 0.3f)));
}
