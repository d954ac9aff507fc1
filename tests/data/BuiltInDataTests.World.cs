/*
 * Checks the promises that the world makes as a whole: how many creatures, items and opponents
 * there are, how varied the visitors are, and that those who talk have enough to say. Most of it
 * joins rows of the game table with the files of the creatures they name. The last test reads the
 * raw JSON instead, because a member left out of it can no longer be told from a default once it
 * is deserialized. For that it uses Paths, which lists the strings of a document with the place
 * where each stands.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Tamsel.Lookouts;
using Tamsel.PlayArea.Chat;

namespace Tamsel.Tests;

public sealed partial class BuiltInDataTests
{
    [Fact]
    public void The_book_has_its_whole_cast_each_with_its_own_look_voice_and_reason_to_come()
    {
        var cast = _game.CreatureData.Select(row => (Row: row, File: Data.CreatureInfoList.Find(row.CreatureId)!.File)).ToList();
        // The counts add up to 66. A kind missing from either side fails too, so a new kind of
        // creature must be entered here, and adding or removing a creature means changing its
        // number.
        Assert.Equal(
            new Dictionary<CreatureType, int>
            {
                [CreatureType.Pirrel] = 10,
                [CreatureType.Elf] = 10,
                [CreatureType.Nisse] = 9,
                [CreatureType.Vittra] = 8,
                [CreatureType.Nature] = 12,
                [CreatureType.Child] = 4,
                [CreatureType.Legendary] = 13,
            },
            cast.CountBy(one => one.Row.CreatureType).ToDictionary());

        // None is another's picture under a new name, or in other colours.
        Assert.Empty(cast.GroupBy(one => Colour().Replace(Content.Text(one.File.Art().Path), "")).Where(same => same.Count() > 1)
            .Select(same => string.Join(" = ", same.Select(one => one.Row.CreatureId))));
        // The greeting stands for the whole voice here; the sounds cued in animations have a test
        // of their own.
        ForEach(cast, one => one.Row.CreatureId, one => Assert.True(
            Content.Exists($"audio/voices/{one.File.Voice}-greet.ogg"), $"It has no voice of its own ({one.File.Voice})."));

        var visitors = cast.Where(one => !one.Row.LookoutAvailability.IsLookoutCreature).ToList();
        // Holiday visitors are counted by the holiday in their row; one that merely wears a
        // costume for it does not count.
        Assert.All([Holiday.CNY, Holiday.DCFestival, Holiday.Summer], holiday => Assert.True(
            visitors.Count(one => one.Row.Holiday == holiday) >= 2, $"{holiday} draws fewer than two visitors of its own."));
        Assert.Contains(visitors, one => one.Row.VisitTimes.TimeOfDay == TimeOfDay.Night);
        Assert.Contains(visitors, one => one.Row.RequiredItems.Length > 0);
        Assert.Contains(visitors, one => one.Row.Destructive);
        Assert.Contains(visitors, one => one.File.Brings is { Enabled: true });
        Assert.Contains(visitors, one => one.File.Costumes.Any(costume => costume.Holiday != Holiday.Any));
        Assert.Contains(visitors, one => one.File.Costumes.Any(costume => costume.Item is not null));

        // Rules that only a location heeds would mean nothing to a creature that only comes to a lookout.
        ForEach(cast.Where(one => one.Row.LookoutAvailability.IsLookoutCreature), one => one.Row.CreatureId, one =>
            Assert.True(one.Row is { RequiredItems: [], ExcludedLocations: [] }, "It is planned as if it came to a location."));
    }

    [Fact]
    public void Every_talking_family_has_talks_and_quizzes_for_a_growing_friendship_and_each_child_its_own()
    {
        // One weight above zero is enough, so a creature that only quizzes is a talker too.
        var talkers = _game.CreatureData
            .Where(row => row.GameChances is { Talk: > 0 } or { Quiz: > 0 })
            .Select(row => (Row: row, Set: Data.CreatureInfoList.Find(row.CreatureId)!.File.Dialogues))
            .ToList();
        // Creatures may share a set of dialogues, so each set is checked once and a fault is named
        // by the set.
        ForEach(talkers.Select(one => one.Set).Distinct(), set => set, set =>
        {
            var dialogues = CreatureDialogues.Load(set);
            Assert.True(dialogues is { Talks.Length: >= 4, Quizzes.Length: >= 3 }, "It needs four talks and three quizzes.");
            Assert.Contains(dialogues.Talks.Concat(dialogues.Quizzes), dialog => dialog.RequiredBond > 0);
        });
        // The talkers are already filtered by weight, so finding four children among them, as many
        // as the cast has, means that each child talks or quizzes.
        var children = talkers.Where(one => one.Row.CreatureType == CreatureType.Child).ToList();
        Assert.Equal(4, children.Count);
        Assert.All(children, child => Assert.True(child.Row.GameChances.Gift > 0, $"{child.Row.CreatureId} sells nothing when visiting."));
        // The child is itself among the talkers and so always matches once; a second match would
        // be another creature speaking its lines.
        Assert.All(children, child => Assert.Single(talkers, one => one.Set == child.Set));
    }

    [Fact]
    public void The_stores_fields_and_card_table_have_all_that_the_world_promises()
    {
        var kinds = Data.ItemInfoList.CountBy(info => info.PlacementType).ToDictionary();
        // Indexing also fails if a kind has no items at all, since CountBy then gives it no entry.
        Assert.Equal((72, 10, 9), (kinds[PlacementType.Item], kinds[PlacementType.Food], kinds[PlacementType.Plant]));
        Assert.All([ItemType.Play, ItemType.Chill, ItemType.Admire], type => Assert.Contains(_game.ItemData, item => item.Type == type));
        Assert.All(
            [Holiday.CNY, Holiday.DCFestival, Holiday.Summer],
            holiday => Assert.Equal(4, _game.ItemData.Count(item => item is { Type: ItemType.Holiday } && item.Holiday == holiday)));
        // The file named rig lies among the opponents but is not counted as one.
        Assert.Equal(4, Content.List("cardbattle/opponents", ".json").Count(name => name != "rig"));
        Assert.Equal(7, Data.CalendarData.Rewards.Length);
    }

    [Fact]
    public void The_tables_keep_the_forms_that_the_rules_read()
    {
        using var table = JsonDocument.Parse(Content.Text("GameData.json"));
        ForEach(table.RootElement.GetProperty("creatures").EnumerateArray(), row => row.GetProperty("id"), row =>
            Assert.True(row.TryGetProperty("materials", out _), "It gives no materials."));
        ForEach(table.RootElement.GetProperty("locations").EnumerateArray(), row => row.GetProperty("id"), row =>
            Assert.True(row.TryGetProperty("ignore_Level_req", out _), "Whether it waits for its level is not written."));
        ForEach(_game.LocationData, place => place.LocationId, place => Assert.Equal(
            (CurrencyType.Acorn, CurrencyType.GoldAcorn), (place.Price2.Type, place.EarlyPrice.Type)));

        // A random material is a gift that a creature chooses; no price, prize or reward may be one.
        string[] tables =
        [
            "GameData.json", "MissionData.json", "CalendarData.json", "DragonCardsData.json", Tamsel.DragonCards.Data.PrizeList.Path,
            .. Enum.GetValues<LookoutId>().Select(LookoutFile.PathOf),
        ];
        // The whole of each file is searched, not just the known price members, so a random
        // material is found wherever it is written. The path decides whether it is allowed and
        // tells the editor where to look.
        ForEach(tables, file => file, file =>
        {
            using var document = JsonDocument.Parse(Content.Text(file));
            Assert.Empty(Paths(document.RootElement, "")
                .Where(found => found.Value == nameof(CurrencyType.RandomMaterial)
                    && !CreatureMaterial().IsMatch(found.Path))
                .Select(found => found.Path));
        });
    }

    /// <summary>
    /// Hex colours and white space are cut out before drawings are compared, so fill="#A0B1C2" and
    /// fill="#333" both become fill="". Two pictures that differ only in palette or line breaks are
    /// then the same text.
    /// </summary>
    [GeneratedRegex(@"#[0-9a-fA-F]{3,8}\b|\s+")]
    private static partial Regex Colour();

    /// <summary>
    /// Anchored at both ends: /creatures/12/materials/type is let through, while
    /// /creatures/12/reward/type is reported.
    /// </summary>
    [GeneratedRegex(@"^/creatures/\d+/materials/type$")]
    private static partial Regex CreatureMaterial();

    /// <summary>
    /// Walks down the document, adding an index for each array item and a name for each member, so
    /// the third creature's id is found at /creatures/2/id. Numbers, booleans and nulls yield
    /// nothing.
    /// </summary>
    private static IEnumerable<(string Path, string Value)> Paths(JsonElement element, string path) => element.ValueKind switch
    {
        JsonValueKind.String => [(path, element.GetString()!)],
        JsonValueKind.Array => element.EnumerateArray().SelectMany((item, index) => Paths(item, $"{path}/{index}")),
        JsonValueKind.Object => element.EnumerateObject().SelectMany(member => Paths(member.Value, $"{path}/{member.Name}")),
        _ => [],
    };
}
