/*
 * Names the keys that InputRouter queues in PressKey and offers through Take for one step.
 */
namespace Quembly.Platform.Input;

public enum Key
{
    /// <summary>Escape.</summary>
    Back,
    Enter,
    Backspace,

    /// <summary>F12.</summary>
    Console,
}
