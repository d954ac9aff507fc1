using System.Text.Json.Nodes;
using FoodItem = Tamsel.PlayerProfile.LocationArrangement.FoodItem;
using PlacedItem = Tamsel.PlayerProfile.LocationArrangement.PlacedItem;
using PlantItem = Tamsel.PlayerProfile.LocationArrangement.PlantItem;

namespace Tamsel.Tests;

/// <summary>A regular who leaves the old house furnished for a week, and hears of it on the desktop.</summary>
public sealed class ReminderJourneys : Journey
{
    private static readonly JsonNode Texts = Shipped("localization/en.json");

    [Fact]
    public void A_week_away_brings_word_of_the_visits_the_food_and_the_plants_and_then_the_two_fixed_reminders()
    {
        var start = new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
        StartAsRegular(
            profile =>
            {
                var house = profile.Locations.Find(LocationId.TamselsOldHouse)!;
                house.Items = [new PlacedItem("Pinwheel", 0, start), new PlacedItem("LegalPaper", 1, start)];
                house.Food = [new FoodItem("CucumberSandwich", 0, start.AddHours(-1), TimeSpan.FromHours(5))];
                house.Plants = [new PlantItem("Fern", 0, start.AddHours(-1), TimeSpan.FromHours(11))];
            },
            "--seed", "3", "--now", "2026-03-02T09:00:00Z");
        var left = Now;

        var shown = Do("away 10081")["notifications"]!.AsArray()
            .Select(one => (Title: (string)one!["title"]!, Text: (string)one["text"]!, Minutes: (double)one["minutes"]!))
            .ToArray();

        Assert.Equal(
            [
                (Text("TITLE_DAILYREWARD"), Text("DAILYREWARD"), 2 * 24 * 60.0),
                (Text("TITLE_DAYSEVEN"), Text("DAYSEVEN"), 7 * 24 * 60.0),
            ],
            shown[^2..]);

        // Each reminder is about something that the profile has, and comes while it is true.
        var json = Profile!.ToJsonString();
        var profile = GameStatics.Borrow(() => FileManager.UserProfile.DeserializeProfile(json, encrypted: false))!;
        var windows = Windows(profile, left);
        var chosen = shown[..^2];
        Assert.Contains(chosen, one => one.Title == Text("TITLE_CREATUREVISIT"));
        Assert.Contains(chosen, one => one.Title == Text("TITLE_FOODEXPIRED"));
        Assert.Contains(chosen, one => one.Title == Text("TITLE_PLANTCARE"));
        foreach (var (title, text, minutes) in chosen)
        {
            var at = left.AddMinutes(minutes);
            Assert.Contains(windows, window => window.Title == title
                && Text(window.Body) == text && window.From <= at && at < window.To.AddMinutes(1));
        }

        // None in the first half hour, half an hour at least between two. The first is the most pressing of what is
        // true half an hour after leaving, or else the first thing to come after that.
        Assert.All(chosen.Zip(chosen.Skip(1)), pair => Assert.True(pair.Second.Minutes - pair.First.Minutes >= 30));
        var halfAnHour = left.AddMinutes(30);
        string[] byPriority = [.. new[] { "CREATUREVISIT", "FOODEXPIRED", "PLANTCARE", "DESTROYED" }.Select(type => Text($"TITLE_{type}"))];
        var first = windows.Where(window => window.From <= halfAnHour && halfAnHour <= window.To)
            .OrderBy(window => Array.IndexOf(byPriority, window.Title))
            .Select(window => (window.Title, 30.0))
            .FirstOrDefault(windows.Where(window => window.From > halfAnHour).MinBy(window => window.From) is var next
                ? (next.Title, Math.Ceiling((next.From - left).TotalMinutes))
                : default);
        Assert.Equal(first, (chosen[0].Title, chosen[0].Minutes));
    }

    private static string Text(string key) => (string)Texts[$"STRING_NOTIFICATION_{key}"]!;

    // What the rules make of the profile: a visit for its stay, and its damage ever after if the visitor is rough; food
    // once it is eaten up, for as long as it had lasted when the player left; a plant from thirsty to withered.
    private static List<(string Title, string Body, DateTime From, DateTime To)> Windows(Profile profile, DateTime left)
    {
        var rough = Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "data", "creatures"), "*.json", SearchOption.AllDirectories)
            .Where(file => JsonNode.Parse(File.ReadAllText(file))!["personality"]?.ToString() == "Destructive")
            .Select(Path.GetFileNameWithoutExtension)
            .ToHashSet();
        var house = profile.Locations.Find(LocationId.TamselsOldHouse)!;
        return
        [
            .. profile.CreatureSchedule.Select(visit =>
                (Text("TITLE_CREATUREVISIT"), "BODY_CREATUREVISIT", visit.Time, visit.Time + visit.Duration)),
            .. profile.CreatureSchedule.Where(visit => rough.Contains(visit.CreatureId)).Select(visit =>
                (Text("TITLE_DESTROYED"), "BODY_DESTROYED", visit.Time, DateTime.MaxValue.AddMinutes(-1))),
            .. house.Food.Select(food => (Text("TITLE_FOODEXPIRED"), "BODY_FOODEXPIRED", food.ExpireTime,
                food.ExpireTime + (new[] { left, food.ExpireTime }.Min() - food.Time))),
            .. house.Plants.Select(plant =>
                (Text("TITLE_PLANTCARE"), "BODY_PLANTCARE", plant.CareTime, plant.ExpireTime)),
        ];
    }
}
