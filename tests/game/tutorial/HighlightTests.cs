/*
 * Checks three ways of drawing the eye to something: a throbbing button highlight, a flashing one
 * and a pulsing one. The tests step frame by frame and sample scale or visibility, with ranges in
 * place of exact values where the motion is under way.
 */
namespace Tamsel.Tests;

/// <summary>What draws the eye during the tutorial, and what a chapter's step switches on by itself.</summary>
public sealed class HighlightTests : UiTest
{
    [Fact]
    public void A_button_highlight_grows_in_from_behind_then_throbs_in_front_and_starts_over_when_shown_again()
    {
        var highlight = new OnboardingButtonHighlight(new ColorBox(Palette.Marigold).Sized(150, 150));
        Show(highlight);
        // The highlight is still hidden here, so the search has to include inactive objects.
        var canvas = highlight.Owner.FindBelow<Canvas>(includeInactive: true)!;

        highlight.Toggle(true);
        Step();
        Assert.InRange(highlight.Transform.Scale.X, 0.7f, 0.8f);
        Assert.Equal(SortingOrders.Footer, canvas.SortingOrder);

        StepSeconds(1);
        // ToArray runs the 48 steps once. Without it, Min and Max would each step the game again
        // and measure different frames.
        var throbs = Enumerable.Range(0, 48).Select(_ =>
        {
            Step();
            return highlight.Transform.Scale.X;
        }).ToArray();
        Assert.Equal(SortingOrders.Popup, canvas.SortingOrder);
        Assert.InRange(throbs.Min(), 1, 1.01f);
        Assert.InRange(throbs.Max(), 1.065f, 1.075f);

        // Showing it while it is already shown must start the growth over, back at about three
        // quarters of its size.
        highlight.Toggle(true);
        Step();
        Assert.InRange(highlight.Transform.Scale.X, 0.7f, 0.8f);

        highlight.Toggle(false);
        Assert.False(highlight.Owner.Active);
    }

    [Fact]
    public void A_flashing_highlight_blinks_until_hidden()
    {
        var image = new ColorBox(Palette.Marigold).Sized(150, 150);
        var highlight = Show(new OnboardingFlashHighlight(image));

        highlight.Show();
        var lit = Enumerable.Range(0, 24).Select(_ =>
        {
            Step();
            return image.Enabled;
        }).ToArray();
        // Lit for a third to two thirds of the 24 frames, which neither a steady light nor a dark
        // one would pass.
        Assert.InRange(lit.Count(on => on), 8, 16);

        highlight.Hide();
        Assert.False(highlight.Owner.Active);
    }

    [Fact]
    public void A_pulsing_highlight_holds_still_under_a_press_and_rests_at_full_size_when_hidden()
    {
        var box = Show(new ColorBox(Palette.Marigold).Sized(300, 300));
        var pulse = new OnboardingPulsingHighlight();
        box.Owner.Attach(pulse);

        pulse.Show();
        StepSeconds(0.5f);
        Assert.InRange(box.Transform.Scale.X, 1.001f, 1.02f);

        Input.Post(new InputEvent.Press(0, MiddleOf(box)));
        Step();
        // The scale is caught in mid-pulse, so an unchanged value later proves a pause and not a
        // return to rest.
        var held = box.Transform.Scale;
        StepSeconds(0.4f);
        Assert.Equal(held, box.Transform.Scale);

        Input.Post(new InputEvent.Release(0, MiddleOf(box)));
        StepSeconds(0.4f);
        Assert.NotEqual(held, box.Transform.Scale);

        pulse.Hide();
        StepSeconds(0.4f);
        Assert.Equal(Vector2.One, box.Transform.Scale);
    }
}
