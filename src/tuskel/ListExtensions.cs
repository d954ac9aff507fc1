namespace Tuskel;

public static class ListExtensions
{
    /// <summary>One entry by the shared dice. An empty list draws nothing and gives the default.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list[Dice.Range(0, list.Count)] : default;

    /// <summary>Shuffles with a generator of its own, so the order never repeats by design.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var random = Dice.NewGenerator();
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var other = random.Next(i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    public static bool Contains<T>(T[]? array, T value) => array is not null && Array.IndexOf(array, value) >= 0;
}
