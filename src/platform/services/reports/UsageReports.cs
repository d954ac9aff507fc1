namespace Tamsel.Platform;

/// <summary>The analytics service: how the game is played. Call it only with the player's consent.</summary>
public static class UsageReports
{
    private const string Service = "analytics";

    /// <summary>The values may be text, numbers, booleans, date-times or enumeration values.</summary>
    public static void Event(string name, params (string Key, object? Value)[] values) =>
        Reports.Write(Service, "event", ("name", name), ("values", values));

    public static void TutorialStarted(string name) => Reports.Write(Service, "tutorial_start", ("name", name));

    public static void TutorialStep(string name, int step) =>
        Reports.Write(Service, "tutorial_step", ("name", name), ("step", step));

    public static void TutorialCompleted(string name) => Reports.Write(Service, "tutorial_complete", ("name", name));
}
