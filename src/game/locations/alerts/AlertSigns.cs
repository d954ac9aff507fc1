namespace Tamsel.Locations;

/// <summary>The signs of the alerts over the world, which all stand on the tip of a bubble's tail.</summary>
internal static class AlertSigns
{
    public static Sprite Of(string id) => Content.Sprite($"scenes/alerts.svg#{id}");

    public const string BubbleName = "bubble";

    /// <summary>A bubble with that sign in it.</summary>
    public static SceneObject Bubble(string sign) => new SceneObject(sign).Holding(Picture(BubbleName), Picture(sign));

    public static SpriteRenderer Picture(string id) => new SpriteRenderer(Of(id)).Named(id);
}
