namespace Tamsel.Desktop;

/// <summary>
/// A notification as the bus knows it. The server's unique name is part of it, because any program can send a signal
/// with that number, and a restarted server hands the number out again.
/// </summary>
internal readonly record struct Receipt(string? Server, uint Number);
