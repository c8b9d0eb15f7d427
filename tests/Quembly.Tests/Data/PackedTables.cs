/*
 * Encodes a RawData and offers it to a new Communicator as its only resource, so that changed
 * tables go through the game's own loading.
 */
namespace Quembly.Tests.Data;

/// <summary>Resources that hold nothing but the given tables.</summary>
public sealed class PackedTables(byte[]? bytes, string resourceName = Communicator.ResourceName) : IResources
{
    public static Communicator Load(RawData data)
    {
        var tables = new Communicator(new PackedTables(data.Encode()));
        tables.GetInfo();
        return tables;
    }

    byte[]? IResources.Load(string name) => name == resourceName ? bytes : null;
}
