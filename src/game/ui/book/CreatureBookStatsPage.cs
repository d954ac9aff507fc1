/*
 * Lays out and fills the detail page for a single creature in the player's collection. The
 * constructor builds every fixed part once, and SetItem refills those parts for each creature,
 * joining the player's own record with the game's info and data for the same id. SetItem ends in
 * SetPhotos, which shares the photos out between the big picture and the strip. The memento
 * picture is the one part made anew for each creature, so SetItem must destroy the old one first.
 * The read-only properties report what is on show at the moment.
 */
using System.Globalization;

namespace Tamsel.UserInterface;

/// <summary>
/// One creature's page of the book: its name and rarity, its favourite photo beside a strip of the others, and below,
/// on a card that is blue once they have met, how good friends they are, its visits, its tastes, what it is like and,
/// for a true friend, its memento.
/// </summary>
public sealed class CreatureBookStatsPage : Component
{
    public const float MaxWidth = 1080;
    public const float SheetWidth = 1040;
    public const float SheetHeight = 1440;
    public const int ThumbnailCount = 3;

    private const float PhotoSize = 620;
    private const float ThumbnailSize = 200;
    private const float Margin = 50;

    private readonly Label _creatureName = Labels.Caption();
    private readonly RarityFrame _rarityFrame = new();
    private readonly CreatureImage _photo = new();
    private readonly SquishyButton _photoGalleryButton;
    private readonly Label _noPhotosLabel = Labels.Body("STRING_UI_CREATUREBOOK_NOPHOTOS").Colored(Palette.Bark);
    private readonly CreatureImage[] _thumbnails =
        [.. Enumerable.Range(0, ThumbnailCount).Select(_ => new CreatureImage())];
    private readonly PaperShape _textBackground = new(Palette.Sand, cornerRadius: 44);
    private readonly SceneObject _friendShipContainer;
    private readonly ProgressBarLiner _friendShip = new(Palette.Berry, cornerRadius: 16);
    private readonly Label _firstMet = Labels.Body().Aligned(Anchors.Left);
    private readonly Label _visited = Labels.Body().Aligned(Anchors.Left);
    private readonly Label _description = Labels.Body().Aligned(Anchors.TopLeft);
    private readonly TasteDisplay _tasteDisplay = new(TasteDisplay.StatType.Creature, size: 70);
    /// <summary>
    /// Stays empty until a memento is earned; it lies over the lock in the same keepsake panel.
    /// </summary>
    private readonly SceneObject _mementoAnchor;
    private readonly SceneObject _keepsake;
    private readonly SceneObject _keepsakeLock;
    /// <summary>
    /// Also the mark by which IsMet tells a met creature's card, so it must stay different from the
    /// colour for one not met.
    /// </summary>
    private readonly Color _colorMet = Color.Lerp(Palette.Sky, Palette.Cream, 0.3f);
    private readonly Color _colorNotMet = Color.Lerp(Palette.Sand, Palette.Cream, 0.2f);
    /// <summary>
    /// Owned by this page: SetItem makes it and destroys it, and it is null while no memento is
    /// shown.
    /// </summary>
    private Image? _memento;

