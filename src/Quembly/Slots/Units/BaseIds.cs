namespace Quembly.Slots;

/// <summary>The stands that an animal earns, from level 1 up.</summary>
public static class BaseIds
{
    public const string Wood = "wood";
    public const string Silver = "silver";
    public const string Gold = "gold";
    public const string Diamond = "diamond";
    public const string Pillow = "pillow";
    public const string SuperPillow = "super_pillow";
}
