namespace Tamsel.Platform;

/// <summary>Lines the children up from left to right.</summary>
public sealed class Row(float gap = 0) : LinearLayout(X, gap);
