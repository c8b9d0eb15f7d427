namespace Quembly.Core;

public sealed partial class GameController : GameElement
{
    protected override StepPhase Phase => StepPhase.MainController;
}
