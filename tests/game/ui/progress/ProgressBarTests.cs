/*
 * Checks how a progress bar turns a value into a filled box and a percentage text, at once through
 * SetValue or over time through the routines handed to Run. Time passes by StepSeconds, so the
 * amounts stepped decide which phase of an animation is looked at. FillOf picks out the box whose
 * bounds and Enabled flag stand for the fill.
 */
using System.Globalization;

namespace Tamsel.Tests;

public sealed class ProgressBarTests : StageTest
{
    /// <summary>
    /// The bar is 400 by 40 around the origin, so the fill starts at (-200, -20). A quarter gives
    /// 400 * 0.25 = 100 across or 40 * 0.25 = 10 upwards; -1 is held at empty, and NaN comes out
    /// full.
    /// </summary>
    [Theory]
    [InlineData(ProgressBarLiner.Axis.Horizontal, 0.25f, 100, 40)]
    [InlineData(ProgressBarLiner.Axis.Vertical, 0.25f, 400, 10)]
    [InlineData(ProgressBarLiner.Axis.Horizontal, -1, 0, 40)]
    [InlineData(ProgressBarLiner.Axis.Horizontal, float.NaN, 400, 40)]
    public void A_bar_fills_along_its_axis(ProgressBarLiner.Axis axis, float value, float width, float height)
    {
        var bar = Scenes.Add(new ProgressBarLiner(Palette.Leaf, axis).Sized(400, 40));

        bar.SetValue(value);

        Assert.Equal(new Rect(-200, -20, width, height), FillOf(bar).Bounds);
    }

    [Fact]
    public void It_moves_at_a_steady_speed_even_while_the_game_stands_still()
    {
        var label = new Label();
        var bar = Scenes.Add(new ProgressBarLiner(Palette.Leaf) { PercentageDisplay = label, AnimationSpeed = 0.5f });
        Time.Scale = 0;
        // Animating to the value the bar already has must finish within Run itself, with no step
        // of time.
        Assert.True(bar.Run(bar.AnimateValue(bar.GetValue())).IsDone);

        // The bar starts full: at 0.5 a second it is near 1 - 0.45 = 0.55 after 0.9 seconds, and
        // reaches 0.456 after about 1.09.
        bar.Run(bar.AnimateValue(0.456f));
        StepSeconds(0.9f);
        Assert.InRange(bar.GetValue(), 0.46f, 0.6f);

        StepSeconds(0.3f);
        Assert.Equal((0.456f, "46%"), (bar.GetValue(), label.Text));
    }

    // The player reads the game's language, not the system's: a Turkish system would write "%46", a German one "46 %".
    [Fact]
    public void The_numbers_on_a_bar_and_a_mission_read_alike_in_any_system_culture()
    {
        var label = new Label();
        var bar = Scenes.Add(new ProgressBarLiner(Palette.Leaf) { PercentageDisplay = label });
        var culture = CultureInfo.CurrentCulture;
        // The culture outlives the test on this thread, so the finally block puts the old one back
        // even when an assertion fails.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            bar.SetValue(0.456f);
            Assert.Equal(("46%", "2.5/5"), (label.Text, MissionItemView.Fraction(2.5f, 5)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_blink_that_is_cut_short_leaves_the_bar_lit()
    {
        var bar = Scenes.Add(new ProgressBarLiner(Palette.Leaf));
        // The fill is dark for 0.25 seconds, lit for 0.25, then dark again. At 0.6 seconds it is
        // in its second dark spell, the moment when stopping could leave it off.
        var blink = bar.Run(bar.AnimateBlink(repetitions: 2, duration: 0.25f));
        Assert.False(FillOf(bar).Enabled);
        StepSeconds(0.3f);
        Assert.True(FillOf(bar).Enabled);
        StepSeconds(0.3f);
        Assert.False(FillOf(bar).Enabled);

        blink.Stop();

        Assert.True(FillOf(bar).Enabled);
    }

    /// <summary>
    /// The fill is taken to be the last ColorBox in search order, so a box added after it would be
    /// measured instead.
    /// </summary>
    private static ColorBox FillOf(ProgressBar bar) => bar.FindAllBelow<ColorBox>()[^1];
}
