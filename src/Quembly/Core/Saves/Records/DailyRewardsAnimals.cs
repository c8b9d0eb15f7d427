/*
 * Keeps one species id per calendar cell, with GameModel.None for an empty one, and guards reads
 * and writes by the same range test: cells 0 to 23 exist, and 24 reads as None and refuses a
 * write.
 */
using System.Text.Json.Serialization;

namespace Quembly.Core;

/// <summary>The species promised on each cell of the daily-reward calendar.</summary>
public sealed class DailyRewardsAnimals : IStoredRecord
{
    public const int CellCount = 24;

    [JsonInclude] internal int[] animals = [.. Enumerable.Repeat(GameModel.None, CellCount)];

    public static string ClassName => nameof(DailyRewardsAnimals);

    public int GetAnimalId(int rewardId) => IsCell(rewardId) ? animals[rewardId] : GameModel.None;

    /// <returns>0, or -1 when there is no such cell.</returns>
    public int SetAnimalId(int animalId, int rewardId)
    {
        if (!IsCell(rewardId))
            return -1;
        animals[rewardId] = animalId;
        return 0;
    }

    /// <summary>
    /// Relies on GameModel.None being negative, which covers both an empty cell and one out of
    /// range.
    /// </summary>
    public bool IsAnimalSet(int rewardId) => GetAnimalId(rewardId) >= 0;

    public void CleanUnits() => Array.Fill(animals, GameModel.None);

    public void Visit(IMemberVisitor members)
    {
        // A local takes the visit because the visitor may leave null, which the field does not
        // allow.
        int[]? cells = animals;
        members.Visit(ref cells, nameof(animals));
        animals = cells ?? [];
    }

    private static bool IsCell(int rewardId) => rewardId is >= 0 and < CellCount;
}
