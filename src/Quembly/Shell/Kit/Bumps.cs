namespace Quembly.Shell;

public static class Bumps
{
    private const float Swell = 1.07f;
    private const float UpSeconds = 0.1f;
    private const float DownSeconds = 0.15f;

    /// <summary>The swell of a card or a row that has just been dealt with.</summary>
    public static void Bump(this Node node) => node.CancelTweens().ScaleTo(Swell, UpSeconds).Then().ScaleTo(1, DownSeconds);
}
