namespace Tamsel.Locations;

/// <summary>
/// One place in a scene that can hold one placed thing. It loads the item, stands it in its slot, keeps its tap
/// target around what it shows and draws the item's shadow; while empty it shows its placeholder.
/// </summary>
public abstract class HotSpot : Component
{
    /// <summary>About the size of an item, in world units.</summary>
    public const float TapRadius = 0.6f;

    private const string Tag = "Hot Spot";

    private readonly SpriteRenderer? _renderer;
    private readonly Sprite? _daySprite;
    private readonly Sprite? _nightSprite;

    /// <param name="daySprite">What the empty spot shows by day; nothing unless given.</param>
    /// <param name="nightSprite">And at night.</param>
    protected HotSpot(Sprite? daySprite = null, Sprite? nightSprite = null)
    {
        (_daySprite, _nightSprite) = (daySprite, nightSprite);
        ItemSlot = new SceneObject("item slot");
        Collider = new SphereCollider(TapRadius);
        this.With(Collider).Holding(ItemSlot);
        if (daySprite is not null || nightSprite is not null)
        {
            _renderer = new SpriteRenderer(daySprite ?? nightSprite);
            Owner.Add(_renderer.Owner.Named("placeholder"));
        }
    }

    /// <summary>Its place among the spots of its kind, and so the position of the placements it shows.</summary>
    public int Index { get; set; }

    /// <summary>The copy of the item on show; null while the spot is empty.</summary>
    public Item? Item { get; private set; }

    /// <summary>The profile's entry that it shows, which the profile owns.</summary>
    public LocationArrangement.BaseItem? Placement { get; private set; }

    public ISceneController? SceneController { get; set; }

    /// <summary>What the item on show was copied from.</summary>
    public Item? ItemPrefab { get; private set; }

    /// <summary>Of the item on show, or being loaded.</summary>
    public string? ItemId { get; private set; }

    public SceneObject ItemSlot { get; }

    public SphereCollider Collider { get; }

    public abstract PlacementType PlacementType { get; }

    /// <summary>Shows what the arrangement has at that position for this kind of spot, after clearing the spot.</summary>
    public virtual void SetItem(LocationArrangement arrangement, int position)
    {
        ClearItem();
        Placement = PlacementIn(arrangement, position);
        if (Placement is not null)
        {
            SetItem(Placement.ItemId);
        }
    }

    /// <summary>Shows that item, with no placement behind it. It has been loaded when this returns.</summary>
    public void SetItem(string itemId)
    {
        ItemId = itemId;
        TamselBundles.GetItem<Item>(
            itemId, OnItemLoaded, SceneController?.ShadowSprite, SceneController?.DestroyedAssets);
    }

    public void SetItemId(string itemId) => ItemId = itemId;

    public void SetSceneController(ISceneController sceneController, int index) =>
        (SceneController, Index) = (sceneController, index);

    /// <summary>Keeps the tap target over what the spot shows, at the depth of the world's plane.</summary>
    public virtual void UpdateCollider() => SetColliderCenter(Item is { } item ? item.Renderer.Bounds.Center : null);

    public virtual void ClearItem()
    {
        ItemId = null;

        // While the item is still there, so that the target stays where it was.
        UpdateCollider();
        Item?.Owner.Destroy();
        _renderer?.Enabled = true;
        (ItemPrefab, Item, Placement) = (null, null, null);
    }

    public void UpdateSprite(TimeOfDay timeOfDay)
    {
        if (_renderer is not null && (timeOfDay == TimeOfDay.Night ? _nightSprite : _daySprite) is { } sprite)
        {
            _renderer.Sprite = sprite;
        }
    }

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    /// <summary>Moves the spot from one point of the world to another along the curve.</summary>
    public IEnumerable<Wait> ShiftAnimation(float duration, Vector2 start, Vector2 target, Curve animationCurve)
    {
        Transform.WorldPosition = start;
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta / duration;
            Transform.WorldPosition = Vector2.Lerp(start, target, animationCurve.Evaluate(t));
            yield return Wait.NextFrame;
        }

        Transform.WorldPosition = target;
    }

    /// <summary>Puts the copy in the slot, lined up by the item's pivot.</summary>
    public void PositionItem(Item item, Item template)
    {
        item.Owner.SetParent(ItemSlot);
        var position = template.Transform.Position;
        var height = item.Renderer.Bounds.Height;
        position += item.Pivot switch
        {
            PivotPoint.Top => new Vector2(0, -0.5f * height),
            PivotPoint.Bottom => new Vector2(0, 0.5f * height),

            // As the sprite stores its pivot: in its pixels, unconverted.
            PivotPoint.SpritePivot => item.Renderer.Sprite is { } sprite ? sprite.Size * sprite.Pivot : Vector2.Zero,
            _ => Vector2.Zero,
        };
        item.SetTransform(position, template.Transform.Rotation, template.Transform.Scale);
    }

    protected void OnItemLoaded(string id, Item? item, Sprite? shadow, DestroyedAssets? destroyedAssets)
    {
        ItemPrefab = item;
        if (item is null)
        {
            Log.Error(Tag, "Failed to instantiate item");
            return;
        }

        var copy = ItemTemplate.Build(item.Info.File);
        copy.Initialize(App.DataManager.ItemInfoList.Find(id), shadow, destroyedAssets);
        Item = copy;
        PositionItem(copy, item);
        UpdateCollider();
        copy.CreateSpotShadow(SceneController?.ShadowMaterial, TimeManager.TimeOfDay);
        _renderer?.Enabled = false;
    }

    /// <summary>The world point that the tap target centres on; the spot's own place when null.</summary>
    protected void SetColliderCenter(Vector2? center) =>
        Collider.Center = center is { } c ? Transform.PointFromWorld(c) : Vector2.Zero;

    private LocationArrangement.BaseItem? PlacementIn(LocationArrangement arrangement, int position) => this switch
    {
        ItemHotSpot => arrangement.Items.Find(item => item.Position == position),
        FoodHotSpot => arrangement.Food.Find(food => food.Position == position),
        PlantHotSpot => arrangement.Plants.Find(plant => plant.Position == position),
        _ => null,
    };
}
