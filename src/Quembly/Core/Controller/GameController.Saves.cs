/*
 * Saves the game and its backup, and replaces the running game with a cloud save.
 * AdvanceSaveTimers only broadcasts, so timed saves take the same path through the handlers as
 * requested ones. OnLoadFromCloud checks the record in Model.CloudGameState before it touches the
 * running game.
 */
namespace Quembly.Core;

public sealed partial class GameController
{
    private void ListenForSaves()
    {
        Bus.AddListener(GameEvents.SAVE_GAME, OnSaveGame);
        Bus.AddListener(GameEvents.SAVE_GAME_BACKUP, OnSaveGameBackup);
        Bus.AddListener(GameEvents.LOGOUT_FACEBOOK, () => Model.CloudGameState = null);
        Bus.AddListener(GameEvents.RESOLVE_CLOUD_SAVE_CONFLICT, View.ShowLocalOrCloudPopup);
        Bus.AddListener(GameEvents.LOAD_FROM_CLOUD, OnLoadFromCloud);
        Bus.AddListener(GameEvents.SESSION_STARTED, TellOfKeptSaves);
    }

    // Not before: the consent question and the opening would sweep the message away.
    private void TellOfKeptSaves()
    {
        if (Model.SaveNotice.Length == 0)
            return;
        View.ShowSWWMessage(Model.SaveNotice);
        // Emptied because a cloud load runs the opening again, and the next SESSION_STARTED would
        // repeat the message.
        Model.SaveNotice = "";
    }

    private void OnSaveGame()
    {
        GameStateManager.SaveGame(Model);
        SaveLocale();
    }

    private void OnSaveGameBackup()
    {
        GameStateManager.SaveGameBackup(Model);
        SaveLocale();
    }

    private void OnLoadFromCloud()
    {
        // Asked first, so a record from a newer save version gets its own message and is never
        // checked by Fits. An equal or older version goes on.
        if (Model.CloudGameState is { SaveVersion: > GameStateManager.SaveVersion })
        {
            View.ShowSWWMessage("16.2.1_Something_Went_Wrong.Text.GameVersionCloud");
        }
        else if (Model.CloudGameState is { } record && Fits(record))
        {
            /// <summary>
            /// Fresh rows are loaded before the record is bound, since the present ones carry state
            /// of the game being replaced. GetInfo calls back before it returns, so the save below
            /// already writes the loaded game.
            /// </summary>
            App.Communicator.GetInfo(Model.SetData);
            Bus.Broadcast(GameEvents.SAVE_GAME);
        }
        else
        {
            View.ShowSWWMessage("");
        }
    }

    // Asked before binding, which throws the present slots and cards away.
    private bool Fits(GameState record)
    {
        try
        {
            GameStateCheck.Require(record, Model);
            return true;
        }
        catch (InvalidDataException fault)
        {
            App.Log.Error(fault.Message);
            return false;
        }
    }

    // The loading scene needs the language before any save has been read.
    private void SaveLocale()
    {
        App.Preferences.SetInt(LocalizationManager.LocaleKey, App.Localization.CurrentLocalization);
        App.Preferences.Save();
    }

    private void AdvanceSaveTimers()
    {
        if (Model.IsPaused)
            return;

        Model.SaveGameStateCurrentTime += DeltaTime;
        if (Model.SaveGameStateCurrentTime >= GameModel.SaveGameStateMaxTime)
        {
            // Set to zero, not lowered by the limit: the overshoot is dropped, and one long frame
            // causes one save, not several.
            Model.SaveGameStateCurrentTime = 0;
            Bus.Broadcast(GameEvents.SAVE_GAME);
        }

        // Runs apart from the first timer. If both are due in one frame, the normal save goes
        // first.
        Model.SaveBackupGameStateCurrentTime += DeltaTime;
        if (Model.SaveBackupGameStateCurrentTime >= GameModel.SaveBackupGameStateMaxTime)
        {
            Model.SaveBackupGameStateCurrentTime = 0;
            Bus.Broadcast(GameEvents.SAVE_GAME_BACKUP);
        }
    }
}
