namespace Quembly.Progression;

/// <summary>The shop's research page: the card that sells points, and one card for each track.</summary>
public sealed class ResearchView : Row
{
    /// <summary>Narrow enough for all the cards to be seen at once.</summary>
    public const float CardWidth = 258;

    public ResearchView()
    {
        Gap = 12;
        Add(new ResearchPointItemView());
        foreach (var track in Enum.GetValues<ResearchTypes>())
            Add(new ResearchItemView(track));
    }
}
