namespace Quembly.Core;

public sealed partial class GameController
{
    private void ListenForSaves()
    {
        Bus.AddListener(GameEvents.SAVE_GAME, OnSaveGame);
        Bus.AddListener(GameEvents.SAVE_GAME_BACKUP, OnSaveGameBackup);
        Bus.AddListener(GameEvents.LOGOUT_FACEBOOK, () => Model.CloudGameState = null);
        Bus.AddListener(GameEvents.RESOLVE_CLOUD_SAVE_CONFLICT, View.ShowLocalOrCloudPopup);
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
            Model.SaveGameStateCurrentTime = 0;
            Bus.Broadcast(GameEvents.SAVE_GAME);
        }

        Model.SaveBackupGameStateCurrentTime += DeltaTime;
        if (Model.SaveBackupGameStateCurrentTime >= GameModel.SaveBackupGameStateMaxTime)
        {
            Model.SaveBackupGameStateCurrentTime = 0;
            Bus.Broadcast(GameEvents.SAVE_GAME_BACKUP);
        }
    }
}
