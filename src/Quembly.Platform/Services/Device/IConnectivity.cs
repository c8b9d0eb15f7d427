namespace Quembly.Platform.Services;

public interface IConnectivity
{
    /// <summary>The system has a network. Whether it leads anywhere only a ping can tell.</summary>
    bool IsReachable { get; }

    /// <summary>Answers with the round trip in milliseconds, or never.</summary>
    void Ping(string address, Action<int> answered);
}
