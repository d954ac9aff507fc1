/*
 * Checks how the audio manager fades, mutes and chooses music, by stepping simulated time and
 * reading mixer levels, source volume and CurrentMusic. The helper properties look the manager up
 * again on every use, so after a second Start they refer to the new run. Mute state is carried
 * between runs through Settings, while the level to restore comes from MaxLevel. Most timings here
 * depend on fades of about half a second, so steps are chosen to land clearly inside or past them.
 * The final theory needs no running game, as it asks a static function which track belongs to a
 * scene and time of day.
 */
namespace Tamsel.Tests;

public sealed class AudioManagerTests : GameTest
{
    private static AudioManager Audio => App.AudioManager;

    private static AudioManager.MixerParameter World => Audio.GetParameter(AudioManager.Parameter.World);

    [Fact]
    public void The_world_fades_out_and_back_to_its_level_but_a_muted_world_stays_silent()
    {
        Start();
        var level = World.MaxLevel;

        Audio.FadeWorldVolume(false);
        StepSeconds(0.25f);
        // A quarter of a second in, the level must be strictly between the ends, by a margin of 1,
        // which shows a gradual fade and not a jump.
        Assert.InRange(World.Group.Level, Mixer.Silence + 1, level - 1);
        StepSeconds(0.5f);
        Assert.Equal(Mixer.Silence, World.Group.Level);

        Audio.FadeWorldVolume(true);
        StepSeconds(0.75f);
        Assert.Equal(level, World.Group.Level);

        // Muting has to outlast a full fade out and back in, so fading in must not lift a muted
        // group to MaxLevel.
        World.Muted = true;
        Audio.FadeWorldVolume(false);
        StepSeconds(0.75f);
        Audio.FadeWorldVolume(true);
        StepSeconds(0.75f);
        Assert.Equal(Mixer.Silence, World.Group.Level);
    }

    [Fact]
    public void A_group_muted_in_an_earlier_run_starts_silent_and_unmuting_restores_its_level()
    {
        Start();
        var (level, key) = (World.MaxLevel, World.Key);
        World.Muted = true;

        // Starting again simulates a later run: the mute flag is read back from Settings, where 1
        // means muted, and the group begins at silence with MaxLevel intact.
        Start();
        Assert.Equal((true, Mixer.Silence, level), (World.Muted, World.Group.Level, World.MaxLevel));
        Assert.Equal(1, Settings.GetInt(key));

        World.Muted = false;
        Assert.Equal((level, 0), (World.Group.Level, Settings.GetInt(key)));

        World.Muted = true;
        // SetValue writes the group's level directly and leaves the flag alone, so the group can
        // be audible at -6 while Muted is still true.
        World.SetValue(-6);
        Assert.Equal((-6f, true), (World.Group.Level, World.Muted));
    }

    [Fact]
    public void The_first_music_waits_half_a_second_and_fades_in_over_another()
    {
        Start();
        var source = MusicSource();
        StepUntil(() => Audio.CurrentMusic is not null);

        Assert.Equal(nameof(MusicTrack.MainTheme), Audio.CurrentMusic!.Name);
        // Music has only just begun here, so the volume is still near zero; half a second later
        // the fade in must have reached 1.
        Assert.InRange(source.Volume, 0, 0.2f);
        StepSeconds(0.5f);
        Assert.Equal(1, source.Volume);
    }

    [Fact]
    public void The_same_track_goes_on_unless_it_is_faded_and_the_trader_is_never_returned_to()
    {
        Start();
        Audio.PlayTrack(SceneId.TownSquare);
        StepSeconds(1.5f);
        var square = Audio.CurrentMusic!;

        // Asking for the playing track without a fade must leave it untouched; a restart or a new
        // fade would show as a volume below 1.
        Audio.PlayTrack(SceneId.TownSquare, useFade: false);
        Assert.Equal(1, MusicSource().Volume);

        Audio.PlayTrack(MusicTrack.TraderGeneric);
        StepSeconds(1.5f);
        Audio.PlayTrack(MusicTrack.PresentTheme);
        // The loop becomes CurrentMusic only after its intro, so the wait covers the intro's
        // length plus a second for the fades.
        StepSeconds(AudioManager.GetMusicIntro(MusicTrack.PresentTheme)!.Length + 1);
        Assert.Equal(nameof(MusicTrack.PresentTheme), Audio.CurrentMusic!.Name);

        // The track before this one was the trader's, which is skipped, so the square's music from
        // before it returns.
        Audio.PlayPreviousTrack();
        StepSeconds(1.5f);
        Assert.Same(square, Audio.CurrentMusic);
    }

    [Fact]
    public void An_intro_fades_in_and_hands_over_to_the_loop_just_before_it_ends()
    {
        Start();
        StepSeconds(1.5f);
        var intro = AudioManager.GetMusicIntro(MusicTrack.PresentTheme)!;

        Audio.PlayTrack(MusicTrack.PresentTheme);
        var start = Time.SinceStart;
        StepUntil(() => Audio.CurrentMusic?.Name == nameof(MusicTrack.PresentTheme));

        // Half a second to fade the theme out, then the intro, and the loop a tenth before the intro's end.
        Assert.InRange(Time.SinceStart - start, 0.5 + intro.Length - 0.1, 0.5 + intro.Length - 0.1 + (2 * Frame));
    }

    /// <summary>
    /// The two maps and the title row keep music regardless of night, whereas the plains and the
    /// lookout give None; DragonCards is None even by day.
    /// </summary>
    [Theory]
    [InlineData(SceneId.Intro, TimeOfDay.Night, MusicTrack.MainTheme)]
    [InlineData(SceneId.TownMap, TimeOfDay.Night, MusicTrack.MapKestholm)]
    [InlineData(SceneId.WildernessMap, TimeOfDay.Day, MusicTrack.MapWilderness)]
    [InlineData(SceneId.KestholmWall, TimeOfDay.Day, MusicTrack.KestholmWall)]
    [InlineData(SceneId.PlayAreaHarborLarge, TimeOfDay.Day, MusicTrack.TownHarbour)]
    [InlineData(SceneId.PlayAreaTamselHouseSmall, TimeOfDay.Day, MusicTrack.TamselsOldHouse)]
    [InlineData(SceneId.ThePlains, TimeOfDay.Night, MusicTrack.None)]
    [InlineData(SceneId.WildernessLookoutPlayArea, TimeOfDay.Day, MusicTrack.LookoutWilderness)]
    [InlineData(SceneId.KestholmLookout, TimeOfDay.Night, MusicTrack.None)]
    [InlineData(SceneId.DragonCards, TimeOfDay.Day, MusicTrack.None)]
    public void Places_fall_silent_at_night_and_the_title_and_maps_do_not(
        SceneId scene, TimeOfDay timeOfDay, MusicTrack expected) =>
        Assert.Equal(expected, AudioManager.GetSceneTrack(scene, timeOfDay));

    /// <summary>
    /// The music source is recognised as the one looping source below the manager's owner; Single
    /// throws if there is none or more than one.
    /// </summary>
    private static SoundSource MusicSource() => Audio.Owner.FindAllBelow<SoundSource>().Single(source => source.Loops);
}
