/*
 * Orders amounts by exponent first and looks at numerators only when the exponents match, which is
 * right only for ZERO and pairs in normal form. The other comparisons all come down to ==, > and
 * >=.
 */
namespace Quembly.Core;

public readonly partial struct BigDouble
{
    public static bool operator ==(BigDouble a, BigDouble b) => a.Numerator == b.Numerator && a.Exponent == b.Exponent;

    public static bool operator !=(BigDouble a, BigDouble b) => !(a == b);

    public static bool operator >(BigDouble a, BigDouble b) =>
        a.Exponent == b.Exponent ? a.Numerator > b.Numerator : IsGreaterByExponent(a, b);

    public static bool operator >=(BigDouble a, BigDouble b) =>
        a.Exponent == b.Exponent ? a.Numerator >= b.Numerator : IsGreaterByExponent(a, b);

    public static bool operator <(BigDouble a, BigDouble b) => b > a;

    public static bool operator <=(BigDouble a, BigDouble b) => b >= a;

    public static BigDouble Max(BigDouble a, BigDouble b) => a >= b ? a : b;

    public static BigDouble Min(BigDouble a, BigDouble b) => a <= b ? a : b;

    public int CompareTo(BigDouble other) => this > other ? 1 : this == other ? 0 : -1;

    public bool Equals(BigDouble other) => this == other;

    public override bool Equals(object? obj) => obj is BigDouble other && this == other;

    public override int GetHashCode() => 0;

    /// <summary>
    /// With unequal exponents, the sign on the side with the larger one decides: 5E3 beats 9E2, but
    /// -5E3 does not beat 2E1. ZERO needs no branch, as 1E-5 beats it and -1E2 does not.
    /// </summary>
    private static bool IsGreaterByExponent(BigDouble a, BigDouble b) =>
        a.Exponent > b.Exponent ? a.Numerator > 0 : b.Numerator < 0;
}
