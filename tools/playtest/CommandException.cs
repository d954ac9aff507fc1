namespace Tamsel.Playtest;

/// <summary>A command cannot be carried out. The message becomes the answer's error.</summary>
internal sealed class CommandException(string message) : Exception(message);
