/*
 * Checks the desktop's local services against a folder in memory: settings, browser links, cloud
 * storage and the analytics file. Each test builds its service over that folder or a subfolder of
 * it, calls it, and then looks at the results, the log or the file's text. Cloud results wait in a
 * completion queue until it is run, whereas the analytics tests read their file straight after the
 * calls.
 */
using System.Text.Json.Nodes;
using Quembly.Desktop.Services;

namespace Quembly.Tests.Desktop;

public class LocalServicesTests
{
    private readonly MemoryFolder _folder = new();

    /// <summary>
    /// The first row is accepted in spite of its lower-case key, comment and trailing comma. In the
    /// others one fault discards the whole file: "Offline": true beside a null folder still loads
    /// as false, with the folder back at "cloud".
    /// </summary>
    [Theory]
    [InlineData("""{ "offline": true, /* a note */ }""", true, false)]
    [InlineData("""{ "Offline": true, "CloudFolder": null }""", false, true)]
    [InlineData("""{ "Offline": true, "TestDevices": [null] }""", false, true)]
    [InlineData("""{ "Offline": tr""", false, true)]
    [InlineData("""{ "offline": "yes" }""", false, true, "$.offline", "\"yes\"")]
    public void Faulty_settings_are_reported_and_left_alone(
        string file, bool isOffline, bool isReported, params string[] named)
    {
        _folder.ReplaceText(Settings.FileName, file);
        var log = new Log();
        string report = "";
        log.Written += (_, line) => report += line;

        var settings = Settings.Load(_folder, log);

        Assert.Equal((isOffline, "cloud", isReported), (settings.Offline, settings.CloudFolder, report.Length > 0));
        // Rows that name no words pass here, since Assert.All accepts an empty array.
        Assert.All(named, words => Assert.Contains(words, report));
        // Loading must not write defaults over a file that the player may still want to mend.
        Assert.Equal(file, _folder.ReadText(Settings.FileName));
    }

    /// <summary>
    /// A null target means that the address is refused. The game's own scheme leads to the page
    /// given to the constructor, and a space is escaped.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("quembly:about?id=quembly&reviewId=0", "page.html")]
    [InlineData("/usr/bin/yes", null)]
    [InlineData("file:///etc/passwd", null)]
    public void Only_web_pages_reach_the_browser(string address, string? target) =>
        Assert.Equal(target, new BrowserLinks("page.html", new()).TargetOf(address));

    [Fact]
    public void The_cloud_tells_a_missing_object_from_one_out_of_reach()
    {
        var completions = new CompletionQueue();
        var cloud = new FolderCloudStorage(_folder.Subfolder("cloud"), completions);
        List<Outcome> outcomes = [];

        // The query is made before the object is put, so it answers NotFound even though its
        // callback runs after all the calls.
        cloud.QueryExists("saves/a", result => outcomes.Add(result.Outcome));
        cloud.PutBytes("saves/a", [1, 2, 3], result => outcomes.Add(result.Outcome));
        cloud.GetBytes("saves/a", 3, result => outcomes.Add(result.Outcome));
        // Three bytes are stored, so a read that allows two must report Failed, not NotFound. The
        // put after it fails because its key would climb out of the cloud folder.
        cloud.GetBytes("saves/a", 2, result => outcomes.Add(result.Outcome));
        cloud.PutBytes("../game342.state", [], result => outcomes.Add(result.Outcome));
        Assert.Empty(outcomes);
        completions.Run();

        Assert.Equal([Outcome.NotFound, Outcome.Success, Outcome.Success, Outcome.Failed, Outcome.Failed], outcomes);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void The_analytics_file_follows_the_consent_and_holds_no_contact(bool hasConsent, int lines)
    {
        var clients = AnalyticsClients.Create(new AnalyticsFile(_folder, TimeProvider.System, new()).Client);

        // Set before consent is decided: with consent the file ends with two lines, and without it
        // there are none, not even for this earlier call.
        clients.BackEnd.SetUserProperty("before_the_switch", true);
        clients.BackEnd.SetEnabled(hasConsent);
        clients.Game.SetUserContact("Robin", "robin@example.org");
        // JSON has no number for NaN, and a line holding it bare would make AnalyticsLines throw.
        clients.Social.LogEvent("after", new Dictionary<string, object> { ["odd"] = double.NaN });

        Assert.Equal(lines, AnalyticsLines().Length);
    }

    [Fact]
    public void The_analytics_file_keeps_its_newest_whole_lines_within_its_size()
    {
        const int MaxBytes = 2000;
        var client = new AnalyticsFile(_folder, TimeProvider.System, new(), MaxBytes).Client("game");
        client.SetEnabled(true);

        for (int level = 1; level <= 100; level++)
            client.SetUserProperty("level", level);

        // The lower bound of 500 bytes fails a trim that throws away nearly everything. The last
        // line must still be level 100, and a line cut in half would not parse.
        Assert.InRange(_folder.Length(AnalyticsFile.FileName), MaxBytes / 4, MaxBytes);
        Assert.Equal(100, (int)AnalyticsLines()[^1]["parameters"]!["value"]!);
    }

    /// <summary>
    /// A file that was never written counts as no lines.
    /// </summary>
    private JsonNode[] AnalyticsLines() => Array.ConvertAll(
        _folder.ReadText(AnalyticsFile.FileName)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [],
        line => JsonNode.Parse(line)!);
}
