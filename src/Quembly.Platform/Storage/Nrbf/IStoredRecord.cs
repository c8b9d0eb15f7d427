namespace Quembly.Platform.Storage;

/// <summary>A class that can be stored. It lists its members once, and that list serves writing, reading and checking.</summary>
public interface IStoredRecord
{
    /// <summary>The name under which the class is stored.</summary>
    static abstract string ClassName { get; }

    /// <summary>Shows every member to the visitor, in stored order. A reading visitor assigns them.</summary>
    void Visit(IMemberVisitor members);
}
