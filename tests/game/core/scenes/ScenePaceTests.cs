using SkiaSharp;

namespace Tamsel.Tests;

/// <summary>
/// What keeps the game at 24 frames a second that does not hang on the speed of the machine: how many frames a change
/// of scene keeps the screen covered, what an idle frame allocates, and what changes of scene leave behind.
/// </summary>
public sealed class ScenePaceTests : RegularPlayerTest
{
    // Within 300 ms at 24 frames a second, with a frame to spare for the slow one that builds the scene.
    private const int MostClosedFrames = 4;

    // Back in a place whose art was read while the iris closed: built in the frame it closes, laid out in the next.
    private const int ClosedFramesOnReturn = 2;

    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(540, 960));

    public override void Dispose()
    {
        _window.Dispose();
        base.Dispose();
    }

    [Fact]
    public void An_idle_place_with_visitors_allocates_next_to_nothing_a_frame()
    {
        StartFurnished();
        Visit(LocationId.TownHarbour);
        StepAndDraw(3 * 24);
        Assert.NotEmpty(Scenes.FindAll<Skeleton>());

        const int Frames = 48;
        var before = GC.GetAllocatedBytesForCurrentThread();
        StepAndDraw(Frames);

        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        Assert.True(perFrame < 1024, $"An idle frame allocated {perFrame} bytes.");
    }

    [Fact]
    public void Every_place_is_reached_within_the_covered_frames_and_changes_of_scene_leave_memory_as_it_was()
    {
        StartFurnished();
        var places = Enum.GetValues<LocationId>();
        var pixels = new Dictionary<LocationId, long>();
        foreach (var place in places)
        {
            var closed = Visit(place);
            Assert.True(closed <= MostClosedFrames, $"The iris stayed closed {closed} frames on the way to {place}.");
            pixels[place] = RasterCache.Bytes;
        }

        var settled = Heap();
        for (var round = 0; round < 2; round++)
        {
            foreach (var place in places)
            {
                var closed = Visit(place);
                Assert.True(
                    closed <= ClosedFramesOnReturn, $"The iris stayed closed {closed} frames on the way back to {place}.");

                // The places left behind let go of their pixels; a figure may have grown a size or lost one.
                Assert.InRange(RasterCache.Bytes, pixels[place] * 9 / 10, pixels[place] * 11 / 10);
            }
        }

        var grown = Heap() - settled;
        Assert.True(grown < 1_000_000, $"Sixteen changes of scene left {grown:N0} bytes behind.");
    }

    private static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Every place furnished, and the player away long enough for visitors.</summary>
    private void StartFurnished()
    {
        StartAsRegular(profile => Array.ForEach(
            Enum.GetValues<LocationId>(), place => Furnish(profile, place, 0, 1, 2, 3)));
        GoAway(TimeSpan.FromHours(6));
        Step();
    }

    /// <summary>Goes there through an iris, as following a notification does, and answers the frames it was closed.</summary>
    private int Visit(LocationId place)
    {
        var scene = SceneTools.GetSceneId(place);
        var page = new LocationState(scene, SceneTools.GetMapId(scene), TraderId.BurlowTrader);
        App.StateMachine.SetState(new LoadSceneState(scene, page, SceneTransition.Type.Iris));
        var closed = 0;
        StepAndDraw(1);
        StepUntil(() =>
        {
            Draw();
            closed += Scenes.Find<IrisWipe>() is { Radius: <= 0 } ? 1 : 0;
            return CurrentState == page && !App.SceneTransitionManager.IsInTransition;
        });
        return closed;
    }

    private void StepAndDraw(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            Draw();
        }
    }

    private void Draw() => Display.Draw(_window.Canvas, 540, 960);
}
