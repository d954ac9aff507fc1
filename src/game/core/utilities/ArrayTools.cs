/*
 * Finds the first list entry with a given id or position, and shuffles arrays in place.
 * GetRandomNumbers builds an ordered array and passes it to Shuffle with the caller's generator.
 */
namespace Tamsel;

public static class ArrayTools
{
    /// <summary>
    /// A null array and a missing target both give -1.
    /// </summary>
    public static int GetIndex<T>(T[]? array, T target) => array is null ? -1 : Array.IndexOf(array, target);

    public static CollectionItem? Find(this List<CollectionItem> collection, string creatureId) =>
        collection.Find(entry => entry.CreatureId == creatureId);

    public static LocationArrangement? Find(this List<LocationArrangement> arrangements, LocationId locationId) =>
        arrangements.Find(arrangement => arrangement.LocationId == locationId);

    /// <summary>What stands on the hot spot with that index.</summary>
    public static T? Find<T>(this List<T> placements, int position)
        where T : LocationArrangement.BaseItem => placements.Find(placement => placement.Position == position);

    public static Achievement? Find(this IEnumerable<Achievement> achievements, AchievementId id) =>
        achievements.FirstOrDefault(achievement => achievement.Id == id);

    /// <summary>A generator with the same seed gives the same order, which saved games rely on.</summary>
    public static void Shuffle<T>(T[] array, Random? random = null)
    {
        random ??= Dice.NewGenerator();
        // Each round swaps a random one of the first count items into the last of those places.
        // Three items draw Next(3), then Next(2); other draws would change the order a seed gives.
        for (var count = array.Length; count > 1; count--)
        {
            var other = random.Next(count);
            (array[count - 1], array[other]) = (array[other], array[count - 1]);
        }
    }

    /// <summary>The numbers below the length, shuffled.</summary>
    public static int[] GetRandomNumbers(int length, Random? random)
    {
        int[] numbers = [.. Enumerable.Range(0, length)];
        Shuffle(numbers, random);
        return numbers;
    }

    /// <summary>
    /// Always a new array; a 2 by 3 array comes out as 6 items, row by row.
    /// </summary>
    public static T[] Convert<T>(Array array) => [.. array.Cast<T>()];
}
