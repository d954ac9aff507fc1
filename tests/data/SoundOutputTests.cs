/*
 * Measures the game's sounds as files and as the running game plays them. The first tests check
 * that tracks, effects, voices and ambiences exist and that the music's average lies below the
 * effects, using decoded files and the mixer's levels. The last opens a location and listens: Hear
 * steps the game and collects what SoundOutput renders, and HearOnly does so with the other mixer
 * groups silenced. Loudness is compared in decibels, either as an average from Rms or as the
 * loudest tenth of a second from Loudest.
 */
using Tamsel.Intro;
using Tamsel.Lookouts;
using static Tamsel.AudioManager;

namespace Tamsel.Tests;

/// <summary>What the game's sounds come to: all there, the music beneath the rest, and heard from the running game.</summary>
public sealed class SoundOutputTests : LocationPageTest
{
    /// <summary>
    /// Samples per second for one channel. Hear divides it by 24 frames, so it should stay a
    /// multiple of 24 for the heard time to come out exact.
    /// </summary>
    private const int Rate = 24000;
    /// <summary>
    /// In decibels: an amplitude of about 0.0003, where full scale is 1.
    /// </summary>
    private const float NothingHeard = -70;

    private SoundOutput _output = null!;

    /// <summary>
    /// The output is made only when the host change is applied, so _output is null until then and
    /// Hear needs a started game.
    /// </summary>
    public SoundOutputTests() => HostChange = host => host with { SoundOutput = _output = new SoundOutput(Rate) };

    [Fact]
    public void Every_track_is_shipped_long_enough_to_loop_with_a_score_of_melody_harmony_and_bass()
    {
        // The scores are read from the source tree and not from the build output, so this test
        // needs the repository around it.
        var scores = Path.Combine(RepositoryFolder(), "tools", "audio", "sources", "music");
        Assert.All(Enum.GetValues<MusicTrack>().Where(track => track != MusicTrack.None), track =>
        {
            var sound = GetMusicTrack(track);
            Assert.True(sound is { Length: >= 40 }, $"{track} is missing or lasts less than 40 s.");
            var score = File.ReadAllLines(Path.Combine(scores, $"{track}.abc"));
            Assert.True(score.Count(line => line.StartsWith("V:", StringComparison.Ordinal)) >= 3, $"{track} has too few voices.");
        });
    }

    [Fact]
    public void Every_interface_sound_voice_and_ambience_of_a_place_by_day_and_by_night_is_shipped()
    {
        Assert.All(Enum.GetValues<UiSound>().Where(sound => sound != UiSound.None),
            sound => Assert.True(Content.Exists($"audio/effects/ui/{sound}.ogg"), $"{sound} is missing."));
        Assert.All(CreatureFile.All, creature => Assert.All(new[] { "greet", "cheer", "giggle" },
            word => Assert.True(Content.Exists($"audio/voices/{creature.Voice}-{word}.ogg"), $"{creature.Id} cannot {word}.")));

        var places = Enum.GetValues<LocationId>()
            .Select(id => (Name: id.ToString(), Ambience: LocationFile.Load(id).Ambience))
            .Concat(Enum.GetValues<LookoutId>().Select(id => (Name: $"{id} lookout", Ambience: LookoutFile.Load(id).Ambience)))
            .Concat(Enum.GetValues<MapId>().Select(id => (Name: $"{id} map", Ambience: MapView.Ambience(id))))
            .Append((Name: "title", Ambience: IntroAnimation.Ambience));
        Assert.All(places, place => Assert.All(new[] { TimeOfDay.Day, TimeOfDay.Night }, time =>
        {
            // An entry marked Both counts for day and for night, so a single one is enough to keep
            // a place from being silent at either time.
            var sounds = place.Ambience.Where(one => one.Time == time || one.Time == TimeOfDay.Both)
                .SelectMany(one => one.Sounds).ToList();
            Assert.True(sounds.Count > 0, $"{place.Name} is silent by {time}.");
            Assert.All(sounds, sound => Assert.True(Content.Exists(sound), $"{place.Name} has no {sound}."));
        }));
    }

    // The music goes on all the time, so each effect and voice must rise above its average even at the quietest.
    [Fact]
    public void The_music_sits_under_every_effect_and_voice()
    {
        Start();
        (string Folder, Parameter Group)[] effects =
        [
            ("effects/ui", Parameter.Ui), ("effects/money", Parameter.Ui), ("effects/cards", Parameter.World),
            ("voices", Parameter.Creatures), ("effects", Parameter.Creatures),
        ];
        // Music is judged by the average of its loudest file, effects by their loudest tenth of a
        // second. Adding a group's level in decibels scales the amplitude: an average of -20 dB at
        // a level of -6 dB gives -26 dB, and the quietest effect must then reach -23 dB.
        var music = Shipped("music").Max(sound => Decibels(Rms(sound.Decode())) + LevelOf(Parameter.Music));
        var quietest = effects.SelectMany(effect => Shipped(effect.Folder),
                (effect, sound) => (sound.Name, Level: Decibels(Loudest(sound)) + LevelOf(effect.Group)))
            .MinBy(effect => effect.Level);

        Assert.True(quietest.Level >= music + 3, $"{quietest.Name} ({quietest.Level:0.0} dB) is lost in the music ({music:0.0} dB).");
    }

