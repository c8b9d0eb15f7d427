namespace Quembly.Core;

public sealed partial class GameModel
{
    /// <summary>The least that a "multiply your coins" reward pays.</summary>
    public static readonly BigDouble RewardSoftCMin = 1e6;

    /// <summary>The least that a "multiply your hearts" reward pays.</summary>
    public static readonly BigDouble RewardResetCMin = 1e3;

    public enum CurrencyTypes
    {
        SC,
        RC,
        HC,
        Gacha,
        Research,
        Experience,
    }

    /// <summary>Coins.</summary>
    public BigDouble SoftC
    {
        get;
        set
        {
            Announce(CurrencyTypes.SC, field, value);
            field = value;
        }
    } = BigDouble.ZERO;

    /// <summary>Hearts, earned by the reset round.</summary>
    public BigDouble ResetC
    {
        get;
        set
        {
            Announce(CurrencyTypes.RC, field, value);
            field = value;
        }
    } = BigDouble.ZERO;

    /// <summary>Crystals.</summary>
    public double HardC
    {
        get;
        set
        {
            Announce(CurrencyTypes.HC, field, value);
            field = value;
        }
    }

    /// <summary>Unopened packages. Every write restarts the wait before another can be found.</summary>
    public int GachaC
    {
        get;
        set
        {
            Announce(CurrencyTypes.Gacha, field, value);
            GachaCCollectionCurrentTime = 0;
            field = value;
        }
    }

    /// <summary>Research points.</summary>
    public int ResearchC
    {
        get;
        set
        {
            Announce(CurrencyTypes.Research, field, value);
            field = value;
        }
    }

    /// <summary>Experience. Unlike the others it is stored first, and only growth is announced.</summary>
    public double ExpC
    {
        get;
        set
        {
            bool hasGrown = value > field;
            field = value;
            if (hasGrown && IsDataModelLoaded)
                App.Bus.Broadcast(GameEvents.XP_ADDED);
        }
    }

    /// <summary>Coins earned in this reset round, which decide the hearts that it pays.</summary>
    public BigDouble SoftCTotal { get; set; } = BigDouble.ZERO;

    /// <summary>Coins earned since the last short-term boost began.</summary>
    public BigDouble STBProfit { get; set; } = BigDouble.ZERO;

    /// <summary>Held at the top of its range: past it a count would turn negative, and no save takes that.</summary>
    public static int Added(int count, long more) => (int)Math.Min(count + more, int.MaxValue);

    /// <summary>Pays coins that count as earnings of the round, which gifts do not.</summary>
    public void EarnSoftC(BigDouble amount)
    {
        SoftC += amount;
        SoftCTotal += amount;
        STBProfit += amount;
    }

    // Listeners run before the store: the model still holds the old amount while they do.
    private void Announce(CurrencyTypes currency, BigDouble oldValue, BigDouble newValue)
    {
        if (IsDataModelLoaded)
            App.Bus.Broadcast(GameEvents.CURRENCY_UPDATED, currency, oldValue, newValue);
    }
}
