namespace Tamsel.Platform;

/// <summary>One shape of a face, for the text from an index on. Lengths are in ems, with y upwards.</summary>
internal readonly record struct Glyph(Face Face, ushort Id, int Index, Vector2 Offset, float Advance);
