using System.Text.Json;

namespace Tamsel.Platform;

/// <summary>An animator's file as it is written. docs/animation.md explains the notation.</summary>
internal sealed record AnimatorFile(
    OrderedDictionary<string, OrderedDictionary<string, JsonElement>> States,
    Dictionary<string, JsonElement>? Parameters = null,
    string Go = "",
    float Fade = 0);
