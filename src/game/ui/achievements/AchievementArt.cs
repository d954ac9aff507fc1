namespace Tamsel.UserInterface;

/// <summary>The pictures of the achievements and their medals.</summary>
internal static class AchievementArt
{
    public static Sprite Rays => Named("rays");

    /// <summary>The part of the achievement's name in its texts and pictures: "MEET_ELVES" for <see cref="AchievementId.MeetElves"/>.</summary>
    public static string KeyOf(AchievementId id) =>
        string.Concat(id.ToString().Select((letter, i) => i > 0 && char.IsUpper(letter) ? $"_{letter}" : $"{letter}"))
            .ToUpperInvariant();

    public static Sprite Picture(AchievementId id) => Named(KeyOf(id).ToLowerInvariant().Replace('_', '-'));

    public static Sprite Medal(AchievementButton.MedalStates.State state) =>
        Named($"medal-{state.ToString().ToLowerInvariant()}");

    private static Sprite Named(string id) => Content.Sprite($"ui/achievements.svg#{id}");
}
