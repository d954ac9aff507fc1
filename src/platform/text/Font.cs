using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>A weight of the game's typeface. What that has no letter for comes from the system's fonts.</summary>
public sealed class Font
{
    public static readonly Font Regular = new("Regular", 400);
    public static readonly Font Medium = new("Medium", 500);
    public static readonly Font SemiBold = new("SemiBold", 600);
    public static readonly Font Bold = new("Bold", 700);

    private readonly string _style;
    private readonly int _weight;
    private readonly List<(string Tag, Face Face)> _borrowed = [];
    private readonly HashSet<Rune> _unknown = [];

    private Font(string style, int weight) => (_style, _weight) = (style, weight);

    /// <summary>
    /// The two-letter code of the language that all text is in; at first the system's. Japanese, Korean and Chinese
    /// share characters but draw them differently.
    /// </summary>
    public static string Language { get; set; } = "en";

    private Face Own => field ??= new Face(InterFiles.Load(_style));

    /// <summary>The face to show a character in. When none has it, that is our own, which shows a box.</summary>
    internal Face FaceFor(Rune character)
    {
        // Our face has these marks too, but narrow and on the baseline, as Latin text wants them.
        var isWideMark = Language is "ja" or "zh" && character.Value is '“' or '”' or '…' or '—';
        var isInvisible = Rune.GetUnicodeCategory(character) == UnicodeCategory.Format;
        return isInvisible || (Own.Has(character) && !isWideMark) ? Own : Borrow(character) ?? Own;
    }

    // Asking the system takes milliseconds, so the faces that it has already named come first.
    private Face? Borrow(Rune character)
    {
        var tag = Language switch { "zh" => "zh-CN", "ko" => "ko", _ => "ja" };
        foreach (var known in _borrowed)
        {
            if (known.Tag == tag && known.Face.Has(character))
            {
                return known.Face;
            }
        }

        var typeface = _unknown.Contains(character) ? null : SKFontManager.Default.MatchCharacter(
            "sans-serif", _weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, [tag], character.Value);
        if (typeface is null || new Face(typeface) is var face && !face.Has(character))
        {
            _unknown.Add(character);
            return null;
        }

        _borrowed.Add((tag, face));
        return face;
    }
}
