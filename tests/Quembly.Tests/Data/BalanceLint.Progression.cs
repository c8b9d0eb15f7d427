/*
 * Holds the balance rules for levels, the tutorial, resets, research and achievements. Each method
 * chains rules on a table, where Pairs compares a row with the one above it and so covers running
 * totals and rising values. The tables also have to agree with each other: tutorial texts must
 * name the real slot prices, and the first reset must pay enough hearts. FirstResetHearts and
 * Count are used by the rules for the shop too, so changing them shifts what passes there.
 */
namespace Quembly.Tests.Data;

public sealed partial class BalanceLint
{
    /// <summary>
    /// Levels up to this one must carry no reward but need a description. Each later level must
    /// carry exactly one reward.
    /// </summary>
    private const int LastFeatureLevel = (int)FeatureLevels.Friends;

    // The level that the player holds on completing each step that may raise it. On any other step the level-up
    // banner would come up inside a popup, the shop or a mode, or open a feature before the tutorial hands it out.
    private static readonly Dictionary<TutorialSteps, (int Least, int Most)> LevelUpSteps = new()
    {
        [TutorialSteps.Get10] = (2, 2),
        [TutorialSteps.Get200] = (3, 3),
        [TutorialSteps.GetUnit2] = (4, 4),
        [TutorialSteps.Get5k] = (5, 5),
        [TutorialSteps.GetUnit3] = (6, 6),
        [TutorialSteps.Get500k] = (6, 8),
        [TutorialSteps.Get5M] = (8, 8),
        [TutorialSteps.Get21M] = (8, 10),
        [TutorialSteps.Get500M] = (8, 11),
        [TutorialSteps.Get1B] = (11, 11),
        [TutorialSteps.GetUnit5] = (12, 12),
        [TutorialSteps.ShopReset_ResetItem] = (13, 13),
    };

    /// <summary>The steps that save up for slots 1, 2 and 3.</summary>
    private static readonly TutorialSteps[] SavingSteps = [TutorialSteps.Get30, TutorialSteps.Get540, TutorialSteps.Get42k];

    private void CheckPlayerLevels()
    {
        // Level 1 starts at a total of 0, and from level 2 on each total is the one above plus the
        // row's own experience: 100 followed by a row of 50 must say 150. The sum is taken as long
        // so that it cannot overflow and match by accident. The length is tested first, which
        // keeps rows[1] in range.
        Check("PlayerLevels", tables.PlayerLevels)
            .Whole(rows => rows.Length >= 60 && rows[1].TotalExpC == 0)
            .Each((row, i) => row.Level == i)
            .Pairs((above, row) => row.Level < 2 || row.ExpC > 0 && row.TotalExpC == (long)above.TotalExpC + row.ExpC)
            // Past the last total no level-up is announced any more.
            .Whole(rows => rows is [.., { TotalExpC: >= 1_000_000 }])
            .Each(row => Rewards(row) == (row.Level > LastFeatureLevel ? 1 : 0))
            .Each(row => row.Level == 0 || row.RewardTypeKey != "")
            .Each(row => row.Level is 0 or > LastFeatureLevel || row.RewardDescriptionKey != "")
            .Text(row => row.Rank)
            .OptionalText(row => row.RewardTypeKey)
            .OptionalText(row => row.RewardDescriptionKey);

        // Counts kinds of reward, not amounts. A negative crystal count is counted as well, so it
        // cannot slip through on a level that should have no reward.
        static int Rewards(PlayerLevelsData row) =>
            Count(row.HardC != 0, row.SoftCMultiplier > 1, row.GachaC > 0, row.ResetCMultiplier > 1, row.SkipTime > 0);
    }

    /// <summary>
    /// Gives the number of conditions that hold, which lets a rule demand exactly one of several.
    /// </summary>
    private static int Count(params ReadOnlySpan<bool> conditions) => conditions.Count(true);

