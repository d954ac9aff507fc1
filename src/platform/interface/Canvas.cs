namespace Tamsel.Platform;

/// <summary>
/// The sheet that an interface lies on. It sizes and places itself to fill its camera's view, so its children count in
/// reference pixels and still have a place in the world. A canvas inside another only gives its branch a sorting order.
/// A disabled canvas hides its branch, whose components run on.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Without a camera, or once that is destroyed, the canvas lies over everything.</summary>
    public SceneCamera? Camera
    {
        get => field.IfAlive();
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Higher is drawn later and touched first. Unless set it is the outer canvas's, or 0.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>The screen that the interface was designed for.</summary>
    public Vector2 ReferenceSize { get; init; } = new(ScreenSize.Default.Width, ScreenSize.Default.Height);

    /// <summary>On a screen of another shape: 0 keeps the reference width, 1 keeps the reference height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Screen pixels to each unit of the canvas.</summary>
    public float ScaleFactor => Screen.Width / Blend.Clamped(ReferenceSize.X, ReferenceSize.Y * Screen.Aspect, Match);

    internal SceneCamera ShownBy => Camera ?? SceneCamera.Overlay;

    internal override void OnLayout() => Fit();

    protected override void OnEnable() => Fit();

    internal void Fit()
    {
        if (!IsOnActiveObject || Owner.Parent?.FindAbove<Canvas>() is not null)
        {
            return;
        }

        Transform.Size = Screen.Size / ScaleFactor;
        Transform.WorldScale = new Vector2(ShownBy.ViewSize.Y / Transform.Size.Y);
        Transform.WorldPosition = ShownBy.Transform.WorldPosition;
    }
}
