/*
 * Checks the tweens that show, hide, move and pulse interface pieces: ScaleUi, FadeUi, SlideUi and
 * Pulse. Each test puts a panel on show, attaches the tween to its owner and steps time to look at
 * the start, the middle and the end. Much depends on what happens when a tween is called again
 * before the last one is over, or on a panel that is already hidden.
 */
namespace Tamsel.Tests;

public sealed class TweenTests : UiTest
{
    [Fact]
    public void A_pop_in_grows_from_nothing_unless_it_is_on_show_already()
    {
        var panel = Show(new PaperShape(Palette.Cream).Sized(400, 400).Inactive());
        var scale = panel.Owner.Attach(new ScaleUi());

        // The result tells whether the pop-in carries on from a panel already on show. It is false
        // here, where the panel was inactive, and false again below when a tiny start is forced.
        Assert.False(scale.ScaleIn());
        Assert.True(panel.Owner.Active);
        Assert.InRange(panel.Transform.Scale.X, 0, 0.2f);
        Step(3);
        var grown = panel.Transform.Scale;

        Assert.True(scale.ScaleIn());
        Step();
        // Growth goes on from the size reached after three steps; beginning again would make the
        // panel smaller than that.
        Assert.True(panel.Transform.Scale.X > grown.X);
        Assert.False(scale.ScaleIn(forceStartTiny: true));
        Assert.InRange(panel.Transform.Scale.X, 0, 0.2f);

        StepSeconds(0.5f);
        Assert.Equal(Vector2.One, panel.Transform.Scale);
    }

    [Fact]
    public void Popping_out_ends_hidden_at_nothing_and_the_next_pop_in_starts_from_there()
    {
        var panel = Show(new PaperShape(Palette.Cream).Sized(400, 400));
        var scale = panel.Owner.Attach(new ScaleUi());

        Assert.True(scale.ScaleOut(disableObject: true));
        StepSeconds(0.5f);
        Assert.Equal((false, Vector2.Zero), (panel.Owner.Active, panel.Transform.Scale));
        // A panel already hidden has nothing to animate, so both ways of leaving return false.
        Assert.False(scale.ScaleOut());
        Assert.False(scale.MoveAndScale(Vector2.Zero));

        scale.ScaleIn();
        Step();
        // One step in, the scale is above nothing but well short of full, which shows that the
        // pop-in began at zero.
        Assert.InRange(panel.Transform.Scale.X, 0.001f, 0.5f);
    }

    [Fact]
    public void Interface_tweens_run_in_real_time_and_a_delay_shows_where_they_start()
    {
        var panel = Show(new PaperShape(Palette.Cream).Sized(400, 400).Inactive());
        var (scale, fade) = (panel.Owner.Attach(new ScaleUi()), panel.Owner.Attach(new FadeUi()));
        var pulse = Show(new PaperShape(Palette.Cream).Sized(100, 100)).Owner.Attach(new Pulse());
        // Stopping game time separates the two kinds: scaling and fading must go on, while the
        // pulse must freeze in mid-beat.
        Time.Scale = 0;

        scale.ScaleIn(delay: 0.5f);
        fade.FadeIn();
        pulse.Trigger();
        Step();
        var beat = pulse.Transform.Scale;
        StepSeconds(0.4f);
        // A little over 0.4 seconds have passed, less than the delay of 0.5. The panel must
        // already sit at zero, or it would be seen at full size before popping in.
        Assert.Equal(Vector2.Zero, panel.Transform.Scale);
        Assert.Equal(beat, pulse.Transform.Scale);

        StepSeconds(0.6f);
        Assert.Equal((Vector2.One, 1f), (panel.Transform.Scale, panel.Get<Group>()!.Alpha));

        Time.Scale = 1;
        StepSeconds(0.2f);
        // Once game time runs again, the frozen beat plays on to its end and returns to full size.
        Assert.Equal(Vector2.One, pulse.Transform.Scale);
    }

    [Fact]
    public void A_popup_that_flew_away_comes_back_to_its_place()
    {
        var panel = Show(new PaperShape(Palette.Cream).Sized(400, 400).At(50, 60));
        var scale = panel.Owner.Attach(new ScaleUi());
        // The place is noted before the flight, since ScaleIn has to bring the panel back there at
        // once, without a step.
        var place = panel.Transform.WorldPosition;

        Assert.True(scale.MoveAndScale(place + new Vector2(300, -900)));
        StepSeconds(1);
        Assert.False(panel.Owner.Active);

        scale.ScaleIn();
        Assert.Equal(place, panel.Transform.WorldPosition);
    }

