using System.Globalization;

namespace Quembly.Core;

public sealed class Utility(LocalizationManager localization, InternetChecker internet, RandomSource random)
{
    /// <summary>Ten years: far beyond any timer of the game, and a date that far ahead still exists.</summary>
    public const double LongestSpanSeconds = 3650 * TimeSpan.SecondsPerDay;

    public bool IsInternetAvailable => internet.IsInternetAvailable;

    public bool RandomBool => random.Value >= 0.5f;

    /// <summary>A routine for the caller to start.</summary>
    public static IEnumerable<Wait> DelayedCall(float delay, Action callback)
    {
        yield return Wait.Seconds(delay);
        callback();
    }

    /// <summary>
    /// Where a number from outside the game becomes a time span, which would throw for one that is too long. Below zero or
    /// not a number is none at all, and anything longer than <see cref="LongestSpanSeconds"/> is held to it.
    /// </summary>
    public static TimeSpan Span(double seconds) => double.IsNaN(seconds)
        ? TimeSpan.Zero
        : TimeSpan.FromSeconds(Math.Clamp(seconds, 0, LongestSpanSeconds));

    /// <summary>The two largest units of a duration ("1h 2m"); the smaller one is left out at zero unless asked for.</summary>
    public string SecondsToString(double seconds, bool showZeroes)
    {
        long whole = (long)Math.Round(seconds * TimeSpan.MillisecondsPerSecond) / TimeSpan.MillisecondsPerSecond;
        long days = whole / TimeSpan.SecondsPerDay;
        long hours = whole % TimeSpan.SecondsPerDay / TimeSpan.SecondsPerHour;
        long minutes = whole % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute;

        if (days > 0)
            return Pair(days, "Common.Days", hours, "Common.Hours");
        if (hours > 0)
            return Pair(hours, "Common.Hours", minutes, "Common.Minutes");
        if (minutes > 0)
            return Pair(minutes, "Common.Minutes", whole % TimeSpan.SecondsPerMinute, "Common.Seconds");
        return NumberText.Whole(seconds) + localization.GetLocalizedValue("Common.Seconds");

        string Pair(long large, string largeKey, long small, string smallKey) =>
            small > 0 || showZeroes ? $"{Amount(large, largeKey)} {Amount(small, smallKey)}" : Amount(large, largeKey);
    }

    private string Amount(long count, string unitKey) =>
        count.ToString(CultureInfo.InvariantCulture) + localization.GetLocalizedValue(unitKey);
}
