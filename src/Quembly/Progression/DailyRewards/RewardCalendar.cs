namespace Quembly.Progression;

/// <summary>Works out what each cell of the calendar pays, given what the player has collected so far.</summary>
public sealed class RewardCalendar(GameModel model)
{
    /// <summary>Fills the bonus anew. An animal chosen for it is promised from then on, unless it is on offer.</summary>
    public void Resolve(int rewardId, DailyRewardBonus bonus)
    {
        CopyRow(model.DailyRewards[rewardId], bonus);
        if (!model.DailyRewardsUnits.IsAnimalSet(rewardId) && bonus.UnitCards <= 0)
            return;

        var unit = AnimalOf(rewardId, bonus);
        if (unit.IsAtMaxLevel(model.GachaBonusSettings))
        {
            (bonus.GachaC, bonus.UnitCards, bonus.UnitOffer) = (bonus.UnitCards, 0, false);
            return;
        }

        bonus.UnitData = unit;
        bonus.UnitOffer &= !IsCollected(unit.Id) && !unit.IsUnique;
        if (!bonus.UnitOffer)
            model.DailyRewardsUnits.SetAnimalId(unit.Id, rewardId);
    }

    /// <summary>The animal that the pet-offer cell would show now, or null for a calendar without such a cell.</summary>
    public UnitsSettingsData? OfferCellAnimal() =>
        model.DailyRewards.FindLastIndex(row => row.UnitOffer) is >= 0 and var cell
            ? AnimalOf(cell, new() { UnitOffer = true })
            : null;

    private void CopyRow(DailyRewardsData row, DailyRewardBonus bonus)
    {
        // A gift takes the place of most else, for as long as the player lacks that animal.
        bool isGift = row.GiftUnitId != DailyRewardsData.NoGift && !IsCollected(row.GiftUnitId);
        bonus.GiftUnitId = isGift ? row.GiftUnitId : DailyRewardsData.NoGift;
        bonus.UnitCards = isGift ? model.GachaBonusSettings[1].CardsNumber : row.UnitCards;
        bonus.HardC = isGift ? 0 : row.HardC;
        bonus.GachaC = isGift ? 0 : row.Packages;
        bonus.ResetMultyplier = isGift ? 1 : row.ResetMultiplier;
        bonus.SoftMultyplier = isGift ? 1 : row.SoftMultiplier;
        bonus.PermanentProfitMultiplier = isGift ? 0 : row.PermanentProfitsMultiplier;
        (bonus.TimeSkip, bonus.ResearchC, bonus.UnitOffer) = (row.SkipTime, row.ResearchC, row.UnitOffer);
    }

    private UnitsSettingsData AnimalOf(int rewardId, DailyRewardBonus bonus) =>
        model.DailyRewardsUnits.IsAnimalSet(rewardId)
            ? model.UnitsSettings[model.DailyRewardsUnits.GetAnimalId(rewardId)]
            : GetRewardAnimalData(rewardId, bonus);

    /// <summary>The later the week, the fewer cards the player has of its animal.</summary>
    private UnitsSettingsData GetRewardAnimalData(int rewardId, DailyRewardBonus bonus)
    {
        if (bonus.GiftUnitId != DailyRewardsData.NoGift)
            return model.UnitsSettings[bonus.GiftUnitId];

        const int Week = DailyRewardsConfig.REWARDS_PER_WEEK;
        int position = (model.DailyRewards.Count - 1) / Week - rewardId / Week;
        var levels = model.GachaBonusSettings;
        var byCards = model.UnitsSettings.OrderBy(unit => unit.TotalCardsNumber);
        var pick = byCards.Where(unit => !unit.IsUnique || unit.IsDiscovered(levels)).ElementAt(position);
        bool wouldSellGift = bonus.UnitOffer && model.DailyRewards.Exists(row => row.GiftUnitId == pick.Id);
        return wouldSellGift ? byCards.ElementAt(position + 1) : pick;
    }

    private bool IsCollected(int unitId) => model.UnitsSettings[unitId].GetLevel(model.GachaBonusSettings) > 0;
}
