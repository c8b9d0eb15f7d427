using System.Globalization;

namespace Quembly.Core;

/// <summary>Plain numbers as players read them: with a point in every language, and without binary noise at the end.</summary>
public static class NumberText
{
    public static string General(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    public static string General(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>A multiplier as rewards show it: "1.5X".</summary>
    public static string Factor(double value) => General(value) + "X";

    /// <inheritdoc cref="Factor(double)"/>
    public static string Factor(float value) => General(value) + "X";

    /// <summary>
    /// The nearest whole number with halves away from zero, as every whole count the player reads is rounded: 12.5 shows
    /// "13" and -12.5 "-13". Formatting with "F0" would round the half to even.
    /// </summary>
    public static string Whole(double value) =>
        ((long)Math.Round(value, MidpointRounding.AwayFromZero)).ToString(CultureInfo.InvariantCulture);

    internal static double Round(double value, int decimals, MidpointRounding halves)
    {
        double scale = Math.Pow(10, decimals);
        return Math.Round(value * scale, halves) / scale;
    }
}
