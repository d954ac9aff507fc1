namespace Tamsel.Platform;

/// <summary>The stage as a player meets it, for tools that play without eyes. Looking changes nothing.</summary>
public static class Inspector
{
    // Anything fainter rounds to no paint at all.
    private const float FaintestAlpha = 0.5f / 255;

    private static readonly DrawList Shown = new();

    /// <summary>
    /// The active objects that take taps, within reach or not, in the order of the scene. Namesakes are "Cell",
    /// "Cell#2" and so on; those out of reach count too, so that scrolling or covering renames none of them.
    /// </summary>
    public static List<Target> Targets() => new TargetSurvey(Shown.Collect()).Targets();

    /// <summary>The labels on screen, back to front.</summary>
    public static List<ShownText> Texts()
    {
        List<ShownText> texts = [];
        foreach (var camera in Shown.Collect().Cameras)
        {
            foreach (ref readonly var item in Shown.Items)
            {
                if (item.Renderer is Label label && !string.IsNullOrWhiteSpace(label.Text)
                    && item.IsSeenBy(camera) && IsVisible(item, camera))
                {
                    texts.Add(new ShownText(label.Text, label.Fits, label.MissingCharacters));
                }
            }
        }

        return texts;
    }

    /// <summary>What the screen shows of a world rectangle. Of one that it misses, the size is negative.</summary>
    internal static Rect OnScreen(this SceneCamera camera, Rect world) =>
        world.Transformed(camera.ToViewport(Screen.SafeArea)).Intersect(Screen.SafeArea);

    private static bool IsVisible(in DrawItem item, SceneCamera camera)
    {
        var renderer = item.Renderer;
        var window = item.Clip is { } clip ? camera.OnScreen(clip) : Screen.SafeArea;
        return item.Alpha * renderer.Color.A >= FaintestAlpha
            && renderer.Transform.ToWorld.GetDeterminant() != 0
            && item.Clip?.IsEmpty != true
            && camera.OnScreen(renderer.Bounds).Overlaps(window);
    }
}
