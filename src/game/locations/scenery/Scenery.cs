using Tamsel.Data;

namespace Tamsel.Locations;

/// <summary>Builds backdrops. Each is for one time of day and one holiday; when those change, build another.</summary>
public static class Scenery
{
    /// <summary>Creatures have sorting order 1, which counts for more than depth.</summary>
    private const int ForegroundOrder = 2;

    /// <summary>The three pages. Give them a material to tint all their layers at once.</summary>
    public static SceneObject Pages(
        LocationFile location, TimeOfDay time, Holiday holiday = Holiday.Any, Material? material = null) =>
        Build(location, location.Layers, time, holiday, material);

    public static SceneObject CloseUp(LocationFile location, TimeOfDay time, Holiday holiday = Holiday.Any) =>
        Build(location, location.CloseUp.Layers, time, holiday, material: null);

    private static SceneObject Build(
        LocationFile location, SceneryLayer[] layers, TimeOfDay time, Holiday holiday, Material? material)
    {
        var dressing = layers.Any(layer => layer.Holiday == holiday) ? holiday : Holiday.Any;
        var random = Dice.NewGenerator();
        var scenery = new SceneObject("Scenery");
        foreach (var layer in layers)
        {
            if ((layer.Time == TimeOfDay.Both || layer.Time == time) && (layer.Holiday ?? dressing) == dressing)
            {
                var picture = new SpriteRenderer(location.Art(layer.Art, time))
                {
                    Material = material,
                    SortingOrder = layer.Depth < 0 ? ForegroundOrder : 0,
                };
                scenery.Add(Place(picture, layer, random));
            }
        }

        return scenery;
    }

    private static SceneObject Place(SpriteRenderer picture, SceneryLayer layer, Random random)
    {
        var placed = layer.Motion is { } motion
            ? new SceneObject().Holding(new MovingScenery(picture, motion, random.NextSingle()))
            : picture.Owner;
        placed.Named(layer.Art).At(layer.At.InWorld()).AtDepth(layer.Depth).Scaled(layer.Scale);
        return layer.Parallax == 0 ? placed : placed.With(new Parallax(layer.Parallax));
    }
}
