/*
 * Shows a numbered square whose background colour tells what kind of prize lies there. The number
 * is fixed at construction, and afterwards ShowSlot, ShowRarity and ShowCurrency each just
 * overwrite the one background colour, so the latest call wins and no order between them is
 * needed.
 */
namespace Tamsel.DragonCards.UserInterface;

/// <summary>A place in the column of prizes won, tinted for the prize that sits there.</summary>
public sealed class LadderNumber : Component
{
    private const string Tag = "Ladder Number";

    private readonly ColorBox _background;
    private readonly Color _defaultColor = Palette.Inlay;
    private readonly Color _common = RarityFrame.GetBorder(Rarity.Common);
    private readonly Color _uncommon = RarityFrame.GetBorder(Rarity.Uncommon);
    private readonly Color _rare = RarityFrame.GetBorder(Rarity.Rare);
    private readonly Color _superRare = RarityFrame.GetBorder(Rarity.SuperRare);
    private readonly Color _epic = RarityFrame.GetBorder(Rarity.Epic);
    private readonly Color _special = RarityFrame.GetBorder(Rarity.Special);
    private readonly Color _acorn = Color.Lerp(Palette.Sand, Palette.Bark, 0.35f);
    private readonly Color _goldAcorn = Palette.Butter;

    public LadderNumber(int index)
    {
        _background = new ColorBox(_defaultColor, cornerRadius: 40) { BlocksPointer = false };
        var number = Labels.Heading().Colored(Palette.Bark.WithAlpha(0.5f));
        // Indexes count from zero, so index 0 reads 1; the object's name uses the same shift.
        number.Text = Labels.Digits(index + 1);
        this.Named($"Prize {index + 1}").Sized(220, 220).With(_background).Holding(number.Filling());
    }

    public Color BackgroundColor => _background.Color;

    public void ShowSlot() => _background.Color = _defaultColor;

    /// <summary>
    /// A rarity without an arm below does not throw: the local function logs it and falls back to
    /// the common colour, so a new enum value needs its own field and arm here to be told apart.
    /// </summary>
    public void ShowRarity(Rarity rarity)
    {
        _background.Color = rarity switch
        {
            Rarity.Common => _common,
            Rarity.Uncommon => _uncommon,
            Rarity.Rare => _rare,
            Rarity.SuperRare => _superRare,
            Rarity.Epic => _epic,
            Rarity.Special => _special,
            _ => Unhandled(),
        };

        Color Unhandled()
        {
            Log.Error(Tag, "Unhandled rarity type: {0}", rarity);
            return _common;
        }
    }

    /// <summary>
    /// An unknown currency is likewise logged and drawn as plain acorns.
    /// </summary>
    public void ShowCurrency(CurrencyType currency)
    {
        _background.Color = currency switch
        {
            CurrencyType.GoldAcorn => _goldAcorn,
            CurrencyType.Acorn => _acorn,
            _ => Unhandled(),
        };

        Color Unhandled()
        {
            Log.Error(Tag, "Unhandled currency type: {0}", currency);
            return _acorn;
        }
    }
}
