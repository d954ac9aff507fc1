namespace Tamsel.Platform;

/// <summary>Which number of which object a track moves. A colour's hues are red, green and blue.</summary>
internal readonly record struct DialName(string Target, string Channel, int? Hue = null);
