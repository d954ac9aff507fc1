/*
 * Checks that the card art has a part of 320 by 460, pivoted at its middle, for the back and each
 * Card but None, named by the value in lower case.
 */
using Tamsel.DragonCards;

namespace Tamsel.Tests;

public sealed class DragonCardArtTests : StageTest
{
    [Fact]
    public void Every_face_and_the_back_is_a_whole_card_held_by_its_middle()
    {
        var art = Content.Art("cardbattle/cards.svg");
        var parts = Enum.GetValues<Card>().Where(card => card != Card.None)
            .Select(card => card.ToString().ToLowerInvariant()).Append("back");

        Assert.All(parts, id =>
        {
            var card = art.Part(id);
            Assert.Equal(new Vector2(320, 460), card.Size);
            Assert.Equal(new Vector2(0.5f), card.Pivot);
        });
    }
}
