using Quembly.Platform.Storage;

namespace Quembly.Core;

/// <summary>The stored form of a <see cref="BigDouble"/>: its two parts, exactly as they are.</summary>
internal sealed class StoredAmount : IStoredRecord
{
    public double numerator;
    public long exponent;

    public static string ClassName => "Big.BigDouble";

    public static StoredAmount Of(BigDouble amount) => new() { numerator = amount.Numerator, exponent = amount.Exponent };

    public BigDouble ToAmount() => new(numerator, exponent);

    public void Visit(IMemberVisitor members)
    {
        members.Visit(ref numerator);
        members.Visit(ref exponent);
    }
}
