/*
 * Turns game events into progress on the accepted missions. While the component is enabled, each
 * event reaches a handler that names a mission type; ForAccepted picks the profile's missions of
 * that type, and the UpdateProgress overloads check creature or item before UpdateValue stores the
 * result. UpdateValue is where a mission becomes completed and the event for it is raised. The
 * progress lives in the MissionSchedule objects of the loaded profile, and this code changes them
 * without calling SaveProfile.
 */
namespace Tamsel.Missions;

public sealed partial class MissionManager
{
    /// <summary>A friendship that is there already counts from the start.</summary>
    public static void SetInitialMissionValues(MissionSchedule scheduled)
    {
        // Applies to Befriend missions with a named target only. AcceptCurrentTask resets the
        // value to 0 first, so a mission that fails any of these tests simply starts from there.
        if (App.DataManager.FindMission(scheduled.MissionId)
                is { Type: MissionType.Befriend, Target: { Length: > 0 } target } mission
            && App.DataManager.CreatureInfoList.Find(target) is { } creature
            && App.Profile.Collection.Find(target) is { } friend)
        {
            UpdateProgress(mission, scheduled, creature, friend.Bond);
        }
    }

    /// <summary>A mission that names a species counts all of them, whatever its target.</summary>
    public static void UpdateProgress(Mission mission, MissionSchedule scheduled, CreatureInfo creature, float newValue)
    {
        // Only with All is the target compared, by the overload that takes an id. A creature
        // without data has a null species, which matches no named one.
        if (mission.CreatureSpecies == CreatureSpecies.All)
        {
            UpdateProgress(mission, scheduled, creature.Id, newValue);
        }
        else if (App.DataManager.GetCreatureData(creature.Id)?.Species == mission.CreatureSpecies)
        {
            UpdateValue(mission, scheduled, newValue);
        }
    }

    public static void UpdateProgress(Mission mission, MissionSchedule scheduled, string id, float newValue)
    {
        // A mission without a target accepts any id.
        if (string.IsNullOrEmpty(mission.Target) || mission.Target == id)
        {
            UpdateValue(mission, scheduled, newValue);
        }
    }

    public static void UpdateValue(Mission mission, MissionSchedule scheduled, float newValue)
    {
        // A completed mission is frozen, so its value cannot fall again and MissionCompleted is
        // raised once.
        if (scheduled.Completed)
        {
            return;
        }

        // The new value replaces the old one, so progress can also go down until the goal is met.
        // It is capped at the goal: with a goal of 50, a bond of 40 stores 40 and a bond of 60
        // stores 50.
        scheduled.Value = MathF.Min(newValue, mission.Value);
        if (newValue >= mission.Value)
        {
            // Set before the event is raised, because MissionsNotification reads this flag when it
            // handles it.
            scheduled.Completed = true;
            InGameEvents.MissionCompleted(mission.Id);
        }
    }

    /// <summary>
    /// Keep this list and the one in OnDisable in step: a handler left subscribed would count each
    /// event twice once the component is enabled again.
    /// </summary>
    protected override void OnEnable()
    {
        InGameEvents.OnCreatureVisited += OnCreatureVisited;
        InGameEvents.OnInteractWithCreature += HandleInteractionMission;
        InGameEvents.OnPhotographCreature += HandlePhotoMission;
        InGameEvents.OnInventoryItemPlaced += OnItemPlaced;
        InGameEvents.OnPlantItemFullyGrown += OnPlantGrown;
        InGameEvents.OnMetCreature += OnMetCreature;
        InGameEvents.OnBefriendWithCreature += OnBefriend;
    }

    protected override void OnDisable()
    {
        InGameEvents.OnCreatureVisited -= OnCreatureVisited;
        InGameEvents.OnInteractWithCreature -= HandleInteractionMission;
        InGameEvents.OnPhotographCreature -= HandlePhotoMission;
        InGameEvents.OnInventoryItemPlaced -= OnItemPlaced;
        InGameEvents.OnPlantItemFullyGrown -= OnPlantGrown;
        InGameEvents.OnMetCreature -= OnMetCreature;
        InGameEvents.OnBefriendWithCreature -= OnBefriend;
    }

    private static void ForAccepted(MissionType type, Action<Mission, MissionSchedule> update)
    {
        // Walks a copy, since completing a mission raises an event, and a handler that changed
        // NormalMissions would break the loop. Without a loaded profile there is nothing to walk.
        foreach (var scheduled in App.LoadedProfile?.NormalMissions.ToArray() ?? [])
        {
            if (App.DataManager.FindMission(scheduled.MissionId) is { } mission && mission.Type == type)
            {
                update(mission, scheduled);
            }
        }
    }

    /// <summary>
    /// The count is taken from each mission's own value, so missions accepted at different times
    /// advance separately.
    /// </summary>
    private static void CountCreature(MissionType type, CreatureInfo creature) =>
        ForAccepted(type, (mission, scheduled) => UpdateProgress(mission, scheduled, creature, scheduled.Value + 1));

    private static void CountItem(MissionType type, string itemId) =>
        ForAccepted(type, (mission, scheduled) => UpdateProgress(mission, scheduled, itemId, scheduled.Value + 1));

    private static void CountWhere(MissionType type, Predicate<Mission> counts) =>
        ForAccepted(type, (mission, scheduled) =>
        {
            if (counts(mission))
            {
                UpdateValue(mission, scheduled, scheduled.Value + 1);
            }
        });

    private static void OnCreatureVisited(CreatureInfo creature) => CountCreature(MissionType.Visit, creature);

    private static void OnItemPlaced(InventoryItem item, bool isNew) => CountItem(MissionType.Decorate, item.ItemId);

    private static void OnPlantGrown(LocationArrangement.PlantItem plant) => CountItem(MissionType.Grow, plant.ItemId);

    private static void OnMetCreature(CreatureInfo creature)
    {
        if (App.LoadedProfile is null)
        {
            Log.Error(Tag, "Called Met Creature but profile was null");
        }

        CountCreature(MissionType.Meet, creature);
    }

    /// <summary>
    /// Passes the bond itself rather than adding one, so a goal of 50 is met when the bond reaches
    /// 50.
    /// </summary>
    private static void OnBefriend(Creature creature, float previousValue, float newValue) => ForAccepted(
        MissionType.Befriend, (mission, scheduled) => UpdateProgress(mission, scheduled, creature.Info, newValue));

    private static void HandleInteractionMission(Creature creature, GameType game)
    {
        // A quiz counts as talk. The target is compared with the enum member's name, so its
        // spelling and case must match exactly.
        var played = (game == GameType.Quiz ? GameType.Talk : game).ToString();
        CountWhere(MissionType.Interact, mission => mission.Target == played);
    }

    private static void HandlePhotoMission(CreatureInfo creature, bool firstPhoto)
    {
        if (!firstPhoto)
        {
            Log.Debug(Tag, "Ignoring photo, not the first photo of this creature schedule");
            return;
        }

        // Null when the creature has no data; the photo then counts only for missions open to all
        // species.
        var species = App.DataManager.GetCreatureData(creature.Id)?.Species;
        CountWhere(
            MissionType.Photo,
            mission => mission.CreatureSpecies == CreatureSpecies.All || mission.CreatureSpecies == species);
    }
}
