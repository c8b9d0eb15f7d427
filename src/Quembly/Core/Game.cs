namespace Quembly.Core;

/// <summary>The game scene, with its three roots.</summary>
public sealed class Game : GameElement
{
    public Game(App app)
    {
        Size = Stage.ViewSize;
        Audio = Add(new AudioManager(app.Stage.Audio));
        Model = new(app);
        Controller = Add(new GameController());
        View = Add(new GameView());
    }

    public AudioManager Audio { get; }

    public new GameModel Model { get; }

    public new GameView View { get; }

    public new GameController Controller { get; }

    protected override void OnStart()
    {
        // The model ends its start by announcing its data, so everyone else must be listening by then, hidden or not.
        StartBranch();
        Model.Start();
    }
}
