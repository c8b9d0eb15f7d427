/*
 * Checks how the card count of a species sets its level in a three-row table, and when the species
 * counts as discovered.
 */
namespace Quembly.Tests.Slots;

public sealed class SpeciesLevelTests
{
    private static readonly GachaBonusesSettingsData[] Levels =
        [new() { CardsNumber = 0 }, new() { CardsNumber = 2 }, new() { CardsNumber = 5 }];

    /// <summary>
    /// Start cards add to collected ones: 2 + 3 reach the row of 5, so level 2, yet without
    /// IsActivated the species stays undiscovered.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 0, false)]
    [InlineData(0, 2, false, 1, true)]
    [InlineData(0, 9, false, 2, true)]
    [InlineData(2, 3, false, 2, false)]
    [InlineData(2, 0, true, 1, true)]
    public void Cards_decide_the_level_but_a_default_species_is_discovered_by_moving_in(
        int startCards, int cards, bool hasMovedIn, int level, bool isDiscovered)
    {
        var species = new UnitsSettingsData { StartCardsNumber = startCards, NumCards = cards, IsActivated = hasMovedIn };

        Assert.Equal(level, species.GetLevel(Levels));
        Assert.Equal(level == 2, species.IsAtMaxLevel(Levels));
        Assert.Equal(isDiscovered, species.IsDiscovered(Levels));
    }
}
