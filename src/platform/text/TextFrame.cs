namespace Tamsel.Platform;

/// <summary>All that decides how a shaped text is set. Lengths are in pixels; the room may be endless.</summary>
internal readonly record struct TextFrame(
    Vector2 Room, float FontSize, float MinFontSize, float LineSpacing, bool Wraps, float AlignmentX);
