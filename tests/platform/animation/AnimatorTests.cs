/*
 * Checks an animator that plays states written as JSON on named objects beneath it. Each test
 * hands its file to Start, which puts an animator and one sprite called "part" into a scene. The
 * tests then set parameters, let frames pass with Step or StepSeconds, and look at the state, the
 * sprite or what the handlers noted down. The first state is entered on the first step, so
 * handlers and values set straight after Start are in time for it. A state that is written wrongly
 * fails in Start itself.
 */
namespace Tamsel.Tests;

public sealed class AnimatorTests : StageTest
{
    /// <summary>
    /// The "go" outside the states comes before idle's own, so Held wins over Flip. Within one "go"
    /// the first way that holds is taken: with Style 1 both of idle's ways hold, and spin wins. Off
    /// a canvas 192 pixels make one unit, so hop ends at x 1 and held stands at 2.
    /// </summary>
    private const string Card = """
        {
          "parameters": { "Flip": "trigger", "Style": 0, "Held": false },
          "go": "held if Held",
          "states": {
            "idle": { "loop": true, "go": "spin if Flip and Style=1, hop if Flip and Style!=2" },
            "spin": { "part.turn": "1: 370 linear", "go": "idle at end fade 0.5" },
            "hop": { "part.x": "1: 192 linear", "events": "Jump", "go": "landed at end" },
            "landed": { "after": "hop", "part.x": "96" },
            "held": { "part.x": "384", "go": "idle if !Held fade 1" }
          }
        }
        """;

    /// <summary>
    /// xUnit builds a new instance for each case, so neither this list nor the sprite carries
    /// anything over from another test.
    /// </summary>
    private readonly List<string> _heard = [];
    private readonly SpriteRenderer _part = new SpriteRenderer().Named("part");

    /// <summary>
    /// Positions in the file are pixels: one unit each on a canvas, 1/192 of a unit elsewhere. They
    /// add to where the object stands, while scale multiplies what it has.
    /// </summary>
    [Theory]
    [InlineData(false, 1f / 192)]
    [InlineData(true, 1)]
    public void Keys_move_an_object_from_where_it_stands_and_then_hand_it_back(bool onCanvas, float pixel)
    {
        var animator = Start(onCanvas: onCanvas, file: """
            { "states": {
              "all": {
                "part.x": "1: 100 linear", "part.y": "40", "part.turn": "0.25: 30", "part.depth": "-1",
                "part.scale": "2", "part.height": "swing 0.5 lag 0.25", "part.alpha": "0, 1: 1 in",
                "part.color": "#FF0000", "part._WhiteOut": "0.75", "part._Color": "#0000FF",
                "part.sprite": "0.25: dot.svg", "part.show": "0.25: off", "go": "none at end"
              },
              "none": {}
            } }
            """);
        // Placed after Start but before the first step, and still taken as the pose to build on
        // and to return to.
        var place = _part.At(1, 1).Scaled(3).Transform;

        StepSeconds(0.5f);
        // Halfway through the second x is at 50 of 100. In the file y runs down and turns go
        // clockwise, hence -40 here and -30 below.
        AssertNear(Vector2.One + new Vector2(50, -40) * pixel, place.Position);
        // Width is 3 × 2 = 6. Height is also stretched by the swing, at its full 0.5 just then: 3
        // × 2 × 1.5 = 9.
        AssertNear(new Vector2(6, 9), place.Scale);
        // Easing "in" squares the time: 0.5 × 0.5 = 0.25.
        Assert.Equal(0.25f, _part.Get<Group>()!.Alpha, 0.001f);
        Assert.Equal((-30, -1, "#FF0000", 0.75f, "#0000FF", Content.Sprite("dot.svg"), false), Look());

        StepSeconds(0.5f);
        Assert.Equal(("none", Vector2.One, new Vector2(3)), (animator.State, place.Position, place.Scale));
        Assert.Equal((0, 0, "#FFFFFF", 0, "#FFFFFF", null, true), Look());

        // The state "none" has no keys, so the animator must no longer write to the object, and a
        // position set by code has to survive a step.
        place.Position = Vector2.Zero;
        Step();
        Assert.Equal(Vector2.Zero, place.Position);

        (float, float, string, float, string, Sprite?, bool) Look() => (
            place.Rotation, place.Depth, $"{_part.Color}", _part.Material!.GetFloat(Material.WhiteOut),
            $"{_part.Material.GetColor(Material.Tint)}", _part.Sprite, _part.Owner.Active);
    }

