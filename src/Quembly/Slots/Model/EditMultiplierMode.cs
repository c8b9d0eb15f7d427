namespace Quembly.Slots;

/// <summary>The most animals that one purchase buys.</summary>
public enum EditMultiplierMode : uint
{
    one = 1,
    ten = 10,

    /// <summary>As many as the wallet covers, up to the next milestone.</summary>
    max = 100,
}
