namespace Quembly.Core;

public static class GameVersion
{
    public const string Name = "1.21.0";

    /// <summary>Also written into every save.</summary>
    public const int BuildNum = 589;
}
