namespace Quembly.Core;

/// <summary>Hands the player something for nothing, and says so with a toast.</summary>
public sealed class Gifts : GameElement
{
    /// <summary>The signs that a toast's amount may begin with.</summary>
    public const string Plus = "+", SpacedPlus = "+ ";

    /// <param name="source">What analytics is told that the crystals came from.</param>
    public void GiveCrystals(float amount, string source, string sign = Plus)
    {
        Model.HardC += amount;
        Bus.Broadcast(AnalyticsEvents.CURRENCY_EARNED, GameModel.CurrencyTypes.HC, source, (int)amount);
        Announce(NoticeTemplates.HardC, sign + NumberText.General(amount));
    }

    public void GiveCoins(BigDouble amount, string sign = Plus)
    {
        Model.SoftC += amount;
        Announce(NoticeTemplates.SoftC, sign + BigString.ToString(amount));
    }

    public void GiveHearts(BigDouble amount, string sign = Plus)
    {
        Model.ResetC += amount;
        Announce(NoticeTemplates.ResetC, sign + BigString.ToString(amount));
    }

    public void GivePackages(int count)
    {
        Model.GachaC = GameModel.Added(Model.GachaC, count);
        Announce(NoticeTemplates.GachaC, Plus + count);
    }

    /// <summary>The package that a boost brings now and then, or always to the owner of the right offer.</summary>
    public void RollBoostPackage()
    {
        if (Model.GuaranteedBoostGachaC || App.Random.Value < GameModel.PackageFromBoostChance)
            Bus.Broadcast(GachaEvents.ADD_GACHA_PACKAGE, 1);
    }

    public void GiveResearchPoints(int count)
    {
        Model.ResearchC = GameModel.Added(Model.ResearchC, count);
        Announce(NoticeTemplates.ResearchC, Plus + count);
    }

    /// <summary>Has a minimum, so that an empty purse is not left empty.</summary>
    public BigDouble CoinsGainedBy(double multiplier) =>
        BigDouble.Max(Model.SoftC * (multiplier - 1), GameModel.RewardSoftCMin);

    /// <inheritdoc cref="CoinsGainedBy"/>
    public BigDouble HeartsGainedBy(double multiplier) =>
        BigDouble.Max(Model.ResetC * (multiplier - 1), GameModel.RewardResetCMin);

    public void MultiplyCoins(double multiplier) => GiveCoins(CoinsGainedBy(multiplier));

    public void MultiplyHearts(double multiplier) => GiveHearts(HeartsGainedBy(multiplier));

    /// <summary>Cards that bring a new animal or a new level get a popup in place of the toast.</summary>
    public void GiveCards(int unitId, int count)
    {
        var unit = Model.UnitsSettings.First(species => species.Id == unitId);
        int levelBefore = unit.GetLevel(Model.GachaBonusSettings);
        unit.NumCards += count;
        if (unit.GetLevel(Model.GachaBonusSettings) <= levelBefore)
        {
            Bus.Broadcast(GameEvents.SHOW_UNIT_CARDS_NOTICE, unitId, Plus + count);
            return;
        }

        Model.CurrentUnitIdToLevelUp = unitId;
        if (levelBefore == 0)
            View.ShowNewUnitPopup();
        else
            View.ShowUnitLevelUpPopup();
    }

    private void Announce(string toast, string text) => Bus.Broadcast(GameEvents.SHOW_CURRENCY_NOTICE, toast, text);
}
