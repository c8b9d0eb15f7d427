/*
 * Lays out the audio switches, the version and user labels, and a grid of tiles that mostly
 * broadcast requests for others to carry out. The switches write to Game.Audio when changed, and
 * OnUpdate copies the audio state back each frame, so Game.Audio is the one source of truth.
 * OnUpdate also shows the logout tile and the user ID according to the login state.
 */
namespace Quembly.Shell;

/// <summary>The page of the shop's last tab.</summary>
public sealed class SettingsView : GameElement
{
    private const float LogoWidth = 380;

    private readonly Toggle _music = new("switch_on", "switch_off") { Name = "Music" };
    private readonly Toggle _sounds = new("switch_on", "switch_off") { Name = "Sounds" };
    private readonly Label _version = new(Theme.Note, $"v{GameVersion.Name}b{GameVersion.BuildNum}");
    private readonly Label _userId = new(Theme.Note) { MaxWidth = 440 };
    private readonly Button _logout;
    /// <summary>
    /// The user ID that the label was last written for, so that its text is rebuilt only when the
    /// ID changes and not every frame.
    /// </summary>
    private Watched<string?> _shownUser;

    public SettingsView()
    {
        // Writes straight to the audio settings. The switch keeps no state that outlasts the next
        // OnUpdate.
        _music.ValueChanged += isOn => Game.Audio.IsAmbientSoundsOn = isOn;
        _sounds.ValueChanged += isOn => Game.Audio.IsSoundEffectsOn = isOn;
        // Kept in a field, unlike the other tiles, because OnUpdate hides it while nobody is
        // logged in to Facebook.
        _logout = Tile("Logout", "icon_profile", "Settings.Logout", OnLogoutFBPressed);
        Add(new Row
        {
            Gap = 40,
            Items =
            [
                new Column
                {
                    new Image("logo") { Width = LogoWidth },
                    SwitchRow("icon_music", "Settings.Music", _music),
                    SwitchRow("icon_sound", "Settings.Sounds", _sounds),
                    new Column { Gap = 0, Items = [_version, _userId] },
                },
                new Grid(columns: 4)
                {
                    Tile("Language", "icon_language", "Settings.Language", () => View.ShowLanguageSettingsPopup()),
                    Tile("Sync", "icon_cloud", "Settings.Sync", OnSyncProgressPressed),
                    Tile("Restore", "icon_restore", "Settings.Restore", () => Bus.Broadcast(IAPEvents.RESTORE_PURCHASES)),
                    Tile("Privacy", "icon_privacy", "Settings.Privacy", () => Bus.Broadcast(PopupEvents.SHOW_PRIVACY_POPUP)),
                    Tile("Support", "icon_support", "Settings.Support", () => Bus.Broadcast(PopupEvents.OPEN_SUPPORT_PAGE)),
                    Tile("RateUs", Icons.Star, "RateUs.Rate", () => Bus.Broadcast(PopupEvents.SHOW_RATEUS_POPUP)),
                    Tile("About", "icon_about", "About.Title", () => View.ShowAboutUsPopup()),
                    _logout,
                },
            ],
        });
    }

    protected override void OnUpdate()
    {
        // Read every frame, because loading a cloud save sets the switches too.
        _music.IsOn = Game.Audio.IsAmbientSoundsOn;
        _sounds.IsOn = Game.Audio.IsSoundEffectsOn;
        _logout.Active = App.Facebook.IsLoggedIn;
        _userId.Active = App.Firebase.SignedIn;
        // The label starts out empty, so it is right even before the first change. A sign-out
        // changes the ID to null and empties the text again.
        if (_shownUser.Changed(App.Firebase.User?.UserId))
            _userId.Text = App.Firebase.User is { } user ? $"ID: {user.UserId}" : "";
    }

    private static Panel SwitchRow(string icon, string key, Toggle toggle) => new()
    {
        new Row { new Image(icon, 76), new TextLocalization(key, Theme.Body.LeftAligned()) { Size = new(180, 44) }, toggle },
    };

    /// <summary>
    /// The name identifies the node, while the key is looked up for the caption.
    /// </summary>
    private static Button Tile(string name, string icon, string key, Action onClick) =>
        new(new Panel(Panel.Card) { new Image(icon, 116), new MultylineText(key, Theme.Small) { Size = new(196, 72) } })
        {
            Name = name,
            OnClick = onClick,
        };

    private void OnLogoutFBPressed()
    {
        // Checked again at the press, as the login may have ended since the tile was last updated.
        if (App.Facebook.IsLoggedIn)
            Bus.Broadcast(GameEvents.LOGOUT_FACEBOOK);
    }

    /// <summary>
    /// Checks the conditions from the outside in: connection first, then Facebook, then Firebase
    /// and a cloud save. If either of the last two is missing, the press does nothing.
    /// </summary>
    private void OnSyncProgressPressed()
    {
        if (!App.Utility.IsInternetAvailable)
        {
            View.ShowNoConnectionMessage();
        }
        else if (!App.Facebook.IsLoggedIn)
        {
            // Syncing needs a Facebook login, so the player is offered that first and has to press
            // Sync again afterwards.
            Bus.Broadcast(PopupEvents.SHOW_FBCONNECT_POPUP);
        }
        else if (App.Firebase.SignedIn && Model.CloudGameState is { } cloud)
        {
            // At the record's precision, as the cloud's own check compares: a copy just uploaded is no older.
            bool isOurOwnOlderCopy =
                (float)Model.TotalTimePlayed > cloud.TotalTimePlayed && cloud.DeviceID == App.Services.Device.UniqueId;
            // With 500 played here and 400 in a cloud save from this device, the local game is
            // uploaded. If that save came from another device, or the times are equal, it goes to
            // conflict resolution instead.
            Bus.Broadcast(isOurOwnOlderCopy ? GameEvents.SAVE_TO_CLOUD : GameEvents.RESOLVE_CLOUD_SAVE_CONFLICT);
        }
    }
}
