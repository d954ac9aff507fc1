/*
 * Draws a scene into raw memory whose rows are longer than the picture, and checks pixels in the
 * screen, the bars and the padding.
 */
using System.Runtime.InteropServices;

namespace Tamsel.Tests;

public sealed class PixelTargetTests : StageTest
{
    [Fact]
    public void The_screen_lands_upright_and_letterboxed_in_padded_rows()
    {
        const int Side = 32, Row = 40;
        Scenes.Add(new SceneCamera { Background = Color.Parse("#FF0000") });
        Scenes.Add(new ColorBox(Color.Parse("#0000FF")).Sized(20, 4).At(0, 4));
        var pixels = GC.AllocateArray<uint>(Row * Side, pinned: true);
        using var target = new PixelTarget(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), Side, Side, Row * 4);

        target.Draw();

        Assert.Equal<uint>([0xFF0000FF, 0xFFFF0000], [At(16, 2), At(16, 29)]);
        // The screen is 18 of 32 pixels wide, leaving bars of 7; column 32 is padding and stays
        // zero.
        Assert.Equal<uint>([0xFF1B1429, 0xFF1B1429, 0], [At(2, 2), At(29, 2), At(Side, 2)]);

        uint At(int x, int y) => pixels[y * Row + x];
    }
}
