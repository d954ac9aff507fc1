using Tamsel.Audio;
using Entry = Tamsel.Audio.SoundTrigger.SoundTriggerIndex;

namespace Tamsel.Tests;

public sealed class SoundTriggerTests : GameTest
{
    // The elves' greeting passes the event "greet" 0.18 s in.
    private const string Greeting = "TalkGreet";
    private const float GreetAt = 0.18f;

    private static Sound Bell => Content.Sound("audio/effects/bell.ogg");

    private static Sound Bite => Content.Sound("audio/effects/bite.ogg");

    private static AudioManager.MixerParameter Creatures =>
        App.AudioManager.GetParameter(AudioManager.Parameter.Creatures);

    /// <summary>
    /// Entries are tried in order and the event name is case sensitive, so "Greet" never matches.
    /// With a Lute the second entry wins and the bell sounds; with nothing or a Balloon that entry
    /// is passed over and the third, the bite, wins ahead of the last.
    /// </summary>
    [Theory]
    [InlineData(null, "bite")]
    [InlineData("Lute", "bell")]
    [InlineData("Balloon", "bite")]
    public void The_first_entry_for_the_event_and_what_the_creature_carries_plays(string? carried, string heard)
    {
        StartIn(SceneId.PlayAreaHarborSmall);
        var (skeleton, source) = Creature(
            [new("Greet", Bell), new("greet", Bell, Item: "Lute"), new("greet", Bite), new("greet", Bell)], carried);

        skeleton.Play(Greeting);
        // Two extra frames ensure the event has been passed despite rounding of time to whole
        // frames.
        StepSeconds(GreetAt + (2 * Frame));

        Assert.Equal(heard, source.Clip?.Name);
        Assert.True(source.IsPlaying);
        Assert.Equal(Creatures.Group, source.Group);
    }

