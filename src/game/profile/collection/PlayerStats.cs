/*
 * Counts what the player does, from game events, and is saved as JSON with the profile. Initialize
 * subscribes the handlers and StopListening removes the same ones. The two must be paired: the
 * events keep this object alive, and a second Initialize without a stop would count everything
 * twice. AchievementTools reads the counters as achievement values.
 */
using System.Text.Json.Serialization;

namespace Tamsel.PlayerProfile;

/// <summary>The counters that achievements measure.</summary>
public sealed class PlayerStats
{
    [JsonPropertyName("tasks")]
    public int TasksCompleted { get; set; }

    /// <summary>The days on which the game was started.</summary>
    [JsonPropertyName("days_played")]
    public int DaysPlayed { get; set; }

    [JsonPropertyName("last_login")]
    public DateTime LastLogin { get; set; }

    [JsonPropertyName("last_bonus_present")]
    public DateTime LastBonusPresent { get; set; }

    [JsonPropertyName("items")]
    public int ItemsGained { get; set; }

    [JsonPropertyName("plants")]
    public int PlantsFullyGrown { get; set; }

    /// <summary>One at most for each visit.</summary>
    [JsonPropertyName("photos_taken")]
    public int PhotosTaken { get; set; }

    [JsonPropertyName("friendships")]
    public List<string> FriendshipsMaxed { get; set; } = [];

    /// <summary>Counts today, and listens to the game for the rest of the run.</summary>
    public void Initialize()
    {
        // Subscribing comes before the date check, whose early return would otherwise leave a
        // second start on the same day without listeners.
        InGameEvents.OnNewInventoryItem += OnNewInventory;
        InGameEvents.OnPlantItemLeveledUp += OnPlantLevelChange;
        InGameEvents.OnPhotographCreature += OnPhotoTaken;
        InGameEvents.OnBefriendWithCreature += OnBondChange;
        InGameEvents.OnMissionCompleted += OnMissionCompleted;

        var now = TimeManager.Now;
        // Compares calendar dates, not elapsed hours: starts at 23:50 and 00:10 count as two days,
        // and starts at 08:00 and 22:00 as one. A new profile has the default date, so its first
        // start counts.
        if (now.Date == LastLogin.Date)
        {
            Log.Trace("Update Days Played", "Hasn't been a day since last login");
            return;
        }

        DaysPlayed++;
        LastLogin = now;
    }

    /// <summary>Ends the listening, when the run that loaded this profile is torn down.</summary>
    public void StopListening()
    {
        InGameEvents.OnNewInventoryItem -= OnNewInventory;
        InGameEvents.OnPlantItemLeveledUp -= OnPlantLevelChange;
        InGameEvents.OnPhotographCreature -= OnPhotoTaken;
        InGameEvents.OnBefriendWithCreature -= OnBondChange;
        InGameEvents.OnMissionCompleted -= OnMissionCompleted;
    }

    private void OnNewInventory(InventoryItem item, bool isNew) => ItemsGained += isNew ? 1 : 0;

    private void OnPhotoTaken(CreatureInfo creature, bool firstPhoto) => PhotosTaken += firstPhoto ? 1 : 0;

    /// <summary>
    /// PlantItem raises this only when its stored level changes, so reaching level 2 counts once,
    /// even straight from 0, and later checks at level 2 add nothing.
    /// </summary>
    private void OnPlantLevelChange(LocationArrangement.PlantItem item, int oldLevel, int newLevel) =>
        PlantsFullyGrown += newLevel == LocationArrangement.PlantItem.MaxLevel ? 1 : 0;

    private void OnBondChange(Creature creature, float previousValue, float newValue)
    {
        // Counts only the step that reaches the maximum, such as 98 to 100. The list is checked
        // too, so that a bond which drops and fills again does not add the creature twice; its
        // length is the Friendship value.
        if (previousValue < CollectionItem.MaxBond
            && newValue >= CollectionItem.MaxBond
            && !FriendshipsMaxed.Contains(creature.Id))
        {
            FriendshipsMaxed.Add(creature.Id);
        }
    }

    /// <summary>
    /// Saves at once, unlike the other handlers, whose changes wait for a save made elsewhere.
    /// </summary>
    private void OnMissionCompleted(string id)
    {
        TasksCompleted++;
        App.SaveProfile();
    }
}
