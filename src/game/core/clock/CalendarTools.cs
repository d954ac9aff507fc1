/*
 * Finds the first bonus for exactly that day, or null.
 */
namespace Tamsel;

public static class CalendarTools
{
    public static CalendarBonus? Find(CalendarBonus[] bonuses, Weekday day) =>
        Array.Find(bonuses, bonus => bonus.Day == day);
}
