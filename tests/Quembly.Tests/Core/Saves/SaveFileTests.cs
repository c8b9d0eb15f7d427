/*
 * Checks which save file a start chooses, what becomes of files it cannot use, and that saving and
 * reading hold up against full disks, extreme values and damaged bytes. Most tests put a main and
 * a backup file into the folder, restart the game on them, and then compare the model, the files,
 * the broadcast events or the popup. The crystal count is the tracer: 11 comes from the main file,
 * 22 from the backup, and 0 means that a new game began.
 */
using Quembly.Tests.Platform;

namespace Quembly.Tests.Core;

public sealed class SaveFileTests : SaveTest
{
    private const int MainCrystals = 11;
    private const int BackupCrystals = 22;
    private const string MainCorrupted = "save.file.corrupted";
    private const string BackupCorrupted = "backup.save.file.corrupted";
    private const string Apology = "SomethingWentWrongPopUp";
    private const string NewGame = "16.2.1_Something_Went_Wrong.Text.NewGame";

    /// <summary>
    /// Cut drops the last byte, so the file cannot be decoded. Unfitting decodes but holds an
    /// achievement id that the game refuses, and Newer has a save version one above the game's own.
    /// </summary>
    public enum Condition
    {
        Missing,
        Good,
        Cut,
        Unfitting,
        Newer,
    }

    /// <summary>
    /// The trailing names are the events expected, in order. A newer main file is passed over
    /// without a corruption event, and a bad backup behind a good main file causes none either.
    /// </summary>
    [Theory]
    [InlineData(Condition.Missing, Condition.Missing, 0)]
    [InlineData(Condition.Missing, Condition.Good, BackupCrystals)]
    [InlineData(Condition.Good, Condition.Cut, MainCrystals)]
    [InlineData(Condition.Cut, Condition.Good, BackupCrystals, MainCorrupted)]
    [InlineData(Condition.Unfitting, Condition.Good, BackupCrystals, MainCorrupted)]
    [InlineData(Condition.Cut, Condition.Unfitting, 0, MainCorrupted, BackupCorrupted)]
    [InlineData(Condition.Newer, Condition.Good, BackupCrystals)]
    [InlineData(Condition.Good, Condition.Newer, MainCrystals)]
    public void A_start_takes_the_best_whole_file(Condition main, Condition backup, int crystals, params string[] events)
    {
        Put(Main, main, MainCrystals);
        byte[]? oldBackup = Put(Backup, backup, BackupCrystals);

        Assert.Equal(events, Restart());

        Assert.Equal(crystals, Model.HardC);
        Assert.Equal(events.Length, Game.Errors.Count(line => line.Contains("file was corrupted")));
        // A start from a good main file also renews the backup, which then holds 11 crystals. In
        // the other cases the backup must keep its exact bytes, or stay absent if there was none.
        if (main == Condition.Good)
            Assert.Equal(MainCrystals, Stored(Backup).HardValue);
        else
            Assert.Equal(oldBackup, Folder.Read(Backup));
    }

    [Fact]
    public void Unreadable_files_outlive_the_saves_that_follow()
    {
        byte[]? main = Put(Main, Condition.Cut, MainCrystals);
        byte[]? backup = Put(Backup, Condition.Good, BackupCrystals);
        // The backup's bytes are good here and only reading them fails, yet they must be set aside
        // too. The condition matches the exact name, so the renamed copy can be read below.
        Folder.FailsReading = name => name == Backup;

        Restart();
        GameStateManager.SaveGame(Model);
        GameStateManager.SaveGameBackup(Model);

        Assert.Equal(main, Folder.Read($"{Main}.corrupted-1"));
        Assert.Equal(backup, Folder.Read($"{Backup}.corrupted-1"));
    }

    /// <summary>
    /// A null key means that no popup may appear: either the backup saved the day, or there were no
    /// files at all and so nothing was lost.
    /// </summary>
    [Theory]
    [InlineData(Condition.Cut, Condition.Missing, NewGame)]
    [InlineData(Condition.Missing, Condition.Cut, NewGame)]
    [InlineData(Condition.Unfitting, Condition.Cut, NewGame)]
    [InlineData(Condition.Cut, Condition.Good, null)]
    [InlineData(Condition.Missing, Condition.Missing, null)]
    public void A_player_whose_files_cannot_be_read_is_told_that_a_new_game_began_and_where_they_are(
        Condition main, Condition backup, string? key)
    {
        Put(Main, main, MainCrystals);
        Put(Backup, backup, BackupCrystals);

        Restart();
        Game.EnterRoom();
        Game.Run(1);

        Assert.Equal(key is not null, Game.IsShowing(Apology));
        if (key is not null)
            Assert.Contains(Told(key), Game.TextOf(Apology));
    }

