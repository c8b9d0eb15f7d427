namespace Quembly.Core;

/// <summary>One species of a <see cref="GameState"/>; its position in the list is the species id.</summary>
public sealed class AnimalState : IStoredRecord
{
    public string? Name;
    public int NumCards;
    public float ProfitBonusMultiplier = 1; // Never set.
    public string? AnimalBaseId = "wood"; // Never set.
    public float GachaBonusMultiplier = 1;
    public bool isActivated;
    public bool IsDiscovered; // Not applied: it lets a cloud copy be described without the tables.

    public static string ClassName => nameof(AnimalState);

    public void Visit(IMemberVisitor members)
    {
        members.Visit(ref Name);
        members.Visit(ref NumCards);
        members.Visit(ref ProfitBonusMultiplier);
        members.Visit(ref AnimalBaseId);
        members.Visit(ref GachaBonusMultiplier);
        members.Visit(ref isActivated);
        members.Visit(ref IsDiscovered);
    }
}
