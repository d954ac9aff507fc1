namespace Tamsel.UserInterface;

/// <summary>
/// Photo mode over a close-up: a square viewfinder as wide as the screen, black bars above and below it, the
/// shutter and a close button. What lies inside the square is what the photo shows.
/// </summary>
public sealed class PlayAreaCamera : View
{
    private const float BarSeconds = 0.2f;

    private readonly SceneObject _viewFinder;
    private readonly ColorBox _topBar = new ColorBox(Color.Black).Named("Top Bar");
    private readonly ColorBox _bottomBar = new ColorBox(Color.Black).Named("Bottom Bar");
    private readonly ScaleUi _viewFinderScaler;
    private readonly ScaleUi _photoButtonScaler;
    private readonly ScaleUi _closeButtonScaler;
    private SceneCamera? _mainCamera;
    private Routine? _slideBars;

    public PlayAreaCamera()
        : base(SortingOrders.Popup)
    {
        var width = CanvasHelper.Width;
        _viewFinder = new Image(PhotoArt.Named("viewfinder")).Named("View Finder").Sized(width, width).Owner;
        TakePictureButton = new SquishyButton().AsDisc(PhotoArt.Named("shutter"), 200, Palette.Cream, UiSound.ButtonCamera)
            .Named("Shutter");
        var close = Buttons.Close();
        CloseButton = close;
        _viewFinderScaler = new ScaleUi(_viewFinder);
        _photoButtonScaler = new ScaleUi(TakePictureButton);
        _closeButtonScaler = new ScaleUi(close);
        _viewFinder.With(_viewFinderScaler);
        TakePictureButton.With(_photoButtonScaler).Anchored(Anchors.Bottom).At(0, 120);
        close.With(_closeButtonScaler).Anchored(Anchors.TopRight).At(-40, -60);
        _topBar.Anchored(Anchors.TopEdge).Sized(0, 0).Owner.Transform.Pivot = new Vector2(0.5f, 1);
        _bottomBar.Anchored(Anchors.BottomEdge).Sized(0, 0).Owner.Transform.Pivot = new Vector2(0.5f, 0);
        this.Inactive().Holding(_topBar, _bottomBar, _viewFinder, TakePictureButton, close, PhotoCamera);
    }

    public BasicButton TakePictureButton { get; }

    /// <summary>It presses the back key, which leaves photo mode.</summary>
    public BasicButton CloseButton { get; }

    public PhotoCamera PhotoCamera { get; } = new();

    /// <summary>Where the viewfinder stands, in canvas units from the screen's middle.</summary>
    public float ViewFinderY => _viewFinder.Transform.Position.Y;

    public float TopBarHeight => _topBar.Transform.Size.Y;

    public float BottomBarHeight => _bottomBar.Transform.Size.Y;

    public void Initialize(SceneCamera mainCamera) => _mainCamera = mainCamera;

    /// <summary>Puts the viewfinder over the creature at the height of its photo aim, as far as the screen allows.</summary>
    public void SetTarget(Creature? creature)
    {
        var (width, height) = (CanvasHelper.Width, CanvasHelper.Height);
        var y = _viewFinder.Transform.Position.Y;
        if (creature is not null && _mainCamera is not null && UiCamera.Instance is { } ui)
        {
            var bounds = creature.Bounds;
            var aim = bounds.Center
                + new Vector2(0, float.Lerp(-bounds.Height / 2, bounds.Height / 2, creature.PhotoCameraOffset));
            var onCanvas = _viewFinder.Parent!.Transform.PointFromWorld(ui.ScreenToWorld(_mainCamera.WorldToScreen(aim)));
            y = onCanvas.Y;
        }

        y = Math.Clamp(y, width / 2 - height / 2, height / 2 - width / 2);
        _viewFinder.Transform.Position = new Vector2(_viewFinder.Transform.Position.X, y);
        var top = height / 2 - y - width / 2;
        _topBar.Transform.Size = new Vector2(0, top);
        _bottomBar.Transform.Size = new Vector2(0, height - width - top);
    }

    public void Show()
    {
        Owner.Active = true;
        _viewFinderScaler.ScaleIn(false, 0, false);
        _photoButtonScaler.ScaleIn(false, 0.2f, true);
        _closeButtonScaler.ScaleIn(false, 0.4f, true);
        Restart(ref _slideBars, SlideBars(Vector2.One));
    }

    public void Hide()
    {
        PhotoCamera.Cancel();
        _viewFinderScaler.ScaleOut(true, 0);
        _photoButtonScaler.ScaleOut(true, 0);
        _closeButtonScaler.ScaleOut(true, 0);
        if (Owner.IsActiveInScene)
        {
            Restart(ref _slideBars, SlideBars(new Vector2(1, 0)));
        }
    }

    /// <summary>Renders the scene inside the viewfinder into a photo, which keep stores on another thread.</summary>
    public void TakePhoto(Action<Texture> keep, Action<Texture?, string?> callback)
    {
        var camera = PhotoCamera.Camera;
        if (_mainCamera is not null)
        {
            camera.Background = _mainCamera.Background;
        }

        camera.Transform.WorldPosition = GetCameraPosition();
        camera.Size = GetCameraSize();
        PhotoCamera.TakePhoto(keep, callback);
    }

    /// <summary>The middle of the viewfinder, in the world.</summary>
    public Vector2 GetCameraPosition() => _mainCamera is not null && UiCamera.Instance is { } ui
        ? _mainCamera.ScreenToWorld(ui.WorldToScreen(_viewFinder.Transform.WorldPosition))
        : Vector2.Zero;

    /// <summary>Half the height of the world that the viewfinder covers.</summary>
    public float GetCameraSize() => CanvasHelper.Width / CanvasHelper.Height * (_mainCamera?.Size ?? SceneCamera.DefaultSize);

    private IEnumerable<Wait> SlideBars(Vector2 target)
    {
        var start = _topBar.Transform.Scale;
        return Tween.Over(BarSeconds, progress =>
            _topBar.Transform.Scale = _bottomBar.Transform.Scale = Vector2.Lerp(start, target, progress),
            Curves.Glide,
            realTime: true);
    }
}
