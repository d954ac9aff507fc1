/*
 * Checks that the ladder's number badge takes the colour of a common rarity or of acorns when
 * given a value it does not handle, and reports an error naming that value.
 */
using Tamsel.DragonCards.UserInterface;

namespace Tamsel.Tests;

public sealed class LadderNumberTests : PanelTest
{
    [Fact]
    public void An_unknown_rarity_or_currency_is_reported_and_shown_as_the_plainest()
    {
        var number = Show(new LadderNumber(0));
        number.ShowRarity(Rarity.Common);
        var common = number.BackgroundColor;
        number.ShowCurrency(CurrencyType.Acorn);
        var acorn = number.BackgroundColor;

        // Epic goes first so that the unknown value has to reset the colour; otherwise the common
        // one might simply be left over. GoldAcorn does the same for currency below.
        number.ShowRarity(Rarity.Epic);
        number.ShowRarity((Rarity)99);
        Assert.Equal(common, number.BackgroundColor);
        number.ShowCurrency(CurrencyType.GoldAcorn);
        number.ShowCurrency(CurrencyType.RandomMaterial);
        Assert.Equal(acorn, number.BackgroundColor);

        Assert.Collection(TakeErrors(),
            error => Assert.Contains("Unhandled rarity type: 99", error, StringComparison.Ordinal),
            error => Assert.Contains("Unhandled currency type: RandomMaterial", error, StringComparison.Ordinal));
        number.ShowSlot();
        Assert.NotEqual(common, number.BackgroundColor);
    }
}
