namespace Quembly.Progression;

/// <summary>A task that may be drawn for one of the three places.</summary>
public sealed class DailyTasksTableData
{
    /// <summary>A <see cref="DailyTaskType"/> value.</summary>
    public int TaskTypeId { get; set; }

    /// <summary>The lowest target; for <see cref="DailyTaskType.InviteAnimal"/> the lowest slot id.</summary>
    public int MinValue { get; set; }

    /// <summary>Inclusive.</summary>
    public int MaxValue { get; set; }

    /// <summary>The place, 0 to 2.</summary>
    public int TaskItemId { get; set; }

    /// <summary>The level from which it can be drawn.</summary>
    public int TaskPlayerLevel { get; set; }

    public string LocalizationKey { get; set; } = "";
}
