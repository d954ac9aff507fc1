namespace Tamsel.Platform;

/// <summary>Slow work, such as decoding, done on another thread. It must not touch the scene.</summary>
public sealed class Job<T>(Func<T> work)
    where T : class
{
    private readonly Task<T> _task = Task.Run(work);
    private readonly long _startFrame = Time.Frame;

    /// <summary>Never in the frame that started the job; always in the next one on a repeatable host.</summary>
    public Wait Finished =>
        Wait.Until(() => Time.Frame > _startFrame && (Stage.Host.IsRepeatable || _task.IsCompleted));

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
