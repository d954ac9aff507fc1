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
