/*
 * Dresses the level badge with a tail and, from level 20, a medal, both looked up in one table by
 * level. Enabling shows the look for the profile's level at once and subscribes to level-ups; a
 * level-up then goes through UpdateRibbon to Animate, which rolls the tail up, swaps the pictures
 * and lets it down again.
 */
namespace Tamsel.UserInterface;

/// <summary>The tails that hang from the level badge. Every few levels they get finer, and later a medal.</summary>
public sealed class RibbonDisplay : Component
{
    private const int RibbonChangeStep = 5;
    private const float ScaleSeconds = 0.35f;

    /// <summary>
    /// Indexed by level / 5, so the order is the order of promotion. Level 4 gives entry 0, moss
    /// without a medal; level 23 gives entry 4, lake with bronze; level 60 reaches entry 12, the
    /// last, and higher levels stay there.
    /// </summary>
    private static readonly (string Tail, string? Medal)[] Ribbons =
    [
        ("moss", null), ("lake", null), ("violet", null), ("berry", null),
        ("lake", "bronze"), ("violet", "bronze"), ("berry", "bronze"),
        ("lake", "silver"), ("violet", "silver"), ("berry", "silver"),
        ("lake", "gold"), ("violet", "gold"), ("berry", "gold"),
    ];

    private readonly Image _tailImage = new(null) { BlocksPointer = false };
    private readonly Image _medalImage = new(null) { BlocksPointer = false };
    private Routine? _animation;

    /// <param name="badge">Lies over the tails and under the medal.</param>
    public RibbonDisplay(ISceneNode badge) => this.Holding(
        _tailImage.Anchored(Anchors.Top).At(0, -6),
        badge,
        _medalImage.At(56, -56).Holding(Sparkles.Twinkle(30).At(18, 18), Sparkles.Twinkle(22).At(-20, -14)));

    protected override void OnEnable()
    {
        // Disabling may have cut an animation off while the tail was rolled up, so the full length
        // is restored here.
        _tailImage.Transform.Scale = Vector2.One;
        UpdateUi(App.LoadedProfile?.Level ?? 0);
        InGameEvents.OnLevelUp += UpdateRibbon;
    }

    protected override void OnDisable() => InGameEvents.OnLevelUp -= UpdateRibbon;

    private void UpdateRibbon(int level, int acorns, int goldAcorns, int totalAcorns, int totalGoldAcorns) =>
        Restart(ref _animation, Animate(level));

    private void UpdateUi(int level)
    {
        var (tail, medal) = Ribbons[Math.Clamp(level / RibbonChangeStep, 0, Ribbons.Length - 1)];
        Show(_tailImage, $"{tail}-tails");
        Show(_medalImage, medal);

        static void Show(Image image, string? id)
        {
            // A null id clears the picture and deactivates its object, which also hides the
            // twinkles that hang below the medal.
            image.Sprite = id is null ? null : Content.Sprite($"ui/header.svg#{id}");
            image.AtNativeSize().Owner.Active = id is not null;
        }
    }

    private IEnumerable<Wait> Animate(int level)
    {
        // The look changes only at multiples of 5. Level 10 rolls the tail up before the swap;
        // level 11 skips that, and its tail merely eases to full length from wherever it is.
        if (level % RibbonChangeStep == 0)
        {
            yield return Wait.For(ScaleTail(0));
        }

        UpdateUi(level);
        yield return Wait.For(ScaleTail(1));
    }

    private IEnumerable<Wait> ScaleTail(float target)
    {
        // The start is the present length, not an assumed 0 or 1, so an animation restarted
        // halfway carries on without a jump.
        var (tail, start) = (_tailImage.Transform, _tailImage.Transform.Scale.Y);
        return Tween.Over(ScaleSeconds, amount => tail.Scale = new(1, float.Lerp(start, target, amount)), Curves.Glide);
    }
}
