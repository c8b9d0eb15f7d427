using System.Text.Json.Serialization;

namespace Quembly.Core;

/// <summary>One of the three daily task slots, in play and in the saved game alike.</summary>
public sealed class DailyTask : IStoredRecord
{
    public int TaskTypeId; // 0 marks an empty slot.
    [JsonRequired] public BigDouble ValueToComplete;
    [JsonRequired] public BigDouble ValueCurrent;
    public int AnimalId;
    public DateTime RefreshTime; // When the slot was last emptied.
    public string? LocalizationKey;
    public bool IsCompleted;

    public static string ClassName => nameof(DailyTask);

    public void Visit(IMemberVisitor members)
    {
        members.Visit(ref TaskTypeId);
        members.VisitAmount(ref ValueToComplete);
        members.VisitAmount(ref ValueCurrent);
        members.Visit(ref AnimalId);
        members.Visit(ref RefreshTime);
        members.Visit(ref LocalizationKey);
        members.Visit(ref IsCompleted);
    }
}
