namespace Quembly.Desktop.Services;

/// <summary>Every service is on this machine, so the game is online unless the settings say otherwise.</summary>
public sealed class LocalConnectivity(Settings settings, CompletionQueue completions) : IConnectivity
{
    private const int RoundTripMilliseconds = 1;

    public bool IsReachable => !settings.Offline;

    public void Ping(string address, Action<int> answered)
    {
        if (IsReachable)
            completions.Post(() => answered(RoundTripMilliseconds));
    }
}
