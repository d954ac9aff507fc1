/*
 * Plays a clash effect with the creatures' sound on and muted, and checks that it is silent until
 * its cue, is heard then only if unmuted, and belongs to the creatures' group.
 */
using Tamsel.DragonCards;

namespace Tamsel.Tests;

public sealed class DragonCardEffectSoundTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_effect_is_heard_at_its_cue_with_the_creatures_and_not_while_they_are_muted(bool muted)
    {
        Start();
        var creatures = App.AudioManager.GetParameter(AudioManager.Parameter.Creatures);
        creatures.Muted = muted;
        var effect = Scenes.Add(DragonCardEffects.Clash(Card.Water));

        effect.Play();
        Assert.False(effect.AudioSource.IsPlaying);
        StepSeconds(0.2f);

        Assert.Equal(!muted, effect.AudioSource.IsPlaying);
        Assert.Same(creatures.Group, effect.AudioSource.Group);
    }
}
