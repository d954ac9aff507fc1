namespace Tamsel.PlayArea;

/// <summary>
/// A hand that shows how a game is played once the player has left it alone for a while, and gets out of the way as
/// soon as they press again. It draws in the world, over the creature, and stays out of photos.
/// </summary>
public sealed class PlayAreaHandUi : Component
{
    private const float FadeSpeed = 4;

    private readonly SpriteRenderer _hand = new(Content.Sprite("ui/tutorial.svg#hand")) { SortingOrder = 100 };
    private readonly SceneObject _gesture;
    private Routine? _animation;
    private Routine? _motion;
    private bool _active;
    private double _lastInteraction;

    public PlayAreaHandUi()
    {
        // The picture stands where it was drawn on its sheet: put its fingertip, the top of it, on the gesture.
        var drawn = _hand.LocalBounds;
        _gesture = new SceneObject("Gesture").Holding(_hand.At(-drawn.Center.X, -drawn.Max.Y));
        this.OnLayer(Layers.Hints).Holding(_gesture);
        _hand.Color = Color.White.WithAlpha(0);
    }

    /// <summary>The seconds without a press after which the hand shows.</summary>
    public float IdleTime { get; init; } = 2;

    public GameType GameType { get; private set; } = GameType.Fuss;

    public bool IsShown => _active;

    /// <summary>How much of the hand can be seen.</summary>
    public float Visibility => _hand.Color.A;

    /// <summary>Where the gesture of a game starts and where it goes, in the world.</summary>
    public Func<GameType, (Vector2 From, Vector2 To)>? PathOf { get; set; }

    /// <summary>Picks the gesture: a stroke to and fro, or a drag from the food to the mouth.</summary>
    public void SetGameType(GameType gameType) => GameType = gameType;

    /// <summary>A hand that is switched on waits the whole idle time before it shows.</summary>
    public void Toggle(bool enable)
    {
        Enabled = enable;
        _lastInteraction = Time.SinceStart;
        if (!enable)
        {
            Hide();
        }
    }

    public void Show()
    {
        Restart(ref _animation, Fade(0, 1));
        Restart(ref _motion, GameType == GameType.Picnic ? Dragging() : Stroking());
        _active = true;
    }

    public void Hide()
    {
        Restart(ref _animation, Fade(Visibility, 0));
        _active = false;
    }

    protected override void OnUpdate()
    {
        if (Input.IsPointerHeld)
        {
            _lastInteraction = Time.SinceStart;
            if (_active)
            {
                Hide();
            }
        }
        else if (!_active && Time.SinceStart - _lastInteraction >= IdleTime)
        {
            Show();
        }
    }

    protected override void OnDisable()
    {
        _motion?.Stop();
        _hand.Color = Color.White.WithAlpha(0);
        _active = false;
    }

    private IEnumerable<Wait> Fade(float from, float to)
    {
        for (var progress = 0f; progress < 1; progress += FadeSpeed * Time.Delta)
        {
            _hand.Color = Color.White.WithAlpha(float.Lerp(from, to, progress));
            yield return Wait.NextFrame;
        }

        _hand.Color = Color.White.WithAlpha(to);
    }

    // Back and forth across the creature, as a hand strokes fur.
    private IEnumerable<Wait> Stroking()
    {
        var (from, to) = PathOf?.Invoke(GameType) ?? default;
        while (true)
        {
            yield return Wait.For(Tween.Over(0.6f, t => _gesture.Transform.WorldPosition = Vector2.Lerp(from, to, t)));
            yield return Wait.For(Tween.Over(0.6f, t => _gesture.Transform.WorldPosition = Vector2.Lerp(to, from, t)));
        }
    }

    // From the food up to the creature, again and again.
    private IEnumerable<Wait> Dragging()
    {
        var (from, to) = PathOf?.Invoke(GameType) ?? default;
        while (true)
        {
            yield return Wait.For(Tween.Over(1, t => _gesture.Transform.WorldPosition = Vector2.Lerp(from, to, t)));
            yield return Wait.Seconds(0.3f);
        }
    }
}
