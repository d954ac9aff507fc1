namespace Tamsel.Platform;

/// <summary>
/// The words of a label on screen, whether they all lie inside it, and the characters that no font here can show.
/// </summary>
public readonly record struct ShownText(string Text, bool Fits, string Missing = "");
