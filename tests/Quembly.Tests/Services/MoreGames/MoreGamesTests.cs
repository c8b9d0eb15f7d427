/*
 * Follows a small advert from the cloud folder to the shop panel: fetching the video, playing it,
 * clicking it, closing it, and choosing among weighted entries. Most tests call OpenShop, which
 * puts in a video player, promotes one video and restarts the game before it opens the shop. The
 * player is the real ffmpeg one where decoding matters, and a still picture or a pair of slides
 * elsewhere. The game keeps its data in a temporary directory, which Dispose removes last.
 */
using Quembly.Desktop.Services;
using SkiaSharp;

namespace Quembly.Tests.Services;

public sealed class MoreGamesTests : IDisposable
{
    private const string Panel = "SmallMoreGamesAd/MoreGames";
    /// <summary>
    /// Ends in a slash so that a file name can follow directly, both as a cloud key and as part of
    /// a path on disk.
    /// </summary>
    private const string InCloud = "MoreGamesAssets/smallAds/";

    private readonly DirectoryInfo _directory = Directory.CreateTempSubdirectory();
    private readonly SKImage _picture = SKImage.Create(new SKImageInfo(4, 4));
    private readonly DataFolder _folder;
    private readonly TestGame _game;

    public MoreGamesTests()
    {
        _folder = new(_directory.FullName);
        _game = new TestGame(folder: _folder).JumpToLevel(5, activeSlots: 1);
        // One byte is enough, because no test that promotes this name decodes the file.
        _game.Cloud.Folder.Replace($"{InCloud}other.webm", [1]);
    }

    /// <summary>
    /// Searched at each use, since the restart in OpenShop replaces the view and an advert held
    /// from before would be stale.
    /// </summary>
    private SmallMoreGamesAd Ad => _game.View.Descendants<SmallMoreGamesAd>().Single();

    public void Dispose()
    {
        // The player stops first so that it no longer reads from the directory deleted below, and
        // the picture outlives the game that draws it.
        _game.App.Services.Video?.Stop();
        _game.Dispose();
        _picture.Dispose();
        _directory.Delete(recursive: true);
    }

    [Fact]
    public void A_video_in_the_cloud_folder_is_fetched_and_loops_in_the_shop()
    {
        string file = Path.Combine(_folder.FullPath, _game.Settings.CloudFolder, InCloud, "red.webm");
        // Writes a red clip of 0.3 seconds straight into the folder that serves as the cloud. The
        // encoder must have exited before the shop fetches the file, or it could be incomplete.
        using var encoder = Programs.Start("ffmpeg", "-nostdin", "-v", "16", "-f", "lavfi", "-i", "color=red:d=0.3", file);
        encoder.WaitForExit();
        var player = new FfmpegVideoPlayer(Programs.Need("ffmpeg"), _folder, new(), new());
        OpenShop(player, "red.webm");
        int loops = 0;
        Ad.OnSmallAdLoopPointReached += () => loops++;

        // The real player runs in real time, so the game is stepped until three loops have been
        // reported rather than for a fixed number of steps.
        Programs.WaitUntil(() => loops >= 3, () => _game.Step());

        using var screen = new SKBitmap((int)Stage.ViewSize.X, (int)Stage.ViewSize.Y);
        using var canvas = new SKCanvas(screen);
        _game.Stage.Draw(canvas, screen.Info.Rect);
        var centre = _game.Shown(Panel)!.WorldCentre;
        // Video encoding shifts colours a little, so the pixel only has to be nearly pure red.
        Assert.True(screen.GetPixel((int)centre.X, (int)centre.Y) is { Red: > 230, Green: < 30, Blue: < 30 });
        _game.Click("ShopView/Close");
        Assert.Null(player.Frame);
    }