    /// <summary>
    /// Deactivating must hand the pose back at once, without a step, whether or not the animator
    /// was enabled at that moment. Otherwise the half-finished hop would be taken for the resting
    /// pose on the next use.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_that_comes_back_from_a_pool_starts_afresh_from_what_code_has_set(bool wasEnabled)
    {
        // The empty handler is needed because hop sends Jump, and an event that nobody hears is
        // reported as an error.
        var animator = Start(Card).On("Jump", () => { });
        animator.Trigger("Flip");
        StepSeconds(0.5f);

        animator.Enabled = wasEnabled;
        animator.Owner.Active = false;
        Assert.Equal(Vector2.Zero, _part.Transform.Position);
        _part.At(3, 3);
        animator.Owner.Active = animator.Enabled = true;
        Step();

        Assert.Equal(("idle", new Vector2(3, 3)), (animator.State, _part.Transform.Position));
    }

    /// <summary>
    /// Style 2 closes both of idle's ways, and Held leads off by a way that does not ask for Flip;
    /// in both cases the trigger stays set for later. "in" is heard once in each row, so the first
    /// state counts as entered, and held is not entered again while Held stays true.
    /// </summary>
    [Theory]
    [InlineData(0, false, "hop", false)]
    [InlineData(1, false, "spin", false)]
    [InlineData(2, false, "idle", true)]
    [InlineData(1, true, "held", true)]
    public void Only_the_way_that_is_taken_uses_up_a_trigger(int style, bool held, string state, bool waits)
    {
        var animator = Start(Card).On("Jump", () => { }).OnEnter(state, () => _heard.Add("in"));
        animator.Set("Style", style);
        animator.Set("Held", held);
        animator.Trigger("Flip");

        Step(3);

        Assert.Equal((state, waits), (animator.State, animator.IsSet("Flip")));
        Assert.Equal(["in"], _heard);
    }

    [Fact]
    public void A_fade_starts_from_the_pose_on_show_and_does_not_unwind_a_full_turn()
    {
        var animator = Start(Card);
        animator.Set("Held", true);
        Step();
        animator.Set("Held", false);
        StepSeconds(0.5f);
        // Half of a one-second fade from held, at x 2, to idle, at 0.
        AssertNear(Vector2.UnitX, _part.Transform.Position);

        animator.Set("Style", 1);
        animator.Trigger("Flip");
        // One second of spin, then half of the fade back. A turn of 370 looks like 10, so the fade
        // has only 10 degrees to undo; unwinding it all would show about 185 here.
        StepSeconds(1.25f);
        Assert.Equal("idle", animator.State);
        Assert.InRange(_part.Transform.Rotation, -10, 10);
    }

    [Fact]
    public void Disabled_it_stands_still_and_deactivated_it_starts_afresh()
    {
        var animator = Start(Card).On("Jump", () => _heard.Add("jump"));
        animator.Trigger("Flip");
        StepSeconds(0.5f);
        animator.Enabled = false;
        StepSeconds(5);
        animator.Enabled = true;
        StepSeconds(0.25f);
        // The five disabled seconds do not count: 0.5 s before and 0.25 s after make 0.75 of the
        // hop.
        AssertNear(new Vector2(0.75f, 0), _part.Transform.Position);
        StepSeconds(5);
        // "after" builds landed on the end of hop: 1 unit plus 96 pixels is 1.5.
        AssertNear(new Vector2(1.5f, 0), _part.Transform.Position);

        // Nothing in landed uses Flip, so it is still waiting when the object goes inactive.
        // Starting afresh must drop it, or idle would hop again and a second "jump" be heard.
        animator.Trigger("Flip");
        animator.Owner.Active = false;
        animator.Owner.Active = true;
        Assert.Equal(Vector2.Zero, _part.Transform.Position);
        Step();
        Assert.Equal("idle", animator.State);
        Assert.Equal(["jump"], _heard);
    }

