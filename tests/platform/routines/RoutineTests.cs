/*
 * Checks how routines wait, stop, fail and hand over, and how tweens and jobs fit in with them.
 * Most tests start routines on a Runner, step the stage and compare _notes, where Note puts the
 * current frame behind the text, so that order and timing are checked together. Run carries out a
 * routine's first steps at once, before the next frame. The stage makes 24 frames a second.
 */
namespace Tamsel.Tests;

public sealed class RoutineTests : StageTest
{
    private readonly Runner _runner = new();
    private readonly List<string> _notes = [];

    public RoutineTests() => Scenes.Add(_runner);

    /// <summary>
    /// 0.05 s is 1.2 frames and so ends on the 2nd, scale 2 turns 24 frames into 12, and real
    /// seconds pass even at scale 0. A wait of zero still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 1)]
    [InlineData(1, 1, false, 24)]
    [InlineData(0.05f, 1, false, 2)]
    [InlineData(1, 2, false, 12)]
    [InlineData(1, 0, true, 24)]
    public void A_timed_wait_ends_on_the_first_frame_that_reaches_it(float seconds, float scale, bool real, int frames)
    {
        Time.Scale = scale;
        _runner.Run(Steps.After(real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), () => Note("over")));

        // Goes well past the longest case, so an action that ran twice would leave a second note.
        Step(50);

        Assert.Equal([$"over {frames}"], _notes);
    }

    [Fact]
    public void Waiting_for_something_else_loses_no_frame()
    {
        _runner.Run(Story());
        Step(10);

        Assert.Equal(["begun 0", "at once 0", "inner 1", "other 2", "condition 5", "end of frame 5"], _notes);

        IEnumerable<Wait> Story()
        {
            Note("begun");
            // A condition that already holds and a routine that is already done cost no frame, so
            // "at once" still falls in frame 0.
            yield return Wait.Until(() => true);
            yield return Wait.For(_runner.Run([]));
            Note("at once");
            yield return Wait.For([Wait.NextFrame]);
            Note("inner");
            // This routine starts when the story gets here, in frame 1, so its one frame is over
            // in frame 2.
            yield return Wait.For(_runner.Run([Wait.NextFrame]));
            Note("other");
            yield return Wait.Until(() => Time.Frame == 5);
            Note("condition");
            yield return Wait.EndOfFrame;
            Note("end of frame");
        }
    }

    [Fact]
    public void A_routine_outlives_the_enabled_flag_but_not_its_objects_activity()
    {
        var routine = _runner.Run(Counting());
        // The waiter needs a runner of its own, or it would be stopped together with the routine
        // it waits for.
        Scenes.Add(new Runner()).Run(Steps.After(Wait.For(routine), () => Note("waiter")));

        _runner.Enabled = false;
        Step();
        // Inactivity ends the routine for good and runs its finally block in the same frame.
        // Activity doesn't revive it, and the waiter takes a stopped routine as done.
        _runner.Owner.Active = false;
        _runner.Owner.Active = true;
        Step(3);

        Assert.Equal(["count 0", "count 1", "cleaned up 1", "waiter 2"], _notes);
    }

    [Fact]
    public void A_routine_may_destroy_its_own_object_and_one_that_throws_spares_the_rest()
    {
        var doomed = Scenes.Add(new Runner());
        // Counting() does nothing until it is stepped through. If the routine went on after the
        // destruction, a "count" would be among the notes.
        doomed.Run([Wait.For(Steps.After(Wait.NextFrame, doomed.Owner.Destroy)), Wait.For(Counting())]);
        var failed = _runner.Run(Steps.After(Wait.NextFrame, () => throw new InvalidOperationException("Tangled")));
        _runner.Run(Steps.After(Wait.NextFrame, () => Note("spared")));

        Step(2);

        Assert.Equal(["spared 1"], _notes);
        Assert.True(failed.IsDone);
        Assert.Contains("Tangled", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_tween_moves_in_its_first_frame_and_a_restart_goes_on_from_where_it_got_to()
    {
        Step();
        Routine? move = null;
        _runner.Restart(ref move, _runner.Transform.MoveTo(new Vector2(24, 0), seconds: 1));
        // The tween moves once in the frame of Restart, so 5 steps make 6 of 24 frames and 6 of 24
        // units.
        Step(5);
        AssertNear(new Vector2(6, 0), _runner.Transform.Position);

        _runner.Restart(ref move, _runner.Transform.MoveTo(new Vector2(6, 10), seconds: 0.1f));
        // 0.1 s is 2.4 frames. The routine is still running after two steps and ends in the third,
        // exactly on its target.
        Step(2);
        Assert.False(move!.IsDone);
        Step();

        Assert.True(move.IsDone);
        Assert.Equal(new Vector2(6, 10), _runner.Transform.Position);
    }

    [Fact]
    public void A_routine_that_hands_over_in_its_first_step_leaves_its_successor_in_the_handle()
    {
        Routine? handle = null;
        // The inner Restart runs before the outer one has returned. If the outer one then stored
        // its own routine, Stop would hit a finished routine and Counting would go on in frame 1.
        _runner.Restart(ref handle, Steps.After(Wait.Until(() => true), () => _runner.Restart(ref handle, Counting())));

        handle!.Stop();
        Step();

        Assert.Equal(["count 0", "cleaned up 0"], _notes);
    }

    [Fact]
    public void A_slow_job_ends_in_the_next_frame_of_a_repeatable_run_and_tells_why_it_failed()
    {
        var slow = new Job<string>(() =>
        {
            Thread.Sleep(50);
            return "decoded";
        });
        var broken = new Job<string>(() => throw new InvalidDataException("torn"));
        _runner.Run(Steps.After(slow.Finished, () => Note(slow.Result!)));
        _runner.Run(Steps.After(broken.Finished, () => Note(broken.Result ?? broken.Error!)));

        // For "decoded 1" to come out on each run, the stage has to wait for the sleeping job
        // instead of stepping past it.
        Step(2);

        Assert.Equal(["decoded 1", "torn 1"], _notes);
    }

    [Fact]
    public void Jobs_share_a_few_threads_that_outlive_them()
    {
        // Threads that come and go each leave native memory behind them.
        var jobs = Enumerable.Range(0, 40).Select(_ => new Job<Thread>(() =>
        {
            Thread.Sleep(2);
            return Thread.CurrentThread;
        })).ToArray();

        // All 40 jobs exist before the first result is read, so they compete for the workers.
        // Reading Result waits for the job to end.
        var threads = jobs.Select(job => job.Result!).Distinct().ToArray();

        Assert.InRange(threads.Length, 1, Workers.Count);
        Assert.All(threads, thread => Assert.False(thread.IsThreadPoolThread));
    }

    private void Note(string what) => _notes.Add($"{what} {Time.Frame}");

    private IEnumerable<Wait> Counting()
    {
        // The loop has no end of its own, so the finally block tells that the routine was stopped.
        try
        {
            while (true)
            {
                Note("count");
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            Note("cleaned up");
        }
    }

    private sealed class Runner : Component;
}
