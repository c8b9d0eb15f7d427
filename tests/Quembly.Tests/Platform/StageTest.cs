using Quembly.Platform.Audio;

namespace Quembly.Tests.Platform;

/// <summary>The engine alone, with an empty scene and a diary of what happened in it.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        Stage = new(ResourceFolder.Shipped, new(ResourceFolder.Shipped, new SilentAudioOutput()), new(1), new Log());
        Stage.ShowScene(Scene);
    }

    protected Stage Stage { get; }

    protected Node Scene { get; } = new() { Stretch = true };

    protected List<string> Diary { get; } = [];

    public virtual void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            Stage.Step();
    }

    /// <summary>Checks the diary and clears it.</summary>
    protected void Expect(params string[] entries)
    {
        Assert.Equal(entries, Diary);
        Diary.Clear();
    }
}
