/*
 * Compares the visitor's position and scale in three situations: with the horn it was met with,
 * after SetItem swaps in a sundial, and after StandBesideItem(false) takes it back. The values are
 * read directly after each call, with no step between.
 */
namespace Tamsel.Tests;

/// <summary>Where the close-up puts a visitor and the decoration it came for.</summary>
public sealed class PlayAreaStagingTests : PlayAreaTest
{
    public PlayAreaStagingTests()
    {
        AddVisit("RegularPirrel", GameType.Fuss);
        EnterPlayArea();
    }

    [Fact]
    public void A_horn_is_played_in_the_middle_and_a_sundial_beside_it_makes_the_visitor_step_aside_until_the_game()
    {
        var visitor = Controller.Creature!.Transform;
        var withHorn = (visitor.Position, visitor.Scale);

        Controller.SetItem(Decoration("Sundial"));
        var withSundial = (visitor.Position, visitor.Scale);
        Controller.StandBesideItem(false);

        Assert.Equal(Vector2.Zero, withHorn.Position);
        Assert.Equal(withHorn.Scale * 0.8f, withSundial.Scale);
        Assert.True(withSundial.Position.X < 0, $"The visitor stayed at {withSundial.Position.X}.");
        Assert.Equal(withHorn, (visitor.Position, visitor.Scale));
    }

    /// <summary>
    /// Relies on the callback having run by the time GetItem returns. The result is null if it has
    /// not, or if the asset is no PlacementItem.
    /// </summary>
    private static PlacementItem? Decoration(string id)
    {
        PlacementItem? item = null;
        TamselBundles.GetItem<PlacementItem>(id, (_, loaded, _, _) => item = loaded as PlacementItem, null, null);
        return item;
    }
}
