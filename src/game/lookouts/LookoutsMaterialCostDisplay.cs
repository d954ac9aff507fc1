/*
 * Shows one material as owned/required, with the owned number coloured by whether it covers the
 * need. The constructor builds the row once; SetValue then rewrites both numbers and the colour
 * together and returns the shortfall, which LookoutsPopup adds up over its rows.
 */
namespace Tamsel.Lookouts;

/// <summary>One building material of an upgrade: what the player has of it against what the step takes.</summary>
public sealed class LookoutsMaterialCostDisplay : Component
{
    public static readonly Color DefaultCanAfford = Color.FromBytes(255, 255, 255, 255);
    public static readonly Color DefaultCantAfford = Color.FromBytes(201, 85, 72, 255);

    private readonly Label _amountOwned = Labels.Number(44);
    private readonly Label _amountRequired = Labels.Number(44);
    private readonly Color _canAfford;
    private readonly Color _cantAfford;

    public LookoutsMaterialCostDisplay(CurrencyType material, Color? canAfford = null, Color? cantAfford = null)
    {
        (_canAfford, _cantAfford) = (canAfford ?? DefaultCanAfford, cantAfford ?? DefaultCantAfford);
        // The required number keeps its ink colour; only the owned one changes with each SetValue.
        _amountOwned.Color = _canAfford;
        _amountRequired.Colored(Palette.Ink);
        var slash = Labels.Number(44).Colored(Palette.Bark);
        slash.Text = "/";
        this.Named(material.ToString()).Sized(400, 110).Holding(
            Panels.Inlay().Filling().With(new Row(gap: 12) { Padding = new(24, 0) })
                .Holding(Icons.Image(Icons.Of(material), 76), _amountOwned, slash, _amountRequired));
    }

    public string Owned => _amountOwned.Text;

    public string Required => _amountRequired.Text;

    public Color OwnedColor => _amountOwned.Color;

    /// <returns>How many the player is short of.</returns>
    public int SetValue(int owned, int required)
    {
        _amountOwned.Text = Labels.Digits(owned);
        _amountRequired.Text = Labels.Digits(required);
        // Owning exactly the required amount counts as enough. With 3 of 5 the number takes the
        // can't-afford colour and 2 is returned; with 5 or 9 of 5 the result is 0, so a surplus
        // never comes back as a negative number.
        _amountOwned.Color = owned < required ? _cantAfford : _canAfford;
        return owned < required ? required - owned : 0;
    }
}
