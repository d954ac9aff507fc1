/*
 * Translates between scenes and the locations, maps, lookouts and creature sizes they belong to.
 * Places pairs each location with its own scene and its small play area; PlaceOf reads a row by
 * location, and GetLocationId searches the rows by scene. Much of the rest compares ranges of
 * SceneId, so a change to the order of that enum changes the answers here. The Get methods throw
 * for a value that does not fit, while the Is methods answer false, which is why GameScenes asks
 * those first.
 */
namespace Tamsel;

/// <summary>The ways between locations, maps, lookouts and their scenes.</summary>
public static class SceneTools
{
    // By location.
    private static readonly (SceneId Scene, SceneId SmallPlayArea)[] Places =
    [
        (SceneId.TownSquare, SceneId.PlayAreaTownSquareSmall),
        (SceneId.TownHarbour, SceneId.PlayAreaHarborSmall),
        (SceneId.TamselsOldHouse, SceneId.PlayAreaTamselHouseSmall),
        (SceneId.RockPools, SceneId.PlayAreaRockPoolsSmall),
        (SceneId.TresselScoutsHQ, SceneId.PlayAreaTresselScoutsHQSmall),
        (SceneId.KestholmWall, SceneId.PlayAreaKestholmWallSmall),
        (SceneId.TheGreatForest, SceneId.PlayAreaGreatForestSmall),
        (SceneId.ThePlains, SceneId.PlayAreaPlainsSmall),
    ];

    public static SceneId GetSceneId(LocationId locationId) => PlaceOf(locationId).Scene;

    public static SceneId GetSceneId(MapId map) => map switch
    {
        MapId.Wilderness => SceneId.WildernessMap,
        MapId.Town => SceneId.TownMap,
        _ => throw new ArgumentOutOfRangeException(nameof(map), map, null),
    };

    /// <summary>
    /// The scenes of the town's lookout go by the name of Kestholm.
    /// </summary>
    public static SceneId GetSceneId(LookoutId lookoutId, bool playArea) => lookoutId switch
    {
        LookoutId.Town => playArea ? SceneId.KestholmLookoutPlayArea : SceneId.KestholmLookout,
        LookoutId.Wilderness => playArea ? SceneId.WildernessLookoutPlayArea : SceneId.WildernessLookout,
        _ => throw new ArgumentOutOfRangeException(nameof(lookoutId), lookoutId, null),
    };

    /// <summary>
    /// Adds the size's number to the scene of the small play area, so a location's play areas must
    /// stay next to each other in SceneId, in order of size. The check keeps an undefined size from
    /// landing on a scene that belongs to something else.
    /// </summary>
    public static SceneId GetSceneId(LocationId locationId, CreatureSize creatureSize) => Enum.IsDefined(creatureSize)
        ? PlaceOf(locationId).SmallPlayArea + (byte)creatureSize
        : throw new ArgumentOutOfRangeException(nameof(creatureSize), creatureSize, null);

    /// <summary>For a map or a location.</summary>
    public static MapId GetMapId(SceneId sceneId) => sceneId switch
    {
        SceneId.TownMap or (>= SceneId.TownSquare and <= SceneId.TresselScoutsHQ) => MapId.Town,
        SceneId.WildernessMap or (>= SceneId.TamselsOldHouse and <= SceneId.ThePlains) => MapId.Wilderness,
        _ => throw new ArgumentOutOfRangeException(nameof(sceneId), sceneId, null),
    };

    /// <summary>For a location or one of its play areas.</summary>
    public static LocationId GetLocationId(SceneId sceneId)
    {
        // A row matches its own scene, or its small play area and the two scenes after it. Two
        // past PlayAreaRockPoolsSmall is a difference of 2 and gives row 3, RockPools; a scene
        // before the small one gives a negative number and does not match.
        var index = Array.FindIndex(
            Places, place => sceneId == place.Scene || (int)sceneId - (int)place.SmallPlayArea is >= 0 and <= 2);
        // The index can be cast because the rows stand in the order of LocationId.
        return index >= 0 ? (LocationId)index : throw new ArgumentOutOfRangeException(nameof(sceneId), sceneId, null);
    }

    /// <summary>
    /// A lookout and its play area give the same answer, so going back to the same scene also takes
    /// IsLookoutPlayArea.
    /// </summary>
    public static LookoutId GetLookoutId(SceneId sceneId) => sceneId switch
    {
        SceneId.KestholmLookout or SceneId.KestholmLookoutPlayArea => LookoutId.Town,
        SceneId.WildernessLookout or SceneId.WildernessLookoutPlayArea => LookoutId.Wilderness,
        _ => throw new ArgumentOutOfRangeException(nameof(sceneId), sceneId, null),
    };

    /// <summary>The one on the location's map.</summary>
    public static LookoutId GetLookout(LocationId location) =>
        GetMapId(GetSceneId(location)) == MapId.Town ? LookoutId.Town : LookoutId.Wilderness;

    /// <summary>
    /// Holds as long as SceneId keeps the locations together, from TownSquare to ThePlains.
    /// GetMapId splits the same stretch in two, after TresselScoutsHQ.
    /// </summary>
    public static bool IsLocation(SceneId sceneId) => sceneId is >= SceneId.TownSquare and <= SceneId.ThePlains;

    /// <summary>
    /// The bounds follow the order of SceneId, not that of Places, where the harbour is the second
    /// row.
    /// </summary>
    public static bool IsPlayArea(SceneId sceneId) =>
        sceneId is >= SceneId.PlayAreaHarborSmall and <= SceneId.PlayAreaPlainsLarge;

    /// <summary>
    /// Includes the play areas of the lookouts.
    /// </summary>
    public static bool IsLookout(SceneId sceneId) => sceneId is >= SceneId.KestholmLookout and <= SceneId.WildernessLookoutPlayArea;

    public static bool IsLookoutPlayArea(SceneId sceneId) =>
        sceneId is SceneId.KestholmLookoutPlayArea or SceneId.WildernessLookoutPlayArea;

    public static bool IsMap(SceneId sceneId) => sceneId is SceneId.TownMap or SceneId.WildernessMap;

    /// <summary>
    /// IsDefined guards the index: the values 0 to 7 match the eight rows. A location added to the
    /// enum passes this check, so it needs a row at the same position or the lookup runs past the
    /// end.
    /// </summary>
    private static (SceneId Scene, SceneId SmallPlayArea) PlaceOf(LocationId locationId) => Enum.IsDefined(locationId)
        ? Places[(int)locationId]
        : throw new ArgumentOutOfRangeException(nameof(locationId), locationId, null);
}
