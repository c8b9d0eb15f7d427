using NameOf = System.Runtime.CompilerServices.CallerArgumentExpressionAttribute;

namespace Quembly.Platform.Storage;

/// <summary>Is shown the members of an <see cref="IStoredRecord"/>. Each is stored under the name of the field passed.</summary>
public interface IMemberVisitor
{
    void Visit(ref bool value, [NameOf(nameof(value))] string name = "");

    void Visit(ref int value, [NameOf(nameof(value))] string name = "");

    void Visit(ref uint value, [NameOf(nameof(value))] string name = "");

    void Visit(ref long value, [NameOf(nameof(value))] string name = "");

    void Visit(ref float value, [NameOf(nameof(value))] string name = "");

    void Visit(ref double value, [NameOf(nameof(value))] string name = "");

    void Visit(ref DateTime value, [NameOf(nameof(value))] string name = "");

    void Visit(ref string? value, [NameOf(nameof(value))] string name = "");

    void Visit(ref int[]? value, [NameOf(nameof(value))] string name = "");

    void Visit(ref List<int>? value, [NameOf(nameof(value))] string name = "");

    void Visit(ref List<string>? value, [NameOf(nameof(value))] string name = "");

    void Visit<T>(ref T? value, [NameOf(nameof(value))] string name = "") where T : class, IStoredRecord, new();

    void Visit<T>(ref List<T>? value, [NameOf(nameof(value))] string name = "") where T : class, IStoredRecord, new();

    /// <summary>A 32-bit enumeration, stored as an object of the class <paramref name="enumName"/>.</summary>
    void VisitEnum(ref int value, string enumName, string name);
}
