using Tamsel.UserInterface.Camera;

namespace Tamsel.Locations;

/// <summary>
/// The root of a location's scene. It builds the scene from the profile, puts every placed thing on its hot spot
/// and every current visitor on its own, and builds it again whenever the visits change.
/// </summary>
public sealed class LocationController : Component, ISceneController
{
    private const string Tag = "Location";
    private const string ControllerTag = "Location Controller";
    private const string RemoveTag = "Remove Item";
    private const string PlacePaperwork = "Place Paperwork";

    /// <summary>How dark the scenery grows while the player chooses a spot.</summary>
    private const float SelectDim = 0.3f;

    private readonly LocationId _locationId;
    private readonly DayNightSwitcher _dayNight;
    private readonly Template<PlacementCloud> _placementCloudPrefab = new(PlacementCloud.Create);
    private readonly ItemHotSpot[] _itemHotSpots;
    private readonly FoodHotSpot[] _foodHotSpots;
    private readonly PlantHotSpot[] _plantHotSpots;
    private PlacementCloud? _placementCloud;
    private Material? _background;

    public LocationController(LocationId locationId, PageIndicator? pageIndicator = null)
    {
        _locationId = locationId;
        Location = App.DataManager.LocationList.Find(locationId)!;
        _dayNight = new DayNightSwitcher(Location.File, Camera, time => Scenery.Pages(Location.File, time, Holiday));
        (_itemHotSpots, _foodHotSpots, _plantHotSpots) = LocationHotSpots.Build(Location.File);
        var dimmer = LocationHotSpots.Dimmer();
        // The shake moves the camera's parent, since the paging sets the camera's own place every frame.
        var shake = new SceneObject("Camera Shake").With(new ScreenShake());
        this.With(_dayNight).Holding(shake.Holding(Camera.With(new CameraScrollHorizontal(Camera, locationId, pageIndicator))));
        Owner.Add(dimmer.Owner);
        Owner.Add([.. _itemHotSpots.Select(spot => spot.Owner)]);
        Owner.Add([.. _foodHotSpots.Select(spot => spot.Owner)]);
        Owner.Add([.. _plantHotSpots.Select(spot => spot.Owner)]);
    }

    public Location Location { get; private set; }

    /// <summary>The profile's arrangement of this location, which the profile owns.</summary>
    public LocationArrangement? Arrangement { get; private set; }

    public Holiday Holiday { get; private set; } = TimeManager.GetHoliday();

    /// <summary>Through which the page casts its taps.</summary>
    public SceneCamera Camera { get; } = new();

    /// <summary>In index order, which is the order of the spots in the location's file.</summary>
    public ItemHotSpot[] ItemHotSpots => _itemHotSpots;

    public FoodHotSpot[] FoodHotSpots => _foodHotSpots;

    public PlantHotSpot[] PlantHotSpots => _plantHotSpots;

    public Material? ShadowMaterial { get; } = new();

    public Sprite? ShadowSprite { get; } = ItemSpotShadows.PaintDefault();

    public DestroyedAssets? DestroyedAssets { get; } = BrokenLook.Load();

    /// <summary>The puff over a newly placed item; there is one, made when it is first wanted.</summary>
    public PlacementCloud PlacementCloud
    {
        get
        {
            if (_placementCloud is null)
            {
                _placementCloud = _placementCloudPrefab.Create();
                Owner.Add(_placementCloud.Owner);
            }

            return _placementCloud;
        }
    }

    /// <summary>Removes what stands at that position of an arrangement. Decorations go back to the inventory.</summary>
    public static void RemoveItem(LocationArrangement placements, PlacementType placementType, int id)
    {
        switch (placementType)
        {
            case PlacementType.Food:
                RemoveAt(placements.Food, id, "Removing food item on position {0}");
                break;
            case PlacementType.Plant:
                RemoveAt(placements.Plants, id, "Removing plant item on position {0}");
                break;
            case PlacementType.Item:
                foreach (var removed in RemoveAt(
                    placements.Items, id, "Removing placement item on position {0} and putting it back to inventory"))
                {
                    if (App.LoadedProfile is { } profile && App.DataManager.ItemInfoList.Find(removed.ItemId) is { } info)
                    {
                        InventoryTools.AddInventory(profile, info, newItem: false, placed: true);
                    }
                }

                break;
            default:
                Log.Error(RemoveTag, "Error when trying to remove item on placement type {0}", placementType);
                throw new ArgumentOutOfRangeException(nameof(placementType), placementType, null);
        }
    }

    public void SetBackground(Material background) => _background = background;

