using static Tamsel.Locations.SpriteSet;

namespace Tamsel.Locations;

/// <summary>
/// A place for a decoration, and for the creature that visits it: the visitor stands beside the item and uses it,
/// or leaves what it brings around it, and a destructive one breaks it.
/// </summary>
public sealed class ItemHotSpot : HotSpot
{
    private const float AlertGap = 0.1f;

    private readonly SceneObject _idleSlot;
    private readonly SceneObject[] _decorationSlots;
    private readonly HotSpotOverlay? _overlay;
    private readonly NewCreatureAlert? _newCreatureAlert;
    private readonly DestroyedItemAlert? _destroyedItemAlert;
    private Creature? _creature;
    private CreatureAnimator? _creatureAnimator;
    private CreatureDecoration?[] _creatureDecorations = [];
    private bool _hideItem;

    /// <param name="visitor">Where a visitor's feet go, from the spot.</param>
    /// <param name="decorations">Where what a visitor brings goes, from the spot.</param>
    public ItemHotSpot(
        Vector2 visitor,
        IReadOnlyList<Vector2> decorations,
        HotSpotOverlay? overlay = null,
        NewCreatureAlert? newCreatureAlert = null,
        DestroyedItemAlert? destroyedItemAlert = null,
        FoodHotSpot? nearbyFoodHotSpot = null)
    {
        _idleSlot = new SceneObject("idle slot").At(visitor);
        _decorationSlots = [.. decorations.Select((place, i) => new SceneObject($"decoration slot {i}").At(place))];
        (_overlay, _newCreatureAlert, _destroyedItemAlert) = (overlay, newCreatureAlert, destroyedItemAlert);
        NearbyFoodHotSpot = nearbyFoodHotSpot;
        Owner.Add(_idleSlot);
        Owner.Add([.. _decorationSlots]);
        foreach (var part in new Component?[] { overlay, newCreatureAlert, destroyedItemAlert })
        {
            if (part is not null)
            {
                Owner.Add(part.Owner);
            }
        }
    }

    public override PlacementType PlacementType => PlacementType.Item;

    /// <summary>The visit on show; null when nobody visits.</summary>
    public CreatureSchedule? CreatureSchedule { get; private set; }

    /// <summary>What the visitor was copied from, which a tap hands to the close-up.</summary>
    public Creature? CreaturePrefab { get; private set; }

    public FoodHotSpot? NearbyFoodHotSpot { get; }

    public IReadOnlyList<SceneObject> DecorationSlots => _decorationSlots;

    /// <summary>The visitor standing here, if it came itself.</summary>
    public Creature? Creature => _creature;

    /// <summary>What the visitor brought instead of coming itself.</summary>
    public IReadOnlyList<CreatureDecoration?> CreatureDecorations => _creatureDecorations;

    public HotSpotOverlay? Overlay => _overlay;

    public NewCreatureAlert? NewCreatureAlert => _newCreatureAlert;

    public DestroyedItemAlert? DestroyedItemAlert => _destroyedItemAlert;

    public override void SetItem(LocationArrangement arrangement, int position)
    {
        base.SetItem(arrangement, position);
        if (Placement is not LocationArrangement.PlacedItem placement)
        {
            return;
        }

        var destructive = _creature?.Personality.HasFlag(Personality.Destructive) == true;
        if (_creature is not null)
        {
            // Saved with whatever is saved next.
            if (destructive && CreatureSchedule is { Met: false })
            {
                DestructiveCreatures.DestroyItem(placement);
            }

            UpdateAnimation();
        }

        if (Item is PlacementItem decoration)
        {
            decoration.ToggleDestroyedState(placement.IsDestroyed, TimeManager.TimeOfDay);
            if (destructive && _creature?.Attachment is { } hands)
            {
                decoration.GetDestroyedSprites(TimeManager.TimeOfDay, out var front, out var back);
                AddHalf(hands, front, SpriteSlot.DestroyedLeft);
                AddHalf(hands, back, SpriteSlot.DestroyedRight);
            }
        }

        if (_creature is null && placement.IsDestroyed)
        {
            _destroyedItemAlert?.Show();
        }
        else
        {
            _destroyedItemAlert?.HideQuick();
        }

        UpdateNewCreatureAlertState();
    }

