/*
 * Checks the profile as a stored record: its starting values, the repair done by Initialize, the
 * upgrade of old versions at start, and the JSON names and forms. Read turns JSON into a profile
 * without repairing it, so the repair tests call Initialize themselves and then compare the
 * result. The upgrade test instead restarts the game and uses Stored to look at the file on disk.
 * Expected lists are written in full because order matters in the repaired locations and in the
 * names of the main JSON objects.
 */
using System.Text.Json.Nodes;
using static Tamsel.PlayerProfile.LocationArrangement;
using FoodItem = Tamsel.PlayerProfile.LocationArrangement.FoodItem;
using PlantItem = Tamsel.PlayerProfile.LocationArrangement.PlantItem;

namespace Tamsel.Tests;

public sealed class ProfileRecordTests : ProfileTest
{
    /// <summary>
    /// Enum.GetValues gives the locations in the order of their numeric values, which is also the
    /// order in which Initialize adds missing arrangements.
    /// </summary>
    private static readonly LocationId[] AllLocations = Enum.GetValues<LocationId>();

    [Fact]
    public void A_new_player_has_the_starting_money_the_old_house_and_nothing_claimed()
    {
        var profile = new Profile(0);
        var wallet = profile.Currency;
        // The starting money counts as earned, so the balances and the earned totals are the same
        // 150 and 25.
        Assert.Equal(
            (150, 25, 150, 25, 3),
            (wallet.GetValue(CurrencyType.Acorn), wallet.GetValue(CurrencyType.GoldAcorn),
                wallet.GetEarned(CurrencyType.Acorn), wallet.GetEarned(CurrencyType.GoldAcorn), profile.Version));
        Assert.All(wallet.Spent, spent => Assert.Equal(0, spent));
        Assert.Equal([LocationId.TamselsOldHouse], profile.UnlockedLocations);
        Assert.Equal(Enum.GetValues<AchievementId>(), profile.PlayerAchievementsProgress.Select(entry => entry.AchievementId));
        Assert.All(profile.PlayerAchievementsProgress, entry => Assert.Equal(0, entry.LastLevelClaimed));
        Assert.Equal([0, 0], profile.LookoutLevels);

        // The checks above hold for a bare new profile; arrangements for all locations and the six
        // currency slots are only expected after this call.
        profile.Initialize();
        Assert.Equal(AllLocations, profile.Locations.Select(arrangement => arrangement.LocationId));
        Assert.Equal(6, wallet.Values.Length);
    }

