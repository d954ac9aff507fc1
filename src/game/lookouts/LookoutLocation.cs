namespace Tamsel.Lookouts;

/// <summary>
/// The root of a lookout's scene: what the lookout is called, what each upgrade takes and looks like on paper, and
/// the day or night look that is loaded over the scene, with the structure at the lookout's level.
/// </summary>
public sealed class LookoutLocation(
    LookoutId id,
    string name,
    string dayScene,
    string nightScene,
    ViewTemplate<LookoutsPopup> popup,
    Sprite[] blueprints,
    LookoutLocation.Cost[] upgradeCost,
    PageHeader header,
    PageFooter footer) : Component, IDayNightSwitcher
{
    private string _loadedScene = "";

    public LookoutId Id => id;

    public string Name => LocalizationManager.Text(name);

    public ViewTemplate<LookoutsPopup> PopupPrefab => popup;

    public PageHeader Header => header;

    public PageFooter Footer => footer;

    /// <summary>How many upgrades there are; the lookout may be built up while its level is below this.</summary>
    public int Levels => blueprints.Length;

    /// <summary>Beyond the table, the last step's.</summary>
    public Cost GetUpgradeCost(int fromLevel) => GetUpgradeCost(upgradeCost, fromLevel);

    /// <summary>What an upgrade from that level takes: beyond the table, its last entry.</summary>
    public static Cost GetUpgradeCost(Cost[] costs, int fromLevel) => LastIfBeyond(costs, fromLevel);

    public Sprite GetBlueprint(int level) => LastIfBeyond(blueprints, level);

    public IEnumerable<Wait> Refresh(TimeOfDay timeOfDay)
    {
        var wanted = timeOfDay == TimeOfDay.Night ? nightScene : dayScene;
        if (wanted == _loadedScene)
        {
            yield break;
        }

        var swap = SwapLook(_loadedScene, wanted);
        _loadedScene = wanted;
        yield return Wait.For(swap);
        Scenes.Find<LookoutLocationSubScene>()?.SetLevel(ProfileTools.GetLookoutLevel(App.Profile, id));
    }

    public void RefreshDayNight() => Run(Refresh(TimeManager.RefreshTimeOfDay()));

    /// <summary>Starts the unload of the look that is shown and the load of the wanted one at once, side by side.</summary>
    internal static IEnumerable<Wait> SwapLook(string loadedScene, string wanted)
    {
        var unload = loadedScene.Length > 0 ? Scenes.RemoveSubSceneAsync(loadedScene) : null;
        var load = wanted.Length > 0 ? Scenes.AddSubSceneAsync(wanted) : null;
        return WaitFor(unload, load);
    }

    protected override void OnEnable() => ScheduleManager.OnScheduleUpdated += RefreshDayNight;

    protected override void OnDisable() => ScheduleManager.OnScheduleUpdated -= RefreshDayNight;

    private static IEnumerable<Wait> WaitFor(Routine? unload, Routine? load)
    {
        if (unload is not null)
        {
            yield return Wait.For(unload);
        }

        if (load is not null)
        {
            yield return Wait.For(load);
        }
    }

    private static T LastIfBeyond<T>(T[] entries, int index) =>
        index >= 0 && index < entries.Length ? entries[index] : entries[^1];

    /// <summary>What one upgrade takes in each building material.</summary>
    public sealed record Cost(int Screws, int Wood, int Stone, int Rope);
}