    /// <summary>Around the visitor while one stands here, else around the item.</summary>
    public override void UpdateCollider()
    {
        if (_creature is not null)
        {
            SetColliderCenter(_creature.Center);
        }
        else
        {
            base.UpdateCollider();
        }
    }

    /// <summary>
    /// Puts the visit on the spot: the creature itself, or what it brings. It neither animates it nor alerts: setting
    /// the item does both.
    /// </summary>
    public void SetCreature(CreatureSchedule creatureSchedule, Creature creaturePrefab, int layer = 0)
    {
        ClearCreature();
        (CreaturePrefab, CreatureSchedule, _hideItem) = (creaturePrefab, creatureSchedule, false);
        if (creaturePrefab.MapOverride is { Enabled: true } brings)
        {
            Bring(brings, creaturePrefab, creatureSchedule.RandomSeed);
            return;
        }

        var holiday = SceneController?.Holiday ?? TimeManager.GetHoliday();
        var template = creaturePrefab.Transform;
        // The template is dressed as well, since the close-up is made from it.
        creaturePrefab.UpdateSkin(TimeManager.TimeOfDay, holiday, ItemId);
        var creature = Creature.Spawn(creaturePrefab.Info, TimeManager.TimeOfDay, holiday, ItemId);
        _hideItem = creature.UpdateSkin(TimeManager.TimeOfDay, holiday, ItemId);
        creature.Owner.SetParent(_idleSlot);
        (creature.Transform.Position, creature.Transform.Rotation, creature.Transform.Scale) =
            (template.Position, template.Rotation, template.Scale * creaturePrefab.LocationScale);
        creature.SetLayer(1);
        (_creature, _creatureAnimator) = (creature, creature.Animator);
        UpdateCollider();
    }

    /// <summary>Chooses what the visitor does here, from its nature, the visit and the item.</summary>
    public void UpdateAnimation()
    {
        if (_creatureAnimator is not { } animator || CreatureSchedule is not { } visit)
        {
            return;
        }

        var decoration = Item as PlacementItem;
        if (decoration is { LocationAnimations.Length: > 0, HideOriginal: true })
        {
            decoration.ToggleRenderer(false);
        }

        if (_creature?.Personality.HasFlag(Personality.Destructive) == true)
        {
            decoration?.ToggleRenderer(false);
            var animation = visit.PlayedWith ? CreatureAnimator.Animation.Idle
                : visit.Game == GameType.Bell ? CreatureAnimator.Animation.BellDestroy
                : visit.Met ? CreatureAnimator.Animation.Idle
                : CreatureAnimator.Animation.Destroy;
            animator.PlayAnimation(0, animation);
            return;
        }

        if (decoration is { LocationAnimations.Length: > 0 } && !_hideItem
            && animator.PlayAnimations(0, null, decoration.LocationAnimations))
        {
            _creature?.Attachment?.AddItem(decoration, TimeManager.TimeOfDay);
            FaceTheDecoration(decoration.StandsBeside);
            return;
        }

        animator.PlayAnimation(0, CreatureAnimator.Animation.Idle);
    }

    // A visitor keeps such a decoration at its right, so one that stands to the right of the decoration turns round
    // to keep it where it was placed.
    private void FaceTheDecoration(bool beside)
    {
        if (_creature?.Transform is { } transform)
        {
            var turned = beside && _idleSlot.Transform.Position.X > 0;
            transform.Scale = transform.Scale with { X = MathF.Abs(transform.Scale.X) * (turned ? -1 : 1) };
        }
    }

