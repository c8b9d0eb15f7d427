namespace Quembly.Shell;

/// <summary>A slowly turning sunburst behind something precious. It takes no room in a layout.</summary>
public sealed class Rays : Behaviour
{
    private const float DegreesPerSecond = 14;

    public Rays(float size)
    {
        Floats = true;
        Add(new Image("rays", size) { Tint = Theme.Gold });
    }

    protected override void OnUpdate() => Rotation = (Rotation + DegreesPerSecond * DeltaTime) % 360;
}
