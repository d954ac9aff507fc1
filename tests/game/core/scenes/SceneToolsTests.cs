/*
 * Checks the static lookups that turn a location into its scene, play areas, map and lookout, and
 * back again. The rows of Places drive the round trip for eight locations; the other tests pin
 * absolute scene numbers, the number ranges of the kinds of scene, and which argument is named
 * when a value falls outside. The calls take only enum values, so no game has to be started and
 * the tests share no changing state.
 */
namespace Tamsel.Tests;

public sealed class SceneToolsTests
{
    // Location, its scene, the first of its three play areas, and its map.
    public static TheoryData<LocationId, SceneId, SceneId, MapId> Places => new()
    {
        { LocationId.TownSquare, SceneId.TownSquare, SceneId.PlayAreaTownSquareSmall, MapId.Town },
        { LocationId.TownHarbour, SceneId.TownHarbour, SceneId.PlayAreaHarborSmall, MapId.Town },
        { LocationId.TamselsOldHouse, SceneId.TamselsOldHouse, SceneId.PlayAreaTamselHouseSmall, MapId.Wilderness },
        { LocationId.RockPools, SceneId.RockPools, SceneId.PlayAreaRockPoolsSmall, MapId.Wilderness },
        { LocationId.TresselScoutsHQ, SceneId.TresselScoutsHQ, SceneId.PlayAreaTresselScoutsHQSmall, MapId.Town },
        { LocationId.KestholmWall, SceneId.KestholmWall, SceneId.PlayAreaKestholmWallSmall, MapId.Town },
        { LocationId.TheGreatForest, SceneId.TheGreatForest, SceneId.PlayAreaGreatForestSmall, MapId.Wilderness },
        { LocationId.ThePlains, SceneId.ThePlains, SceneId.PlayAreaPlainsSmall, MapId.Wilderness },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_location_leads_to_its_scenes_and_back(LocationId location, SceneId scene, SceneId small, MapId map)
    {
        Assert.Equal(scene, SceneTools.GetSceneId(location));
        // The three sizes must sit at consecutive scene numbers, in the ascending order that
        // Enum.GetValues yields: a small play area at 11 needs its medium at 12 and its large at
        // 13.
        Assert.Equal(
            [small, small + 1, small + 2],
            Enum.GetValues<CreatureSize>().Select(size => SceneTools.GetSceneId(location, size)));
        // The way back is many to one: the place itself and its three play areas answer the same
        // location.
        Assert.All([scene, small, small + 1, small + 2], id => Assert.Equal(location, SceneTools.GetLocationId(id)));
        Assert.Equal(map, SceneTools.GetMapId(scene));
        // The lookout follows from the map, so the rows need no column of their own for it.
        Assert.Equal(map == MapId.Town ? LookoutId.Town : LookoutId.Wilderness, SceneTools.GetLookout(location));
    }

    [Fact]
    public void Scene_numbers_are_the_build_order()
    {
        // The casts pin the numbers, since comparing names alone would not notice a reordered
        // enum. Location and scene differ by no fixed offset: TresselScoutsHQ is location 4 and
        // scene 6, KestholmWall is 5 in both.
        Assert.Equal(
            (6, 4, 5, 5, 34, 51, 55),
            ((int)SceneTools.GetSceneId(LocationId.TresselScoutsHQ), (int)LocationId.TresselScoutsHQ,
                (int)SceneTools.GetSceneId(LocationId.KestholmWall), (int)LocationId.KestholmWall,
                (int)SceneTools.GetSceneId(LocationId.ThePlains, CreatureSize.Large), (int)SceneId.DragonCards,
                (int)SceneId.WildernessLookoutPlayArea));
        Assert.Equal(
            (SceneId.WildernessMap, SceneId.TownMap, SceneId.KestholmLookoutPlayArea, SceneId.WildernessLookout),
            (SceneTools.GetSceneId(MapId.Wilderness), SceneTools.GetSceneId(MapId.Town),
                SceneTools.GetSceneId(LookoutId.Town, playArea: true),
                SceneTools.GetSceneId(LookoutId.Wilderness, playArea: false)));
        Assert.Equal(
            (LookoutId.Town, LookoutId.Wilderness, MapId.Wilderness, MapId.Town),
            (SceneTools.GetLookoutId(SceneId.KestholmLookoutPlayArea),
                SceneTools.GetLookoutId(SceneId.WildernessLookout),
                SceneTools.GetMapId(SceneId.WildernessMap), SceneTools.GetMapId(SceneId.TownMap)));
    }

    [Fact]
    public void Scenes_are_told_apart_by_their_ranges()
    {
        // The numbers 0 to 55, up to the wilderness lookout's play area, which the test above pins
        // at 55.
        var all = Enumerable.Range(0, 56).Select(index => (SceneId)index).ToArray();

        // Range takes a start and a count: 3 to 10 are the eight places, and 11 to 34 their 24
        // play areas, three to a place.
        Assert.Equal(Enumerable.Range(3, 8), all.Where(SceneTools.IsLocation).Select(id => (int)id));
        Assert.Equal(Enumerable.Range(11, 24), all.Where(SceneTools.IsPlayArea).Select(id => (int)id));
        Assert.Equal([SceneId.TownMap, SceneId.WildernessMap], all.Where(SceneTools.IsMap));
    }

    [Theory]
    [InlineData(SceneId.Intro)]
    [InlineData(SceneId.PlayAreaHarborLarge)]
    [InlineData(SceneId.KestholmLookout)]
    public void A_map_is_asked_only_of_a_map_or_a_place(SceneId scene) =>
        Assert.Equal("sceneId", Assert.Throws<ArgumentOutOfRangeException>(() => SceneTools.GetMapId(scene)).ParamName);

    [Fact]
    public void A_value_outside_the_tables_names_the_argument_it_came_in()
    {
        // The first call has both arguments out of range and must name the size, so the size wins
        // over the location; the second repeats it with a valid size to reach the location.
        Assert.Equal(
            ["creatureSize", "locationId", "locationId", "sceneId", "sceneId", "map", "lookoutId"],
            new Action[]
            {
                () => SceneTools.GetSceneId((LocationId)9, (CreatureSize)3),
                () => SceneTools.GetSceneId((LocationId)9, CreatureSize.Small),
                () => SceneTools.GetLookout((LocationId)8),
                () => SceneTools.GetLocationId(SceneId.TownMap),
                () => SceneTools.GetLookoutId(SceneId.DragonCards),
                () => SceneTools.GetSceneId((MapId)2),
                () => SceneTools.GetSceneId((LookoutId)2, playArea: false),
            }.Select(call => Assert.Throws<ArgumentOutOfRangeException>(call).ParamName));
    }
}