    [Fact]
    public void A_delayed_entry_plays_that_much_later_in_a_play_area_and_never_in_a_location()
    {
        StartIn(SceneId.PlayAreaHarborSmall);
        var (skeleton, source) = Creature([new("greet", Bell, Delay: 0.5f)]);
        skeleton.Play(Greeting);
        // The event at 0.18 s plus the delay of 0.5 s puts the sound at 0.68 s. This stops at 0.58
        // s, and the next step reaches 0.78 s.
        StepSeconds(GreetAt + 0.4f);
        Assert.Null(source.Clip);
        StepSeconds(0.2f);
        Assert.Equal("bell", source.Clip?.Name);

        // The town square is a location, not a play area, so the same greeting must leave the
        // source silent even without a delay.
        GoTo(SceneId.TownSquare);
        (skeleton, source) = Creature([new("greet", Bell)]);
        skeleton.Play(Greeting);
        StepSeconds(1);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The music stops in the first row alone: the Lute is carried, the bonus present is not
    /// showing and creatures are not muted. Changing any one of these keeps the music going.
    /// </summary>
    [Theory]
    [InlineData("Lute", false, false, false)]
    [InlineData("Lute", false, true, true)]
    [InlineData("Lute", true, false, true)]
    [InlineData("Balloon", false, false, true)] // It does not override the music.
    [InlineData(null, false, false, true)]
    public void Only_an_item_that_overrides_the_music_stops_it_and_not_while_muted_or_at_the_bonus_present(
        string? carried, bool bonusBox, bool muted, bool musicGoesOn)
    {
        StartIn(SceneId.PlayAreaHarborSmall);
        App.AudioManager.PlayTrack(MusicTrack.MainTheme);
        // The music has to be playing before the greeting, or a later false could not be put down
        // to the trigger.
        StepUntil(() => Music.IsPlaying);
        Creatures.Muted = muted;
        var (skeleton, source) = Creature([new("greet", Bite, UseOneShot: true)], carried, bonusBox);

        skeleton.Play(Greeting);
        StepSeconds(GreetAt + (2 * Frame));

        // Muting the creature group also keeps the clip itself from starting, hence the second
        // value is the opposite of muted.
        Assert.Equal((musicGoesOn, !muted), (Music.IsPlaying, source.IsPlaying));
    }

    [Fact]
    public void An_interrupted_animation_stops_the_clip_that_an_entry_set_and_a_missing_clip_is_an_error()
    {
        StartIn(SceneId.PlayAreaHarborSmall);
        var (skeleton, source) = Creature([new("greet", Bell), new("cheer", Clip: null)]);
        // Looping rules out the bell simply ending by itself, so silence after the next Play can
        // only come from the interruption.
        source.Loops = true;
        skeleton.Play(Greeting);
        StepSeconds(GreetAt + (2 * Frame));
        Assert.True(source.IsPlaying);

        // The stop is immediate, without a step in between. Celebrate1 then passes "cheer" within
        // the second, whose entry has no clip, and that yields the one expected error.
        skeleton.Play("Celebrate1");
        Assert.False(source.IsPlaying);
        StepSeconds(1);
        Assert.Equal(["[ Error ] Sound Trigger: Could not play clip, is null"], TakeErrors());
    }

    [Fact]
    public void A_disabled_trigger_hears_no_more_events()
    {
        StartIn(SceneId.PlayAreaHarborSmall);
        var (skeleton, source) = Creature([new("greet", Bell)]);
        source.Owner.Get<SoundTrigger>()!.Enabled = false;

        skeleton.Play(Greeting);
        StepSeconds(1);

        Assert.Null(source.Clip);
    }

    [Fact]
    public void A_creature_file_s_sounds_keep_their_order_and_a_missing_clip_is_reported_only_when_due()
    {
        StartIn(SceneId.PlayAreaHarborSmall);
        // The unplayable entry comes first and still wins the event: it logs an error when due,
        // and the bell behind it is not used as a fallback.
        var trigger = SoundTrigger.For(
        [
            new CreatureSound("greet", "audio/effects/nowhere.ogg"),
            new CreatureSound("greet", "audio/effects/bell.ogg", OneShot: false),
        ]);
        var skeleton = CreatureFile.Load(CreatureType.Elf, "BakerElf").NewSkeleton();
        var source = new SoundSource();
        Scenes.Add(skeleton.With(source, trigger).Owner);
        Step();
        // Creating the trigger with a path that cannot be loaded logs nothing; the error is put
        // off until the event arrives.
        Assert.Empty(TakeErrors());

        skeleton.Play(Greeting);
        StepSeconds(GreetAt + (2 * Frame));

        Assert.Equal(["[ Error ] Sound Trigger: Could not play clip, is null"], TakeErrors());
        Assert.Null(source.Clip);
    }

    [Fact]
    public void A_visitor_greets_in_its_own_voice()
    {
        StartIn(SceneId.PlayAreaHarborSmall);
        var info = App.DataManager.CreatureInfoList.Find("BakerElf")!;
        // Spawn supplies the creature's own source and sounds, so this covers the real wiring
        // instead of the hand-built set used above.
        var creature = Tamsel.Locations.Creature.Spawn(info, TimeOfDay.Day, Holiday.Any, itemId: null);
        Scenes.Add(creature);
        Step();

        creature.Get<Skeleton>()!.Play(Greeting);
        StepSeconds(GreetAt + (2 * Frame));

        Assert.True(creature.Get<SoundSource>()!.IsPlaying);
    }

    private static SoundSource Music => App.AudioManager.Owner.FindAllBelow<SoundSource>().Single(one => one.Loops);

    private static (Skeleton Skeleton, SoundSource Source) Creature(
        Entry[] entries, string? carried = null, bool bonusBox = false)
    {
        var skeleton = CreatureFile.Load(CreatureType.Elf, "BakerElf").NewSkeleton();
        var source = new SoundSource();
        // The attachment manager goes on the skeleton's owner before the object enters the scene,
        // so the carried item is in place when the trigger first runs.
        var hands = skeleton.Owner.Attach(new CreatureAttachmentManager(skeleton, SpriteSet.SetName.Elf));
        if (carried is not null)
        {
            hands.AddItem(new PlacementItem(App.DataManager.ItemInfoList.Find(carried)!), TimeOfDay.Day);
        }

        Scenes.Add(skeleton.With(source, new SoundTrigger(entries), new BonusBox(bonusBox)).Owner);
        Step();
        return (skeleton, source);
    }

    private static void GoTo(SceneId scene)
    {
        App.SceneTransitionManager.MoveToScene(scene, SceneTransition.Type.None);
        // Scene changes take several frames; returning earlier would let a test run while the old
        // scene is still in place.
        StepUntil(() => !App.SceneTransitionManager.IsLoading);
    }

    private void StartIn(SceneId scene)
    {
        Start();
        GoTo(scene);
    }

    /// <summary>
    /// Supplies the IPlayAreaStage answer about the bonus present from a constructor argument, so a
    /// test can turn it on without a whole play area.
    /// </summary>
    private sealed class BonusBox(bool showing) : Component, IPlayAreaStage
    {
        public bool ShowsBonusBox => showing;
    }
}
