/*
 * Checks the shipped items and locations against the rules that the screen layout and the visitors
 * impose on them. Listed turns the entries of a data folder into theory cases, so a new item or
 * location is tested as soon as it is there. A test loads its entry by name, goes through the
 * hours, looks or holidays, and names the offending file in its messages. Spots are checked in art
 * pixels relative to their page, scenery bounds in world units.
 */
namespace Tamsel.Tests;

/// <summary>Every item and location in the data folder loads and has what its kind needs.</summary>
public sealed class ShippedFilesTests : StageTest
{
    private static readonly TimeOfDay[] Times = [TimeOfDay.Day, TimeOfDay.Night];

    // In art pixels: a page without its header and footer, and the room that things take up above their feet.
    private static readonly Rect Clear = new Rect(-540, -960, 1080, 1920).Inset(new Insets(0, 290, 0, 200));
    /// <summary>
    /// A foot 430 pixels above the middle of the page is the highest at which this room still fits,
    /// as 430 + 240 = 670.
    /// </summary>
    private static readonly Rect ItemRoom = new(-100, 0, 200, 240);
    /// <summary>
    /// Wider and taller than an item's room, so the foot has to stay within 375 pixels of the
    /// middle on either side and no higher than 410.
    /// </summary>
    private static readonly Rect VisitorRoom = new(-165, 0, 330, 260);

    // The page dots, just above the footer in the middle of every page.
    private static readonly Rect PageDots = new(-55, -732, 110, 26);

    public static TheoryData<string> Items => Listed("items", "*.json", Path.GetFileNameWithoutExtension);

    public static TheoryData<string> Locations => Listed("scenes/locations", "*", Path.GetFileName);

    [Theory]
    [MemberData(nameof(Items))]
    public void An_item_has_every_picture_and_stands_on_its_origin(string id)
    {
        var (item, path) = (ItemFile.Load(id), ItemFile.PathOf(id));

        var looks =
            from time in Times
            from expired in new[] { false, true }
            from stage in Enumerable.Range(0, ItemFile.PlantStages)
            select item.Standing(time, expired, stage);
        // Made into a list at once: this draws the held sprites, so a missing part or marker fails
        // here, although the checks below use nothing but the count.
        var held = (
            from time in Times
            from body in Enum.GetValues<SpriteSet.SetName>()
            from slot in item.PartsFor(body).Keys
            select item.HeldSprite(body, slot, time)).ToList();

        // The lower edge may be up to 24 pixels off the origin, and the point 24 pixels above the
        // origin must lie in the picture. A lower edge at -10 passes, one at 30 does not, nor does
        // a picture wholly to one side.
        Assert.All(looks, look => Assert.True(
            MathF.Abs(look.PixelBounds.Min.Y) < 24 && look.PixelBounds.Contains(new Vector2(0, 24)),
            $"{path}: the foot of \"{look.Name}\" is not on the origin."));
        Assert.True(item.StackSize > 0, $"{path}: none of it fits in a stack.");
        Assert.False(item.HideOriginal && held.Count == 0, $"{path}: it leaves its spot, but nothing is held.");
        Assert.False(held.Count > 0 && item is { Kind: PlacementType.Item, LocationAnimations: [] },
            $"{path}: a visitor takes an item only if it has an animation for it.");
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void A_location_has_its_spots_in_plain_view(string name)
    {
        // Folder names must be LocationId names, or the parse throws.
        var location = LocationFile.Load(Enum.Parse<LocationId>(name));
        var path = LocationFile.PathOf(location.Id);

        Assert.True(
            location is { ItemSpots.Length: >= 6 and <= 9, FoodSpots.Length: 2, PlantSpots.Length: 2 or 3 },
            $"{path}: it needs 6 to 9 spots for decorations, 2 for food and 2 or 3 for plants.");
        foreach (var kind in Enum.GetValues<PlacementType>())
        {
            foreach (var (index, spot) in location.Spots(kind).Index())
            {
                // The spot's own page is the measure for its visitor and decorations too, so one
                // that strays onto the neighbouring page fails. Two opposite corners are enough to
                // show that an upright rectangle lies inside another.
                var page = LocationPages.Center(LocationPages.Nearest(spot.Position));
                bool Fits(Rect room, Vector2 foot) => new[] { room.Min, room.Max }
                    .All(corner => Clear.Contains((foot - page) * Sprite.DefaultPixelsPerUnit + corner))
                    && !PageDots.Overlaps(room with { Min = room.Min + (foot - page) * Sprite.DefaultPixelsPerUnit });

                Assert.True(Fits(ItemRoom, spot.Position), $"{path}: {kind} spot {index} is partly hidden.");
                // Visitors and their decorations are checked for item spots alone; food and plant
                // spots pass with the check above.
                Assert.True(
                    kind != PlacementType.Item || (Fits(VisitorRoom, spot.VisitorPosition)
                        && spot.DecorationPositions.All(place => Fits(ItemRoom, place))),
                    $"{path}: the visitor of spot {index} is partly hidden.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void A_location_fills_every_screen_at_any_hour_and_on_every_holiday(string name)
    {
        var location = LocationFile.Load(Enum.Parse<LocationId>(name));
        var path = LocationFile.PathOf(location.Id);
        Holiday[] dressed = [Holiday.CNY, Holiday.DCFestival, Holiday.Summer];

        // The lower corners of all that the widest and the tallest screen see when pulled past the outer pages.
        Vector2[] corners = [new(-4.22f, -6.1f), new(2 * LocationPages.Spacing + 4.22f, -6.1f)];
        // Taken for the large creature size; the close-up scenery has to reach both lower corners
        // of this view.
        var view = location.CloseUp.View(CreatureSize.Large);
        foreach (var (time, holiday) in Times.SelectMany(time => dressed.Select(holiday => (time, holiday))))
        {
            // Has to be checked by itself: a holiday without layers of its own falls back to the
            // ordinary ones, and the bounds below would still pass.
            Assert.True(location.Layers.Any(layer => layer.Holiday == holiday), $"{path}: no dressing for {holiday}.");
            // The bounds form one rectangle around the layers, so holding both corners means
            // reaching along the whole lower edge, from the first page to the third.
            Assert.True(
                corners.All(Scenery.Pages(location, time, holiday).CombinedBounds().Contains),
                $"{path}: the pages do not bleed far enough.");
            Assert.True(
                new[] { view.Min, view.PointAt(Vector2.UnitX) }
                    .All(Scenery.CloseUp(location, time, holiday).CombinedBounds().Contains),
                $"{path}: the close-up is smaller than its view.");
        }

        // A layer without motion does not match the pattern and passes.
        Assert.False(
            location.Layers.Concat(location.CloseUp.Layers).Any(layer => layer.Motion is { Seconds: <= 0 }),
            $"{path}: a motion takes no time.");
        // Loads the sounds for the sake of the attempt; an exception from one of them fails the
        // test.
        Assert.All(location.Ambience.SelectMany(ambience => ambience.Sounds), sound => Content.Sound(sound));
    }

    // Theories are listed before any stage is open.
    private static TheoryData<string> Listed(string folder, string pattern, Func<string, string?> name) =>
        [.. Directory.GetFileSystemEntries(Path.Combine(AppContext.BaseDirectory, "data", folder), pattern)
            .Select(entry => name(entry)!)];
}
