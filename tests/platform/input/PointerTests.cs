/*
 * Posts presses, strokes and releases as a device would and checks which elements hear of them,
 * and in what order. Knob builds a named button and Dragged a list around it; both write to the
 * shared _heard, which Heard joins into one line to compare. Posted input takes effect as frames
 * are stepped. The last test leaves the interface aside and casts rays from a camera.
 */
namespace Tamsel.Tests;

public sealed class PointerTests : StageTest
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly Canvas _canvas = new() { SortingOrder = 5 };
    private readonly List<string> _heard = [];

    public PointerTests() => Scenes.Add(_canvas);

    private string Heard => string.Join(", ", _heard);

    [Fact]
    public void A_double_click_within_one_frame_arrives_whole()
    {
        _canvas.Owner.Add(Knob("a"));
        List<TouchPhase> phases = [];
        for (var i = 0; i < 2; i++)
        {
            // Both clicks are queued before any frame runs, so none of the four events may be
            // merged or lost.
            Input.Post(new InputEvent.Press(0, Middle));
            Input.Post(new InputEvent.Release(0, Middle));
        }

        // Six frames are more than the four phases need, so a stray extra one would be recorded
        // too.
        for (var i = 0; i < 6; i++)
        {
            Step();
            phases.AddRange(Input.Touches.Select(touch => touch.Phase));
        }

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended], phases);
        Assert.Equal("a down, a up, a click, a down, a up, a click", Heard);
    }

    [Theory]
    [InlineData(5, false, "a down, a up, a click")]
    [InlineData(40, false, "a down, a up, a click")]
    [InlineData(300, false, "a down, a up")]
    [InlineData(5, true, "a down, a up, a click")]
    [InlineData(40, true, "a down, a up, start, drag, end")]
    public void A_press_is_a_click_unless_it_leaves_or_becomes_a_drag(float distance, bool inList, string heard)
    {
        _canvas.Owner.Add(inList ? new Dragged(_heard).Holding(Knob("a")) : Knob("a"));

        // The knob reaches 100 from the middle: 5 and 40 stay on it and 300 leaves. Inside a list,
        // 40 is far enough to become a drag, which ends the press and drops the click.
        Stroke(Middle, Middle + new Vector2(distance, 0));

        Assert.Equal(heard, Heard);
    }

    [Theory]
    [InlineData("nothing", "top", true)]
    [InlineData("disabled", "top", true)]
    [InlineData("sorted behind", "under", true)]
    [InlineData("inheriting its order", "top", true)]
    [InlineData("on a disabled canvas", "under", true)]
    [InlineData("clipped away", "under", true)]
    [InlineData("scaled to nothing", "under", true)]
    [InlineData("let through", "under", true)]
    [InlineData("not interactable", null, true)]
    [InlineData("all hidden", null, false)]
    public void The_topmost_element_takes_the_press(string change, string? taker, bool isOverInterface)
    {
        var top = Knob("top");
        var holder = new SceneObject().Holding(top);
        // The holder comes after "under" and so lies above it until a case changes that.
        _canvas.Owner.Add(Knob("under"), holder);
        // The branches yield different types; the cast in the last one makes object their common
        // type. The clipper case covers 40 to 60 right of the middle, so the press misses it.
        _ = change switch
        {
            "disabled" => top.Enabled = false,
            "sorted behind" => holder.With(new Canvas { SortingOrder = -1 }),
            "inheriting its order" => holder.With(new Canvas()),
            "on a disabled canvas" => holder.With(new Canvas { Enabled = false }),
            "clipped away" => holder.Sized(20, 20).At(50, 0).With(new Clipper()),
            "scaled to nothing" => holder.Scaled(0),
            "let through" => holder.With(new Group { BlocksPointer = false }),
            "not interactable" => holder.With(new Group { Interactable = false }),
            "all hidden" => _canvas.Inactive(),
            _ => (object)top,
        };

        Stroke(Middle);

        Assert.Equal(taker is null ? "" : $"{taker} down, {taker} up, {taker} click", Heard);
        // An element that is not interactable still takes the press: nobody hears it, "under"
        // included, yet the pointer counts as over the interface.
        Assert.Equal(isOverInterface, PointerRouter.IsOverInterface());
    }

    [Fact]
    public void Going_to_the_background_ends_a_press_without_a_click()
    {
        _canvas.Owner.Add(Knob("a"));
        Input.Post(new InputEvent.Press(0, Middle));
        // Delivers the press first, so that the pause has something to end.
        Step();

        Stage.SetPaused(true);
        Stage.SetPaused(false);
        // The touch is already over, so this late release must add neither a second "up" nor a
        // click.
        Input.Post(new InputEvent.Release(0, Middle));
        Step(3);

        Assert.Equal("a down, a up", Heard);
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_on_the_layers_asked_for()
    {
        var camera = Scenes.Add(new SceneCamera().At(6, 0));
        var left = Scenes.Add(new SphereCollider(1).At(5.5f, 0));
        // The scale applies to offset and radius alike: the centre moves to 6.5 and the radius
        // becomes 1. The spheres overlap, and their surfaces are equally near at x = 6.
        var right = Scenes.Add(new SphereCollider(0.5f) { Center = new(0.25f, 0) }.At(6, 0).Scaled(2));
        // Turned upright, the card spans 5.9 to 6.1 across and -2 to 2 up, in front of both
        // spheres.
        var card = Scenes.Add(new BoxCollider(new(4, 0.2f)).At(6, 0).Turned(90).AtDepth(-5).OnLayer(Layers.Showcase));

        Assert.Same(left, Cast(5.95f, 0, Layers.World));
        Assert.Same(right, Cast(6.05f, 0, Layers.World));
        Assert.Same(card, Cast(6.05f, 0, Layers.All));
        // Only a turned card reaches this high, and only an unturned one would reach 7.9 across in
        // the next check.
        Assert.Same(card, Cast(6, 1.9f, Layers.All));
        Assert.Null(Cast(7.9f, 0, Layers.All));

        Collider? Cast(float x, float y, Layers layers) => camera.RayCast(camera.WorldToScreen(new(x, y)), layers);
    }

    // The picture is a child, as on a real button, so that every press has to find its way up.
    private Pressed Knob(string name) =>
        new Pressed(_heard).Named(name).Holding(new ColorBox(Color.White).Sized(200, 200));

    /// <summary>
    /// Owner prints as the name given to Knob, so each entry tells which button heard the event.
    /// </summary>
    private sealed class Pressed(List<string> heard) : Component, IPressable, IClickable
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add($"{Owner} down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add($"{Owner} up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add($"{Owner} click");
    }

    private sealed class Dragged(List<string> heard) : Component, IDraggable
    {
        public void OnDragStart(PointerEvent pointer) => heard.Add("start");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => heard.Add("end");
    }
}
