namespace Tamsel.Platform;

/// <summary>A button on a notification.</summary>
public sealed record NotificationAction(string Id, string Caption);
