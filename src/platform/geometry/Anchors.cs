namespace Tamsel.Platform;

/// <summary>
/// Where an object holds on to its parent's rectangle, in fractions of it from the lower left. Anchors that lie apart
/// stretch the object between them.
/// </summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public static readonly Anchors TopLeft = At(0, 1);
    public static readonly Anchors Top = At(0.5f, 1);
    public static readonly Anchors TopRight = At(1, 1);
    public static readonly Anchors Left = At(0, 0.5f);
    public static readonly Anchors Center = At(0.5f, 0.5f);
    public static readonly Anchors Right = At(1, 0.5f);
    public static readonly Anchors BottomLeft = At(0, 0);
    public static readonly Anchors Bottom = At(0.5f, 0);
    public static readonly Anchors BottomRight = At(1, 0);
    public static readonly Anchors TopEdge = new(Vector2.UnitY, Vector2.One);
    public static readonly Anchors BottomEdge = new(Vector2.Zero, Vector2.UnitX);
    public static readonly Anchors LeftEdge = new(Vector2.Zero, Vector2.UnitY);
    public static readonly Anchors RightEdge = new(Vector2.UnitX, Vector2.One);
    public static readonly Anchors Fill = new(Vector2.Zero, Vector2.One);

    public Vector2 Middle => (Min + Max) / 2;

    public static Anchors At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
