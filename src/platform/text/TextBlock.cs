using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>A text set in lines, at the largest size that fits. It is set again only after a change.</summary>
internal sealed class TextBlock
{
    // In ems. The baseline lies so that capitals stand in the middle of their line.
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.965f;

    // A text must fit the very room that it asked for, whatever rounding that went through.
    private const float Slack = 0.01f;

    private readonly List<TextLine> _lines = [];
    private ShapedText? _text;
    private TextFrame _frame;
    private SKTextBlob? _drawing;

    public float FontSize { get; private set; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; private set; }

    public bool Fits { get; private set; }

    public IEnumerable<string> Lines => _lines.Select(line => _text!.Text[line.Start..line.End]);

    /// <summary>In pixels from the block's upper left, with y downwards. Null when there is nothing to see.</summary>
    public SKTextBlob? Drawing => Size.X > 0 ? _drawing ??= Write(_text!) : null;

    public TextBlock Set(ShapedText text, in TextFrame frame)
    {
        if (text != _text || frame != _frame)
        {
            (_text, _frame) = (text, frame);
            ForgetDrawing();
            var smallest = Math.Max(frame.MinFontSize, 1);
            TrySize(text, frame.FontSize);
            while (!Fits && FontSize > smallest)
            {
                TrySize(text, Math.Max(FontSize - Math.Max(FontSize / 50, 1), smallest));
            }
        }

        return this;
    }

    public void ForgetDrawing()
    {
        _drawing?.Dispose();
        _drawing = null;
    }

    private void TrySize(ShapedText text, float size)
    {
        var room = _frame.Room + new Vector2(Slack);
        var areWordsWhole = text.Wrap(_frame.Wraps ? room.X / size : float.PositiveInfinity, _lines);
        var width = 0f;
        foreach (var line in _lines)
        {
            width = Math.Max(width, line.Width);
        }

        FontSize = size;
        Size = text.Text == "" ? default : new Vector2(width, TopOf(_lines.Count - 1) + LineHeight) * size;
        Fits = areWordsWhole && Size.X <= room.X && Size.Y <= room.Y;
    }

    private float TopOf(int line) => line * LineHeight * _frame.LineSpacing;

    private SKTextBlob? Write(ShapedText text)
    {
        using var drawing = new SKTextBlobBuilder();
        for (var i = 0; i < _lines.Count; i++)
        {
            var indent = (Size.X - _lines[i].Width * FontSize) * _frame.AlignmentX;
            text.Write(_lines[i], new Vector2(indent, (TopOf(i) + Baseline) * FontSize), FontSize, drawing);
        }

        return drawing.Build();
    }
}
