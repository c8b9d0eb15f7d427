namespace Quembly.Platform.Storage;

/// <summary>The form of a packed resource: named tables, each the text of a JSON array.</summary>
public sealed class RawData : IStoredRecord
{
    public List<string> ObjNypeNames { get; set; } = [];

    /// <summary>The text of the table whose name stands at the same position.</summary>
    public List<string> JsonData { get; set; } = [];

    public static string ClassName => nameof(RawData);

    /// <exception cref="BrokenResourceException">The resource is missing or is not a whole <see cref="RawData"/>.</exception>
    public static RawData Load(IResources resources, string name)
    {
        try
        {
            return Decode(resources.Load(name) ?? throw new BrokenResourceException(name, "it is missing."));
        }
        catch (InvalidDataException damage)
        {
            throw new BrokenResourceException(name, damage.Message, damage);
        }
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole <see cref="RawData"/>.</exception>
    public static RawData Decode(byte[] bytes)
    {
        var data = NrbfReader.Read<RawData>(bytes);
        return data.JsonData.Count >= data.ObjNypeNames.Count
            ? data
            : throw new InvalidDataException($"It has {data.ObjNypeNames.Count} names but {data.JsonData.Count} texts.");
    }

    public byte[] Encode() => NrbfWriter.Write(this);

    public void Add(string name, string json)
    {
        ObjNypeNames.Add(name);
        JsonData.Add(json);
    }

    public void Visit(IMemberVisitor members)
    {
        ObjNypeNames = Required(members, ObjNypeNames, nameof(ObjNypeNames));
        JsonData = Required(members, JsonData, nameof(JsonData));
    }

    private static List<string> Required(IMemberVisitor members, List<string>? list, string name)
    {
        members.Visit(ref list, name);
        return list ?? throw new InvalidDataException($"{name} is absent.");
    }
}
