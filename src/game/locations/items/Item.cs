namespace Tamsel.Locations;

/// <summary>
/// A decoration, food or plant in a scene. The hot spot that shows it decides when it changes its look; the item
/// knows how.
/// </summary>
public abstract class Item : Component
{
    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;

    protected Item(ItemInfo info)
    {
        (Info, Owner.Name) = (info, info.Id);
        Renderer = Owner.Attach(new SpriteRenderer());
    }

    /// <summary>The broken look; given when the item is loaded.</summary>
    public DestroyedAssets? DestroyedAssets { get; set; }

    /// <summary>What there is to say about the item: its catalogue entry once it is loaded.</summary>
    public ItemInfo Info { get; private set; }

    public SpriteRenderer Renderer { get; }

    /// <summary>How the hot spot lines the item up with its slot.</summary>
    public PivotPoint Pivot { get; init; } = PivotPoint.Middle;

    public ShadowConfig Shadow { get; init; } = new();

    public PlacementCloud.Settings PlacementCloudSettings { get; init; } = new();

    /// <summary>The item leaves its spot while a visitor holds its parts.</summary>
    public bool HideOriginal { get; init; }

    /// <summary>What the parts are drawn with while a creature holds them.</summary>
    public Material? AttachmentMaterial { get; init; }

    /// <summary>The parts that a creature can hold, one set for each body type, indexed by its name.</summary>
    public SpriteSet[] Parts { get; init; } = [];

    public PivotSet PivotSet { get; init; } = new();

    /// <summary>The picture for lists and popups.</summary>
    public abstract Sprite? Icon { get; }

    public void Initialize(ItemInfo? info, Sprite? shadowSprite, DestroyedAssets? destroyedAssets)
    {
        // One that the catalogue lacks, which it has already said, keeps what its own file says.
        Info = info ?? Info;
        Shadow.Sprite = shadowSprite;
        DestroyedAssets = destroyedAssets;
    }

    /// <summary>Keeps this as the item's own pose, to which <see cref="ResetTransform"/> returns.</summary>
    public void SetTransform(Vector2 localPosition, float localRotation, Vector2 localScale)
    {
        (_localPosition, _localRotation, _localScale) = (localPosition, localRotation, localScale);
        ResetTransform();
    }

    public void ResetTransform() =>
        (Transform.Position, Transform.Rotation, Transform.Scale) = (_localPosition, _localRotation, _localScale);

    public virtual void ToggleRenderer(bool enable) => Renderer.Enabled = enable;

    /// <summary>Shows one of the parts on the item's own renderer, as the picnic cloth does with a bitten food.</summary>
    public void SetSprite(SpriteSet.SetName set, SpriteSet.SpriteSlot slot, TimeOfDay timeOfDay) =>
        Renderer.Sprite = PartsFor(set)?.GetSprite((int)slot, timeOfDay, PivotSet);

    /// <summary>The parts for that body type, if the item has any.</summary>
    public SpriteSet? PartsFor(SpriteSet.SetName set) => (int)set < Parts.Length ? Parts[(int)set] : null;

    /// <summary>The shadow on the ground beneath the item.</summary>
    public sealed class ShadowConfig
    {
        public bool Enabled { get; init; } = true;

        public Vector2 Offset { get; init; }

        public Vector2 Scale { get; init; } = Vector2.One;

        public Sprite? Sprite { get; set; }

        public Renderer? Instance { get; private set; }

        /// <summary>Takes the new shadow in place of the old one, which goes.</summary>
        public void SetInstance(Renderer? instance)
        {
            if (Instance is { } old && old != instance)
            {
                old.Owner.Destroy();
            }

            Instance = instance;
        }
    }
}
