namespace Quembly.Shell;

/// <summary>Stands in for a piece of furniture as the hand's target, for as long as a click on that would work.</summary>
/// <param name="lastStep">The last step that needs it.</param>
public abstract class TutorialDummy(string targetName, TutorialSteps lastStep) : GameElement
{
    public Node? Target { get; private set; }

    protected override void OnStart()
    {
        Target = View.Room.Find(targetName);
        Bus.AddListener(GameEvents.MODEL_DATA_LOADED, () => Active = true);
    }

    protected override void OnUpdate()
    {
        Active = Model.CurrentTutorialStep <= (int)lastStep;
        bool isUsable = !Model.IsRoomCovered && !Model.AreSlotCardsShown;
        Alpha = isUsable && Target is { IsShown: true } ? 1 : 0;
        if (Alpha > 0)
            WorldPosition = Target!.WorldCentre;
    }
}
