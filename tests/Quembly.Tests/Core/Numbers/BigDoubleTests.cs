/*
 * Checks the number type that stores an amount as a numerator and a power of ten, and so reaches
 * far beyond a double. Within the range of a double, results are compared with ordinary
 * arithmetic; outside it, with parsed texts. Big and AssertClose are the shared helpers, the
 * latter fixing the tolerance at 1e-12.
 */
namespace Quembly.Tests.Core;

public sealed class BigDoubleTests
{
    /// <summary>
    /// The numerator is scaled by repeated multiplication, so 1234 is expected as 1234 * 0.1 * 0.1
    /// * 0.1, rounding error included, and not as 1.234. Zero takes the lowest possible exponent,
    /// and NaN is kept with exponent 0.
    /// </summary>
    [Theory]
    [InlineData(1234, 1234 * 0.1 * 0.1 * 0.1, 3)]
    [InlineData(0.05, 5, -2)]
    [InlineData(-10, -1, 1)]
    [InlineData(9.99, 9.99, 0)]
    [InlineData(-0.0, 0, long.MinValue)]
    [InlineData(double.NaN, double.NaN, 0)]
    public void A_double_is_brought_to_normal_form(double value, double numerator, long exponent)
    {
        BigDouble amount = value;

        // Equality here goes by Equals, under which NaN equals NaN, so the NaN row needs no branch
        // of its own.
        Assert.Equal((numerator, exponent), (amount.Numerator, amount.Exponent));
    }

    [Fact]
    public void Infinity_saturates_and_division_by_zero_throws()
    {
        Assert.Equal(new BigDouble(double.MaxValue), new BigDouble(double.PositiveInfinity));
        Assert.Equal(new BigDouble(double.MinValue), new BigDouble(double.NegativeInfinity));
        Assert.Throws<DivideByZeroException>(() => 1 / BigDouble.ZERO);
        // A negative power of zero is a division by zero and must throw like one.
        Assert.Throws<DivideByZeroException>(() => BigDouble.ZERO.Pow(-1));
    }

    [Fact]
    public void Amounts_are_ordered_across_signs_and_exponents()
    {
        // The list must stay strictly rising, because positions serve as the expected order. The
        // default entry is a struct that went through no conversion, and it has to rank as zero.
        BigDouble[] rising = [Big("-1E400"), -2e5, -9e4, -5, -0.01, default, Big("1E-400"), 3, 5, 9e4, 2e5, Big("1E400")];

        foreach (var (i, a) in rising.Index())
        {
            foreach (var (j, b) in rising.Index())
            {
                Assert.Equal((i < j, i <= j, i == j, i >= j, i > j), (a < b, a <= b, a == b, a >= b, a > b));
                // Compares the exact result, so CompareTo must return -1, 0 or 1 as int does, not
                // just the right sign.
                Assert.Equal(i.CompareTo(j), a.CompareTo(b));
            }
        }
    }

    [Fact]
    public void Arithmetic_agrees_with_doubles()
    {
        double[] values = [0, 1, -1, 3, 0.125, -47.5, 999.999, 1e15, -2.5e40];
        foreach (double a in values)
        {
            foreach (double b in values)
            {
                AssertClose(a + b, (BigDouble)a + b);
                AssertClose(a - b, (BigDouble)a - b);
                AssertClose(a * b, (BigDouble)a * b);
                if (b != 0)
                    AssertClose(a / b, (BigDouble)a / b);
            }
        }
    }

    /// <summary>
    /// An odd exponent cannot simply be halved: the root of 1E3 is 10 to the 1.5, or 31.6. Zero to
    /// the power of zero is 1.
    /// </summary>
    [Theory]
    [InlineData("10", 2, "100")]
    [InlineData("1E3", 0.5, "31.6227766016838")]
    [InlineData("1E-3", 0.5, "0.0316227766016838")]
    [InlineData("1E400", 0.3, "1E120")]
    [InlineData("2", 5000, "1.412467032139426E1505")]
    [InlineData("0", 0.3, "0")]
    [InlineData("0", 0, "1")]
    public void Powers_reach_beyond_the_range_of_a_double(string number, double power, string expected)
    {
        AssertClose(Big(expected), Big(number).Pow(power));
        if (power == 0.5)
            AssertClose(Big(expected), Big(number).Sqrt());
    }

    /// <summary>
    /// Halves go away from zero, so 2.5 gives 3 and -2.5 gives -3. 0.4 keeps its fraction instead
    /// of vanishing, and 1.5E16, above the limit of 15, is left alone.
    /// </summary>
    [Theory]
    [InlineData("1.2345E2", "123")]
    [InlineData("2.5", "3")]
    [InlineData("-2.5", "-3")]
    [InlineData("9.6", "10")]
    [InlineData("0.4", "0.4")]
    [InlineData("1.5E16", "1.5E+16")]
    [InlineData("0", "0")]
    public void Small_amounts_are_made_whole(string amount, string rounded) =>
        Assert.Equal(rounded, Big(amount).RoundSmall(15).ToString());

    [Theory]
    [InlineData("0")]
    [InlineData("1234")]
    [InlineData("1.5E+20")]
    [InlineData("-1.5E+31")]
    [InlineData("2E-40")]
    [InlineData("1E+400")]
    public void The_full_text_is_read_back(string text) => Assert.Equal(text, Big(text).ToString());

    [Fact]
    public void Counts_round_their_halves_to_even_and_a_bare_exponent_is_no_number()
    {
        // Unlike RoundSmall, ToInt takes halves to the even neighbour: 2.5 gives 2, 3.5 gives 4
        // and 1234.5 gives 1234.
        Assert.Equal((2, 4, -2, 1234), (Big("2.5").ToInt(), Big("3.5").ToInt(), Big("-2.5").ToInt(), Big("1.2345E3").ToInt()));
        Assert.Throws<FormatException>(() => Big("E5"));
    }

    private static BigDouble Big(string text) => BigDouble.Parse(text);

    private static void AssertClose(BigDouble expected, BigDouble actual) => Amounts.AssertClose(expected, actual, 1e-12);
}
