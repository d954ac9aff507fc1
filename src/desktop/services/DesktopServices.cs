/*
 * Passes requests on to SDL, SaveDialog and Notifier, and posts their answers to the mailbox, so
 * that the game's callbacks run in the loop's own turn and not on the thread that brought the
 * answer.
 */
namespace Tamsel.Desktop;

/// <summary>The browser, the save dialog and the notifications of the desktop that the window is on.</summary>
internal sealed class DesktopServices(GameWindow window, Mailbox mailbox) : IDesktop, IDisposable
{
    private readonly Notifier _notifier = new();

    /// <summary>
    /// The test for an absolute address must come first, because Scheme throws on a relative one.
    /// </summary>
    public bool OpenAddress(Uri address) =>
        address.IsAbsoluteUri && address.Scheme == Uri.UriSchemeHttps && SDL_OpenURL(address.AbsoluteUri);

    public void AskWhereToSave(
        string suggestedName, Action<string> onChosen, Action onCancelled, Action onUnavailable) =>
        SaveDialog.Show(
            window,
            suggestedName,
            path => mailbox.Post(() => onChosen(path)),
            () => mailbox.Post(onCancelled),
            () => mailbox.Post(onUnavailable));

    public void Notify(Notification notification, Action<string> onAction) => _notifier.Show(
        notification,
        iconFile: Path.Combine(Stage.Host.ContentFolder, WindowIcon.ContentPath),
        onPicked: action => mailbox.Post(() =>
        {
            window.Raise();
            // Null means a click on the notification itself, which raises the window but reports
            // no action.
            if (action is not null)
            {
                onAction(action.Id);
            }
        }),
        onUnavailable: () => mailbox.Post(window.AskForAttention));

    public void ClearNotifications() => _notifier.Clear();

    public void Dispose() => _notifier.Dispose();
}
