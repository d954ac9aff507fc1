namespace Tamsel.DragonCards.UserInterface;

/// <summary>The opponent's hand: three cards lying face down, each shown while its slot holds a card.</summary>
public sealed class OpponentCardSlotView : CardSlotView
{
    private readonly SceneObject[] _cards = new SceneObject[SlotCount];
    private readonly SceneObject[] _targets = new SceneObject[SlotCount];

    public OpponentCardSlotView()
    {
        var slots = new ISceneNode[SlotCount];
        for (var slot = 0; slot < SlotCount; slot++)
        {
            _cards[slot] = new Image(Content.Sprite("cardbattle/cards.svg#back")) { BlocksPointer = false }
                .Sized(DragonCard.Size.X, DragonCard.Size.Y).Owner.Named("Face down");
            _targets[slot] = new SceneObject("Target");

            // The slot is scaled, not its target, so that a card put there keeps its own scale and only meets its place.
            slots[slot] = new SceneObject($"Slot {slot + 1}").Sized(DragonCard.Size.X, DragonCard.Size.Y)
                .Scaled(OpponentCardScale).At((slot - 1) * Spacing, 0).Holding(_cards[slot], _targets[slot]);
        }

        this.Sized((SlotCount - 1) * Spacing + DragonCard.Size.X * OpponentCardScale, DragonCard.Size.Y * OpponentCardScale)
            .Holding(slots);
    }

    private const float Spacing = 140;

    /// <summary>The size of a face-down card here against one in the player's hand.</summary>
    public static float OpponentCardScale => 0.5f;

    public bool IsShown(int slot) => _cards[slot].Active;

    public override void OnCardChange(int slot, bool enabled) => _cards[slot].Active = enabled;

    public override Transform GetTarget(int slotIndex) => _targets[slotIndex].Transform;
}
