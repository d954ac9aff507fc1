namespace Tamsel.UserInterface;

/// <summary>The camera that shows the interface. Every scene gets one.</summary>
public sealed class UiCamera : Component
{
    /// <summary>The cameras of the world come before it, and those of what flies over the interface after.</summary>
    public const int Order = 10;

    private static SceneCamera? _instance;

    private readonly SceneCamera _camera = new() { Order = Order, Sees = Layers.Interface };

    public UiCamera() => this.With(_camera);

    public delegate void NewCameraHandler();

    public static event NewCameraHandler? OnNewCamera;

    public static SceneCamera? Instance => _instance.IfAlive();

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        _instance = _camera;
        OnNewCamera?.Invoke();
    }
}
