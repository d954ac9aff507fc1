/*
 * Checks how plants, food and decorations choose their picture, colour, pose and icon from level,
 * state and hour, how sprite sets pick and re-pivot a part, and how the placement cloud sizes
 * itself to an item. Most tests build an item by hand with the small factories at the end, call
 * one update method and compare the renderer with named sprites. Things that are destroyed or
 * animated are read only after a Step. Expected errors are collected with TakeErrors. The last two
 * tests leave the made-up art behind and build the shipped items, cloud and broken look.
 */
using Tamsel.Pivots;
using static Tamsel.Locations.SpriteSet;

namespace Tamsel.Tests;

public sealed class SceneItemTests : StageTest
{
    /// <summary>
    /// Shared instances, so a test can compare the renderer's sprite with the very one the lamp was
    /// given; sprites made inside a test are mostly told apart by name.
    /// </summary>
    private static readonly Sprite Intact = Art("intact"), Moonlit = Art("moonlit");
    private static readonly Sprite Heap = Art("heap", 40, 20), NightHeap = Art("night heap", 40, 20);

    /// <summary>
    /// Forwards the list of shipped ids so that MemberData can find it by name on this class.
    /// </summary>
    public static TheoryData<string> Items => ShippedFilesTests.Items;

    /// <summary>
    /// The level is clamped to the list that state and hour select: with three day pictures, 5
    /// becomes index 2 and -1 becomes index 0. The icon doesn't follow the level, state or hour and
    /// stays the last day picture.
    /// </summary>
    [Theory]
    [InlineData(5, false, TimeOfDay.Day, "grown")]
    [InlineData(-1, false, TimeOfDay.Day, "sprout")]
    [InlineData(1, false, TimeOfDay.Night, "leafy at night")]
    [InlineData(2, true, TimeOfDay.Day, "withered grown")]
    [InlineData(0, true, TimeOfDay.Night, "withered sprout at night")]
    public void A_plant_shows_its_stage_clamped_to_what_it_has(int level, bool expired, TimeOfDay time, string shown)
    {
        // The lists may differ in length. The withered night list has a single picture, so a bound
        // taken from another list could reach past its end.
        var plant = Scenes.Add(new PlantItem(Info())
        {
            DaySprites = [Art("sprout"), Art("leafy"), Art("grown")],
            NightSprites = [Art("sprout at night"), Art("leafy at night"), Art("grown at night")],
            ExpiredSprites = [Art("withered sprout"), Art("withered leafy"), Art("withered grown")],
            ExpiredNightSprites = [Art("withered sprout at night")],
        });

        plant.UpdateSprite(level, expired, time);

        Assert.Equal(shown, plant.Renderer.Sprite?.Name);
        Assert.Equal("grown", plant.Icon?.Name);
    }

    /// <summary>
    /// With no withered pictures for either hour, an expired update leaves the renderer alone and
    /// reports an error. Two such updates make two errors, so the report is not limited to the
    /// first.
    /// </summary>
    [Fact]
    public void A_plant_without_withered_pictures_says_so_and_keeps_the_one_it_had()
    {
        var plant = Scenes.Add(new PlantItem(Info()) { DaySprites = [Art("sprout"), Art("grown")] });
        plant.UpdateSprite(1, expired: false, TimeOfDay.Day);

        plant.UpdateSprite(1, expired: true, TimeOfDay.Day);
        plant.UpdateSprite(1, expired: true, TimeOfDay.Night);

        Assert.Equal("grown", plant.Renderer.Sprite?.Name);
        var errors = TakeErrors();
        Assert.Equal(2, errors.Length);
        Assert.All(errors, error => Assert.Contains("No sprites available for expired state", error));
    }

