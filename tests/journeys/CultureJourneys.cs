using System.Security.Cryptography;
using static System.FormattableString;

namespace Tamsel.Tests;

/// <summary>
/// The same play in systems set to different cultures leaves the same files behind, byte for byte: saves, settings,
/// photos and their names, and the log. Turkish cases its i differently, German writes 2,5 and 1.000.
/// </summary>
public sealed class CultureJourneys
{
    [Fact]
    public void Saves_file_names_and_the_log_are_the_same_in_a_turkish_or_german_system()
    {
        var plain = Play("C.UTF-8");

        foreach (var culture in new[] { "tr_TR.UTF-8", "de_DE.UTF-8" })
        {
            var played = Play(culture);
            Assert.Equal(plain.Keys, played.Keys);
            Assert.All(plain, file => Assert.True(
                file.Value == played[file.Key], $"{file.Key} differs in {culture}:\n{played[file.Key]}\n{file.Value}"));
        }
    }

    /// <summary>The opening chapter, its photo, and a day away; every file left, by name, as text or a digest.</summary>
    private static SortedDictionary<string, string> Play(string culture)
    {
        using var player = new Player { Culture = culture };
        player.Start("--seed", "1", "--now", Invariant($"{Journey.Morning:O}"));
        TutorialWalks.MainChapter(player);
        player.Until("play", "ReadyToPlayState");
        TutorialWalks.TakePhoto(player);
        player.GoAway(TimeSpan.FromDays(1));
        player.Quit();

        var folder = player.DataFolder;
        return new(
            Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(
                file => Path.GetRelativePath(folder, file),
                file => file.EndsWith(".png", StringComparison.Ordinal)
                    ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))
                    : File.ReadAllText(file)),
            StringComparer.Ordinal);
    }

    private sealed class Player : Journey;
}
