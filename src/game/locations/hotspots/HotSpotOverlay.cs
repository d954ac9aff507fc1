namespace Tamsel.Locations;

/// <summary>
/// The marker that a decoration spot shows at the item's foot while the player chooses where to place something:
/// one colour over a spot that already holds an item, another over an empty one.
/// </summary>
public sealed class HotSpotOverlay : Component
{
    private const string Tag = "Hot Spot Overlay";

    // Overshoots and settles back.
    private static readonly Curve Pop;

    private readonly SpriteRenderer _cube;
    private readonly Color _cubeColorWithItem;
    private readonly Color _cubeColorNoItem;
    private Routine? _scale;

    static HotSpotOverlay() => Pop = new(new Curve.Key(0, 0), new Curve.Key(1, 1, -1.346425f, -1.346425f));

    public HotSpotOverlay(Sprite? cube, Color withItem, Color noItem)
    {
        (_cubeColorWithItem, _cubeColorNoItem) = (withItem, noItem);
        _cube = Owner.Attach(new SpriteRenderer(cube));
        Owner.Name = "overlay";
        Owner.Active = false;
    }

    /// <summary>Under the item that it marks, and over that item's shadow.</summary>
    public static float Depth => ItemSpotShadows.Depth * 0.8f;

    public Color Color => _cube.Color;

    public void Show(bool hasItem, Vector2 position)
    {
        if (App.IsClosing)
        {
            return;
        }

        Transform.WorldPosition = position;
        Transform.Depth = Depth;
        _cube.Color = hasItem ? _cubeColorWithItem : _cubeColorNoItem;
        Owner.Active = true;
        _scale?.Stop();
        _scale = Run(Scale());
    }

    public void Hide()
    {
        if (App.IsClosing)
        {
            return;
        }

        if (!Owner.IsAlive)
        {
            Log.Trace(Tag, "The overlay was already destroyed, which can safely be ignored.\n{0}", Owner.Name);
            return;
        }

        if (Owner.IsActiveInScene)
        {
            Owner.Active = false;
        }
    }

    /// <summary>A quarter of a second, in real time, so that a paused clock does not hold it.</summary>
    public IEnumerable<Wait> Scale()
    {
        for (var t = 0f; t < 1;)
        {
            t += 4 * Time.RealDelta;
            Transform.Scale = Vector2.Lerp(Vector2.Zero, Vector2.One, Pop.Evaluate(t));
            yield return Wait.NextFrame;
        }

        Transform.Scale = Vector2.One;
    }
}
