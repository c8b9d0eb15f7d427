/*
 * Holds the balance rules for daily tasks, daily rewards and the mailbox. Each method names a
 * table and chains rules on it: Whole looks at all rows together, Each at one row. Several rules
 * protect code that uses a row's position as its id or expects exactly one reward in a row.
 */
namespace Quembly.Tests.Data;

public sealed partial class BalanceLint
{
    private const int TaskPlaces = 3;

    private void CheckDailyTasks()
    {
        var types = Enum.GetValues<DailyTaskType>().Where(type => type != DailyTaskType.NotSet);
        // Only InviteAnimal may start from 0, and its upper bound stays below the number of slots.
        // The other types need a positive goal, and package tasks must wait for the level that
        // opens the gacha.
        Check("DailyTasksTable", tables.DailyTasksTable)
            .Whole(rows => rows.Select(Type).ToHashSet().SetEquals(types))
            .Each(row => row.TaskItemId is >= 0 and < TaskPlaces)
            // The other places may hold two of the types, and a draw must always find one.
            .Whole(_ => Enumerable.Range(0, TaskPlaces).All(place => TypesOpenFromStart(place) >= TaskPlaces))
            .Each(row => row.MinValue <= row.MaxValue)
            .Each(row => Type(row) == DailyTaskType.InviteAnimal
                ? row is { MinValue: >= 0, MaxValue: < SlotCount }
                : row.MinValue > 0)
            .Each(row => Type(row) is not (DailyTaskType.GetPackages or DailyTaskType.OpenPackages)
                || row.TaskPlayerLevel >= (int)FeatureLevels.Gacha)
            .Text(row => row.LocalizationKey)
            .Each(row => Mentions(row.LocalizationKey, "<AnimalName>")
                == (Type(row) is DailyTaskType.Comfort or DailyTaskType.InviteAnimal));

        static DailyTaskType Type(DailyTasksTableData row) => (DailyTaskType)row.TaskTypeId;

        // Counts types, not rows, as several rows may share one. With three types open and two
        // taken by the other places, one is still left to draw.
        int TypesOpenFromStart(int place) =>
            tables.DailyTasksTable.Where(row => row.TaskItemId == place && row.TaskPlayerLevel <= 1).DistinctBy(Type).Count();
    }

    private void CheckDailyRewards()
    {
        Check("DailyRewards", tables.DailyRewards)
            .Whole(rows => rows.Length == 24)
            .Each((row, i) => row.Id == i)
            .Each(row => Grants(row) == 1)
            .Each(row => row.Id is 11 or 17
                ? row.GiftUnitId >= SlotCount && row.GiftUnitId < tables.UnitsSettings.Length
                : row.GiftUnitId == DailyRewardsData.NoGift)
            .Whole(rows => Array.FindAll(rows, row => row.UnitOffer) is [{ Id: >= 18, UnitCards: > 0 }])
            // The first grant replaces the multiplier's 1, so less would lower the income.
            .Each(row => row.PermanentProfitsMultiplier is 0 or > 1);

        // A multiplier counts only above 1, since 1 changes nothing. A row with both cards and a
        // package counts 2 and fails. The gift species is not counted, so days 11 and 17 need a
        // grant besides it.
        static int Grants(DailyRewardsData row) => Count(
            row.HardC > 0, row.Packages > 0, row.SkipTime > 0, row.ResearchC > 0, row.ResetMultiplier > 1,
            row.SoftMultiplier > 1, row.UnitCards > 0, row.PermanentProfitsMultiplier > 0);
    }

    private void CheckMailbox()
    {
        // Only the last row, with id 5, may give cards. Multipliers must exceed 1, while a plain
        // amount may be 1.
        Check("AccumulativeRewards", tables.AccumulativeRewards)
            .Whole(rows => rows.Length == 6)
            .Each((row, i) => row.Id == i)
            .Each(row => (row.AccRewType == AccRewTypes.UnitCards) == (row.Id == 5))
            .Each(row => row.AccRewType is AccRewTypes.ResetMultiplier or AccRewTypes.SoftMultiplier
                ? row.Value > 1
                : row.Value >= 1);
    }
}
