/*
 * Checks the rules that ProfileTools applies to the loaded profile: visitors, calls for attention,
 * tastes, unlocked places, daily rewards, the bonus present and lookout levels. The tests run on
 * the simplified tastes of PlainTastes, so that each sum can be followed by hand. They place
 * things directly in House and move the clock through Now, which lets food go stale or a day pass
 * without waiting. Where a method returns its answer with an out value, both are compared as one
 * tuple, which works because C# evaluates the call before it reads the variable.
 */
using static Tamsel.PlayerProfile.LocationArrangement;
using FoodItem = Tamsel.PlayerProfile.LocationArrangement.FoodItem;
using PlantItem = Tamsel.PlayerProfile.LocationArrangement.PlantItem;

namespace Tamsel.Tests;

public sealed class ProfileRulesTests() : ProfileTest(PlainTastes)
{
    private static LocationArrangement House => Profile.Locations.Find(LocationId.TamselsOldHouse)!;

    [Fact]
    public void Visitors_come_to_an_unlocked_place_with_something_to_stand_by_and_fresh_food()
    {
        var house = House;
        house.Items.Add(new PlacedItem("LegalPaper", 0, Now) { IsDestroyed = true });
        house.Food.Add(new FoodItem("BlueberryPie", 0, Now.AddHours(-2), TimeSpan.FromHours(1)));
        // Food placed two hours ago with a life of one hour is stale, so the place is refused
        // although it has a decoration, a broken one.
        Assert.False(ProfileTools.IsEligibleForCreatureAppearance(house));

        house.Food.Add(new FoodItem("BlueberryPie", 1, Now, TimeSpan.FromHours(1)));
        // Fresh food is all that was missing: the broken decoration is enough to stand by.
        Assert.True(ProfileTools.IsEligibleForCreatureAppearance(house));

        // The same contents under the id of a locked place are refused, so being unlocked is a
        // condition of its own.
        house.LocationId = LocationId.TownSquare;
        Assert.False(ProfileTools.IsEligibleForCreatureAppearance(house));
    }

    [Fact]
    public void A_waiting_creature_calls_the_player_before_what_has_gone_wrong()
    {
        House.Food.Add(new FoodItem("BlueberryPie", 0, Now.AddHours(-2), TimeSpan.FromHours(1)));
        var visit = new CreatureSchedule { CreatureId = "Ombry", Location = LocationId.TamselsOldHouse, Phase = 2 };
        Profile.CreatureSchedule.Add(visit);

        // The stale pie and the creature in phase 2 both call the player, and the creature wins,
        // which makes the call a positive one.
        Assert.Equal((true, true), (ProfileTools.RequiresAttention(House, out var positive), positive));
        visit.Phase = 3;
        // In phase 3 the creature no longer calls, so the stale pie behind it shows through as a
        // call that is not positive.
        Assert.Equal((true, false), (ProfileTools.RequiresAttention(House, out positive), positive));
        House.Food.Clear();
        Assert.Equal((false, false), (ProfileTools.RequiresAttention(House, out positive), positive));
        House.Plants.Add(new PlantItem("Clover", 0, Now, TimeSpan.FromHours(5)));
        // Clover that has just been planted calls for attention by itself, with no creature or
        // food involved.
        Assert.Equal((true, false), (ProfileTools.RequiresAttention(House, out positive), positive));
    }

    [Fact]
    public void A_place_tastes_of_itself_and_of_what_stands_there_whole_fresh_and_grown()
    {
        House.Items.Add(new PlacedItem("LegalPaper", 0, Now));
        House.Items.Add(new PlacedItem("LegalPaper", 1, Now) { IsDestroyed = true });
        House.Food.Add(new FoodItem("BlueberryPie", 0, Now.AddHours(-2), TimeSpan.FromHours(1)));
        var clover = new PlantItem("Clover", 0, Now.AddMinutes(-60), TimeSpan.FromHours(12));
        House.Plants.Add(clover);

        // The house gives fun 1, the whole paper chill 2, and the clover 2 of its 4 in each taste:
        // 1 + 2 = 3 fun and 2 + 2 = 4 chill. The broken paper and the stale pie add nothing.
        Assert.Equal((3f, 4f, 2f, 2f), Values(ProfileTools.GetTaste(House)));

        clover.Care(12, 1);
        // After the care the clover gives 3 of its 4 instead of 2, which raises each taste by 1.
        Assert.Equal((4f, 5f, 3f, 3f), Values(ProfileTools.GetTaste(House)));
    }

    [Fact]
    public void A_lookout_tastes_of_the_places_on_its_map_locked_or_not()
    {
        var town = ProfileTools.GetTaste(Profile, LookoutId.Town);
        var wilderness = ProfileTools.GetTaste(Profile, LookoutId.Wilderness);

        // TownSquare is still locked for this player, yet its paper adds chill 2 to the town
        // lookout and nothing to the wilderness.
        Profile.Locations.Find(LocationId.TownSquare)!.Items.Add(new PlacedItem("LegalPaper", 0, Now));

        Assert.Equal(Values(town + new Taste(0, 2, 0, 0)), Values(ProfileTools.GetTaste(Profile, LookoutId.Town)));
        Assert.Equal(Values(wilderness), Values(ProfileTools.GetTaste(Profile, LookoutId.Wilderness)));
    }

