/*
 * Fills the profile with future visits to locations and lookouts. Both planners first work out the
 * tastes of the places, then clear visits that no longer hold, then add new ones, and save at the
 * end. The order matters, since a stale visit left in the list would count as a place already
 * taken. Locations are topped up towards a random target, whereas a lookout gets a single visit.
 * DrawTimes sets the start and length for both kinds.
 */
namespace Tamsel.Scheduling;

public sealed partial class ScheduleManager
{
    // From a draw to the share of a location's spots that get a visitor: mostly a few, now and then a crowd.
    private static readonly Curve CreatureCountCurve = new(new Curve.Key(0, 0.1f, 0, 0.3f), new Curve.Key(1, 0.8f, 1.6f));

    /// <summary>Tops every location up with visits, and saves. Gives the tutorial's reminder, if one is due.</summary>
    public static NotificationsManager.Notification? ScheduleCreatures(Profile profile)
    {
        Log.Debug(Tag, "Scheduling creature appearances");
        try
        {
            // During the main tutorial its scripted visits replace the normal plan; the save below
            // still runs on this return.
            if (!OnboardingService.IsMainComplete)
            {
                return TutorialVisits.Schedule(profile);
            }

            var tastes = GetLocationTastes(profile);
            ClearInvalidCreatureScheduling(profile.CreatureSchedule, profile.Locations, tastes);
            var (day, holiday) = (TimeManager.GetWeekday(), TimeManager.GetHoliday());
            foreach (var arrangement in profile.Locations)
            {
                TopUp(profile, arrangement, tastes[arrangement.LocationId], day, holiday);
            }

            return null;
        }
        finally
        {
            // This may be the run's last chance, whatever became of the plan.
            App.SaveProfile(immediate: true);
        }
    }

    /// <summary>Gives each lookout that has no visit one, and saves.</summary>
    public static void ScheduleLookoutCreatures(Profile profile)
    {
        Log.Debug(Tag, "Scheduling lookout creature appearances");
        // Until the main tutorial is over, lookouts get no visits, and this method returns without
        // saving.
        if (!OnboardingService.IsMainComplete)
        {
            return;
        }

        var tastes = GetLookoutTastes(profile);
        ClearInvalidLookoutScheduling(profile.LookoutSchedule, tastes);
        var (day, holiday) = (TimeManager.GetWeekday(), TimeManager.GetHoliday());
        // Except reads the whole schedule into a set before it yields the first lookout, so adding
        // to that schedule inside the loop does not disturb the enumeration. A lookout for which
        // no creature is found stays empty until a later call.
        foreach (var lookout in Enum.GetValues<LookoutId>().Except(profile.LookoutSchedule.Select(one => one.Lookout)))
        {
            var level = ProfileTools.GetLookoutLevel(profile, lookout);
            if (AppearanceChance.GetLookoutCreature(lookout, tastes[lookout], day, holiday, level) is { } creature)
            {
                ScheduleCreature(profile.LookoutSchedule, creature, lookout);
                Log.Debug(Tag, "Added new schedule item for {0}", lookout);
            }
            else
            {
                Log.Trace(Tag, "No eligible creatures found for {0}\n{1}", lookout, tastes[lookout]);
            }
        }

        App.SaveProfile(immediate: true);
    }

    /// <summary>
    /// Adds to the list without checking that the spot is free and without saving; both are left to
    /// the caller.
    /// </summary>
    public static void ScheduleCreature(
        List<CreatureSchedule> list, CreatureData creature, int spot, LocationId location)
    {
        var game = creature.GameChances.GetGameType(Dice.Value);
        var (time, duration) = DrawTimes(creature.VisitTimes);
        list.Add(new CreatureSchedule(creature.CreatureId, location, spot, time, duration, game));
    }

