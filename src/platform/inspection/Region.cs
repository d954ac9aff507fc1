namespace Tamsel.Platform;

/// <summary>A rectangle of the screen with others cut out of it.</summary>
internal sealed class Region
{
    private const int GridSide = 15;

    // Fractions of a rectangle, from its middle outwards.
    private static readonly Vector2[] Grid =
    [
        .. Enumerable.Range(0, GridSide * GridSide)
            .Select(index => new Vector2(index % GridSide + 0.5f, index / GridSide + 0.5f) / GridSide)
            .OrderBy(fractions => Vector2.DistanceSquared(fractions, new Vector2(0.5f))),
    ];

    private readonly List<Rect> _pieces = [];

    public bool IsEmpty => _pieces.Count == 0;

    public void Reset(Rect area)
    {
        _pieces.Clear();
        Keep(area);
    }

    public void Subtract(Rect cover)
    {
        for (var i = _pieces.Count - 1; i >= 0; i--)
        {
            var piece = _pieces[i];
            if (piece.Intersect(cover) is { IsEmpty: false } hole)
            {
                _pieces.RemoveAt(i);
                Keep(Rect.Between(piece.Min, piece.Max with { Y = hole.Min.Y }));
                Keep(Rect.Between(piece.Min with { Y = hole.Max.Y }, piece.Max));
                Keep(Rect.Between(hole.Min with { X = piece.Min.X }, hole.Max with { X = hole.Min.X }));
                Keep(Rect.Between(hole.Min with { X = hole.Max.X }, hole.Max with { X = piece.Max.X }));
            }
        }
    }

    /// <summary>A whole pixel that passes the test: if possible, the middle of the roomiest piece.</summary>
    public Vector2? Find(Predicate<Vector2> test)
    {
        _pieces.Sort(static (a, b) => MathF.Min(b.Width, b.Height).CompareTo(MathF.Min(a.Width, a.Height)));
        foreach (var piece in _pieces)
        {
            foreach (var fractions in Grid)
            {
                var point = Vector2.Round(piece.PointAt(fractions));
                if (test(point))
                {
                    return point;
                }
            }
        }

        return null;
    }

    // Rounding leaves slivers between edges that are meant to meet, and nobody can tap those.
    private void Keep(Rect piece)
    {
        if (piece is { Width: >= 1, Height: >= 1 })
        {
            _pieces.Add(piece);
        }
    }
}
