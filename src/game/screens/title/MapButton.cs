/*
 * Builds a map button out of a folded cover, a lock and a ribbon with the name, with the cover
 * chosen by the map and the text by the key. The lock is only a picture: ShowLock leaves Enabled
 * alone, so a caller has to set both.
 */
namespace Tamsel.Intro;

/// <summary>A folded map with its name across it.</summary>
public sealed class MapButton : SquishyButton
{
    /// <summary>Of the folded map, compared with its art.</summary>
    public const float CoverScale = 0.62f;

    private readonly PaperShape _lock = new PaperShape(Palette.Ink).Sized(116, 116).At(8, 10).Inactive();

    public MapButton(MapId map, string nameKey)
    {
        ClickSound = UiSound.ButtonPositive;
        var name = Panels.Ribbon(Labels.Caption(nameKey), width: 400).At(0, -150);
        name.BlocksPointer = true;
        this.Named($"{map} Map").Sized(320, 340).Holding(
            new ColorBox(Color.Clear).Filling(),
            new SceneObject("Cover").Scaled(CoverScale).Holding(
                new SpriteRenderer(FoldingMap.Folds), new SpriteRenderer(FoldingMap.Cover(map))),
            _lock.Holding(Icons.Image(Icons.Lock, 68)),
            name);
    }

    public void ShowLock(bool show) => _lock.Owner.Active = show;
}
