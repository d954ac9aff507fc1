/*
 * The calendar document: weekday bonuses, daily rewards and holiday ranges, all three required
 * when it is read.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data;

public sealed class CalendarData : IDataDocument
{
    [JsonPropertyName("bonuses"), JsonRequired]
    public CalendarBonus[] Bonuses { get; set; } = [];

    [JsonPropertyName("rewards"), JsonRequired]
    public DailyReward[] Rewards { get; set; } = [];

    [JsonPropertyName("holidays"), JsonRequired]
    public HolidayRange?[] Holidays { get; set; } = [];

    /// <summary>
    /// Holidays is not checked, because its entries may be null and its readers must allow for
    /// that.
    /// </summary>
    public bool IsWhole => IDataDocument.HasNoGaps(Bonuses, Rewards);
}
