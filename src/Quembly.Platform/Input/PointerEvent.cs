using Quembly.Platform.Scene;

namespace Quembly.Platform.Input;

/// <param name="SelectedObject">The node that the touch is about: for a click, the pressed button.</param>
public sealed record PointerEvent(Node? SelectedObject);
