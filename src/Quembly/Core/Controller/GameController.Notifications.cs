/*
 * Creates the NotificationsController that the opening and reset steps share.
 */
namespace Quembly.Core;

public sealed partial class GameController
{
    public NotificationsController NotificationsController { get; } = new();
}
