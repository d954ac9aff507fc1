/*
 * Shows three slots in a row and recolours them so that at most one stands out. Every change goes
 * through SetHighlight, which repaints all the slots, so no record of the lit one is kept.
 */
namespace Tamsel.DragonCards.UserInterface;

/// <summary>The player's three numbered slots, the next free one lit.</summary>
public sealed class PlayerCardSlotView : CardSlotView
{
    private readonly Color _numberColorNormal = Palette.Sand.Darker();
    private readonly Color _numberColorSelected = Palette.Marigold.Darker();
    private readonly Color _borderColorNormal = Palette.Sand;
    private readonly Color _borderColorSelected = Palette.Marigold;
    private readonly PlayerCardSlot[] _cardSlots = [new(1), new(2), new(3)];

    public PlayerCardSlotView() => this.With(new Row(gap: 12)).Holding(_cardSlots.Cast<ISceneNode>().ToArray());

    public IReadOnlyList<PlayerCardSlot> CardSlots => _cardSlots;

    public void Highlight() => SetHighlight(GetFirstFreeSlot(), false);

    public void ClearHighlight(bool instant) => SetHighlight(-1, instant);

    /// <summary>
    /// Counts from 0 while the slots' faces count from 1, so index 1 lights the slot that reads 2.
    /// An index that matches no slot, such as the -1 from ClearHighlight, leaves all three in their
    /// normal colours.
    /// </summary>
    public void SetHighlight(int index, bool instant)
    {
        for (var slot = 0; slot < _cardSlots.Length; slot++)
        {
            var selected = slot == index;
            _cardSlots[slot].SetColor(
                selected ? _numberColorSelected : _numberColorNormal,
                selected ? _borderColorSelected : _borderColorNormal,
                instant);
        }
    }

    public override void OnCardChange(int slot, bool enabled)
    {
    }

    public override Transform GetTarget(int slotIndex) => _cardSlots[slotIndex].Target;

    protected override void OnCreate() => ClearHighlight(true);
}
