namespace Quembly.Tests.Core;

/// <summary>A game whose model has just been bound, on a folder that can be tampered with.</summary>
public abstract class SaveTest : GameTest
{
    protected const string Main = GameStateManager.FileName;
    protected const string Backup = GameStateManager.FileNameBackup;

    protected SaveTest() : base(new TestGame()) => AwaitModel();

    protected MemoryFolder Folder => (MemoryFolder)Game.Folder;

    /// <summary>A record with something in every list, sharing nothing with the model.</summary>
    protected GameState PlayedGame(double crystals = 77)
    {
        GameState state = Game.CopyOfState();
        (state.HardValue, state.IsTutorialPassed) = (crystals, true);
        state.SoftValue = state.SoftValueOverall = state.ResetValue = new BigDouble(1.25, 400);
        state.UsedShopBonuses = [3];
        state.UsedHotOffers = [1];
        state.DailyRewardsAnimals!.SetAnimalId(4, 23);
        state.DailyTasks =
        [
            new() { TaskTypeId = (int)DailyTaskType.Comfort, ValueToComplete = 50, ValueCurrent = 2, LocalizationKey = "Task" },
            new(),
            new(),
        ];
        (state.Slots![0].IsActive, state.Slots[0].AnimalId, state.Slots[0].SoftValue) = (true, 0, 5);
        state.AchievementItems![0].Level = 1;
        return state;
    }

    /// <summary>Starts again on the files as they are.</summary>
    /// <returns>The events about the save files that the start broadcast.</returns>
    protected string[] Restart()
    {
        Game.Relaunch(crash: true);
        List<string> events = Game.RecordEvents();
        AwaitModel();
        return [.. events.Where(name => name.Contains("save.file"))];
    }

    private void AwaitModel() => Game.RunUntil(() => Game.App.Game?.Model.IsDataModelLoaded == true);
}
