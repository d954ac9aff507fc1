/*
 * Counts meetings with creatures from the profile's collection. The totals add up TimesMet, while
 * the unique counts take each entry met at least once as one, so a creature that only visited adds
 * nothing.
 */
namespace Tamsel.PlayerProfile;

public static partial class ProfileTools
{
    public static int GetCreaturesMet(Profile profile) => Meetings(profile.Collection);

    public static int GetTotalCreaturesMet(Profile profile) => GetCreaturesMet(profile);

    public static int GetUniqueCreaturesMet(Profile profile) => profile.Collection.Count(entry => entry.TimesMet > 0);

    public static int GetSpecificCreaturesMet(Profile profile, CreatureType creatureType) =>
        Meetings(MetOfType(profile, creatureType));

    public static int GetSpecificUniqueCreaturesMet(Profile profile, CreatureType creatureType) =>
        MetOfType(profile, creatureType).Count();

    /// <summary>
    /// Sums as long and clamps: two entries of 2,000,000,000 give 2,147,483,647 instead of an
    /// overflow.
    /// </summary>
    private static int Meetings(IEnumerable<CollectionItem> entries) =>
        int.CreateSaturating(entries.Sum(entry => (long)entry.TimesMet));

    /// <summary>
    /// Entries without creature data match no type.
    /// </summary>
    private static IEnumerable<CollectionItem> MetOfType(Profile profile, CreatureType creatureType) =>
        profile.Collection.Where(entry => entry.TimesMet > 0 && entry.GetCreatureData()?.CreatureType == creatureType);
}
