/*
 * Answers the privacy question of a first launch by different routes and checks that the game
 * starts, keeps the answer and is not started twice. AtTheQuestion runs a fresh game until the
 * popup shows; the tests then click its buttons and wait for the model to initialize.
 */
namespace Quembly.Tests.Services;

public class PrivacyConsentTests
{
    /// <summary>
    /// Toggles on the Choose page switch a consent off, starting from both on. Back discards them,
    /// so the last row ends with both granted.
    /// </summary>
    [Theory]
    [InlineData("Submit", true, true)]
    [InlineData("Deny", false, false)]
    [InlineData("More Submit", true, true)]
    [InlineData("More Deny", false, false)]
    [InlineData("More Choose Analytics Submit", true, false)]
    [InlineData("More Choose Ads Analytics Back Submit", true, true)]
    public void The_answer_starts_the_game_and_is_remembered(string clicks, bool ads, bool analytics)
    {
        using var game = AtTheQuestion();

        foreach (string button in clicks.Split(' '))
            game.Click($"PrivacyConsentPopup/{button}");

        // The default of -1 tells an answer that was never stored from a stored refusal, which is
        // 0.
        Assert.Equal(analytics ? 1 : 0, game.App.Preferences.GetInt("analytics_gdpr", -1));
        game.RunUntil(() => game.Model.IsInitialized);
        game.Relaunch();
        // App.Game may still be null after the relaunch, and the pattern waits for that as well.
        game.RunUntil(() => game.App.Game is { Model.IsInitialized: true });
        Assert.Equal((ads, analytics), (game.Model.PrivacyAdsPersonalisationOn, game.Model.PrivacyAnalyticsOn));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_first_question_cannot_be_dodged_but_a_later_look_does_not_restart_the_game()
    {
        using var game = AtTheQuestion();
        game.PressEscape();
        // Another popup over the question, once closed, must not count as an answer.
        game.View.ShowNoConnectionMessage();
        game.Click("NoInternetPopUp/Submit");
        game.Run(2);
        Assert.False(game.Model.IsInitialized);

        game.Click("PrivacyConsentPopup/Submit");
        game.Run(2);
        var events = game.RecordEvents();
        game.Bus.Broadcast(PopupEvents.SHOW_PRIVACY_POPUP);
        foreach (string button in (string[])["Choose", "Analytics", "Submit"])
            game.Click($"PrivacyConsentPopup/{button}");
        game.Run(2);

        Assert.Contains("privacy.consent.updated", events);
        // A launch count of 1 proves that the later change did not start the game again.
        Assert.Equal((1, false), ((int)game.Model.AppLaunchesNum, game.Model.PrivacyAnalyticsOn));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame AtTheQuestion()
    {
        var game = TestGame.Launched();
        game.RunUntil(() => game.IsShowing("PrivacyConsentPopup"));
        return game;
    }
}
