namespace Quembly.Core;

/// <summary>Turns the model into a <see cref="GameState"/> and back, and is the only one to touch the two save files.</summary>
public static partial class GameStateManager
{
    public const int SaveVersion = 566;
    public const string FileName = "game342.state";
    public const string FileNameBackup = "game_backup.state";

    // What the names of the copies that a start keeps say of them.
    private const string UnreadableReason = "corrupted", NewerReason = "newer";

    private static readonly SaveFile Main = new(
        FileName,
        "Game: saved",
        "Game state file was corrupted. trying to load backup file.",
        AnalyticsEvents.SAVE_FILE_WRITE_FAILED,
        AnalyticsEvents.SAVE_FILE_CORRUPTED);

    private static readonly SaveFile Backup = new(
        FileNameBackup,
        "Game: saved to backup",
        "Game state backup file was corrupted. Initializing the game from the very beginning.",
        AnalyticsEvents.BACKUP_SAVE_FILE_WRITE_FAILED,
        AnalyticsEvents.BACKUP_SAVE_FILE_CORRUPTED);

    /// <summary>A failure is logged and broadcast, never thrown, and leaves the earlier file as it was.</summary>
    public static void SaveGame(GameModel model) => Write(model, Main);

    /// <inheritdoc cref="SaveGame"/>
    public static void SaveGameBackup(GameModel model) => Write(model, Backup);

    /// <summary>Applies the pending cloud record, else the main file, else the backup. With none the game starts new.</summary>
    public static void LoadGame(GameModel model)
    {
        // The model takes over a record's lists, and the cloud record must stay as it is in case it is chosen again.
        if (model.CloudGameState is { } cloud)
        {
            SetValues(model, CloudText.Read(CloudText.Write(cloud)));
            return;
        }

        Outcome main = Load(model, Main);
        if (main == Outcome.Loaded)
        {
            SaveGameBackup(model);
            return;
        }
        Outcome backup = Load(model, Backup);
        model.SaveNotice = NoticeOf(main, backup);
    }

    public static void LoadGameFromBackup(GameModel model) => Load(model, Backup);

    public static string SaveToJson(GameModel model) => CloudText.Write(GetGameState(model));

    /// <inheritdoc cref="CloudText.Read"/>
    public static GameState LoadFromJson(string text) => CloudText.Read(text);

    private static void Write(GameModel model, SaveFile file)
    {
        App app = model.App;
        try
        {
            // A record that the next start would refuse must not take the place of one that it accepts.
            GameState state = GetGameState(model);
            GameStateCheck.Require(state, model);
            app.DataFolder.Replace(file.Name, NrbfWriter.Write(state));
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            app.Log.Error(failure.Message);
            app.Bus.Broadcast(file.WriteFailed);
            return;
        }
        app.Log.Info(file.SavedLine);
    }

    private static Outcome Load(GameModel model, SaveFile file)
    {
        App app = model.App;
        GameState state;
        try
        {
            if (app.DataFolder.Read(file.Name) is not { } bytes)
                return Outcome.Missing;
            state = NrbfReader.Read<GameState>(bytes);
            if (state.SaveVersion > SaveVersion)
            {
                // Whatever the newer game stored beyond this one's fields would be lost with the next save.
                app.Log.Error($"Game: {file.Name} comes from the newer save version {state.SaveVersion}.");
                SetAside(app, file, NewerReason);
                return Outcome.Newer;
            }
            GameStateCheck.Require(state, model);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            app.Log.Error(failure.Message);
            SetAside(app, file, UnreadableReason);
            app.Bus.Broadcast(file.Corrupted);
            app.Log.Error(file.CorruptedLine);
            return Outcome.Unreadable;
        }
        Apply(model, state);
        return Outcome.Loaded;
    }

    private static string NoticeOf(Outcome main, Outcome backup)
    {
        bool isNewer = main == Outcome.Newer || backup == Outcome.Newer;
        if (backup == Outcome.Loaded)
            return isNewer ? "16.2.1_Something_Went_Wrong.Text.GameVersionLocal" : "";
        if (isNewer)
            return "16.2.1_Something_Went_Wrong.Text.GameVersionLocalNew";

        // A player who had nothing to lose has nothing to be told.
        return main == Outcome.Unreadable || backup == Outcome.Unreadable ? "16.2.1_Something_Went_Wrong.Text.NewGame" : "";
    }

    // The next save overwrites the file within seconds, and it may be all that is left of months of play.
    private static void SetAside(App app, SaveFile file, string reason)
    {
        try
        {
            app.Log.Warning($"Game: {file.Name} is kept as {app.DataFolder.CopyAside(file.Name, reason)}");
        }
        catch (IOException failure)
        {
            app.Log.Error(failure.Message);
        }
    }

    private enum Outcome
    {
        Missing,
        Loaded,
        Unreadable,
        Newer,
    }

    private sealed record SaveFile(string Name, string SavedLine, string CorruptedLine, Event WriteFailed, Event Corrupted);
}
