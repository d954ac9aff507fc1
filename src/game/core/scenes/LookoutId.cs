/*
 * Tells the lookouts apart, one for each map in SceneTools.GetLookout.
 */
namespace Tamsel;

public enum LookoutId : byte
{
    Wilderness,
    Town,
}
