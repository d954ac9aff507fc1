/*
 * Opens the lookout scenes through the game's own arrival and checks the costs, plans, structure,
 * camera and visitor places they give, then the upgrade popup on its own. The constructor starts
 * the game, tests set the profile's lookout level before Arrive, and the scene reads it when it
 * builds its look. ShownStructure and StructuresOf find the structures by object name and take
 * their order among the children as the level.
 */
using Tamsel.Lookouts;

namespace Tamsel.Tests;

public sealed class LookoutSceneTests : ScreenTest
{
    public LookoutSceneTests() => Begin();

    private static LookoutLocation Lookout => Scenes.Find<LookoutLocation>()!;

    /// <summary>
    /// Index of the first active structure, which equals its level, or -1 if none is active.
    /// </summary>
    private static int ShownStructure() =>
        StructuresOf(Scenes.Find<LookoutLocationSubScene>()!).FindIndex(structure => structure.Active);

    /// <summary>
    /// The table has five entries, 0 to 4. An index outside it on either side gives the last one,
    /// so -1 leads to entry 4 and not to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 4)]
    [InlineData(99, 4)]
    [InlineData(-1, 4)]
    public void Costs_and_plans_outside_the_table_are_those_of_its_last_step(int fromLevel, int entry)
    {
        var file = LookoutFile.Load(LookoutId.Town);
        Arrive(SceneId.KestholmLookout, new Recorder());

        Assert.Equal(5, Lookout.Levels);
        Assert.Equal(file.UpgradeCosts[entry], Lookout.GetUpgradeCost(fromLevel));
        Assert.Equal(file.Art(file.Blueprints[entry]).Name, Lookout.GetBlueprint(fromLevel).Name);
    }

