/*
 * Plays the screen shake, the fading label, the twinkle and the halo on a stage and checks the
 * state each one passes through or ends in. Every test adds its effect, advances time with Step or
 * StepSeconds, then reads the transform, colour or active flag. None of them leans on state left
 * by another test in the class.
 */
namespace Tamsel.Tests;

public sealed class EffectTests : StageTest
{
    [Fact]
    public void Only_a_stamp_shakes_the_screen_and_it_always_ends_where_it_stood()
    {
        var trigger = Scenes.Add(new ScreenShakeTrigger());
        trigger.HandleSkeletonEvent("Troll_ScreenShake"); // There is nothing to shake yet.
        var camera = Scenes.Add(new ScreenShake().At(3, 2)).Transform;
        trigger.HandleSkeletonEvent("giggle");
        Step(3);
        Assert.Equal(new Vector2(3, 2), camera.Position);

        trigger.HandleSkeletonEvent("Troll_ScreenShake");
        Step(2);
        Assert.True(camera.Position is { X: 3, Y: not 2 });

        // This stamp lands while the camera is still displaced. Ending at (3, 2) shows that the
        // shake did not take the displaced place for its new resting place.
        trigger.HandleSkeletonEvent("Troll_ScreenShake");
        StepSeconds(0.5f);
        Assert.Equal(new Vector2(3, 2), camera.Position);
    }

    [Fact]
    public void A_label_fades_after_its_delay_and_keeps_its_hue()
    {
        var label = Scenes.Add(Labels.Body());
        label.With(new AlphaOverTime(label) { Delay = 1 });
        // At exactly the delay of one second the label is still untouched; a second later its
        // alpha is 0 and it is disabled, with the rest of its colour kept.
        StepSeconds(1);
        Assert.Equal((Palette.Ink, true), (label.Color, label.Enabled));

        StepSeconds(1);
        Assert.Equal((Palette.Ink.WithAlpha(0), false), (label.Color, label.Enabled));
    }

    [Fact]
    public void Twinkles_that_start_alike_still_flash_at_their_own_pace()
    {
        // All four get the same offset, so any difference in scale has to come from their pace.
        var stars = Enumerable.Range(0, 4).Select(_ => Scenes.Add(new Twinkle(customOffset: 0)).Transform).ToArray();
        var apart = false;
        for (var frame = 0; frame < 24 * 6; frame++)
        {
            Step();
            Assert.All(stars, star => Assert.InRange(star.Scale.X, -0.01f, 1.2f));
            // Rounding to two decimals ignores tiny differences, and one frame with two distinct
            // scales is enough.
            apart |= stars.Select(star => MathF.Round(star.Scale.X, 2)).Distinct().Count() > 1;
        }

        Assert.True(apart);
    }

    [Fact]
    public void A_halo_spreads_fades_and_is_gone_each_time_it_runs()
    {
        // As the friendship meter runs it, from an object of its own that stays.
        var meter = Scenes.Add(new Runner());
        var halo = new HaloEffect(100);
        meter.Owner.Add(halo);
        // The second run reuses the same halo, so it only passes if the first left it fit to start
        // again.
        for (var run = 0; run < 2; run++)
        {
            var flash = meter.Run(halo.Animate());
            Step();
            Assert.True(halo.Owner.Active);
            StepSeconds(1);
            Assert.False(!flash.IsDone || halo.Owner.Active);
            Assert.Equal(Vector2.One, halo.Transform.Scale);
        }
    }

    private sealed class Runner : Component;
}
