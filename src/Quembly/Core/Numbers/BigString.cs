using System.Collections.Immutable;
using System.Globalization;

namespace Quembly.Core;

/// <summary>Short texts of big amounts: 999, 1.23K, 45.6M, 789aa, 1.00Aa.</summary>
public static class BigString
{
    private const int GroupDigits = 3;
    private const int Letters = 26;

    private static readonly ImmutableArray<string> Names =
        ["", "K", "M", "B", "T", .. Enumerable.Range('a', Letters).Select(letter => new string((char)letter, 2))];

    private static readonly int MaxExponent = GroupDigits * Names.Length;

    /// <param name="d">The amount.</param>
    /// <param name="precision">How many digits follow the first one; at least 2.</param>
    public static string ToString(BigDouble d, int precision = 2)
    {
        if (d == BigDouble.ZERO)
            return "0";

        if (d.Exponent < 0)
            return "0.0";

        int shift = (int)(d.Exponent % GroupDigits);
        int decimals = precision - shift;
        double leading = NumberText.Round(d.Numerator * Math.Pow(10, shift), decimals, MidpointRounding.ToEven);
        long group = d.Exponent - shift;
        if (group == 0)
            return NumberText.General(leading);

        string suffix = group < MaxExponent ? Names[(int)group / GroupDigits] : DoubleLetterCurrency(group);
        return leading.ToString($"F{decimals}", CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>The suffixes after "zz": Aa to Az, Ba to Zz, then AAa and so on.</summary>
    public static string DoubleLetterCurrency(long exp)
    {
        long n = (exp - MaxExponent) / GroupDigits;
        string suffix = Letter('a', n).ToString();
        for (n /= Letters; n >= 0; n = n / Letters - 1)
            suffix = Letter('A', n) + suffix;

        return suffix;
    }

    private static char Letter(char first, long n) => (char)(first + n % Letters);
}
