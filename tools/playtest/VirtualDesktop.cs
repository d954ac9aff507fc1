namespace Tamsel.Playtest;

/// <summary>A desktop with no browser and no dialogs, which keeps the notifications that it is given.</summary>
internal sealed class VirtualDesktop : IDesktop
{
    public List<Notification> Notifications { get; } = [];

    public bool OpenAddress(Uri address)
    {
        DiagnosticLog.Message($"A browser would open {address}");
        return true;
    }

    public void AskWhereToSave(
        string suggestedName, Action<string> onChosen, Action onCancelled, Action onUnavailable) => onUnavailable();

    public void Notify(Notification notification, Action<string> onAction) => Notifications.Add(notification);

    public void ClearNotifications() => Notifications.Clear();
}
