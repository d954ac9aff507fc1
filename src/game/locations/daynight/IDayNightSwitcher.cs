namespace Tamsel.Locations;

/// <summary>Gives its scene the look of a time of day. A scene stays covered until that is done.</summary>
public interface IDayNightSwitcher
{
    IEnumerable<Wait> Refresh(TimeOfDay timeOfDay);
}
