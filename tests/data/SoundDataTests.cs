/*
 * Checks the shipped sounds in two ways: by decoding the .ogg files under the audio folder and
 * measuring their samples, and by playing the card duel's sounds through its own objects. Both are
 * theories fed by a static member, so a failure names the file or sound at fault. File rows come
 * from the disk, so a new .ogg is covered without an edit here, whereas the bank's method names
 * are listed by hand.
 */
using Tamsel.DragonCards;

namespace Tamsel.Tests;

public sealed class SoundDataTests : StageTest
{
    public static TheoryData<string> Sounds()
    {
        // Paths are made relative to the data folder with forward slashes, the form that
        // Content.Sound takes and that the music prefix test below relies on.
        var data = Path.Combine(AppContext.BaseDirectory, "data");
        return [.. Directory.GetFiles(Path.Combine(data, "audio"), "*.ogg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(data, file).Replace('\\', '/'))];
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_shipped_sound_is_neither_silent_nor_clipped_and_music_joins_where_it_loops(string path)
    {
        var sound = Content.Sound(path);
        var samples = sound.Decode();

        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
        if (path.StartsWith("audio/music/", StringComparison.Ordinal)
            && !path.EndsWith("-intro.ogg", StringComparison.Ordinal))
        {
            Assert.True(sound.Length >= 40, $"It lasts only {sound.Length} s.");

            // A click is a step across the join that is out of keeping with the steps on either side.
            const int Near = 2000;
            var channels = sound.Channels;
            // Channels are interleaved, so a step compares values that lie one channel count
            // apart. In stereo, steps 1998 and 1999 cross from the end to the start; they may be
            // at most half as large again as the largest step among the others.
            float[] join = [.. samples[^Near..], .. samples[..Near]];
            float[] steps = [.. join.Zip(join[channels..], (from, to) => MathF.Abs(to - from))];
            var usual = MathF.Max(steps[..(Near - channels)].Max(), steps[Near..].Max());
            Assert.InRange(steps[(Near - channels)..Near].Max(), 0, usual * 1.5f);
        }
    }

    public static TheoryData<string> DuelSounds() =>
    [
        .. Enum.GetNames<DragonCard.Sound>(),
        nameof(DragonCardsAudio.PlayWinRound), nameof(DragonCardsAudio.PlayLoseRound), nameof(DragonCardsAudio.PlayWinGame),
        nameof(DragonCardsAudio.PlayLoseGame), nameof(DragonCardsAudio.PlayShuffle), nameof(DragonCardsAudio.PlayNeutralHit),
        nameof(DragonCardsAudio.PlayDragonRoar),
    ];

    // The duel reads its sounds when they are first heard, so a missing one would only show in the middle of a match.
    [Theory]
    [MemberData(nameof(DuelSounds))]
    public void Every_sound_of_the_card_duel_is_shipped(string name)
    {
        var card = new DragonCard();
        var bank = new DragonCardsAudio();
        Scenes.Add(new SceneObject("Table").Holding(card, bank));

        // Names that parse as a card sound are played by the card; the rest are called by name as
        // methods without parameters on the bank.
        if (Enum.TryParse<DragonCard.Sound>(name, out var sound))
        {
            card.PlaySound(sound);
            Assert.True(card.Get<SoundSource>()!.IsPlaying);
        }
        else
        {
            typeof(DragonCardsAudio).GetMethod(name)!.Invoke(bank, null);
            Assert.True(bank.Source.IsPlaying);
        }
    }
}
