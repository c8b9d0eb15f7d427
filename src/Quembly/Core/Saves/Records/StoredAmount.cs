using System.Text.Json.Serialization;

namespace Quembly.Core;

/// <summary>The stored form of a <see cref="BigDouble"/>: its two parts.</summary>
internal sealed class StoredAmount : IStoredRecord
{
    [JsonRequired] public double numerator;
    [JsonRequired] public long exponent;

    public static string ClassName => "Big.BigDouble";

    public static StoredAmount Of(BigDouble amount) => new() { numerator = amount.Numerator, exponent = amount.Exponent };

    /// <summary>In normal form, except that an infinite numerator is left for the check to find.</summary>
    public BigDouble ToAmount() =>
        double.IsInfinity(numerator) ? new(numerator, exponent) : BigDouble.Create(numerator, exponent);

    public void Visit(IMemberVisitor members)
    {
        members.Visit(ref numerator);
        members.Visit(ref exponent);
    }
}
