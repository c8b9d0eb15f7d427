/*
 * Checks the settings tab of a level 5 game from the player's side: what a click changes, what
 * survives a restart and what a cloud save brings back. The tests share one TestGame per instance,
 * opened on the settings tab by the constructor and disposed at the end. Copy supplies cloud
 * saves, and SignIn the profile that syncing and signing out depend on.
 */
using Quembly.Core;
using Quembly.Lab;
using Quembly.Platform.Services;
using Quembly.Platform.Ui;
using Quembly.Shell;
using Quembly.Shop;

namespace Quembly.Tests.Shell;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtLevel(5);

    public SettingsTests() => _game.OpenShop(ShopView.ShopTabs.Settings);

    private (bool Music, bool Sounds) Switches => (IsOn("Music"), IsOn("Sounds"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSwitchesAreRememberedAndFollowACloudLoad()
    {
        _game.Click("SettingsView/Sounds");
        // Taken while sounds are off and music is on. Two more clicks turn that round, so the
        // restart must give (false, true) and the cloud load (true, false).
        var cloud = Copy();
        _game.Click("SettingsView/Sounds");
        _game.Click("SettingsView/Music");

        _game.Restart();
        _game.OpenShop(ShopView.ShopTabs.Settings);
        Assert.Equal((false, true), Switches);

        _game.Model.CloudGameState = cloud;
        _game.Bus.Broadcast(GameEvents.LOAD_FROM_CLOUD);
        _game.Run(2);
        // The switches are read from the screen, so the tab has to be opened again after the load.
        _game.View.ShopOpen(ShopView.ShopTabs.Settings);
        _game.Step();
        Assert.Equal((true, false), Switches);
    }

    [Fact]
    public void EachLanguageTakesHoldAtOnceAndTheLastIsRemembered()
    {
        (string Option, string Title)[] languages =
        [
            ("German", "Sprache"), ("French", "Langue"), ("Spanish", "Idioma"),
            ("Chinese", "语言"), ("English", "Language"), ("Russian", "Язык"),
        ];
        _game.Click("SettingsView/Language");

        // Russian comes last on purpose: the sign-out label and the language after the restart are
        // both checked against it.
        foreach (var (option, title) in languages)
        {
            _game.Click($"LanguagePopup/{option}");
            Assert.Equal(title, _game.TextOf("LanguagePopup/Ribbon"));
            Assert.Equal(option, _game.View.Descendants<Selectable>().Single(choice => choice.Selected).Name);
        }

        Assert.False(_game.IsShowing("LanguagePopup/Debug"));
        _game.Click("LanguagePopup/Submit");
        Assert.Equal("Выйти из\nпрофиля", SignIn().TextOf("SettingsView/Logout"));
        _game.Restart();
        Assert.Equal(Languages.Russian, _game.App.Localization.CurrentLocalization);
    }

    [Theory]
    [InlineData(true, "NoInternetPopUp")]
    [InlineData(false, "FBConnectPopUp")]
    public void SyncingFirstNeedsAConnectionAndThenAProfile(bool isOffline, string popup)
    {
        _game.Settings.Offline = isOffline;
        // Gives the game time to take in the changed connection before Sync is clicked.
        _game.Run(7);
        _game.Click("SettingsView/Sync");
        _game.Step();
        Assert.Equal(popup, _game.View.Popups.CurrentPopup?.Name);
    }

    [Theory]
    [InlineData(-100, true, "save.to.cloud")]
    [InlineData(100, true, "resolve.cloud.save.conflict")]
    [InlineData(-100, false, "resolve.cloud.save.conflict")]
    public void SyncingReplacesOnlyThisDevicesOlderCopyUnasked(float cloudLead, bool isOurs, string request)
    {
        // C# evaluates SignIn before Copy, so the copy is of the signed-in game. The edits below
        // go to the same object that was assigned as the cloud save.
        var cloud = SignIn().Model.CloudGameState = Copy();
        // A lead of 100 either way outweighs the moment of play that passes until the click
        // counts.
        cloud.TotalTimePlayed += cloudLead;
        cloud.DeviceID = isOurs ? cloud.DeviceID : "elsewhere";
        var events = _game.RecordEvents();

        _game.Click("SettingsView/Sync");

        // The full list is compared, so a save that goes out along with the question fails too.
        Assert.Equal([request], events.Where(name => name.Contains("cloud")));
    }

    [Fact]
    public void SigningOutTakesTheButtonAndTheIdAway()
    {
        Assert.Contains("ID: ", SignIn().TextOf("SettingsView"));
        _game.Click("SettingsView/Logout");
        _game.Run(1);
        Assert.False(_game.IsShowing("SettingsView/Logout") || _game.TextOf("SettingsView").Contains("ID: "));
    }

    private bool IsOn(string name) => ((Toggle)_game.Shown($"SettingsView/{name}")!).IsOn;

    /// <summary>
    /// A round trip through JSON gives a separate state in the form a save has, so later clicks in
    /// the game do not alter it.
    /// </summary>
    private GameState Copy() => GameStateManager.LoadFromJson(GameStateManager.SaveToJson(_game.Model));

    /// <summary>
    /// Starts from the open settings tab without a profile. The run lets the sign-in finish, and
    /// clearing the popups uncovers the tab for the caller's next click.
    /// </summary>
    private TestGame SignIn()
    {
        _game.Click("SettingsView/Sync");
        _game.Click("FBConnectPopUp/Submit");
        _game.Run(3);
        _game.View.RemoveAllPopups();
        _game.Step();
        return _game;
    }
}
