/*
 * Checks the Currency class by itself, without starting the game. Each test gets a new wallet
 * whose slots the constructor has completed, and _changes records each change event as type, new
 * value, old value. Tests that read Values, Earned or Spent directly rely on the slot numbers: 0
 * for acorns and 1 for gold acorns.
 */
namespace Tamsel.Tests;

public sealed class WalletTests
{
    private readonly Currency _wallet = new();
    private readonly List<(CurrencyType Type, int New, int Old)> _changes = [];

    public WalletTests()
    {
        _wallet.ValidateValueCount();
        _wallet.OnCurrencyValueChanged += (type, newValue, oldValue) => _changes.Add((type, newValue, oldValue));
    }

    [Fact]
    public void A_reward_kind_without_a_slot_is_neither_paid_nor_affordable()
    {
        Assert.False(_wallet.Add(new Money(CurrencyType.RandomMaterial, 10), out var balance));
        // Even an amount of 0 is refused, because the kind has no slot; that check comes before
        // any comparison of amounts.
        Assert.False(_wallet.CanAfford(0, CurrencyType.RandomMaterial));
        Assert.False(_wallet.Subtract(new Money(CurrencyType.RandomMaterial, 0)));
        Assert.Equal((0, 0), (balance, _wallet.GetValue(CurrencyType.RandomMaterial)));
        Assert.Empty(_changes);
    }

    [Fact]
    public void A_full_balance_stops_at_the_largest_amount_and_the_totals_stop_there_too()
    {
        _wallet.Values[0] = int.MaxValue - 7;
        Assert.True(_wallet.Add(new Money(CurrencyType.Acorn, 100), out var balance));
        // Only 7 acorns fit, but the earned total grows by the full 100.
        Assert.Equal((int.MaxValue, 100), (balance, _wallet.GetEarned(CurrencyType.Acorn)));
        Assert.Equal([(CurrencyType.Acorn, int.MaxValue, int.MaxValue - 7)], _changes);

        _wallet.Add(new Money(CurrencyType.Acorn, int.MaxValue));
        _wallet.Subtract(new Money(CurrencyType.Acorn, int.MaxValue));
        // The subtraction above emptied the balance, so it is refilled by hand to allow one more
        // payment. That payment would push the spent total past the largest int, and the total
        // stays there instead of wrapping round.
        _wallet.Values[0] = int.MaxValue;
        _wallet.Subtract(new Money(CurrencyType.Acorn, 1));
        Assert.Equal((int.MaxValue, int.MaxValue), (_wallet.Earned[0], _wallet.Spent[0]));
    }

    [Fact]
    public void Only_what_is_there_can_be_taken()
    {
        _wallet.Add(new Money(CurrencyType.GoldAcorn, 4));
        _changes.Clear();

        Assert.False(_wallet.Subtract(new Money(CurrencyType.GoldAcorn, 5)));
        // A refused payment leaves no trace: the balance and the spent total are as before, and no
        // event is raised.
        Assert.Equal((4, 0), (_wallet.GetValue(CurrencyType.GoldAcorn), _wallet.Spent[1]));
        Assert.Empty(_changes);
        Assert.True(_wallet.CanAfford(4, CurrencyType.GoldAcorn));
        // A price of 0 can be met from the Promo trader though this wallet was never given any
        // wood.
        Assert.True(_wallet.CanAfford(new Price(0, CurrencyType.Wood) { Trader = TraderId.Promo }));

        Assert.True(_wallet.Subtract(new Money(CurrencyType.GoldAcorn, 4), out var balance));
        Assert.Equal((0, 4), (balance, _wallet.Spent[1]));
        Assert.False(_wallet.CanAfford(new Money(CurrencyType.GoldAcorn, 1)));
        Assert.Equal([(CurrencyType.GoldAcorn, 0, 4)], _changes);
    }

    [Fact]
    public void Gold_acorns_trade_for_two_acorns_each_and_only_when_there_are_enough()
    {
        _wallet.Add(new Money(CurrencyType.GoldAcorn, 2));
        Assert.False(_wallet.TradeGoldAcorns(3));

        _wallet.Add(new Money(CurrencyType.GoldAcorn, 1));
        // The events of the two additions are dropped, so the list below shows the trade alone.
        _changes.Clear();
        Assert.True(_wallet.TradeGoldAcorns(3));
        // The gold acorns leave before the acorns arrive, so a listener sees two events in this
        // order: 3 down to 0, then 0 up to 6.
        Assert.Equal([(CurrencyType.GoldAcorn, 0, 3), (CurrencyType.Acorn, 6, 0)], _changes);
        // A trade counts in the totals like any payment and income: 3 gold acorns spent, 6 acorns
        // earned.
        Assert.Equal((3, 6), (_wallet.Spent[1], _wallet.Earned[0]));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    public void The_gold_acorns_for_a_price_in_acorns_are_rounded_up(int acorns, int goldAcorns) =>
        Assert.Equal(goldAcorns, Currency.GetRequiredGoldAcorns(acorns));

    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    public void A_stored_wallet_gets_one_slot_for_each_currency_and_keeps_its_amounts(int slots)
    {
        int[] stored = [.. Enumerable.Range(1, slots)];
        var wallet = new Currency { Values = [.. stored], Spent = [.. stored], Earned = [.. stored] };

        // False means that the arrays had to be changed; the second call below finds them in order
        // and returns true.
        Assert.False(wallet.ValidateValueCount());

        // Five stored amounts become 1 to 5 and a 0, while seven are cut to 1 to 6 and the last
        // amount is lost.
        int[] expected = [.. stored.Take(6), .. Enumerable.Repeat(0, 6 - Math.Min(6, slots))];
        Assert.All([wallet.Values, wallet.Spent, wallet.Earned], amounts => Assert.Equal(expected, amounts));
        Assert.True(wallet.ValidateValueCount());
    }
}
