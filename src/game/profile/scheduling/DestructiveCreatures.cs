/*
 * Takes a list of visits, finds the destructive creatures among them and turns their locations'
 * decorations into broken ones in the loaded profile. A first pass breaks what stands on the
 * culprit's own spot, and a second breaks a random share of the location. Both passes, like
 * repairs, end in SetState, which raises OnItemStateChanged when the flag really flips.
 */
using static Tamsel.PlayerProfile.LocationArrangement;

namespace Tamsel.Scheduling;

/// <summary>What a destructive visitor does when nobody comes to meet it.</summary>
public static class DestructiveCreatures
{
    private const float LeastShare = 0.25f;
    private const float GreatestShare = 0.75f;
    private const int MostBroken = 8;

    public delegate void ItemStateChangeHandler(PlacedItem placement, bool isDestroyed);

    public static event ItemStateChangeHandler? OnItemStateChanged;

    /// <summary>In each location, the first such visitor breaks its own decoration and some others.</summary>
    public static void CheckForDestructiveCreatures(List<BaseCreatureSchedule> expiredCreatures)
    {
        // OfType leaves lookout visits out, and DistinctBy keeps the earliest in the list for a
        // location, so two culprits in one place do not double the damage.
        var culprits = expiredCreatures.OfType<CreatureSchedule>()
            .Where(visit => App.DataManager.CreatureInfoList.Find(visit.CreatureId) is { } creature
                && creature.Personality.HasFlag(Personality.Destructive))
            .DistinctBy(visit => visit.Location)
            .ToList();
        foreach (var visit in culprits)
        {
            var decorations = App.Profile.Locations.Find(visit.Location)?.Items ?? [];
            decorations.FindAll(item => item.Position == visit.SpotIndex).ForEach(item => DestroyItem(item));
        }

        culprits.ForEach(visit => DestroyLocation(visit.Location, App.Profile));
    }

    /// <summary>False if it was broken already.</summary>
    public static bool DestroyItem(PlacedItem item) => SetState(item, isDestroyed: true);

    /// <summary>False if it was whole already.</summary>
    public static bool RepairItem(PlacedItem item) => SetState(item, isDestroyed: false);

    public static void DestroyLocation(LocationId locationId, Profile profile)
    {
        if (profile.Locations.Find(locationId) is { } arrangement)
        {
            // The shuffle works on a copy, so the saved order of the location's items stays as it
            // was.
            List<PlacedItem> items = [.. arrangement.Items];
            items.Shuffle();
            DestroyItems(profile, items, locationId, GetDestructionCount(arrangement));
        }
    }

    /// <summary>
    /// The cast rounds down before the clamp: 10 items at a draw of 0.5 give 5, 2 items at 0.25
    /// give 0 and so 1, and 20 items at 0.75 give 15 and so 8.
    /// </summary>
    public static int GetDestructionCount(LocationArrangement location) =>
        Math.Clamp((int)(Dice.Range(LeastShare, GreatestShare) * location.Items.Count), 1, MostBroken);

    /// <summary>Breaks the first so many, and calls off the visits to them.</summary>
    public static void DestroyItems(Profile profile, List<PlacedItem> items, LocationId location, int count)
    {
        foreach (var item in items.Take(count))
        {
            // The visit goes before the item breaks, so handlers of the event find the schedule
            // already without it.
            if (profile.CreatureSchedule.FindLast(one => one.Location == location && one.SpotIndex == item.Position)
                is { } visit)
            {
                Log.Debug("Destructive Creatures", "Removing scheduling for {0}, item is destroyed", visit.CreatureId);
                profile.CreatureSchedule.Remove(visit);
            }

            DestroyItem(item);
        }
    }

    private static bool SetState(PlacedItem item, bool isDestroyed)
    {
        if (item.IsDestroyed == isDestroyed)
        {
            return false;
        }

        item.IsDestroyed = isDestroyed;
        OnItemStateChanged?.Invoke(item, isDestroyed);
        return true;
    }
}
