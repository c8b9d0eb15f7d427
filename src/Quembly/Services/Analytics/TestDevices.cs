namespace Quembly.Services;

/// <summary>Tells the team's own machines, whose purchases are not revenue.</summary>
public sealed class TestDevices(IReadOnlyList<TestDevice> devices)
{
    /// <summary>The first id that was not empty.</summary>
    public string AdvertisingId { get; private set; } = "";

    /// <summary>Pass an empty id to ask about the one already known.</summary>
    public bool IsTestDevice(string advertisingId)
    {
        if (AdvertisingId.Length == 0)
            AdvertisingId = advertisingId;
        return AdvertisingId.Length > 0 && devices.Any(row => row.Id.Equals(AdvertisingId, StringComparison.OrdinalIgnoreCase));
    }
}
