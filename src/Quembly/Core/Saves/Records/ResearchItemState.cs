/*
 * Stores a research track's level and the state of its running research, passed by reference to a
 * visitor in declaration order, which is part of the save format.
 */
namespace Quembly.Core;

/// <summary>What is saved of a research track.</summary>
public sealed class ResearchItemState : IStoredRecord
{
    public int Id;
    public int Level;
    public float ResearchTimeLeft; // Seconds.
    public bool IsResearching;

    public static string ClassName => nameof(ResearchItemState);

    public void Visit(IMemberVisitor members)
    {
        members.Visit(ref Id);
        members.Visit(ref Level);
        members.Visit(ref ResearchTimeLeft);
        members.Visit(ref IsResearching);
    }
}
