using System.Collections.Concurrent;

namespace Tamsel.Platform;

/// <summary>
/// The game's own few threads for slow work. Decoding art runs in native code, whose allocator keeps memory aside for
/// each thread that has used it; the shared pool's threads come and go, and with them that memory grew a little at
/// every change of scene. A handful of threads that live as long as the game keep it level.
/// </summary>
internal static class Workers
{
    private static readonly BlockingCollection<Action> Queue = [];

    static Workers()
    {
        for (var number = 1; number <= Count; number++)
        {
            new Thread(Work) { IsBackground = true, Name = $"Worker {number}" }.Start();
        }
    }

    /// <summary>Enough to read a scene's art side by side, and few enough to stay put.</summary>
    public static int Count { get; } = Math.Clamp(Environment.ProcessorCount / 4, 2, 4);

    /// <summary>Queues the work; the task ends with what it made, or with why it failed.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Queue.Add(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        });
        return done.Task;
    }

    private static void Work()
    {
        foreach (var work in Queue.GetConsumingEnumerable())
        {
            work();
        }
    }
}
