using System.Text.Json.Nodes;

namespace Tamsel.Playtest;

/// <summary>The log's entries of one kind that no answer has reported yet.</summary>
internal sealed class Faults(LogKind kind)
{
    // A component that throws does so in every frame, and a wait may be long.
    private const int MostKept = 1000;

    private readonly List<string> _kept = [];
    private long _dropped;

    public IReadOnlyList<string> Unreported => _kept;

    public void Note(LogEntry entry)
    {
        if (entry.Kind == kind && _kept.Count < MostKept)
        {
            _kept.Add(entry.Text);
        }
        else if (entry.Kind == kind)
        {
            _dropped++;
        }
    }

    public JsonArray Report()
    {
        if (_dropped > 0)
        {
            _kept.Add($"... and {_dropped} more.");
        }

        JsonArray report = [.. _kept.Select(text => (JsonNode)text)];
        _kept.Clear();
        _dropped = 0;
        return report;
    }
}
