using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>A text turned into glyphs. Its lengths are in ems, so it serves for every size and width.</summary>
internal sealed class ShapedText
{
    private readonly List<Glyph> _glyphs = [];
    private readonly int[] _elementStarts;
    private readonly float[] _offsets;

    public ShapedText(string text, Font font)
    {
        (Text, Font, Language) = (text, font, Font.Language);
        _elementStarts = [.. StringInfo.ParseCombiningCharacters(text), text.Length];
        Shape();
        _offsets = new float[text.Length + 1];
        foreach (var glyph in _glyphs)
        {
            _offsets[glyph.Index + 1] += glyph.Advance;
        }

        for (var i = 1; i < _offsets.Length; i++)
        {
            _offsets[i] += _offsets[i - 1];
        }
    }

    public string Text { get; }

    public Font Font { get; }

    public string Language { get; }

    public string MissingCharacters => string.Concat(_glyphs
        .Where(glyph => glyph.Id == 0).Select(glyph => StringInfo.GetNextTextElement(Text, glyph.Index)).Distinct());

    /// <summary>How far along an index lies, with all of the text on one line.</summary>
    public float OffsetOf(int index) => _offsets[index];

    /// <summary>Fills the list with lines no wider than given, and says whether every word stayed whole.</summary>
    public bool Wrap(float width, List<TextLine> lines)
    {
        lines.Clear();
        var (start, lastBreak, areWordsWhole) = (0, 0, true);
        for (var i = 0; i < _elementStarts.Length - 1; i++)
        {
            var (index, next) = (_elementStarts[i], _elementStarts[i + 1]);
            if (Text[next - 1] == '\n')
            {
                lines.Add(Line(start, index));
                start = next;
                continue;
            }

            if (index > start && LineBreaks.AllowBefore(Text, index))
            {
                lastBreak = index;
            }

            while (index > start && _offsets[next] - _offsets[start] > width && !LineBreaks.IsSpace(Text[index]))
            {
                areWordsWhole &= lastBreak > start;
                var end = lastBreak > start ? lastBreak : index;
                lines.Add(Line(start, end));
                start = end;
            }
        }

        lines.Add(Line(start, Text.Length));
        return areWordsWhole;
    }

    /// <summary>Adds a line to a drawing, in pixels with y downwards. It starts at the pen, on its baseline.</summary>
    public void Write(TextLine line, Vector2 pen, float size, SKTextBlobBuilder drawing)
    {
        var first = _glyphs.FindIndex(glyph => glyph.Index >= line.Start);
        while (first >= 0 && first < _glyphs.Count && _glyphs[first].Index < line.End)
        {
            var face = _glyphs[first].Face;
            var run = _glyphs.Skip(first).TakeWhile(glyph => glyph.Face == face && glyph.Index < line.End).ToArray();
            using var font = face.AtSize(size);
            var buffer = drawing.AllocatePositionedRun(font, run.Length);
            for (var i = 0; i < run.Length; i++)
            {
                buffer.Glyphs[i] = run[i].Id;
                buffer.Positions[i] = new SKPoint(pen.X + run[i].Offset.X * size, pen.Y - run[i].Offset.Y * size);
                pen.X += run[i].Advance * size;
            }

            first += run.Length;
        }
    }

    private TextLine Line(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(Text[end - 1]))
        {
            end--;
        }

        return new TextLine(start, end, _offsets[end] - _offsets[start]);
    }

    // Each stretch that one face shows is shaped as a whole. Control characters have no face and no glyph.
    private void Shape()
    {
        var (start, face) = (0, (Face?)null);
        foreach (var index in _elementStarts)
        {
            Rune.DecodeFromUtf16(Text.AsSpan(index), out var character, out var length);
            var next = length == 0 || Rune.IsControl(character) ? null : Font.FaceFor(character);
            if (next != face)
            {
                face?.Shape(Text, start, index, _glyphs);
                (start, face) = (index, next);
            }
        }
    }
}
