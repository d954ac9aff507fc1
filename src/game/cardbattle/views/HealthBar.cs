/*
 * Draws health as that many full hearts followed by empty ones. SetValue stores the new value at
 * once, then either redraws directly or runs Hit, which flashes the hearts between old and new
 * before Draw settles the row. Value can therefore be ahead of the picture for the length of a
 * flash.
 */
namespace Tamsel.DragonCards.UserInterface;

/// <summary>A side's health as a row of hearts; a hit flashes the hearts it takes.</summary>
public sealed class HealthBar : Component
{
    private const float FlashSeconds = 0.125f;

    private readonly Image[] _indicators;
    private readonly Sprite _full = Content.Sprite("cardbattle/table.svg#heart-full");
    private readonly Sprite _empty = Content.Sprite("cardbattle/table.svg#heart-empty");
    private readonly Color _colorFlash = Palette.Coral;
    private readonly Color _colorDisabled = Palette.Sand.Darker();
    private Routine? _animate;

    public HealthBar(int count = DragonCardsPlayer.MaxHealth)
    {
        _indicators = new Image[count];
        for (var i = 0; i < count; i++)
        {
            _indicators[i] = new Image(_full) { BlocksPointer = false }.Sized(72, 64);
        }

        this.With(new Row(gap: 12)).Holding(_indicators);
        Value = count;
        Draw(count);
    }

    public int Value { get; private set; }

    public IReadOnlyList<Image> Indicators => _indicators;

    public bool IsFull(int indicator) => _indicators[indicator].Sprite == _full;

    public void SetValue(int value, bool animated)
    {
        // A flash still running would end by drawing its own older value over this one.
        _animate?.Stop();
        _animate = null;
        var old = Value;
        Value = value;
        if (Owner.IsActiveInScene && animated && value != old)
        {
            _animate = Run(Hit(old, value));
        }
        else
        {
            Draw(value);
        }
    }

    private IEnumerable<Wait> Hit(int old, int value)
    {
        // In a row of three, going from 3 to 1 draws three full hearts, flashes indexes 1 and 2,
        // then leaves one full; a rise from 1 to 3 flashes the same two.
        Draw(Math.Max(old, value));
        for (var i = Math.Min(old, value); i < Math.Max(old, value) && i < _indicators.Length; i++)
        {
            if (i >= 0)
            {
                (_indicators[i].Sprite, _indicators[i].Color) = (_empty, _colorFlash);
            }
        }

        yield return Wait.Seconds(FlashSeconds);
        Draw(value);
    }

    private void Draw(int value)
    {
        // A value above the row's length fills every heart; zero or less empties them all.
        for (var i = 0; i < _indicators.Length; i++)
        {
            (_indicators[i].Sprite, _indicators[i].Color) = i < value ? (_full, Color.White) : (_empty, _colorDisabled);
        }
    }
}