    /// <summary>While the player chooses where to place an item: the scenery dims, markers show, visitors hide.</summary>
    public void ToggleHotSpotSelectState(bool enable)
    {
        if (Owner.IsActiveInScene && _background is not null)
        {
            Run(FadeBackground(enable ? SelectDim : 0));
        }

        foreach (var spot in _itemHotSpots)
        {
            spot.ToggleOverlay(enable);
            spot.ToggleCreatureVisibility(!enable);
        }
    }

    /// <summary>The spot of that kind at that index, or null when there is none.</summary>
    public HotSpot? GetHotSpot(PlacementType placementType, int id)
    {
        if (id >= 0)
        {
            HotSpot[] spots = placementType switch
            {
                PlacementType.Food => _foodHotSpots,
                PlacementType.Plant => _plantHotSpots,
                PlacementType.Item => _itemHotSpots,
                _ => throw new ArgumentOutOfRangeException(nameof(placementType), placementType, null),
            };
            if (id < spots.Length)
            {
                return spots[id];
            }
        }

        Log.Error(ControllerTag, "Could not get hot spot {0}:{1}, index is out of range", placementType, id);
        return null;
    }

    /// <summary>Takes what stands on that spot away, and asks for a save.</summary>
    public void RemoveItem(PlacementType placementType, int id)
    {
        if (FindArrangement() is not { } arrangement)
        {
            return;
        }

        RemoveItem(arrangement, placementType, id);
        GetHotSpot(placementType, id)?.ClearItem();
        App.SaveProfile(false);
    }

    /// <summary>A withered plant comes back as a living one of the same kind and growth, freshly watered.</summary>
    public void RevivePlant(int positionId)
    {
        if (FindArrangement() is not { } arrangement)
        {
            return;
        }

        if (arrangement.Plants.FindLast(plant => plant.Position == positionId) is not { } old)
        {
            Log.Error(ControllerTag, "Failed to find a plant on position {0}", positionId);
            return;
        }

        Log.Trace(ControllerTag, "Reviving plant on position {0}", positionId);
        RemoveItem(arrangement, PlacementType.Plant, positionId);

        // As old as it would have to be to have grown that far.
        var grown = TimeManager.GetTimeSpan(old.Level * (long)(App.DataManager.GetItemData(old.ItemId)?.GrowTime ?? 0));
        var plant = new LocationArrangement.PlantItem(
            old.ItemId, positionId, TimeManager.Now - grown, TimeSpan.FromHours(12) + grown)
        { Level = old.Level };
        arrangement.Plants.Add(plant);
        plant.Care(48, 0);
        GetHotSpot(PlacementType.Plant, positionId)?.SetItem(arrangement, positionId);
        App.SaveProfile(false);
    }

    /// <summary>Into the look of the hour and the dressing of the day.</summary>
    public void RefreshDayNight()
    {
        var timeOfDay = TimeManager.RefreshTimeOfDay();
        Holiday = TimeManager.GetHoliday();
        Run(_dayNight.Refresh(timeOfDay));
        foreach (var spot in AllHotSpots())
        {
            spot.UpdateSprite(timeOfDay);
        }
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < _itemHotSpots.Length; i++)
        {
            _itemHotSpots[i].SetSceneController(this, i);
        }

        for (var i = 0; i < _foodHotSpots.Length; i++)
        {
            _foodHotSpots[i].SetSceneController(this, i);
        }

