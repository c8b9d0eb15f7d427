namespace Quembly.Progression;

/// <summary>How what a level brings is shown.</summary>
public static class LevelRewards
{
    private const string LabelPrefix = "PlayerLevelSegment.RewardType.";

    /// <summary>The picture of the feature that opens at that level; null for a level that opens none.</summary>
    public static string? FeaturePicture(int level) => (FeatureLevels)level switch
    {
        < FeatureLevels.Pets => "icon_paw",
        FeatureLevels.Pets => "icon_edit",
        FeatureLevels.Shop => "icon_shop",
        FeatureLevels.LTB => "icon_long_boost",
        FeatureLevels.SkipTime => "icon_skip_time",
        FeatureLevels.STB => "icon_short_boost",
        FeatureLevels.Mice => "icon_mouse",
        FeatureLevels.Postcards => "icon_postcard",
        FeatureLevels.AccRews => "icon_mailbox",
        FeatureLevels.Charge => "icon_bolt",
        FeatureLevels.Treats => "icon_treat",
        FeatureLevels.Reset => "icon_reset",
        FeatureLevels.DailyTasks => "icon_daily_tasks",
        FeatureLevels.DailyRewards => "icon_daily_rewards",
        FeatureLevels.FreeHardC => "icon_crystals_free",
        FeatureLevels.Gacha => Icons.Package,
        FeatureLevels.Friends => "icon_friends",
        _ => null,
    };

    /// <summary>Where a row pays several things, the last one gives the signpost its label and amount.</summary>
    public static IEnumerable<Prize> PrizesOf(PlayerLevelsData row, Utility utility)
    {
        if (row.HardC > 0)
            yield return new(Icons.CrystalPile, Icons.Crystal, LabelPrefix + "HardC", $"{row.HardC}");
        if (row.SoftCMultiplier > 1)
            yield return new(Icons.CoinPile, Icons.Coin, LabelPrefix + "SoftC", NumberText.Factor(row.SoftCMultiplier));
        if (row.GachaC > 0)
            yield return new("package_closed", Icons.Package, LabelPrefix + "GachaC", $"{row.GachaC}");
        if (row.ResetCMultiplier > 1)
            yield return new(Icons.HeartPile, Icons.Heart, LabelPrefix + "ResetC", NumberText.Factor(row.ResetCMultiplier));
        if (row.SkipTime > 0)
        {
            string duration = utility.SecondsToString(row.SkipTime * TimeSpan.SecondsPerHour, showZeroes: true);
            yield return new("icon_skip_time", null, LabelPrefix + "SkipTime", duration);
        }
    }

    /// <param name="Icon">Stands beside the amount.</param>
    public sealed record Prize(string Picture, string? Icon, string LabelKey, string Amount);
}
