/*
 * Builds a daytime view of a location's middle page, with three items, a creature and a caption.
 * The constructor loads and places everything, so the update only watches for a press on the
 * creature. That press plays an answer through Visitor.Greet and rewrites the caption.
 */
using Tamsel.Data;
using Tamsel.Locations;

namespace Tamsel;

/// <summary>The example creature at home in the example location, waiting to be greeted.</summary>
public sealed class GardenScene : Component
{
    private static readonly Color Cream = Color.Parse("#FFF4DC");
    private static readonly Color Ink = Color.Parse("#2B2140");

    private readonly Label _caption = new("Someone has come to visit. Click to say hello!")
    {
        Font = Font.SemiBold,
        FontSize = 46,
        Color = Ink,
    };

    private readonly SceneCamera _camera;
    private readonly Visitor _visitor;

    public GardenScene()
    {
        var location = LocationFile.Load(LocationId.TamselsOldHouse);
        var middle = LocationPages.Center(LocationPages.Middle);

        // A narrow screen shows more sky and ground rather than less of the page.
        var size = MathF.Max(1, (float)ScreenSize.Default.Width / ScreenSize.Default.Height / Screen.Aspect);
        _camera = new SceneCamera { Background = location.Sky(TimeOfDay.Day), Size = SceneCamera.DefaultSize * size };
        _visitor = new Visitor(CreatureFile.Load(CreatureType.Pirrel, "RegularPirrel"));
        // The location must list at least two item spots, one food spot and one plant spot, or the
        // indexing throws.
        Add(
            _camera.At(middle),
            Scenery.Pages(location, TimeOfDay.Day),
            Standing("CushionedStump", location.ItemSpots[1]),
            Standing("CucumberSandwich", location.FoodSpots[0]),
            Standing("Harebell", location.PlantSpots[0]),
            _visitor.At(middle + new Vector2(0, -1.9f)).Scaled(1.3f),
            new Canvas().Holding(Slip(_caption).Anchored(Anchors.Top).Sized(820, 190).At(0, -95)));
    }

    protected override void OnUpdate()
    {
        // The visitor's collider sits on its own object, so owners are compared; a ray that hits
        // nothing gives null, which does not match.
        if (Input.WasPointerPressed && _camera.RayCast(Input.PointerPosition)?.Owner == _visitor.Owner)
        {
            _visitor.Greet();
            _caption.Text = "A Pirrel!\nIt seems pleased to meet you.";
        }
    }

    private static SpriteRenderer Standing(string itemId, Spot spot) =>
        new SpriteRenderer(ItemFile.Load(itemId).Standing(TimeOfDay.Day)).Named(itemId).At(spot.Position);

    private static SceneObject Slip(Label words) => new SceneObject("Caption").Holding(
        new ColorBox(Ink.WithAlpha(0.22f), cornerRadius: 48).Filling().At(3, -8),
        new ColorBox(Cream, cornerRadius: 48).Filling(),
        words.Filling(new Insets(70, 20)));
}
