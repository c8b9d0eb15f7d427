namespace Quembly.Tests;

/// <summary>Tests that each play a game of their own, from the state that their class hands in.</summary>
public abstract class GameTest(TestGame game) : IDisposable
{
    /// <summary>A point beside every window.</summary>
    protected static readonly Vector2 Background = new(60, 1040);

    protected TestGame Game => game;

    protected GameModel Model => game.Model;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
