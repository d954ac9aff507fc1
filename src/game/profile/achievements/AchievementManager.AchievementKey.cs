namespace Tamsel.Achievements;

public sealed partial class AchievementManager
{
    /// <summary>What the achievements service calls one achievement's three levels.</summary>
    /// <param name="AppleKey">The achievement's own name.</param>
    /// <param name="AndroidKeys">The service's identifiers of levels 1, 2 and 3.</param>
    public readonly record struct AchievementKey(AchievementId Id, string AppleKey, string[] AndroidKeys);
}
