/*
 * Counts from Monday as 0, where System.DayOfWeek starts with Sunday, so a plain cast between them
 * gives the wrong day.
 */
namespace Tamsel.Data;

public enum Weekday
{
    Any = -1,
    Monday,
    Tuesday,
    Wednesday,
    Thursday,
    Friday,
    Saturday,
    Sunday,
}
