/*
 * Names the locations, each value being the index of its row in SceneTools.Places.
 */
namespace Tamsel;

public enum LocationId : byte
{
    TownSquare,
    TownHarbour,
    TamselsOldHouse,
    RockPools,
    TresselScoutsHQ,
    KestholmWall,
    TheGreatForest,
    ThePlains,
}
