/*
 * Gives FramePacer made-up times in place of a clock and checks the frame lengths and the next due
 * time, at 25 frames a second or 40 ms each.
 */
using Tamsel.Desktop;

namespace Tamsel.Tests;

public sealed class FramePacerTests
{
    private readonly FramePacer _pacer = new();

    [Fact]
    public void Waking_late_does_not_lower_the_frame_rate()
    {
        var (frames, seconds) = (0, 0f);
        for (; _pacer.NextFrame < TimeSpan.FromSeconds(10); frames++)
        {
            // Frames start 0 to 6 ms late. 250 of them fit into 10 s only if the lateness is not
            // added to the schedule.
            seconds += _pacer.BeginFrame(_pacer.NextFrame + TimeSpan.FromMilliseconds(frames % 7), frameRate: 25);
        }

        Assert.Equal(250, frames);
        Assert.Equal(10, seconds, tolerance: 0.01);
    }

    [Fact]
    public void A_stall_is_one_long_frame_and_the_background_is_none()
    {
        _pacer.BeginFrame(TimeSpan.Zero, frameRate: 25);

        Assert.Equal(2, _pacer.BeginFrame(TimeSpan.FromSeconds(2), frameRate: 25));
        Assert.Equal(TimeSpan.FromMilliseconds(2040), _pacer.NextFrame);

        // Without the restart, the hour would be returned as one long frame, as the two seconds
        // were.
        _pacer.Restart();

        Assert.Equal(0.04f, _pacer.BeginFrame(TimeSpan.FromHours(1), frameRate: 25));
        Assert.Equal(TimeSpan.FromHours(1) + TimeSpan.FromMilliseconds(40), _pacer.NextFrame);
    }
}
