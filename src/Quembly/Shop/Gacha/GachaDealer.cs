namespace Quembly.Shop;

/// <summary>Draws what is in a package. Each package without an animal makes one likelier in the next.</summary>
public sealed class GachaDealer(GameModel model, RandomSource random)
{
    public const int MAX_ITEMS = 3;

    /// <summary>A player who has met fewer species than this has beginner's luck.</summary>
    private const int LuckyBelow = 10;
    private const int LuckyWeightFactor = 3;

    /// <summary>The smaller this is, the more the cards already held of an unmet species draw its next one.</summary>
    private const int StartedSpeciesDivisor = 3;

    private static readonly IReadOnlyList<float> UNIT_CHANCES = [0.1f, 0.2f, 0.5f, 1];
    private static readonly IReadOnlyList<float> UNIT_CHANCES_START = [0.4f, 0.6f, 0.8f, 1];

    /// <summary>Packages in a row without an animal. It is not saved.</summary>
    private int _currentUnitChance;

    private bool IsLucky => model.UnitsDiscovered < LuckyBelow;

    public Card[] Deal()
    {
        float chance = (IsLucky ? UNIT_CHANCES_START : UNIT_CHANCES)[_currentUnitChance];
        int unitSlot = random.Range(0, MAX_ITEMS);
        var cards = new Card[MAX_ITEMS];
        for (int slot = 0; slot < MAX_ITEMS; slot++)
        {
            int unitId = GetRandomCardId();
            bool isUnit = slot == unitSlot && (random.Value <= chance || model.IsUnitCardGuaranteed) && unitId != GameModel.None;
            cards[slot] = isUnit ? new UnitCard(unitId) : DrawCurrencyCard();
        }

        _currentUnitChance = cards[unitSlot] is UnitCard ? 0 : (_currentUnitChance + 1) % UNIT_CHANCES.Count;
        return cards;
    }

    /// <summary>A species that can still gain a level, or <see cref="GameModel.None"/>.</summary>
    public int GetRandomCardId()
    {
        var candidates = model.UnitsSettings.FindAll(unit => !unit.IsAtMaxLevel(model.GachaBonusSettings));
        bool isLucky = IsLucky;
        var weights = candidates.ConvertAll(unit => WeightOf(unit, candidates.Count, isLucky));
        int drawn = random.Range(0, weights.Sum());
        for (int i = 0, sum = 0; i < candidates.Count; i++)
        {
            sum += weights[i];
            if (sum > drawn)
                return candidates[i].Id;
        }

        return GameModel.None;
    }

    public GachaRewardData? GetGachaRewardData()
    {
        int drawn = random.Range(1, (int)model.GachaRewards.Sum(row => row.Weight));
        float sum = 0;
        return model.GachaRewards.Find(row => (sum += row.Weight) > drawn);
    }

    public BigDouble GetCurrencyValue(GachaRewardData row) => (row.RewardType switch
    {
        GachaRewardTypes.MultiplyCoins => BigDouble.Max(GameModel.RewardSoftCMin, model.SoftC * (row.Amount - 1)),
        GachaRewardTypes.MultiplyLove => BigDouble.Max(GameModel.RewardResetCMin, model.ResetC * (row.Amount - 1)),
        GachaRewardTypes.AddToGems => new BigDouble(row.Amount),
        _ => BigDouble.ZERO,
    }).RoundSmall();

    private CurrencyCard DrawCurrencyCard() => GetGachaRewardData() is { } row
        ? new(row.RewardType, GetCurrencyValue(row))
        : new(GachaRewardTypes.MultiplyCoins, GameModel.RewardSoftCMin);

    private int WeightOf(UnitsSettingsData unit, int candidates, bool isLucky)
    {
        if (unit.GetLevel(model.GachaBonusSettings) > 0)
            return unit.Weight;
        if (unit.SaleEvent != UnitsSettingsData.NoSaleEvent)
            return 0;
        return unit.Weight * (isLucky ? LuckyWeightFactor : 1) * (unit.NumCards * candidates / StartedSpeciesDivisor + 1);
    }

    public abstract record Card;

    public sealed record UnitCard(int UnitId) : Card;

    public sealed record CurrencyCard(string RewardType, BigDouble Amount) : Card;
}
