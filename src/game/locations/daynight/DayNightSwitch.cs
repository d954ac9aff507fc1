namespace Tamsel.Locations;

/// <summary>One object's own day and night look, which its scene's switcher sets whenever it changes the light.</summary>
public abstract class DayNightSwitch : Component
{
    /// <summary>Anything but night looks as by day.</summary>
    public abstract void Refresh(TimeOfDay timeOfDay);
}
