/*
 * Picks creatures for locations and lookouts, and a free spot for a visit. Both selections start
 * with a debug override, then let Interested filter the creature data by day, holiday, caller's
 * condition and taste score, and have Rank draw a weight for each and sort. Locations add a boost
 * from their plants and treat creatures of the day's species apart; lookouts do neither and take
 * only the first. Results depend on dice, the loaded profile and the data catalogues, and nothing
 * here adds the visit to the schedule.
 */
namespace Tamsel;

/// <summary>
/// Who may visit a place, and in which order they are taken. Each draws a weight and the lowest comes first, so what
/// favours a creature is taken off its weight.
/// </summary>
public static class AppearanceChance
{
    /// <summary>
    /// Cannot clash with a real spot, since positions are only accepted from 0 up.
    /// </summary>
    public const int NoSpot = -1;

    private const float CalendarCreatureChance = 0.05f;
    private const float FullBondFactor = 0.5f;

    /// <summary>
    /// Multiplies matching traits and adds them up. A place with Fun 2 and Chill 1 scores 2 * 3 + 1
    /// * -1 = 5 for a creature with Fun 3 and Chill -1, the rest being 0. If either side is missing
    /// the score is 0.
    /// </summary>
    public static float GetAppearanceScore(Taste? locationTaste, Taste? creatureModifier) =>
        (locationTaste, creatureModifier) is ({ } place, { } liking)
            ? place.Fun * liking.Fun + place.Chill * liking.Chill + place.Bling * liking.Bling
                + place.Nature * liking.Nature
            : 0;

    /// <summary>
    /// The rarity bonus only raises the cap, while the calendar bonus is added after it and can
    /// exceed it. With score 40, base 2, maximum 15, rarity 3 and calendar 4, the result is min(20,
    /// 18) + 4 = 22.
    /// </summary>
    public static float GetAppearanceChance(
        Boundaries boundaries, float appearanceScore, float rarityBonus, float calendarBonus) =>
        appearanceScore + calendarBonus < boundaries.MinScore
            ? 0
            : MathF.Min(appearanceScore / boundaries.BaseScore, boundaries.MaxAppearanceChance + rarityBonus)
                + calendarBonus;

    /// <summary>
    /// Grows with the score: a VisitBonus of 0.5 on a score of 20 gives 10.
    /// </summary>
    public static float CalculateCalendarBoost(CreatureData creature, CalendarBonus bonus, float score) =>
        creature.Species == bonus.CreatureSpecies ? bonus.VisitBonus * score : 0;

    /// <summary>
    /// Boosts of several plants add up. Two living plants for this rarity with an amount of 10, one
    /// at level 0 and one at level 2, give 5 + 10 = 15.
    /// </summary>
    public static float CalculateRarityBoost(LocationArrangement arrangement, Rarity creatureRarity)
    {
        var boost = 0f;
        foreach (var plant in arrangement.Plants)
        {
            if (!plant.HasExpired
                && App.DataManager.GetItemData(plant.ItemId) is { } data
                && data.ChanceBoost == creatureRarity)
            {
                boost += data.ChanceBoostAmount * GetPlantChanceBoostMultiplier(plant);
            }
        }

        return boost;
    }

    /// <summary>
    /// Level 2 and above give the full boost.
    /// </summary>
    public static float GetPlantChanceBoostMultiplier(LocationArrangement.PlantItem plant) =>
        plant.Level switch { 0 => 0.5f, 1 => 0.75f, _ => 1 };

    /// <summary>In whatever state it is.</summary>
    public static bool HasItem(LocationArrangement arrangement, string itemId) =>
        arrangement.Everything().Any(item => item.ItemId == itemId);

    /// <summary>The creatures to plan at a location, best first.</summary>
    public static CreatureData[] GetAvailableCreatures(
        LocationArrangement arrangement,
        LocationId location,
        Taste? locationTaste,
        int maxCreatures,
        Weekday day,
        Holiday holiday)
    {
        // The override skips every condition and the limit. A forced lookout creature is left to
        // GetLookoutCreature, and planning here goes on as usual.
        if (Forced() is { LookoutAvailability.IsLookoutCreature: false } forced)
        {
            Log.Warning("Scheduling", "Overriding creature scheduling: {0}", forced);
            return [forced];
        }

        // Creatures of the day's kind are not weighed: the last of them is kept aside, and now and then put first.
        var bonus = BonusOf(day);
        // One of the required items is enough, and an empty list asks for none. A creature with a
        // visit in the profile's schedule, at whatever location, is left out, so it is not planned
        // twice.
        var candidates = Interested(locationTaste, day, holiday, bonus, creature =>
            !creature.LookoutAvailability.IsLookoutCreature
            && !creature.ExcludedLocations.Contains(location)
            && (creature.RequiredItems is [] || creature.RequiredItems.Any(item => HasItem(arrangement, item)))
            && !App.Profile.CreatureSchedule.Exists(visit => visit.CreatureId == creature.CreatureId));
        var ofTheDay = candidates.FindLast(creature => creature.Species == bonus.CreatureSpecies);
        var ranked = Rank(
            candidates.Where(creature => creature.Species != bonus.CreatureSpecies),
            locationTaste,
            bonus,
            rarity => CalculateRarityBoost(arrangement, rarity));
        // Inserted before the limit is applied, so with room for 3 and three ranked creatures the
        // last of them loses its place.
        if (ofTheDay is not null && Dice.Value < CalendarCreatureChance)
        {
            ranked.Insert(0, ofTheDay);
            Log.Debug("Creature Schedule", "Added calendar creature to list of eligible creatures");
        }

        return [.. ranked.Take(maxCreatures)];
    }

