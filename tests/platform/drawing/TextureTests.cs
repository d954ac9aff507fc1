/*
 * Checks that pictures survive saving and loading, that damaged files are reported, and that
 * stamping, shrinking and the choice of sampling come out right. Photo makes a plain picture with
 * one white pixel as a landmark, and Shown paints a texture into a new one, so a test can read
 * what drawing it gives.
 */
using SkiaSharp;

namespace Tamsel.Tests;

public sealed class TextureTests : StageTest
{
    private static readonly Color Berry = Color.Parse("#B8396B");

    [Fact]
    public void A_photo_is_saved_as_eight_bit_rgb_and_loads_back_the_same()
    {
        var photo = Photo();
        var (path, png) = (Path.Combine(Folder, "photo.png"), photo.EncodePng());
        File.WriteAllBytes(path, png);

        var loading = Texture.Load(path);

        // The header's bit depth and colour type: 2 is RGB, 6 has alpha too.
        Assert.Equal([8, 2, 6], [png[24], png[25], new Texture(2, 2).EncodePng()[25]]);
        Assert.Null(loading.Error);
        Assert.Equal(photo.Size, loading.Result!.Size);
        // The white pixel's x and y differ, so swapped axes would show up here.
        Assert.Equal([Color.White, Berry], [loading.Result[1, 2], loading.Result[2, 1]]);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("garbled")]
    public void A_file_that_is_not_a_whole_picture_gives_an_error_that_names_it(string damage)
    {
        var (path, png) = (Path.Combine(Folder, "photo.png"), Photo().EncodePng());
        // A PNG ends in a 12-byte end chunk after a 4-byte checksum, so this byte lies within the
        // compressed data. XOR with 0 leaves it alone for the other cases.
        png[^30] ^= (byte)(damage == "garbled" ? 0xFF : 0);
        if (damage != "missing")
        {
            File.WriteAllBytes(path, damage switch { "empty" => [], "cut short" => png[..^40], _ => png });
        }

        var loading = Texture.Load(path);

        Assert.Null(loading.Result);
        Assert.Contains("photo.png", loading.Error);
    }

    [Fact]
    public void A_stamp_blends_into_a_copy_is_cut_at_its_edge_and_shows_at_once()
    {
        var logo = Texture.Paint(8, 8, painter => painter.Fill(new Rect(0, 0, 8, 8), Color.Black.WithAlpha(0.5f)));
        var photo = Photo();
        var copy = photo.Copy();
        // Drawn once before the stamp, so that a picture kept from this draw would be caught by
        // the last assertion.
        Shown(copy);

        copy.Stamp(new Sprite(logo), new Vector2(60, -2));

        // The stamp covers x from 60, cut at 64, and y from -2 up to 5. Its neighbours at x 59 and
        // y 6 stay untouched, as does the photo that was copied.
        Assert.Equal([Berry, Berry, Berry, Color.White], [photo[60, 5], copy[59, 5], copy[60, 6], copy[1, 2]]);
        Assert.Equal(Berry.R / 2, Shown(copy)[60, 5].R, 0.01f);
    }

    [Fact]
    public void A_thumbnail_averages_the_pixels_that_it_has_no_room_for()
    {
        var stripes = Texture.Paint(64, 64, painter =>
        {
            painter.Fill(new Rect(0, 0, 64, 64), Color.Black);
            for (var x = 0; x < 64; x += 8)
            {
                painter.Fill(new Rect(x, 0, 2, 64), Color.White);
            }
        });

        // Each thumbnail pixel stands for 8 columns, 2 of them white, so a true average is 0.25;
        // picking a single pixel would give 0 or 1.
        Assert.Equal(0.25f, Shown(stripes, 8, 8)[4, 4].R, 0.1f);
    }

    [Theory]
    [InlineData(640, 430, false)]
    [InlineData(640, 320, false)]
    [InlineData(640, 319, true)]
    [InlineData(640, 1280, false)]
    public void Only_a_photo_shown_below_half_its_size_blends_two_sizes_of_it(float side, float shown, bool blends)
    {
        // Blending is some twenty times slower a pixel, enough to miss a frame with a photo shown large.
        Assert.Equal(blends, Painter.SamplingOf(new Vector2(side), new Vector2(shown)).Mipmap != SKMipmapMode.None);
        // One side below half is enough: the width is full here and the height 319 of 640.
        Assert.True(Painter.SamplingOf(new Vector2(side), new Vector2(side, side / 2 - 1)).Mipmap != SKMipmapMode.None);
    }

    private static Texture Shown(Texture texture, int width = 64, int height = 48) => Texture.Paint(
        width, height, painter => painter.Draw(new Sprite(texture), new Rect(0, 0, width, height), Color.White));

    private static Texture Photo()
    {
        var photo = Texture.Paint(64, 48, painter => painter.Fill(new Rect(0, 0, 64, 48), Berry));
        photo[1, 2] = Color.White;
        return photo;
    }
}
