using System.Globalization;

namespace Quembly.Core;

/// <summary>
/// An amount beyond the range of a double: <see cref="Numerator"/> x 10^<see cref="Exponent"/>. Every operator returns
/// either <see cref="ZERO"/> or the normal form, in which the numerator's magnitude is at least 1 and below 10.
/// </summary>
public readonly partial struct BigDouble : IEquatable<BigDouble>, IComparable<BigDouble>
{
    /// <summary>Has the smallest exponent there is, so it sorts between negative and positive without a special case.</summary>
    public static readonly BigDouble ZERO = default;

    private const long ZeroExponent = long.MinValue;
    private const int FirstScientificExponent = 31;

    // Kept relative to the exponent of zero, which makes default(BigDouble) zero.
    private readonly long _biasedExponent;

    public BigDouble(double value) => this = Create(value, 0);

    /// <summary>Takes the pair as it is, without normalising it.</summary>
    public BigDouble(double numerator, long exponent)
    {
        Numerator = numerator;
        _biasedExponent = exponent ^ ZeroExponent;
    }

    public double Numerator { get; }

    public long Exponent => _biasedExponent ^ ZeroExponent;

    public static implicit operator BigDouble(long value) => Create(value, 0);

    public static implicit operator BigDouble(double value) => Create(value, 0);

    /// <summary>The normal form of numerator x 10^exponent. An infinite numerator counts as the largest double.</summary>
    public static BigDouble Create(double numerator, long exponent)
    {
        if (numerator == 0)
            return ZERO;

        if (double.IsInfinity(numerator))
            numerator = Math.CopySign(double.MaxValue, numerator);

        for (; Math.Abs(numerator) < 1; exponent--)
            numerator *= 10;

        // Dividing by 10 would differ in the last bit, and saved amounts are compared exactly.
        for (; Math.Abs(numerator) >= 10; exponent++)
            numerator *= 0.1;

        return new BigDouble(numerator, exponent);
    }

    /// <summary>Reads what <see cref="ToString()"/> writes.</summary>
    public static BigDouble Parse(string scientific)
    {
        int split = scientific.IndexOf('E');
        string mantissa = split > 0 ? scientific[..split] : scientific;
        long exponent = split > 0 ? long.Parse(scientific[(split + 1)..], CultureInfo.InvariantCulture) : 0;
        return Create(double.Parse(mantissa, NumberStyles.Float, CultureInfo.InvariantCulture), exponent);
    }

    public float ToFloat() => (float)ToDouble();

    /// <summary>The nearest whole number, at the precision of a float; beyond the range it is the range's end.</summary>
    public int ToInt() => (int)Math.Round((double)ToFloat());

    /// <inheritdoc cref="ToInt"/>
    public long ToLong() => (long)Math.Round((double)ToFloat());

    /// <summary>The full value, for logs and files. Players read <see cref="BigString"/>.</summary>
    public override string ToString() => ToString(FirstScientificExponent);

    public string ToString(int startingExponent)
    {
        if (this == ZERO)
            return "0";

        if (-startingExponent < Exponent && Exponent < startingExponent)
            return NumberText.General(ToDouble());

        string sign = Exponent >= 0 ? "+" : "";
        return string.Create(CultureInfo.InvariantCulture, $"{NumberText.General(Numerator)}E{sign}{Exponent}");
    }

    private double ToDouble() => Numerator * Math.Pow(10, Exponent);
}
