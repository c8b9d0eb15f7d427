namespace Quembly.Core;

/// <summary>
/// The whole state of a game, with the formulas and feature gates that follow from it. Controllers change it, views poll it.
/// Loading a cloud save replaces the slots, the items and the table rows, so nobody may hold on to one across
/// <see cref="GameEvents.MODEL_DATA_LOADED"/>.
/// </summary>
public sealed partial class GameModel(App app)
{
    public const int SlotCount = 9;

    /// <summary>Stands for "no offer", "no species" or "no event" wherever an id is kept.</summary>
    public const int None = -1;

    public App App { get; } = app;

    /// <summary>Production and saving are held from the model's start until its first binding ends.</summary>
    public bool IsPaused { get; set; } = true;

    /// <summary>Currency changes are announced only while this is set, so applying a save announces nothing.</summary>
    public bool IsDataModelLoaded { get; private set; }

    /// <summary>The opening sequence has run at least once.</summary>
    public bool IsInitialized { get; set; }

    public int SaveVersion { get; set; }

    /// <summary>The signed-in player's cloud record. While there is one, binding takes it in place of the save files.</summary>
    public GameState? CloudGameState { get; set; }

    /// <summary>The key of what the player is to be told about the files that the last start could not use; empty if none.</summary>
    public string SaveNotice { get; set; } = "";

    public SlotModel[] Slots { get; private set; } = [];

    public List<ResearchItem> ResearchItems { get; private set; } = [];

    public List<AchievementItem> AchievementItems { get; private set; } = [];

    public bool IsPrivacyConsentSet { get; set; }

    public bool PrivacyAdsPersonalisationOn { get; set; } = true;

    public bool PrivacyAnalyticsOn { get; set; } = true;

    private RemoteConfig Remote => App.RemoteConfig;
}
