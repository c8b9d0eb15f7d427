using Quembly.Core;
using Quembly.Platform.Storage;

namespace Quembly.Tests.Data;

/// <summary>Resources that hold nothing but the given balancing tables.</summary>
public sealed class PackedTables(byte[]? bytes) : IResources
{
    public static Communicator Load(RawData data)
    {
        var tables = new Communicator(new PackedTables(data.Encode()));
        tables.GetInfo();
        return tables;
    }

    byte[]? IResources.Load(string name) => name == Communicator.ResourceName ? bytes : null;
}
