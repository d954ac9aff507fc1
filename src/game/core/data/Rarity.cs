/*
 * Grades items and creatures alike; Common is the zero value, which a row without a rarity gets.
 */
namespace Tamsel.Data;

public enum Rarity
{
    Common,
    Uncommon,
    Rare,
    SuperRare,
    Epic,
    Special,
}
