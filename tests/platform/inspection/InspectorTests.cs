/*
 * Checks what Inspector reports as clickable and readable, by building small scenes and comparing
 * its targets and texts with what the pointer router, the camera and real strokes find. Buttons
 * made by NewButton log their name in _clicks, so a stroke at a target's point shows which button
 * took it. Places on a canvas count from the middle of a 1080 by 1920 screen with y upwards, while
 * a target's point counts from the screen's corner.
 */
namespace Tamsel.Tests;

public sealed class InspectorTests : StageTest
{
    /// <summary>
    /// Filled by the buttons' own handlers in click order, so a test that clicks in several rounds
    /// has to clear it between them.
    /// </summary>
    private readonly List<string> _clicks = [];

    /// <summary>
    /// Sets one obstacle per button. "Inactive" is missing from the expected list because an
    /// inactive object is no target at all, while the others stay listed with a reason. A clear box
    /// still takes the pointer and covers the button before it, yet a Group without alpha leaves
    /// its button open.
    /// </summary>
    [Fact]
    public void A_target_says_why_it_is_out_of_reach()
    {
        Scenes.Add(new Canvas().Holding(
            NewButton("Plain"),
            NewButton("Off screen").At(700, 0),
            NewButton("Shrunk").At(0, 200).Scaled(0),
            NewButton("Inactive").At(0, 200).Inactive(),
            new Clipper().Sized(50, 50).Holding(NewButton("Clipped").At(200, 0)),
            NewButton("Under a panel").At(0, 400),
            new ColorBox(Color.Clear).Sized(100, 100).At(0, 400),
            new Group { Interactable = false }.Holding(NewButton("Locked").At(0, 600)),
            new Group { BlocksPointer = false }.Holding(NewButton("Ghost")),
            new Group { Alpha = 0 }.Holding(NewButton("Invisible").At(0, 800))));
        // Tying a canvas to a disabled camera puts its button out of sight, although it lies in
        // the middle.
        var idle = Scenes.Add(new SceneCamera { Enabled = false });
        Scenes.Add(new Canvas { Camera = idle }.Holding(NewButton("Unseen")));

        Assert.Equal(
            [
                ("Plain", Reach.Open), ("Off screen", Reach.OutOfSight), ("Shrunk", Reach.OutOfSight),
                ("Clipped", Reach.OutOfSight), ("Under a panel", Reach.Covered), ("Locked", Reach.Unresponsive),
                ("Ghost", Reach.Unresponsive), ("Invisible", Reach.Open), ("Unseen", Reach.OutOfSight),
            ],
            Inspector.Targets().Select(target => (target.Name, target.Reach)));
    }

