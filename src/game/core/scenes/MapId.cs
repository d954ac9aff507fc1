/*
 * Tells apart the maps among which SceneTools.GetMapId divides the locations.
 */
namespace Tamsel;

public enum MapId : byte
{
    Wilderness,
    Town,
}
