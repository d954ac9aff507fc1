using System.Text.Json.Serialization;

namespace Tamsel.DragonCards.Data;

/// <summary>What each rung of the ladder pays, and what a second try at it costs.</summary>
public sealed record PrizeList
{
    public const string Path = "cardbattle/prizes.json";

    // The first rung.
    public int MinRound1 { get; init; }

    /// <summary>Never paid itself: the prize stays below it.</summary>
    public int MaxRound1 { get; init; }

    public CurrencyType TypeRound1 { get; init; }

    public int RetryCost1 { get; init; }

    public CurrencyType RetryCurrency1 { get; init; }

    /// <summary>Whether a retry may be had for watching an advert.</summary>
    public bool AllowAd1 { get; init; }

    // The second rung.
    public int MinRound2 { get; init; }

    public int MaxRound2 { get; init; }

    public CurrencyType TypeRound2 { get; init; }

    public int RetryCost2 { get; init; }

    public CurrencyType RetryCurrency2 { get; init; }

    public bool AllowAd2 { get; init; }

    // The third rung, which pays a thing from the catalogue.
    [JsonPropertyName("prizes")]
    public string[] PrizeIds { get; init; } = [];

    [JsonIgnore]
    public ItemInfo[] Prizes { get; init; } = [];

    public int RetryCost3 { get; init; }

    public CurrencyType RetryCurrency3 { get; init; }

    public bool AllowAd3 { get; init; }

    /// <summary>The list as it ships, its prizes found in the item catalogue.</summary>
    /// <exception cref="ContentException">It is damaged, its prize pool is empty, or a prize is no known item.</exception>
    public static PrizeList Load()
    {
        var file = Content.Data(Path, PrizeJson.Forms.PrizeList);
        if (file.PrizeIds.Length == 0)
        {
            throw new ContentException(Path, "The third round has no prizes.");
        }

        var items = App.DataManager.ItemInfoList;
        return file with
        {
            Prizes = [.. file.PrizeIds.Select(id => items.FirstOrDefault(item => item.Id == id)
                ?? throw new ContentException(Path, $"The prize \"{id}\" is no item."))],
        };
    }

    /// <summary>
    /// The prize of a rung in this run. It comes from the saved seed, which the shared dice are set to, so the same
    /// run always shows and pays the same prizes; whatever draws from the dice next carries on from there.
    /// </summary>
    /// <param name="item">The thing that the third rung pays; nothing on the others.</param>
    /// <returns>The money that the first two rungs pay; nothing on the third.</returns>
    public Money GetReward(int round, out ItemInfo? item)
    {
        var profile = App.LoadedProfile;
        var seed = unchecked(round + (profile?.DragonCards.Seed ?? 0));
        Dice.Reseed(seed);
        item = null;
        switch (round)
        {
            case 1:
                return new(TypeRound2, Dice.Range(MinRound2, MaxRound2));
            case 2:
                item = GetPrize(Prizes, seed, profile);
                return Money.Zero;
            default:
                return new(TypeRound1, Dice.Range(MinRound1, MaxRound1));
        }
    }

    /// <summary>The price of another try at a rung, and whether an advert may pay it instead.</summary>
    public Money GetRetryCost(int round, out bool allowAd)
    {
        (var price, allowAd) = round switch
        {
            0 => (new Money(RetryCurrency1, RetryCost1), AllowAd1),
            1 => (new Money(RetryCurrency2, RetryCost2), AllowAd2),
            _ => (new Money(RetryCurrency3, RetryCost3), AllowAd3),
        };
        return price;
    }

    /// <summary>
    /// One of the prizes, in an order that the seed decides, preferring what the player has fewest of. Without a
    /// profile, simply the first in that order.
    /// </summary>
    public static ItemInfo? GetPrize(ItemInfo[] prizes, int seed, Profile? profile)
    {
        ItemInfo[] order = [.. prizes];
        ArrayTools.Shuffle(order, new Random(unchecked(seed + 2)));
        if (profile is null)
        {
            return order.FirstOrDefault();
        }

        ItemInfo? fewest = null;
        var least = int.MaxValue;
        foreach (var prize in order)
        {
            var count = InventoryTools.GetCount(profile.Inventory, prize.Id);
            if (count < least)
            {
                (fewest, least) = (prize, count);
            }
        }

        return fewest;
    }
}

[JsonSerializable(typeof(PrizeList))]
internal sealed partial class PrizeJson : JsonSerializerContext
{
    public static PrizeJson Forms { get; } = new(Json.Authored());
}
