using System.Collections.Concurrent;

namespace Tamsel.Desktop;

/// <summary>
/// Keeps track of the game's notifications. It talks to the bus on other threads, one errand after another, so a
/// notification that is cleared while still on its way is taken down too. Callbacks arrive on any thread. The bus is the
/// session's own unless another address is given.
/// </summary>
internal sealed class Notifier(string? busAddress = null) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly ConcurrentDictionary<Receipt, Shown> _shown = [];
    private Task _errands = Task.CompletedTask;
    private NotificationBus? _bus;

    /// <summary>Replaces any with the same id. A click on the notification itself picks no action.</summary>
    public void Show(
        Notification notification, string iconFile, Action<NotificationAction?> onPicked, Action onUnavailable)
    {
        var showing = Queue(async () =>
        {
            _bus ??= await NotificationBus.ConnectAsync(busAddress, OnAction);
            await CloseAsync(earlier => earlier.Id == notification.Id);
            _shown[await _bus.ShowAsync(notification, iconFile)] = new Shown(notification, onPicked);
        });
        showing.WaitAsync(Patience).ContinueWith(
            _ => onUnavailable(), CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
    }

    public void Clear() => Queue(() => CloseAsync(_ => true));

    public void Dispose()
    {
        Clear();
        Task.WaitAny([_errands], Patience);
        _bus?.Dispose();
    }

    private Task Queue(Func<Task> errand) =>
        _errands = _errands.ContinueWith(_ => errand(), TaskScheduler.Default).Unwrap();

    private async Task CloseAsync(Predicate<Notification> isMeant)
    {
        foreach (var (receipt, shown) in _shown)
        {
            if (isMeant(shown.Notification) && _shown.TryRemove(receipt, out _))
            {
                await _bus!.CloseAsync(receipt);
            }
        }
    }

    private void OnAction(Receipt receipt, string id)
    {
        if (_shown.TryGetValue(receipt, out var shown))
        {
            var action = shown.Notification.Actions.FirstOrDefault(offered => offered.Id == id);
            if (action is not null || id == NotificationBus.DefaultAction)
            {
                shown.OnPicked(action);
            }
        }
    }

    private sealed record Shown(Notification Notification, Action<NotificationAction?> OnPicked);
}
