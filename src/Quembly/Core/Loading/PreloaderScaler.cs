namespace Quembly.Core;

/// <summary>Holds a piece of the loading art, shrunk by as much as the view is wider than 16:10.</summary>
public sealed class PreloaderScaler : Node
{
    private const float MIN_CAMERA_ASPECT = 1.6f;

    // Set here, because the loading scene may be drawn before anything in it has started.
    public PreloaderScaler() => Scale = new(Math.Min(1, MIN_CAMERA_ASPECT / (Stage.ViewSize.X / Stage.ViewSize.Y)));
}
