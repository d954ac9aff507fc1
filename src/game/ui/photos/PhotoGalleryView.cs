namespace Tamsel.UserInterface;

/// <summary>A creature's photos on one sheet, four by four, newest first, with a star on the favourite.</summary>
public sealed class PhotoGalleryView : View
{
    public const int MaxPhotos = CollectionItem.MaxPhotos;

    private const string Tag = "Photo Gallery";
    private const float FrameSize = 196;

    private readonly SlideUi _slideUi;
    private readonly Label _title = Labels.Caption();
    private readonly Label _hint = Labels.Small();
    private readonly SceneObject _favoriteMarker;
    private readonly CreatureImage[] _photoFrames = new CreatureImage[MaxPhotos];
    private readonly SceneObject[] _frames = new SceneObject[MaxPhotos];
    private readonly Action?[] _select = new Action?[MaxPhotos];

    public PhotoGalleryView()
        : base(SortingOrders.Window)
    {
        var grid = new Grid(4, new Vector2(FrameSize), new Vector2(20)).Sized(4 * FrameSize + 60, 4 * FrameSize + 60);
        for (var k = 0; k < MaxPhotos; k++)
        {
            _photoFrames[k] = new CreatureImage().Named($"Photo {k + 1}");
            _frames[k] = new PaperShape(Palette.Sand, cornerRadius: 18) { Lip = 6 }.Sized(FrameSize, FrameSize)
                .Holding(_photoFrames[k].Filling(new Insets(12))).Owner;
            var index = k;
            _photoFrames[k].Button.OnClick += () => _select[index]?.Invoke();
            grid.Holding(_frames[k]);
        }

        _favoriteMarker = Icons.Image(Icons.Star, 72).Colored(Palette.Marigold).Named("Favourite")
            .Anchored(Anchors.TopRight).Owner;
        var window = Panels.Titled(_title, width: 960, gap: 24).Named("Gallery").At(0, 40)
            .Holding(grid, _hint, Buttons.Close());
        _slideUi = new SlideUi(window);
        this.With(_slideUi).Holding(window, _favoriteMarker);
    }

    /// <summary>Answers a click on a photo with the creature and the photo's id.</summary>
    public delegate void PhotoSelectHandler(CollectionItem collectionItem, int photoId);

    /// <summary>The ids on show, from the first frame on.</summary>
    public IReadOnlyList<int> ShownIds => [.. _photoFrames.Take(_frames.Count(frame => frame.Active)).Select(frame => frame.PhotoId)];

    /// <summary>Where the star stands, or none when no frame has the favourite.</summary>
    public int? FavoriteFrame => _favoriteMarker.Active ? Array.FindIndex(_frames, frame => frame == _favoriteMarker.Parent) : null;

    /// <summary>
    /// The first 16 ids only: while a 17th photo waits to be kept or thrown away, it is not one to choose.
    /// </summary>
    public void SetImages(CollectionItem collectionItem, PhotoSelectHandler selectHandler)
    {
        _favoriteMarker.Active = false;
        _favoriteMarker.SetParent(Owner);
        var ids = collectionItem.ScreenshotIds;
        var n = Math.Min(MaxPhotos, ids.Count);
        Log.Debug(Tag, "Loading {1} photos for {0}: {2}", collectionItem.CreatureId, ids.Count, string.Join(", ", ids));
        _title.Text = App.DataManager.CreatureInfoList.Find(collectionItem.CreatureId)?.Name.ToUpperInvariant() ?? "";
        for (var k = 0; k < MaxPhotos; k++)
        {
            _frames[k].Active = k < n;
            if (k >= n)
            {
                _select[k] = null;
                _photoFrames[k].ClearImage();
                continue;
            }

            var id = ids[n - 1 - k];
            var frame = _photoFrames[k];
            frame.SetImage(collectionItem.CreatureId, id);
            _select[k] = () => selectHandler(collectionItem, id);
            if (id == collectionItem.FavoriteScreenshot)
            {
                _favoriteMarker.SetParent(_frames[k]);
                _favoriteMarker.Transform.Scale = Vector2.One;
                _favoriteMarker.Transform.Position = new Vector2(16, 16);
                _favoriteMarker.Active = true;
            }
        }
    }

    /// <summary>Says what a click on a photo does here.</summary>
    public string HintKey { set => _hint.Text = LocalizationManager.Text(value); }

    public void Show(SlideUi.Side side) => _slideUi.SlideIn(false, side, false);

    public void Hide(SlideUi.Side side) => _slideUi.SlideOut(true, side);
}
