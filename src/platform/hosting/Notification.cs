namespace Tamsel.Platform;

/// <summary>A message for a player who is not looking at the game.</summary>
public sealed record Notification(int Id, string Title, string Text)
{
    public IReadOnlyList<NotificationAction> Actions { get; init; } = [];
}
