/*
 * Turns a location's data into scene objects: picture layers, drifting motes and ambient sounds,
 * each chosen by the time of day. Pages and CloseUp differ in the layers they hand to Build and in
 * how many screens of motes they ask for; Build picks the layers that fit and Place positions
 * each. Lookouts call the internal Air and Sounds for their own scenes. Nothing built is
 * remembered here, so replacing it is up to the caller.
 */
using Tamsel.Audio;

namespace Tamsel.Locations;

/// <summary>Builds backdrops. Each is for one time of day and one holiday; when those change, build another.</summary>
public static class Scenery
{
    /// <summary>Creatures have sorting order 1, which counts for more than depth.</summary>
    private const int ForegroundOrder = 2;

    private const string Tag = "Scenery";

    private const float MoteSeconds = 8;

    /// <summary>The part of one screen that motes are born in, in world units.</summary>
    private static readonly Vector2 MoteArea = new(LocationPages.Spacing, 6);

    /// <summary>
    /// Clear at both ends, so that no mote pops up or vanishes at once, with a dip to half in the
    /// middle of its life.
    /// </summary>
    private static readonly Color[] FadingInAndOut =
        [Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0.5f), Color.White, Color.White.WithAlpha(0)];

    /// <summary>The three pages. Give them a material to tint all their layers at once.</summary>
    public static SceneObject Pages(
        LocationFile location, TimeOfDay time, Holiday holiday = Holiday.Any, Material? material = null) =>
        Build(location, location.Layers, time, holiday, material).Holding(
            Air(location, time, LocationPages.Count).At(LocationPages.Center(LocationPages.Middle)),
            Sounds(location, time));

    public static SceneObject CloseUp(LocationFile location, TimeOfDay time, Holiday holiday = Holiday.Any) =>
        Build(location, location.CloseUp.Layers, time, holiday, material: null)
            .Holding(Air(location, time, screens: 1), Sounds(location, time));

    private static SceneObject Build(
        LocationFile location, SceneryLayer[] layers, TimeOfDay time, Holiday holiday, Material? material)
    {
        // One layer for today's holiday is enough to set aside those marked Any; without one, Any
        // is the dressing and they show. Layers with no holiday fit either way. The layer's time
        // is not asked here, so a holiday layer for the night displaces the Any layers by day too.
        var dressing = layers.Any(layer => layer.Holiday == holiday) ? holiday : Holiday.Any;
        var random = Dice.NewGenerator();
        var scenery = new SceneObject("Scenery");
        foreach (var layer in layers)
        {
            if (IsSeenAt(layer.Time, time) && (layer.Holiday ?? dressing) == dressing)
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
        // MovingScenery writes its own position and rotation every frame, so a moving picture gets
        // an outer object to carry the layer's place, depth, scale and parallax. The random start
        // keeps layers with the same motion out of step.
        var placed = layer.Motion is { } motion
            ? new SceneObject().Holding(new MovingScenery(picture, motion, random.NextSingle()))
            : picture.Owner;
        placed.Named(layer.Art).At(layer.At.InWorld()).AtDepth(layer.Depth).Scaled(layer.Scale);
        return layer.Parallax == 0 ? placed : placed.With(new Parallax(layer.Parallax));
    }

    private static SceneObject Air(LocationFile location, TimeOfDay time, int screens) =>
        Air(location.Motes, address => location.Art(address, time), time, screens);

    private static SceneObject Sounds(LocationFile location, TimeOfDay time) =>
        Sounds(location.Ambience, location.Id, time);

    /// <summary>The specks in the air of any scene, whose art comes from its own folder.</summary>
    internal static SceneObject Air(IEnumerable<Motes> all, Func<string, Sprite> art, TimeOfDay time, int screens)
    {
        var air = new SceneObject("Motes");
        foreach (var motes in all.Where(motes => IsSeenAt(motes.Time, time)))
        {
            var (sprite, wind) = (art(motes.Art), motes.Wind.InWorld());
            var size = MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height);
            // Rate times lifetime is the number alive: 10 motes on 3 screens are born at 30 / 8 =
            // 3.75 a second and live 8 seconds, so about 30 are in the air. A wind of (0, -20)
            // gives a direction of -90 degrees; with no wind, speed is zero and only Wander moves
            // them.
            air.Add(new ParticleEffect(sprite)
            {
                PlaysOnStart = true,
                Prewarms = true,
                Rate = motes.Count * screens / MoteSeconds,
                Lifetime = MoteSeconds,
                Size = new Spread(size * 0.6f, size),
                Direction = float.RadiansToDegrees(MathF.Atan2(wind.Y, wind.X)),
                Speed = wind.Length(),
                Wander = motes.Wander / Sprite.DefaultPixelsPerUnit,
                ColorOverLife = FadingInAndOut,
                SortingOrder = ForegroundOrder,
            }.Sized(MoteArea.X * screens, MoteArea.Y).At(0, -1));
        }

        return air;
    }

    /// <summary>The sounds of any scene. Heard from every page alike, so they need no place.</summary>
    internal static SceneObject Sounds(IEnumerable<Ambience> all, object place, TimeOfDay time)
    {
        var sounds = new SceneObject("Ambience");
        foreach (var ambience in all.Where(ambience => IsSeenAt(ambience.Time, time)))
        {
            // A missing sound is dropped here and logged below, so the entry's other sounds still
            // play.
            var clips = ambience.Sounds.Where(Content.Exists).Select(Content.Sound).ToList();
            foreach (var missing in ambience.Sounds.Where(sound => !Content.Exists(sound)))
            {
                Log.Error(Tag, "Could not find ambient sound {0} of {1}", missing, place);
            }

            var source = new SoundSource();
            // The audio manager is asked only once the app is initialized; until then the source
            // keeps the group it was made with.
            if (App.IsInitialized)
            {
                source.Group = App.AudioManager.GetParameter(AudioManager.Parameter.Ambience).Group;
            }

            sounds.Add(new SceneObject("Ambient Sound")
                .With(source, new RandomSound(clips, ambience.MinPause, ambience.MaxPause)));
        }

        return sounds;
    }

    /// <summary>
    /// Both is a wildcard only for the thing shown. The time asked for should be Day or Night, as
    /// asking for Both would match only what is marked Both.
    /// </summary>
    private static bool IsSeenAt(TimeOfDay when, TimeOfDay time) => when == TimeOfDay.Both || when == time;
}
