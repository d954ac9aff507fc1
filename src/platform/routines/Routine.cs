/*
 * Drives nested iterators as one routine: a stack holds the enumerators, innermost on top, and
 * only the top one advances. Start runs at once to the first wait that is not over yet; Resume
 * then tests that wait on later passes and runs on to the next. Finishing, failing and stopping
 * all set IsDone, after which Stop disposes the enumerators that are left.
 */
namespace Tamsel.Platform;

/// <summary>Work that is spread over frames. See <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = new(2);
    private List<Routine>? _waiters;
    private Wait _wait;
    private Wait.Moment _since;
    private bool _isStepping;

    internal Routine(Component? owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _steps.Push(steps.GetEnumerator());
    }

    /// <summary>Finished, failed or stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component? Owner { get; }

    /// <summary>Ends the routine where it stands. Its finally blocks run.</summary>
    public void Stop()
    {
        IsDone = true;
        // A routine stopped during its own step is only marked here. Step calls Stop again once
        // the enumerator has returned, and the disposal happens then.
        while (!_isStepping && _steps.TryPop(out var steps))
        {
            DiagnosticLog.Guard(steps, static steps => steps.Dispose());
        }
    }

    internal void Start() => Step(isDue: true);

    internal void Resume(bool endOfFrame)
    {
        if (endOfFrame == _wait.IsForEndOfFrame)
        {
            // IsOver is false for an end-of-frame wait, so the pass itself has to make the step
            // due.
            Step(isDue: endOfFrame);
        }
    }

    private void Step(bool isDue)
    {
        if (IsDone || _isStepping)
        {
            return;
        }

        _isStepping = true;
        try
        {
            if (isDue || _wait.IsOver(_since))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            DiagnosticLog.Exception(exception, Owner);
        }

        _isStepping = false;
        if (IsDone)
        {
            Stop();

            // Whoever waits for this routine goes on in the same frame, wherever it stands in the queue.
            _waiters?.ForEach(static waiter => waiter.Step(isDue: false));
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!_steps.Peek().MoveNext())
            {
                _steps.Pop().Dispose();
                // With |=, a Stop made inside MoveNext still counts when outer steps remain on the
                // stack.
                IsDone |= _steps.Count == 0;
            }
            else if (_steps.Peek().Current.InnerSteps is { } inner)
            {
                _steps.Push(inner.GetEnumerator());
            }
            else
            {
                (_wait, _since) = (_steps.Peek().Current, Wait.Moment.Now);
                // A wait that is over already, such as Until with a true condition, loops straight
                // on to the next step.
                if (!_wait.IsOver(_since))
                {
                    if (_wait.Routine is { } awaited)
                    {
                        (awaited._waiters ??= []).Add(this);
                    }

                    return;
                }
            }
        }
    }
}
