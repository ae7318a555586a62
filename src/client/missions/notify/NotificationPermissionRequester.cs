namespace Corvane;

public sealed class NotificationPermissionRequester
{
    /// <summary>Ends when the player has answered the system's prompt: at once, since a desktop shows none.</summary>
    public IEnumerator RequestNotificationPermission()
    {
        yield break;
    }
}
