/*
 * An amount in one currency that converts to and from Price without a cast; adding and multiplying
 * give new values.
 */
using System.Globalization;

namespace Tamsel.Data;

public readonly record struct Money(CurrencyType Type, int Amount)
{
    /// <summary>
    /// Counted in acorns, so it can begin a sum of acorns only.
    /// </summary>
    public static Money Zero => new(CurrencyType.Acorn, 0);

    public static implicit operator Price(Money money) => new(money.Amount, money.Type);

    public static implicit operator Money(Price price) => new(price.Type, price.Value);

    /// <summary>
    /// Currencies are not exchanged: 5 acorns plus 3 gold acorns logs an error and stays 5 acorns.
    /// </summary>
    public static Money operator +(Money a, Money b)
    {
        if (a.Type == b.Type)
        {
            return a with { Amount = a.Amount + b.Amount };
        }

        Log.Error("Money Addition", "Cannot add different types of money together");
        return a;
    }

    public static Money operator *(Money money, int multiplier) => money with { Amount = money.Amount * multiplier };

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Amount} ({Type})");
}
