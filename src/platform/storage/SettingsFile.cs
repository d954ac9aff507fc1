using System.Text.Json;

namespace Tamsel.Platform;

/// <summary>The settings on disk: one flat JSON object of integers and strings.</summary>
internal sealed class SettingsFile(string path)
{
    private bool _mustBeKept;
    private string? _lastFault;

    /// <summary>What the file holds; nothing when it is missing, or cannot be read and is set aside.</summary>
    public SortedDictionary<string, object> Read()
    {
        try
        {
            return Parse(SafeFile.Read(path) ?? [.. "{}"u8]);
        }
        catch (Exception exception)
            when (exception is IOException or JsonException or InvalidOperationException or FormatException)
        {
            _mustBeKept = !SafeFile.Try($"set {path} aside, so no setting will be saved", () => DiagnosticLog.Warning(
                $"The settings cannot be read and are kept as {SafeFile.SetAside(path)}: {exception.Message}"));
            return new(StringComparer.Ordinal);
        }
    }

    /// <summary>False when it is worth trying again.</summary>
    public bool Write(SortedDictionary<string, object> values)
    {
        var fault = _mustBeKept ? null : SafeFile.Attempt(() => SafeFile.Write(path, Format(values)));
        if (fault is not null && fault != _lastFault)
        {
            DiagnosticLog.Error($"Could not save the settings: {fault}");
        }

        _lastFault = fault;
        return fault is null;
    }

    private static SortedDictionary<string, object> Parse(byte[] bytes)
    {
        // From a stream, because only that way passes over the byte order mark that some editors add.
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            var value = member.Value;
            values[member.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
        }

        return values;
    }

    private static byte[] Format(SortedDictionary<string, object> values) => JsonObjects.Write(
        values.Select(static entry => (entry.Key, (object?)entry.Value)), indented: true);
}
