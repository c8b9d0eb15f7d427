namespace Quembly.Shop;

/// <summary>What a <see cref="CurrencyProgressionData"/> row prices.</summary>
public enum CurrencyProgressionType
{
    Gacha = 0,
    Research = 1,
}
