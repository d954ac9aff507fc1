using Tamsel.UserInterface.Camera;

namespace Tamsel.Lookouts;

/// <summary>
/// Builds a lookout's two scenes and their day and night looks. The scenes hold the camera, the bars and the root;
/// the look, with every level of the structure, is a sub-scene that the root loads over them.
/// </summary>
public static class LookoutScenes
{
    /// <summary>Creatures have sorting order 1, which counts for more than depth.</summary>
    private const int ForegroundOrder = 2;

    private const string Stem = " Lookout";

    /// <summary>A page, as the locations' pages are, in art pixels.</summary>
    private static readonly Vector2 Page = new(1080, 1920);

    /// <summary>
    /// How wide the lookout's pictures are painted, beyond the page. A wider screen sees more of the town at the sides
    /// rather than losing the top levels under the header and the foot under the footer.
    /// </summary>
    private const float PaintedWidth = 1640;

    public static string SubSceneName(LookoutId id, bool playArea, TimeOfDay time) =>
        $"{id}{Stem}{(playArea ? " Close-up" : "")} {(time == TimeOfDay.Night ? "Night" : "Day")}";

    public static bool IsSubScene(string name) => Enum.GetValues<LookoutId>().Any(id =>
        name.StartsWith($"{id}{Stem} ", StringComparison.Ordinal));

    public static void Build(SceneObject scene, LookoutId id, bool playArea)
    {
        var file = LookoutFile.Load(id);
        var camera = new SceneCamera { Background = file.Sky(TimeManager.TimeOfDay) };
        var height = playArea ? file.CloseUp.Height : Page.Y;
        var width = playArea ? height * Page.X / Page.Y : PaintedWidth;
        camera.Owner.With(new PlayAreaCameraFit(camera, new Vector2(width, height) / Sprite.DefaultPixelsPerUnit));
        var header = new PageHeader();
        var footer = new PageFooter();
        var day = SubSceneName(id, playArea, TimeOfDay.Day);
        var night = SubSceneName(id, playArea, TimeOfDay.Night);
        Component root = playArea
            ? new LookoutPlayArea(day, night, camera, file.CloseUp.Stand)
            : new LookoutLocation(
                id,
                file.Name,
                day,
                night,
                new ViewTemplate<LookoutsPopup>(() => new()),
                [.. file.Blueprints.Select(address => file.Art(address))],
                file.UpgradeCosts,
                header,
                footer);
        scene.Add(root.Holding(camera).Owner.Named(playArea ? "Lookout Play Area" : "Lookout"), header, footer);
    }

    public static void BuildSubScene(string name, SceneObject scene)
    {
        var id = Enum.GetValues<LookoutId>().First(id => name.StartsWith($"{id}{Stem} ", StringComparison.Ordinal));
        var playArea = name.Contains(" Close-up ", StringComparison.Ordinal);
        var time = name.EndsWith(" Night", StringComparison.Ordinal) ? TimeOfDay.Night : TimeOfDay.Day;
        var file = LookoutFile.Load(id);
        if (Scenes.Find<SceneCamera>() is { } camera)
        {
            camera.Background = file.Sky(time);
        }

        var layers = playArea ? file.CloseUp.Layers : file.Layers;
        var holiday = TimeManager.GetHoliday();
        var dressing = layers.Any(layer => layer.Holiday == holiday) ? holiday : Holiday.Any;
        var random = Dice.NewGenerator();
        var levels = layers.Max(layer => layer.Structure) ?? -1;
        var structures = Enumerable.Range(0, levels + 1).Select(k => new SceneObject($"Structure {k}")).ToArray();
        var scenery = new SceneObject("Scenery").Holding(structures);
        foreach (var layer in layers.Where(layer => IsSeenAt(layer.Time, time) && (layer.Holiday ?? dressing) == dressing))
        {
            var placed = Place(file, layer, time, random);
            (layer.Structure is { } level ? structures[level] : scenery).Add(placed);
        }

        scenery.Add(Scenery.Air(file.Motes, address => file.Art(address, time), time, screens: 1));
        scenery.Add(Scenery.Sounds(file.Ambience, $"the {id} lookout", time));
        scene.Add(scenery.With(new LookoutLocationSubScene(playArea ? [] : structures)));
    }

    private static SceneObject Place(LookoutFile file, LookoutLayer layer, TimeOfDay time, Random random)
    {
        var picture = new SpriteRenderer(file.Art(layer.Art, time))
        {
            SortingOrder = layer.Depth < 0 ? ForegroundOrder : 0,
        };
        var placed = layer.Motion is { } motion
            ? new SceneObject().Holding(new MovingScenery(picture, motion, random.NextSingle()))
            : picture.Owner;
        return placed.Named(layer.Art).At(layer.At.InWorld()).AtDepth(layer.Depth).Scaled(layer.Scale);
    }

    private static bool IsSeenAt(TimeOfDay when, TimeOfDay time) => when == TimeOfDay.Both || when == time;
}
