/*
 * Loads an SVG as XML and refuses it, with the line number, if it holds something the game does
 * not draw or a reference to nowhere. The constructor checks the root and view box, gathers all
 * ids, and then checks each element against them, collecting nine-slice borders as it goes.
 * Artwork turns the exception into a ContentException, and PieceReader goes on with Root and
 * ViewBox.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>
/// The text of an SVG file, checked. The SVG library passes over most mistakes in silence, which would leave an artist
/// hunting for a missing piece.
/// </summary>
internal sealed partial class SvgSource
{
    private const string NoFilters = "The game's art cannot use filters; class=\"paper\" casts a shadow.";

    public SvgSource(Stream svg)
    {
        // Without the line information, Fault could not say where a mistake is.
        Root = XElement.Load(svg, LoadOptions.SetLineInfo);
        if (Root.Name != "{http://www.w3.org/2000/svg}svg")
        {
            throw Fault(Root, "This is not an <svg> with xmlns=\"http://www.w3.org/2000/svg\".");
        }

        ViewBox = FourNumbers((string?)Root.Attribute("viewBox")) is [var x, var y, > 0 and var w, > 0 and var h]
            ? SKRect.Create(x, y, w, h)
            : throw Fault(Root, "The viewBox is missing or empty.");

        var ids = new HashSet<string>();
        foreach (var element in Root.DescendantsAndSelf())
        {
            if ((string?)element.Attribute("id") is { } id && !ids.Add(id))
            {
                throw Fault(element, $"The id \"{id}\" is used twice.");
            }
        }

        // A second pass, because a reference may point to an id further down.
        foreach (var element in Root.DescendantsAndSelf())
        {
            Check(element, ids);
        }
    }

    public XElement Root { get; }

    /// <summary>
    /// Kept apart from Root, as PieceReader takes the attribute off it.
    /// </summary>
    public SKRect ViewBox { get; }

    /// <summary>The nine-slice borders, by the element's id; the whole file's is under the empty one.</summary>
    public Dictionary<string, Insets> Borders { get; } = [];

    private static float[]? FourNumbers(string? text)
    {
        // A word that is no number becomes NaN, which fails the finite test, so "0 0 ten 10" gives
        // null just as three numbers do.
        var numbers = Array.ConvertAll(
            text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == 4 && numbers.All(float.IsFinite) ? numbers : null;
    }

    private static InvalidDataException Fault(System.Xml.IXmlLineInfo place, string problem) =>
        new($"Line {place.LineNumber}: {problem}");

    [GeneratedRegex("""url\(['"]?#([^)'"]+)""")]
    private static partial Regex Reference { get; }

    /// <summary>
    /// Three, four, six or eight digits: "#fa0" passes, "#12345" does not.
    /// </summary>
    [GeneratedRegex("^#([0-9A-Fa-f]{3,4}|[0-9A-Fa-f]{6}|[0-9A-Fa-f]{8})$")]
    private static partial Regex HexColor { get; }

    /// <summary>
    /// The value must be a chain of known functions from end to end; an empty one passes,
    /// "rotate(45deg)" does not, for its letters.
    /// </summary>
    [GeneratedRegex(@"^\s*((matrix|translate|scale|rotate|skew[XY])\s*\([-+.,\deE\s]+\)[,\s]*)*$")]
    private static partial Regex Transforms { get; }

    private void Check(XElement element, HashSet<string> ids)
    {
        // These are local names, so a prefix does not hide an element.
        if (element.Name.LocalName is "filter" or "mask" or "text" or "image" or "script")
        {
            throw Fault(element, $"The game's art cannot use <{element.Name.LocalName}>.");
        }

        foreach (var attribute in element.Attributes())
        {
            if (ProblemWith(attribute.Name.LocalName, attribute.Value, ids) is { } problem)
            {
                throw Fault(attribute, problem);
            }
        }

        if (element.Attribute("data-border") is { } border)
        {
            var id = element == Root ? "" : (string?)element.Attribute("id");
            Borders[id ?? throw Fault(border, "A part with a border needs an id.")] =
                FourNumbers(border.Value) is [var left, var top, var right, var bottom] sides && sides.Min() >= 0
                    ? new Insets(left, top, right, bottom)
                    : throw Fault(border, "A border is four numbers: left, top, right and bottom.");
        }
    }

    /// <summary>
    /// The first arm that matches wins. A fill of "url(#sky)" does not start with '#', so it falls
    /// through to the check of references, as a style without a filter does. The local name "href"
    /// covers xlink:href too.
    /// </summary>
    private static string? ProblemWith(string attribute, string value, HashSet<string> ids) => attribute switch
    {
        "filter" when value != "none" => NoFilters,
        "style" when value.Contains("filter:", StringComparison.Ordinal) => NoFilters,
        "fill" or "stroke" or "stop-color" when value is ['#', ..] && !HexColor.IsMatch(value) =>
            $"\"{value}\" is not a colour.",
        "transform" when !Transforms.IsMatch(value) => $"\"{value}\" is not a transform.",
        "d" when !IsPath(value) => "The path is damaged.",
        "href" when !(value is ['#', .. var id] && ids.Contains(id)) => $"\"{value}\" is not in this file.",
        _ when Reference.Match(value) is { Success: true } match && !ids.Contains(match.Groups[1].Value) =>
            $"\"#{match.Groups[1].Value}\" is not in this file.",
        _ => null,
    };

    /// <summary>
    /// Skia gives null for data it cannot parse; the path itself is only a test.
    /// </summary>
    private static bool IsPath(string data)
    {
        using var path = SKPath.ParseSvgPathData(data);
        return path is not null;
    }
}