    /// <summary>
    /// Opening a pipe without a writer can block, and /dev/zero never ends. The timeout turns such
    /// a hang into a failure instead of stalling the whole run.
    /// </summary>
    [Fact(Timeout = 30_000)]
    public async Task A_save_that_is_a_pipe_and_a_backup_that_leads_to_a_device_are_unreadable_files()
    {
        string path = Directory.CreateTempSubdirectory("quembly-").FullName;
        try
        {
            DataFolderTests.MakePipe(Path.Combine(path, Main));
            File.CreateSymbolicLink(Path.Combine(path, Backup), "/dev/zero");
            using var game = new TestGame(folder: new DataFolder(path));

            // The start is synchronous, so it runs on another thread. Otherwise the test would
            // never reach an await at which the timeout could end it.
            await Task.Run(() => game.EnterRoom(), TestContext.Current.CancellationToken);

            Assert.Contains(Told(NewGame, game), game.TextOf(Apology));
        }
        finally
        {
            Directory.Delete(path, recursive: true);
        }
    }

    [Theory]
    [InlineData(Condition.Good, BackupCrystals, "16.2.1_Something_Went_Wrong.Text.GameVersionLocal")]
    [InlineData(Condition.Newer, 0, "16.2.1_Something_Went_Wrong.Text.GameVersionLocalNew")]
    [InlineData(Condition.Cut, 0, "16.2.1_Something_Went_Wrong.Text.GameVersionLocalNew")]
    public void A_save_from_a_newer_version_is_kept_whole_and_the_player_is_told(Condition backup, int crystals, string key)
    {
        // The bytes are kept to show that the newer file was set aside unchanged, although both
        // save calls below write under the usual names.
        byte[] newer = Put(Main, Condition.Newer, MainCrystals)!;
        Put(Backup, backup, BackupCrystals);

        Restart();
        Game.EnterRoom();
        GameStateManager.SaveGame(Model);
        GameStateManager.SaveGameBackup(Model);

        Assert.Equal(crystals, Model.HardC);
        Assert.Equal(newer, Folder.Read($"{Main}.newer-1"));
        Game.RunUntil(() => Game.IsShowing(Apology));
        Assert.Contains(Told(key), Game.TextOf(Apology));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_disk_or_a_broken_model_is_reported_and_spares_the_earlier_files(bool isDiskFull)
    {
        Put(Main, Condition.Good, MainCrystals);
        Restart();
        // NaN stands for a model that cannot be saved. With the full disk the value is a valid 5,
        // so only the write can fail, and 5 must not turn up in either file.
        Model.HardC = isDiskFull ? 5 : double.NaN;
        Folder.FailsWriting = _ => isDiskFull;
        // The log is emptied so that lines from the start itself do not count in the check for a
        // reported save.
        Game.Logged.Clear();
        List<string> events = Game.RecordEvents();

        GameStateManager.SaveGame(Model);
        GameStateManager.SaveGameBackup(Model);

        Assert.Equal(["save.file.write.failed", "backup.save.file.write.failed"], events);
        Assert.DoesNotContain(Game.Logged, entry => entry.Line.StartsWith("Game: saved"));
        // Both files hold 11 because the restart copied the good main file to the backup before
        // anything failed.
        Assert.Equal((MainCrystals, MainCrystals), (Stored(Main).HardValue, Stored(Backup).HardValue));
    }

    [Fact]
    public void A_factor_or_a_timer_that_has_grown_out_of_bounds_does_not_cost_the_save()
    {
        // Infinity has to come back as float.MaxValue, so the save limits the value instead of
        // refusing the whole game.
        Model.PermanentBonusMultiplier = float.PositiveInfinity;
        Model.HotOfferTimeLeft = Model.LTBDuration = 1e30;

        // A clock that once jumped far ahead.
        Game.Controller.UpdateAllTimers(2e11);
        GameStateManager.SaveGame(Model);

        Assert.Empty(Restart());
        Assert.Equal(float.MaxValue, Model.PermanentBonusMultiplier);
    }

    [Fact]
    public void A_game_at_the_top_of_every_range_is_still_saved_after_play()
    {
        // The mantissa sits just below 10, so little growth is needed to pass the limit: tripled,
        // 9.5 becomes 28.5, which is 2.85 with an exponent one higher.
        var top = new BigDouble(9.5, GameStateCheck.MaxExponent);
        GameState state = PlayedGame();
        state.SoftValue = state.SoftValueOverall = state.ResetValue = top;
        (state.Slots![0].SoftValue, state.Slots[0].ProfitShopBonusMultiplierBD, state.Slots[0].IsAutomated) = (top, top, true);
        state.DailyTasks![0] = new() { TaskTypeId = (int)DailyTaskType.GetSoftCurrency, ValueToComplete = top, ValueCurrent = top };
        (state.Packages, state.ResearchC, state.PlayerLevel) = (int.MaxValue, int.MaxValue, (uint)FeatureLevels.DailyTasks);
        state.PlayerXP = Model.PlayerLevels[(int)FeatureLevels.DailyTasks].TotalExpC;
        Folder.Replace(Main, NrbfWriter.Write(state));
        Restart();
        List<string> events = Game.RecordEvents();

        Game.Run(20);
        Game.Controller.Gifts.GivePackages(1);
        Game.Controller.Gifts.GiveResearchPoints(1);
        Game.Controller.Gifts.MultiplyCoins(3);
        GameStateManager.SaveGame(Model);

        Assert.DoesNotContain("save.file.write.failed", events);
        // This proves that play really pushed the amounts past the limit. Without it the checks
        // below could pass merely because nothing had grown.
        Assert.True(Model.SoftC.Exponent > GameStateCheck.MaxExponent && Model.DailyTasks[0].ValueCurrent > top);
        GameState saved = Stored(Main);
        Assert.True(saved.TotalTimePlayed > state.TotalTimePlayed);
        Assert.Equal(GameStateCheck.MaxExponent, saved.SoftValue!.Value.Exponent);
        Assert.Equal(GameStateCheck.MaxExponent, saved.DailyTasks![0].ValueCurrent.Exponent);
        // One more package or research point on top of int.MaxValue must stay there and not wrap
        // round to a negative number.
        Assert.Equal((int.MaxValue, int.MaxValue), (saved.Packages, saved.ResearchC));
        Assert.Empty(Restart());
    }

    [Fact]
    public void Every_truncation_is_noticed()
    {
        byte[] bytes = NrbfWriter.Write(SmallGame());
        // Runs through each shorter length, from the empty file to the one that lacks only its
        // last byte.
        for (int length = 0; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => NrbfReader.Read<GameState>(bytes[..length]));
    }

    [Theory]
    [InlineData(0x01)]
    [InlineData(0x40)]
    [InlineData(0xFF)]
    public void Any_changed_byte_is_refused_or_gives_a_game_that_saves_again(byte flippedBits)
    {
        byte[] bytes = NrbfWriter.Write(SmallGame());
        for (int at = 0; at < bytes.Length; at++)
        {
            bytes[at] ^= flippedBits;
            Exception? refusal = Record.Exception(() => GameStateManager.SetValues(Model, NrbfReader.Read<GameState>(bytes)));
            // The same XOR a second time restores the byte, so each round differs from the good
            // file in exactly one place.
            bytes[at] ^= flippedBits;

            // A flipped byte may still give a valid game, such as one with another crystal count.
            // What the model then gives back must pass the check, and a refusal must be
            // InvalidDataException, not some stray error from deep in the reader.
            if (refusal is null)
                GameStateCheck.Require(GameStateManager.GetGameState(Model), Model);
            else
                Assert.IsType<InvalidDataException>(refusal);
        }
    }

    /// <summary>One entry of each kind: more would only repeat the same bytes.</summary>
    private GameState SmallGame()
    {
        GameState state = PlayedGame();
        (state.Slots, state.Units) = (state.Slots![..1], state.Units![..1]);
        (state.ResearchItems, state.AchievementItems) = (state.ResearchItems![..1], state.AchievementItems![..1]);
        return state;
    }

    private string Told(string key) => Told(key, Game);

    /// <summary>
    /// The popup shows the real folder in place of the marker, so the expected text needs the same
    /// replacement before the two can be compared.
    /// </summary>
    private static string Told(string key, TestGame game) =>
        game.App.Localization.GetLocalizedValue(key).Replace("<Folder>", game.Folder.Location, StringComparison.Ordinal);

    private GameState Stored(string name) => NrbfReader.Read<GameState>(Folder.Read(name)!);

    /// <summary>
    /// Returns the bytes it wrote, so that a test can later look for them unchanged. For Missing it
    /// writes nothing and returns null, which is also what reading an absent file is compared with.
    /// </summary>
    private byte[]? Put(string name, Condition condition, int crystals)
    {
        if (condition == Condition.Missing)
            return null;
        GameState state = PlayedGame(crystals);
        if (condition == Condition.Unfitting)
            state.AchievementItems![^1].Id = 99;
        if (condition == Condition.Newer)
            state.SaveVersion = GameStateManager.SaveVersion + 1;
        byte[] bytes = NrbfWriter.Write(state)[..(condition == Condition.Cut ? ^1 : ^0)];
        Folder.Replace(name, bytes);
        return bytes;
    }
}
