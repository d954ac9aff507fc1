/*
 * Checks sound in two ways: by counting the frames for which a source says that it plays, and by
 * comparing samples taken from a SoundOutput with decoded files. Connect reopens the stage with an
 * output; tests that listen call it before they add sources, as Hear needs _output. Hear ends a
 * frame and then pulls samples, carrying on where the last call stopped, so the order and length
 * of the calls decide which stretch of a sound is compared.
 */
namespace Tamsel.Tests;

public sealed class SoundTests : StageTest
{
    private const int Rate = 44100;
    private const string ChirpPath = "audio/voices/pirrel-greet.ogg";

    private SoundOutput _output = null!;

    private static Sound Chirp => Content.Sound(ChirpPath);

    private static Sound Tune => Content.Sound("audio/music/TamselsOldHouse.ogg");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whether_a_source_plays_goes_by_the_frames_alone(bool hasDevice)
    {
        if (hasDevice)
        {
            Connect();
        }

        var source = Scenes.Add(new SoundSource(Chirp) { PlaysOnStart = true });
        var frames = Chirp.Length / Frame;
        // Stopped game time must not hold the sound back: the count below still matches the clip's
        // length.
        Time.Scale = 0;
        Assert.Equal(MathF.Ceiling(frames), FramesPlayed());

        source.Pitch = 2;
        source.PlayOnce(Chirp);
        Assert.Equal(MathF.Ceiling(frames / 2), FramesPlayed());

        source.Loops = true;
        source.Play();
        // A loop never ends by itself, so the count runs into its cap of 100. The earlier counts
        // hold only for a clip of no more than 100 frames.
        Assert.Equal(100, FramesPlayed());

        source.Owner.Active = false;
        source.PlayOnce(Chirp);
        Assert.False(source.IsPlaying);

        source.Owner.Active = true;
        // Waking the owner is enough for the source to play again, without another Play; a new
        // clip then stops it.
        Assert.True(source.IsPlaying);
        source.Clip = Tune;
        Assert.False(source.IsPlaying);

        int FramesPlayed()
        {
            var count = 0;
            for (; source.IsPlaying && count < 100; count++)
            {
                Step();
            }

            return count;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loop_is_heard_sample_for_sample_without_a_gap(bool isLong)
    {
        Connect();
        var sound = isLong ? Tune : Chirp;
        var left = LeftOf(sound.Decode(), sound.Channels);
        Scenes.Add(new SoundSource(sound) { Loops = true }).Play();

        // Two whole rounds and 5000 samples more cross the seam twice, so a gap or a lost sample
        // at either would shift what follows.
        AssertSame([.. left, .. left, .. left[..5000]], Hear(2 * left.Length + 5000));
    }

    [Theory]
    [InlineData(48000, 1)]
    [InlineData(Rate, 0.9f)]
    [InlineData(Rate, 2)]
    public void A_sound_is_stretched_to_its_pitch_and_the_devices_rate(int rate, float pitch)
    {
        Connect(rate);
        var samples = Chirp.Decode();
        Scenes.Add(new SoundSource { Pitch = pitch }).PlayOnce(Chirp);

        // Output sample i reads the clip at i * pitch * Rate / rate. At pitch 0.9, i = 5 gives
        // 4.5, halfway between samples 4 and 5. Indexing without a channel count needs a mono
        // clip, and pitch 2 needs 20,000 samples of it.
        float[] expected = [.. Enumerable.Range(0, 10_000)
            .Select(i => (double)i * pitch * Rate / rate)
            .Select(at => float.Lerp(samples[(int)at], samples[(int)at + 1], (float)(at % 1)))];
        AssertSame(expected, Hear(expected.Length), tolerance: 0.01f);
    }

    [Fact]
    public void Levels_multiply_down_the_tree_and_glide_when_they_change()
    {
        Connect();
        var world = Mixer.Add("World", level: -14);
        var source = Scenes.Add(new SoundSource(Tune) { Group = Mixer.Add("Birds", level: -6, parent: world) });
        var left = LeftOf(Tune.Decode(), 2);
        source.Play();
        source.Volume = 0.5f;
        // Decibels add up down the tree: -14 and -6 make -20, a factor of 0.1, and the volume of
        // 0.5 halves that to 0.05.
        AssertSame([.. left[..Rate].Select(sample => sample * 0.05f)], Hear(Rate));

        Mixer.Group("World").Level = Mixer.Silence;
        var fade = Hear(Rate);
        // The first second is used up, so this continues at left[Rate], still at the old loudness:
        // a cut would click. A quarter of a second later all is silent.
        Assert.Equal(left[Rate] * 0.05f, fade[0], 0.00001f);
        Assert.All(fade[(Rate / 4)..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_pause_holds_a_sound_and_destroying_its_object_fades_it_out()
    {
        Connect();
        var source = Scenes.Add(new SoundSource());
        source.PlayOnce(Chirp);
        Hear(1000);

        Stage.SetPaused(true);
        // Leaves a fifth of a second for the sound to die down before silence is demanded.
        Hear(Rate / 5);
        Assert.All(Hear(Rate), sample => Assert.Equal(0, sample));
        Stage.SetPaused(false);
        Assert.True(Hear(Rate / 5).Max() > 0.05f);

        source.Owner.Destroy();
        // The first sample after the destruction is not yet zero, which tells a fade from a cut.
        Assert.NotEqual(0, Hear(Rate / 6)[0]);
        Assert.All(Hear(1000), sample => Assert.Equal(0, sample));
        Step();
        Assert.Equal(0, _output.VoiceCount);
    }

    [Fact]
    public void A_flood_of_sounds_neither_clips_nor_piles_up()
    {
        Connect();
        var source = Scenes.Add(new SoundSource());
        for (var i = 0; i < 500; i++)
        {
            source.PlayOnce(Chirp);
            source.Play(Chirp);
        }

        Assert.InRange(_output.VoiceCount, 16, 64);
        var heard = Hear(Rate);
        var peak = heard.Max(MathF.Abs);
        Assert.InRange(peak, 0.9f, 1);
        // A clipped wave lies flat at its peak, so only 1102 of the 44,100 samples may come within
        // a thousandth of it.
        Assert.InRange(heard.Count(sample => MathF.Abs(sample) > peak * 0.999f), 1, Rate / 40);
        Step();
        Assert.Equal(0, _output.VoiceCount);
    }

    [Fact]
    public void A_damaged_file_is_named()
    {
        // Read before Reopen, which points the content folder elsewhere.
        var whole = File.ReadAllBytes(Path.Combine(Stage.Host.ContentFolder, ChirpPath));
        var lastPage = whole.AsSpan().LastIndexOf("OggS"u8);
        // Nothing, zeros, a lost last byte, a lost last page (Ogg pages begin with "OggS") and a
        // flipped last byte.
        byte[][] damaged = [[], new byte[500], whole[..^1], whole[..lastPage], [.. whole[..^1], (byte)~whole[^1]]];
        Reopen(host => host with { ContentFolder = Folder });

        Assert.All(damaged, bytes =>
        {
            File.WriteAllBytes(Path.Combine(Folder, "bad.ogg"), bytes);
            Assert.StartsWith("bad.ogg: ", Assert.Throws<ContentException>(() => Content.Sound("bad.ogg")).Message);
        });
    }

    private static float[] LeftOf(float[] samples, int channels) => [.. samples.Where((_, i) => i % channels == 0)];

    private static void AssertSame(float[] expected, float[] heard, float tolerance = 0.00001f) =>
        Assert.InRange(expected.Zip(heard, (one, other) => MathF.Abs(one - other)).Max(), 0, tolerance);

    private void Connect(int rate = Rate) =>
        Reopen(host => host with { SoundOutput = _output = new SoundOutput(rate) });

    // Ends the frame, and takes the left channel in pieces as a device would.
    private float[] Hear(int frames)
    {
        Step();
        var samples = new float[frames * 2];
        // 1000 floats are 500 stereo frames. 7350 frames make 14,700 floats: 14 full pieces and
        // one of 700.
        for (var start = 0; start < samples.Length; start += 1000)
        {
            _output.Fill(samples.AsSpan(start, Math.Min(1000, samples.Length - start)));
        }

        return LeftOf(samples, 2);
    }
}
