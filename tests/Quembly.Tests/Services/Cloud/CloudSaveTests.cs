/*
 * Runs two games, _home at level 9 and _away at level 3, against one temporary folder that plays
 * the cloud. Signing in looks for a record: without one the game uploads its own, and with another
 * device's record it asks which side to keep. Keep answers that question, RunToNextCheck waits for
 * the periodic comparison, and Document reads or replaces the stored record directly. Failures are
 * set on a game's Cloud, and tests then check that the record, the log and the popups are as they
 * should be.
 */
using System.Text.Json.Nodes;

namespace Quembly.Tests.Services;

public sealed class CloudSaveTests : IDisposable
{
    private const string Choice = "LocalOrCloudPopup";

    private readonly DirectoryInfo _cloudFolder = Directory.CreateTempSubdirectory();
    private readonly TestGame _home = TestGame.AtLevel(9, activeSlots: 4);
    private readonly TestGame _away = TestGame.AtLevel(3);

    /// <summary>
    /// Sharing the folder is what lets one game find the other's record; both sign in as the same
    /// user unless a test changes the profile name.
    /// </summary>
    public CloudSaveTests() => _home.Cloud.Folder = _away.Cloud.Folder = new DataFolder(_cloudFolder.FullName);

    /// <summary>
    /// The path comes from the user signed in on _home, so _home must sign in before this is read
    /// or set.
    /// </summary>
    private string Document
    {
        get => _home.Cloud.Folder.ReadText(_home.App.Firebase.StorageRef!)!;
        set => _home.Cloud.Folder.ReplaceText(_home.App.Firebase.StorageRef!, value);
    }

    /// <summary>
    /// The games go first, so neither is still running on the folder when it is deleted.
    /// </summary>
    public void Dispose()
    {
        _home.Dispose();
        _away.Dispose();
        _cloudFolder.Delete(recursive: true);
    }

    [Fact]
    public void A_game_travels_to_another_machine_and_back()
    {
        // The cloud is still empty, so this sign-in uploads at once and ends in the completion
        // popup without a question.
        SignInWithTheMouse(_home);
        _home.Click("SyncCompletePopup/Submit");

        SignInWithTheMouse(_away);
        _away.RunUntil(() => _away.IsShowing(Choice));
        Assert.Matches(@"Level 3 .* 1/40", _away.TextOf($"{Choice}/Local"));
        Assert.Matches(@"Level 9 .* 4/40", _away.TextOf($"{Choice}/Cloud"));
        // The question must outlast this stray click, or Keep would find no button to press.
        _away.Click(new Vector2(20, 540));
        Keep(_away, "Cloud");
        Assert.Equal((9u, 4, 50), (_away.Model.PlayerLevel, _away.Model.CountActiveSlots(), _away.Model.HardC));

        // It plays on, and is on this machine's disk.
        _away.ActivateSlot(4);
        // Waits until the new slot has earned something, so this machine is really ahead of the
        // record. Index 4 is the fifth slot, hence the 5 active slots expected at the end.
        _away.RunUntil(() => _away.Model.Slots[4].SoftValue > 0, withinSeconds: 120);
        _away.Restart();
        Keep(_away, "Local");
        Assert.True(_away.IsShowing("SyncCompletePopup"));

        // Having collected once, the player is welcomed back first. The question must outlast that.
        _home.Model.NumSlotTapsOverall = 1;
        _home.Restart(TimeSpan.FromHours(1));
        // Closes whatever window comes first, three at most, so a question that never appears
        // fails in Keep rather than looping forever.
        for (int windows = 0; windows < 3 && !_home.IsShowing(Choice); windows++)
        {
            _home.View.Popups.CurrentPopup?.Hide();
            _home.Step(2);
        }

        Keep(_home, "Cloud");
        Assert.Equal(5, _home.Model.CountActiveSlots());
        Assert.Empty(_home.Errors.Concat(_away.Errors));
        // The record _home took over was written by the other device, whose id must not leak into
        // this log.
        Assert.DoesNotContain(_home.Logged, entry => entry.Line.Contains(_away.App.Services.Device.UniqueId));
    }

