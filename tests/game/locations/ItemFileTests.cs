/*
 * Loads an item called Rake from a small JSON text and one shared drawing, and checks how ItemFile
 * combines the two. Load puts both under the content paths that ItemFile reads, so a test needs to
 * supply no more than the JSON.
 */
using static Tamsel.Locations.SpriteSet;

namespace Tamsel.Tests;

public sealed class ItemFileTests : StageTest
{
    /// <summary>
    /// The origin is the middle of the lower edge, where the item stands. SVG counts y downwards,
    /// so everything above the foot has a negative y here, while sprite bounds count upwards.
    /// </summary>
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 100">
          <rect id="item" x="-20" y="-80" width="40" height="80"/>
          <rect id="twig" x="-5" y="-30" width="10" height="30"/>
          <circle id="by-night" class="lit" cy="-50" r="50"/>
          <circle id="handle" class="marker" cx="10" cy="-60" r="4"/>
        </svg>
        """;

    [Fact]
    public void A_part_is_held_by_its_marker_unless_the_body_type_has_its_own()
    {
        var item = Load("""
            {
              "kind": "Item",
              "held": { "Stick": { "pivot": "Handle" } },
              "held_by": { "Bird": { "Floor": { "part": "twig" } } }
            }
            """);

        // Held at the handle, (10, 60) counted upwards, the lower left corner (-20, 0) becomes
        // (-30, -60). The twig names no pivot and stays on the origin.
        AssertNear(new(-30, -60), item.HeldSprite(SetName.Elf, SpriteSlot.Stick, TimeOfDay.Day)!.PixelBounds.Min);
        AssertNear(new(-5, 0), item.HeldSprite(SetName.Bird, SpriteSlot.Floor, TimeOfDay.Day)!.PixelBounds.Min);
        // A body type's own entry replaces the general list instead of adding to it, so the bird
        // has no stick.
        Assert.Null(item.HeldSprite(SetName.Bird, SpriteSlot.Stick, TimeOfDay.Day));
    }

    [Fact]
    public void What_a_file_leaves_out_goes_by_convention()
    {
        var item = Load("""{ "kind": "Item", "location_animations": ["Sitting"], "shadow": { "shift": [0, 96] } }""");

        Assert.Equal([CreatureAnimator.Animation.Sitting], item.PlayAreaAnimations);
        // 96 pixels down at 192 pixels to the unit make -0.5.
        Assert.Equal((new Vector2(0, -0.5f), Vector2.One), (item.Shadow.Offset, item.Shadow.Scale));
        Assert.Equal((99, PivotPoint.Middle, 1f), (item.StackSize, item.Pivot, item.Cloud.Size));
        Assert.Null(item.Extra(TimeOfDay.Day));
        Assert.Equal("by-night", item.Extra(TimeOfDay.Night)?.Name);
    }

    [Theory]
    [InlineData("""{ "kind": "Item", "held": { "Stick": { "pivot": "Seat" } } }""", "items/Rake.svg")]
    [InlineData("""{ "kind": "Item", "held": { "Stik": {} } }""", "items/Rake.json")]
    [InlineData("""{ "stack_size": 1 }""", "items/Rake.json")]
    public void A_mistake_names_its_file(string json, string file)
    {
        // Loading and drawing share the lambda, so a mistake counts whichever of the two finds it.
        var error = Assert.Throws<ContentException>(
            () => Load(json).HeldSprite(SetName.Normal, SpriteSlot.Stick, TimeOfDay.Day));

        Assert.StartsWith(file, error.Message);
    }

    private ItemFile Load(string json)
    {
        UseContent(("items/Rake.json", json), ("items/Rake.svg", Art));
        return ItemFile.Load("Rake");
    }
}
