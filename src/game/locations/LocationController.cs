using Tamsel.UserInterface.Camera;

namespace Tamsel.Locations;

/// <summary>The root of a location's scene, which it builds from the profile, and again whenever the visits change.</summary>
public sealed class LocationController : Component
{
    private readonly DayNightSwitcher _dayNight;

    public LocationController(LocationId locationId, PageIndicator? pageIndicator = null)
    {
        Location = App.DataManager.LocationList.Find(locationId)!;
        _dayNight = new DayNightSwitcher(Location.File, Camera, time => Scenery.Pages(Location.File, time, Holiday));
        this.With(_dayNight).Holding(Camera.With(new CameraScrollHorizontal(Camera, locationId, pageIndicator)));
    }

    public Location Location { get; }

    public Holiday Holiday { get; private set; } = TimeManager.GetHoliday();

    public SceneCamera Camera { get; } = new();

    public void RefreshDayNight()
    {
        Holiday = TimeManager.GetHoliday();
        Run(_dayNight.Refresh(TimeManager.RefreshTimeOfDay()));
    }

    protected override void OnEnable() => ScheduleManager.OnScheduleUpdated += OnScheduleUpdated;

    protected override void OnStart() => Build();

    protected override void OnDisable() => ScheduleManager.OnScheduleUpdated -= OnScheduleUpdated;

    private void OnScheduleUpdated()
    {
        RefreshDayNight();
        Build();
    }

    private void Build()
    {
        if (Scenes.Find<PageHeader>()?.NameTag is { } nameTag)
        {
            nameTag.SetLocation(Location.Id);
            nameTag.Show();
        }
    }
}