    /// <summary>
    /// State and hour together pick one of four pictures, while the icon is the fresh day picture
    /// in all four cases.
    /// </summary>
    [Theory]
    [InlineData(false, TimeOfDay.Day, "fresh")]
    [InlineData(false, TimeOfDay.Night, "fresh at night")]
    [InlineData(true, TimeOfDay.Day, "spoiled")]
    [InlineData(true, TimeOfDay.Night, "spoiled at night")]
    public void Food_looks_fresh_or_spoiled_by_the_hour(bool expired, TimeOfDay time, string shown)
    {
        var food = Scenes.Add(new FoodItem(Info())
        {
            DaySprite = Art("fresh"),
            NightSprite = Art("fresh at night"),
            ExpiredDaySprite = Art("spoiled"),
            ExpiredNightSprite = Art("spoiled at night"),
        });

        food.UpdateSprite(expired, time);

        Assert.Equal((shown, "fresh"), (food.Renderer.Sprite?.Name, food.Icon?.Name));
    }

    [Fact]
    public void Food_on_the_ground_takes_on_the_night_and_loses_it_by_day()
    {
        var food = Scenes.Add(new FoodItem(Info()) { DaySprite = Art("fresh"), NightSprite = Art("fresh at night") });

        food.UpdateSprite(expired: false, TimeOfDay.Night);
        var night = food.Renderer.Color;
        food.UpdateSprite(expired: false, TimeOfDay.Day);

        // Only the character of the tint is fixed, darker red and more blue than red, so the exact
        // shade can be tuned without touching this test. The day update must then put back plain
        // white, or the night tint would stay on the item.
        Assert.True(night.R < 0.8f && night.B > night.R, $"{night} is not a night shade.");
        Assert.Equal(Color.White, food.Renderer.Color);
    }

    [Fact]
    public void A_broken_decoration_shrinks_to_its_heap_and_mends_to_its_own_pose()
    {
        // The lamp already has its own pose from the factory: position (1, 2), rotation 10, scale
        // 0.5. Breaking must set this aside without losing it, because mending has to bring it
        // back.
        var (lamp, dayOnly, nightOnly) = Lamp();
        lamp.ToggleDestroyedState(false, TimeOfDay.Night);
        Assert.Equal((Moonlit, false, true), (lamp.Renderer.Sprite, dayOnly.Active, nightOnly.Active));

        lamp.ToggleDestroyedState(true, TimeOfDay.Night);
        // Both hour-bound extras go out when the lamp breaks, even the night one that was lit a
        // moment before.
        Assert.Equal((NightHeap, false, false), (lamp.Renderer.Sprite, dayOnly.Active, nightOnly.Active));
        Assert.Equal((Vector2.Zero, 0f, new Vector2(0.2f)), (lamp.Transform.Position, lamp.Transform.Rotation,
            lamp.Transform.Scale));

        // Mending at another hour than the breaking shows that the picture and extras follow the
        // time passed in, not the one before the break.
        lamp.ToggleDestroyedState(false, TimeOfDay.Day);
        Assert.Equal((Intact, true, false), (lamp.Renderer.Sprite, dayOnly.Active, nightOnly.Active));
        Assert.Equal((new Vector2(1, 2), 10f, new Vector2(0.5f)), (lamp.Transform.Position, lamp.Transform.Rotation,
            lamp.Transform.Scale));
    }

    /// <summary>
    /// A decoration has at most one dust cloud. Breaking it again destroys the earlier cloud and
    /// raises one for the new hour.
    /// </summary>
    [Fact]
    public void Breaking_again_raises_fresh_dust_in_place_of_the_old_and_it_goes_with_the_decoration()
    {
        var (lamp, _, _) = Lamp();
        lamp.ToggleDestroyedState(true, TimeOfDay.Day);
        // Kept in a local because ActiveDustCloud points to the new cloud after the next break.
        var first = lamp.ActiveDustCloud!;
        lamp.ToggleDestroyedState(true, TimeOfDay.Night);
        var second = lamp.ActiveDustCloud!;
        Step();

        Assert.Equal((false, true, "night dust"), (first.IsAlive, second.IsAlive, second.Name));
        // The dust is a child of the scene and not of the lamp, so it would not vanish with the
        // lamp by itself; the end of this test checks that the item takes it along.
        Assert.Single(Scenes.Current.Children, child => child.Name.EndsWith("dust", StringComparison.Ordinal));
        // The heap is 40 pixels wide at 192 pixels to a unit, and a broken item has scale 0.2: 40
        // / 192 * 0.2 * 0.9 = 0.0375.
        AssertNear(new Vector2(40f / 192 * 0.2f * 0.9f), second.Transform.Scale);

        lamp.Owner.Destroy();
        Step();
        Assert.False(second.IsAlive);
    }

