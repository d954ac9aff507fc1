namespace Tamsel.Locations;

/// <summary>Makes a location's hot spots from its file, and what shows them off.</summary>
public static class LocationHotSpots
{
    /// <summary>Above the heap that a broken decoration leaves, in world units from the spot.</summary>
    private static readonly Vector2 BrokenAlertPlace = new(0, 0.8f);

    private static readonly Lazy<Sprite> Marker = new(PaintMarker);
    private static readonly Lazy<(Sprite Day, Sprite Night)> Patch = new(() => (PaintPatch(0.1f), PaintPatch(0.16f)));

    public static (ItemHotSpot[] Items, FoodHotSpot[] Food, PlantHotSpot[] Plants) Build(LocationFile location)
    {
        var food = location.FoodSpots.Select(Food).ToArray();
        var items = location.ItemSpots.Select((spot, i) => Item(spot, i, Nearest(spot, location.FoodSpots, food)));
        return ([.. items], food, [.. location.PlantSpots.Select(Plant)]);
    }

    /// <summary>
    /// Lets a tap on the alert's bubble count as one on its spot. The bubble may stand clear of the spot's own target,
    /// above a tall item, and it is where the eye goes.
    /// </summary>
    public static void MakeTappable(AlertIcon? alert, HotSpot spot)
    {
        if (alert?.Owner.Children is not [var sign, ..])
        {
            return;
        }

        sign.Attach(new HotSpotClicker(spot));
        foreach (var bubble in sign.FindAllBelow<SpriteRenderer>(includeInactive: true).Where(IsBubble))
        {
            bubble.BlocksPointer = true;
        }

        static bool IsBubble(SpriteRenderer renderer) => renderer.Owner.Name == AlertSigns.BubbleName;
    }

    /// <summary>
    /// What dims the scenery in select mode: a veil over everything behind the spots, clear and switched off until
    /// it is wanted.
    /// </summary>
    public static LocationBackground Dimmer()
    {
        var material = new Material();
        material.SetColor(Material.Tint, Palette.Ink.WithAlpha(0));
        var texture = new Texture(4, 4, "veil");
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 4; x++)
            {
                texture[x, y] = Color.White;
            }
        }

        // Over all three pages and what lies past them, behind the nearest layer of scenery.
        var veil = new SpriteRenderer(new Sprite(texture) { PixelsPerUnit = 4 }) { Material = material };
        veil.Owner.Named("veil").At(LocationPages.Center(LocationPages.Middle)).AtDepth(0.5f);
        veil.Transform.Scale = new Vector2(LocationPages.Spacing * (LocationPages.Count + 1), 14);
        var background = veil.Owner.Attach(new LocationBackground(material, veil));
        return background;
    }

    private static ItemHotSpot Item(Spot spot, int index, FoodHotSpot? nearby)
    {
        var overlay = new HotSpotOverlay(Marker.Value, Palette.Butter, Palette.Leaf);
        var hotSpot = new ItemHotSpot(
            spot.VisitorPosition - spot.Position,
            [.. spot.DecorationPositions.Select(place => place - spot.Position)],
            overlay,
            new NewCreatureAlert(),
            new DestroyedItemAlert().At(BrokenAlertPlace),
            nearby);
        MakeTappable(hotSpot.NewCreatureAlert, hotSpot);
        MakeTappable(hotSpot.DestroyedItemAlert, hotSpot);
        return Placed(hotSpot, spot, $"item spot {index}");
    }

    private static FoodHotSpot Food(Spot spot, int index)
    {
        var hotSpot = new FoodHotSpot(new MissingFoodAlert(), Patch.Value.Day, Patch.Value.Night);
        MakeTappable(hotSpot.MissingItemAlert, hotSpot);
        return Placed(hotSpot, spot, $"food spot {index}");
    }

    private static PlantHotSpot Plant(Spot spot, int index)
    {
        var hotSpot = new PlantHotSpot(
            new MissingPlantAlert(), new WaterPlantAlert(), Patch.Value.Day, Patch.Value.Night);
        MakeTappable(hotSpot.MissingItemAlert, hotSpot);
        MakeTappable(hotSpot.WaterPlantAlert, hotSpot);
        return Placed(hotSpot, spot, $"plant spot {index}");
    }

    // Nearer the bottom of the screen is nearer the camera, which is what a tap finds first.
    private static T Placed<T>(T hotSpot, Spot spot, string name)
        where T : HotSpot
    {
        hotSpot.Owner.Named(name).At(spot.Position).AtDepth(spot.Position.Y * 0.001f);
        foreach (var alert in hotSpot.Owner.FindAllBelow<HotSpotClicker>(includeInactive: true))
        {
            alert.Owner.Name = $"{name} {alert.Owner.Name}";
        }

        return hotSpot;
    }

    private static FoodHotSpot? Nearest(Spot spot, Spot[] places, FoodHotSpot[] food) => places.Length == 0
        ? null
        : food[Array.IndexOf(places, places.MinBy(place => Vector2.Distance(place.Position, spot.Position)))];

    private static Sprite PaintMarker() => PaintEllipse(size => size < 0.78f ? 0.55f : size < 1 ? 0.95f : 0);

    private static Sprite PaintPatch(float alpha) => PaintEllipse(size => alpha * Math.Clamp((1 - size) / 0.5f, 0, 1));

    /// <summary>An ellipse three times as wide as high, filled by how far out a point lies, 1 at the rim.</summary>
    private static Sprite PaintEllipse(Func<float, float> alphaAt)
    {
        const int width = 192;
        const int height = 64;
        var texture = new Texture(width, height, "spot marker");
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (dx, dy) = ((x + 0.5f - (width / 2f)) / (width / 2f), (y + 0.5f - (height / 2f)) / (height / 2f));
                texture[x, y] = Color.White.WithAlpha(alphaAt(MathF.Sqrt((dx * dx) + (dy * dy))));
            }
        }

        return new Sprite(texture);
    }
}