    [Fact]
    public void A_stored_profile_with_gaps_is_repaired_to_what_the_rules_need()
    {
        // Each entry breaks a different rule: short or null arrays, null list entries, a creature
        // without an id, repeated unlocked places, missing arrangements and an id that is not the
        // slot's.
        var profile = Read("""
            {
              "id": 4,
              "currency": { "values": [1, 2, 3, 4, 5], "spent": [7], "earned": null },
              "collection": [null, { "creature_id": "Ombry", "screenshots": null }, { "creature_id": null }],
              "inventory": null,
              "unlock_loc": ["TownSquare", "TamselsOldHouse", "TownSquare", "TownSquare"],
              "locations": [
                { "location": "RockPools" }, null, { "location": "TownSquare", "plants": null, "items": [null] }, { "location": "TownHarbour" }
              ],
              "stats": null,
              "player_achievements": [{ "achievement_id": "Photo", "last_level_claimed": 2 }, null],
              "daily_reward": null,
              "dragon_cards": null,
              "lookout_levels": [4]
            }
            """);

        profile.Initialize();

        Assert.Equal(Profile.Slot, profile.Id);
        // The missing sixth slot is filled with 0 and the five stored amounts keep their places;
        // the same padding takes the spent list from one entry to six.
        Assert.Equal([1, 2, 3, 4, 5, 0], profile.Currency.Values);
        Assert.Equal([7, 0, 0, 0, 0, 0], profile.Currency.Spent);
        Assert.Equal(6, profile.Currency.Earned.Length);
        // The null entry and the one without a creature id are dropped, while Ombry stays and gets
        // an empty list for its null screenshots.
        Assert.Equal("Ombry", Assert.Single(profile.Collection).CreatureId);
        Assert.Empty(profile.Collection[0].ScreenshotIds);
        Assert.Empty(profile.Inventory);
        Assert.Equal([LocationId.TownSquare, LocationId.TamselsOldHouse], profile.UnlockedLocations);
        // TownSquare is stored three times: the first stays in its place, and each of the two
        // removed copies logs its own line.
        Assert.Equal(2, Lines("Location TownSquare was duplicated. Removing from list.").Length);
        // Stored arrangements keep their order once the null is gone, and the missing locations
        // follow in enum order. Code that uses a location's number as an index would therefore
        // miss in a profile repaired like this one.
        Assert.Equal(
            [LocationId.RockPools, LocationId.TownSquare, LocationId.TownHarbour, .. AllLocations.Except(
                [LocationId.RockPools, LocationId.TownSquare, LocationId.TownHarbour])],
            profile.Locations.Select(arrangement => arrangement.LocationId));
        Assert.Empty(profile.Locations[1].Plants);
        Assert.Empty(profile.Locations[1].Items);
        // The stored Photo entry keeps its claimed level, the null goes, and the other
        // achievements are added to make 13.
        Assert.Equal(13, profile.PlayerAchievementsProgress.Count);
        Assert.Equal(2, AchievementTools.Find(profile.PlayerAchievementsProgress, AchievementId.Photo)!.LastLevelClaimed);
        Assert.Equal([4, 0], profile.LookoutLevels);
        Assert.Equal(1, profile.Stats.DaysPlayed);
        Assert.NotNull(profile.LastDailyReward);
        Assert.NotNull(profile.DragonCards);
    }

    [Fact]
    public void Photos_beyond_sixteen_stored_while_the_replace_question_was_open_are_thrown_away_with_their_files()
    {
        // Even ids from 0 to 34 make 18 photos. The first 16 end at id 30, so 32 and 34 are the
        // two in excess, and an id can never be mistaken for its position in the list.
        int[] ids = [.. Enumerable.Range(0, 18).Select(n => n * 2)];
        var profile = Read($$"""
            {
              "collection": [
                { "creature_id": "Ombry", "screenshots": [{{string.Join(",", ids)}}], "favorite": 32, "screenshot_counter": 35 },
                { "creature_id": "Vesko", "screenshots": [{{string.Join(",", ids[..16])}}], "favorite": 30 }
              ]
            }
            """);
        string PathOf(string creature, int id) => FileManager.Photos.GetPath(Profile.Slot, creature, id)!;
        // Both creatures get a file for every id, although Vesko's record lists only the first 16.
        // This shows later whether files are deleted for the right creature only.
        foreach (var id in ids)
        {
            SafeFile.Write(PathOf("Ombry", id), [1]);
            SafeFile.Write(PathOf("Vesko", id), [1]);
        }

        profile.Initialize();

        var (ombry, vesko) = (profile.Collection[0], profile.Collection[1]);
        Assert.Equal(ids[..16], ombry.ScreenshotIds);
        // The favourite, 32, was among the photos thrown away, so it falls back to 0. The counter
        // stays at 35 although the list is shorter.
        Assert.Equal((0, 35), (ombry.FavoriteScreenshot, ombry.ScreenshotCounter));
        Assert.Equal(ids[..16], ids.Where(id => File.Exists(PathOf("Ombry", id))));
        // Exactly 16 photos are within the limit, so Vesko's list and its favourite, the last id
        // kept, are left alone.
        Assert.Equal((16, 30), (vesko.ScreenshotIds.Count, vesko.FavoriteScreenshot));
        // Ids 32 and 34 stay on disk for Vesko: the clean-up removes the files of photos it cuts
        // from a record, not files that no record lists.
        Assert.All(ids, id => Assert.True(File.Exists(PathOf("Vesko", id))));
    }