    public CreatureBookStatsPage()
    {
        _photoGalleryButton = Buttons.Round(Content.Sprite("ui/footer.svg#camera"), 120).Named("Photos");
        _noPhotosLabel.Alignment = Anchors.Center;
        _description.FontSize = 36;
        _mementoAnchor = new SceneObject("Memento");
        _keepsake = new PaperShape(Palette.Cream.WithAlpha(0.55f)) { BlocksPointer = false }.Owner;
        _keepsakeLock = Icons.Image(Icons.Lock, 90).Colored(Palette.Sand.Darker()).Owner;
        _friendShipContainer = new Row(gap: 18).Sized(620, 60).Anchored(Anchors.TopLeft).At(44, -44)
            .Holding(Icons.Image(Icons.Heart, 60), _friendShip.Sized(0, 32).With(new SpareRoom())).Owner;

        var photoFrame = new PaperShape(Palette.Inlay, cornerRadius: 36).Sized(PhotoSize, PhotoSize)
            .Anchored(Anchors.TopLeft).At(Margin, -130)
            .Holding(
                _photo.Filling(new Insets(14)),
                _noPhotosLabel.Anchored(Anchors.Bottom).Sized(PhotoSize - 80, 120).At(0, 40),
                _rarityFrame.Anchored(Anchors.TopLeft).At(24, -24),
                _photoGalleryButton.Anchored(Anchors.BottomRight).At(20, -20));
        // The gap spreads the thumbnails over the height of the big photo: (620 - 3 * 200) / 2 =
        // 10. The division is by the number of gaps, so ThumbnailCount must be at least 2, and a
        // larger count needs smaller thumbnails.
        var strip = new Column(gap: (PhotoSize - ThumbnailCount * ThumbnailSize) / (ThumbnailCount - 1))
            .Anchored(Anchors.TopRight).Sized(ThumbnailSize, PhotoSize).At(-Margin - 40, -130);
        foreach (var thumbnail in _thumbnails)
        {
            strip.Holding(new PaperShape(Palette.Inlay, cornerRadius: 24).Sized(ThumbnailSize, ThumbnailSize)
                .Holding(thumbnail.Filling(new Insets(10))));
        }

        // The rows are placed by hand, each below the one before. The tastes start 256 down and
        // are 72 high, so they end at 328, and the description's top inset of 356 clears them. The
        // rows end 664 from the left and the keepsake starts at 676, so widening either makes them
        // overlap.
        _textBackground.Anchored(Anchors.Bottom).Sized(SheetWidth - 2 * Margin, 600).At(0, Margin).Holding(
            _friendShipContainer,
            _visited.Anchored(Anchors.TopLeft).Sized(620, 52).At(44, -128),
            _firstMet.Anchored(Anchors.TopLeft).Sized(620, 52).At(44, -190),
            new Row(gap: 24).Anchored(Anchors.TopLeft).Sized(620, 72).At(44, -256).Holding(
                Labels.Body("STRING_UI_CREATUREBOOK_LIKES").Colored(Palette.Bark), _tasteDisplay, new SpareRoom()),
            _description.Filling(new Insets(44, 356, 44, 36)),
            _keepsake.Anchored(Anchors.TopRight).Sized(230, 230).At(-34, -34).Holding(
                _keepsakeLock.Anchored(Anchors.Center).Sized(90, 90),
                _mementoAnchor.Filling()));

        var sheet = new PaperShape(Palette.Cream, cornerRadius: 56) { Lip = 14 }.Anchored(Anchors.Bottom)
            .Sized(SheetWidth, SheetHeight).WholeOnScreen()
            .Holding(
                Panels.Ribbon(_creatureName, 700).Anchored(Anchors.Top).At(0, 46),
                photoFrame,
                strip,
                _textBackground);
        this.Named("Creature Page").Sized(MaxWidth, SheetHeight).Holding(sheet);
    }

    /// <summary>
    /// Nothing on this page listens to it; the owner attaches the action.
    /// </summary>
    public BasicButton PhotoGalleryButton => _photoGalleryButton;

    public CreatureImage Photo => _photo;

    public IReadOnlyList<CreatureImage> Thumbnails => _thumbnails;

    public string CreatureName => _creatureName.Text;

    public string FirstMet => _firstMet.Text;

    public string Visited => _visited.Text;

    public string Description => _description.Text;

    public Color Background => _textBackground.Color;

    public bool ShowsFriendship => _friendShipContainer.Active;

    public float Friendship => _friendShip.GetValue();

    public bool ShowsNoPhotos => _noPhotosLabel.Owner.Active;

    /// <summary>The memento on show, if any.</summary>
    public Sprite? Memento => _memento.IfAlive()?.Sprite;

    /// <summary>
    /// Meant for the value of Background. Exact equality works because SetItem assigns this very
    /// colour and does not mix it again.
    /// </summary>
    public bool IsMet(Color color) => color == _colorMet;

    /// <summary>As wide as it is given, up to the width of the screen it was drawn for. The height stays.</summary>
    public float SetWidth(float width)
    {
        // A width of 900 is kept, while 1200 becomes 1080. The caller gets back the width really
        // used.
        var wide = MathF.Min(width, MaxWidth);
        Transform.Size = Transform.Size with { X = wide };
        return wide;
    }

