namespace Quembly.Platform.Scene;

/// <summary>The next scene, built while the present one still shows.</summary>
public sealed class SceneLoad(Func<Node> build)
{
    /// <summary>Where <see cref="Progress"/> rests while the scene is built and waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    public bool AllowActivation { get; set; }

    public float Progress => Scene is null ? 0 : Scene.IsOnStage ? 1 : ReadyProgress;

    internal Node? Scene { get; private set; }

    internal void Build() => Scene = build();
}
