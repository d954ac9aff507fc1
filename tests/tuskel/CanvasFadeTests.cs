/*
 * Steps a CanvasFade through time and checks its alpha, its events and whether its owner is
 * active. The constructor records the events by name, in the order they are raised.
 */
namespace Tamsel.Tests;

public sealed class CanvasFadeTests : StageTest
{
    private readonly List<string> _events = [];
    private readonly CanvasFade _fade;

    public CanvasFadeTests()
    {
        _fade = Scenes.Add(new CanvasFade());
        _fade.OnShow += () => _events.Add("show");
        _fade.OnShown += () => _events.Add("shown");
        _fade.OnHide += () => _events.Add("hide");
        _fade.OnHidden += () => _events.Add("hidden");
    }

    private float Alpha => _fade.FadeGroup.Alpha;

    [Fact]
    public void A_fade_takes_the_whole_time_from_either_end()
    {
        _fade.HideImmediate();
        Assert.False(_fade.Owner.Active);

        _fade.Show(0.5f);
        StepSeconds(0.25f);
        Assert.Equal(0.5f, Alpha, 0.1f);
        // 0.25 + 0.3 = 0.55 seconds, just past the 0.5 asked for.
        StepSeconds(0.3f);

        Assert.Equal(1, Alpha);
        // The list is exact: HideImmediate raises both hide events, and the finished Show adds
        // only "show".
        Assert.Equal(["hide", "hidden", "show"], _events);
    }

    [Fact]
    public void A_fade_goes_on_from_where_the_last_one_stopped()
    {
        _fade.Hide(0.5f);
        StepSeconds(0.25f);
        Assert.Equal(0.5f, Alpha, 0.1f);
        _fade.Show(0.5f);
        StepSeconds(0.125f);
        Assert.Equal(0.75f, Alpha, 0.1f); // Half of what was left, in half the time.
        // 0.275 seconds in all, past the 0.25 that the remaining half needs. A fade that took the
        // full 0.5 again would only be near 0.78.
        StepSeconds(0.15f);

        Assert.Equal(1, Alpha);
        Assert.True(_fade.Owner.Active);
    }

    [Fact]
    public void Hiding_what_is_not_on_show_happens_at_once()
    {
        _fade.Owner.Active = false;

        // No time is stepped afterwards, so the one-second duration must be ignored for an
        // inactive owner.
        _fade.Hide(1);

        Assert.Equal(0, Alpha);
        Assert.Equal(["hide", "hidden"], _events);
    }
}
