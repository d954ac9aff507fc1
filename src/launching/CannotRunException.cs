namespace Tamsel.Launching;

/// <summary>The program cannot start or go on. The message is one sentence, meant for whoever ran it.</summary>
public sealed class CannotRunException(string message) : Exception(message);
