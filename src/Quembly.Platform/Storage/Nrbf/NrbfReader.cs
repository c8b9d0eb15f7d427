using System.Formats.Nrbf;

namespace Quembly.Platform.Storage;

/// <summary>
/// Reads MS-NRBF that may be damaged or hostile. The caller, never the stream, decides which classes are built, and no array
/// is made that is longer than the stream.
/// </summary>
public sealed class NrbfReader : IMemberVisitor
{
    private readonly ClassRecord _record;
    private readonly int _maxArrayLength;
    private int _membersRead;
    private string? _missingMember;

    private NrbfReader(ClassRecord record, int maxArrayLength) => (_record, _maxArrayLength) = (record, maxArrayLength);

    /// <summary>Members that the stream lacks keep their constructor values; members that the class lacks are skipped.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole <typeparamref name="T"/>.</exception>
    public static T Read<T>(byte[] bytes) where T : IStoredRecord, new()
    {
        try
        {
            return Build<T>(NrbfDecoder.Decode(new MemoryStream(bytes, writable: false)), bytes.Length);
        }
        catch (Exception damage) when (damage is not InvalidDataException)
        {
            // The decoder has a different exception for nearly every kind of damage.
            throw new InvalidDataException($"Not a readable {T.ClassName}: {damage.Message}", damage);
        }
    }

    public void Visit(ref bool value, string name) => ReadPrimitive(ref value, name);

    public void Visit(ref int value, string name) => ReadPrimitive(ref value, name);

    public void Visit(ref uint value, string name) => ReadPrimitive(ref value, name);

    public void Visit(ref long value, string name) => ReadPrimitive(ref value, name);

    public void Visit(ref float value, string name) => ReadPrimitive(ref value, name);

    public void Visit(ref double value, string name) => ReadPrimitive(ref value, name);

    public void Visit(ref DateTime value, string name) => ReadPrimitive(ref value, name);

    public void Visit(ref string? value, string name) => ReadObject(ref value, name, As<string>);

    public void Visit(ref int[]? value, string name) => ReadObject(ref value, name, Elements<int>);

    public void Visit(ref List<int>? value, string name) => ReadObject(ref value, name, ListItems<int>);

    public void Visit(ref List<string>? value, string name) =>
        ReadObject(ref value, name, list => ListItems<string?>(list).ConvertAll(As<string>));

    public void Visit<T>(ref T? value, string name) where T : class, IStoredRecord, new() =>
        ReadObject(ref value, name, record => Build<T>(record, _maxArrayLength));

    public void Visit<T>(ref List<T>? value, string name) where T : class, IStoredRecord, new() =>
        ReadObject(ref value, name, list =>
            ListItems<SerializationRecord?>(list).ConvertAll(item => Build<T>(item, _maxArrayLength)));

    public void VisitEnum(ref int value, string enumName, string name)
    {
        // Any class will do: what other writers call their enumerations is their own affair.
        if (Has(name))
            value = As<ClassRecord>(_record.GetRawValue(name)).GetInt32(NrbfType.EnumValue);
    }

    private static T Build<T>(object? stored, int maxArrayLength) where T : IStoredRecord, new()
    {
        var record = As<ClassRecord>(stored);
        if (record.TypeName.FullName != T.ClassName)
            throw new InvalidDataException($"Found a {record.TypeName.FullName} in place of a {T.ClassName}.");

        var result = new T();
        var reader = new NrbfReader(record, maxArrayLength);
        result.Visit(reader);

        // An older writer has fewer members and a newer one more. Both at once is a damaged name, whose value would be lost.
        if (reader._missingMember is { } missing && reader._membersRead < record.MemberNames.Count())
            throw new InvalidDataException($"{T.ClassName} has an unknown member in place of {missing}.");
        return result;
    }

    private static T As<T>(object? stored) => stored is T value
        ? value
        : throw new InvalidDataException($"Found {stored ?? "nothing"} in place of a {typeof(T).Name}.");

    private bool Has(string name)
    {
        bool isPresent = _record.HasMember(name);
        if (isPresent)
            _membersRead++;
        else
            _missingMember = name;
        return isPresent;
    }

    private void ReadPrimitive<T>(ref T value, string name) where T : struct
    {
        if (Has(name))
            value = As<T>(_record.GetRawValue(name));
    }

    private void ReadObject<T>(ref T? value, string name, Func<object, T> build) where T : class
    {
        if (Has(name))
            value = _record.GetRawValue(name) is { } stored ? build(stored) : null;
    }

    private T[] Elements<T>(object? stored)
    {
        // A run of nulls lets a few bytes claim two thousand million elements.
        var array = As<SZArrayRecord<T>>(stored);
        return array.Length <= _maxArrayLength
            ? (T[])array.GetArray()!
            : throw new InvalidDataException($"An array claims {array.Length} elements.");
    }

    private List<T> ListItems<T>(object stored)
    {
        var list = As<ClassRecord>(stored);
        T[] items = Elements<T>(list.GetRawValue(NrbfType.ListItems));
        int count = list.GetInt32(NrbfType.ListSize);
        return count >= 0 && count <= items.Length
            ? [.. items.AsSpan(0, count)]
            : throw new InvalidDataException($"A list claims {count} of {items.Length} elements.");
    }
}
