/*
 * Describes a stored member by its kind and, where the kind needs it, a primitive or a class name.
 * The writer turns these values into type descriptions, and the reader shares the names of the
 * list and enumeration members, so both sides agree on them.
 */
namespace Quembly.Platform.Storage;

/// <summary>The type of a member as a stream describes it. The numbers are those of MS-NRBF.</summary>
internal readonly record struct NrbfType(NrbfType.Kinds Kind, NrbfType.Primitives Primitive = 0, string ClassName = "")
{
    public const string Library = "Quembly, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string EnumValue = "value__";

    /// <summary>
    /// Written as one byte, which also decides what details follow: a primitive's number, a class
    /// name, or nothing for the string kinds.
    /// </summary>
    public enum Kinds : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public enum Primitives : byte
    {
        Boolean = 1,
        Double = 6,
        Int32 = 8,
        Int64 = 9,
        Single = 11,
        DateTime = 13,
        UInt32 = 15,
    }

    public static NrbfType Int32Array => new(Kinds.PrimitiveArray, Primitives.Int32);

    public static NrbfType Of(Primitives primitive) => new(Kinds.Primitive, primitive);

    public static NrbfType Class(string name) => new(Kinds.Class, ClassName: name);

    /// <summary>
    /// The element "System.Int32" gives "System.Collections.Generic.List`1[[System.Int32, "
    /// followed by the library and "]]".
    /// </summary>
    public static NrbfType ListOf(string element, string library) =>
        new(Kinds.SystemClass, ClassName: $"System.Collections.Generic.List`1[[{element}, {library}]]");
}
