using Tamsel.PlayArea.Chat;

namespace Tamsel.PlayArea;

/// <summary>What a play area makes as it needs it: each a recipe for a fresh copy.</summary>
public sealed record PlayAreaPrefabs
{
    public Template<AcornNotice> AcornNotice { get; init; } = new(() => new AcornNotice());

    public Template<SpeechBubble> SpeechBubble { get; init; } = new(() => new SpeechBubble());

    public Template<ChatView> ChatView { get; init; } = new(() => new ChatView());

    public Template<FussEffect> FussEffect { get; init; } = new(() => new FussEffect());

    public Template<RewardBoxView> RewardBoxView { get; init; } = new(() => new RewardBoxView());

    public Template<PlayAreaHandUi> HandUi { get; init; } = new(() => new PlayAreaHandUi());

    public Template<PlayAreaCamera> PhotoCamera { get; init; } = new(() => new PlayAreaCamera());
}
