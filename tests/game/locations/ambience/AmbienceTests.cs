/*
 * Checks small scene dressings: texts picked from a list, sprite sheets, particles tied to an hour
 * and a held material colour. Each test adds one component to the stage, steps it and reads the
 * label, renderer, effect or material that the component drives. The text tests also read a
 * counter in the settings, which carries the progress through the lines from one run to the next.
 */
namespace Tamsel.Tests;

public sealed class AmbienceTests : StageTest
{
    private static readonly string[] Lines = ["LINE_FIRST", "LINE_SECOND", "LINE_THIRD"];

    [Fact]
    public void A_random_text_shows_each_line_once_in_order_across_runs_and_then_any()
    {
        List<string> shown = [];
        for (var run = 0; run < 8; run++)
        {
            var label = new Label();
            Scenes.Add(new RandomText(label, "greeting", Lines)).Owner.Add(label.Owner);
            Step();
            shown.Add(label.Text);
            // The counter climbs 1, 2, 3 and stays at 3, the number of lines. From the fourth run
            // on it no longer says which line comes, so those runs are checked for membership
            // alone.
            Assert.Equal(Math.Min(run + 1, 3), Settings.GetInt("rti_greeting"));
            Reopen(host => host);
        }

        // A line without a text shows its key, which is what these are.
        Assert.Equal(Lines, shown[..3]);
        Assert.All(shown[3..], line => Assert.Contains(line, Lines));
    }

    [Fact]
    public void Text_set_before_the_start_stays_and_later_text_shows_at_once()
    {
        var label = new Label();
        var display = Scenes.Add(new RandomText(label, "greeting", Lines));
        display.SetText("Mind the nettles");
        Step();

        // A zero counter shows that a text set by hand uses up none of the lines.
        Assert.Equal(("Mind the nettles", 0), (label.Text, Settings.GetInt("rti_greeting")));
        display.SetText("Off you go");
        Assert.Equal("Off you go", label.Text);
    }

    [Fact]
    public void A_sprite_sheet_runs_down_its_strip_once_and_a_replay_starts_it_over()
    {
        // Two renderers share one material and the third has none, so the animator has to cope
        // with both.
        var (strip, shared) = (new SpriteRenderer { Material = new() }, new SpriteRenderer());
        shared.Material = strip.Material;
        var animator = Scenes.Add(new SpriteSheetAnimator(strip, shared, new SpriteRenderer()) { FrameLength = 1 });
        Step();
        Assert.False(strip.Enabled);

        List<float> offsets = [];
        animator.Play();
        for (var frame = 0; frame < 5; frame++)
        {
            offsets.Add(strip.Material!.Window.Min.Y);
            Assert.Equal(0.2f, strip.Material.Window.Size.Y, 0.001f);
            StepSeconds(1);
        }

        // Five frames of height 0.2 start at the top of the strip, 1 - 0.2 = 0.8, and end at 0.
        // Rounding takes off the float error of the repeated steps.
        Assert.Equal([0.8f, 0.6f, 0.4f, 0.2f, 0f], offsets.Select(offset => MathF.Round(offset, 3)));
        Assert.False(strip.Enabled || shared.Enabled);

        animator.Play();
        StepSeconds(3);
        animator.Play();
        Assert.Equal(0.8f, strip.Material!.Window.Min.Y, 0.001f);
        // Without a fresh start 3 + 4.5 = 7.5 seconds would be past the five-second strip.
        // Restarted, it is halfway through the last frame and still visible.
        StepSeconds(4.5f);
        Assert.True(strip.Enabled && shared.Enabled);
        StepSeconds(1);
        Assert.False(strip.Enabled);
    }

    /// <summary>
    /// The effect would play on its own start, so a false row means the component held it back.
    /// Both is expected to stay off here, so it does not act as a match for any hour.
    /// </summary>
    [Theory]
    [InlineData(TimeOfDay.Day, true)]
    [InlineData(TimeOfDay.Night, false)]
    [InlineData(TimeOfDay.Both, false)]
    public void Particles_run_only_at_their_hour(TimeOfDay time, bool emitting)
    {
        var fireflies = new ParticleEffect(new Sprite(new Texture(2, 2))) { Rate = 5, PlaysOnStart = true };
        Scenes.Add(new TimeOfDayParticleSystem(time, fireflies)).Owner.Add(fireflies.Owner);
        Step(2);

        Assert.Equal(emitting, fireflies.IsEmitting);
    }

    [Fact]
    public void A_material_keeps_its_colour_whatever_else_sets_it()
    {
        var material = new Material();
        Scenes.Add(new MaterialColorController(material, Material.Tint, Color.Black));
        Step();
        // The outside change lasts until the next step, when the controller writes its own colour
        // again.
        material.SetColor(Material.Tint, Color.White);
        Step();

        Assert.Equal(Color.Black, material.GetColor(Material.Tint));
    }
}
