namespace Quembly.Tests;

public static class Amounts
{
    /// <summary>Equal but for the last digits, which every change of exponent disturbs.</summary>
    public static void AssertClose(BigDouble expected, BigDouble actual, double relativeError = 1e-9) =>
        Assert.True((expected - actual).Abs() <= expected.Abs() * relativeError, $"Expected {expected}, but got {actual}.");
}
