/*
 * Tests the parts that make up a hot spot one at a time, without opening a location: item shadows,
 * the select marker, houses, item alignment, the move animation and the clickable bubble. Pure
 * calculations are called directly, while moving parts are added to the stage and stepped. Art and
 * Info supply sprites of a chosen pixel size and item data, so the expected positions can be
 * worked out by hand.
 */
namespace Tamsel.Tests;

public sealed class HotSpotPartsTests : StageTest
{
    private static readonly Sprite Shadow = Art("shadow", 40, 10);

    /// <summary>
    /// The expected sizes fit width × 1.25 / 4, times each part of the scale. A width of 2 gives
    /// 0.625, and a scale of (2, 1) turns that into 1.25 by 0.625. The item's height plays no part:
    /// rows one and two differ in it and still agree on 0.625.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 0, 1, 1, 0.625f, 0.625f)]
    [InlineData(2, 1, 0.5f, 2, 1, 1.25f, 0.625f)]
    [InlineData(4, 1, -1, 1, 0.5f, 1.25f, 0.625f)]
    public void A_shadow_lies_at_the_items_foot_a_quarter_wider_than_it_in_its_sprites_proportions(
        float width, float height, float shift, float scaleX, float scaleY, float sizeX, float sizeY)
    {
        // The sprite is four times as wide as high.
        var config = new Item.ShadowConfig { Offset = new(shift, 0), Scale = new(scaleX, scaleY), Sprite = Shadow };
        var bounds = new Rect(new Vector2(3, 1), new Vector2(width, height));

        // The rectangle starts at (3, 1), so the shadow belongs at its middle plus the shift, on
        // its lower edge. In the third row that is 3 + 2 - 1 = 4.
        AssertNear(new Vector2(3 + (width / 2) + shift, 1), ItemSpotShadows.GetPosition(bounds, config));
        AssertNear(new Vector2(sizeX, sizeY), ItemSpotShadows.GetSize(bounds, config));
        // A sprite with no height has no proportions to divide by, and the answer must be zero
        // rather than infinite.
        Assert.Equal(Vector2.Zero, ItemSpotShadows.GetSize(bounds, config, Art("flat", 4, 0)));
    }

    [Fact]
    public void A_decoration_at_night_is_measured_in_its_night_look_and_a_new_shadow_replaces_the_old()
    {
        var lamp = Scenes.Add(new PlacementItem(Info())
        {
            DaySprite = Art("day", 100, 100),
            NightSprite = Art("night", 200, 400),
            Shadow = { Sprite = Shadow },
        });
        var material = new Material();

        var first = lamp.CreateSpotShadow(material, TimeOfDay.Day)!;
        var second = lamp.CreateSpotShadow(material, TimeOfDay.Night)!;
        Step();

        Assert.Equal("night", lamp.Renderer.Sprite?.Name);
        Assert.False(first.IsAlive);
        Assert.Same(second, lamp.Shadow.Instance);
        Assert.Same(material, second.Material);
        Assert.Same(lamp.Owner, second.Owner.Parent);
        // The night sprite is 400 pixels high, so its foot lies 200 pixels below the lamp's
        // middle. Measured by the day sprite it would be only 50.
        AssertNear(new Vector2(0, -200f / Sprite.DefaultPixelsPerUnit), second.Transform.WorldPosition);
        Assert.Equal(ItemSpotShadows.Depth, second.Transform.Depth);

        // Having a sprite is not enough: a disabled shadow gives null and leaves no instance
        // behind.
        var plain = Scenes.Add(new PlacementItem(Info()) { Shadow = new() { Enabled = false, Sprite = Shadow } });
        Assert.Null(plain.CreateSpotShadow(material, TimeOfDay.Day));
        Assert.Null(plain.Shadow.Instance);
    }

    [Fact]
    public void The_select_marker_pops_up_afresh_each_time_even_with_the_clock_stopped()
    {
        var marker = new HotSpotOverlay(Shadow, Color.Parse("#FFD166"), Color.Parse("#9CCB5B"));
        Scenes.Add(marker.Owner);
        // With the scale at 0, the marker can only reach full size if its animation ignores the
        // game's clock.
        Time.Scale = 0;

        marker.Show(hasItem: true, new Vector2(2, 1));
        StepSeconds(0.3f);
        Assert.Equal(Vector2.One, marker.Transform.Scale);
        Assert.Equal(Color.Parse("#FFD166"), marker.Color);

        marker.Show(hasItem: false, new Vector2(2, 1));
        // One frame after the second Show the marker must be small again, which proves that the
        // animation restarts instead of staying at full size.
        Step();
        Assert.InRange(marker.Transform.Scale.X, 0, 0.5f);
        Assert.Equal(Color.Parse("#9CCB5B"), marker.Color);
        AssertNear(new Vector2(2, 1), marker.Transform.WorldPosition);

        marker.Hide();
        Assert.False(marker.Owner.Active);
        marker.Owner.Destroy();
        // Hiding a marker whose object is already destroyed must not throw.
        marker.Hide();
        // Time.Scale is static, so it is set back by hand before the test ends.
        Time.Scale = 1;
    }

