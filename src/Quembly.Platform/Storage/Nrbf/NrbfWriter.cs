/*
 * Turns a record and what it refers to into one byte array, by visiting each record and noting the
 * type and value of its members. The root is written first; objects met on the way get an id and
 * wait in a queue, which Write empties before the end mark. Members and their values gather in a
 * shared list and buffer, which FinishObject joins into one object and then clears. Only one
 * object may therefore be under way at a time, and the queue sees to that.
 */
using Kinds = Quembly.Platform.Storage.NrbfType.Kinds;
using Primitives = Quembly.Platform.Storage.NrbfType.Primitives;

namespace Quembly.Platform.Storage;

/// <summary>Writes records in MS-NRBF, with lists and system types named as the .NET Framework names them.</summary>
public sealed class NrbfWriter : IMemberVisitor
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int NoHeaders = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte SingleDimension = 0;
    private const int DateKindShift = 62;

    private readonly MemoryStream _stream = new();
    private readonly BinaryWriter _output;

    // A class's description precedes its values, but both come from one visit: the values wait here meanwhile.
    private readonly MemoryStream _valueStream = new();
    private readonly BinaryWriter _values;
    private readonly List<(string Name, NrbfType Type)> _members = [];

    /// <summary>
    /// Keys are compared by Equals: strings of the same text share one id, while arrays and lists
    /// share one only when they are the same instance.
    /// </summary>
    private readonly Dictionary<object, int> _objectIds = [];
    /// <summary>
    /// Leads from a class name to the id of the first object written with it. Later objects name
    /// that id instead of repeating the description.
    /// </summary>
    private readonly Dictionary<string, int> _describedClasses = [];
    private readonly Queue<Action> _pendingObjects = new();
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first new id is 3.
    /// </summary>
    private int _lastId = LibraryId;

    private NrbfWriter() => (_output, _values) = (new(_stream), new(_valueStream));

    private enum Tag : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClass = 4,
        Class = 5,
        String = 6,
        Array = 7,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        PrimitiveArray = 15,
        StringArray = 17,
    }

    public static byte[] Write<T>(T root) where T : IStoredRecord
    {
        var writer = new NrbfWriter();
        BinaryWriter output = writer._output;
        Begin(output, Tag.Header, RootId);
        output.Write(NoHeaders);
        output.Write(MajorVersion);
        output.Write(MinorVersion);
        Begin(output, Tag.Library, LibraryId);
        output.Write(NrbfType.Library);
        writer.WriteRecord(RootId, root);
        // Writing an object may queue others, so this goes on until none is left.
        while (writer._pendingObjects.TryDequeue(out Action? writeObject))
            writeObject();
        output.Write((byte)Tag.End);
        return writer._stream.ToArray();
    }

    public void Visit(ref bool value, string name) => Member(name, NrbfType.Of(Primitives.Boolean)).Write(value);

    public void Visit(ref int value, string name) => Member(name, NrbfType.Of(Primitives.Int32)).Write(value);

    public void Visit(ref uint value, string name) => Member(name, NrbfType.Of(Primitives.UInt32)).Write(value);

    public void Visit(ref long value, string name) => Member(name, NrbfType.Of(Primitives.Int64)).Write(value);

    public void Visit(ref float value, string name) => Member(name, NrbfType.Of(Primitives.Single)).Write(value);

    public void Visit(ref double value, string name) => Member(name, NrbfType.Of(Primitives.Double)).Write(value);

    /// <summary>
    /// The ticks fit in the low 62 bits, and the kind takes the two above: Utc, which is 1, sets
    /// bit 62, and Local, which is 2, sets bit 63.
    /// </summary>
    public void Visit(ref DateTime value, string name) =>
        Member(name, NrbfType.Of(Primitives.DateTime)).Write(value.Ticks | (long)value.Kind << DateKindShift);

    public void Visit(ref string? value, string name) => WriteString(Member(name, new(Kinds.String)), value);

    public void Visit(ref int[]? value, string name) => Refer(Member(name, NrbfType.Int32Array), value, WriteIntegers);

    public void Visit(ref List<int>? value, string name) =>
        ListMember(name, value, NrbfType.ListOf("System.Int32", NrbfType.SystemLibrary), NrbfType.Int32Array, WriteIntegers);

    public void Visit(ref List<string>? value, string name) =>
        ListMember(name, value, NrbfType.ListOf("System.String", NrbfType.SystemLibrary), new(Kinds.StringArray), WriteStrings);

    public void Visit<T>(ref T? value, string name) where T : class, IStoredRecord, new() =>
        Refer(Member(name, NrbfType.Class(T.ClassName)), value, WriteRecord);

    public void Visit<T>(ref List<T>? value, string name) where T : class, IStoredRecord, new() =>
        ListMember(name, value, NrbfType.ListOf(T.ClassName, NrbfType.Library), NrbfType.Class(T.ClassName + "[]"), WriteRecords);

    public void VisitEnum(ref int value, string enumName, string name)
    {
        // A value type stands inside its owner, under a negative id that nothing refers to.
        var type = NrbfType.Class(enumName);
        // Goes among the owner's values at once and not through the queue. After a last id of 4
        // this one is -5; the number is used up either way, so no other object gets it.
        BeginClass(Member(name, type), -++_lastId, type, [(NrbfType.EnumValue, NrbfType.Of(Primitives.Int32))]);
        _values.Write(value);
    }

    private static void Begin(BinaryWriter output, Tag tag, int id)
    {
        output.Write((byte)tag);
        output.Write(id);
    }

    private static void WriteTypeDetails(BinaryWriter output, NrbfType type)
    {
        if (type.Kind is Kinds.Primitive or Kinds.PrimitiveArray)
            output.Write((byte)type.Primitive);
        if (type.Kind is Kinds.Class or Kinds.SystemClass)
            output.Write(type.ClassName);
        if (type.Kind is Kinds.Class)
            output.Write(LibraryId);
    }

    /// <summary>
    /// Each call has to be followed by exactly one value in the returned writer, since names and
    /// values are matched by their order alone.
    /// </summary>
    private BinaryWriter Member(string name, NrbfType type)
    {
        _members.Add((name, type));
        return _values;
    }

    private void ListMember<T>(string name, List<T>? value, NrbfType type, NrbfType arrayType, Action<int, T[]> writeArray) =>
        Refer(Member(name, type), value, (id, list) =>
        {
            // This runs from the queue, when the shared list and buffer are empty, so the three
            // members become the list's and not its owner's. ToArray may hand out one common array
            // for empty lists; skipping the lookup still gives each list an array of its own.
            Refer(Member(NrbfType.ListItems, arrayType), list.ToArray(), writeArray, isShareable: false);
            Member(NrbfType.ListSize, NrbfType.Of(Primitives.Int32)).Write(list.Count);
            Member(NrbfType.ListVersion, NrbfType.Of(Primitives.Int32)).Write(0);
            FinishObject(id, type);
        });

    /// <summary>Writes a reference. The object itself follows later, once, however often it is referred to.</summary>
    private void Refer<T>(BinaryWriter output, T? value, Action<int, T> writeObject, bool isShareable = true) where T : class
    {
        if (value is null)
        {
            output.Write((byte)Tag.Null);
            return;
        }
        if (!isShareable || !_objectIds.TryGetValue(value, out int id))
        {
            // The id is recorded before the object is written, so records that refer to each other
            // end in references and not in an endless round.
            id = _objectIds[value] = ++_lastId;
            _pendingObjects.Enqueue(() => writeObject(id, value));
        }
        Begin(output, Tag.Reference, id);
    }

    private void WriteString(BinaryWriter output, string? value)
    {
        if (value is null)
        {
            output.Write((byte)Tag.Null);
        }
        else if (_objectIds.TryGetValue(value, out int id))
        {
            Begin(output, Tag.Reference, id);
        }
        else
        {
            // Unlike other objects, a string stands in full where it first occurs, and only its
            // repeats are references.
            Begin(output, Tag.String, _objectIds[value] = ++_lastId);
            output.Write(value);
        }
    }

    private void WriteRecord<T>(int id, T record) where T : IStoredRecord
    {
        record.Visit(this);
        FinishObject(id, NrbfType.Class(T.ClassName));
    }

    private void FinishObject(int id, NrbfType type)
    {
        BeginClass(_output, id, type, _members);
        // BinaryWriter passes its bytes on at once, so the description is already in the stream
        // when the values are copied in behind it.
        _valueStream.WriteTo(_stream);
        _valueStream.SetLength(0);
        _members.Clear();
    }

    private void BeginClass(BinaryWriter output, int id, NrbfType type, List<(string Name, NrbfType Type)> members)
    {
        // Only the first object of a class carries the member names and types. A class must
        // therefore show the same members in the same order on every visit, or later values would
        // be read under the wrong names.
        if (!_describedClasses.TryAdd(type.ClassName, id))
        {
            Begin(output, Tag.ClassWithId, id);
            output.Write(_describedClasses[type.ClassName]);
            return;
        }
        Begin(output, type.Kind == Kinds.Class ? Tag.Class : Tag.SystemClass, id);
        output.Write(type.ClassName);
        output.Write(members.Count);
        // The format wants all names, then all kinds, then all details. An int member gives its
        // name, 0 and 8; a string member gives its name and 1, with no details.
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)member.Type.Kind);
        foreach (var member in members)
            WriteTypeDetails(output, member.Type);
        if (type.Kind == Kinds.Class)
            output.Write(LibraryId);
    }

    private void WriteIntegers(int id, int[] items)
    {
        Begin(_output, Tag.PrimitiveArray, id);
        _output.Write(items.Length);
        _output.Write((byte)Primitives.Int32);
        foreach (int item in items)
            _output.Write(item);
    }

    private void WriteStrings(int id, string[] items)
    {
        Begin(_output, Tag.StringArray, id);
        _output.Write(items.Length);
        foreach (string item in items)
            WriteString(_output, item);
    }

    private void WriteRecords<T>(int id, T[] items) where T : class, IStoredRecord
    {
        Begin(_output, Tag.Array, id);
        _output.Write(SingleDimension);
        _output.Write(items.Rank);
        _output.Write(items.Length);
        _output.Write((byte)Kinds.Class);
        WriteTypeDetails(_output, NrbfType.Class(T.ClassName));
        // Elements need no buffer, because the array's header is already out. Each becomes a
        // reference or a null mark here, and the records themselves follow from the queue.
        foreach (T item in items)
            Refer(_output, item, WriteRecord);
    }
}