    [Theory]
    [InlineData(TimeOfDay.Day)]
    [InlineData(TimeOfDay.Night)]
    public void A_location_is_heard_with_its_ambience_and_its_music_by_day_and_a_click_adds_its_sound(TimeOfDay time)
    {
        // Moves the clock on one unit at a time until it is in the wanted part of the cycle; units
        // from UnitsPerDay upwards are night. This comes before the house is opened, so that the
        // place starts out at that time.
        while (TimeManager.GetUnits(Clock.Now.UtcDateTime) % TimeManager.UnitsPerCycle >= TimeManager.UnitsPerDay
               != (time == TimeOfDay.Night))
        {
            Clock.Now += TimeSpan.FromMinutes(TimeManager.MinutesPerUnit);
        }

        OpenHouse();
        Assert.Equal(time, TimeManager.TimeOfDay);

        // Each ambient sound follows a pause of up to 16 s; by night the places have nothing else.
        Assert.InRange(Decibels(Rms(Hear(20))), -50, -6);
        Assert.True(Decibels(Loudest(HearOnly(Parameter.Ambience, 30))) > -45, "No ambience is heard.");

        var music = HearOnly(Parameter.Music, 10);
        // Having no track is accepted only at night: by day the else branch fails on its first
        // assertion.
        if (GetMusicTrack(GetSceneTrack(SceneId.TamselsOldHouse, time)) is { } track)
        {
            Assert.Same(track, App.AudioManager.CurrentMusic);
            // Ten seconds are compared with the average of the whole track, hence the 4 dB of
            // leeway: a track averaging -20 dB must be heard at -24 dB or more.
            Assert.InRange(Decibels(Rms(music)), Decibels(Rms(track.Decode())) - 4, 0);
        }
        else
        {
            Assert.Equal(TimeOfDay.Night, time);
            Assert.True(Decibels(Loudest(music)) < NothingHeard, "Music plays in a place at night.");
        }

        // Silence is established first, with only the interface group left open. HearOnly's levels
        // stay in force afterwards, so what is heard after the tap, above -40 dB, comes from the
        // click and not from music or ambience.
        Assert.True(Decibels(Loudest(HearOnly(Parameter.Ui, 1))) < NothingHeard);
        var button = Scenes.FindAll<BasicButton>()
            .First(one => one.Owner.IsActiveInScene && one.Enabled && one.ClickSound != UiSound.None);
        Tap(button);
        Assert.True(Decibels(Loudest(Hear(1))) > NothingHeard + 30, $"A click on {button.Owner.Name} is not heard.");
    }

    private static IEnumerable<Sound> Shipped(string folder) =>
        Content.List($"audio/{folder}", ".ogg").Select(name => Content.Sound($"audio/{folder}/{name}.ogg"));

    private static float LevelOf(Parameter group) => App.AudioManager.GetParameter(group).MaxLevel;

    /// <summary>
    /// Full scale is 0 dB and half of it about -6 dB. The floor turns pure silence into -180 dB
    /// instead of minus infinity.
    /// </summary>
    private static float Decibels(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-9f));

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// The window is counted in interleaved values, so the rate is multiplied by the number of
    /// channels.
    /// </summary>
    private static float Loudest(Sound sound) => Loudest(sound.Decode(), sound.SampleRate * sound.Channels);

    /// <summary>The loudness of its loudest tenth of a second, or of all of it when shorter.</summary>
    private static float Loudest(float[] samples, int samplesPerSecond = Rate * 2)
    {
        var window = Math.Min(samplesPerSecond / 10, samples.Length);
        double sum = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A sliding sum of squares: the new value enters and the one a window back leaves, so
            // one pass covers all windows. Until the first window is full the sum is only partial,
            // which cannot exceed the full one because squares are not negative.
            sum += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / window);
    }

    private static string RepositoryFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tamsel.slnx")))
        {
            // Above the root of the drive there is no parent, so the search ends in an exception
            // and not in an endless loop.
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }

        return folder.FullName;
    }

    /// <summary>The other groups silenced, and given a moment to fall quiet before the listening starts.</summary>
    private float[] HearOnly(Parameter group, float seconds)
    {
        // Master stays up for any group, and World as well for creatures and ambience. All levels
        // are set anew from their maximum, so a group silenced by an earlier call is heard again
        // when it is asked for.
        Parameter[] heard = [Parameter.Master, group, .. group is Parameter.Creatures or Parameter.Ambience ? [Parameter.World] : Array.Empty<Parameter>()];
        foreach (var other in Enum.GetValues<Parameter>())
        {
            App.AudioManager.GetParameter(other).Group.Level = heard.Contains(other) ? LevelOf(other) : Mixer.Silence;
        }

        Hear(0.5f);
        return Hear(seconds);
    }

    /// <summary>Runs the game for that long, taking the left and right channels as a device would, a frame at a time.</summary>
    private float[] Hear(float seconds)
    {
        var samples = new List<float>();
        // One frame is 1/24 s: 1000 samples for each of two channels, 2000 values in all. Half a
        // second thus takes 12 frames and returns 24000 values.
        var buffer = new float[Rate / 24 * 2];
        for (var frame = 0; frame < seconds * 24; frame++)
        {
            // The game steps before the output is filled, so a sound started in this frame can
            // already be in its samples.
            Step();
            _output.Fill(buffer);
            samples.AddRange(buffer);
        }

        return [.. samples];
    }
}
