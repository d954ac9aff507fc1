/*
 * Checks that RandomSound plays clips through a SoundSource with random pauses, stays quiet
 * without clips, and does not resume after its object was deactivated. Plays does the measuring by
 * stepping frame by frame and counting starts.
 */
using Tamsel.Audio;

namespace Tamsel.Tests;

public sealed class RandomSoundTests : GameTest
{
    [Fact]
    public void A_clip_follows_each_pause_from_the_first_on_until_the_object_is_deactivated_for_good()
    {
        Start();
        var bite = Content.Sound("audio/effects/bite.ogg");
        Assert.InRange(bite.Length, 0.05f, 1); // Short enough to hear each one apart.
        var source = new SoundSource();
        var ambience = Scenes.Add(new SceneObject("Brook").With(source, new RandomSound([bite], 2, 3)));

        // The shortest pause is 2 seconds, so one frame earlier nothing may sound yet.
        StepSeconds(2 - Frame);
        Assert.False(source.IsPlaying);
        // Pauses of 2 to 3 seconds give between 30 / 3 = 10 and 30 / 2 = 15 plays.
        Assert.InRange(Plays(source, seconds: 30), 10, 15);

        ambience.Active = false;
        StepSeconds(5);
        ambience.Active = true;
        Assert.Equal(0, Plays(source, seconds: 10));
    }

    [Fact]
    public void Without_clips_it_plays_nothing()
    {
        Start();
        var source = new SoundSource();
        Scenes.Add(new SceneObject("Brook").With(source, new RandomSound([], 0.5f, 1)));

        Assert.Equal(0, Plays(source, seconds: 5));
    }

    private static int Plays(SoundSource source, float seconds)
    {
        var (plays, was) = (0, source.IsPlaying);
        for (var frame = 0; frame < seconds / Frame; frame++)
        {
            Step();
            // Counts a change from silent to playing, so a clip lasting several frames counts
            // once.
            plays += source.IsPlaying && !was ? 1 : 0;
            was = source.IsPlaying;
        }

        return plays;
    }
}
