using Tamsel.PlayArea;

namespace Tamsel.Lookouts;

/// <summary>
/// The root of a lookout's close-up, where its visitor stands at the place for its kind, in the day or night look
/// that is loaded over the scene.
/// </summary>
public sealed class LookoutPlayArea(
    string dayScene,
    string nightScene,
    SceneCamera camera,
    LookoutStandPoints targets) : Component, IDayNightSwitcher, IPlayAreaController
{
    private readonly Template<PlayAreaCamera> _photoCameraPrefab = new(() => new PlayAreaCamera());
    private string _loadedScene = "";
    private PlayAreaCamera? _photoCamera;

    /// <summary>A lookout's close-up has no games, and so no sign over its visitor.</summary>
    public GameAlert? GameAlert => null;

    /// <summary>The viewfinder of photo mode, made on first use with this scene's camera and kept.</summary>
    public PlayAreaCamera PhotoCamera => _photoCamera = _photoCamera.IfAlive()
        ?? _photoCameraPrefab.Create(Owner, viewFinder => viewFinder.Initialize(camera));

    public Creature? Creature { get; private set; }

    public LookoutSchedule? Schedule { get; private set; }

    BaseCreatureSchedule? IPlayAreaController.Schedule => Schedule;

    /// <summary>In world units: where a visitor of that kind stands. Kinds without a place of their own share one.</summary>
    public Vector2 GetCreatureTarget(CreatureSpecies creatureSpecies) => (creatureSpecies switch
    {
        CreatureSpecies.Child => targets.Child,
        CreatureSpecies.Pirrel => targets.Pirrel,
        CreatureSpecies.Legendary => targets.Legendary,
        CreatureSpecies.Giant => targets.Giant,
        CreatureSpecies.WeatherSpirit => targets.WeatherSpirit,
        _ => targets.Other,
    }).InWorld();

    public void SetCreature(Creature creature, LookoutSchedule creatureSchedule) =>
        (Creature, Schedule) = (creature, creatureSchedule);

    public IEnumerable<Wait> Refresh(TimeOfDay timeOfDay)
    {
        var wanted = timeOfDay == TimeOfDay.Night ? nightScene : dayScene;
        if (wanted == _loadedScene)
        {
            yield break;
        }

        var swap = LookoutLocation.SwapLook(_loadedScene, wanted);
        _loadedScene = wanted;
        yield return Wait.For(swap);
    }
}