    /// <summary>
    /// Hiding turns off the item's renderer, shadow and extras together. Showing works out again
    /// what should be lit from the current state, so it can't simply switch everything on: the
    /// extra of the other hour, or those of a broken item, would light up.
    /// </summary>
    [Fact]
    public void Shown_again_a_decoration_returns_to_exactly_the_look_it_hid()
    {
        var (lamp, dayOnly, nightOnly) = Lamp();
        var shadow = Scenes.Add(new SpriteRenderer());
        lamp.Shadow.SetInstance(shadow);
        lamp.ToggleDestroyedState(false, TimeOfDay.Night);

        lamp.ToggleRenderer(false);
        Assert.Equal((false, false, false, false), (lamp.Renderer.Enabled, shadow.Enabled, dayOnly.Active,
            nightOnly.Active));
        lamp.ToggleRenderer(true);
        Assert.Equal((Moonlit, true, true), (lamp.Renderer.Sprite, shadow.Enabled, nightOnly.Active));

        // Broken while hidden, it stays broken and its lights stay out when it is shown again.
        lamp.ToggleRenderer(false);
        lamp.ToggleDestroyedState(true, TimeOfDay.Night);
        lamp.ToggleRenderer(true);
        Assert.Equal((NightHeap, false, false), (lamp.Renderer.Sprite, dayOnly.Active, nightOnly.Active));
    }

    /// <summary>
    /// The config owns the shadow it holds: setting another destroys the earlier one, so an item
    /// never has two.
    /// </summary>
    [Fact]
    public void A_new_shadow_replaces_the_old_one()
    {
        var shadow = new Item.ShadowConfig();
        var (first, second) = (Scenes.Add(new SpriteRenderer()), Scenes.Add(new SpriteRenderer()));
        shadow.SetInstance(first);
        shadow.SetInstance(second);
        Step();

        Assert.Equal((false, true, second), (first.IsAlive, second.IsAlive, shadow.Instance));
    }

    /// <summary>
    /// Before any update the renderer shows nothing, so the icon falls back to the day picture.
    /// Afterwards it follows the renderer, unlike the icon of food or a plant.
    /// </summary>
    [Fact]
    public void The_icon_of_a_decoration_is_what_it_shows_else_its_day_picture()
    {
        var (lamp, _, _) = Lamp();
        Assert.Equal(Intact, lamp.Icon);
        lamp.ToggleDestroyedState(false, TimeOfDay.Night);
        Assert.Equal(Moonlit, lamp.Icon);
    }

    [Fact]
    public void A_part_is_held_by_its_own_point_only_when_the_set_names_one()
    {
        var (day, night) = (Art("bow", 100, 50), Art("bow at night", 100, 50));
        // Points are in pixels of the art and the third one is the handle. On a picture of 100 by
        // 50, (10, 40) becomes the pivot (10 / 100, 40 / 50) = (0.1, 0.8).
        var pivots = new PivotSet(new Vector2(50, 0), new Vector2(50, 25), new Vector2(10, 40));
        var plain = new SpriteSet([null, day], [null, night]);
        // The list of pivot ids may be shorter than the list of pictures: index 2 has no id and is
        // treated like Default.
        var pivoted = new SpriteSet([day, day, day], [night, night, night], [PivotId.Handle, PivotId.Default]);

        Assert.Same(day, plain.GetSprite(1, TimeOfDay.Day, pivots));
        Assert.Same(night, plain.GetSprite(1, TimeOfDay.Night, pivots));
        // An empty entry, an index past the end and a negative index all give null instead of
        // throwing, so callers can ask for any slot.
        Assert.Null(plain.GetSprite(0, TimeOfDay.Day, pivots));
        Assert.Null(plain.GetSprite(2, TimeOfDay.Day, pivots));
        Assert.Null(plain.GetSprite(-1, TimeOfDay.Day, pivots));

        // Only a named point yields a new sprite with the same name and another pivot. Default, no
        // id or no pivot set returns the very same instance, which is why the checks below use
        // Same.
        var held = pivoted.GetSprite(0, TimeOfDay.Night, pivots)!;
        Assert.Equal(("bow at night", new Vector2(0.1f, 0.8f)), (held.Name, held.Pivot));
        Assert.Same(day, pivoted.GetSprite(1, TimeOfDay.Day, pivots));
        Assert.Same(day, pivoted.GetSprite(2, TimeOfDay.Day, pivots));
        Assert.Same(day, pivoted.GetSprite(0, TimeOfDay.Day, pivots: null));
    }

