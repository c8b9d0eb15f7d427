using Quembly.Core;
using Quembly.Lab;
using Quembly.Platform.Storage;
using Quembly.Progression;

namespace Quembly.Tests.Core.Saves;

/// <summary>A game whose model has just been bound, on a folder that can be tampered with.</summary>
public abstract class SaveTest : IDisposable
{
    protected const string Main = GameStateManager.FileName;
    protected const string Backup = GameStateManager.FileNameBackup;

    protected SaveTest()
    {
        Game = new(folder: Folder);
        AwaitModel();
    }

    protected MemoryFolder Folder { get; } = new();

    protected HeadlessGame Game { get; }

    protected GameModel Model => Game.Model;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A record with something in every list, sharing nothing with the model.</summary>
    protected GameState PlayedGame(double crystals = 77)
    {
        GameState state = CloudText.Read(GameStateManager.SaveToJson(Model));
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
