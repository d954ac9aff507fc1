namespace Tamsel.DragonCards.UserInterface;

/// <summary>A row of three card slots: which element lies in each, and where a card sits.</summary>
public abstract class CardSlotView : Component
{
    public const int SlotCount = 3;

    private const string Tag = "Dragon Cards";

    // Every slot reads as taken until the first Clear, as the row is laid out before any match.
    private readonly Card[] _hand = [Card.Fire, Card.Fire, Card.Fire];

    public IReadOnlyList<Card> Hand => _hand;

    public int AddCard(Card card)
    {
        var slot = GetFirstFreeSlot();
        if (slot < 0)
        {
            Log.Error(Tag, "Failed to set card in slot, no slots available\n{0}, {1}, {2}", _hand[0], _hand[1], _hand[2]);
            return -1;
        }

        _hand[slot] = card;
        OnCardChange(slot, true);
        return slot;
    }

    public int RemoveCard(Card card)
    {
        var slot = Array.IndexOf(_hand, card);
        if (slot < 0)
        {
            Log.Error(Tag, "Failed to remove card from slots, not found\n{0}, {1}, {2}", _hand[0], _hand[1], _hand[2]);
            return -1;
        }

        _hand[slot] = Card.None;
        OnCardChange(slot, false);
        return slot;
    }

    public void Clear()
    {
        for (var slot = 0; slot < _hand.Length; slot++)
        {
            _hand[slot] = Card.None;
            OnCardChange(slot, false);
        }
    }

    public int GetFirstFreeSlot() => Array.IndexOf(_hand, Card.None);

    public abstract void OnCardChange(int slot, bool enabled);

    public abstract Transform GetTarget(int slotIndex);
}
