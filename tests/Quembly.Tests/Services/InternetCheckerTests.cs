/*
 * Acts as the checker's connection and keeps the callback of each ping, so the test decides when a
 * ping is answered and with what time.
 */
namespace Quembly.Tests.Services;

public sealed class InternetCheckerTests : IConnectivity
{
    private readonly List<Action<int>> _pings = [];

    bool IConnectivity.IsReachable => true;

    [Fact]
    public void Only_a_ping_answered_in_time_means_online()
    {
        var checker = new InternetChecker(this, "");
        checker.Update(0);
        Assert.False(checker.IsInternetAvailable);
        _pings[0](20);

        checker.Update(6);
        checker.Update(4.9f);
        Assert.True(checker.IsInternetAvailable);
        checker.Update(0.2f);
        // 4.9 + 0.2 seconds have passed, so an answer after 5100 ms is too late.
        _pings[1](5100);
        Assert.False(checker.IsInternetAvailable);

        checker.Update(1);
        // An answer of 0 does not count either.
        _pings[2](0);
        Assert.False(checker.IsInternetAvailable);
    }

    void IConnectivity.Ping(string address, Action<int> answered) => _pings.Add(answered);
}