    public void ClearCreature()
    {
        foreach (var decoration in _creatureDecorations)
        {
            decoration?.Owner.Destroy();
        }

        _creature?.Owner.Destroy();
        (CreaturePrefab, CreatureSchedule, _creature, _creatureAnimator, _creatureDecorations) =
            (null, null, null, null, []);
        if (Item is PlacementItem { HideOriginal: true } decorationItem)
        {
            decorationItem.ToggleRenderer(true);
        }

        _newCreatureAlert?.HideQuick();
    }

    /// <summary>Hidden while the player chooses where to place something.</summary>
    public void ToggleCreatureVisibility(bool showCreature)
    {
        if (_creature is null)
        {
            return;
        }

        _creature.Owner.Active = showCreature;
        if (Item is PlacementItem { HideOriginal: true } decoration)
        {
            decoration.ToggleRenderer(!showCreature);
        }

        if (showCreature)
        {
            UpdateAnimation();
        }
    }

    /// <summary>The select marker, at the item's foot or on the empty spot.</summary>
    public void ToggleOverlay(bool enable)
    {
        if (enable)
        {
            var position = Item is { } item
                ? ItemSpotShadows.GetPosition(item.Renderer.Bounds, item.Shadow)
                : Transform.WorldPosition;
            _overlay?.Show(Item is not null, position);
            _newCreatureAlert?.Hide();
        }
        else
        {
            _overlay?.Hide();
            UpdateNewCreatureAlertState();
        }
    }

    /// <summary>Over the visitor, or what it brought, until its visit is claimed.</summary>
    public void UpdateNewCreatureAlertState()
    {
        if (_newCreatureAlert is not { } alert)
        {
            return;
        }

        if (Item is { } item && CreatureSchedule is { Claimed: false })
        {
            var bounds = _creature is not null ? _creature.Owner.CombinedBounds() : item.Owner.CombinedBounds();
            alert.Show(bounds.Center + new Vector2(0, (0.5f * bounds.Height) + AlertGap));
        }
        else
        {
            alert.HideQuick();
        }
    }

    protected override void OnEnable() => DestructiveCreatures.OnItemStateChanged += OnItemStateChanged;

    protected override void OnCreate() => _newCreatureAlert?.HideQuick();

    protected override void OnDisable() => DestructiveCreatures.OnItemStateChanged -= OnItemStateChanged;

    private static void AddHalf(CreatureAttachmentManager hands, Sprite? half, SpriteSlot slot)
    {
        if (half is not null)
        {
            hands.AddSprite(half, slot, material: null);
        }
    }

    private void OnItemStateChanged(LocationArrangement.PlacedItem placement, bool isDestroyed)
    {
        if (placement != Placement)
        {
            return;
        }

        if (Item is PlacementItem decoration)
        {
            decoration.ToggleDestroyedState(isDestroyed, TimeManager.TimeOfDay);
        }

        if (isDestroyed && _creature is null)
        {
            _destroyedItemAlert?.Show();
        }
        else
        {
            _destroyedItemAlert?.Hide();
        }
    }

    // The same visit always brings the same things to the same places.
    private void Bring(BroughtDecorations brings, Creature creature, int seed)
    {
        var random = new Random(seed);
        var count = Math.Min(_decorationSlots.Length, brings.GetItemCount(random));
        _creatureDecorations = new CreatureDecoration?[count];
        var slots = ArrayTools.GetRandomNumbers(_decorationSlots.Length, random);
        for (var k = 0; k < count; k++)
        {
            if (brings.GetCreatureDecoration(random, TimeManager.TimeOfDay) is not { } part)
            {
                continue;
            }

            var house = House.Of(creature.Info.File, part, brings.Tints, TimeManager.TimeOfDay);
            house.Initialize(random);
            house.Owner.SetParent(_decorationSlots[slots[k]]);
            _creatureDecorations[k] = house;
        }
    }
}
