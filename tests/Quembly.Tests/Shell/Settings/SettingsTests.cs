/*
 * Works the settings tab of the shop in a level 5 game: switches, language, cloud sync and
 * sign-out. The constructor opens the tab, so tests can click at once; after a restart they have
 * to open it again. Tests that need a profile go through SignIn, which leaves the tab free of
 * popups.
 */
namespace Quembly.Tests.Shell;

public sealed class SettingsTests : GameTest
{
    public SettingsTests() : base(TestGame.AtLevel(5)) =>
        Game.OpenShop(ShopView.ShopTabs.Settings);

    private (bool Music, bool Sounds) Switches => (IsOn("Music"), IsOn("Sounds"));

    [Fact]
    public void The_switches_are_remembered_and_follow_a_cloud_load()
    {
        // Both switches start on. The copy is taken with music on and sounds off; the clicks after
        // it leave music off and sounds on. The two states differ in both switches, so neither can
        // pass for the other.
        Game.Click("SettingsView/Sounds");
        var cloud = Game.CopyOfState();
        Game.Click("SettingsView/Sounds");
        Game.Click("SettingsView/Music");

        Game.Restart();
        Game.OpenShop(ShopView.ShopTabs.Settings);
        Assert.Equal((false, true), Switches);

        Model.CloudGameState = cloud;
        Game.Bus.Broadcast(GameEvents.LOAD_FROM_CLOUD);
        Game.Run(2);
        Game.View.ShopOpen(ShopView.ShopTabs.Settings);
        Game.Step();
        Assert.Equal((true, false), Switches);
    }

    [Fact]
    public void Each_language_takes_hold_at_once_and_the_last_is_remembered()
    {
        (string Option, string Title)[] languages =
        [
            ("German", "Sprache"), ("French", "Langue"), ("Spanish", "Idioma"),
            ("Chinese", "语言"), ("English", "Language"), ("Russian", "Язык"),
        ];
        Game.Click("SettingsView/Language");

        foreach (var (option, title) in languages)
        {
            Game.Click($"LanguagePopup/{option}");
            Assert.Equal(title, Game.TextOf("LanguagePopup/Ribbon"));
            // Single also fails if the previous language stays selected beside the new one.
            Assert.Equal(option, Game.View.Descendants<Selectable>().Single(choice => choice.Selected).Name);
        }

        Assert.False(Game.IsShowing("LanguagePopup/Debug"));
        Game.Click("LanguagePopup/Submit");
        Assert.Equal("Выйти из\nпрофиля", SignIn().TextOf("SettingsView/Logout"));
        Game.Restart();
        Assert.Equal(Languages.Russian, Game.App.Localization.CurrentLocalization);
    }

    [Theory]
    [InlineData(true, "NoInternetPopUp")]
    [InlineData(false, "FBConnectPopUp")]
    public void Syncing_first_needs_a_connection_and_then_a_profile(bool isOffline, string popup)
    {
        Game.Settings.Offline = isOffline;
        Game.Run(7);
        Game.Click("SettingsView/Sync");
        Game.Step();
        Assert.Equal(popup, Game.View.Popups.CurrentPopup?.Name);
    }

    /// <summary>
    /// The cloud copy is overwritten unasked when it is both older and from this device. A tie, a
    /// newer copy or another device's copy has to ask.
    /// </summary>
    [Theory]
    [InlineData(-100, true, "save.to.cloud")]
    [InlineData(0, true, "resolve.cloud.save.conflict")]
    [InlineData(100, true, "resolve.cloud.save.conflict")]
    [InlineData(-100, false, "resolve.cloud.save.conflict")]
    public void Syncing_replaces_only_this_devices_older_copy_unasked(float cloudLead, bool isOurs, string request)
    {
        var sync = SignIn().Shown("SettingsView/Sync")!.WorldCentre;
        // Recording starts after the sign-in, so cloud events from signing in do not count.
        var events = Game.RecordEvents();

        // The copy is taken in the last step before the click counts, so that no time passes in between. The record keeps
        // a float, which holds this a little below what the model has.
        Game.Stage.Input.Press(sync);
        Game.Step();
        // As a float, 100.1 becomes about 100.0999985. With a lead of 0 the cloud therefore looks
        // older by a hair, and the game still has to treat it as a tie and ask.
        Model.TotalTimePlayed = 100.1;
        var cloud = Model.CloudGameState = Game.CopyOfState();
        cloud.TotalTimePlayed += cloudLead;
        cloud.DeviceID = isOurs ? cloud.DeviceID : "elsewhere";
        Game.Stage.Input.Release(sync);
        Game.Step();

        Assert.Equal([request], events.Where(name => name.Contains("cloud")));
    }

    [Fact]
    public void Signing_out_takes_the_button_and_the_id_away()
    {
        Assert.Contains("ID: ", SignIn().TextOf("SettingsView"));
        Game.Click("SettingsView/Logout");
        Game.Run(1);
        Assert.False(Game.IsShowing("SettingsView/Logout") || Game.TextOf("SettingsView").Contains("ID: "));
    }

    /// <summary>
    /// Throws if the switch is not on screen, so the settings tab must be open.
    /// </summary>
    private bool IsOn(string name) => ((Toggle)Game.Shown($"SettingsView/{name}")!).IsOn;

    /// <summary>
    /// Expects the settings tab open and nobody signed in, since that is when Sync offers the
    /// connect popup. Popups left by the sign-in are removed so that the next click reaches the
    /// tab.
    /// </summary>
    private TestGame SignIn()
    {
        Game.Click("SettingsView/Sync");
        Game.Click("FBConnectPopUp/Submit");
        Game.Run(3);
        Game.View.RemoveAllPopups();
        Game.Step();
        return Game;
    }
}
