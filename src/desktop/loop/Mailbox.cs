namespace Tamsel.Desktop;

/// <summary>Carries calls from any thread to the game's, waking it if it sleeps.</summary>
internal sealed class Mailbox : IDisposable
{
    private readonly Queue<Action> _calls = [];
    private readonly Lock _lock = new();
    private bool _isClosed;

    public unsafe void Post(Action call)
    {
        lock (_lock)
        {
            // A dialog or the bus may still answer after SDL has shut down.
            if (!_isClosed)
            {
                _calls.Enqueue(call);
                var wakeUp = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
                SDL_PushEvent(&wakeUp);
            }
        }
    }

    public void Deliver()
    {
        while (Take() is { } call)
        {
            try
            {
                call();
            }
            catch (Exception exception)
            {
                DiagnosticLog.Exception(exception);
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _isClosed = true;
        }
    }

    private Action? Take()
    {
        lock (_lock)
        {
            return _calls.TryDequeue(out var call) ? call : null;
        }
    }
}
