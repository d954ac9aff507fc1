/*
 * Names the kinds of mission, as Mission.Type reads them from JSON.
 */
namespace Tamsel.Data;

public enum MissionType
{
    Visit,
    Interact,
    Photo,
    Decorate,
    Grow,
    Meet,
    Befriend,
}
