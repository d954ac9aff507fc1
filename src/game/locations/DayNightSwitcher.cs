namespace Tamsel.Locations;

/// <summary>Keeps a location's backdrop and sky in the light of the hour and the dressing of the day.</summary>
public sealed class DayNightSwitcher(LocationFile location, SceneCamera camera, Func<TimeOfDay, SceneObject> build)
    : Component, IDayNightSwitcher
{
    private SceneObject? _scenery;
    private (TimeOfDay Time, Holiday Holiday)? _shown;
    private TimeOfDay _wanted;

    public IEnumerable<Wait> Refresh(TimeOfDay timeOfDay)
    {
        _wanted = timeOfDay;
        yield return location.Prepare(timeOfDay);

        // Another refresh may have been asked for while the art was read, and the last one counts.
        var look = (_wanted, TimeManager.GetHoliday());
        if (_shown != look)
        {
            _shown = look;
            _scenery?.Destroy();
            Add(_scenery = build(_wanted));
            camera.Background = location.Sky(_wanted);
        }
    }
}