    [Fact]
    public void Without_a_player_program_the_panel_stays_away_and_the_log_says_why()
    {
        var (log, lines) = (new Log(), new List<string>());
        log.Written += (_, line) => lines.Add(line);

        // The null path stands for a missing program. Assert.Single also demands that the reason
        // is logged just once.
        OpenShop(new FfmpegVideoPlayer(null, _folder, new(), log), "other.webm");

        Assert.False(_game.IsShowing(Panel));
        Assert.Contains("ffmpeg", Assert.Single(lines));
    }

    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("quembly:about", false)]
    public void A_click_hides_the_panel_and_opens_only_a_web_address(string address, bool isOpened)
    {
        OpenShop(new StillVideo(_picture), "other.webm", address);

        _game.Click(Panel);

        Assert.Equal(isOpened ? [address] : [], _game.Links.Opened);
        Assert.False(_game.IsShowing(Panel));
        // Both events are sent even when the address is refused; TakeLast skips what the
        // attribution client received earlier.
        Assert.Equal(
            ["smallAdShowed", "smallAdClicked"],
            _game.Analytics.Events.Where(sent => sent.Client == "attribution").Select(sent => sent.Name).TakeLast(2));
    }

    [Fact]
    public void A_counted_video_closes_at_its_last_loop()
    {
        var video = new StillVideo(_picture);
        OpenShop(video, "other.webm");
        // Shows the advert again with a limit of two loops: the first loop leaves the panel open
        // and the second closes it.
        _game.App.MoreGames.ShowSmallAd(Ad, cyclesToShow: 2, placement: "");

        video.Loop();
        Assert.True(_game.IsShowing(Panel));
        video.Loop();
        Assert.False(_game.IsShowing(Panel));
    }

    [Fact]
    public void Each_new_picture_of_a_video_is_drawn_as_it_comes()
    {
        using var red = Solid(SKColors.Red);
        using var blue = Solid(SKColors.Blue);
        var slides = new Slides(red, blue);
        OpenShop(slides, "other.webm");
        using var window = SKSurface.Create(new SKImageInfo(480, 270));
        // The window is a quarter of the stage in both directions, so the position shrinks by the
        // same factor.
        var centre = _game.Shown($"{Panel}/VideoScreen")!.WorldCentre / 4;

        // A frame that the stage took for the last one would be drawn all the same, and would throw here.
        _game.Stage.ChecksUnrecordedFrames = true;
        // The two slides alternate, so a picture left over from the frame before has the wrong
        // colour and fails at once.
        for (int frame = 0; frame < 6; frame++)
        {
            _game.Step();
            _game.Stage.DrawChanges(window.Canvas, SKRect.Create(480, 270), SKColors.Black);
            var shown = window.PeekPixels().GetPixelColor((int)centre.X, (int)centre.Y);
            Assert.Equal(slides.Frame == red ? SKColors.Red : SKColors.Blue, shown);
        }
    }

    [Theory]
    [InlineData("../../game342.state")]
    [InlineData("deeper/other.webm")]
    [InlineData("other.WEBM")]
    public void Only_a_plain_video_name_is_fetched(string name)
    {
        // Stores a file under the very key the name leads to, so that absence cannot be why
        // nothing is fetched. GetRelativePath resolves the dots:
        // "MoreGamesAssets/smallAds/../../game342.state" becomes "game342.state".
        _game.Cloud.Folder.Replace(Path.GetRelativePath(".", InCloud + name).Replace('\\', '/'), [1]);

        OpenShop(new StillVideo(_picture), name);

        // The folder for adverts is not even created, and the refusal raises no error.
        Assert.False(Directory.Exists(Path.Combine(_folder.FullPath, QBRemoteStorage.SmallAdsFolder)));
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// Weights 3 and 5 add up to 8: a draw at 5.5 still picks the heavier second entry, one at 6.5
    /// the first. Equal weights at draw 0 give the first entry, a negative weight takes no share,
    /// and two weights of int.MaxValue must not overflow their sum. Without a positive weight
    /// nothing is chosen.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 5 }, 5.5f / 8, 1)]
    [InlineData(new[] { 3, 5 }, 6.5f / 8, 0)]
    [InlineData(new[] { 2, 2 }, 0f, 0)]
    [InlineData(new[] { -9, 4 }, 1f, 1)]
    [InlineData(new[] { int.MaxValue, int.MaxValue }, 0f, 0)]
    [InlineData(new[] { 0, -1 }, 0f, -1)]
    public void The_choice_follows_the_weights(int[] weights, float draw, int chosen)
    {
        var downloads = new QBRemoteStorage(_game.Cloud, new(""), _folder, new());
        var sets = new AdSetsManager(_folder, downloads, new LoadedDice(1) { Forced = draw }, new());
        SmallAdConfig[] entries = [.. weights.Select(weight => new SmallAdConfig { adProbability = weight })];

        // Index -1 yields null here, which is the expected result when there is no choice. The
        // comparison is by reference, as entries may have equal weights.
        Assert.Same(entries.ElementAtOrDefault(chosen), sets.GetRandomSetBasedOnProbability(entries));
    }

    private static SKImage Solid(SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(4, 4));
        surface.Canvas.Clear(colour);
        return surface.Snapshot();
    }

    /// <summary>
    /// The player and the promotion must be set before the restart, which is what brings them into
    /// the game. The last half second lets the shop open and the video start.
    /// </summary>
    private void OpenShop(IVideoPlayer player, string video, string address = "https://example.org")
    {
        _game.ChangeServices = services => services with { Video = player };
        _game.Promote(video, address);
        _game.Restart();
        _game.Click("ShopButton");
        _game.Run(0.5);
    }

    /// <summary>A video of its pictures in turn, a new one at every step.</summary>
    private sealed class Slides(params SKImage[] pictures) : IVideoPlayer
    {
        /// <summary>
        /// Negative while nothing plays; Frame is null then, and Advance leaves the value alone
        /// until Play sets it to 0.
        /// </summary>
        private int _shown = -1;

        /// <summary>
        /// These slides never report a loop, so handlers are accepted and dropped.
        /// </summary>
        public event Action? LoopPointReached
        {
            add { }
            remove { }
        }

        public SKImage? Frame => _shown < 0 ? null : pictures[_shown % pictures.Length];

        public void Play(string path) => _shown = 0;

        public void Advance(float seconds) => _shown += _shown < 0 ? 0 : 1;

        public void Stop() => _shown = -1;
    }
}
