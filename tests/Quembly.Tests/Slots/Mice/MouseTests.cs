/*
 * Covers the two mice that visit from level 7: the plain one pays when caught, the quick one only
 * after a video. The tests need different levels, so each makes its own game and lets simulated
 * time pass until a visit is due.
 */
namespace Quembly.Tests.Slots;

public sealed class MouseTests
{
    /// <summary>
    /// Seconds to run so that a mouse that may come has come by then.
    /// </summary>
    private const double LongerThanAnyDelay = 70;

    [Theory]
    [InlineData(6, true, false, false)]
    [InlineData(7, false, true, false)]
    [InlineData(7, true, true, true)]
    public void Mice_need_their_level_and_the_quick_one_a_video(int level, bool hasVideo, bool mouseComes, bool quickMouseComes)
    {
        using var game = TestGame.AtLevel(level);
        game.Ads.IsAvailable = hasVideo;
        var seen = (Mouse: false, Quick: false);
        for (int second = 0; second < LongerThanAnyDelay; second++)
        {
            game.Run(1);
            // Visits are short-lived, so the screen is sampled every second and a sighting is
            // remembered.
            seen = (seen.Mouse || game.IsShowing("Mouse"), seen.Quick || game.IsShowing("QuickMouse"));
        }

        Assert.Equal((mouseComes, quickMouseComes), seen);
    }

    [Fact]
    public void A_mouse_waits_for_a_popup_pays_once_and_flees_from_a_boost()
    {
        using var game = TestGame.AtLevel(7);
        game.View.ShowAboutUsPopup();
        game.Run(LongerThanAnyDelay);
        Assert.False(game.IsShowing("Mouse"));
        // Without videos the quick mouse stays away and cannot disturb the rest of the test.
        game.Ads.IsAvailable = false;
        game.PressEscape();
        game.Step(2);
        // The delay ran out behind the popup, so the mouse comes as soon as it closes.
        Assert.True(game.IsShowing("Mouse"));

        game.Run(2);
        // Holding for a second must still count as one catch.
        game.Hold("Mouse", seconds: 1);
        Assert.Equal((1, false), (game.Model.MiceCatched, game.IsShowing("Mouse")));

        game.Run(10);
        Assert.False(game.IsShowing("Mouse"));
        game.RunUntil(() => game.IsShowing("Mouse"));
        game.Model.STBDuration = 10;
        game.Step(2);
        Assert.False(game.IsShowing("Mouse"));
    }

    [Theory]
    [InlineData("Video", "converted", true)]
    [InlineData("Close", "not.converted", false)]
    public void The_quick_mouse_pays_only_for_a_video(string button, string report, bool pays)
    {
        using var game = TestGame.AtLevel(7);
        game.Random.Forced = 0;
        game.RunUntil(() => game.IsShowing("QuickMouse"), LongerThanAnyDelay);
        game.Run(1.4);
        game.Click("QuickMouse");
        game.Run(1);
        var events = game.RecordEvents();

        // A click beside the popup must neither close it nor report anything.
        game.Click(new Vector2(60, 1040));
        game.Click($"MouseRewardPopup/{button}");
        game.Run(2);

        // The suffix matches both reports, so Single also rules out that both were sent.
        Assert.Equal(report, Assert.Single(events, name => name.EndsWith("converted", StringComparison.Ordinal)));
        Assert.Equal(pays ? game.App.MouseModel.QuickCurrentRewardValue : BigDouble.ZERO, game.Model.SoftC);
    }
}
