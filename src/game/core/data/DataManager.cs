/*
 * Loads the game, mission and calendar documents and answers questions about them, next to
 * catalogues that are built on first use and then kept. LoadGameData must come first: its
 * callbacks fill the fields, falling back on the built-in copy when a cache brings null. Lookups
 * in the game tables go through Tables, which throws until the game document is there, while
 * missions and calendar begin as empty objects. Most finders scan a table and return the first
 * match, and those that end in Missing also log an error. Level questions all rest on
 * LevelsAround, and revival questions on Revival.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tamsel;

/// <summary>The game's tuning and its catalogues. All that it hands out is shared, and must not be changed.</summary>
public sealed class DataManager : Component
{
    private const string Tag = "Data Manager";
    /// <summary>
    /// Stands in for the experience span of the last level, which has no next level to measure
    /// against.
    /// </summary>
    private const int LastLevelSpan = 100;

    private GameData? _gameData;
    private MissionData _missionData = new();

    public bool DataIsLoaded => _gameData is not null;

    // Read when first asked for, which is after the first picture of a start.
    public CreatureInfoList CreatureInfoList =>
        field ??= new(CreatureFile.All.Select(file => new CreatureInfo(file)));

    /// <summary>
    /// Built on the first read, unless SetAssets has put a list there before.
    /// </summary>
    public ItemInfoList ItemInfoList
    {
        get => field ??= new(ItemFile.Ids.Select(id => new ItemInfo(ItemFile.Load(id))));
        private set;
    }

    public TraderList TraderList => field ??= new(Content.Data("Traders.json", AuthoredJson.Forms.TraderArray));

    public LocationList LocationList => field ??= new(Enum.GetValues<LocationId>().Select(id => new Location(id)));

    public CalendarData CalendarData { get; set; } = new();

    public IReadOnlyList<Mission> Missions => _missionData.Missions;

    public IReadOnlyList<MissionPrize> MissionPrizes => _missionData.MissionPrizes;

    public IReadOnlyList<Achievement> Achievements => _missionData.Achievements;

    public IReadOnlyList<int> NewLocationLevels => Tables.NewLocationLevels;

    /// <summary>
    /// Null before the load, where the tables read through Tables throw.
    /// </summary>
    public IReadOnlyList<TraderAppearance>? TraderAppearances => _gameData?.TraderAppearances;

    /// <summary>
    /// The gate to the game tables: reading one too early fails here with a clear message, not with
    /// a null reference somewhere in a rule.
    /// </summary>
    private GameData Tables => _gameData ?? throw new InvalidOperationException("The game data is not loaded.");

    /// <summary>
    /// All three Run calls are made before this returns, because the array is built at once. Only
    /// the waits are lazy, made as the caller walks the result.
    /// </summary>
    public IEnumerable<Wait> LoadGameData()
    {
        var build = BuildSettings.Current;
        Routine[] loaders =
        [
            Run(FileManager.GameDataCache.Load(build.GameDataAddress, OnGameDataRetreival)),
            Run(FileManager.MissionDataCache.Load(build.MissionDataAddress, OnMissionDataRetreival)),
            Run(FileManager.CalendarDataCache.Load(build.CalendarDataAddress, OnCalendarDataRetreival)),
        ];
        return loaders.Select(Wait.For);
    }

    /// <summary>
    /// Replaces the list for later reads; code that already holds the earlier list keeps it.
    /// </summary>
    public void SetAssets(ItemInfoList itemInfo) => ItemInfoList = itemInfo;

    public ItemData? GetItemData(string itemId) => Array.Find(Tables.ItemData, item => item.ItemId == itemId)
        ?? Missing<ItemData>("Could not find data for Item with ID '{0}'", itemId);

    public CreatureData? GetCreatureData(string creatureId) =>
        Array.Find(Tables.CreatureData, creature => creature.CreatureId == creatureId)
        ?? Missing<CreatureData>("Could not find data for Creature with ID '{0}'", creatureId);

    /// <summary>
    /// Returns the first match in table order. Weekday.Any is compared like a day, so it finds the
    /// first creature that has no day of its own.
    /// </summary>
    public CreatureData? GetCreatureData(Weekday weekday) =>
        Array.Find(Tables.CreatureData, creature => creature.Weekday == weekday)
        ?? Missing<CreatureData>("Could not find data for Creature on weekday '{0}'", weekday);

    public IReadOnlyList<CreatureData> GetCreatureData() => Tables.CreatureData;

    public LocationData? GetLocationData(LocationId locationId) =>
        Array.Find(Tables.LocationData, location => location.LocationId == locationId)
        ?? Missing<LocationData>("Could not find data for Location with ID '{0}'", locationId);

    /// <summary>
    /// The list is new on each call and may be sorted or cut, but the items in it are the shared
    /// ones.
    /// </summary>
    public List<ItemData> GetItems(TraderId traderId) =>
        [.. Tables.ItemData.Where(item => item.Price.Trader == traderId)];

    public List<ItemData> GetItems(Holiday holiday) => [.. Tables.ItemData.Where(item => item.Holiday == holiday)];

    /// <summary>
    /// Null without a logged error, since Revival has an answer for plants that are not in the
    /// table.
    /// </summary>
    public DeadPlantData? GetPlantReviveData(string plantId) =>
        Array.Find(Tables.DeadPlantData, plant => plant.PlantId == plantId);

    public Price GetPlantReviveCost(string plantId, int plantLevel) => Revival(plantId, plantLevel).Cost;

    public bool GetPlantAdvertAllowance(string plantId, int plantLevel) => Revival(plantId, plantLevel).AllowsAdvert;

    /// <summary>
    /// Searches by the number the player sees, not by position or experience, and is quietly null
    /// when no level has it.
    /// </summary>
    public PlayerLevelData? GetLevelData(int value) =>
        Array.Find(Tables.PlayerLevelData, level => level.Value == value);

    public PlayerLevelData GetLevel(int xp) => LevelsAround(xp).Current;

    /// <summary>The level, and how far it is to the next one, from 0 to 1.</summary>
    public PlayerLevelData GetLevelPercentage(int xp, out float percentage)
    {
        var (level, next) = LevelsAround(xp);
        // With levels that begin at 100 and 250, 175 experience gives 75 / 150 = 0.5. The cast
        // comes before the division, which would otherwise drop the fraction. The last level
        // counts as full.
        percentage = next is null ? 1 : (float)(xp - level.TotalXp) / (next.TotalXp - level.TotalXp);
        return level;
    }

    /// <summary>The level, and how much experience it spans.</summary>
    public PlayerLevelData GetLevelRequiredXp(int xp, out int xpRequired)
    {
        var (level, next) = LevelsAround(xp);
        xpRequired = next is null ? LastLevelSpan : next.TotalXp - level.TotalXp;
        return level;
    }

    /// <summary>
    /// Takes the last row, and so relies on the ascending order of the table.
    /// </summary>
    public int GetMaxPlayerLevel() => Tables.PlayerLevelData[^1].Value;

    public Mission? FindMission(string? id) => Array.Find(_missionData.Missions, mission => mission.Id == id)
        ?? Missing<Mission>("Could not find mission with ID '{0}'", id);

    /// <summary>
    /// Gives the finders a null that fits after ??, so that the complaint is logged only when the
    /// search has failed.
    /// </summary>
    private static T? Missing<T>(string complaint, object? key)
        where T : class
    {
        Log.Error(Tag, complaint, key);
        return null;
    }

    // No rule works without its tables, so a build whose own copy is damaged tells the player and ends.
    private static T? LoadDefault<T>(string subject, JsonTypeInfo<T> form)
        where T : class, IDataDocument
    {
        // The file is named after the class, as in GameData.json, so renaming a document class
        // means renaming its file.
        var path = $"{typeof(T).Name}.json";
        try
        {
            var document = TableJson.Read(Content.Text(path), form);
            Log.Debug(Tag, "Loaded default {0} data", subject);
            return document;
        }
        catch (Exception failure) when (failure is JsonException or ContentException)
        {
            Log.Error(Tag, "Could not load default {0} data, {1}", subject, failure.Message);
            // GiveUp takes a ContentException, so a JSON failure is wrapped in one that keeps the
            // path and the cause.
            Stage.GiveUp(failure as ContentException ?? new ContentException(path, failure.Message, failure));
            return null;
        }
    }

    /// <summary>
    /// The delivered document goes first, then the built-in one. If both are lacking, what was held
    /// before stays.
    /// </summary>
    private void OnGameDataRetreival(GameData? gameData) =>
        _gameData = gameData ?? LoadDefault("game", TableJson.Forms.GameData) ?? _gameData;

    private void OnMissionDataRetreival(MissionData? missionData) =>
        _missionData = missionData ?? LoadDefault("mission", TableJson.Forms.MissionData) ?? _missionData;

    private void OnCalendarDataRetreival(CalendarData? calendarData)
    {
        CalendarData = calendarData ?? LoadDefault("calendar", TableJson.Forms.CalendarData) ?? CalendarData;
        Log.Trace("App", "Current holiday is {0}", TimeManager.GetHoliday());
    }

    /// <summary>
    /// Plant levels count from 0 here, but the columns from 1: level 1 reads ReviveCost2 and
    /// AdvertAllowed2. A plant without a row, or any other level, is revived for free with the
    /// advert allowed.
    /// </summary>
    private (Price Cost, bool AllowsAdvert) Revival(string plantId, int plantLevel) =>
        (GetPlantReviveData(plantId), plantLevel) switch
        {
            ({ } plant, 0) => (plant.ReviveCost1, plant.AdvertAllowed1),
            ({ } plant, 1) => (plant.ReviveCost2, plant.AdvertAllowed2),
            ({ } plant, 2) => (plant.ReviveCost3, plant.AdvertAllowed3),
            _ => (Price.Free, true),
        };

    private (PlayerLevelData Current, PlayerLevelData? Next) LevelsAround(int xp)
    {
        var levels = Tables.PlayerLevelData;
        // The search starts at the second level, so next - 1 is a valid index even when xp lies
        // below the first threshold. Reaching a threshold exactly already counts as the new level.
        // The table must have a row; with just one, nothing is found and that row is returned.
        var next = Array.FindIndex(levels, 1, level => level.TotalXp > xp);
        return next < 0 ? (levels[^1], null) : (levels[next - 1], levels[next]);
    }
}
