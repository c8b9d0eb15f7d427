namespace Quembly.Core;

public sealed partial class GameModel
{
    /// <summary>Binds at once, so whoever listens for <see cref="GameEvents.MODEL_DATA_LOADED"/> must start first.</summary>
    public void Start()
    {
        App.Communicator.GetInfo(SetData);
        App.Bus.AddListener(GameEvents.REMOTE_CONFIG_FETCHED, SetRemoteData);
    }

    /// <summary>Builds the model from freshly loaded tables and the saved game. Loading a cloud save runs it again.</summary>
    public void SetData()
    {
        IsDataModelLoaded = false;
        IsCatchUpDue = true;

        BuildFromTables(App.Communicator);
        RestartSpentTimers();
        GameStateManager.LoadGame(this);

        // The fetch begins in the loading scene, and has usually been announced before there was a model to hear it.
        // Its rows must be in place before the owned offers add up their bonuses, at every binding.
        if (Remote.IsFetched)
            AdoptRemoteCatalogues();
        MarkUsedHotOffers();
        App.Bus.Broadcast(HotOfferEvents.ACTIVATE_DURABLE_BONUSES);

        // That step points into the shop's crystal tab, which is not open after a start.
        if (IsAtTutorialStep(TutorialSteps.ShopSkipTime_SkipTime))
            CurrentTutorialStep = (int)TutorialSteps.ShopSkipTime_HardTab;

        IsPaused = false;
        RepairAmounts();

        App.Bus.Broadcast(GameEvents.PRIVACY_CONSENT_UPDATED, PrivacyAdsPersonalisationOn, PrivacyAnalyticsOn);
        IsDataModelLoaded = true;
        App.Bus.Broadcast(GameEvents.MODEL_DATA_LOADED);
    }

    private void BuildFromTables(Communicator tables)
    {
        RequireRows("ResetCurrencyProgression", tables.ResetCurrencyProgression.Length, 1);
        RequireRows("IngameBonusSettings", tables.IngameBonusSettings.Length, 1);
        RequireRows("StartSlotsParameters", tables.SlotData.Length, SlotCount);
        RequireRows("NextUnitCostProgression", tables.NextUnitCostProgression.Length, SlotCount);
        RequireRows("HotOffers", tables.HotOffers.Length, Enum.GetValues<HotOfferTypes>().Length);
        BindTables(tables);

        Slots = [.. Enumerable.Range(0, SlotCount).Select(id => BuildSlot(id, tables))];
        ResearchItems = [.. Enum.GetValues<ResearchTypes>().Select(track => new ResearchItem(this, track))];
        AchievementItems = [.. Enum.GetValues<AchievementTypes>().Select(kind => new AchievementItem(this, kind))];

        ShopBonusesList = ShopRows.Build(ShopBonuses, SoftShopProgression, ResetShopProgressions);
        SoftCurrencyItemList = ShopRows.CheapestFirst(ShopBonusesList, row => row.BigSoftCost);
        ResetCurrencyItemList = ShopRows.CheapestFirst(ShopBonusesList, row => row.BigResetCost);
    }

    private static void RequireRows(string table, int rows, int needed)
    {
        if (rows < needed)
            throw new BrokenResourceException(Communicator.ResourceName, $"the table \"{table}\" has {rows} of {needed} rows");
    }

    private SlotModel BuildSlot(int id, Communicator tables)
    {
        var row = tables.SlotData[id];
        return new SlotModel(this)
        {
            Id = (uint)id,
            ActivationCost = row.ActivationCost,
            IsAutomated = row.Automation,
            ProductionTime = row.StartProductionTime,
            TimeBonusMultiplier = row.TimeBonusMultiplier,
            ProfitMultiplier = row.StartIncomeMultiplier,
            ProfitBonusMultiplier = row.ProfitBonusMultiplier,
            UnitCostBonusMultiplier = row.UnitCostBonusMultiplier,
            UnitCostProgression = tables.NextUnitCostProgression[id],
            UnitNumberBonuses = [.. tables.SlotsUnitNumberBonuses.Where(milestone => milestone.SlotId == id)],
        };
    }

    // What a game starts with if no save is found.
    private void RestartSpentTimers()
    {
        if (HotOfferTimeLeft <= 0)
            HotOfferTimeLeft = DefaultHotOfferTime;
        if (NextResetTime <= 0)
            NextResetTime = MaxNextResetTime;
    }

    private void RepairAmounts()
    {
        SoftC = Repaired(SoftC);
        ResetC = Repaired(ResetC);
        SoftCTotal = Repaired(SoftCTotal);
        foreach (var slot in Slots)
            slot.SoftValue = Repaired(slot.SoftValue);
    }

    private static BigDouble Repaired(BigDouble amount)
    {
        if (!double.IsNaN(amount.Numerator))
            return amount.Abs();

        // The exponent keeps the player's order of magnitude, unless it came from a product with zero: no save would take that.
        bool hasMagnitude = amount.Exponent is >= -GameStateCheck.MaxExponent and <= GameStateCheck.MaxExponent;
        return hasMagnitude ? BigDouble.Create(1, amount.Exponent) : BigDouble.ZERO;
    }

    private void SetRemoteData()
    {
        AdoptRemoteCatalogues();
        MarkUsedHotOffers();
        HotOffer(HotOfferTypes.hot_offer_subscription).IsUsed = IsSubscriptionActive;
        App.Bus.Broadcast(HotOfferEvents.ACTIVATE_DURABLE_BONUSES);
    }

    private void AdoptRemoteCatalogues()
    {
        var local = App.Communicator;
        ShopInAppBonuses = [.. RemoteOrLocal(nameof(ShopInAppBonuses), RemotePacks, local.ShopInAppBonuses)];
        HotOffers = RemoteOrLocal(nameof(HotOffers), RemoteOffers, local.HotOffers);
    }

    private ShopInAppBonusesData[] RemotePacks() => RemoteCatalogue.Checked(Remote.GetQBShopOffers());

    private HotOfferData[] RemoteOffers() => RemoteCatalogue.Checked(Remote.GetQBOffers(), GachaBonusSettings.Count);

    private T[] RemoteOrLocal<T>(string table, Func<T[]> readRemote, T[] localRows)
    {
        try
        {
            return readRemote();
        }
        catch (Exception fault)
        {
            App.Log.Error(
                $"Game: error while loading {table} from remote config, using local config. Exception: {fault.Message}");
            return localRows;
        }
    }

    private void MarkUsedHotOffers()
    {
        foreach (int id in UsedHotOffers)
            HotOffers[id].IsUsed = true;
    }
}
