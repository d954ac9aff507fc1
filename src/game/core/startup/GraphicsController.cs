/*
 * Sets the frame rate and records a quality level, which is read here only to notice a change.
 */
namespace Tamsel;

public static class GraphicsController
{
    public const int Low = 0;
    public const int Normal = 1;

    private const int FrameRate = 24;

    /// <summary>Paper looks the same at either, so this is only recorded.</summary>
    public static int QualityLevel { get; private set; } = Normal;

    public static void ApplyNormalSettings() => Apply(Normal, "Applying normal settings");

    public static void ApplyLowSettings() => Apply(Low, "Applying low settings");

    private static void Apply(int level, string message)
    {
        // Outside the check below, because the level already starts at Normal and a first normal
        // call would otherwise set no rate.
        Stage.FrameRate = FrameRate;
        if (QualityLevel != level)
        {
            Log.Info("Graphics", message);
            QualityLevel = level;
        }
    }
}
