using System.Diagnostics.CodeAnalysis;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tamsel.Platform;

/// <summary>One font file, ready for shaping and drawing.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A face is loaded once and kept until the process ends.")]
internal sealed class Face
{
    private const int UnitsPerEm = 2048;

    private readonly SKTypeface _typeface;
    private readonly HarfBuzzSharp.Font _shaper;

    public Face(SKTypeface typeface)
    {
        _typeface = typeface;
        using var file = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(file, index);
        _shaper = new HarfBuzzSharp.Font(face);
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public bool Has(Rune character) => _shaper.TryGetNominalGlyph(character.Value, out _);

    /// <summary>Adds the glyphs for a stretch of the text.</summary>
    public void Shape(string text, int start, int end, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;

        // The system's locale would otherwise decide, and swap one language's letterforms for another's.
        using var language = new HarfBuzzSharp.Language(Font.Language);
        buffer.Language = language;
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer);
        var shapes = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < shapes.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / UnitsPerEm;
            var advance = (float)places[i].XAdvance / UnitsPerEm;
            glyphs.Add(new Glyph(this, (ushort)shapes[i].Codepoint, (int)shapes[i].Cluster, offset, advance));
        }
    }

    /// <summary>Unhinted, so that letters keep their shapes and places while a label grows or turns.</summary>
    public SKFont AtSize(float size) =>
        new(_typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, Edging = SKFontEdging.Antialias };
}
