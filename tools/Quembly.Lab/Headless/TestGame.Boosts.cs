namespace Quembly.Lab;

public sealed partial class TestGame
{
    /// <summary>Clicks a video button and waits for the video's outcome.</summary>
    public void Watch(string path)
    {
        Click(path);
        RunUntil(() => !Controller.IsVideoPending);
    }

    /// <summary>From the open wall of a reset round to its last question.</summary>
    public void SendEveryAnimalOff()
    {
        RunUntil(() => Model.IsResetReady);
        SwipeAcrossRoom();
        RunUntil(() => IsShowing("DoubleResetPopUp"));
    }
}
