namespace Quembly.Shop;

/// <summary>The coin price of something that gets dearer with each purchase.</summary>
public sealed class CurrencyProgressionData
{
    /// <summary>A <see cref="CurrencyProgressionType"/> value.</summary>
    public int Id { get; set; }

    /// <summary>What it prices, for whoever edits the table.</summary>
    public string Type { get; set; } = "";

    /// <summary>The price of the first.</summary>
    public double Multiplier { get; set; }

    /// <summary>What each purchase adds to the exponent: of e for packages, of 10 for research points.</summary>
    public double PowerMultiplier { get; set; }
}
