/*
 * Checks how SVG files become sprites: paper shadows, night colours, named parts, markers, borders
 * and the messages for damaged files. Load wraps a piece of SVG in a 100 by 100 view box and reads
 * it in a chosen light. PixelsOf then draws a sprite at its own size, so that a test can ask for
 * the colour at a place counted as in the file. Sprite bounds and markers count y upwards instead,
 * so a y in the file turns up there with its sign changed.
 */
namespace Tamsel.Tests;

public sealed class ArtworkTests : StageTest
{
    /// <summary>
    /// Each row covers the same area, x 10 to 70 and y 10 to 30, made in another way. The shadow
    /// belongs to the outline as a whole and falls down the page even when the piece itself is
    /// turned by 180 degrees.
    /// </summary>
    [Theory]
    [InlineData("""<rect class="paper" x="10" y="10" width="60" height="20"/>""")]
    [InlineData("""<g class="paper"><path d="M10 10h40v20H10z"/><path d="M30 10h40v20H30z"/></g>""")]
    [InlineData("""<rect class="paper" x="12" y="12" width="56" height="16" stroke="#000" stroke-width="4"/>""")]
    [InlineData("""<g transform="rotate(180 40 20)"><rect class="paper" x="10" y="10" width="60" height="20"/></g>""")]
    [InlineData("""<defs><rect id="r" class="paper" width="60" height="20"/></defs><use href="#r" x="10" y="10"/>""")]
    public void Paper_casts_one_even_shadow_below_itself_however_it_is_made(string piece)
    {
        var pixel = PixelsOf(Load(piece).Whole);

        // The shadow reaches 5 below the edge at 30, so 32 is in it and 37 is past it.
        Assert.Equal([Color.Black, Color.Clear, Color.Clear], [pixel(40, 28), pixel(40, 8), pixel(40, 37)]);
        // At x 40 the two paths of the second row overlap. A shadow for each would add up to about
        // 0.39 there instead of 0.22. The point at 70, 25 is just past the right edge, where the
        // shadow shows 2 wide.
        Assert.All([pixel(20, 32), pixel(40, 32), pixel(60, 32), pixel(70, 25)], shadow =>
        {
            Assert.Equal(0.22f, shadow.A, 0.01f);
            Assert.Equal(0x40 / 255f, shadow.B, 0.03f);
        });
    }

    [Fact]
    public void Night_grades_fills_and_gradients_alike_and_spares_what_is_lit()
    {
        const string Scene = """
            <linearGradient id="sun"><stop stop-color="#FFD166"/><stop offset="1" stop-color="#FFD166"/>
            </linearGradient>
            <rect width="10" height="10" fill="#FFD166"/>
            <rect x="10" width="10" height="10" fill="url(#sun)"/>
            <g class="lit"><rect x="20" width="10" height="10" fill="#FFD166"/></g>
            """;
        var yellow = Color.Parse("#FFD166");
        var night = PixelsOf(Load(Scene, Lighting.Night).Whole);
        var moonlit = PixelsOf(Load(Scene, Lighting.Moonlit).Whole);

        Assert.Equal(yellow, PixelsOf(Load(Scene).Whole)(5, 5));
        // The yellow has far more red than blue, so blue coming out ahead proves that the colour
        // was graded and not just darkened.
        Assert.True(night(5, 5).B > night(5, 5).R);
        // Moonlight lies between the two: clearly brighter than night, yet below the full red of 1
        // that day keeps.
        Assert.InRange(moonlit(5, 5).R, night(5, 5).R + 0.2f, 0.9f);
        Assert.Equal(night(5, 5).R, night(15, 5).R, 0.01f);
        Assert.Equal([yellow, yellow], [night(25, 5), moonlit(25, 5)]);
    }

    /// <summary>
    /// Moonlit counts as night when day-only and night-only parts are chosen. Neither what stands
    /// in defs nor a marker is a part, though both have ids.
    /// </summary>
    [Theory]
    [InlineData(Lighting.Day, "house sun spare")]
    [InlineData(Lighting.Night, "house moon spare")]
    [InlineData(Lighting.Moonlit, "house moon spare")]
    public void The_parts_are_what_can_be_drawn_in_that_light(Lighting lighting, string expected)
    {
        var art = Load("""
            <defs><rect id="brick" width="9" height="9"/></defs>
            <g id="house"><use href="#brick"/><circle id="door" class="marker" r="5"/></g>
            <circle id="sun" class="paper day-only" r="5"/><circle id="moon" class="night-only" r="5"/>
            <rect id="spare" display="none" x="50" width="9" height="9"/>
            """, lighting);

        Assert.Equal(expected.Split(' '), art.PartIds);
        // What has display none is left out of the whole but can still be asked for as a part. The
        // part is read from its own corner, so 5, 5 there is 55, 5 in the file.
        Assert.Equal([0, 1], [PixelsOf(art.Whole)(55, 5).A, PixelsOf(art.Part("spare"))(5, 5).A]);
        Assert.StartsWith("a.svg: ", Assert.Throws<ContentException>(() => art.Part("door")).Message);
    }

