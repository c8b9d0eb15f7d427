namespace Quembly.Progression;

/// <summary>The curve from a round's earnings to the hearts that its reset pays.</summary>
public sealed class ResetCurrencyProgressionData
{
    /// <summary>The power to which the scaled earnings are raised.</summary>
    public double Exp { get; set; }

    /// <summary>The power of ten that scales the earnings; its fraction is dropped.</summary>
    public double DenominatorExp { get; set; }

    /// <summary>Hearts added whatever was earned; its fraction is dropped.</summary>
    public float Intersect { get; set; }
}