    /// <summary>
    /// With one material there is no other choice, and with two the last is left out, so both rows
    /// expect the first. An even draw between two would give twelve firsts only once in 4096 tries.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_house_never_takes_the_last_of_several_materials(int count)
    {
        var materials = Enumerable.Range(0, count).Select(_ => new Material()).ToArray();
        var renderers = Enumerable.Range(0, 12).Select(_ => new SpriteRenderer(Shadow)).ToArray();
        var house = new House(renderers, materials);

        house.Initialize(new Random(5));

        Assert.All(renderers, renderer => Assert.Same(materials[0], renderer.Material));
        var bare = new SpriteRenderer(Shadow);
        // An empty list must neither throw nor give the renderer a material.
        new House([bare], []).Initialize(new Random(5));
        Assert.Null(bare.Material);
    }

    /// <summary>
    /// The copy is 384 pixels high and the expected shift is 1, half its height in units. Pivoted
    /// at the bottom its middle sits 1 above the template's point, at the top 1 below, and in the
    /// middle on it. The x of 0.5 comes from the template.
    /// </summary>
    [Theory]
    [InlineData(PivotPoint.Top, -1)]
    [InlineData(PivotPoint.Bottom, 1)]
    [InlineData(PivotPoint.Middle, 0)]
    public void A_spot_lines_an_item_up_by_its_pivot(PivotPoint pivot, float halfHeights)
    {
        var spot = Scenes.Add(new FoodHotSpot());
        var template = new PlacementItem(Info()) { Pivot = pivot };
        template.Transform.Position = new Vector2(0.5f, 0);
        var copy = new PlacementItem(Info()) { Pivot = pivot, DaySprite = Art("tall", 100, 384) };
        copy.Renderer.Sprite = copy.DaySprite;

        spot.PositionItem(copy, template);

        Assert.Same(spot.ItemSlot, copy.Owner.Parent);
        AssertNear(new Vector2(0.5f, halfHeights * 1), copy.Transform.Position);
    }

    [Fact]
    public void A_moved_spot_ends_exactly_at_its_target()
    {
        var spot = Scenes.Add(new FoodHotSpot());
        spot.Run(spot.ShiftAnimation(0.5f, new Vector2(-3, 0), new Vector2(1, 2), Curve.EaseOut));

        Step();
        Assert.InRange(spot.Transform.WorldPosition.X, -3, 1);
        // Together with the first step this outlasts the half second of the move. The exact
        // comparison that follows demands the target itself, not a place close to it.
        StepSeconds(0.6f);
        Assert.Equal(new Vector2(1, 2), spot.Transform.WorldPosition);
    }

    [Fact]
    public void A_pressed_bubble_squashes_and_a_quick_release_returns_from_where_it_got()
    {
        var clicker = Scenes.Add(new HotSpotClicker(hotSpot: null));
        var press = new PointerEvent(0, Vector2.Zero, Vector2.Zero, new SceneCamera());

        clicker.OnPointerDown(press);
        Step();
        var squashed = clicker.Transform.Scale.X;
        // The release comes after a single frame, so the way back has to start from the scale
        // reached so far, which the range below allows to be less than the full squash.
        clicker.OnPointerUp(press);
        Assert.InRange(squashed, 1.001f, HotSpotClicker.SquishScale);
        StepSeconds(0.2f);

        Assert.Equal(Vector2.One, clicker.Transform.Scale);

        // No hot spot, no page: nothing to tell.
        clicker.OnPointerClick(press);
    }

    /// <summary>
    /// A texture needs at least one pixel each way, so its size is raised to 1, while the region
    /// keeps the size asked for. That is how the flat sprite of height 0 can exist.
    /// </summary>
    private static Sprite Art(string name, float width = 40, float height = 80) =>
        new(new Texture(Math.Max(1, (int)width), Math.Max(1, (int)height), name))
        {
            Region = new Rect(Vector2.Zero, new Vector2(width, height)),
        };

    private static ItemInfo Info() => new(ItemFile.Load("Fiddle"));
}
