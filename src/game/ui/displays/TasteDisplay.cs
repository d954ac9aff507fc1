/*
 * Turns four taste values into rows of up or down arrows. SetTaste passes each value to Show,
 * which counts the arrows by a rule that depends on _type, and the matching Stat then shows or
 * hides itself. The type given to the constructor holds until a SetTaste call passes another,
 * which stays in force for later calls.
 */
namespace Tamsel.UserInterface;

/// <summary>The four tastes in a row, each with up to three arrows. One that has none is left out.</summary>
public sealed class TasteDisplay : Component
{
    public const float ItemStepSize = 100;

    private const int MaxArrows = 3;
    private const float CreatureScale = 500;
    /// <summary>
    /// Without this floor, rounding up would give an arrow to an item taste as faint as 0.001.
    /// </summary>
    private const float FaintestItemTaste = 0.01f;

    private readonly Stat _chill, _fun, _nature, _bling;
    private StatType _type;

    /// <param name="size">Of an icon, and the height of the row.</param>
    public TasteDisplay(StatType type, float size = 64)
    {
        _type = type;
        (_chill, _fun, _nature, _bling) = (new("chill", size), new("fun", size), new("nature", size), new("bling", size));
        this.Sized(0, size).With(new Row(gap: size * 0.36f)).Holding(_chill, _fun, _nature, _bling);
    }

    public enum StatType
    {
        Creature,
        Item,
        Location,
    }

    public static ReadOnlySpan<float> TastePositiveSteps => [1, 800, 1500];

    public static ReadOnlySpan<float> TasteNegativeSteps => [-1, -250, -500];

    /// <summary>How many of the steps on its side of zero the score reaches.</summary>
    public static int GetArrowCount(float score, ReadOnlySpan<float> positiveScores, ReadOnlySpan<float> negativeScores)
    {
        // A score of zero gets no steps and so no arrows.
        var steps = score > 0 ? positiveScores : score < 0 ? negativeScores : [];
        var count = 0;
        // Stops at the first step missed, so the steps have to run outward from zero. A score of
        // 1000 passes 1 and 800 but not 1500, which makes two arrows; -250 also makes two.
        while (count < steps.Length && (score > 0 ? score >= steps[count] : score <= steps[count]))
        {
            count++;
        }

        return count;
    }

    /// <summary>True when there is nothing to show.</summary>
    public bool SetTaste(Taste taste, StatType type)
    {
        _type = type;
        return SetTaste(taste);
    }

    /// <summary>True when there is nothing to show.</summary>
    public bool SetTaste(Taste taste)
    {
        // An undefined type is logged and reported as nothing to show, and the arrows stay as they
        // were.
        if (!Enum.IsDefined(_type))
        {
            Log.Error("Taste Display", "Unhandled stay type: {0}", _type);
            return true;
        }

        var arrows = Show(_chill, taste.Chill) + Show(_fun, taste.Fun)
            + Show(_nature, taste.Nature) + Show(_bling, taste.Bling);
        return arrows == 0;
    }

    private int Show(Stat stat, float value)
    {
        // A creature's value is scaled up to the steps first: 2 becomes 1000, or two arrows. An
        // item gets an arrow for each 100 begun, so 100 gives one and 101 gives two. Above 300 the
        // count exceeds the three arrows there are, and all three show.
        var count = _type switch
        {
            StatType.Creature => GetArrowCount(value * CreatureScale, TastePositiveSteps, TasteNegativeSteps),
            StatType.Location => GetArrowCount(value, TastePositiveSteps, TasteNegativeSteps),
            _ => Math.Abs(value) < FaintestItemTaste ? 0 : (int)MathF.Ceiling(Math.Abs(value) / ItemStepSize),
        };
        stat.Show(count, isUp: value > 0);
        return count;
    }

    private sealed class Stat : Component
    {
        private readonly Image[] _arrows;

        public Stat(string name, float size)
        {
            _arrows = [.. Enumerable.Range(0, MaxArrows).Select(_ => Icons.Image(null, size * 0.5f))];
            this.Named(name).Inactive().With(new Row(gap: size * 0.06f)).Holding(
                Icons.Image(DisplayArt.Named(name), size), new Column(gap: size * -0.22f).Holding(_arrows));
        }

        public void Show(int count, bool isUp)
        {
            // An inactive stat leaves the row, so a taste without arrows shows no icon either.
            Owner.Active = count > 0;
            foreach (var (index, arrow) in _arrows.Index())
            {
                (arrow.Sprite, arrow.Owner.Active) = (DisplayArt.Named(isUp ? "up" : "down"), index < count);
            }
        }
    }
}
