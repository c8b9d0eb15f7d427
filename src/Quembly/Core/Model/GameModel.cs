namespace Quembly.Core;

public sealed partial class GameModel(App app)
{
    public App App => app;
}