    /// <summary>
    /// The small picture spans -120 to -80, inside the large one's -150 to 150, and both hang below
    /// one button, so one target results. Its point is (540 + 100, 960 + 200). Being disabled shows
    /// in IsEnabled and leaves the reach as it is.
    /// </summary>
    [Fact]
    public void A_button_is_one_target_in_its_middle_however_many_pictures_it_has()
    {
        var button = new Button { Enabled = false }.Named("Buy").At(100, 200).Holding(
            new ColorBox(Color.White).Sized(300, 100), new ColorBox(Color.White).Sized(40, 40).At(-100, 0));
        Scenes.Add(new Canvas().Holding(button));

        Assert.Equal([new Target("Buy", Reach.Open, new Vector2(640, 1160), IsEnabled: false)], Inspector.Targets());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void In_any_heap_of_buttons_each_point_clicks_its_target_and_no_reachable_one_is_missed(float turn)
    {
        // Unturned buttons have their edges at multiples of 45 across and at 15 plus multiples of
        // 45 upwards, since 960 is 21 * 45 + 15. Starting at (22, 37) puts one sample near the
        // middle of each such cell, so a button that shows a whole cell cannot slip between the
        // samples.
        var sweep = Enumerable.Range(0, 24 * 42).Select(i => new Vector2(i % 24, i / 24) * 45 + new Vector2(22, 37));
        for (var round = 0; round < 50; round++)
        {
            var heap = Scenes.Add(new Canvas());
            for (var i = 0; i < 10; i++)
            {
                var button = NewButton($"B{i}").At(Length(-6, 7), Length(-6, 7));
                heap.Holding(button.Sized(Length(1, 12), Length(1, 12)).Turned(turn));
            }

            var open = Inspector.Targets().FindAll(target => target.Reach == Reach.Open);
            _clicks.Clear();
            open.ForEach(target => Stroke(target.Point!.Value));

            Assert.Equal(open.Select(target => target.Name), _clicks);

            // Turned buttons leave slivers that are too thin to matter.
            var swept = turn == 0 ? sweep.Select(point => PointerRouter.HitAt(point)?.Element.Name) : ["B9"];
            // B9 was added last and lies on top, so it must be reachable even when turned. The
            // sweep is lazy: HitAt runs while this line enumerates it, which is why the heap may
            // be destroyed only afterwards. Points that hit nothing give null, and OfType drops
            // them.
            Assert.Empty(swept.OfType<string>().Except(_clicks));
            heap.Owner.Destroy();
        }

        // Whole multiples of 90 keep half a button's size a multiple of 45, on which the sweep's
        // spacing relies.
        static float Length(int least, int most) => Dice.Range(least, most) * 90;
    }

    [Fact]
    public void Colliders_are_aimed_at_where_nothing_else_is_hit()
    {
        var camera = Scenes.Add(new SceneCamera().At(10, 0));
        Scenes.Add(new SphereCollider(1).Named("Half off screen").At(13.2f, 3));
        Scenes.Add(new SphereCollider(1).Named("Next page").At(16, 0));
        Scenes.Add(new SphereCollider(1).Named("Under the footer").At(10, -4.6f).Scaled(0.3f));
        Scenes.Add(new SphereCollider(1).Named("Above the footer").At(8, -4.4f).With(new Group { Enabled = false }));
        Scenes.Add(new SphereCollider(1) { Enabled = false }.Named("Off").At(10, 3));
        Scenes.Add(new SphereCollider(1).Named("Other layer").At(8, 3).OnLayer(Layers.Showcase));
        Scenes.Add(new BoxCollider(new(1, 1)).Named("Buried card").At(10, 0).AtDepth(2));
        // Its middle at x = 10.3 is behind the top card, which spans 9 to 11 and is nearer with
        // its smaller depth. The aim has to move to a part that sticks out; the buried card has
        // none.
        Scenes.Add(new BoxCollider(new(2, 3)).Named("Fanned card").At(10.3f, 0).AtDepth(1).Turned(-10));
        Scenes.Add(new BoxCollider(new(2, 3)).Named("Top card").At(10, 0).With(new SpriteRenderer { Enabled = false }));
        Scenes.Add(new Canvas().Holding(new ColorBox(Color.White).Anchored(Anchors.BottomEdge).Sized(0, 200)));

        var open = Inspector.Targets().FindAll(target => target.Reach == Reach.Open);

        Assert.Equal(
            ["Half off screen", "Above the footer", "Fanned card", "Top card"], open.Select(target => target.Name));
        // A disabled Group on the object turns IsEnabled off, whereas the top card's disabled
        // SpriteRenderer does not.
        Assert.Equal([true, false, true, true], open.Select(target => target.IsEnabled));
        Assert.All(open, target =>
        {
            Assert.True(Screen.SafeArea.Contains(target.Point!.Value));
            Assert.Null(PointerRouter.HitAt(target.Point.Value));
            Assert.Equal(target.Name, camera.RayCast(target.Point.Value)?.Owner.Name);
        });
    }

    /// <summary>
    /// Numbers are given to targets out of sight too, so scrolling cannot shift them. The second
    /// "Cell" would be "Cell#2", but a button really has that name, so it becomes "Cell#3" and the
    /// third "Cell#4".
    /// </summary>
    [Fact]
    public void Namesakes_keep_their_numbers_when_a_list_scrolls()
    {
        var list = new SceneObject().Holding(
            NewButton("Cell"), NewButton("Cell").At(400, 0), NewButton("Cell").At(800, 0));
        Scenes.Add(new Canvas().Holding(NewButton("Cell#2").At(0, 500), list));

        Assert.Equal(["Cell#2", "Cell", "Cell#3"], OpenNames());
        list.At(-800, 0);
        Assert.Equal(["Cell#2", "Cell#3", "Cell#4"], OpenNames());

        static IEnumerable<string> OpenNames() =>
            Inspector.Targets().Where(target => target.Reach == Reach.Open).Select(target => target.Name);
    }

    /// <summary>
    /// A label too large for its box is still listed, with false as its second value; one without a
    /// box counts as fitting. The third value holds the character U+3FFFD, which Unicode leaves
    /// unassigned. "Peeping in" starts at 360 and crosses the edge at 540, while "Off screen"
    /// starts at 600.
    /// </summary>
    [Fact]
    public void Only_labels_that_can_be_seen_are_read()
    {
        Scenes.Add(new SceneCamera());
        Scenes.Add(new Label("In the world"));
        Scenes.Add(new Label("On another layer").OnLayer(Layers.Showcase));
        Scenes.Add(new Canvas().Holding(
            new Label("Roomy").Sized(400, 100),
            new Label("Unpronounceable").Sized(20, 10),
            new Label("Without a box \U0003FFFD"),
            new Label("Peeping in").Sized(400, 100).At(560, 0),
            new Label("Off screen").Sized(400, 100).At(800, 0),
            new Label(" ").Sized(400, 100),
            new Label("Inactive").Inactive(),
            new Label("Disabled") { Enabled = false },
            new Label("Clear") { Color = Color.Clear },
            new Group { Alpha = 0 }.Holding(new Label("Faded")),
            new SceneObject().Scaled(0).Holding(new Label("Shrunk")),
            new Clipper().Sized(100, 100).Holding(new Label("Clipped").At(0, 200)),
            new Clipper().Holding(new Label("Clipped to nothing"))));
        Step();

        Assert.Equal(
            [
                new("In the world", true), new("Roomy", true), new("Unpronounceable", false),
                new("Without a box \U0003FFFD", true, "\U0003FFFD"), new ShownText("Peeping in", true),
            ],
            Inspector.Texts());
    }

    private ColorBox NewButton(string name) =>
        new ColorBox(Color.White).Named(name).Sized(100, 100).With(new Button(() => _clicks.Add(name)));
}
