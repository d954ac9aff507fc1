namespace Tamsel.Platform;

/// <summary>Slow work, such as decoding, done on another thread, or something awaited, such as a download.</summary>
public sealed class Job<T>
    where T : class
{
    private readonly Task<T> _task;
    private readonly long _startFrame = Time.Frame;
    private readonly int _frames;

    /// <summary>Work done on one of the game's worker threads. It must not touch the scene.</summary>
    /// <param name="work">What to do.</param>
    /// <param name="frames">
    /// How many frames a repeatable host lets it take, so that work longer than a frame leaves the frames in between free
    /// there too.
    /// </param>
    public Job(Func<T> work, int frames = 1)
        : this(Workers.Run(work), frames)
    {
    }

    /// <summary>Something already under way that takes no thread while it waits.</summary>
    internal Job(Task<T> task, int frames = 1) => (_task, _frames) = (task, frames);

    /// <summary>Never in the frame that started the job; always after its frames on a repeatable host.</summary>
    public Wait Finished => Wait.Until(() => Stage.Host.IsRepeatable
        ? Time.Frame >= _startFrame + Math.Max(_frames, 1)
        : Time.Frame > _startFrame && _task.IsCompleted);

    /// <summary>Waits for the work, however long it takes, as quitting must.</summary>
    public void Await() => Task.WaitAny(_task);

    /// <summary>What the work made, or null when it failed.</summary>
    public T? Result => Error is null ? _task.Result : null;

    /// <summary>Why the work failed, or null.</summary>
    public string? Error
    {
        get
        {
            Task.WaitAny(_task);
            return _task.Exception?.InnerException?.Message;
        }
    }
}
