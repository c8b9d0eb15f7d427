namespace Quembly.Platform.Services;

/// <summary>Language numbers as the device reports them. Saves and preferences hold them, so they never change.</summary>
public static class Languages
{
    /// <summary>Chinese with no variety given.</summary>
    public const int Chinese = 6;
    public const int English = 10;
    public const int French = 14;
    public const int German = 15;
    public const int Russian = 30;
    public const int Spanish = 34;
    public const int ChineseSimplified = 40;
    public const int Unknown = 42;
}
