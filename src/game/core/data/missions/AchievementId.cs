/*
 * Names the achievements, for both the JSON table and InGameEvents.AchievementCompleted.
 */
namespace Tamsel.Data;

public enum AchievementId
{
    Meet,
    MeetElves,
    MeetNisse,
    MeetVitra,
    MeetPirrel,
    MeetTrolls,
    Photo,
    Tasks,
    Friendship,
    OwnItems,
    Grow,
    Earn,
    Days,
}
