namespace Quembly.Core;

/// <summary>The base of every view and controller. All of these are there from <see cref="Node.OnCreate"/> on.</summary>
public abstract class GameElement : Behaviour
{
    protected App App => field ??= App.Of(this);

    protected Game Game => field ??= App.Game ?? throw new InvalidOperationException($"{this} needs the game scene.");

    protected GameModel Model => Game.Model;

    protected GameView View => Game.View;

    protected GameController Controller => Game.Controller;

    protected MessageBus Bus => App.Bus;
}
