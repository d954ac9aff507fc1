/*
 * Works out payments from a range of acorns or gold acorns. Visits and games go through Draw,
 * which places the bond within the range and multiplies by luck and the calendar bonus. Missed
 * creatures pay a fixed share, and tasks go by the player's level instead of the bond.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data;

/// <summary>What a creature pays. The "xp" of these rules is the player's bond with it, from 0 to 100.</summary>
public sealed class Reward
{
    private const float MissedShare = 0.5f;

    [JsonPropertyName("acorn_max")]
    public int AcornsMax { get; set; }

    [JsonPropertyName("acorn_min")]
    public int AcornsMin { get; set; }

    [JsonPropertyName("gold_acorn_max")]
    public int GoldAcornsMax { get; set; }

    [JsonPropertyName("gold_acorn_min")]
    public int GoldAcornsMin { get; set; }

    [JsonPropertyName("gold_chance")]
    public float GoldRewardChance { get; set; }

    /// <summary>
    /// Bond 0 gives min and 100 gives max, before the multiplier. For 10 to 30 at bond 50 and a
    /// multiplier of 1.5, that is 20 * 1.5 = 30. Fractions are dropped last.
    /// </summary>
    public static int GetAcornCount(int max, int min, float xp, float multiplier) =>
        (int)MathF.Floor(((max - min) / 100f * xp + min) * multiplier);

    /// <summary>Grows in whole steps with the player's level, and is rounded to a multiple of five.</summary>
    public static int GetAcornCount(int max, int min, int maxPlayerLevel, int currentPlayerLevel)
    {
        // The whole-number division comes first: from 10 to 50 over 15 levels the step is 2, so
        // level 4 gives 18. A range smaller than the number of levels has a step of 0 and stays at
        // min. maxPlayerLevel must not be 0.
        var amount = min + (max - min) / maxPlayerLevel * currentPlayerLevel;
        var lastDigit = amount % 10;
        // 12 becomes 10, 13 and 17 become 15, and 18 becomes 20.
        return amount - lastDigit + lastDigit switch { <= 2 => 0, <= 7 => 5, _ => 10 };
    }

    /// <summary>
    /// The bonus is added to 1, so 0.5 pays half as much again. No creature, no bonus today or
    /// another species gives 1.
    /// </summary>
    public static float GetCalendarMultiplier(CreatureData? creature) =>
        creature is not null
        && CalendarTools.Find(App.DataManager.CalendarData.Bonuses, TimeManager.GetWeekday()) is { } bonus
        && bonus.CreatureSpecies == creature.Species
            ? 1 + bonus.RewardBonus
            : 1;

    /// <summary>
    /// Gold can come only after the main onboarding, and until then no dice are thrown for it.
    /// </summary>
    public Money GetVisitationReward(float xp, CreatureData? creature) =>
        Draw(gold: OnboardingService.IsMainComplete && Dice.Value < GoldRewardChance, xp, creature);

    public Money GetGameReward(float xp, CreatureData? creature) => Draw(gold: false, xp, creature);

    /// <summary>
    /// Acorns only, with neither luck nor calendar bonus.
    /// </summary>
    public Money GetMissedCreatureReward(float xp) =>
        new(CurrencyType.Acorn, GetAcornCount(AcornsMax, AcornsMin, xp, MissedShare));

    public Money GetTaskReward(int maxPlayerLevel, int currentPlayerLevel)
    {
        var (type, max, min) = Range(gold: Dice.Value < GoldRewardChance);
        return new(type, GetAcornCount(max, min, maxPlayerLevel, currentPlayerLevel));
    }

    private Money Draw(bool gold, float xp, CreatureData? creature)
    {
        var (type, max, min) = Range(gold);
        // Luck lies between 1 and 2, so a payment can go above the range's max.
        return new(type, GetAcornCount(max, min, xp, Dice.Range(1f, 2f) * GetCalendarMultiplier(creature)));
    }

    private (CurrencyType Type, int Max, int Min) Range(bool gold) =>
        gold ? (CurrencyType.GoldAcorn, GoldAcornsMax, GoldAcornsMin) : (CurrencyType.Acorn, AcornsMax, AcornsMin);
}
