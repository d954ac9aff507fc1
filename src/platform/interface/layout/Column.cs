namespace Tamsel.Platform;

/// <summary>Stacks the children from top to bottom.</summary>
public sealed class Column(float gap = 0) : LinearLayout(Y, gap);
