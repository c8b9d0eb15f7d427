using Quembly.Core;
using Quembly.Lab;
using Quembly.Shell;

namespace Quembly.Tests.Core.Controller;

public sealed class LinkTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtLevel(2);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("https://store.test/app", "https://store.test/app?id=my%26game&reviewId=0")]
    [InlineData("https://store.test/app?hl=en", "https://store.test/app?hl=en&id=my%26game&reviewId=0")]
    public void Rating_opens_the_games_store_page_and_is_remembered(string storePage, string opened)
    {
        (_game.Settings.StorePage, _game.Settings.ApplicationId) = (storePage, "my&game");

        _game.Bus.Broadcast(PopupEvents.OPEN_APPLICATION_PAGE);

        Assert.Equal([opened], _game.Links.Opened);
        Assert.True(_game.Model.IsRated);
    }

    [Fact]
    public void The_social_page_opens_in_the_networks_app_once_that_is_installed()
    {
        (_game.Settings.SocialPage, _game.Settings.SocialAppLink, _game.Settings.SocialAppPackage) = ("web", "app", "social");

        _game.Bus.Broadcast(GameEvents.OPEN_APPLICATION_FB_PAGE);
        _game.Links.InstalledApps.Add("social");
        _game.Bus.Broadcast(GameEvents.OPEN_APPLICATION_FB_PAGE);

        Assert.Equal(["web", "app"], _game.Links.Opened);
    }
}
