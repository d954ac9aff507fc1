/*
 * Sets a fixed caption and a number in a row on a paper strip; the number gets its value only when
 * SetValue is called.
 */
namespace Tamsel.UserInterface;

/// <summary>Says at which level something opens.</summary>
public sealed class AvailableAtBadge : Component
{
    private readonly Label _value = Labels.Number(38).Colored(Palette.Butter);

    public AvailableAtBadge() => this
        .Sized(0, 58)
        .With(new PaperShape(Palette.Ink), new Row(gap: 10) { Padding = new(26, 0) })
        .Holding(Labels.Small("STRING_MAP_LEVEL").Colored(Palette.Cream), _value);

    public void SetValue(int level) => _value.Text = Labels.Digits(level);
}
