namespace Tamsel.Platform;

/// <summary>The stretch of a text that stands on one line, and its width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
