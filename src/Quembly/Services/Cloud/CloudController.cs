using System.Text;
using System.Text.Json;

namespace Quembly.Services;

/// <summary>
/// Keeps a copy of the game in the cloud while the player is signed in. This device's own older copy is replaced without a
/// word; about any other the player is asked.
/// </summary>
public sealed class CloudController : GameElement
{
    public const long MAX_ALLOWED_SIZE = 1 << 20;
    public const float CloudCheckDelay = 180;

    private Routine? _loop;

    /// <summary>Replaced with each change of user, which is how a late answer knows that it is no longer wanted.</summary>
    private Document? _document;

    private ICloudStorage Storage => App.Services.CloudStorage;

    protected override void OnStart()
    {
        Bus.AddListener(GameEvents.SAVE_TO_CLOUD, SaveToCloudVerbose);
        Bus.AddListener(GameEvents.FIREBASE_SIGNED_IN, OnUserChanged);
        Bus.AddListener(GameEvents.FIREBASE_SIGNED_OUT, OnUserChanged);
        Bus.AddListener(GameEvents.MODEL_DATA_LOADED, OnModelDataLoaded);
    }

    // A remembered user has signed in during the loading scene, when nobody here could hear it.
    private void OnModelDataLoaded()
    {
        if (_document is null)
            StartChecking();
    }

    private void OnUserChanged()
    {
        _loop?.Stop();
        (_document, Model.CloudGameState) = (null, null);
        StartChecking();
    }

    private void StartChecking()
    {
        if (App.Firebase is not { User: { } user, StorageRef: { } path })
            return;
        _document = new(path, user.UserId);
        _loop = StartRoutine(CheckCloud(_document));
    }

    private IEnumerable<Wait> CheckCloud(Document document)
    {
        // A remembered user is back before the opening: no question and no upload before the player has answered the consent.
        if (!Model.IsInitialized)
            yield return Wait.Until(() => Model.IsInitialized);

        while (true)
        {
            if (App.Utility.IsInternetAvailable && App.Facebook.IsLoggedIn)
            {
                App.Log.Info("Game: Checking cloud save");
                if (!document.FileExists)
                    Storage.QueryExists(document.Ref, result => OnExistenceKnown(document, result));
                else if (!document.IsCheckingCloud)
                    DownloadSave(document);
            }

            yield return Wait.Seconds(CloudCheckDelay);
        }
    }

    private void OnExistenceKnown(Document document, ServiceResult result)
    {
        if (document != _document)
            return;
        if (result.IsSuccess)
        {
            document.FileExists = true;
            App.Log.Info("Game: Cloud save exists");
            DownloadSave(document);
        }
        else if (result.Outcome == Outcome.NotFound)
        {
            App.Log.Info("Game: No save file in the cloud was found. Uploading new save.");
            SaveToCloudVerbose();
        }
        else
        {
            // A game may well be there, out of reach for now: uploading could destroy it.
            LogFailure(document, result.Error);
        }
    }

    private void DownloadSave(Document document)
    {
        document.IsCheckingCloud = true;
        Storage.GetBytes(document.Ref, MAX_ALLOWED_SIZE, result =>
        {
            document.IsCheckingCloud = false;
            if (document != _document)
                return;
            if (result.Value is null)
            {
                LogFailure(document, result.Error);
                return;
            }

            App.Log.Info("Game: Finished downloading cloud save!");
            OnDownloadComplete(document, result.Value);
        });
    }

    private void OnDownloadComplete(Document document, byte[] gameStateBytes)
    {
        if (gameStateBytes.Length == 0)
            return;
        document.GameState = Parse(gameStateBytes) ?? document.GameState;
        if (document.GameState is not { } record)
            return;
        Model.CloudGameState = record;

        // Compared at the record's precision, which may have rounded the same moment up.
        float timePlayed = (float)Model.TotalTimePlayed;
        if (timePlayed >= record.TotalTimePlayed && record.DeviceID == App.Services.Device.UniqueId)
        {
            App.Log.Info("Game: The local version has more progress then in the cloud.");
            SaveToCloudSilent(document);
            return;
        }

        App.Log.Info(
            $"Game: Cloud version has more progress then the local ({NumberText.General(timePlayed)} in local vs. "
            + $"{NumberText.General(record.TotalTimePlayed)} in cloud or a different device id");
        Bus.Broadcast(GameEvents.RESOLVE_CLOUD_SAVE_CONFLICT);
    }

    private GameState? Parse(byte[] bytes)
    {
        try
        {
            var record = GameStateManager.LoadFromJson(Encoding.ASCII.GetString(bytes));

            // A newer game need not fit our tables. It is never loaded: choosing it asks the player to update.
            if (record.SaveVersion <= GameStateManager.SaveVersion)
                GameStateCheck.Require(record, Model);
            return record;
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException)
        {
            App.Log.Error("Game: Loading game state from the cloud failed!");
            App.Log.Error(fault.Message);
            return null;
        }
    }

    private void SaveToCloudSilent(Document document) => Upload(document, GameStateManager.SaveToJson(Model));

    private void SaveToCloudVerbose()
    {
        if (_document is not { } document)
        {
            View.ShowSWWMessage("");
            return;
        }

        View.ShowSyncInProgressPopup();
        View.ShowHoldOnMessage();
        string text = GameStateManager.SaveToJson(Model);
        Upload(document, text, hasSucceeded =>
        {
            View.HideHoldOnMessage();
            View.HideSyncInProgressPopup();
            if (document != _document)
                return;
            if (hasSucceeded)
            {
                View.ShowSyncCompletePopup();

                // Read back from the text: a record taken from the model would share its lists and change with play.
                Model.CloudGameState = GameStateManager.LoadFromJson(text);
            }
            else
            {
                View.ShowSWWMessage("");
            }
        });
    }

    private void Upload(Document document, string text, Action<bool>? ended = null) =>
        Storage.PutBytes(document.Ref, Encoding.ASCII.GetBytes(text), result =>
        {
            if (result.IsSuccess)
            {
                App.Log.Info("Game: Save file was successfully uploaded to cloud");
            }
            else if (document == _document)
            {
                Bus.Broadcast(GameEvents.CLOUD_SAVE_FILE_WRITE_FAILED);
                LogFailure(document, result.Error);
            }

            ended?.Invoke(result.IsSuccess);
        });

    // A failure may quote the path, which holds the account's id.
    private void LogFailure(Document document, string error) => App.Log.Error(error.Replace(document.UserId, "(account)"));

    /// <summary>What is known about one user's cloud save.</summary>
    private sealed class Document(string path, string userId)
    {
        public string Ref => path;

        public string UserId => userId;

        public bool FileExists { get; set; }

        public bool IsCheckingCloud { get; set; }

        /// <summary>The last download that could be read.</summary>
        public GameState? GameState { get; set; }
    }
}
