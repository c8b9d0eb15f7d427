namespace Quembly.Shell;

/// <summary>Shrinks its parent by as much as the view is wider than 16:10, where height is what runs short.</summary>
public sealed class UIRatioScale : Behaviour
{
    private const float FLAGMAN_ASPECT_RATIO = 1.6f;

    protected override void OnStart() =>
        Parent?.Scale = new(Math.Min(1, FLAGMAN_ASPECT_RATIO / (Stage.ViewSize.X / Stage.ViewSize.Y)));
}