    /// <summary>
    /// Refills the whole page, so it can be called again for another creature. Info or data may be
    /// missing for an id: the rarity then falls back to common, the name to the id itself, the
    /// tastes to a new Taste and the description to nothing.
    /// </summary>
    public void SetItem(CollectionItem item)
    {
        var info = App.DataManager.CreatureInfoList.Find(item.CreatureId);
        var data = App.DataManager.GetCreatureData(item.CreatureId);
        _textBackground.Color = item.TimesMet > 0 ? _colorMet : _colorNotMet;
        _rarityFrame.SetRarity(data?.Rarity ?? Rarity.Common);

        // Clearing the field as well as destroying the picture matters, because the lock below is
        // switched by whether the field is null.
        _memento?.Owner.Destroy();
        _memento = null;
        // Takes both a full bond and a memento in the creature's info. With a full bond but no
        // memento defined, the lock stays.
        if (item.Bond >= CollectionItem.MaxBond && info?.Memento is { } memento)
        {
            _memento = Icons.Image(memento, 210);
            _mementoAnchor.Add(_memento.Anchored(Anchors.Center));
        }

        // Until then, its place waits for it.
        _keepsakeLock.Active = _memento is null;

        _creatureName.Text = (info?.Name ?? item.CreatureId).ToUpperInvariant();
        // Hidden only when the info asks for it; a creature without info keeps its bar.
        _friendShipContainer.Active = info is not { DisableFriendshipBar: true };
        if (_friendShipContainer.Active)
        {
            // Skipped while the bar is hidden, so Friendship then still gives the value of an
            // earlier creature. Check ShowsFriendship first.
            _friendShip.SetValue(item.Bond / CollectionItem.MaxBond);
        }

        _visited.Text = LocalizationManager.Format("STRING_UI_CREATUREBOOK_TIMESVISITED", item.TimesVisited);
        _tasteDisplay.SetTaste(data?.EffectsModifier ?? new Taste());
        // Goes by meetings, like the card's colour, and not by the visits counted above. At 0 the
        // date and the description are masked, though the name, tastes and photos are still filled
        // in.
        if (item.TimesMet < 1)
        {
            _firstMet.Text = "-";
            _description.Text = "???";
        }
        else
        {
            // The date pattern is itself a localized text, and the culture supplies the language
            // of any month or day names in it.
            _firstMet.Text = LocalizationManager.Format(
                "STRING_UI_CREATUREBOOK_FIRSTMET",
                item.FirstMet.ToString(LocalizationManager.Text("STRING_UI_DATEFORMAT"), Culture()));
            _description.Text = info?.Description ?? "";
        }

        SetPhotos(item);
    }

    /// <summary>
    /// The culture of the language the font is set to. A language code that .NET does not know
    /// gives the invariant culture, so the date is still written.
    /// </summary>
    private static CultureInfo Culture()
    {
        try
        {
            return CultureInfo.GetCultureInfo(Font.Language);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    /// <summary>
    /// Every picture is either set or cleared, so none is left over from the creature shown before.
    /// </summary>
    private void SetPhotos(CollectionItem item)
    {
        var photos = item.ScreenshotIds;
        if (photos.Count > 0)
        {
            _photo.SetImage(item.CreatureId, item.FavoriteScreenshot);
        }
        else
        {
            _photo.ClearImage();
        }

        // The gallery button and the label for no photos are opposites: one photo is enough to
        // swap them.
        _photoGalleryButton.Owner.Active = photos.Count > 0;
        _noPhotosLabel.Owner.Active = photos.Count == 0;

        // With more photos than the strip holds, the favourite is left to the big picture.
        var strip = photos.Count > _thumbnails.Length
            ? photos.Where(id => id != item.FavoriteScreenshot)
            : photos;
        // The strip takes photos in their stored order until its places run out. With 5 photos,
        // favourite included, 4 remain and the first 3 are shown; with 3, all are shown, the
        // favourite among them; with 2, the last place is cleared.
        using var ids = strip.GetEnumerator();
        foreach (var thumbnail in _thumbnails)
        {
            if (ids.MoveNext())
            {
                thumbnail.SetImage(item.CreatureId, ids.Current);
            }
            else
            {
                thumbnail.ClearImage();
            }
        }
    }
}
