namespace Tamsel.UserInterface;

/// <summary>A tab of the trader's store. Once the player knows the missions, the tabs not chosen hop to be noticed.</summary>
public sealed class StoreTab : Tab<ItemType>
{
    // Up and back down once a cycle, resting in between.
    private static readonly Curve Hop = new(
        new Curve.Key(0, 0), new Curve.Key(0.15f, 1), new Curve.Key(0.3f, 0), new Curve.Key(1, 0));

    private readonly float _animationSpeed;
    private readonly float _offsetTimeMultiplier;
    private readonly float _bounceHeight;
    private Routine? _animation;
    private bool _animate;
    private Vector2? _origin;

    public StoreTab(
        ItemType category,
        Sprite icon,
        float animationSpeed = 1,
        float offsetTimeMultiplier = 1,
        float bounceHeight = 0.5f)
        : base(category, icon) =>
        (_animationSpeed, _offsetTimeMultiplier, _bounceHeight) = (animationSpeed, offsetTimeMultiplier, bounceHeight);

    public static bool AllowAnimation => OnboardingService.IsChapterComplete(ChapterId.Missions);

    public bool IsBouncing => _animation is { IsDone: false };

    /// <summary>Back to where it rests, which the bar decides.</summary>
    public void ResetPosition()
    {
        if (_origin is { } origin)
        {
            Transform.Position = origin;
        }

        _origin = null;
    }

    /// <summary>Tabs further left hop ahead of those on their right.</summary>
    public IEnumerable<Wait> Animation()
    {
        // The bar puts the tab in its place once it has been told of the choice.
        yield return Wait.NextFrame;
        var origin = Transform.Position;
        _origin = origin;
        while (true)
        {
            var t = _animationSpeed * (float)(Time.SinceStart - origin.X * _offsetTimeMultiplier);
            Transform.Position = origin + new Vector2(0, Hop.Evaluate(t - MathF.Floor(t)) * _bounceHeight);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnSelect(bool selected)
    {
        _animate = !selected;
        _animation?.Stop();
        ResetPosition();
        if (!Owner.IsActiveInScene || selected || !AllowAnimation)
        {
            return;
        }

        _animation = Run(Animation());
    }

    protected override void OnEnable()
    {
        _animation?.Stop();
        if (_animate && AllowAnimation)
        {
            _animation = Run(Animation());
        }
    }

    protected override void OnDisable()
    {
        _animation?.Stop();
        ResetPosition();
    }
}
