namespace Quembly.Services;

/// <summary>Keeps the game's one online flag. Only an answered ping turns it on.</summary>
public sealed class InternetChecker(IConnectivity connectivity, string pingAddress)
{
    private const float CheckInterval = 6;
    private const float WaitingTime = 5;

    // Stands for the ping in flight, so that the late answer to a dropped one is not taken.
    private object? _ping;
    private float _sincePingStart = CheckInterval;

    public bool IsInternetAvailable { get; private set; }

    public void Update(float deltaTime)
    {
        _sincePingStart += deltaTime;
        if (_ping is not null && _sincePingStart >= WaitingTime)
            EndPing(isOnline: false);
        if (_sincePingStart >= CheckInterval)
            CheckConnection();
    }

    private void CheckConnection()
    {
        if (!connectivity.IsReachable)
            IsInternetAvailable = false;

        object ping = _ping = new();
        _sincePingStart = 0;
        connectivity.Ping(pingAddress, milliseconds =>
        {
            if (_ping == ping)
                EndPing(isOnline: milliseconds > 0);
        });
    }

    private void EndPing(bool isOnline) => (IsInternetAvailable, _ping) = (isOnline, null);
}