    /// <summary>The creature to plan at a lookout that is built to that level.</summary>
    public static CreatureData? GetLookoutCreature(
        LookoutId lookout, Taste taste, Weekday day, Holiday holiday, int level)
    {
        if (Forced() is { LookoutAvailability.IsLookoutCreature: true } forced)
        {
            Log.Warning("Scheduling", "Overriding lookout scheduling: {0}", forced);
            return forced;
        }

        var bonus = BonusOf(day);
        // A creature of level 2 can come to a lookout of level 2 or 3, not 1. Creatures of the
        // day's species are weighed with the others here, and there is no rarity boost because no
        // plants are involved.
        var candidates = Interested(taste, day, holiday, bonus, creature =>
            creature.LookoutAvailability.AppearsInLookout(lookout) && creature.LookoutAvailability.Level <= level);
        return Rank(candidates, taste, bonus, _ => 0).FirstOrDefault();
    }

    /// <summary>
    /// Any whole decoration that has no visit yet, on a spot that the place has: one that stands elsewhere cannot be
    /// shown, and its visitor could never be met. Every creature is as happy on any of them.
    /// </summary>
    public static int GetFreeCreatureHotSpot(Location location, Profile profile, Personality creaturePersonality)
    {
        // A location that the profile lacks has no decorations, which ends in NoSpot.
        var decorations = profile.Locations.Find(location.Id)?.Items ?? [];
        var free = decorations
            .Where(item => !item.IsDestroyed && item.Position >= 0 && item.Position < location.ItemHotSpotCount)
            .Select(item => item.Position)
            .ToList();
        foreach (var visit in profile.CreatureSchedule.Where(visit => visit.Location == location.Id))
        {
            // Every visit still in the schedule holds its spot, whatever its phase. Removing a
            // spot that is not in the list does nothing.
            free.Remove(visit.SpotIndex);
        }

        return free.Count > 0 ? free.GetRandom() : NoSpot;
    }

    /// <summary>
    /// Null, and so normal planning, unless debugging is on, an override is set and its creature
    /// has data.
    /// </summary>
    private static CreatureData? Forced() =>
        DebugFunctions.Enabled && DebugFunctions.CreatureScheduleOverride is { } id
            ? App.DataManager.GetCreatureData(id)
            : null;

    /// <summary>
    /// A day without an entry gets a bonus of zero, so callers need no null check and the calendar
    /// boost comes to 0.
    /// </summary>
    private static CalendarBonus BonusOf(Weekday day) =>
        CalendarTools.Find(App.DataManager.CalendarData.Bonuses, day) ?? new(day, CreatureSpecies.All, 0, 0);

    /// <summary>
    /// The calendar boost counts towards the minimum: with MinScore 10 and VisitBonus 0.5, a score
    /// of 8 passes as 8 + 4 = 12 on the day of its species and fails on others. A creature must
    /// also be in CreatureInfoList, not just in the creature data.
    /// </summary>
    private static List<CreatureData> Interested(
        Taste? taste, Weekday day, Holiday holiday, CalendarBonus bonus, Func<CreatureData, bool> mayCome) =>
    [
        .. from creature in App.DataManager.GetCreatureData()
           where (creature.Weekday == Weekday.Any || creature.Weekday == day)
               && (creature.Holiday == Holiday.Any || creature.Holiday == holiday)
               && mayCome(creature)
               && App.DataManager.CreatureInfoList.Find(creature.CreatureId) is not null
           let score = GetAppearanceScore(taste, creature.EffectsModifier)
           where score + CalculateCalendarBoost(creature, bonus, score) >= creature.Boundaries.MinScore
           select creature,
    ];

    /// <summary>
    /// Expects candidates from Interested with the same taste and bonus, so that their scores here
    /// already meet the minimum.
    /// </summary>
    private static List<CreatureData> Rank(
        IEnumerable<CreatureData> candidates, Taste? taste, CalendarBonus bonus, Func<Rarity, float> rarityBoost)
    {
        List<WeightedCreatureData> weighted = [];
        foreach (var creature in candidates)
        {
            var score = GetAppearanceScore(taste, creature.EffectsModifier);
            var (calendar, rarity) = (CalculateCalendarBoost(creature, bonus, score), rarityBoost(creature.Rarity));
            if (GetAppearanceChance(creature.Boundaries, score, rarity, calendar) <= Dice.Range(1, 100))
            {
                // A draw of 12 with a calendar boost of 4 and a rarity boost of 3 weighs 5, or 2.5
                // for a true friend. A weight of -4 becomes -6 for a true friend; plain halving
                // would give -2 and put it later.
                var weight = Dice.Range(0, creature.Boundaries.MaxAppearanceChance) - (calendar + rarity);
                // A creature that is not in the collection has no bond to compare, which makes
                // this false.
                var isTrueFriend = App.Profile.Collection.Find(creature.CreatureId)?.Bond >= CollectionItem.MaxBond;

                // A true friend comes sooner: half its weight is taken off, even when boosts have made it negative.
                weighted.Add(new(isTrueFriend ? weight - MathF.Abs(weight) * FullBondFactor : weight, creature));
            }
        }

        // The sort is stable, so equal weights keep the order of the candidates.
        return [.. weighted.OrderBy(entry => entry.Value).Select(entry => entry.CreatureData)];
    }

    /// <summary>
    /// Holds the weight beside its creature, so that it is drawn once and stays fixed while
    /// sorting.
    /// </summary>
    private readonly record struct WeightedCreatureData(float Value, CreatureData CreatureData);
}
