/*
 * Lays out an item's picture above lines about its taste, how long it lasts, what it attracts and
 * which creature favours it. Filling it takes two steps: SetItem sets what is known from the item
 * alone and decides which lines suit its kind, then SetData fills those lines from the item's
 * data. Quantity and WaterLevel sit on the picture and are switched by the owner of the page.
 */
namespace Tamsel.UserInterface;

/// <summary>What an item looks like, what it is, and whom it will please.</summary>
internal sealed class ItemInfoPage : Component
{
    private const float PictureHeight = 600;

    private readonly Label _description = Labels.Body();
    private readonly TasteDisplay _taste = new(TasteDisplay.StatType.Item, size: 76);
    private readonly Label _lasts = Labels.Small();
    private readonly RarityFrame _chanceBoost = new();
    private readonly Image _creature = Icons.Image(null, 104);
    private readonly Row _lastsLine, _chanceBoostLine, _creatureLine;

    public ItemInfoPage()
    {
        Stage.Holding(Picture.At(0, 14).Holding(Quantity, WaterLevel.Anchored(Anchors.Bottom).At(0, -56)));
        _lastsLine = Line(Icons.Image(Icons.Clock, 48), _lasts);
        _chanceBoostLine = Line(Labels.Small("STRING_UI_ITEM_ATTRACTS"), _chanceBoost);
        _creatureLine = Line(Labels.Small("STRING_UI_ITEM_FAVOURITE_OF"), _creature);
        this.With(new Column(gap: 30)).Holding(Stage, _description, _taste, _lastsLine, _chanceBoostLine, _creatureLine);
    }

    public ColorBox Stage { get; } = Panels.Inlay(height: PictureHeight);

    public ItemPicture Picture { get; } = new(size: 440);

    public QuantityBadge Quantity { get; } = new(size: 88);

    public WaterDisplay WaterLevel { get; } = new();

    public void SetItem(ItemInfo item, ItemData? data)
    {
        (Picture.Preview.Sprite, _description.Text) = (item.File.Icon, item.Description);
        // The duration line is for food and the attraction line for plants. Without data both are
        // hidden, since SetData would have nothing to fill them with.
        _lastsLine.Owner.Active = data is not null && item.PlacementType == PlacementType.Food;
        _chanceBoostLine.Owner.Active = data is not null && item.PlacementType == PlacementType.Plant;
    }

    public void SetData(ItemData data, Price? price)
    {
        // TotalHours counts whole days too, so a day and a half gives 36, where Hours would give
        // 12. The cast drops the fraction: 36.75 also shows as 36.
        var hours = Labels.Hours((int)TimeManager.GetTimeSpan(data.LifeTime).TotalHours);
        _lasts.Text = $"{LocalizationManager.Text("STRING_UI_WATERING_LASTS")} {hours}".ToUpperInvariant();
        _chanceBoost.SetRarity(data.ChanceBoost);
        // The result is negated: the taste row is hidden when SetTaste returns true.
        _taste.Owner.Active = !_taste.SetTaste(data.Taste);
        // No id, an empty id and an id missing from the creature list all end as a null sprite,
        // and the next statement then hides the whole line.
        _creature.Sprite = data.ExclusiveCreature is { Length: > 0 } id
            ? App.DataManager.CreatureInfoList.Find(id)?.Icon
            : null;
        _creatureLine.Owner.Active = _creature.Sprite is not null;
        Picture.SetData(data, price);
    }

    private static Row Line(params ReadOnlySpan<ISceneNode> parts) => new Row(gap: 18).Holding(parts);
}
