namespace Tamsel.Platform;

/// <summary>Where a rectangle lands on the device, which may be turned, mirrored or sheared.</summary>
internal readonly struct Quad
{
    private const float Slack = 0.01f;

    private readonly Vector2 _center;
    private readonly Vector2 _across;
    private readonly Vector2 _down;

    public Quad(Rect area, in Matrix3x2 toDevice)
    {
        _center = Vector2.Transform(area.Center, toDevice);
        _across = new Vector2(toDevice.M11, toDevice.M12) * MathF.Max(area.Width, 0);
        _down = new Vector2(toDevice.M21, toDevice.M22) * -MathF.Max(area.Height, 0);
        Extent = new Vector2(_across.Length(), _down.Length());
    }

    private Quad(Vector2 center, Vector2 across, Vector2 down)
    {
        (_center, _across, _down) = (center, across, down);
        Extent = new Vector2(_across.Length(), _down.Length());
    }

    /// <summary>The lengths of its sides, in device pixels.</summary>
    public Vector2 Extent { get; }

    public bool HasArea => Extent.X > Slack && Extent.Y > Slack && float.IsFinite(Extent.X * Extent.Y);

    public bool IsUpright => MathF.Abs(_across.Y) + MathF.Abs(_down.X) < Slack;

    /// <summary>Longer by that share of its width, on the side where its first column lies.</summary>
    public Quad WidenedAtStart(float share) => new(_center - _across * share / 2, _across * (1 + share), _down);

    /// <summary>Turned over left to right, but still the right way up.</summary>
    public bool IsMirroredAcross => _across.X * _down.Y - _across.Y * _down.X < 0 && _down.Y > 0;

    public Rect Bounds => Rect.Around(_center, Vector2.Abs(_across) + Vector2.Abs(_down));

    /// <summary>Rounded up, so that no gap opens between pictures that touch.</summary>
    public static Vector2 WholePixels(Vector2 size) =>
        Vector2.Max(Vector2.Round(size - new Vector2(Slack), MidpointRounding.ToPositiveInfinity), Vector2.One);

    /// <summary>From the pixels of an image of that size to the device.</summary>
    public Matrix3x2 From(Vector2 image, Pace pace)
    {
        var (across, down) = (_across, _down);
        if (pace != Pace.Changing)
        {
            var size = WholePixels(Extent);
            (across, down) = (new(MathF.CopySign(size.X, across.X), 0), new(0, MathF.CopySign(size.Y, down.Y)));
        }

        var corner = _center - (across + down) / 2;
        if (pace == Pace.Settled)
        {
            // Halves all go the same way, and are common: art has whole pixels and windows show it at half size.
            corner = Vector2.Round(corner + new Vector2(0.5f + Slack), MidpointRounding.ToNegativeInfinity);
        }

        (across, down) = (across / image.X, down / image.Y);
        return new Matrix3x2(across.X, across.Y, down.X, down.Y, corner.X, corner.Y);
    }
}