    /// <summary>
    /// There are six structures for five levels, because 0 is the lookout before anything is built.
    /// A level of 8 is held at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    [InlineData(8, 5)]
    public void The_scene_opens_on_the_structure_of_the_lookout_s_level_alone(int level, int shown)
    {
        ProfileTools.SetLookoutLevel(Profile, LookoutId.Wilderness, level);

        Arrive(SceneId.WildernessLookout, new Recorder());

        var structures = StructuresOf(Scenes.Find<LookoutLocationSubScene>()!);
        Assert.Equal(6, structures.Count);
        Assert.Equal([shown], structures.Index().Where(each => each.Item.Active).Select(each => each.Index));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void The_whole_height_of_the_page_is_seen_on_a_wider_screen_too(int width, int height)
    {
        // The change has to be in place before Begin, which starts the game again with the new
        // screen; the constructor has already started it once with the usual one.
        HostChange = host => host with { ScreenSize = new ScreenSize(width, height) };
        Begin();

        Arrive(SceneId.KestholmLookout, new Recorder());

        // The page is 1920 art pixels tall: the top levels must not slide under the header.
        var seen = Lookout.FindBelow<SceneCamera>()!.Size * 2 * Sprite.DefaultPixelsPerUnit;
        Assert.Equal(1920, seen, 0.1f);
    }

    /// <summary>
    /// The look is rebuilt only when the hour's look changes. A level raised meanwhile stays unseen
    /// until then.
    /// </summary>
    [Fact]
    public void A_refresh_to_the_look_on_show_leaves_the_structure_and_a_new_look_shows_the_level()
    {
        TimeManager.RefreshTimeOfDay();
        // Every time but Night counts as Day here, so that the other value is sure to be the
        // opposite look.
        var now = TimeManager.TimeOfDay == TimeOfDay.Night ? TimeOfDay.Night : TimeOfDay.Day;
        var other = now == TimeOfDay.Night ? TimeOfDay.Day : TimeOfDay.Night;
        ProfileTools.SetLookoutLevel(Profile, LookoutId.Wilderness, 1);
        Arrive(SceneId.WildernessLookout, new Recorder());
        ProfileTools.SetLookoutLevel(Profile, LookoutId.Wilderness, 3);

        Lookout.Run(Lookout.Refresh(now));
        StepSeconds(0.5f);
        Assert.Equal(1, ShownStructure());

        Lookout.Run(Lookout.Refresh(other));
        StepSeconds(0.5f);
        // The old look must be gone, or two structures would stand on top of each other.
        Assert.Single(Scenes.FindAll<LookoutLocationSubScene>());
        Assert.Equal(3, ShownStructure());
    }

    /// <summary>
    /// Each point has its own x, so the result tells which one was picked. Species without a point
    /// of their own share the last one.
    /// </summary>
    [Theory]
    [InlineData(CreatureSpecies.Child, "child")]
    [InlineData(CreatureSpecies.Pirrel, "pirrel")]
    [InlineData(CreatureSpecies.Legendary, "legendary")]
    [InlineData(CreatureSpecies.Giant, "giant")]
    [InlineData(CreatureSpecies.WeatherSpirit, "weather")]
    [InlineData(CreatureSpecies.Elf, "other")]
    [InlineData(CreatureSpecies.All, "other")]
    public void A_visitor_stands_at_the_point_of_its_kind(CreatureSpecies species, string point)
    {
        var stand = new LookoutStandPoints(new(1, 0), new(2, 0), new(3, 0), new(4, 0), new(5, 0), new(6, 0));
        var playArea = new LookoutPlayArea("", "", new SceneCamera(), stand);
        var expected = point switch
        {
            "child" => stand.Child,
            "pirrel" => stand.Pirrel,
            "legendary" => stand.Legendary,
            "giant" => stand.Giant,
            "weather" => stand.WeatherSpirit,
            _ => stand.Other,
        };

        // Stand points are in art pixels with y downwards, the scene in units with y upwards,
        // hence the changed sign and the division.
        Assert.Equal(new Vector2(expected.X, -expected.Y) / Sprite.DefaultPixelsPerUnit, playArea.GetCreatureTarget(species));
    }

    [Fact]
    public void Short_of_a_screw_and_two_rope_the_plan_asks_for_sixty_gold_acorns_and_marks_those_rows()
    {
        var popup = Scenes.Add(new LookoutsPopup());
        // The order is screws, wood, stone, rope. Stone is owned in exactly the amount required,
        // which is enough.
        var cost = new LookoutLocation.Cost(10, 20, 30, 40);
        SetBalance(CurrencyType.Screw, 9);
        SetBalance(CurrencyType.Wood, 25);
        SetBalance(CurrencyType.Stone, 30);
        SetBalance(CurrencyType.Rope, 38);

        Assert.False(popup.SetCost(cost));
        Assert.Equal(
            [("9", true), ("25", false), ("30", false), ("38", true)],
            popup.Rows.Select(row => (row.Owned, row.OwnedColor == LookoutsMaterialCostDisplay.DefaultCantAfford)));
        Assert.Equal(["10", "20", "30", "40"], popup.Rows.Select(row => row.Required));
        Assert.Equal("60", popup.UpgradeNowCost.TextField.Text);
        Assert.True(popup.ShowsNotEnoughNotice);
        Assert.False(popup.UpgradeButton.Owner.Active);

        // Now all four are covered, two of them exactly. The popup swaps its buttons: the plain
        // upgrade appears and the one paid in gold acorns goes.
        SetBalance(CurrencyType.Rope, 40);
        SetBalance(CurrencyType.Screw, 10);
        Assert.True(popup.SetCost(cost));
        Assert.False(popup.ShowsNotEnoughNotice);
        Assert.True(popup.UpgradeButton.Owner.Active);
        Assert.False(popup.UpgradeNowButton.Owner.Active);
    }

    private static List<SceneObject> StructuresOf(LookoutLocationSubScene look) =>
        [.. look.Owner.Children.Where(child => child.Name.StartsWith("Structure ", StringComparison.Ordinal))];
}
