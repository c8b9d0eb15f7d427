/*
 * Pins the texts of three formatters: big amounts, plain prices and multipliers shown as percents.
 * Their rounding and suffix rules differ, so they are not interchangeable.
 */
namespace Quembly.Tests.Core;

public sealed class NumberTextTests
{
    /// <summary>
    /// The suffix is picked before rounding, so 999999 gives 1000K. From 1E15 it runs aa, bb to zz
    /// (1E90), then Aa at 1E93, Ba 26 steps of three later at 1E171, and AAa after Zz.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("0.5", "0.0")]
    [InlineData("5", "5")]
    [InlineData("12.345", "12.3")]
    [InlineData("99.99", "100")]
    [InlineData("999.6", "1000")]
    [InlineData("1000", "1.00K")]
    [InlineData("-1234", "-1.23K")]
    [InlineData("12345", "12.3K")]
    [InlineData("999999", "1000K")]
    [InlineData("1.125E9", "1.12B")]
    [InlineData("2.5E15", "2.50aa")]
    [InlineData("1E92", "100zz")]
    [InlineData("1E93", "1.00Aa")]
    [InlineData("1E171", "1.00Ba")]
    [InlineData("1E2118", "1.00Zz")]
    [InlineData("1E2121", "1.00AAa")]
    public void A_big_amount_shows_three_digits_and_a_suffix(string amount, string text) =>
        Assert.Equal(text, BigString.ToString(BigDouble.Parse(amount)));

    /// <summary>
    /// Suffixes end at nn (1E54), hence 1000nn; negative prices get none.
    /// </summary>
    [Theory]
    [InlineData(-0.3, "0")]
    [InlineData(2.5, "2")]
    [InlineData(999.5, "1000")]
    [InlineData(1000, "1k")]
    [InlineData(1234, "1.23k")]
    [InlineData(999999, "1000k")]
    [InlineData(1.5e6, "1.5M")]
    [InlineData(1e27, "1ee")]
    [InlineData(1e39, "1ii")]
    [InlineData(1e57, "1000nn")]
    [InlineData(-5000, "-5000")]
    public void A_plain_price_drops_its_trailing_zeros(double price, string text) =>
        Assert.Equal(text, DoubleToString.GetString(price));

    /// <summary>
    /// 1.135f lies just below 1.135, so it gives 13.
    /// </summary>
    [Theory]
    [InlineData(1.125f, "13")]
    [InlineData(0.875f, "-13")]
    [InlineData(1.135f, "13")]
    [InlineData(1.005f, "0")]
    [InlineData(2.5f, "150")]
    [InlineData(1, "0")]
    public void A_multiplier_adds_whole_percents_with_halves_away_from_zero(float multiplier, string text) =>
        Assert.Equal(text, GameModel.PercentText(multiplier));
}
