namespace Tamsel.UserInterface.Camera;

/// <summary>Lets a location's camera be dragged or wheeled from page to page. It goes on the camera's object.</summary>
public sealed class CameraScrollHorizontal(SceneCamera camera, LocationId location, PageIndicator? pageIndicator = null)
    : Component, ICamera
{
    /// <summary>How far the view can be pulled beyond the outer pages.</summary>
    public const float Padding = 0.46875f;

    private const float FrameWidth = LocationPages.Spacing;
    private const int LastPage = LocationPages.Count - 1;
    private const float SlowestSlide = 10;
    private const float FlickSeconds = 0.2f;
    private const float VelocityMemory = 10;

    // One spin of the wheel is several notches, and should turn one page.
    private const float WheelRestSeconds = 0.3f;

    // Follows the square of the distance, and holds at the padding.
    private static readonly Curve Edge = new(new Curve.Key(0, 0), new Curve.Key(Padding, Padding, 2, 2));

    private static LocationId? _lastLocation;

    private readonly StateMachine _stateMachine = App.StateMachine;
    private Routine? _animation;
    private float? _dragStart;
    private float _velocity;
    private float _notches;
    private double _wheelRestsUntil;
    private bool _scrollAllowed;

    /// <summary>Kept between scenes, so that the location that was last open opens where it was left.</summary>
    public static int Page { get; private set; }

    public SceneCamera Camera => camera;

    public Action? OnPageChange { get; set; }

    private float X { get => Transform.Position.X; set => Transform.Position = new Vector2(value, 0); }

    public void MoveToPage(int page)
    {
        var (start, target) = (X, Math.Clamp(page, 0, LastPage) * FrameWidth);
        var seconds = Math.Abs(target - start) / Math.Max(SlowestSlide, Math.Abs(_velocity));
        StopAnimation();
        if (seconds > 0)
        {
            _animation = Run(Transform.MoveTo(new Vector2(target, 0), seconds, Curve.EaseOut, realTime: true));
        }

        SetPage(page);
    }

    public void JumpToPage(int page)
    {
        StopAnimation();
        X = Math.Clamp(page, 0, LastPage) * FrameWidth;
        SetPage(page);
    }

    /// <summary>The middle page draws the view from three quarters of the way to either side.</summary>
    public int GetClosestPage(bool useVelocity)
    {
        var center = X + FrameWidth / 2 + (useVelocity ? FlickSeconds * _velocity : 0);
        return (int)MathF.Round(LastPage * Blend.Clamp01(center / (LocationPages.Count * FrameWidth)));
    }

    public void StopAnimation() => _animation?.Stop();

    protected override void OnCreate()
    {
        // A narrow screen shows the usual width, and more height.
        camera.Size = SceneCamera.DefaultSize * Math.Max(1, CanvasHelper.DefaultAspect / camera.Aspect);
        pageIndicator?.SetPageCount(LocationPages.Count);
        JumpToPage(location == _lastLocation ? Page : LocationPages.Middle);
        _lastLocation = location;
    }

    protected override void OnEnable()
    {
        _stateMachine.OnStateChanged += OnStateChanged;
        OnStateChanged(_stateMachine.CurrentState);
    }

    // Before the late updates, in which the far layers follow the camera.
    protected override void OnUpdate()
    {
        if (!_scrollAllowed || App.SystemMenu.IsActive())
        {
            return;
        }

        var isOnScene = !PointerRouter.IsOverInterface();
        if (Input.IsPointerHeld && isOnScene && (_dragStart is not null || Input.WasPointerPressed))
        {
            Drag();
        }
        else if (_dragStart is not null)
        {
            _dragStart = null;
            MoveToPage(GetClosestPage(useVelocity: true));
        }
        else if (Input.Wheel != 0 && isOnScene && Time.RealSinceStart >= _wheelRestsUntil)
        {
            Wheel();
        }
    }

    protected override void OnPause(bool paused) => _dragStart = null;

    protected override void OnDisable()
    {
        _dragStart = null;
        _stateMachine.OnStateChanged -= OnStateChanged;
    }

    /// <summary>
    /// The view can be pulled a little beyond the outer pages. Only the left edge resists: short of the first page the
    /// view lags more and more, and just inside it the view catches up with the finger.
    /// </summary>
    internal static float Resisted(float x)
    {
        x = Math.Clamp(x, -Padding, LastPage * FrameWidth + Padding);
        return x switch
        {
            < 0 => -Edge.Evaluate(-x),
            < Padding => Edge.Evaluate(x),
            _ => x,
        };
    }

    private void Drag()
    {
        var pointer = camera.ScreenToWorld(Input.PointerPosition).X;
        if (_dragStart is null)
        {
            // What is left of the last flick must not turn a page at a mere click.
            (_dragStart, _velocity) = (pointer, 0);
            StopAnimation();
        }

        var x = Resisted(_dragStart.Value - (pointer - X));
        if (Time.RealDelta > 0)
        {
            _velocity = Blend.Clamped(_velocity, (x - X) / Time.RealDelta, VelocityMemory * Time.RealDelta);
        }

        X = x;
    }

    private void Wheel()
    {
        // A touchpad sends fractions of a notch.
        _notches += Input.Wheel;
        if (Math.Abs(_notches) >= 1)
        {
            var page = Page + Math.Sign(_notches);
            (_notches, _velocity, _wheelRestsUntil) = (0, 0, Time.RealSinceStart + WheelRestSeconds);
            MoveToPage(page);
        }
    }

    private void SetPage(int page)
    {
        var before = Page;
        Page = Math.Clamp(page, 0, LastPage);
        pageIndicator?.SetPage(Page);
        if (Page != before)
        {
            OnPageChange?.Invoke();
        }
    }

    private void OnStateChanged(State? state)
    {
        _scrollAllowed = state is IAllowScroll;
        pageIndicator?.Toggle(_scrollAllowed);
    }
}
