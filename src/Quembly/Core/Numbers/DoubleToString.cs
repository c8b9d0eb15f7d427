using System.Collections.Immutable;

namespace Quembly.Core;

/// <summary>Short texts of prices that are plain doubles: 999, 1.5k, 1.23M.</summary>
public static class DoubleToString
{
    private const int Decimals = 2;

    private static readonly ImmutableArray<(double Scale, string Postfix)> LargestFirst =
    [
        (1e54, "nn"), (1e51, "mm"), (1e48, "ll"), (1e45, "kk"), (1e42, "jj"), (1e39, "ii"),
        (1e36, "hh"), (1e33, "gg"), (1e30, "ff"), (1e27, "ee"), (1e24, "dd"), (1e21, "cc"),
        (1e18, "bb"), (1e15, "aa"), (1e12, "T"), (1e9, "B"), (1e6, "M"), (1e3, "k"),
    ];

    public static string GetString(double value)
    {
        foreach (var (scale, postfix) in LargestFirst)
        {
            double scaled = value / scale;
            if (scaled >= 1)
                return NumberText.General(NumberText.Round(scaled, Decimals, MidpointRounding.ToEven)) + postfix;
        }

        // Adding zero turns a negative zero, which would print as "-0", into a plain one.
        return NumberText.General(Math.Round(value) + 0.0);
    }
}
