namespace Tamsel.UserInterface;

/// <summary>A rounded piece of paper that fills its rectangle, casts its shadow and stops the pointer.</summary>
public sealed class PaperShape : Renderer
{
    /// <summary>As a corner radius: a pill, or in a square a disc.</summary>
    public const float Round = float.PositiveInfinity;

    private static readonly Vector2 ShadowOffset = new(3, -6);

    private readonly float _cornerRadius;

    public PaperShape(Color color, float cornerRadius = Round) =>
        (Color, _cornerRadius, BlocksPointer) = (color, cornerRadius, true);

    /// <summary>How much of a darker piece shows below it, which makes it look as if it could be pressed.</summary>
    public float Lip { get; init; }

    protected override void Draw(Painter painter)
    {
        var face = Transform.Area;
        var under = face with { Min = face.Min - Vector2.UnitY * Lip };
        var radius = MathF.Min(_cornerRadius, MathF.Min(face.Width, face.Height) / 2);
        painter.Fill(under with { Min = under.Min + ShadowOffset }, Palette.Shadow, radius, Material);
        if (Lip > 0)
        {
            painter.Fill(under, Color.Darker(), radius, Material);
        }

        painter.Fill(face, Color, radius, Material);
    }
}
