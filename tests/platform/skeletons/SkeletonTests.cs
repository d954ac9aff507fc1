/*
 * Plays small rigs and checks where their parts are, which colours show and which events are
 * heard. Show builds the rig file from the shared bones and slots and a test's own animations,
 * puts the skeleton on a canvas and writes what it reports into _heard: event names as they are,
 * "A." for completed, "A!" for interrupted. Place and Colors then read the pose and the picture.
 * Frames are 1/24 of a second, and Play is heard only once a frame is stepped.
 */
namespace Tamsel.Tests;

public sealed class SkeletonTests : StageTest
{
    // Five 20-pixel squares. The arm's own marker moves its pivot from the rig's (10, -50) to (20, -50).
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200">
          <rect id="eye" x="-10" y="-60" width="20" height="20" fill="#F00"/>
          <rect id="eye.shut" x="-10" y="-60" width="20" height="20" fill="#000"/>
          <rect id="eye.glad" x="-10" y="-60" width="20" height="20" fill="#FF0"/>
          <rect id="eye--Winter" x="-10" y="-60" width="20" height="20" fill="#0FF"/>
          <rect id="arm-r" x="50" y="-60" width="20" height="20" fill="#00F"/>
          <circle id="pivot-arm-r" class="marker" cx="20" cy="-50" r="2"/>
        </svg>
        """;

    private const string Bones = """
        "bones": { "body": { "at": [0, 0] }, "arm-*": { "on": "body", "at": [10, -50] } }
        """;

    /// <summary>
    /// No art is drawn for the hand, so that slot shows something only while a sprite is held in
    /// it.
    /// </summary>
    private const string Slots = """
        "slots": ["eye on body", "arm-*", "hand on arm-r"]
        """;

    /// <summary>
    /// Neither animation gives a length, and A ends at 1 second. B is still running after its last
    /// event at .1, so it can be interrupted then.
    /// </summary>
    private const string Heard = """
        "A": { "events": "0: start, .5: middle, 1: end" }, "B": { "events": "0: b0, .1: b1" }
        """;

    private readonly List<string> _heard = [];

    /// <summary>
    /// The parts' centre rests at (0, 50). Keys count y downwards and turn clockwise, while the
    /// results count y upwards, so half of -40 gives 70. Easing in gives 0.5 * 0.5 * 40 = 10. The
    /// swing has done 2 * 0.25 = 0.5 of a cycle, less the lag of 0.25, which is its peak of 10. In
    /// the last row "drift", 1 second long, is fitted into 2.2 seconds as two rounds of 1.1, so
    /// 1.65 is halfway through the second: 50 + 5 = 55.
    /// </summary>
    [Theory]
    [InlineData(""" "body.x": 30 """, 0.3f, 30, 50)]
    [InlineData(""" "body.y": ".5: -40 linear" """, 0.25f, 0, 70)]
    [InlineData(""" "body.y": ".5: -40" """, 1, 0, 50)]
    [InlineData(""" "body.x": "1: 40 in" """, 0.5f, 10, 50)]
    [InlineData(""" "body.x": "0: 8, .5: 40 jump" """, 0.49f, 8, 50)]
    [InlineData(""" "body.turn": 90 """, 0, 50, 0)]
    [InlineData(""" "body.x": "swing 10 times 2 lag .25" """, 0.25f, 10, 50)]
    [InlineData(""" "body.scale": 2, "body.squash": 0.25 """, 0, 0, 25)]
    [InlineData(""" "over": "drift", "length": 2.2, "body.x": 5 """, 1.65f, 55, 50)]
    public void Keys_carry_the_parts(string lines, float time, float x, float y)
    {
        var skeleton = Show($$""" "drift": { "body.x": "1: 100 linear" }, "A": { {{lines}} } """);
        skeleton.Play("A");
        skeleton.Seek(time);

        AssertNear(new(x, y), Place(skeleton), 0.01f);
    }

    [Fact]
    public void A_pair_is_mirrored_in_art_pivot_and_keys_and_bounds_follow_what_shows()
    {
        var skeleton = Show(""" "A": { "arm-*.turn": -90, "eye.show": "off" } """);
        Assert.Equal(new Rect(-70, 40, 140, 20), skeleton.LocalBounds);

        skeleton.Play("A");

        // The right arm's centre is 40 to the right of its pivot at (20, 50), so a quarter turn
        // anticlockwise puts it at (20, 90). With the rig's own pivot it would be at (10, 100).
        // The other arm mirrors this, and the hidden eye leaves the white background.
        Assert.Equal(["#0000FF", "#0000FF", "#FFFFFF"], Colors(new(20, 90), new(-20, 90), new(0, 50)));
        // The arms now cover x from -30 to 30 and y from 80 to 100. The hidden eye no longer
        // counts.
        AssertNear(new(-30, 80), skeleton.LocalBounds.Min);
        AssertNear(new(60, 20), skeleton.LocalBounds.Size);

        skeleton.Stop();
        var inWorld = Scenes.Add(new Skeleton(skeleton.Rig, skeleton.Artwork));
        AssertNear(skeleton.LocalBounds.Size / Sprite.DefaultPixelsPerUnit, inWorld.LocalBounds.Size);
    }

    /// <summary>
    /// The blink shuts the eye from .5 on, but only if the played animation has no part key for it.
    /// A part without a Winter drawing keeps its plain one, and a part that is not drawn at all
    /// falls back to the skin's eye. The colour key multiplies: green on the cyan Winter eye leaves
    /// green.
    /// </summary>
    [Theory]
    [InlineData("", null, 0, "#FF0000")]
    [InlineData("", null, 0.6f, "#000000")]
    [InlineData(""" "eye.part": "glad" """, null, 0.6f, "#FFFF00")]
    [InlineData(""" "eye.part": "glad" """, "Winter", 0, "#FFFF00")]
    [InlineData(""" "eye.part": "undrawn" """, "Winter", 0, "#00FFFF")]
    [InlineData(""" "eye.color": "#00FF00" """, "Winter", 0, "#00FF00")]
    public void A_slot_shows_the_nearest_part_there_is_and_blinks_unless_it_is_busy(
        string lines, string? skin, float time, string color)
    {
        var skeleton = Show($$""" "blink": { "eye.part": ".5: shut" }, "A": { {{lines}} } """, always: "blink");
        skeleton.Skin = skin;
        skeleton.Play("A");
        skeleton.Seek(time);

        Assert.Equal([color], Colors(new Vector2(0, 50)));
    }

    [Fact]
    public void A_held_sprite_hangs_on_its_bone_through_part_keys_and_skins()
    {
        var skeleton = Show(""" "A": { "hand.part": "other", "arm-r.y": -100 } """);
        var green = new Material();
        green.SetColor(Material.Tint, Color.Parse("#00FF00"));
        // Unlike a turn key, this rotation goes anticlockwise. The sprite's centre, 50 above its
        // origin, swings to 50 left of it. The bone is raised by 100 to (20, 150), so the sprite
        // shows at (-30, 150), and the green tint on its yellow gives green.
        skeleton.Hold("hand", skeleton.Artwork.Part("eye.glad"), rotation: 90, green);
        skeleton.Skin = "Winter";
        skeleton.Play("A");
        Step();
        Assert.Equal(["#00FF00"], Colors(new Vector2(-30, 150)));

        skeleton.Hold("hand", null);
        Assert.Equal(["#FFFFFF"], Colors(new Vector2(-30, 150)));
    }

    [Fact]
    public void Fades_never_jump_even_when_cut_short_and_do_not_unwind_whole_turns()
    {
        // The rig's fade of 0.5 seconds takes 12 frames, so 6 frames are half of it.
        var skeleton = Show("""
            "A": { "body.turn": 360 }, "B": { "body.x": 100 }, "C": { "body.x": -100 }
            """);
        skeleton.Play("A");
        Step();
        skeleton.Play("B");
        Step(6);
        // Unwinding the whole turn would have the body at 180 degrees here, with its parts below
        // the middle.
        AssertNear(new(50, 50), Place(skeleton), 0.1f);

        // The new fade starts from the pose on show, x = 50, and not from B's 100. Halfway to -100
        // is then -25.
        skeleton.Play("C");
        AssertNear(new(50, 50), Place(skeleton), 0.1f);
        Step(6);
        AssertNear(new(-25, 50), Place(skeleton), 0.1f);
        Step(7);
        AssertNear(new(-100, 50), Place(skeleton));
    }

    /// <summary>
    /// Each row plays 54 / 24 = 2.25 seconds of a 1 second loop: two full rounds and the start of a
    /// third. In the last row one single frame covers all of it, and the order must still hold,
    /// with the callback given to Play heard before Completed.
    /// </summary>
    [Theory]
    [InlineData(1, 54)]
    [InlineData(18, 3)]
    [InlineData(54, 1)]
    public void Every_event_and_loop_end_is_heard_once_however_long_the_frames(float speed, int frames)
    {
        var skeleton = Show(Heard);
        skeleton.Speed = speed;
        skeleton.Play("A", loop: true, () => _heard.Add("own"));
        Step(frames);

        Assert.Equal("start middle end own A. start middle end own A. start", string.Join(' ', _heard));
    }

    [Fact]
    public void A_chained_animation_gets_the_rest_of_the_frame_and_only_unfinished_ones_are_interrupted()
    {
        var skeleton = Show(Heard);
        // One frame now lasts 28 / 24 = 1.17 seconds. A uses 1 second and B gets the other 0.17,
        // enough to pass its event at .1.
        skeleton.Speed = 28;
        skeleton.Play("A", onComplete: () => skeleton.Play("B"));
        Step();
        skeleton.Play("A");
        // Seeking past "start" and "middle" does not fire them, so only "end" is still to come.
        skeleton.Seek(0.6f);
        Step(3);

        Assert.Equal("start middle end A. b0 b1 B! end A.", string.Join(' ', _heard));
        Assert.Equal("A", skeleton.Animation?.Name);
    }

    /// <summary>
    /// Each handler starts an animation whose start or interruption sets off the other, which could
    /// go round without end inside one frame. Two frames must yield just these four entries.
    /// </summary>
    [Fact]
    public void Handlers_that_keep_starting_animations_cannot_hold_the_frame()
    {
        var skeleton = Show(Heard);
        skeleton.EventFired += _ => skeleton.Play("A");
        skeleton.Interrupted += _ => skeleton.Play("B");
        skeleton.Play("A");
        Step(2);

        Assert.Equal("start A! b0 B!", string.Join(' ', _heard));
    }

    /// <summary>
    /// The misspelt "lenght" is refused rather than skipped, and so is a key given twice. An
    /// animation laid over itself counts as one that does not exist.
    /// </summary>
    [Theory]
    [InlineData(""" "A": { "leg.x": 1 } """, "Animation \"A\", \"leg.x\": There is no bone \"leg\"")]
    [InlineData(""" "A": { "body.show": "on" } """, "There is no slot \"body\"")]
    [InlineData(""" "A": { "body.spin": 1 } """, "There is no channel \"spin\"")]
    [InlineData(""" "A": { "lenght": 1 } """, "\"lenght\": Expected")]
    [InlineData(""" "A": { "body.x": ".5: 1, .2: 2" } """, "\".2: 2\" is out of order")]
    [InlineData(""" "A": { "events": "2: late" } """, "comes after the end")]
    [InlineData(""" "A": { "body.x": ".5: 1 bouncy" } """, "There is no ease \"bouncy\"")]
    [InlineData(""" "A": { "body.x": "NaN" } """, "\"NaN\" is not a number")]
    [InlineData(""" "A": { "body.x": null } """, "\"body.x\": It is empty")]
    [InlineData(""" "A": { "body.x": "swing 3 times" } """, "Write it as")]
    [InlineData(""" "A": { "length": 0 } """, "Animation \"A\": Its length")]
    [InlineData(""" "A": { "over": "A" } """, "There is no animation \"A\"")]
    [InlineData(""" "A": { "body.x": 1, "body.x": 2 } """, "body.x")]
    public void A_fault_in_a_rig_names_the_file_and_the_thing(string animations, string expected)
    {
        var message = Assert.Throws<ContentException>(() => Show(animations)).Message;

        Assert.StartsWith("rig.json: ", message, StringComparison.Ordinal);
        Assert.Contains(expected, message, StringComparison.Ordinal);
    }

    [Fact]
    public void Asking_for_what_is_not_there_fails_and_changes_nothing()
    {
        var skeleton = Show(Heard);
        skeleton.Play("A");

        Assert.Throws<ContentException>(() => skeleton.Play("Z"));
        Assert.Throws<ContentException>(() => skeleton.Skin = "Z");
        Assert.Throws<ContentException>(() => skeleton.Hold("Z", null));
        // The count stays 0 because no frame has run and the failed Play must not interrupt A.
        Assert.Equal(("A", null, 0), (skeleton.Animation?.Name, skeleton.Skin, _heard.Count));
    }

    private static Vector2 Place(Skeleton skeleton) => skeleton.LocalBounds.Center;

    /// <summary>
    /// Points are measured from the middle of the 1080 by 1920 screen, with y upwards as in the
    /// captured picture.
    /// </summary>
    private static string[] Colors(params Vector2[] points)
    {
        var shot = Display.Capture();
        return [.. points.Select(point => shot[540 + (int)point.X, 960 + (int)point.Y].ToString())];
    }

    /// <summary>A skeleton in the middle of a canvas, where its units are pixels.</summary>
    private Skeleton Show(string animations, string always = "")
    {
        UseContent(("art.svg", Art), ("rig.json", $$"""
            { {{Bones}}, {{Slots}}, "fade": 0.5, "always": "{{always}}", "animations": { {{animations}} } }
            """));
        var skeleton = new Skeleton(Rig.Load("rig.json"), Content.Art("art.svg"));
        // These handlers are added before a test's own, so an entry is written down before another
        // handler can start something new.
        skeleton.EventFired += _heard.Add;
        skeleton.Completed += animation => _heard.Add(animation.Name + ".");
        skeleton.Interrupted += animation => _heard.Add(animation.Name + "!");
        Scenes.Add(new SceneCamera { Background = Color.White });
        Scenes.Add(new Canvas().Holding(skeleton));
        return skeleton;
    }
}
