using System.Text.Json.Serialization;

namespace Tamsel.Data;

/// <summary>The species that comes more readily, and pays better, on one day of the week.</summary>
public sealed class CalendarBonus()
{
    public CalendarBonus(Weekday day, CreatureSpecies creatureSpecies, float visitBonus, float rewardBonus)
        : this() => (Day, CreatureSpecies, VisitBonus, RewardBonus) = (day, creatureSpecies, visitBonus, rewardBonus);

    [JsonPropertyName("type")]
    public CreatureSpecies CreatureSpecies { get; set; }

    [JsonPropertyName("day")]
    public Weekday Day { get; set; }

    [JsonPropertyName("reward")]
    public float RewardBonus { get; set; }

    [JsonPropertyName("visit")]
    public float VisitBonus { get; set; }
}
