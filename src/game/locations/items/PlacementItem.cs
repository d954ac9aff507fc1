namespace Tamsel.Locations;

/// <summary>A decoration, which a destructive visitor can break.</summary>
public sealed class PlacementItem(ItemInfo info) : Item(info)
{
    private SceneObject? _activeDustCloud;
    private TimeOfDay _timeOfDay;
    private bool _rendererDisabled;

    public bool IsDestroyed { get; set; }

    /// <summary>How small the heap of pieces is drawn.</summary>
    public Vector2 DestroyedScale { get; init; } = new(0.2f);

    /// <summary>The music stops while a visitor plays it.</summary>
    public bool OverrideMusic { get; init; }

    /// <summary>What a visitor does with it in a location, in order.</summary>
    public CreatureAnimator.Animation[] LocationAnimations { get; init; } = [];

    public CreatureAnimator.Animation[] PlayAreaAnimations { get; init; } = [];

    public Sprite? DaySprite { get; init; }

    public Sprite? NightSprite { get; init; }

    /// <summary>Shown only by day, such as sunlit dew.</summary>
    public SceneObject? DayOnly { get; init; }

    /// <summary>Shown only at night, such as a lamp's glow.</summary>
    public SceneObject? NightOnly { get; init; }

    public SceneObject? ActiveDustCloud => _activeDustCloud;

    public override Sprite? Icon => Renderer.Sprite ?? DaySprite;

    /// <summary>A visitor keeps it beside itself, on the ground or in the air, rather than in its hands or under it.</summary>
    public bool StandsBeside => Parts.Any(set =>
        set.Day.ElementAtOrDefault((int)SpriteSet.SpriteSlot.Floor) is not null
        || set.Day.ElementAtOrDefault((int)SpriteSet.SpriteSlot.Floating) is not null);

    public override void ToggleRenderer(bool enable)
    {
        _rendererDisabled = !enable;
        Renderer.Enabled = enable;
        if (Shadow.Instance is { } shadow)
        {
            shadow.Enabled = enable;
        }

        if (enable && !IsDestroyed)
        {
            ToggleDestroyedState(false, _timeOfDay);
        }
        else
        {
            SetActive(DayOnly, false);
            SetActive(NightOnly, false);
        }
    }

    public void ToggleDestroyedState(bool destroyed, TimeOfDay timeOfDay)
    {
        (_timeOfDay, IsDestroyed) = (timeOfDay, destroyed);
        _activeDustCloud?.Destroy();
        _activeDustCloud = null;
        var night = timeOfDay == TimeOfDay.Night;
        if (destroyed)
        {
            SetActive(DayOnly, false);
            SetActive(NightOnly, false);
            Renderer.Sprite = night ? DestroyedAssets?.DestroyedNight : DestroyedAssets?.DestroyedDay;
            (Transform.Position, Transform.Rotation, Transform.Scale) = (Vector2.Zero, 0, DestroyedScale);
            RaiseDust(night ? DestroyedAssets?.DustCloudNight : DestroyedAssets?.DustCloudDay);
            return;
        }

        if (!_rendererDisabled)
        {
            SetActive(DayOnly, !night);
            SetActive(NightOnly, night);
        }

        Renderer.Sprite = night ? NightSprite : DaySprite;
        ResetTransform();
    }

    /// <summary>The two halves of the broken decoration, which the visitor that broke it holds.</summary>
    public void GetDestroyedSprites(TimeOfDay timeOfDay, out Sprite? front, out Sprite? back) =>
        (front, back) = timeOfDay == TimeOfDay.Night
            ? (DestroyedAssets?.DestroyedNightFront, DestroyedAssets?.DestroyedNightBack)
            : (DestroyedAssets?.DestroyedDayFront, DestroyedAssets?.DestroyedDayBack);

    protected override void OnDestroy() => _activeDustCloud?.Destroy();

    private static void SetActive(SceneObject? target, bool active)
    {
        if (target is not null)
        {
            target.Active = active;
        }
    }

    private void RaiseDust(Template<SceneObject>? dust)
    {
        if (dust is null)
        {
            return;
        }

        var width = Renderer.Sprite?.Bounds.Size.X ?? 0;
        var size = width * Transform.WorldScale.X * 0.9f;

        // In the scene rather than under the item, so that it does not shrink with the heap of pieces.
        _activeDustCloud = dust.Create(prepare: cloud =>
        {
            cloud.Transform.Position = Transform.WorldPosition;
            cloud.Transform.Depth = Transform.WorldDepth - 0.1f;
            cloud.Transform.Scale = new Vector2(size);
        });
    }
}
