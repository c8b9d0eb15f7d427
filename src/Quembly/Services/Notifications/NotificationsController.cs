namespace Quembly.Services;

public sealed class NotificationsController : GameElement
{
    /// <summary>A desktop does not tell whether its notifications are silenced, so the game never has cause to ask.</summary>
    public bool IsNotificationsEnabled => true;
}
