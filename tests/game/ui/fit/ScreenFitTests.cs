/*
 * Checks two components that set an object's height from the screen's shape. The screen size has
 * to be in place before the object is added, so each test reopens the game first.
 */
namespace Tamsel.Tests;

public sealed class ScreenFitTests : StageTest
{
    /// <summary>
    /// The height follows width over height between 3:4 and 1125:2436: 1080 by 1920 is 0.65 of the
    /// way, 109 + 0.65 × 233 = 260.6. Squarer or taller screens keep the end values.
    /// </summary>
    [Theory]
    [InlineData(1080, 1440, 109)]
    [InlineData(1125, 2436, 342)]
    [InlineData(1080, 1080, 109)]
    [InlineData(800, 2000, 342)]
    [InlineData(1080, 1920, 260.6f)]
    public void An_element_stands_higher_the_taller_the_screen(int width, int height, float expected)
    {
        Reopen(host => host with { ScreenSize = new ScreenSize(width, height) });

        var element = Scenes.Add(new SceneObject("Maps").At(40, 0).With(new PositionBasedOnAspectRatio()));
        Step();

        AssertNear(new Vector2(40, expected), element.Transform.Position, 0.1f);
    }

    [Theory]
    [InlineData(1080, 1920, 12)]
    [InlineData(1125, 2436, 70)]
    [InlineData(1080, 1440, 12)]
    public void An_offset_goes_from_the_usual_screen_to_the_tallest_and_centres_the_object(
        int width, int height, float expected)
    {
        Reopen(host => host with { ScreenSize = new ScreenSize(width, height) });

        var element = Scenes.Add(new SceneObject("Sign").At(300, -5).With(new AspectRatioOffset(usual: 12, tall: 70)));
        Step();

        // Both coordinates are replaced, not shifted: 300 becomes 0 and -5 plays no part.
        AssertNear(new Vector2(0, expected), element.Transform.Position, 0.01f);
    }
}
