namespace Quembly.Shell;

/// <summary>A well with one figure of an offer, and a word on what it means.</summary>
public sealed class Fact : Panel
{
    private const float Room = 290;

    public Fact(string icon, string captionKey)
    {
        (Width, Gap) = (Room + Padding.Total.X, 0);
        Amount = Add(new Amount(icon, Theme.Outlined(52, Theme.Gold)) { MaxWidth = Room });
        Add(new TextLocalization(captionKey, Theme.Small) { MaxWidth = Room });
    }

    public Amount Amount { get; }
}
