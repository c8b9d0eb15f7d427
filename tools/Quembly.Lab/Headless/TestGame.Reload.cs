using Quembly.Core;

namespace Quembly.Lab;

public sealed partial class TestGame
{
    /// <summary>Loads the game's own state as if from the cloud, which replaces every object of the model.</summary>
    public void ReloadFromCloud()
    {
        Model.CloudGameState = GameStateManager.LoadFromJson(GameStateManager.SaveToJson(Model));
        Bus.Broadcast(GameEvents.LOAD_FROM_CLOUD);
        EnterRoom();
        View.RemoveAllPopups();
    }
}
