namespace Tamsel.Locations;

/// <summary>
/// The puff of two half-clouds over a newly placed item, sized to it. One lives in each location and is moved to
/// wherever the item went.
/// </summary>
public sealed class PlacementCloud : Component
{
    private const string Tag = "Placement Cloud";

    public required SpriteSheetAnimator SpriteSheetAnimator { get; init; }

    public required SceneObject Left { get; init; }

    public required SceneObject Right { get; init; }

    public required Material LeftMaterial { get; init; }

    public required Material RightMaterial { get; init; }

    public Sprite? DayLeft { get; init; }

    public Sprite? DayRight { get; init; }

    public Sprite? NightLeft { get; init; }

    public Sprite? NightRight { get; init; }

    public float Size { get; init; } = 1;

    public float SizeMultiplier { get; init; } = 1;

    public float Distance { get; init; }

    public float DistanceMultiplier { get; init; } = 1;

    public float Depth { get; init; }

    /// <summary>The game's own puff, hidden until it plays.</summary>
    public static PlacementCloud Create()
    {
        const string path = "items/effects/cloud.svg";
        var (day, night) = (Content.Art(path, Lighting.Day), Content.Art(path, Lighting.Moonlit));
        const int frames = 5;

        // The renderers' own sprites are one frame of the strip, which gives them their size; the material shows it.
        var strip = day.Part("left");
        // Held near its foot, so that the puff rises over the item from the ground it was set on.
        var frame = strip with { Region = strip.Region with { Size = strip.Size / new Vector2(1, frames) }, Pivot = new(0.5f, 0.15f) };
        var (left, right) = (new SpriteRenderer(frame), new SpriteRenderer(frame));
        (left.Material, right.Material) = (new(), new());
        left.Owner.Name = "left";
        right.Owner.Name = "right";
        var cloud = new PlacementCloud
        {
            SpriteSheetAnimator = new SpriteSheetAnimator(left, right) { Frames = frames, FrameLength = 0.08f },
            Left = left.Owner,
            Right = right.Owner,
            LeftMaterial = left.Material!,
            RightMaterial = right.Material!,
            DayLeft = day.Part("left"),
            DayRight = day.Part("right"),
            NightLeft = night.Part("left"),
            NightRight = night.Part("right"),
        };
        cloud.Owner.Name = "placement cloud";
        cloud.Owner.Attach(cloud.SpriteSheetAnimator);
        cloud.Owner.Add(left.Owner, right.Owner);
        return cloud;
    }

    public void Play(Item target, TimeOfDay timeOfDay)
    {
        var night = timeOfDay == TimeOfDay.Night;
        LeftMaterial.SetTexture(Material.MainTexture, night ? NightLeft : DayLeft);
        RightMaterial.SetTexture(Material.MainTexture, night ? NightRight : DayRight);
        if (target.Renderer.Sprite is not { } sprite)
        {
            Log.Error(Tag, "Couldn't find sprite on renderer for {0}", target);
            Owner.Active = false;
            return;
        }

        Owner.Active = true;
        var (bounds, scale) = (sprite.Bounds.Size, target.Transform.WorldScale);

        // A decoration turned on its side is as wide as it was high.
        var turn = Math.Clamp(MathF.Sin(target.Transform.Rotation % 180 / 45), 0, 1);
        var (width, height) = (float.Lerp(bounds.X, bounds.Y, turn), float.Lerp(bounds.Y, bounds.X, turn));
        Transform.WorldPosition = target.Transform.WorldPosition - new Vector2(0, height * 0.5f * scale.Y);

        var settings = target.PlacementCloudSettings;
        Left.Transform.Scale = Right.Transform.Scale =
            scale * ((Size + width * height * SizeMultiplier) * settings.SizeOffset);
        var distance = Distance + width * DistanceMultiplier;
        Place(Left, new Vector2(-0.5f * distance, 0) + settings.LeftPositionOffset);
        Place(Right, new Vector2(0.5f * distance, 0) + settings.RightPositionOffset);
        SpriteSheetAnimator.Play();
    }

    private void Place(SceneObject half, Vector2 position)
    {
        half.Transform.Position = position;
        half.Transform.Depth = Depth;
    }

    /// <summary>How one item's puff differs from the usual.</summary>
    public sealed record Settings(
        float SizeOffset = 1, Vector2 LeftPositionOffset = default, Vector2 RightPositionOffset = default);
}
