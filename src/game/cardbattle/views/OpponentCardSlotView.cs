namespace Tamsel.DragonCards.UserInterface;

/// <summary>The opponent's hand: three cards lying face down, each shown while its slot holds a card.</summary>
public sealed class OpponentCardSlotView : CardSlotView
{
    private readonly SceneObject[] _cards = new SceneObject[SlotCount];
    private readonly SceneObject[] _targets = new SceneObject[SlotCount];

    public OpponentCardSlotView()
    {
        var row = new Row(gap: 16);
        var slots = new ISceneNode[SlotCount];
        for (var slot = 0; slot < SlotCount; slot++)
        {
            _cards[slot] = new Image(Content.Sprite("cardbattle/cards.svg#back")) { BlocksPointer = false }
                .Sized(140, 201).Owner.Named("Face down");
            _targets[slot] = new SceneObject("Target").Scaled(OpponentCardScale);
            slots[slot] = new SceneObject($"Slot {slot + 1}").Sized(140, 200).Holding(_cards[slot], _targets[slot]);
        }

        this.With(row).Holding(slots);
    }

    /// <summary>The size of a face-down card here against one in the player's hand.</summary>
    public static float OpponentCardScale => 0.4f;

    public bool IsShown(int slot) => _cards[slot].Active;

    public override void OnCardChange(int slot, bool enabled) => _cards[slot].Active = enabled;

    public override Transform GetTarget(int slotIndex) => _targets[slotIndex].Transform;
}
