/*
 * Checks which addresses the game asks to open; the test's link service only lists them in Opened.
 * The settings are filled in before the event is sent.
 */
namespace Quembly.Tests.Core;

public sealed class LinkTests() : GameTest(TestGame.AtLevel(2))
{
    /// <summary>
    /// A page with a query of its own gets the parameters after "&amp;", one without after "?". The
    /// "&amp;" in the id has to become %26, or it would end the parameter early.
    /// </summary>
    [Theory]
    [InlineData("https://store.test/app", "https://store.test/app?id=my%26game&reviewId=0")]
    [InlineData("https://store.test/app?hl=en", "https://store.test/app?hl=en&id=my%26game&reviewId=0")]
    public void Rating_opens_the_games_store_page_and_is_remembered(string storePage, string opened)
    {
        (Game.Settings.StorePage, Game.Settings.ApplicationId) = (storePage, "my&game");

        Game.Bus.Broadcast(PopupEvents.OPEN_APPLICATION_PAGE);

        Assert.Equal([opened], Game.Links.Opened);
        Assert.True(Model.IsRated);
    }

    [Fact]
    public void The_social_page_opens_in_the_networks_app_once_that_is_installed()
    {
        (Game.Settings.SocialPage, Game.Settings.SocialAppLink, Game.Settings.SocialAppPackage) = ("web", "app", "social");

        Game.Bus.Broadcast(GameEvents.OPEN_APPLICATION_FB_PAGE);
        Game.Links.InstalledApps.Add("social");
        Game.Bus.Broadcast(GameEvents.OPEN_APPLICATION_FB_PAGE);

        Assert.Equal(["web", "app"], Game.Links.Opened);
    }
}
