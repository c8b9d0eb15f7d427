/*
 * Checks which analytics clients hear an event under each mix of connection and consent, and how a
 * test device is recognised.
 */
namespace Quembly.Tests.Services;

public class AnalyticsFanOutTests
{
    [Theory]
    [InlineData(true, true, true, "product statistics game attribution back_end social")]
    [InlineData(false, true, true, "game attribution back_end social")]
    [InlineData(true, true, false, "product statistics game")]
    [InlineData(true, false, false, "statistics game")]
    public void Each_client_has_its_own_gate(bool isOnline, bool hasConsent, bool isConsentStored, string expected)
    {
        using var game = new HeadlessGame();
        game.Settings.Offline = !isOnline;
        game.Step(5);
        game.App.Analytics.Helper.AnalyticsGDPRStatus = isConsentStored;

        // Statistics needs a connection, product also the hasConsent argument; attribution,
        // back_end and social drop out once the stored status is false, and game hears all four
        // cases.
        new CustomEvent(game.App.Analytics, "probe").AddParam("price", 0.1 + 0.2).Send(hasConsent);

        var heard = game.Analytics.Events.FindAll(e => e.Name == "probe");
        Assert.Equal(expected, string.Join(' ', heard.Select(e => e.Client)));
        // As a double the sum is 0.30000000000000004; two clients get it as rounded text.
        Assert.All(heard, e => Assert.Equal(e.Client is "product" or "attribution" ? "0.3" : 0.1 + 0.2, e.Parameters["price"]));
        Assert.Equal(isOnline, game.Analytics.Properties.ContainsKey(("product", "started")));
    }

    [Fact]
    public void A_test_device_is_known_by_the_first_id_it_gives()
    {
        // One object answers all four in order: the empty id matches nothing, ab-12 matches
        // despite its case, and after that any id here counts.
        var devices = new TestDevices([new("AB-12"), new("")]);

        Assert.Equal([false, true, true, true], new[] { "", "ab-12", "", "other" }.Select(devices.IsTestDevice));
    }
}