    [Fact]
    public void Eight_arrangements_with_one_twice_still_gain_the_missing_location()
    {
        // RockPools comes twice and the last location is left out, so the list is as long as the
        // enum. Comparing the two lengths would not reveal the gap; each location has to be looked
        // for.
        LocationId[] stored = [LocationId.RockPools, .. AllLocations.SkipLast(1)];
        var locations = string.Join(",", stored.Select(id => $"{{\"location\":\"{id}\"}}"));
        var profile = Read($"{{\"locations\":[{locations}]}}");

        profile.Initialize();

        // The repeated arrangement is kept, unlike a repeated unlocked place, and the missing one
        // is added at the end.
        Assert.Equal([.. stored, LocationId.ThePlains], profile.Locations.Select(arrangement => arrangement.LocationId));
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    [InlineData(7, false, true)]
    public void An_old_profile_is_brought_up_to_date_once_and_saved_at_once(int version, bool capped, bool upgraded)
    {
        var xp = App.DataManager.GetLevelData(55)!.TotalXp + 5;
        (Profile.Version, Profile.Xp) = (version, xp);

        // Quitting stores the changed version and XP, and the new start loads them and runs the
        // upgrade. The base constructor cleared the log after the first start, so the lines
        // counted below belong to this restart.
        Restart();

        Assert.Equal(3, Profile.Version);
        // The cap is one point below the total for level 51, the highest XP that still counts as
        // level 50.
        Assert.Equal(capped ? App.DataManager.GetLevelData(51)!.TotalXp - 1 : xp, Profile.Xp);
        // The file is read with no further steps of the game, which shows that the upgraded
        // profile has already been written.
        Assert.Equal(3, (int)Stored()["version"]!);
        Assert.Equal(upgraded, Lines($"Profile updated from version {version} to version 3").Length == 1);
        Assert.Equal(capped, Lines($"Profile XP was {xp} (level 55) and has been capped to").Length == 1);
        Assert.Equal(!upgraded, Lines("Profile is already up to date (Version 3)").Length == 1);
    }

    [Fact]
    public void A_profile_survives_a_round_trip_with_every_member_under_its_name_and_in_its_form()
    {
        // The 750 milliseconds are there to be lost: times are stored in whole seconds, as the
        // expected text shows.
        Now = new DateTime(2026, 3, 2, 9, 15, 30, 750, DateTimeKind.Utc);
        const string second = "2026-03-02T09:15:30Z";
        var profile = Profile;
        profile.Collection.Add(new CollectionItem("Ombry", bond: 42.5f, timesMet: 3, timesVisited: 4)
        {
            ScreenshotCounter = 3,
            FirstMet = Now,
            ScreenshotIds = [0, 2],
            FavoriteScreenshot = 2,
            CompletedDialog = [1],
            CompletedQuizzes = [5],
        });
        InventoryTools.AddInventory(profile, Item("LegalPaper"), newItem: true, placed: false, quantity: 2, save: false);
        InventoryTools.AddPerishable(profile, Item("BlueberryPie"), quantity: 1, save: false);
        // Unlock takes no profile and works on the loaded one, which is the same object as the
        // local variable here.
        ProfileTools.Unlock(LocationId.TownSquare);
        var house = profile.Locations.Find(LocationId.TamselsOldHouse)!;
        house.Items.Add(new PlacedItem("LegalPaper", 0, Now) { IsDestroyed = true });
        house.Food.Add(new FoodItem("BlueberryPie", 1, Now, TimeSpan.FromMinutes(76)));
        house.Plants.Add(new PlantItem("Clover", 2, Now, TimeSpan.FromHours(12))
        {
            UpgradeStart = Now,
            UpgradeDuration = TimeSpan.FromHours(1),
            Level = 1,
        });
        profile.Stats.FriendshipsMaxed.Add("Ombry");
        profile.Stats.LastBonusPresent = Now;
        (profile.LastDailyReward.Date, profile.LastDailyReward.Day) = (Now, 3);
        (profile.LastGluttonyCheck, profile.OnboardingCompletionDate, profile.HasMadeIap) = (Now, Now, true);
        (profile.MissionPoints, profile.Xp, profile.EarlyScenes, profile.LookoutLevels) = (4, 100, 1, [2, 0]);
        profile.LastSave = Now;

        var text = FileManager.UserProfile.SerializeProfile(profile);
        var json = JsonNode.Parse(text)!.AsObject();

        // The names are compared in order, so renaming a member or moving it within the record
        // fails here.
        Assert.Equal(
            ["id", "currency", "collection", "inventory", "food_bank", "unlock_loc", "locations", "creatures",
                "lookouts", "current_mission", "normal_missions", "mission_history", "mission_points", "xp", "stats",
                "player_achievements", "gluttony_check", "time", "onboarding", "daily_reward", "onboarding_complete",
                "has_iap", "early_scenes", "dragon_cards", "version", "lookout_levels"],
            Names(json));
        Assert.Equal(["values", "spent", "earned"], Names(json["currency"]));
        Assert.Equal(
            ["screenshot_counter", "creature_id", "bond", "first_met", "times_met", "times_visited", "screenshots",
                "favorite", "dialog", "quizzes"],
            Names(json["collection"]![0]));
        Assert.Equal(
            """{"id":"LegalPaper","quantity":2,"placed":false}""", json["inventory"]![0]!.ToJsonString());
        Assert.Equal("""{"id":"BlueberryPie","quantity":1,"placed":false}""", json["food_bank"]![0]!.ToJsonString());
        Assert.Equal("""["TamselsOldHouse","TownSquare"]""", json["unlock_loc"]!.ToJsonString());
        // The number of the location can serve as an index because this profile's arrangements are
        // in enum order.
        var place = json["locations"]![(int)LocationId.TamselsOldHouse]!;
        Assert.Equal(["location", "plants", "food", "items"], Names(place));
        Assert.Equal("TamselsOldHouse", (string?)place["location"]);
        // The names are sorted first, so for placed things their presence is checked but not their
        // order in the JSON.
        Assert.Equal(["destroyed", "item", "position", "time"], Names(place["items"]![0]).Order());
        // A duration is stored as a number of ticks, 10,000,000 to the second: 76 minutes become
        // 45,600,000,000.
        Assert.Equal(TimeSpan.FromMinutes(76).Ticks, (long)place["food"]![0]!["expiration"]!);
        Assert.Equal(
            ["expiration", "item", "level", "position", "time", "upgrade", "upgrade_start"],
            Names(place["plants"]![0]).Order());
        Assert.Equal(
            ["tasks", "days_played", "last_login", "last_bonus_present", "items", "plants", "photos_taken", "friendships"],
            Names(json["stats"]));
        Assert.Equal(
            """{"achievement_id":"Meet","last_level_claimed":0}""", json["player_achievements"]![0]!.ToJsonString());
        Assert.Equal($$"""{"date":"{{second}}","day":3}""", json["daily_reward"]!.ToJsonString());
        Assert.All(
            [json["time"], json["gluttony_check"], json["onboarding_complete"], json["collection"]![0]!["first_met"],
                place["plants"]![0]!["upgrade_start"], json["stats"]!["last_bonus_present"]],
            time => Assert.Equal(second, (string?)time));

        var back = Read(text);
        // The two texts are compared, not the two profiles, because the profile in memory still
        // has the milliseconds that the stored form drops.
        Assert.Equal(text, FileManager.UserProfile.SerializeProfile(back));
        Assert.Equal(DateTimeKind.Utc, back.LastSave.Kind);
    }

    /// <summary>
    /// The JSON is read as plain text and no repair follows, so a test sees the record just as it
    /// was stored until it calls Initialize.
    /// </summary>
    private static Profile Read(string json) => FileManager.UserProfile.DeserializeProfile(json, encrypted: false)!;

    private static IEnumerable<string> Names(JsonNode? node) => node!.AsObject().Select(member => member.Key);

    /// <summary>
    /// Decodes the slot's file with EncryptDecrypt before parsing it, so a test sees what is on
    /// disk and not what the loaded profile holds.
    /// </summary>
    private static JsonNode Stored() =>
        JsonNode.Parse(FileManager.EncryptDecrypt(FileManager.UserProfile.Load(Profile.Slot)!))!;
}
