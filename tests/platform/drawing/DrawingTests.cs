/*
 * Sets up small scenes, captures them and compares single pixels with colours worked out by hand.
 * The full screen is 1080 by 1920 pixels and 10 units high, so a unit is 192 pixels, or 19.2 in
 * the tenth-size captures that Middle takes. Captures count y from the bottom, and the world's
 * origin lies at the centre. Patch supplies the coloured squares.
 */
namespace Tamsel.Tests;

public sealed class DrawingTests : StageTest
{
    private static readonly Color Red = Color.Parse("#FF0000");
    private static readonly Color Blue = Color.Parse("#0000FF");

    [Fact]
    public void Art_stands_upright_on_its_origin_and_its_parts_keep_their_places()
    {
        UseContent(("flag.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -400 400 400">
              <rect id="top" x="0" y="-400" width="200" height="200" fill="#F00"/>
              <rect id="foot" x="-200" y="-200" width="200" height="200" fill="#00F"/>
            </svg>
            """));
        Scenes.Add(new SceneCamera { Background = Color.White });
        Scenes.Add(new SpriteRenderer(Content.Sprite("flag.svg")));
        Scenes.Add(new SpriteRenderer(Content.Sprite("flag.svg#top")).At(0, -5));

        var shot = Display.Capture();

        // The origin is at (540, 960). The top part's centre, 100 right and 300 up, lands at (640,
        // 1260), and the foot's, 100 left and 100 up, at (440, 1060).
        Assert.Equal([Red, Blue, Color.White], [shot[640, 1260], shot[440, 1060], shot[640, 1060]]);
        // Five units down puts the origin on the lower edge, so the part alone is centred at (640,
        // 300), its place within the whole flag, and the foot's place stays white.
        Assert.Equal([Red, Color.White], [shot[640, 300], shot[440, 100]]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Paper_casts_its_shadow_to_the_lower_right_also_when_it_is_turned_round(float across)
    {
        UseContent(("card.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -200 200 200">
              <rect id="card" class="paper" x="-50" y="-150" width="100" height="100" fill="#F00"/>
            </svg>
            """));
        Scenes.Add(new SceneCamera { Background = Color.White });
        var card = Scenes.Add(new SpriteRenderer(Content.Sprite("card.svg#card")));
        card.Transform.Scale = new Vector2(4 * across, 4);

        var shot = Display.Capture();

        // At scale 4 the card spans x 340 to 740 and y 1160 to 1560. The next two points lie 3
        // pixels beyond its right and left edges; mirroring the card must not move the shadow
        // across.
        Assert.Equal(Red, shot[540, 1360]);
        Assert.True(shot[743, 1300].R < 0.95f, "No shadow on the right.");
        Assert.Equal(Color.White, shot[337, 1300]);
    }

    [Fact]
    public void Cameras_come_before_sorting_orders_and_those_before_depth()
    {
        Scenes.Add(new SceneCamera());
        var near = Scenes.Add(Patch(Red).AtDepth(-1));
        var far = Scenes.Add(Patch(Blue).AtDepth(1));
        Assert.Equal(Red, Middle());

        // Depth alone put the patch at -1 in front; a higher sorting order overrules that.
        far.SortingOrder = 1;
        Assert.Equal(Blue, Middle());

        Scenes.Keep(new SceneCamera { Order = 1, Sees = Layers.Effects });
        near.Owner.Layer = Layers.Effects;
        Assert.Equal(Red, Middle());

        // Even with order -9 the canvas covers what both cameras draw.
        Scenes.Add(new Canvas { SortingOrder = -9 }.Holding(new ColorBox(Color.White).Filling()));
        Assert.Equal(Color.White, Middle());
    }

    [Fact]
    public void Groups_fade_and_clippers_cut_everything_below_them()
    {
        Scenes.Add(new SceneCamera { Background = Color.Black });
        var faded = new Group { Alpha = 0.5f }.Holding(new Group { Alpha = 0.4f }.Holding(Patch(Red)));
        Scenes.Add(new Clipper().Sized(2, 4).Holding(new Clipper().Sized(4, 2).Holding(faded)));

        var shot = Display.Capture(108, 192);

        // Alphas multiply: 0.5 * 0.4 = 0.2 of red over black.
        Assert.Equal(0.2f, shot[54, 96].R, 0.01f);
        // The clippers leave a square reaching 19.2 pixels from the middle. Each point is 30
        // pixels out, inside one clipper's 38.4 but outside the other's 19.2, so both must cut.
        Assert.Equal([Color.Black, Color.Black], [shot[84, 96], shot[54, 126]]);
    }

