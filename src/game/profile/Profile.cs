using System.Text.Json.Serialization;
using Tamsel.DragonCards;

namespace Tamsel.PlayerProfile;

/// <summary>The one saved record of a player's game. Whoever changes it ends with <see cref="App.SaveProfile"/>.</summary>
public sealed partial class Profile()
{
    /// <summary>The only slot that is ever loaded.</summary>
    public const int Slot = 0;

    public const int NewerVersion = 3;
    public const int RequiredLevelForLookoutsEarlyUnlock = 20;
    public const int RequiredLevelForLookouts = 35;
    public const int MaterialEarningLevel = 25;

    private const string Tag = "Profile";

    /// <summary>A new player's.</summary>
    public Profile(int id)
        : this()
    {
        Log.Info(Tag, "Creating new profile ({0})", id);
        (Id, Version) = (id, NewerVersion);
        Currency.Add(new Money(CurrencyType.Acorn, 150));
        Currency.Add(new Money(CurrencyType.GoldAcorn, 25));
        UnlockedLocations.Add(LocationId.TamselsOldHouse);
        AddMissingAchievements();
        AddMissingLookouts();
    }

    [JsonPropertyName("id")]
    public int Id { get; set; }

    [JsonPropertyName("currency")]
    public Currency Currency { get; set; } = new();

    /// <summary>One for each creature that has visited or been met.</summary>
    [JsonPropertyName("collection")]
    public List<CollectionItem> Collection { get; set; } = [];

    /// <summary>The decorations that stand nowhere.</summary>
    [JsonPropertyName("inventory")]
    public List<InventoryItem> Inventory { get; set; } = [];

    /// <summary>Food and plants that were won, and are spent before money is.</summary>
    [JsonPropertyName("food_bank")]
    public List<InventoryItem> PerishableBank { get; set; } = [];

    [JsonPropertyName("unlock_loc")]
    public List<LocationId> UnlockedLocations { get; set; } = [];

    /// <summary>One for every location, unlocked or not.</summary>
    [JsonPropertyName("locations")]
    public List<LocationArrangement> Locations { get; set; } = [];

    [JsonPropertyName("creatures")]
    public List<CreatureSchedule> CreatureSchedule { get; set; } = [];

    [JsonPropertyName("lookouts")]
    public List<LookoutSchedule> LookoutSchedule { get; set; } = [];

    /// <summary>The one on offer.</summary>
    [JsonPropertyName("current_mission")]
    public MissionSchedule? NextMission { get; set; } = new();

    /// <summary>Those that were accepted.</summary>
    [JsonPropertyName("normal_missions")]
    public List<MissionSchedule> NormalMissions { get; set; } = [];

    [JsonPropertyName("mission_history")]
    public List<MissionSchedule> MissionsHistory { get; set; } = [];

    /// <summary>Stars towards the next gift.</summary>
    [JsonPropertyName("mission_points")]
    public int MissionPoints { get; set; }

    [JsonPropertyName("xp")]
    public int Xp { get; set; }

    [JsonPropertyName("stats")]
    public PlayerStats Stats { get; set; } = new();

    [JsonPropertyName("player_achievements")]
    public List<PlayerAchievementProgress> PlayerAchievementsProgress { get; set; } = [];

    [JsonPropertyName("gluttony_check")]
    public DateTime LastGluttonyCheck { get; set; }

    [JsonPropertyName("time")]
    public DateTime LastSave { get; set; }

    /// <summary>The current step of each tutorial chapter.</summary>
    [JsonPropertyName("onboarding")]
    public List<int> OnboardingSteps { get; set; } = [];

    [JsonPropertyName("daily_reward")]
    public LastDailyReward LastDailyReward { get; set; } = new();

    [JsonPropertyName("onboarding_complete")]
    public DateTime OnboardingCompletionDate { get; set; }

    [JsonPropertyName("has_iap")]
    public bool HasMadeIap { get; set; }

    /// <summary>How many locations were bought before the player's level allowed it.</summary>
    [JsonPropertyName("early_scenes")]
    public int EarlyScenes { get; set; }

    [JsonPropertyName("dragon_cards")]
    public DragonCardsSave DragonCards { get; set; } = new();

    [JsonPropertyName("version")]
    public int Version { get; set; }

    /// <summary>How high each lookout is built.</summary>
    [JsonPropertyName("lookout_levels")]
    public int[] LookoutLevels { get; set; } = [];

    /// <summary>The level that the player sees.</summary>
    public int Level => App.DataManager.GetLevel(Xp).Value;
}
