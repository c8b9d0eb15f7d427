namespace Quembly.Shell;

/// <summary>Keeps what it holds out of a release build.</summary>
public sealed class DebaglocaleView : GameElement
{
    protected override void OnCreate() => Active = App.IsDevelopmentBuild;
}
