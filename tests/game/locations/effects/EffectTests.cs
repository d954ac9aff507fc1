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

        trigger.HandleSkeletonEvent("Troll_ScreenShake");
        StepSeconds(0.5f);
        Assert.Equal(new Vector2(3, 2), camera.Position);
    }

    [Fact]
    public void A_label_fades_after_its_delay_and_keeps_its_hue()
    {
        var label = Scenes.Add(Labels.Body());
        label.With(new AlphaOverTime(label) { Delay = 1 });
        StepSeconds(1);
        Assert.Equal((Palette.Ink, true), (label.Color, label.Enabled));

        StepSeconds(1);
        Assert.Equal((Palette.Ink.WithAlpha(0), false), (label.Color, label.Enabled));
    }
}
