namespace Tamsel.Platform;

/// <summary>Pairs of bones and slots: "wing-*" stands for "wing-r" and its mirror image "wing-l".</summary>
internal static class Sides
{
    public static readonly Vector2 Mirror = new(-1, 1);

    public static string[] Expand(string name) => name.EndsWith("-*", StringComparison.Ordinal)
        ? [name[..^1] + "l", name[..^1] + "r"]
        : [name];

    public static bool IsLeft(string name) => name.EndsWith("-l", StringComparison.Ordinal);

    /// <summary>The twin of a left name; null for any other.</summary>
    public static string? RightOf(string name) => IsLeft(name) ? name[..^1] + "r" : null;

    /// <summary>The one of a pair that is on the same side as the other thing.</summary>
    public static string Beside(string name, string other) => Expand(name)[IsLeft(other) ? 0 : ^1];
}
