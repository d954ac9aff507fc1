namespace Tamsel.Locations;

/// <summary>Where a hot spot is. The file's points are in the art's pixels; the positions are in the world.</summary>
/// <param name="At">The foot of the item.</param>
/// <param name="Visitor">The feet of a visiting creature; unless given, beside the item.</param>
/// <param name="Decorations">Where a visitor puts what it brings; unless given, around its own place.</param>
public sealed record Spot(Vector2 At, Vector2? Visitor = null, Vector2[]? Decorations = null)
{
    private static readonly Vector2 Beside = new(200, 16);
    private static readonly Vector2[] Around = [new(-50, -40), new(80, -24), new(10, 30)];

    public Vector2 Position => At.InWorld();

    public Vector2 VisitorPosition => VisitorPoint.InWorld();

    public IReadOnlyList<Vector2> DecorationPositions =>
        [.. (Decorations ?? Around.Select(offset => VisitorPoint + Inwards(offset))).Select(ArtPoints.InWorld)];

    private Vector2 VisitorPoint => Visitor ?? At + Inwards(Beside);

    // Towards the middle of the page, so that a spot near the edge keeps its visitor on screen.
    private Vector2 Inwards(Vector2 offset) =>
        Position.X > LocationPages.Center(LocationPages.Nearest(Position)).X ? offset with { X = -offset.X } : offset;
}