    /// <summary>
    /// Speed times frames gives nearly the same playing time in each row: 72, 72.8 and 73 frames'
    /// worth. In the last row a single frame has to deliver everything.
    /// </summary>
    [Theory]
    [InlineData(1, 72)]
    [InlineData(10.4f, 7)]
    [InlineData(73, 1)]
    public void Events_come_once_and_in_order_at_any_speed(float speed, int frames)
    {
        var animator = Start("""
            { "states": {
              "intro": { "length": 0.9, "events": "Say=a, 0.01: Say=b Say=c, 0.9: Say=d", "go": "round at end" },
              "round": { "loop": true, "events": "Say=e, 0.5: Say, 1: Say=f" }
            } }
            """);
        animator.On("Say", _heard.Add).OnLeave("intro", () => _heard.Add("<")).OnEnter("round", () => _heard.Add(">"));
        animator.Speed = speed;

        Step(frames);

        // Mark "d" lies on the intro's very end and still comes before the leaving. A Say without
        // a value passes an empty text, hence the double commas. The rounds begin at 0.9, 1.9 and
        // 2.9 s, so the run must end between 2.9 and 3.4 s for "e" to be last.
        Assert.Equal("a,b,c,d,<,>,e,,f,e,,f,e", string.Join(',', _heard));
    }

    [Fact]
    public void Neither_a_handler_that_fails_nor_one_that_destroys_nor_a_circle_of_states_derails_it()
    {
        var animator = Start("""
            {
              "parameters": { "On": true },
              "states": {
                "a": { "go": "b if On", "events": "0.5: Fail Unheard, 0.6: End, 0.7: Fail", "ghost.x": "1" },
                "b": { "go": "a if On" }
              }
            }
            """);
        animator.On("Fail", () => throw new InvalidOperationException("Oops")).On("End", animator.Owner.Destroy);
        // With On set, a and b lead to each other without end, so this step has to break off by
        // itself.
        Step();

        animator.Set("On", false);
        // Fast enough for one frame to pass all three marks of a. End destroys the owner at 0.6,
        // so the Fail at 0.7 must not run; it would add a fourth error.
        animator.Speed = 100;
        Step();

        Assert.False(animator.IsAlive);
        Assert.Collection(
            TakeErrors(),
            error => Assert.StartsWith("it.json: \"ghost.x\"", error),
            error => Assert.Contains("Oops", error),
            error => Assert.Contains("Unheard", error));
    }

    /// <summary>
    /// Each row is the body of state "a", beside one number parameter, Size. A number cannot be a
    /// condition by itself, a way needs "if" or "at end", and a state cannot come after itself.
    /// </summary>
    [Theory]
    [InlineData("""{ "go": "b at end" }""", "no state \"b\"")]
    [InlineData("""{ "go": "a" }""", "Write \"a\" as")]
    [InlineData("""{ "go": "a if Sise=1" }""", "names no parameter")]
    [InlineData("""{ "go": "a if Size" }""", "does not suit")]
    [InlineData("""{ "after": "a" }""", "before this")]
    [InlineData("""{ "length": 0 }""", "0.01 or more")]
    [InlineData("""{ "loops": true }""", "\"loops\": Expected")]
    [InlineData("""{ "part.size": "1" }""", "no channel")]
    [InlineData("""{ "part.color": "red" }""", "\"part.color\": \"red\" is not a colour")]
    [InlineData("""{ "part.sprite": "gone.svg" }""", "gone.svg")]
    public void A_fault_says_where_in_which_file_it_is(string state, string problem)
    {
        var fault = Assert.Throws<ContentException>(
            () => Start($$"""{ "parameters": { "Size": 1 }, "states": { "a": {{state}} } }"""));

        Assert.StartsWith("it.json: State \"a\": ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void Asking_for_what_the_file_lacks_names_the_file()
    {
        var animator = Start(Card);

        // An unknown trigger, a bool for a number, and an unknown state.
        Action[] mistakes =
            [() => animator.Trigger("Flop"), () => animator.Set("Style", true), () => animator.OnEnter("x", () => { })];

        Assert.All(mistakes, call => Assert.StartsWith("it.json: ", Assert.Throws<ContentException>(call).Message));
    }

    private Animator Start(string file, bool onCanvas = false)
    {
        UseContent(
            ("it.json", file),
            ("dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><circle r="2"/></svg>"""));
        // The sprite sits one unnamed object further down, so the animator has to find "part" by
        // name below its children.
        var animator = new Animator("it.json").Holding(new SceneObject().Holding(_part));
        Scenes.Add((onCanvas ? new Canvas().Owner : new SceneObject()).Holding(animator));
        return animator;
    }
}