    /// <summary>
    /// The lower edge is minus the file's y plus height: -(-50 + 10) = 40 in the first row, which
    /// also lies outside the view box and is kept. A curve counts as far as it is drawn, 20, not to
    /// its control point at 40. Strokes, the paper's shadow (2 to the right, 5 down) and clipping
    /// count too, and an empty group still gets one pixel.
    /// </summary>
    [Theory]
    [InlineData("""<rect id="p" x="200" y="-50" width="30" height="10"/>""", 200, 40, 30, 10)]
    [InlineData("""<path id="p" d="M0 0Q10 40 20 0z"/>""", 0, -20, 20, 20)]
    [InlineData("""<path id="p" d="M0 0H20" fill="none" stroke="red" stroke-width="6"/>""", 0, -3, 20, 6)]
    [InlineData("""<g transform="translate(10 20) scale(2)"><circle id="p" r="5"/></g>""", 0, -30, 20, 20)]
    [InlineData("""<rect id="p" class="paper" width="30" height="10"/>""", 0, -15, 32, 15)]
    [InlineData("""
        <clipPath id="c"><rect width="8" height="6"/></clipPath><g clip-path="url(#c)"><circle id="p" r="50"/></g>
        """, 0, -6, 8, 6)]
    [InlineData("""<g id="p"/>""", 0, -1, 1, 1)]
    public void A_part_is_cut_tight_and_keeps_its_place(string body, float x, float y, float width, float height)
    {
        var bounds = Load(body).Part("p").PixelBounds;

        AssertNear(new Vector2(x, y), bounds.Min);
        AssertNear(new Vector2(width, height), bounds.Size);
    }

    [Fact]
    public void A_marker_is_a_point_that_follows_its_groups_and_is_never_drawn()
    {
        var art = Load("""
            <g transform="translate(20 10) scale(2)"><circle id="hand" class="marker" cx="5" cy="10" r="9"/></g>
            """);

        // Scaled, then moved: 5 × 2 + 20 = 30 and 10 × 2 + 10 = 30, with y turned upwards. A name
        // that is not there gives null, unlike a missing part, which throws.
        Assert.Equal([new Vector2(30, -30), null], [art.Marker("hand"), art.Marker("foot")]);
        // This is the marker's centre, which its circle would cover if it were drawn.
        Assert.Equal(Color.Clear, PixelsOf(art.Whole)(30, 30));
    }

    [Fact]
    public void The_whole_and_each_part_have_their_own_border()
    {
        UseContent(("a.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 90 90" data-border="1 2 3 4">
              <rect id="framed" data-border="5 6 7 8" width="50" height="50"/><rect id="plain" width="50" height="50"/>
            </svg>
            """));

        // The file's own border is not passed down: a part without one gets none.
        Assert.Equal(
            [new Insets(1, 2, 3, 4), new Insets(5, 6, 7, 8), default],
            ((string[])["a.svg", "a.svg#framed", "a.svg#plain"]).Select(address => Content.Sprite(address).Border));
    }

    /// <summary>
    /// The body goes between the svg tags as it is, so the unclosed group in the first row meets
    /// the wrong end tag. Only the last two rows give a box of their own: none at all, and one
    /// without width.
    /// </summary>
    [Theory]
    [InlineData("<g>", "does not match")]
    [InlineData("""<path d="M0 0L10 x"/>""", "path is damaged")]
    [InlineData("""<filter id="f"/>""", "<filter>")]
    [InlineData("""<g filter="blur(2px)"/>""", "filters")]
    [InlineData("""<g style="filter:blur(2px)"/>""", "filters")]
    [InlineData("""<g fill="#FFD16"/>""", "not a colour")]
    [InlineData("""<g transform="rotate(4 scale(2)"/>""", "not a transform")]
    [InlineData("""<use href="#gone"/>""", "#gone")]
    [InlineData("""<use href="other.svg#leaf"/>""", "other.svg")]
    [InlineData("""<rect fill="url(#gone)"/>""", "#gone")]
    [InlineData("""<g id="twin"/><g id="twin"/>""", "twin")]
    [InlineData("""<g id="p" data-border="1 2 3"/>""", "four numbers")]
    [InlineData("", "viewBox", "")]
    [InlineData("", "viewBox", "viewBox='0 0 0 10'")]
    public void A_damaged_file_is_named_with_its_fault(string body, string problem, string box = "viewBox='0 0 9 9'")
    {
        UseContent(("ui/a.svg", $"<svg xmlns='http://www.w3.org/2000/svg' {box}>{body}</svg>"));

        // Reading the file is enough to fail; no part or sprite has to be asked for. The message
        // opens with the address, folder included.
        var message = Assert.Throws<ContentException>(() => Content.Art("ui/a.svg")).Message;

        Assert.StartsWith("ui/a.svg: ", message);
        Assert.Contains(problem, message);
    }

    private Artwork Load(string body, Lighting lighting = Lighting.Day)
    {
        // One unit of the view box is one pixel, so the tests can use the file's numbers as they
        // stand.
        UseContent(("a.svg", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'>{body}</svg>"));
        return Content.Art("a.svg", lighting);
    }

    /// <summary>The sprite at its own size, read from the top left as in the file.</summary>
    private static Func<int, int, Color> PixelsOf(Sprite sprite)
    {
        var texture = new Texture((int)sprite.Size.X, (int)sprite.Size.Y);
        texture.Stamp(sprite, Vector2.Zero);
        // A texture's row 0 is at the bottom, so y is turned over: 0 reads row Height - 1.
        return (x, y) => texture[x, texture.Height - 1 - y];
    }
}