        for (var i = 0; i < _plantHotSpots.Length; i++)
        {
            _plantHotSpots[i].SetSceneController(this, i);
        }
    }

    protected override void OnEnable() => ScheduleManager.OnScheduleUpdated += OnScheduleUpdated;

    protected override void OnStart() => Build();

    protected override void OnDisable() => ScheduleManager.OnScheduleUpdated -= OnScheduleUpdated;

    private static List<T> RemoveAt<T>(List<T> placements, int id, string message)
        where T : LocationArrangement.BaseItem
    {
        List<T> removed = [];
        for (var i = placements.Count - 1; i >= 0; i--)
        {
            if (placements[i].Position == id)
            {
                Log.Trace(RemoveTag, message, id);
                removed.Add(placements[i]);
                placements.RemoveAt(i);
            }
        }

        return removed;
    }

    private IEnumerable<HotSpot> AllHotSpots() =>
        _itemHotSpots.Concat<HotSpot>(_foodHotSpots).Concat(_plantHotSpots);

    private LocationArrangement? FindArrangement() => App.LoadedProfile?.Locations.Find(Location.Id);

    private void OnScheduleUpdated()
    {
        foreach (var spot in AllHotSpots())
        {
            spot.ClearItem();
        }

        RefreshDayNight();
        foreach (var spot in _itemHotSpots)
        {
            spot.ClearCreature();
        }

        Build();
    }

    private void Build()
    {
        Holiday = TimeManager.GetHoliday();
        if (OnboardingService.Main.StepName != PlacePaperwork)
        {
            ToggleHotSpotSelectState(false);
        }

        Location = App.DataManager.LocationList.Find(_locationId) ?? Location;
        if (App.LoadedProfile is not { } profile)
        {
            return;
        }

        if (profile.Locations.Find(_locationId) is not { } arrangement)
        {
            // Saved with whatever is saved next.
            arrangement = new LocationArrangement(_locationId);
            profile.Locations.Add(arrangement);
        }

        Arrangement = arrangement;
        ReportMissingSpots(arrangement);
        PopulateItemIds(arrangement);
        PopulateCreatures(profile);
        PopulateItems(arrangement);
        // Not over a window, such as the missed visitors' that a return may open, where it would cover the title.
        if (Scenes.Find<PageHeader>()?.NameTag is { } nameTag && App.StateMachine?.CurrentState is not IFadeUiState)
        {
            nameTag.SetLocation(_locationId);
            nameTag.Show();
        }
    }

    // What stands on a spot that the place does not have is kept, but cannot be shown.
    private void ReportMissingSpots(LocationArrangement arrangement)
    {
        foreach (var placement in arrangement.Everything())
        {
            if (placement.Position < 0 || placement.Position >= Location.File.Spots(placement.PlacementType).Count)
            {
                Log.Error(
                    Tag,
                    "Unable to show {0}, there is no {1} hot spot {2}",
                    placement.ItemId,
                    placement.PlacementType,
                    placement.Position);
            }
        }
    }

    // A visitor's look depends on the item it visits, so every spot knows its item before the visitors come.
    private void PopulateItemIds(LocationArrangement arrangement)
    {
        foreach (var spot in _itemHotSpots)
        {
            if (arrangement.Items.Find(item => item.Position == spot.Index) is { } placement)
            {
                spot.SetItem(placement.ItemId);
            }
        }
    }

    private void PopulateCreatures(Profile profile)
    {
        var now = TimeManager.Now;
        for (var i = 0; i < profile.CreatureSchedule.Count; i++)
        {
            var visit = profile.CreatureSchedule[i];
            if (visit.Location != Location.Id || visit.Time > now)
            {
                continue;
            }

            if (visit.SpotIndex < 0 || visit.SpotIndex >= _itemHotSpots.Length)
            {
                Log.Error(
                    Tag,
                    "Unable to create creature for {0}, hot spot index is out of range ({1})",
                    visit.CreatureId,
                    visit.SpotIndex);
                continue;
            }

            var spot = _itemHotSpots[visit.SpotIndex];
            var shown = spot.CreatureSchedule == visit;
            if (now > visit.Time.Plus(visit.Duration))
            {
                if (shown)
                {
                    spot.ClearCreature();
                }

                continue;
            }

            if (shown || App.DataManager.GetCreatureData(visit.CreatureId) is not { } data)
            {
                continue;
            }

            TamselBundles.GetCreature(data, OnCreatureLoaded, i);
            if (!visit.Visited)
            {
                InGameEvents.CreatureVisited(visit, false);
            }
        }
    }

    private void OnCreatureLoaded(Creature? creature, int i)
    {
        // The archive has said what went wrong; the visit stays in the profile and its spot stays as it was.
        if (creature is null)
        {
            return;
        }

        if (App.LoadedProfile?.CreatureSchedule is not { } visits || i >= visits.Count)
        {
            return;
        }

        var visit = visits[i];
        _itemHotSpots[visit.SpotIndex].SetCreature(visit, creature);
    }

    private void PopulateItems(LocationArrangement arrangement)
    {
        foreach (var spot in AllHotSpots())
        {
            spot.SetItem(arrangement, spot.Index);
        }
    }

    private IEnumerable<Wait> FadeBackground(float alpha)
    {
        if (_background is not { } background)
        {
            yield break;
        }

        var start = background.GetColor(Material.Tint);
        var target = start.WithAlpha(alpha);
        for (var t = 0f; t < 1;)
        {
            t += 4 * Time.Delta;
            background.SetColor(Material.Tint, Color.Lerp(start, target, Math.Clamp(t, 0, 1)));
            yield return Wait.NextFrame;
        }

        background.SetColor(Material.Tint, target);
    }
}
