namespace Tamsel.UserInterface;

/// <summary>The calendar's own pictures: a sign for each kind of visitor, and a sketch for each day's page.</summary>
public static class CalendarArt
{
    public static Sprite Named(string id) => Content.Sprite($"ui/calendar.svg#{id}");
}
