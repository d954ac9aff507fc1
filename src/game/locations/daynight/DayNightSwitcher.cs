namespace Tamsel.Locations;

/// <summary>
/// Keeps a location's backdrop and sky in the light of the hour and the dressing of the day, and every object that has
/// a look of its own in step with them.
/// </summary>
/// <param name="holiday">The holiday the location is dressed for; unless given, the calendar's.</param>
public sealed class DayNightSwitcher(
    LocationFile location, SceneCamera camera, Func<TimeOfDay, SceneObject> build, Func<Holiday>? holiday = null)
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
        var look = (_wanted, (holiday ?? TimeManager.GetHoliday)());
        if (_shown != look)
        {
            _shown = look;
            _scenery?.Destroy();
            Add(_scenery = build(_wanted));
        }

        SwitchCameraColor(_wanted);
        SwitchObjects(_wanted);
    }

    private void SwitchCameraColor(TimeOfDay timeOfDay) => camera.Background = location.Sky(timeOfDay);

    // Those that are hidden just now keep the look they had.
    private static void SwitchObjects(TimeOfDay timeOfDay)
    {
        foreach (var one in Scenes.FindAll<DayNightSwitch>().Where(one => one.Enabled))
        {
            one.Refresh(timeOfDay);
        }
    }
}
