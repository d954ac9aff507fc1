namespace Tamsel.DragonCards;

/// <summary>One side of the table: its health, the hand it may lay and the pile it draws from.</summary>
public sealed class DragonCardsPlayer
{
    public const int MaxHealth = 3;
    public const int HandSize = 3;

    private const int Elements = 5;

    public int Health { get; private set; } = MaxHealth;

    public List<Card> Hand { get; } = new(HandSize);

    /// <summary>
    /// Also the draw pile: a laid card joins the back and a drawn one comes from the front, so after a deal the
    /// hand and this hold the side's five cards between them. Cards lying on the table in a panic count as here.
    /// </summary>
    public Queue<Card> DiscardPile { get; } = new(HandSize);

    public void Reset()
    {
        Health = MaxHealth;
        Discard();
    }

    /// <summary>Takes health away, never below 0 and never adding any.</summary>
    public void ReduceHealth(int amount) => Health = Math.Clamp(Health - amount, 0, Health);

    /// <exception cref="ArgumentOutOfRangeException">The side does not hold that card.</exception>
    public void PlayCard(Card card) => PlayCard(Hand.IndexOf(card));

    /// <exception cref="ArgumentOutOfRangeException">There is no card at that place in the hand.</exception>
    public void PlayCard(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Hand.Count);
        var card = Hand[index];
        Hand.RemoveAt(index);
        DiscardPile.Enqueue(card);
    }

    /// <summary>Takes the card at the front of the pile into the hand.</summary>
    public Card DrawCard()
    {
        var card = DiscardPile.Dequeue();
        Hand.Add(card);
        return card;
    }

    /// <summary>Starts a match holding these cards, with the rest of the five to make up the hand and the pile.</summary>
    public void Deal(params Card[] hand)
    {
        Discard();
        Hand.AddRange(hand);
        List<Card> rest = [.. Enumerable.Range(0, Elements).Select(value => (Card)value).Except(hand)];
        rest.Shuffle();
        var missing = Math.Max(0, HandSize - hand.Length);
        Hand.AddRange(rest.Take(missing));
        foreach (var card in rest.Skip(missing))
        {
            DiscardPile.Enqueue(card);
        }
    }

    /// <summary>Empties the hand and the pile. Health stays.</summary>
    public void Discard()
    {
        Hand.Clear();
        DiscardPile.Clear();
    }

    /// <summary>Puts the pile in a new order. The hand is untouched.</summary>
    public void Shuffle()
    {
        List<Card> pile = [.. DiscardPile];
        DiscardPile.Clear();
        pile.Shuffle();
        foreach (var card in pile)
        {
            DiscardPile.Enqueue(card);
        }
    }
}