    /// <summary>
    /// A lookout visit has neither a spot nor a game, so just the times are drawn.
    /// </summary>
    public static void ScheduleCreature(List<LookoutSchedule> list, CreatureData creature, LookoutId lookout)
    {
        var (time, duration) = DrawTimes(creature.VisitTimes);
        list.Add(new LookoutSchedule(creature.CreatureId, lookout, time, duration));
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so of two arrangements for one location the first
    /// supplies the taste.
    /// </summary>
    public static Dictionary<LocationId, Taste?> GetLocationTastes(Profile profile) => profile.Locations
        .DistinctBy(arrangement => arrangement.LocationId)
        .ToDictionary(arrangement => arrangement.LocationId, ProfileTools.GetTaste);

    /// <summary>
    /// Going through the enum gives an entry even to a lookout without visits, so indexing by a
    /// defined lookout cannot miss.
    /// </summary>
    public static Dictionary<LookoutId, Taste> GetLookoutTastes(Profile profile) =>
        Enum.GetValues<LookoutId>().ToDictionary(id => id, id => ProfileTools.GetTaste(profile, id));

    /// <summary>Drops the visits that are done with, and those that would no longer be made.</summary>
    public static void ClearInvalidCreatureScheduling(
        List<CreatureSchedule> visits, List<LocationArrangement> arrangements, Dictionary<LocationId, Taste?> tastes)
    {
        Log.Trace(Tag, "Clearing possible invalid creature scheduling");
        visits.RemoveAll(visit => !StillHolds(visit));

        // A settled visit is excused from the eligibility and taste tests, but it still falls when
        // its location is locked, its creature is unknown or its decoration is missing or broken.
        // The arrangement is looked up before the taste is indexed, so a visit to a location
        // without an arrangement is dropped before its missing key could throw.
        bool StillHolds(CreatureSchedule visit) =>
            !visit.Claimed
            && ProfileTools.IsUnlocked(visit.Location)
            && App.DataManager.GetCreatureData(visit.CreatureId) is { } creature
            && arrangements.Find(visit.Location) is { } arrangement
            && arrangement.Items.Find(visit.SpotIndex) is { IsDestroyed: false }
            && (IsSettled(visit)
                || (ProfileTools.IsEligibleForCreatureAppearance(arrangement)
                    && StillAppeals(creature, visit.Location, tastes[visit.Location])));
    }

    public static void ClearInvalidLookoutScheduling(List<LookoutSchedule> visits, Dictionary<LookoutId, Taste> tastes)
    {
        Log.Trace(Tag, "Clearing possible invalid lookout scheduling");
        visits.RemoveAll(visit => !StillHolds(visit));

        // Being settled does not help a creature that no longer appears in that lookout; it just
        // skips the taste test.
        bool StillHolds(LookoutSchedule visit) =>
            !visit.Claimed
            && App.DataManager.GetCreatureData(visit.CreatureId) is { } creature
            && creature.LookoutAvailability.AppearsInLookout(visit.Lookout)
            && (IsSettled(visit) || StillAppeals(creature, visit.Lookout, tastes[visit.Lookout]));
    }

    // A creature that has come stays, whatever has changed since.
    private static bool IsSettled(BaseCreatureSchedule visit) =>
        visit.Visited || (DebugFunctions.Enabled && DebugFunctions.CreatureScheduleOverride == visit.CreatureId);

    /// <summary>
    /// A score equal to the minimum still holds. The place is used for the log alone.
    /// </summary>
    private static bool StillAppeals(CreatureData creature, Enum place, Taste? taste)
    {
        var score = AppearanceChance.GetAppearanceScore(taste, creature.EffectsModifier);
        var least = creature.Boundaries.MinScore;
        if (score < least)
        {
            Log.Trace(
                Tag, "Schedule item no longer meets min score. {0} in {1}\n{2} < {3}", creature.CreatureId, place, score, least);
        }

        return score >= least;
    }

    private static void TopUp(
        Profile profile, LocationArrangement arrangement, Taste? taste, Weekday day, Holiday holiday)
    {
        var id = arrangement.LocationId;
        if (!ProfileTools.IsUnlocked(id)
            || !ProfileTools.IsEligibleForCreatureAppearance(arrangement)
            || App.DataManager.LocationList.Find(id) is not { } location)
        {
            Log.Trace(Tag, "Location {0} is not eligible for creature appearance", id);
            return;
        }

        // The curve turns a random draw into a position between 1 and the number of spots. With 9
        // spots and a curve value of 0.5 the target is 5.
        var target = (int)MathF.Round(
            Blend.Clamped(1, location.ItemHotSpotCount, CreatureCountCurve.Evaluate(Dice.Value)));
        // Claimed visits do not count towards the target. A target of 5 with 3 unclaimed visits
        // leaves 2 to add; with 5 or more, the location is left alone.
        var wanted = target - profile.CreatureSchedule.Count(visit => visit.Location == id && !visit.Claimed);
        if (wanted <= 0)
        {
            return;
        }

        var creatures = AppearanceChance.GetAvailableCreatures(arrangement, id, taste, wanted, day, holiday);
        if (creatures.Length == 0)
        {
            Log.Trace(Tag, "No eligible creatures found for {0}\n{1}", id, taste);
            return;
        }

        foreach (var creature in creatures)
        {
            // A creature without an info record is placed with the default personality.
            var personality = App.DataManager.CreatureInfoList.Find(creature.CreatureId)?.Personality ?? default;
            var spot = AppearanceChance.GetFreeCreatureHotSpot(location, profile, personality);
            // With no spot left for this creature, the rest of the draw is given up too. Visits go
            // into the profile one by one, and the next spot is looked up in that same profile.
            if (spot == AppearanceChance.NoSpot)
            {
                break;
            }

            ScheduleCreature(profile.CreatureSchedule, creature, spot, id);
        }

        Log.Debug(Tag, "Added {0} new schedule items to {1}", creatures.Length, id);
    }

    // A creature of the day waits for dawn and leaves at dusk, and one of the night the other way round.
    private static (DateTime Time, TimeSpan Duration) DrawTimes(VisitTimes times)
    {
        var wait = Dice.Range(times.WaitMin, times.WaitMax + 1);
        long length = Dice.Range(times.VisitMin, times.VisitMax + 1);
        var multiplier = App.DataManager.GetLevel(App.Profile.Xp).AppearanceTimeMultiplier;
        // The player's level scales the wait but not the length of the stay. The wait is at least
        // one unit, so a start is not planned for the present unit. A multiplier of 0.5 and a wait
        // of 5 give 2.5, which MathF.Round takes to the even 2.
        var start = TimeManager.GetUnits(TimeManager.Now) + Math.Max(1, (int)MathF.Round(multiplier * wait));
        // The start is moved first, because the cap on the length is measured from it. If the
        // start moves to unit 110 and the next night begins at 122, a length of 20 is cut to 12.
        // Creatures with another time of day keep both values as drawn.
        if (times.TimeOfDay == TimeOfDay.Day)
        {
            start = TimeManager.GetNextDay(start);
            length = Math.Min(length, TimeManager.GetNextNight(start) - start);
        }
        else if (times.TimeOfDay == TimeOfDay.Night)
        {
            start = TimeManager.GetNextNight(start);
            length = Math.Min(length, TimeManager.GetNextDay(start) - start);
        }

        return (TimeManager.GetDateTime(start), TimeManager.GetTimeSpan(length));
    }
}
