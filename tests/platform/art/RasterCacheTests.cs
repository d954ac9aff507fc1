/*
 * Draws a white square on black into a window-sized buffer, frame after frame, to check how often
 * it is rasterised and how its edges look. The constructor sets the scene; tests move, scale or
 * turn the one square, and MiddleRow draws a frame and returns the light along its middle row. The
 * static RasterCache outlives each window target, so its count is compared before and after, and
 * the order of draws matters.
 */
using System.Runtime.InteropServices;

namespace Tamsel.Tests;

/// <summary>Draws frame after frame as a window does, at a size that is no simple fraction of the screen's.</summary>
public sealed class RasterCacheTests : StageTest
{
    private const int Width = 333;
    private const int Height = 592;
    /// <summary>
    /// The screen is 10 units high, so this is one window pixel in world units.
    /// </summary>
    private const float Pixel = 10f / Height;

    private readonly SpriteRenderer _square;

    public RasterCacheTests()
    {
        UseContent(("square.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-150 -150 300 300">
              <rect x="-150" y="-150" width="300" height="300" fill="#FFF"/>
            </svg>
            """));
        Scenes.Add(new SceneCamera { Background = Color.Black });
        _square = Scenes.Add(new SpriteRenderer(Content.Sprite("square.svg")));
    }

    [Theory]
    [InlineData("pop in", 12)]
    [InlineData("breathe", 3)]
    [InlineData("resize", 4)]
    [InlineData("scroll", 1)]
    public void What_keeps_changing_is_not_rasterised_again_and_again(string motion, int most)
    {
        var before = RasterCache.Made;
        for (var frame = 1; frame <= 60; frame++)
        {
            var breath = 1 + MathF.Sin(frame / 5f) / 20;
            _square.Scaled(motion switch { "pop in" => frame / 60f, "breathe" => breath, _ => 1 });
            _square.At(motion == "scroll" ? frame * 3.3f * Pixel : 0, 0);
            MiddleRow(motion == "resize" ? 1 + frame / 60f : 1);
        }

        // At least 1 shows that the cache was at work; the upper bounds lie far below the 60
        // frames drawn.
        Assert.InRange(RasterCache.Made - before, 1, most);
    }

    [Fact]
    public void What_comes_to_rest_turns_sharp()
    {
        // Draws once at scale 1, so that the next frame, at 1.37, can be stretched from that
        // raster and look soft.
        MiddleRow();
        _square.Scaled(1.37f).At(0.3f * Pixel, 0);
        Assert.True(IsSoft(MiddleRow()));

        Assert.False(IsSoft(Enumerable.Range(0, 24).Select(_ => MiddleRow()).ToArray()[^1]));
    }

    [Fact]
    public void What_creeps_does_not_jump_from_pixel_to_pixel()
    {
        var middles = Enumerable.Range(0, 12).Select(frame =>
        {
            _square.At(frame * 0.2f * Pixel, 0);
            var row = MiddleRow();
            // The light's centre of gravity: partly lit edge pixels carry the fraction of a pixel
            // that whole ones would lose.
            return row.Select((light, x) => light * x).Sum() / (float)row.Sum(light => light);
        }).ToArray();

        Assert.All(middles[1..].Zip(middles[2..], (from, to) => to - from), step => Assert.Equal(0.2f, step, 0.07f));
    }

    [Fact]
    public void A_turned_picture_has_soft_edges_and_keeps_its_corners()
    {
        _square.Turned(45);

        var row = MiddleRow();

        Assert.True(IsSoft(row));
        // The square is 92.5 pixels wide and its diagonal 130.8. The row's centre lies half a
        // pixel off the middle, which costs half a pixel at either end, hence minus 1.
        Assert.Equal(300f * Height / 1920 * MathF.Sqrt(2) - 1, row.Sum(light => light) / 255f, 1f);
    }

    [Fact]
    public void A_screenshot_does_not_depend_on_what_was_drawn_before()
    {
        _square.Turned(20);
        var first = Display.Capture(Width, Height).EncodePng();
        MiddleRow(zoom: 1.6f);

        Assert.Equal(first, Display.Capture(Width, Height).EncodePng());
    }

    [Fact]
    public void Huge_pictures_stay_within_the_cap_and_the_budget_and_go_once_off_show()
    {
        for (var width = 500; width < 1100; width += 100)
        {
            _square.Transform.Scale = new Vector2(width, 300);
            Assert.Equal(Color.White, Display.Capture(Width, Height)[Width / 2, Height / 2]);
            Assert.InRange(RasterCache.Bytes, 1, RasterCache.Budget);
        }

        _square.Scaled(1);
        MiddleRow();
        Content.ReleaseUnused();
        var made = RasterCache.Made;
        MiddleRow();

        // One raster of about 93 by 93 pixels takes some 34,600 bytes at 4 a pixel, so the huge
        // ones must be gone.
        Assert.InRange(RasterCache.Bytes, 1, 4 * 100 * 100);
        Assert.Equal(made, RasterCache.Made);
    }

    private static bool IsSoft(byte[] row) => row.Any(light => light is > 0 and < 255);

    private static byte[] MiddleRow(float zoom = 1)
    {
        var (width, height) = ((int)(Width * zoom), (int)(Height * zoom));
        // Pinned, because the target gets a bare address, which would go stale if the array moved.
        var pixels = GC.AllocateArray<byte>(width * height * 4, pinned: true);
        using var window = new PixelTarget(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), width, height, width * 4);
        window.Draw();
        return [.. Enumerable.Range(height / 2 * width, width).Select(index => pixels[index * 4])];
    }
}
