namespace Quembly.Platform.Storage;

/// <summary>The form of the packed texts: the members of a <see cref="RawData"/> under a class name of their own.</summary>
public sealed class LocalizationRawData : IStoredRecord
{
    public const string ResourceName = "localization";

    /// <summary>The one table that the game reads.</summary>
    public const string TableName = "ingame";

    public static string ClassName => "Localization.RawData";

    public RawData Tables { get; } = new();

    public void Visit(IMemberVisitor members) => Tables.Visit(members);
}