    [Fact]
    public void A_fade_out_starts_from_full_and_a_fade_in_goes_on_from_where_it_is()
    {
        var panel = Show(new PaperShape(Palette.Cream).Sized(400, 400).Inactive());
        var fade = panel.Owner.Attach(new FadeUi());
        fade.FadeIn();
        var group = panel.Get<Group>()!;
        StepSeconds(0.2f);
        var half = group.Alpha;
        Assert.InRange(half, 0.1f, 0.9f);

        fade.FadeOut();
        Assert.False(group.Interactable);
        Step();
        // The fade-in was only part of the way, yet the fade-out starts from full, so one step
        // later the alpha is above what it was.
        Assert.True(group.Alpha > half);

        StepSeconds(0.1f);
        var from = group.Alpha;
        fade.FadeIn();
        // Fading in again must not drop to zero first: the alpha is never below where the fade-out
        // had got to.
        Assert.InRange(group.Alpha, from, 1);
        Assert.True(group.Interactable);
    }

    [Fact]
    public void A_window_slides_to_a_side_and_back_to_its_place()
    {
        var window = Show(new PaperShape(Palette.Cream).Sized(400, 400).At(30, 40));
        var slide = window.Owner.Attach(new SlideUi(window));
        var canvas = window.FindAbove<Canvas>()!;

        slide.SlideOut(disableObject: true, SlideUi.Side.Left);
        Assert.Equal(SortingOrders.WindowLeaving, canvas.SortingOrder);
        StepSeconds(0.5f);
        // Only the axis of the slide changes: x goes one canvas width to the left, while y keeps
        // its 40.
        Assert.Equal((new Vector2(-CanvasHelper.Width, 40), false), (window.Transform.Position, window.Owner.Active));

        // The window is already hidden, so a second slide out is ignored and does not move it to
        // the top.
        slide.SlideOut(disableObject: true, SlideUi.Side.Top);
        Assert.Equal(new Vector2(-CanvasHelper.Width, 40), window.Transform.Position);

        slide.SlideIn(disableObject: false, SlideUi.Side.Top, forceAnimate: false);
        Assert.Equal(SortingOrders.Window, canvas.SortingOrder);
        // It enters from the top although it left by the left, so the side given now decides the
        // start, close to one canvas height up.
        Assert.InRange(window.Transform.Position.Y, CanvasHelper.Height * 0.9f, CanvasHelper.Height);
        StepSeconds(0.5f);
        Assert.Equal(new Vector2(30, 40), window.Transform.Position);

        // 7 is no defined side, and the exception must name the parameter "side".
        Assert.Throws<ArgumentOutOfRangeException>("side", () => slide.SlideIn(false, (SlideUi.Side)7, true));
    }

    [Fact]
    public void A_window_on_its_way_out_takes_no_taps_until_it_slides_in_again()
    {
        var pressed = 0;
        var window = Show(new PaperShape(Palette.Cream).Sized(800, 800));
        var button = new ColorBox(Color.White).Filling().With(new Button(() => pressed++));
        window.Owner.Add(button.Owner);
        var slide = window.Owner.Attach(new SlideUi(window));

        // A first tap shows that the button works at all; otherwise the unchanged count below
        // would prove nothing.
        Tap(button);
        Assert.Equal(1, pressed);
        slide.SlideOut(disableObject: true, SlideUi.Side.Bottom);
        // Taps stop counting as soon as the slide out is asked for, before the window has had time
        // to leave.
        Tap(button);
        Assert.Equal(1, pressed);
        slide.SlideIn(disableObject: false, SlideUi.Side.Bottom, forceAnimate: false);
        StepSeconds(0.5f);
        Tap(button);

        Assert.Equal(2, pressed);
    }

    /// <summary>
    /// With 0 seconds the pulse runs until StopPulsing, here called at 2.5. With 3 it ends by
    /// itself, and 3.05 is just past that limit.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f)]
    [InlineData(3, 3.05f)]
    public void Pulsing_ends_only_between_beats(float seconds, float stopAt)
    {
        var pulse = Show(new PaperShape(Palette.Cream).Sized(100, 100)).Owner.Attach(new Pulse(duration: 0.5f));

        pulse.StartPulsing(0, seconds);
        StepSeconds(stopAt);
        if (seconds == 0)
        {
            pulse.StopPulsing();
        }

        Step(2);
        // The end has been called for, but the beat under way is played out, so the scale is still
        // off one. A beat lasts 0.5 seconds, so the next wait covers the rest of it.
        Assert.NotEqual(Vector2.One, pulse.Transform.Scale);
        StepSeconds(0.5f);
        Assert.Equal(Vector2.One, pulse.Transform.Scale);
        // Another full beat's time shows that no new beat has begun.
        StepSeconds(0.5f);
        Assert.Equal(Vector2.One, pulse.Transform.Scale);
    }
}
