using System.Text.Json;
using System.Text.RegularExpressions;
using Tamsel.PlayArea.Chat;
using static Tamsel.AudioManager;
using static Tamsel.Locations.CreatureAnimator;

namespace Tamsel.Tests;

public sealed partial class BuiltInDataTests
{
    // Every data file but the texts themselves: tables, creatures, items, scenes, dialogues, the tutorial, the cards.
    public static TheoryData<string> DataFiles()
    {
        var data = Path.Combine(AppContext.BaseDirectory, "data");
        return [.. Directory.GetFiles(data, "*.json", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(data, file).Replace('\\', '/'))
            .Where(file => !file.StartsWith("localization/", StringComparison.Ordinal))
            .Order()];
    }

    [Theory]
    [MemberData(nameof(DataFiles))]
    public void Every_text_and_sound_that_a_data_file_names_exists(string path)
    {
        using var document = JsonDocument.Parse(Content.Text(path));
        var strings = Strings(document.RootElement).ToList();

        AssertTexts([.. strings.Where(text => TextKey().IsMatch(text) && TextKey().Match(text).Length == text.Length)]);
        Assert.DoesNotContain(strings, text => text.EndsWith(".ogg", StringComparison.Ordinal) && !Content.Exists(text));
    }

    // The texts whose keys the code puts together from a name, which a search of its literals cannot find.
    [Fact]
    public void Every_text_that_the_code_names_by_pattern_exists() => AssertTexts(
    [
        .. Enum.GetValues<LocationId>().Select(place => $"STRING_POSTCARD_{place.ToString().ToUpperInvariant()}"),
        .. Enum.GetValues<CreatureType>().Except([CreatureType.All])
            .Select(type => $"STRING_UI_CREATUREBOOK_TAB_{type.ToString().ToUpperInvariant()}"),
        .. Enum.GetValues<MapId>().Select(map => $"STRING_MAP_{map.ToString().ToUpperInvariant()}"),
        .. Enum.GetValues<AchievementId>().SelectMany(UserInterface.AchievementButton.TextKeys),
    ]);

    // The game is played with a mouse in a window; and a key that slipped into a text would be read out as it stands.
    [Fact]
    public void No_text_speaks_of_fingers_or_phones_or_shows_a_key()
    {
        using var texts = JsonDocument.Parse(Content.Text("localization/en.json"));
        Assert.Empty(texts.RootElement.EnumerateObject()
            .Where(entry => PhoneWords().IsMatch(entry.Value.GetString()!) || TextKey().IsMatch(entry.Value.GetString()!))
            .Select(entry => $"{entry.Name}: {entry.Value.GetString()}"));
    }

    [GeneratedRegex(@"\b(tap(s|ped|ping)?|swip(e|es|ed|ing)|touch(es|ed|ing)?|home button|phone)\b", RegexOptions.IgnoreCase)]
    private static partial Regex PhoneWords();

    [Fact]
    public void Every_sound_that_the_code_plays_by_name_is_shipped()
    {
        Assert.All(Enum.GetValues<UiSound>().Except([UiSound.None]), sound => Assert.True(
            Content.Exists($"audio/effects/ui/{sound}.ogg"), $"{sound} is silent."));
        Assert.All(Enum.GetValues<MusicTrack>().Except([MusicTrack.None]), track => Assert.NotNull(GetMusicTrack(track)));
        Assert.Equal(17, Enum.GetValues<MusicTrack>().Length - 1);
    }

    [Fact]
    public void Every_creature_can_do_all_that_its_talks_ask_and_wears_every_costume_it_is_given() =>
        ForEach(_game.CreatureData, row => row.CreatureId, row =>
        {
            var file = Data.CreatureInfoList.Find(row.CreatureId)!.File;
            var (rig, dialogues) = (file.Rig(), CreatureDialogues.Load(file.Dialogues));
            var questions = dialogues.Intros.Values
                .Concat(dialogues.Talks.Concat(dialogues.Quizzes).Select(dialog => dialog.Question))
                .Append(dialogues.Onboarding)
                .OfType<Question>()
                .SelectMany(Lines);
            var missing = questions.SelectMany(animations => animations)
                .Where(animation => rig.FindAnimation(file.NameOf(animation) ?? "") is null)
                .Distinct()
                .ToList();
            Assert.True(missing.Count == 0, $"Its talks ({file.Dialogues}) ask for {string.Join(", ", missing)}.");

            // A game that it offers needs something to say at a bond that every new friend has.
            Assert.True(row.GameChances.Talk == 0 || dialogues.Talks.Any(talk => talk.RequiredBond == 0), "It has no first talk.");
            Assert.True(row.GameChances.Quiz == 0 || dialogues.Quizzes.Any(quiz => quiz.RequiredBond == 0), "It has no first quiz.");

            // A skin that no part of its art is drawn in would dress it in nothing new.
            var art = file.Art();
            Assert.All(
                file.Costumes.SelectMany(costume => new[] { costume.Skin, costume.NightSkin }).OfType<string>(),
                skin => Assert.True(art.PartIds.Any(id => id.EndsWith("--" + skin, StringComparison.Ordinal)), $"Its {skin} costume is not drawn."));

            // A costume or a sound kept for an item that is none, or for a holiday that never comes, is never seen or heard.
            string?[] items = [.. file.Costumes.Select(costume => costume.Item), .. file.Sounds.Select(sound => sound.Item)];
            Assert.DoesNotContain(items.OfType<string>(), id => !_game.ItemData.Any(item => item.ItemId == id));
            Assert.DoesNotContain(file.Costumes, costume => costume.Holiday == Holiday.Winter);
        });

    // Each cue in an animation is a voice or an effect, but the one that shakes the camera.
    [Fact]
    public void Every_sound_that_a_creature_cues_in_its_animations_is_shipped() =>
        ForEach(_game.CreatureData, row => row.CreatureId, row =>
        {
            var file = Data.CreatureInfoList.Find(row.CreatureId)!.File;
            var sounds = file.AllSounds().Select(sound => sound.Event).ToHashSet();
            var silent = file.Rig().Animations
                .SelectMany(animation => animation.Events, (animation, cue) => $"{cue.Name} in {animation.Name}")
                .Where(cue => !sounds.Contains(cue[..cue.IndexOf(" in ", StringComparison.Ordinal)])
                    && !cue.StartsWith("Troll_ScreenShake ", StringComparison.Ordinal))
                .ToList();
            Assert.True(silent.Count == 0, $"Its voice ({file.Voice}) has nothing for {string.Join(", ", silent)}.");
        });

    private static IEnumerable<Animation[]> Lines(Question question) =>
        question.Answers.SelectMany(answer => answer.NextQuestion is { } next ? Lines(next) : [])
            .Concat(question.Answers.Select(answer => answer.Animations))
            .Append(question.Animations);

    private static IEnumerable<string> Strings(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => [element.GetString()!],
        JsonValueKind.Array => element.EnumerateArray().SelectMany(Strings),
        JsonValueKind.Object => element.EnumerateObject().SelectMany(member => Strings(member.Value)),
        _ => [],
    };
}
