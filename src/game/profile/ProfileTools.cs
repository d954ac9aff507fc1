namespace Tamsel.PlayerProfile;

/// <summary>The rules over the profile. Only the daily reward's claim saves it.</summary>
public static partial class ProfileTools
{
    private static readonly TimeSpan ThirstyFrom = TimeSpan.FromHours(6);

    /// <param name="percentage">How far into that level the player is, from 0 to 1.</param>
    public delegate void XpGainedHandler(PlayerLevelData level, float percentage, bool levelUp);

    /// <summary>Once for each gain, however many levels it crosses.</summary>
    public static event XpGainedHandler? OnXpGained;

    public static bool IsUnlocked(LocationId locationId) => App.Profile.UnlockedLocations.Contains(locationId);

    public static bool IsUnlocked(LocationData locationData) => IsUnlocked(locationData.LocationId);

    public static bool HasMultipleLocations() => App.Profile.UnlockedLocations.Count > 1;

    public static void Unlock(LocationId locationId)
    {
        if (IsUnlocked(locationId))
        {
            Log.Trace("Profile Tools", "Location {0} was already unlocked", locationId);
            return;
        }

        App.Profile.UnlockedLocations.Add(locationId);
    }

    public static void Lock(LocationId locationId) => App.Profile.UnlockedLocations.Remove(locationId);

    /// <summary>Visitors need something to stand beside, and fresh food.</summary>
    public static bool IsEligibleForCreatureAppearance(LocationArrangement location) =>
        IsUnlocked(location.LocationId) && location.Items.Count > 0 && location.Food.Exists(food => !food.HasExpired);

    /// <param name="positive">It is a visitor that waits, and not something that has gone wrong.</param>
    public static bool RequiresAttention(LocationArrangement location, out bool positive)
    {
        positive = App.Profile.CreatureSchedule.Exists(
            visit => visit.Location == location.LocationId && visit is { Visited: true, Claimed: false });
        return positive || location.Everything().Any(item => item.HasExpired) || location.Plants.Exists(RequiresCare);
    }

    public static bool RequiresCare(LocationArrangement.PlantItem plant) => plant.RemainingLifeTime <= ThirstyFrom;

    /// <summary>The place's own, with that of all that stands there whole and fresh.</summary>
    public static Taste? GetTaste(LocationArrangement location)
    {
        if (App.DataManager.GetLocationData(location.LocationId) is not { } place)
        {
            return null;
        }

        var taste = new Taste() + place.Taste;
        foreach (var item in location.Everything().Where(item => !item.HasExpired))
        {
            if (App.DataManager.GetItemData(item.ItemId) is { } data)
            {
                taste += data.Taste * (item is LocationArrangement.PlantItem plant ? WeightOf(plant) : 1);
            }
        }

        return taste;
    }

    /// <summary>That of its whole map, locked locations included.</summary>
    public static Taste GetTaste(Profile profile, LookoutId lookout) => profile.Locations
        .Where(location => SceneTools.GetLookout(location.LocationId) == lookout)
        .Select(GetTaste)
        .OfType<Taste>()
        .Aggregate(new Taste(), (sum, taste) => sum + taste);

    public static void AddXp(Profile profile, int amount)
    {
        var before = App.DataManager.GetLevel(profile.Xp);
        profile.Xp = int.CreateSaturating((long)profile.Xp + amount);
        var level = App.DataManager.GetLevelPercentage(profile.Xp, out var percentage);
        OnXpGained?.Invoke(level, percentage, level != before);
    }

    public static int GetLookoutLevel(Profile profile, LookoutId lookout) =>
        profile.LookoutLevels.ElementAtOrDefault((int)lookout);

    /// <summary>Built, or opened by the player's level; before that the map offers it for gold.</summary>
    public static bool IsLookoutOpen(Profile profile, LookoutId lookout) =>
        GetLookoutLevel(profile, lookout) > 0 || profile.Level >= Profile.RequiredLevelForLookouts;

    /// <summary>The map shows the lookouts, open or for sale.</summary>
    public static bool AreLookoutsShown(Profile profile) => profile.Level >= Profile.RequiredLevelForLookoutsEarlyUnlock;

    public static void SetLookoutLevel(Profile profile, LookoutId lookout, int value)
    {
        if ((int)lookout < profile.LookoutLevels.Length)
        {
            profile.LookoutLevels[(int)lookout] = value;
        }
    }

    /// <summary>By the computer's own clock, which the developers' time skip does not move.</summary>
    public static bool CanSeeBonusPresent(Profile profile, TimeSpan cooldownTime) =>
        profile.Stats.LastBonusPresent.Plus(cooldownTime) <= Time.UtcNow;

    private static float WeightOf(LocationArrangement.PlantItem plant) =>
        plant.GetItemLevel(updateData: false) switch { 0 => 0.25f, 1 => 0.5f, _ => 1 } + (plant.IsUpgraded ? 0.25f : 0);
}
