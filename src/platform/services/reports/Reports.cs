using System.Text;

namespace Tamsel.Platform;

/// <summary>
/// Where usage, attribution and social reports end: one line of JSON each in "Logs/reports.jsonl". Nothing leaves the
/// computer. Whether the player has agreed to a report is for the game to check.
/// </summary>
internal static class Reports
{
    public static bool Write(string service, string call, params (string Name, object? Value)[] details)
    {
        var line = JsonObjects.Write([("time", Time.UtcNow), ("service", service), ("call", call), .. details]);
        return RollingFile.AppendLine(
            Path.Combine(Stage.Host.DataFolder, "Logs", "reports.jsonl"), Encoding.UTF8.GetString(line));
    }
}
