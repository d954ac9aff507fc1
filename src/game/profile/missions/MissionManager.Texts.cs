/*
 * Builds the sentence that describes a mission to the player. LocalizeString fills the mission's
 * text with a target name and an amount. TargetName finds that name in the item or creature
 * catalogue, or, for games and general targets, through RetrieveLocalizedValue, which maps a key
 * of the dictionary to a localization key and that to text. Null and empty differ on the way: null
 * means the catalogue lacks the target and cancels the sentence, while an empty name is still
 * formatted.
 */
using System.Globalization;

namespace Tamsel.Missions;

public sealed partial class MissionManager
{
    /// <summary>
    /// Keys for Decorate and Grow missions without a target, which no enum member supplies.
    /// </summary>
    private const string AnyItem = nameof(AnyItem);
    private const string AnyPlant = nameof(AnyPlant);

    // What a mission calls its target. Those that are missing or empty cannot be one.
    private static readonly Dictionary<string, string> LocalizationDictionary = new()
    {
        [nameof(CreatureSpecies.Dog)] = "STRING_CREATURE_TYPE_CANINE_MISSION",
        [nameof(CreatureSpecies.All)] = "STRING_CREATURE_TYPE_ANY_MISSION",
        [nameof(CreatureSpecies.Child)] = "STRING_CREATURE_TYPE_TAMSELCREW_MISSION",
        [nameof(CreatureSpecies.Elf)] = "STRING_CREATURE_TYPE_ELF_MISSION",
        [nameof(CreatureSpecies.Troll)] = "STRING_CREATURE_TYPE_TROLL_MISSION",
        [nameof(CreatureSpecies.Legendary)] = "STRING_CREATURE_TYPE_LEGENDARY_MISSION",
        [nameof(CreatureSpecies.Nisse)] = "STRING_CREATURE_TYPE_NISSE_MISSION",
        [nameof(CreatureSpecies.Vittra)] = "STRING_CREATURE_TYPE_VITTRA_MISSION",
        [nameof(CreatureSpecies.Pirrel)] = "STRING_CREATURE_TYPE_PIRREL_MISSION",
        [nameof(CreatureSpecies.Bird)] = "",
        [nameof(CreatureSpecies.Fox)] = "STRING_CREATURE_TYPE_FOX_MISSION",
        [nameof(GameType.Cards)] = "",
        [nameof(GameType.Fuss)] = "STRING_INTERACTION_TYPE_FUSS_MISSION",
        [nameof(GameType.Gift)] = "",
        [nameof(GameType.Picnic)] = "STRING_INTERACTION_TYPE_PICNIC_MISSION",
        [nameof(GameType.Quiz)] = "STRING_INTERACTION_TYPE_TALK_MISSION",
        [nameof(GameType.Talk)] = "STRING_INTERACTION_TYPE_TALK_MISSION",
        [nameof(GameType.None)] = "",
        [AnyItem] = "STRING_ITEM_ANY_MISSION",
        [AnyPlant] = "STRING_PLANT_ANY_MISSION",
    };

    /// <summary>The mission as the player reads it; null when its target is in no catalogue.</summary>
    public static string? LocalizeString(Mission mission)
    {
        // A Befriend goal of 50 reads "50%", a Visit goal of 3 reads "3". The invariant culture
        // keeps the decimal sign the same on every device.
        var amount = mission.Value.ToString(CultureInfo.InvariantCulture)
            + (mission.Type == MissionType.Befriend ? "%" : "");
        // The mission's text takes the target as {0} and the amount as {1}.
        return TargetName(mission) is { } target
            ? string.Format(CultureInfo.InvariantCulture, mission.Text, target, amount)
            : null;
    }

    /// <summary>
    /// Either lookup can miss; each miss is logged with the key that failed and gives an empty
    /// text, never null, so LocalizeString still returns a sentence.
    /// </summary>
    public static string RetrieveLocalizedValue(string dictionaryKey)
    {
        if (!LocalizationDictionary.TryGetValue(dictionaryKey, out var key))
        {
            Log.Error(Tag, "Key {0} not found in localization dictionary", dictionaryKey);
            return "";
        }

        if (!LocalizationManager.GetString(key, out var text))
        {
            Log.Error(Tag, "Key {0} not found in localization data", key);
            return "";
        }

        return text;
    }

    /// <summary>
    /// The arms for a missing target must stay ahead of those with var, which match null too.
    /// Creature missions without a target are named after their species, so All leads to the text
    /// for any creature.
    /// </summary>
    private static string? TargetName(Mission mission) => (mission.Type, mission.Target) switch
    {
        (MissionType.Interact, null or "") => "",
        (MissionType.Interact, var game) => RetrieveLocalizedValue(game),
        (MissionType.Decorate, null or "") => RetrieveLocalizedValue(AnyItem),
        (MissionType.Grow, null or "") => RetrieveLocalizedValue(AnyPlant),
        (MissionType.Decorate or MissionType.Grow, var item) => App.DataManager.ItemInfoList.Find(item)?.Name,
        (MissionType.Visit or MissionType.Photo or MissionType.Meet or MissionType.Befriend, null or "") =>
            RetrieveLocalizedValue(mission.CreatureSpecies.ToString()),
        (MissionType.Visit or MissionType.Photo or MissionType.Meet or MissionType.Befriend, var creature) =>
            App.DataManager.CreatureInfoList.Find(creature)?.Name,
        _ => "",
    };
}
