namespace Tamsel.Platform;

/// <summary>Slow work, such as decoding, done on another thread. It must not touch the scene.</summary>
/// <param name="frames">
/// How many frames a repeatable host lets it take, so that work longer than a frame leaves the frames in between free
/// there too.
/// </param>
public sealed class Job<T>(Func<T> work, int frames = 1)
    where T : class
{
    private readonly Task<T> _task = Task.Run(work);
    private readonly long _startFrame = Time.Frame;

    /// <summary>Never in the frame that started the job; always after its frames on a repeatable host.</summary>
    public Wait Finished => Wait.Until(() => Stage.Host.IsRepeatable
        ? Time.Frame >= _startFrame + Math.Max(frames, 1)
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
