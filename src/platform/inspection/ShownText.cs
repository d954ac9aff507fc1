namespace Tamsel.Platform;

/// <summary>The words of a label on screen, and whether they all lie inside it.</summary>
public readonly record struct ShownText(string Text, bool Fits);
