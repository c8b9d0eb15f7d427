namespace Quembly.Progression;

/// <summary>One level of an achievement, lit once it is claimed.</summary>
public sealed class ProgressStarView() : Image(StarOff, 42)
{
    private const string StarOn = Icons.Star;
    private const string StarOff = "icon_rating_empty";

    public bool IsOn
    {
        get => Picture == StarOn;
        set => Picture = value ? StarOn : StarOff;
    }
}
