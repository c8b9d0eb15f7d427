/*
 * Stores an achievement's progress as two counts, levels reached and levels claimed, and hands
 * them by reference to a visitor in declaration order.
 */
namespace Quembly.Core;

/// <summary>What is saved of an achievement.</summary>
public sealed class AchievementItemState : IStoredRecord
{
    public int Id;
    public int Level;
    public int LevelClaimed;

    public static string ClassName => nameof(AchievementItemState);

    public void Visit(IMemberVisitor members)
    {
        members.Visit(ref Id);
        members.Visit(ref Level);
        members.Visit(ref LevelClaimed);
    }
}
