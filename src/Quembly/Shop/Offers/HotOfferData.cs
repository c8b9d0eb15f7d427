namespace Quembly.Shop;

/// <summary>An offer in the store: gifts given once, and bonuses that last while it is owned.</summary>
public sealed class HotOfferData
{
    /// <summary>A <see cref="HotOfferTypes"/> value.</summary>
    public int Id { get; set; }

    /// <summary>Text key.</summary>
    public string Title { get; set; } = "";

    /// <summary>Text key.</summary>
    public string Description { get; set; } = "";

    public string PictureName { get; set; } = "";

    /// <summary>Hours.</summary>
    public float Duration { get; set; }

    /// <summary>How many times its price the offer is said to be worth.</summary>
    public int BadgeValue { get; set; }

    /// <summary>The list price. What a label shows comes from the store.</summary>
    public float Cost { get; set; }

    /// <summary>Hours skipped.</summary>
    public float TimeBonus { get; set; }

    public uint Packages { get; set; }

    /// <summary>The gift is this many times the coins in the wallet.</summary>
    public uint SoftCurrencyGiftFactor { get; set; }

    /// <summary>The gift is this many times the hearts held.</summary>
    public uint ResetCurrencyGiftFactor { get; set; }

    public uint HardCurrency { get; set; }

    public float STBMultiplierIncrease { get; set; }

    public float LTBMultiplierIncrease { get; set; }

    /// <summary>Counts only above 1.</summary>
    public float IdleMultiplier { get; set; }

    /// <summary>Counts only above 0, and replaces that of an earlier offer, so 0 rather than 1 is no effect.</summary>
    public float ChargeMultiplier { get; set; }

    /// <summary>Counts only above 1.</summary>
    public float ResetMultiplier { get; set; }

    public int AdditionalFreeCrystals { get; set; }

    /// <summary>Every boost brings a package.</summary>
    public bool IsGuaranteedGacha { get; set; }

    /// <summary>The level at which the offered animal comes, or -1 for an offer without one.</summary>
    public int NewUnitLevel { get; set; }

    /// <summary>The product id on every platform, in spite of its name.</summary>
    public string StoreIdAndroid { get; set; } = "";

    /// <summary>One of the three kinds of product that <see cref="IAPController"/> names.</summary>
    public string ProductType { get; set; } = "";

    /// <summary>The player owns it.</summary>
    public bool IsUsed { get; set; }

    public bool IsNewUnit => NewUnitLevel >= 0;

    public string StoreId => StoreIdAndroid;

    public bool IsConsumable => ProductType == IAPController.CONSUMABLE_PRODUCT;

    public bool IsUsable => !IsUsed || IsConsumable;
}
