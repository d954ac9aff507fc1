/*
 * Holds the balance of each currency with running totals of what was earned and spent. Add and
 * Subtract check that the change is allowed and pass it to Book, which updates the arrays and then
 * raises the event. ValidateValueCount brings loaded arrays to the expected length, on which the
 * indexing relies.
 */
using System.Text.Json.Serialization;

namespace Tamsel.PlayerProfile;

/// <summary>The wallet. Its arrays go by <see cref="CurrencyType"/>.</summary>
public sealed class Currency
{
    public const int AcornsPerGoldAcorn = 2;

    /// <summary>
    /// RandomMaterial has the value 6, which makes six slots, 0 to 5, and leaves itself without
    /// one.
    /// </summary>
    private const int Slots = (int)CurrencyType.RandomMaterial;

    public delegate void CurrencyValueChangeHandler(CurrencyType type, int newValue, int oldValue);

    public event CurrencyValueChangeHandler? OnCurrencyValueChanged;

    [JsonPropertyName("values")]
    public int[] Values { get; set; } = new int[Slots];

    [JsonPropertyName("spent")]
    public int[] Spent { get; set; } = new int[Slots];

    [JsonPropertyName("earned")]
    public int[] Earned { get; set; } = new int[Slots];

    /// <summary>
    /// Rounds up, so 5 acorns need 3 gold acorns; the cast to double keeps the half.
    /// </summary>
    public static int GetRequiredGoldAcorns(int requiredAcorns) =>
        (int)Math.Ceiling((double)requiredAcorns / AcornsPerGoldAcorn);

    public int GetValue(CurrencyType type) => HasSlot(type) ? Values[(int)type] : 0;

    public int GetEarned(CurrencyType type) => HasSlot(type) ? Earned[(int)type] : 0;

    /// <summary>
    /// GetValue gives 0 for a currency without a slot, so without the HasSlot test a price of 0
    /// would pass.
    /// </summary>
    public bool CanAfford(int value, CurrencyType type) => HasSlot(type) && GetValue(type) >= value;

    public bool CanAfford(Money money) => CanAfford(money.Amount, money.Type);

    public bool CanAfford(Price price) => CanAfford(price.Value, price.Type);

    public bool Add(Money money) => Add(money, out _);

    public bool Add(Money money, out int newValue)
    {
        var isAllowed = HasSlot(money.Type);
        newValue = isAllowed ? Book(money, Earned, sign: 1) : 0;
        return isAllowed;
    }

    public bool Subtract(Money money) => Subtract(money, out _);

    /// <summary>A balance that falls short is left as it is.</summary>
    public bool Subtract(Money money, out int newValue)
    {
        // On a refusal newValue is 0, not the untouched balance.
        var isAllowed = CanAfford(money);
        newValue = isAllowed ? Book(money, Spent, sign: -1) : 0;
        return isAllowed;
    }

    /// <summary>
    /// The acorns are added once the gold is paid. The product is taken as a long, so a large trade
    /// stops at int.MaxValue instead of wrapping.
    /// </summary>
    public bool TradeGoldAcorns(int goldAcorns) => Subtract(new Money(CurrencyType.GoldAcorn, goldAcorns))
        && Add(new Money(CurrencyType.Acorn, Saturated((long)goldAcorns * AcornsPerGoldAcorn)));

    /// <summary>Gives each array one slot for each currency, none below zero. True if they had as many before.</summary>
    public bool ValidateValueCount()
    {
        // Must be read before the next line replaces the arrays.
        var wasValid = Values?.Length == Slots && Spent?.Length == Slots && Earned?.Length == Slots;
        (Values, Spent, Earned) = (Fitted(Values), Fitted(Spent), Fitted(Earned));
        return wasValid;
    }

    /// <summary>
    /// Amounts keep their slots: [5, -2] becomes [5, 0, 0, 0, 0, 0], extra slots are cut, and null
    /// gives zeros.
    /// </summary>
    private static int[] Fitted(int[]? amounts) =>
        [.. Enumerable.Range(0, Slots).Select(slot => Math.Max(0, amounts?.ElementAtOrDefault(slot) ?? 0))];

    private static int Saturated(long amount) => (int)Math.Clamp(amount, 0, int.MaxValue);

    private bool HasSlot(CurrencyType type) => (int)type < Values.Length;

    /// <summary>
    /// Callers check the slot first. Spending 4 of 10 leaves 6, adds 4 to the spent total and
    /// reports 6 and 10. The long sign widens the sum before it is clamped.
    /// </summary>
    private int Book(Money money, int[] totals, long sign)
    {
        var slot = (int)money.Type;
        var oldValue = Values[slot];
        var newValue = Values[slot] = Saturated(oldValue + sign * money.Amount);
        totals[slot] = Saturated((long)totals[slot] + money.Amount);
        OnCurrencyValueChanged?.Invoke(money.Type, newValue, oldValue);
        return newValue;
    }
}