    private void CheckTutorial()
    {
        // The rows must list every step of the enum once and in its order, so that neighbouring
        // rows are also neighbouring steps. The level rules for pairs rest on this.
        Check("TutorialSettings", tables.TutorialSettings)
            .Whole(rows => rows.Select(Step).SequenceEqual(Enum.GetValues<TutorialSteps>()))
            .Whole(rows => rows is [{ PlayerLevel: < 2 }, ..])
            // From there on the player earns experience, which a row would set back.
            .Each(row => SetsLevel(row) || row.PlayerLevel == 0)
            .Pairs((above, row) => !SetsLevel(row) || row.PlayerLevel >= above.PlayerLevel)
            .Pairs((above, row) => !SetsLevel(row) || HasRightLevel(above, row))
            .OptionalText(row => row.Description)
            .OptionalText(row => row.CharacterMessage)
            // The counters stay hidden until the guide has spoken and left.
            .Whole(rows => rows is [{ CharacterMessage.Length: > 0, Description.Length: > 0 }, ..])
            .Each(row => NamesItsPrice(row))
            .Each(row => UpgradeOf(Step(row)) is not { } upgrade || row.PointedObjectName == $"ShopItem_{upgrade.Id}/Buy");

        // IndexOf gives -1 for a step that saves for nothing, and the rule then passes. Otherwise
        // index 0 belongs to slot 1, hence the added one, and the price is looked for without a
        // trailing .0.
        bool NamesItsPrice(TutorialSettingsData row) =>
            Array.IndexOf(SavingSteps, Step(row)) is var index && (index < 0
                || Mentions(row.Description, BigString.ToString(tables.SlotData[index + 1].ActivationCost).Replace(".0", "")));

        // Finds the upgrade that the step's pointer must aim at, the cheapest in its currency or
        // the free one. A change of prices can therefore make the pointer's row wrong. For other
        // steps the null lets the rule pass.
        ShopBonusesData? UpgradeOf(TutorialSteps step) => step switch
        {
            TutorialSteps.ShopSoft_AutomateIncome => tables.ShopBonuses.Where(row => row.SoftCost > 0).MinBy(row => row.SoftCost),
            TutorialSteps.ShopSkipTime_SkipTime => Array.Find(tables.ShopBonuses, row => row.IsFree),
            TutorialSteps.ShopReset_ResetItem => tables.ShopBonuses.Where(row => row.ResetCost > 0).MinBy(row => row.ResetCost),
            _ => null,
        };

        static TutorialSteps Step(TutorialSettingsData row) => (TutorialSteps)row.StepId;

        // Rows before DiscoverGacha set the player's level and must never lower it. From that step
        // on the column has to be 0.
        static bool SetsLevel(TutorialSettingsData row) => Step(row) < TutorialSteps.DiscoverGacha;

        // A listed step may hold any level in its range, so Get500k allows 6, 7 or 8. Any other
        // step must repeat the level of the row above, which means that a level-up can happen only
        // on a listed step.
        static bool HasRightLevel(TutorialSettingsData above, TutorialSettingsData row) =>
            LevelUpSteps.TryGetValue(Step(row), out var level)
                ? (int)row.PlayerLevel >= level.Least && (int)row.PlayerLevel <= level.Most
                : (int)row.PlayerLevel == (int)above.PlayerLevel;
    }

    private void CheckResetAndBoosts()
    {
        Check("ResetCurrencyProgression", tables.ResetCurrencyProgression)
            .Whole(rows => rows is [{ Exp: > 0 and < 1, Intersect: >= 0 }])
            // At 2 % a heart, fifty double the income.
            .Whole(_ => FirstResetHearts() >= 50);

        Check("IngameBonusSettings", tables.IngameBonusSettings)
            .Whole(rows => rows is [{ LTBMultiplier: > 1, STBMultiplier: > 1 }]);
    }

    /// <summary>The least that a reset can pay: a round has earned at least the price of its six slots.</summary>
    private double FirstResetHearts()
    {
        // With earnings of four times the denominator, an exponent of 0.5 and no intersect, this
        // gives 0.7 * 1337 * 2, about 1872 hearts. An empty table gives 0, so the rule of fifty
        // hearts fails instead of the method throwing.
        double earned = tables.SlotData.Take(6).Sum(slot => slot.ActivationCost);
        return tables.ResetCurrencyProgression is [var curve, ..]
            ? 0.7 * (1337 * Math.Pow(earned / Math.Pow(10, (int)curve.DenominatorExp), curve.Exp) + (int)curve.Intersect)
            : 0;
    }

    private void CheckResearch()
    {
        Check("Research", tables.Research).Each(row => row.Type == Enum.GetName((ResearchTypes)row.Id));
        foreach (var track in Enum.GetValues<ResearchTypes>())
        {
            // Each track is checked apart, because its levels count from 0 again. Level 0 is the
            // starting point with no value, and at least one level must follow. The research time
            // is read from the row above, so the time in a track's last row is not checked.
            Check($"Research of {track}", Array.FindAll(tables.Research, row => row.Id == (int)track))
                .Whole(rows => rows is [{ Value: 0 }, _, ..])
                .Each((row, i) => row.Level == i)
                .Pairs((above, row) => above.ResearchTime > 0 && row.Value > 0);
        }
    }

    private void CheckAchievements()
    {
        Check("Achievements", tables.Achievements)
            .Each(row => row.Type == Enum.GetName((AchievementTypes)row.Id))
            // The list scrolls to an achievement by its id.
            .Pairs((above, row) => row.Id >= above.Id)
            .Each(row => row is { Value: > 0, Reward: > 0 } && row.Value <= MostReachable((AchievementTypes)row.Id))
            .Text(row => row.LocalizationKey);

        // Levels start at 1 here, unlike in research, and each goal must exceed the one before. A
        // type without rows fails.
        foreach (var type in Enum.GetValues<AchievementTypes>())
        {
            Check($"Achievements of {type}", Array.FindAll(tables.Achievements, row => row.Id == (int)type))
                .Whole(rows => rows.Length > 0)
                .Each((row, i) => row.Level == i + 1)
                .Pairs((above, row) => row.Value > above.Value);
        }

        // A goal above these numbers could never be reached. Species that are for sale do not
        // count as discoverable, and level 0 of a research track is left out because it is where
        // the player starts.
        double MostReachable(AchievementTypes type) => type switch
        {
            AchievementTypes.SoftC or AchievementTypes.ResetC => double.MaxValue,
            AchievementTypes.UnitsDiscovered => tables.UnitsSettings.Count(species => !IsForSale(species)),
            AchievementTypes.Research => tables.Research.Count(row => row.Level > 0),
            _ => int.MaxValue,
        };
    }
}
