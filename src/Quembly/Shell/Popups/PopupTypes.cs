namespace Quembly.Shell;

/// <summary>The popups that the tutorial has to tell apart.</summary>
public enum PopupTypes
{
    Undefined = 0,
    Reset = 10,
    LTBStart = 20,
    STBStart = 30,
    SkipTime = 40,
}
