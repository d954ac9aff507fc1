namespace Tamsel;

public static class ScreenshotTool
{
    public static Texture TakeScreenshot(SceneCamera camera, int width) => TakeScreenshot(camera, width, camera.Aspect);

    /// <summary>An aspect ratio of 0 stands for the screen's. A texture that is given is painted over.</summary>
    public static Texture TakeScreenshot(SceneCamera camera, int width, float aspectRatio, Texture? texture = null)
    {
        var picture = camera.Capture(width, (int)MathF.Round(width / (aspectRatio > 0 ? aspectRatio : Screen.Aspect)));
        texture?.Stamp(new Sprite(picture), Vector2.Zero);
        return texture ?? picture;
    }
}
