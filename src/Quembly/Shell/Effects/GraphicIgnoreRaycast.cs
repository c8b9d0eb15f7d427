namespace Quembly.Shell;

/// <summary>Holds something that is only for the eye: touches pass through it to what lies below.</summary>
public sealed class GraphicIgnoreRaycast : Node
{
    public GraphicIgnoreRaycast() => IgnoresPointer = true;
}