    [Theory]
    [InlineData("plain", "#0000FF")]
    [InlineData("window", "#FF0000")]
    [InlineData("tint", "#000033")]
    [InlineData("alpha", "#00CC33")]
    [InlineData("white", "#3333FF")]
    [InlineData("glow", "#00FFFF")]
    public void A_material_changes_what_is_drawn_and_its_copy_is_its_own(string change, string expected)
    {
        var strip = new Texture(1, 8);
        for (var y = 0; y < strip.Height; y++)
        {
            // The middle of the picture falls on blue row 4; the window from 0.75 up leaves just
            // the red rows 6 and 7.
            strip[0, y] = y < 6 ? Blue : Red;
        }

        var original = new Material { IsAdditive = change == "glow" };
        var material = original.Copy();
        // Set after copying: if the two shared their values, the cases that set no alpha would
        // draw nothing.
        original.SetFloat(Material.Alpha, 0);
        material.SetTexture(Material.MainTexture, new Sprite(strip));
        material.Window = change == "window" ? new Rect(0, 0.75f, 1, 0.25f) : material.Window;
        material.SetColor(Material.Tint, change == "tint" ? new Color(0.2f, 0.2f, 0.2f) : Color.White);
        material.SetFloat(Material.WhiteOut, change == "white" ? 0.2f : 0);
        if (change == "alpha")
        {
            material.SetFloat(Material.Alpha, 0.2f);
        }

        Scenes.Add(new SceneCamera { Background = Color.Parse("#00FF00") });
        Scenes.Add(new SpriteRenderer(new Sprite(new Texture(192, 192))) { Material = material });

        // 0.2 is 0x33. Alpha leaves 0.8 of the green ground, 0xCC; whitening lifts red and green
        // to 0x33; glow adds blue to the green.
        Assert.Equal(Color.Parse(expected), Middle());
    }

    [Fact]
    public void Plain_colour_heeds_a_material_and_a_material_may_bring_the_only_picture()
    {
        var material = new Material();
        material.SetFloat(Material.Alpha, 0.2f);
        Scenes.Add(new SceneCamera { Background = Color.Black });
        Scenes.Add(Patch(Red)).Material = material;
        Assert.Equal(Color.Parse("#330000"), Middle());

        var face = new Material();
        face.SetTexture(Material.MainTexture, new Sprite(Display.Capture(108, 192)));
        // The renderer has no sprite, so its size comes from the material's picture: 192 pixels
        // are one unit.
        Assert.Equal(1, new SpriteRenderer { Material = face }.Bounds.Height);
    }

    [Fact]
    public void A_photo_camera_sees_its_own_square_of_the_world_and_no_interface()
    {
        Scenes.Add(Patch(Red).At(12, 2));
        Scenes.Add(new Canvas().Holding(new ColorBox(Color.White).Filling()));
        var camera = Scenes.Add(new SceneCamera { Size = 1, Background = Blue, Enabled = false }.At(10, 0));

        var photo = camera.Capture(64, 64);

        // The patch spans 10 to 14 across and 0 to 4 up, so its lower left corner sits at the
        // photo's centre, pixel 32. Red fills just the upper right quarter.
        Assert.Equal([Red, Blue, Blue], [photo[34, 34], photo[30, 34], photo[34, 30]]);
    }

    [Theory]
    [InlineData(400, 192, 146, 0)]
    [InlineData(108, 400, 0, 104)]
    public void A_window_of_any_shape_shows_the_whole_screen_and_nothing_beyond(int width, int height, int left, int top)
    {
        Scenes.Add(new SceneCamera());
        // 400 units wide, so red would spill into the bars if anything could.
        Scenes.Add(Patch(Red).Scaled(100));

        var shot = Display.Capture(width, height);

        var pixels = Enumerable.Range(0, width * height).Select(i => shot[i % width, i / width]);
        Assert.Equal(108 * 192, pixels.Count(color => color == Red));
        // Both windows show the screen at a tenth. Ten pixels in from the left is 100, and two
        // down from the top is 1920 - 20 = 1900.
        AssertNear(new Vector2(100, 1900), new Letterbox(width, height).ToScreen(new Vector2(left + 10, top + 2)));
    }

    private static ColorBox Patch(Color color) => new ColorBox(color).Sized(4, 4);

    private static Color Middle() => Display.Capture(108, 192)[54, 96];
}
