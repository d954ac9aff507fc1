namespace Tamsel.Preview;

/// <summary>One picture on the sheet.</summary>
/// <param name="View">The rectangle of the subject's own units that is shown.</param>
/// <param name="LongerSide">The pixels that the view's longer side takes up.</param>
internal sealed record Cell(Renderer Subject, Rect View, int LongerSide, string Caption)
{
    private const float Padding = 8;
    private const float CaptionHeight = 22;
    private const float NarrowestCaption = 110;

    private static readonly Insets Margin = new(Padding, Padding, Padding, Padding + CaptionHeight);

    /// <summary>In pixels, with its padding and caption.</summary>
    public Vector2 Size => Vector2.Round(Vector2.Max(View.Size * Zoom, new(NarrowestCaption, 0)) + Margin.Total);

    private float Zoom => LongerSide / MathF.Max(View.Width, View.Height);

    /// <summary>Puts it into the scene, where a unit is a pixel of the sheet.</summary>
    public void Place(Vector2 lowerLeft, Color ink)
    {
        const float PerUnit = Sprite.DefaultPixelsPerUnit;
        var picture = new Rect(lowerLeft, Size).Inset(Margin);
        Scenes.Add(Subject.Scaled(Zoom).At(picture.Center - View.Center * Zoom));
        Scenes.Add(new Label(Caption) { Color = ink, FontSize = 15, MinFontSize = 8, Wraps = false }
            .Sized(picture.Width / PerUnit, CaptionHeight / PerUnit)
            .Scaled(PerUnit)
            .At(picture.Center.X, picture.Min.Y - CaptionHeight / 2));
    }
}