    [Fact]
    public void Unlocking_twice_changes_nothing_and_says_so()
    {
        ProfileTools.Unlock(LocationId.TamselsOldHouse);
        Assert.False(ProfileTools.HasMultipleLocations());
        Assert.Single(Lines("Profile Tools: Location TamselsOldHouse was already unlocked"));

        ProfileTools.Unlock(LocationId.RockPools);
        Assert.True(ProfileTools.HasMultipleLocations() && ProfileTools.IsUnlocked(LocationId.RockPools));
        ProfileTools.Lock(LocationId.RockPools);
        Assert.Equal([LocationId.TamselsOldHouse], Profile.UnlockedLocations);
    }

    [Fact]
    public void A_claim_late_at_night_offers_the_next_reward_after_midnight_and_a_missed_day_starts_again()
    {
        Assert.Equal((true, 1), (ProfileTools.GetDailyRewardProgress(Profile, out var day), day));
        Now = new DateTime(2026, 3, 3, 23, 59, 0, DateTimeKind.Utc);
        // The claim is made one minute before midnight, so the next checks can tell a change of
        // date from a wait of 24 hours.
        ProfileTools.UpdateDailyRewardProgress();
        Assert.Equal((false, 2), (ProfileTools.GetDailyRewardProgress(Profile, out day), day));
        // Asking again gives the same answer, so the question itself does not move the calendar
        // on.
        Assert.Equal((false, 2), (ProfileTools.GetDailyRewardProgress(Profile, out day), day));

        Now = new DateTime(2026, 3, 4, 0, 1, 0, DateTimeKind.Utc);
        // Two minutes after the claim the date is new, and the second reward can be taken.
        Assert.Equal((true, 2), (ProfileTools.GetDailyRewardProgress(Profile, out day), day));
        // Cleared so that the line about a missed day can only come from the call below.
        Logged.Clear();
        Now = new DateTime(2026, 3, 5, 0, 1, 0, DateTimeKind.Utc);
        // Nothing was claimed on 4 March, so on 5 March the count is back at day 1, ready to
        // claim.
        Assert.Equal((true, 1), (ProfileTools.GetDailyRewardProgress(Profile, out day), day));
        Assert.Single(Lines("Daily Reward: Missed a day, resetting calendar"));
    }

    [Fact]
    public void The_calendar_goes_round_after_its_last_reward_and_each_claim_is_saved()
    {
        // Guards the 7 used below: with another number of rewards, day 7 would not be the last
        // one.
        Assert.Equal(7, App.DataManager.CalendarData.Rewards.Length);
        Profile.LastDailyReward.Day = 7;

        ProfileTools.UpdateDailyRewardProgress();

        Assert.Equal(1, Profile.LastDailyReward.Day);
        Assert.Single(Lines("Claimed all rewards, resetting daily reward to first day"));
        StepSeconds(0.1f);
        Assert.Contains("\"day\":1", FileManager.EncryptDecrypt(FileManager.UserProfile.Load(Profile.Slot)!));
    }

    [Fact]
    public void The_bonus_present_waits_out_its_cooldown_on_the_computers_clock()
    {
        Profile.Stats.LastBonusPresent = Now;
        Now += TimeSpan.FromMinutes(59);
        Assert.False(ProfileTools.CanSeeBonusPresent(Profile, TimeSpan.FromHours(1)));
        Now += TimeSpan.FromMinutes(1);
        // The present is back when exactly the full hour has passed, not only after it.
        Assert.True(ProfileTools.CanSeeBonusPresent(Profile, TimeSpan.FromHours(1)));
        // A profile that has no earlier present recorded does not have to wait.
        Assert.True(ProfileTools.CanSeeBonusPresent(new Profile(), TimeSpan.FromHours(1)));
    }

    [Fact]
    public void A_lookout_beyond_the_stored_levels_reads_as_unbuilt_and_is_not_written()
    {
        ProfileTools.SetLookoutLevel(Profile, LookoutId.Town, 2);
        // The list holds two levels, at indexes 0 and 1, so a lookout numbered 2 has no place; the
        // write is ignored and does not lengthen the list.
        ProfileTools.SetLookoutLevel(Profile, (LookoutId)2, 3);

        Assert.Equal([0, 2], Profile.LookoutLevels);
        Assert.Equal(2, ProfileTools.GetLookoutLevel(Profile, LookoutId.Town));
        Assert.Equal(0, ProfileTools.GetLookoutLevel(Profile, (LookoutId)2));
    }

    /// <summary>
    /// Turns a taste into a tuple so that it is compared by its four numbers; a null taste fails
    /// the test with an exception.
    /// </summary>
    private static (float, float, float, float) Values(Taste? taste) =>
        (taste!.Fun, taste.Chill, taste.Bling, taste.Nature);
}
