namespace Quembly.Core;

public readonly partial struct BigDouble
{
    private const double SQRT_10 = 3.16227766016838;

    // Above this a double no longer tells one coin from the next.
    private const int LastExactExponent = 15;

    public static BigDouble operator +(BigDouble a, BigDouble b) =>
        a.Exponent >= b.Exponent ? PlusLeftBigger(a, b) : PlusLeftBigger(b, a);

    public static BigDouble operator -(BigDouble a, BigDouble b) => a + -b;

    public static BigDouble operator -(BigDouble a) => Create(-a.Numerator, a.Exponent);

    public static BigDouble operator *(BigDouble a, BigDouble b) => Create(a.Numerator * b.Numerator, a.Exponent + b.Exponent);

    public static BigDouble operator /(BigDouble a, BigDouble b) =>
        b.Numerator == 0 ? throw new DivideByZeroException() : Create(a.Numerator / b.Numerator, a.Exponent - b.Exponent);

    public static BigDouble Pow(BigDouble num, double exp)
    {
        if (num.Numerator == 0 && exp < 0)
            throw new DivideByZeroException();

        double power = num.Exponent * exp;
        double fraction = power % 1;
        double numerator = Math.Pow(num.Numerator, exp) * Math.Pow(10, fraction);
        if (!double.IsInfinity(numerator))
            return Create(numerator, (long)(power - fraction));

        BigDouble root = Pow(num, exp / 2);
        return root * root;
    }

    public static BigDouble Sqrt(BigDouble d)
    {
        double factor = long.IsOddInteger(d.Exponent) ? SQRT_10 : 1;
        // Unlike a division, the shift rounds a negative exponent down too.
        return Create(factor * Math.Sqrt(d.Numerator), d.Exponent >> 1);
    }

    public BigDouble Pow(double exp) => Pow(this, exp);

    public BigDouble Sqrt() => Sqrt(this);

    public BigDouble Abs() => Create(Math.Abs(Numerator), Exponent);

    /// <summary>Makes the amount whole when its exponent is from 0 to <paramref name="expToRound"/>.</summary>
    public BigDouble RoundSmall(int expToRound = LastExactExponent) =>
        Exponent >= 0 && Exponent <= expToRound ? Round((int)Exponent) : this;

    /// <summary>Rounds the numerator, not the amount, to <paramref name="precision"/> decimals.</summary>
    public BigDouble Round(int precision) =>
        Create(NumberText.Round(Numerator, precision, MidpointRounding.AwayFromZero), Exponent);

    /// <summary>Drops the fraction and the numerator's decimals after <paramref name="precision"/>. Does not normalise.</summary>
    public BigDouble Floor(int precision)
    {
        if (this == ZERO)
            return ZERO;

        double scale = Math.Pow(10, Math.Min(Exponent, precision));
        return new BigDouble(Math.Floor(Numerator * scale) / scale, Exponent);
    }

    private static BigDouble PlusLeftBigger(BigDouble bigger, BigDouble smaller) =>
        smaller == ZERO
            ? bigger
            : Create(bigger.Numerator + smaller.Numerator * Math.Pow(10, smaller.Exponent - bigger.Exponent), bigger.Exponent);
}
