namespace Tamsel.Desktop;

/// <summary>Ends the run with one sentence for the player.</summary>
internal sealed class CannotRunException(string sentence) : Exception(sentence);