    [Fact]
    public void A_point_that_the_item_lacks_is_an_error_and_the_part_keeps_its_own()
    {
        var bow = Art("bow");
        // The item's pivot set holds a single point, so Other3 can't be found in it. The picture
        // still comes back unchanged, so the part is drawn despite the error.
        var set = new SpriteSet([bow], [bow], [PivotId.Other3]);

        Assert.Same(bow, set.GetSprite(0, TimeOfDay.Day, new PivotSet(Vector2.Zero)));
        Assert.Contains("Failed to create pivot sprite", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void The_picnic_shows_a_part_on_the_item_itself()
    {
        // Parts is indexed by set and each set by slot. The three empty entries put the half bun
        // at the index of FoodHalf.
        var bun = Scenes.Add(new FoodItem(Info())
        {
            Parts = [new([null, null, null, Art("half bun")], [null, null, null, Art("half bun at night")])],
        });

        bun.SetSprite(SetName.Normal, SpriteSlot.FoodHalf, TimeOfDay.Night);
        Assert.Equal("half bun at night", bun.Renderer.Sprite?.Name);
        // Parts has just the one set here, so Bird lies outside it. The picture is cleared rather
        // than left over from the call before.
        bun.SetSprite(SetName.Bird, SpriteSlot.FoodHalf, TimeOfDay.Night);
        Assert.Null(bun.Renderer.Sprite);
    }

    /// <summary>
    /// The art is 96 by 192 pixels, so 0.5 by 1 unit. At 70.7 degrees the item counts as lying on
    /// its side and the two swap; at 180 they don't.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 1f)]
    [InlineData(70.7f, 1f, 0.5f)]
    [InlineData(180, 0.5f, 1f)]
    public void The_cloud_fits_the_item_turned_or_not(float rotation, float width, float height)
    {
        var (cloud, left, right) = Cloud();
        var item = Scenes.Add(new PlacementItem(Info()) { DaySprite = Art("stump", 96, 192) });
        item.SetTransform(new Vector2(2, 3), rotation, new Vector2(2));
        // Puts the day picture on the renderer, which the cloud measures; without a picture Play
        // reports an error instead.
        item.ToggleDestroyedState(false, TimeOfDay.Day);

        cloud.Play(item, TimeOfDay.Day);

        // Size 1, distance 0 and both multipliers 1: the halves grow by the area and part by the width.
        AssertNear(new Vector2(2, 3) - new Vector2(0, height * 0.5f * 2), cloud.Transform.WorldPosition, 0.01f);
        // The area is 0.5 either way round, so both halves get 2 * 1.5 = 3 in each case. The
        // centre moves, though: down to (2, 2) upright and to (2, 2.5) on its side.
        AssertNear(new Vector2(2 * (1 + (width * height))), left.Transform.Scale, 0.01f);
        AssertNear(new Vector2(-0.5f * width, 0), left.Transform.Position, 0.01f);
        AssertNear(new Vector2(0.5f * width, 0), right.Transform.Position, 0.01f);
    }

    [Fact]
    public void The_cloud_takes_the_item_s_own_adjustments_and_the_hour_s_colours()
    {
        var (cloud, left, right) = Cloud();
        var item = Scenes.Add(new PlacementItem(Info())
        {
            DaySprite = Art("stump", 96, 192),
            NightSprite = Art("stump", 96, 192),
            PlacementCloudSettings = new(SizeOffset: 0.5f, LeftPositionOffset: new(0, 1), RightPositionOffset: new(1, 0)),
        });
        item.ToggleDestroyedState(false, TimeOfDay.Night);

        // At scale 1 the size offset gives (1 + 0.5) * 0.5 = 0.75. The halves start at x -0.25 and
        // 0.25 and each adds its own offset, giving (-0.25, 1) and (1.25, 0).
        cloud.Play(item, TimeOfDay.Night);

        Assert.Equal("night left", cloud.LeftMaterial.GetTexture(Material.MainTexture)?.Name);
        Assert.Equal("night right", cloud.RightMaterial.GetTexture(Material.MainTexture)?.Name);
        AssertNear(new Vector2((1 + 0.5f) * 0.5f), left.Transform.Scale);
        AssertNear(new Vector2(-0.25f, 1), left.Transform.Position);
        AssertNear(new Vector2(1.25f, 0), right.Transform.Position);
        Step();
        Assert.True(cloud.SpriteSheetAnimator.Renderers.All(renderer => renderer.Enabled));
    }

    /// <summary>
    /// The item has no pictures and was never updated, so there is nothing to measure the cloud by.
    /// Its whole object stays inactive.
    /// </summary>
    [Fact]
    public void A_cloud_over_an_item_that_shows_nothing_is_an_error_and_stays_away()
    {
        var (cloud, _, _) = Cloud();

        cloud.Play(Scenes.Add(new PlacementItem(Info())), TimeOfDay.Day);

        Assert.False(cloud.Owner.Active);
        Assert.Contains("Couldn't find sprite on renderer for", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// Runs once for each shipped item and checks what other code relies on without looking, such
    /// as one part set for every SetName, so that a set name cast to int is a valid index.
    /// </summary>
    [Theory]
    [MemberData(nameof(Items))]
    public void Every_item_is_a_scene_item_of_its_kind(string id)
    {
        var file = ItemFile.Load(id);
        var item = ItemTemplate.Build(file);

        Assert.NotEqual(PivotPoint.SpritePivot, item.Pivot);
        Assert.Equal(Enum.GetValues<SetName>().Length, item.Parts.Length);
        Assert.NotNull(item.Icon);
        switch (item)
        {
            case FoodItem food:
                // Visitors of every body type take their food from the first two sets.
                Assert.All(new[] { SetName.Normal, SetName.Elf }, set => Assert.All(new[] { TimeOfDay.Day, TimeOfDay.Night },
                    time => Assert.NotNull(food.Parts[(int)set].GetSprite((int)SpriteSlot.FoodWhole, time, food.PivotSet))));
                Assert.NotEqual(food.DaySprite, food.ExpiredDaySprite);
                break;
            case PlantItem plant:
                // OfType drops empty stages and Distinct drops repeats, so a count of 3 means that
                // each stage has a picture of its own.
                Assert.All(new[] { plant.DaySprites, plant.NightSprites, plant.ExpiredSprites, plant.ExpiredNightSprites },
                    stages => Assert.Equal(3, stages.OfType<Sprite>().Distinct().Count()));
                break;
            default:
                // An item that is neither food nor plant must also be declared as a plain item in
                // its file, so a new kind without a case here fails.
                Assert.Equal(PlacementType.Item, file.Kind);
                break;
        }
    }

    [Fact]
    public void The_game_s_own_puff_and_broken_look_have_all_their_pictures()
    {
        var broken = BrokenLook.Load();
        var bench = Scenes.Add(ItemTemplate.Build(ItemFile.Load("GardenBench")));
        bench.Initialize(null, null, broken);
        var cloud = Scenes.Add(PlacementCloud.Create());

        // The cloud is played before the bench breaks, since it fits itself to the picture the
        // bench shows at that moment.
        cloud.Play(bench, TimeOfDay.Night);
        ((PlacementItem)bench).ToggleDestroyedState(true, TimeOfDay.Night);
        ((PlacementItem)bench).GetDestroyedSprites(TimeOfDay.Day, out var front, out var back);
        Step();

        Assert.Equal(cloud.NightLeft, cloud.LeftMaterial.GetTexture(Material.MainTexture));
        // The renderer draws one frame of the sheet: its full width and a fifth of its height.
        AssertNear(new Vector2(1, 0.2f), cloud.SpriteSheetAnimator.Renderers[0].LocalBounds.Size
            / cloud.NightLeft!.Bounds.Size);
        // The bench is broken at night but asked for its day halves, so front and back must follow
        // the argument and not the bench's state.
        Assert.Equal((broken.DestroyedNight, broken.DestroyedDayFront, broken.DestroyedDayBack),
            (bench.Renderer.Sprite, front, back));
        Assert.All(new[] { broken.DestroyedDay, broken.DestroyedNightFront, broken.DestroyedNightBack }, Assert.NotNull);
        Assert.Equal("dust", ((PlacementItem)bench).ActiveDustCloud?.Name);
    }

    /// <summary>
    /// Hand-made items borrow the details of one shipped item; their pictures come from each test.
    /// </summary>
    private static ItemInfo Info() => new(ItemFile.Load("Fiddle"));

    private static Sprite Art(string name, int width = 10, int height = 10) =>
        new(new Texture(width, height, name));

    /// <summary>
    /// A decoration with a picture, a heap and dust for each hour, plus one extra object for day
    /// and one for night. Nothing is shown until a test calls ToggleDestroyedState.
    /// </summary>
    private static (PlacementItem Lamp, SceneObject DayOnly, SceneObject NightOnly) Lamp()
    {
        var (dayOnly, nightOnly) = (new SceneObject("dew"), new SceneObject("glow"));
        var lamp = Scenes.Add(new PlacementItem(Info())
        {
            DaySprite = Intact,
            NightSprite = Moonlit,
            DayOnly = dayOnly,
            NightOnly = nightOnly,
            DestroyedAssets = new(Heap, NightHeap, Intact, Intact, Moonlit, Moonlit, Dust("day dust"), Dust("night dust")),
        });
        // The extras are also added below the lamp's object, to be part of the scene along with
        // it.
        lamp.Owner.Add(dayOnly, nightOnly);
        lamp.SetTransform(new Vector2(1, 2), 10, new Vector2(0.5f));
        return (lamp, dayOnly, nightOnly);
    }

    /// <summary>
    /// A template builds a new object each time, which repeated breaking needs; the name tells
    /// which hour's dust was raised.
    /// </summary>
    private static Template<SceneObject> Dust(string name) => new(() => new SceneObject(name));

    /// <summary>
    /// A cloud wired by hand. Each half has its own material, which the cloud shares with the
    /// renderer, so a texture set through LeftMaterial or RightMaterial shows on that half alone.
    /// </summary>
    private static (PlacementCloud Cloud, SceneObject Left, SceneObject Right) Cloud()
    {
        var (leftHalf, rightHalf) = (new SpriteRenderer { Material = new() }, new SpriteRenderer { Material = new() });
        var animator = new SpriteSheetAnimator(leftHalf, rightHalf);
        var cloud = new PlacementCloud
        {
            SpriteSheetAnimator = animator,
            Left = leftHalf.Owner,
            Right = rightHalf.Owner,
            LeftMaterial = leftHalf.Material!,
            RightMaterial = rightHalf.Material!,
            DayLeft = Art("day left"),
            DayRight = Art("day right"),
            NightLeft = Art("night left"),
            NightRight = Art("night right"),
        };
        // With the halves below the cloud, their positions are measured from its centre, while the
        // cloud itself is placed in world space.
        cloud.Owner.Add(leftHalf.Owner, rightHalf.Owner);
        cloud.Owner.Attach(animator);
        Scenes.Add(cloud);
        return (cloud, leftHalf.Owner, rightHalf.Owner);
    }
}
