namespace Tamsel.DragonCards.UserInterface;

/// <summary>A side's pile of waiting cards, drawn as a stack of as many backs as it holds.</summary>
public sealed class DiscardPile : Component
{
    public const int MostShown = 5;

    private readonly Image[] _cards = new Image[MostShown];

    // Where a discarded card lands, as large as the pile's own backs, so that it shrinks onto the pile as it flies.
    private readonly SceneObject _cardTarget = new SceneObject("Card target").At(6, 18).Scaled(180 / DragonCard.Size.X);

    public DiscardPile()
    {
        var sprite = Content.Sprite("cardbattle/cards.svg#back");
        for (var i = 0; i < _cards.Length; i++)
        {
            // Each card a little higher and turned a little, so that a pile of three reads as three.
            _cards[i] = new Image(sprite) { BlocksPointer = false }.Sized(180, 259).At(i * 3, i * 9).Turned(i % 2 == 0 ? -2 : 3);
        }

        this.Sized(200, 280).Holding(_cards).Holding(_cardTarget);
        SetValue(0);
    }

    public int Value { get; private set; }

    /// <summary>The point and size a card flies to when it goes onto this pile.</summary>
    public Transform CardTarget => _cardTarget.Transform;

    public void SetValue(int value)
    {
        Value = value;
        for (var i = 0; i < _cards.Length; i++)
        {
            _cards[i].Owner.Active = i < value;
        }
    }
}
