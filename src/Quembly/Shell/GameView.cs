namespace Quembly.Shell;

public sealed partial class GameView : GameElement
{
}
