namespace Quembly.Lab;

/// <summary>The shipped resources, with each balancing table rewritten as it is read: its name and text in, new text out.</summary>
public sealed class ChangedTables(IResources shipped, Func<string, string, string> change) : IResources
{
    public byte[]? Load(string name)
    {
        if (name != Communicator.ResourceName)
            return shipped.Load(name);

        var data = RawData.Load(shipped, name);
        data.JsonData = [.. data.ObjNypeNames.Zip(data.JsonData, change)];
        return data.Encode();
    }

    public Stream? Open(string name) =>
        name == Communicator.ResourceName ? new MemoryStream(Load(name)!) : shipped.Open(name);
}
