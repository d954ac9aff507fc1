using Tamsel.DragonCards;
using Tamsel.DragonCards.Data;

namespace Tamsel.Tests;

/// <summary>The card game's panels on a sheet of their own, with the shipped prizes and the first opponent.</summary>
public abstract class PanelTest : UiTest
{
    protected static OpponentProfile Opponent() => new(OpponentFile.Load(OpponentProfile.TutorialOpponent));

    protected static void AssertColor(Color expected, Color actual)
    {
        var (want, got) = (new Vector4(expected.R, expected.G, expected.B, expected.A),
            new Vector4(actual.R, actual.G, actual.B, actual.A));
        Assert.True(Vector4.Distance(want, got) < 0.002f, $"Expected {expected}, got {actual}.");
    }

    /// <summary>The opponent stands in its circle: no wider than it, and its hat no more than a little above it.</summary>
    protected static void AssertStandsInItsCircle(OpponentProfile opponent, ISceneNode panel)
    {
        var circle = panel.FindNamed("Opponent Circle")!.Transform.WorldArea;
        var figure = opponent.Owner.CombinedBounds();
        Assert.True(figure.Width <= circle.Width * 1.05f, $"The opponent is {figure.Width} wide in a circle of {circle.Width}.");
        Assert.True(figure.Height <= circle.Height * 1.25f, $"The opponent is {figure.Height} tall in a circle of {circle.Height}.");
        Assert.InRange(figure.Center.X, circle.Min.X, circle.Max.X);
        Assert.InRange(figure.Center.Y, circle.Min.Y, circle.Max.Y);
    }

    /// <summary>A card of that element lying on the sheet at a place of the sheet's.</summary>
    protected static DragonCard CardOn(ISceneNode sheet, Card element, Vector2 position)
    {
        var card = new DragonCard();
        sheet.Owner.Add(card);
        card.SetCard(element);
        card.UpdateScale(sheet.Transform);
        card.Transform.Position = position;
        return card;
    }
}
