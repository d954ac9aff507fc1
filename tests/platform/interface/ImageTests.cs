/*
 * Draws images on a black canvas and reads single pixels back, to check nine-slice borders,
 * partial fills and aspect. Show puts the image on the stage, and ColorsAt captures the screen and
 * picks points counted from its middle, y upwards.
 */
namespace Tamsel.Tests;

public sealed class ImageTests : InterfaceTest
{
    private static readonly Color Red = Color.Parse("#FF0000");

    /// <summary>
    /// The left border covers -400 to -390 and the right one 395 to 400; the top covers 180 to 200
    /// and the bottom -200 to -185. Four different widths reveal swapped sides.
    /// </summary>
    [Fact]
    public void Borders_keep_their_size_each_on_its_own_side()
    {
        var frame = Art("""
            <rect width="60" height="60" fill="#F00"/>
            <rect x="10" y="20" width="45" height="25" fill="#FFF"/>
            """);
        Show(new Image(frame with { Border = new(Left: 10, Top: 20, Right: 5, Bottom: 15) }).Sized(800, 400));

        Assert.Equal([Red, Color.White, Color.White, Red], ColorsAt((-392, 0), (-388, 0), (393, 0), (397, 0)));
        Assert.Equal([Red, Color.White, Color.White, Red], ColorsAt((0, 182), (0, 178), (0, -183), (0, -187)));
    }

    [Fact]
    public void Slices_leave_no_seam_however_they_fall_between_pixels()
    {
        // Half-transparent white betrays both faults: overlapping slices would come out brighter,
        // and a gap darker.
        var glass = Art("""<rect width="60" height="60" fill="#FFF" opacity="0.5"/>""") with { Border = new(17) };
        Show(new Image(glass).Sized(401.3f, 203.7f).At(0.4f, 0.3f).Scaled(1.37f));

        var shot = Display.Capture(540, 960);

        // At half size the image reaches about 137 sideways and 70 upwards, so the cross stays
        // inside it yet passes the inner edges of the borders.
        var cross = Enumerable.Range(-135, 270).Select(x => shot[270 + x, 480])
            .Concat(Enumerable.Range(-67, 134).Select(y => shot[270, 480 + y]));
        // One colour alone would also fit an empty picture, hence the check against black.
        Assert.NotEqual(Color.Black, Assert.Single(cross.Distinct()));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.75f, 3)]
    [InlineData(7, 4)]
    [InlineData(float.NaN, 4)]
    public void The_fill_goes_clockwise_from_the_top(float amount, int quarters)
    {
        // The child lies outside the image, whose left edge is at -200, and must show even at a
        // fill of 0.
        var image = Show(new Image(White(8, 8)) { FillAmount = amount }.Sized(400, 200).Holding(Box(9, 9).At(-300, 0)));

        var corners = ColorsAt((195, 95), (195, -95), (-195, -95), (-195, 95));

        Assert.Equal(Enumerable.Range(0, 4).Select(i => i < quarters ? Color.White : Color.Black), corners);
        Assert.Equal(quarters / 4f, image.FillAmount);
        Assert.Equal([Color.White], ColorsAt((-300, 0)));
    }

    /// <summary>
    /// A 2 by 1 picture in a 400 by 400 box is drawn 400 by 200, so y = 90 is inside and y = 110 is
    /// not.
    /// </summary>
    [Fact]
    public void A_photo_keeps_its_shape_and_leaves_nothing_behind_when_cleared()
    {
        var image = Show(new Image(null) { PreserveAspect = true }.Sized(400, 400));
        image.Texture = (Texture)White(40, 20).Picture;
        Assert.Equal([Color.White, Color.Black], ColorsAt((190, 90), (190, 110)));

        image.Texture = null;
        Assert.Equal([Color.Black], ColorsAt((0, 0)));
    }

    private static Sprite White(int width, int height) =>
        new(Texture.Paint(width, height, painter => painter.Fill(new Rect(0, 0, width, height), Color.White)));

    private static Color[] ColorsAt(params (int X, int Y)[] points)
    {
        var shot = Display.Capture();
        return [.. points.Select(point => shot[540 + point.X, 960 + point.Y])];
    }
}