    [Fact]
    public void A_new_player_who_fetches_an_older_game_is_rid_of_the_tutorial()
    {
        SignIn(_home);
        using var fresh = TestGame.New();
        fresh.Cloud.Folder = _home.Cloud.Folder;
        // Presses on through the tutorial until its character is gone; the limit of 100 keeps a
        // stuck tutorial from hanging the test.
        for (int clicks = 0; clicks < 100 && fresh.Model.IsTutorialCharacterDisplayed; clicks++)
            fresh.Hold(new Vector2(20, 540), 0.2);

        fresh.SignIn();
        Keep(fresh, "Cloud");
        fresh.Run(5);

        Assert.True(fresh.Model is { PlayerLevel: 9, IsTutorialPassed: true, IsTutorialCharacterDisplayed: false });
        Assert.Equal(_home.Model.CurrentTutorialStep, fresh.Model.CurrentTutorialStep);
        // The flags alone would not show a leftover tutorial overlay that still blocks the button.
        Assert.True(fresh.CanReach("ShopButton"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_remembered_sign_in_waits_for_the_consent_before_it_asks_or_uploads(bool cloudHasAGame)
    {
        SignIn(_home);
        SignIn(_away);
        string path = _home.App.Firebase.StorageRef!;
        // Moving the record away makes the cloud look empty while both games remember their
        // sign-in.
        if (!cloudHasAGame)
            _home.Cloud.Folder.Move(path, path + ".old");
        _away.Model.IsPrivacyConsentSet = false;
        _away.Relaunch();

        _away.RunUntil(() => _away.IsShowing("PrivacyConsentPopup"));
        // Leaves time for a premature question or upload to happen. In the empty case an early
        // upload would recreate the path, which the check below would notice.
        _away.Run(5);
        Assert.False(_away.IsShowing(Choice) || _away.IsShowing("SyncInProgressPopup"));
        Assert.Equal(cloudHasAGame, _home.Cloud.Folder.Exists(path));

        _away.Click("PrivacyConsentPopup/Submit");
        _away.RunUntil(() => _away.IsShowing(cloudHasAGame ? Choice : "SyncCompletePopup"), withinSeconds: 5);
    }

    [Fact]
    public void Only_this_devices_older_copy_is_replaced_without_a_word()
    {
        SignIn(_home);
        _home.Model.HardC = 777;
        RunToNextCheck(_home);
        // The local game is ahead of its own earlier copy, so the check replaces it and shows no
        // popup.
        Assert.Equal(777, GameStateManager.LoadFromJson(Document).HardValue);
        Assert.False(_home.IsShowing(Choice) || _home.IsShowing("SyncCompletePopup"));

        // Only the play time changes, so the record still comes from this device. Being ahead is
        // enough for the game to ask instead of overwriting.
        string ahead = Document = Changed("TotalTimePlayed", 1e6);
        RunToNextCheck(_home);
        Assert.True(_home.IsShowing(Choice));
        Assert.Equal(ahead, Document);
    }

    [Fact]
    public void The_same_play_time_on_this_device_is_no_reason_to_ask()
    {
        SignIn(_home);

        // The model catches up with the record just as the download is read: as long played, not longer.
        _home.App.Log.Written += (_, line) =>
        {
            if (line == "Game: Finished downloading cloud save!")
                _home.Model.TotalTimePlayed = GameStateManager.LoadFromJson(Document).TotalTimePlayed;
        };
        RunToNextCheck(_home);

        Assert.False(_home.IsShowing(Choice));
        // Equal play time is settled in favour of the local game, so the question stays away.
        Assert.Contains(_home.Logged, entry => entry.Line == "Game: The local version has more progress then in the cloud.");
    }

    [Fact]
    public void A_cloud_that_cannot_be_asked_is_not_overwritten()
    {
        SignIn(_home);
        string before = Document;
        // The message contains the storage path on purpose: the single error logged below must not
        // repeat the user id.
        _away.Cloud.Failure = ServiceResult.Failed($"No access to {_home.App.Firebase.StorageRef}");
        var events = _away.RecordEvents();

        SignIn(_away);
        // No write failure means that no upload was tried: a failed lookup is not taken for an
        // empty cloud.
        Assert.DoesNotContain("cloud.save.file.write.failed", events);
        Assert.DoesNotContain(_home.App.Firebase.User!.UserId, Assert.Single(_away.Errors));

        _away.Cloud.Failure = null;
        RunToNextCheck(_away);
        Assert.True(_away.IsShowing(Choice));
        Assert.Equal(before, Document);
    }

    [Fact]
    public void A_folder_that_cannot_be_looked_into_does_not_count_as_empty()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Links need special rights there.");

        // A link to itself stops even a user who may read everything.
        Directory.CreateSymbolicLink(Path.Combine(_cloudFolder.FullName, "savegames"), "savegames");
        var events = _home.RecordEvents();

        SignIn(_home);

        // The lookup fails with one error and goes no further; an upload attempt would have raised
        // the write event.
        Assert.Single(_home.Errors);
        Assert.DoesNotContain("cloud.save.file.write.failed", events);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("not a game")]
    public void A_document_that_is_no_game_is_neither_offered_nor_replaced(string text)
    {
        SignIn(_home);
        Document = text;

        // Calls the game's own SignIn, because the helper here removes all popups and would hide a
        // wrongly shown question.
        _away.SignIn();

        Assert.Null(_away.Model.CloudGameState);
        Assert.False(_away.IsShowing(Choice));
        Assert.Equal(text, Document);
    }

    [Fact]
    public void A_newer_versions_game_asks_for_an_update()
    {
        SignIn(_home);
        // The version is one too high and Units is null, so the game must go by the version and
        // not fail on the contents.
        Document = $$"""{ "SaveVersion": {{GameStateManager.SaveVersion + 1}}, "Units": null }""";

        _away.SignIn();
        Keep(_away, "Cloud");

        Assert.Contains("newer version", _away.TextOf("SomethingWentWrongPopUp"));
        Assert.Equal(3u, _away.Model.PlayerLevel);
    }

    [Fact]
    public void A_failed_upload_says_so_and_lets_go_of_the_screen()
    {
        SignIn(_home);
        _home.Cloud.Failure = ServiceResult.Failed("Full.");
        var events = _home.RecordEvents();

        _home.Bus.Broadcast(GameEvents.SAVE_TO_CLOUD);
        _home.Run(0.5);

        Assert.Single(events, "cloud.save.file.write.failed");
        // CanReach also needs the button to be uncovered, so a progress popup left on top would
        // fail here.
        Assert.True(_home.CanReach("SomethingWentWrongPopUp/Submit"));
        Assert.False(_home.IsShowing("SyncInProgressPopup"));
    }

    [Fact]
    public void The_next_user_inherits_nothing_not_even_an_answer_on_its_way()
    {
        SignIn(_home);
        string robins = Document;
        // Logs out from within the sign-in event, so the cloud's answer arrives when its user has
        // already gone.
        _away.Bus.AddListener(GameEvents.FIREBASE_SIGNED_IN, LogOut);
        _away.SignIn();
        // Without this the second user would be logged out in the same way.
        _away.Bus.RemoveListener(GameEvents.FIREBASE_SIGNED_IN, LogOut);
        Assert.False(_away.IsShowing(Choice));
        Assert.Null(_away.Model.CloudGameState);

        _away.Social.ProfileName = "Sam";
        _away.SignIn();

        // Level 3 is this machine's own game, uploaded for Sam; a 9 would mean that the first
        // user's record had been carried over.
        Assert.Equal(3u, (uint)_away.Model.CloudGameState!.PlayerLevel);
        Assert.Equal(robins, Document);

        void LogOut() => _away.Bus.Broadcast(GameEvents.LOGOUT_FACEBOOK);
    }

    [Fact]
    public void The_cloud_record_does_not_change_with_play()
    {
        SignIn(_home);
        _away.SignIn();
        Keep(_away, "Cloud");

        foreach (var model in new[] { _home.Model, _away.Model })
        {
            // Changes the live list after one game has uploaded and the other downloaded. The
            // record must hold its own list, or this item would appear in it.
            model.UsedShopBonusItems.Add(model.SoftCurrencyItemList[0].Id);
            Assert.Empty(model.CloudGameState!.UsedShopBonuses!);
        }
    }

    /// <summary>
    /// Clears the popups as well, so a question raised by the sign-in stays unanswered and later
    /// checks see only new windows.
    /// </summary>
    private static void SignIn(TestGame game)
    {
        game.SignIn();
        game.View.RemoveAllPopups();
    }

    private static void SignInWithTheMouse(TestGame game)
    {
        game.UseSocialCards();
        game.Bus.Broadcast(PopupEvents.SHOW_FBCONNECT_POPUP);
        game.Click("FBConnectPopUp/Submit");
        game.Click("SignInCardView/Confirm");
    }

    /// <summary>
    /// Choosing a side only opens a confirmation, so two clicks are needed; the extra second lets
    /// the choice take effect.
    /// </summary>
    private static void Keep(TestGame game, string side)
    {
        game.Click($"{Choice}/{side}/Choose");
        game.Click($"SyncConfirm{side}Popup/Submit");
        game.Run(1);
    }

    private static void RunToNextCheck(TestGame game) => game.Run(CloudController.CloudCheckDelay);

    /// <summary>
    /// Returns the altered text without storing it; the caller assigns it to Document.
    /// </summary>
    private string Changed(string field, JsonNode value)
    {
        var record = JsonNode.Parse(Document)!;
        record[field] = value;
        return record.ToJsonString();
    }
}
