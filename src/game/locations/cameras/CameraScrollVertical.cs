/*
 * Drags the camera while the pointer is held and otherwise lets it coast, once per late update
 * unless the system menu is open. Drag measures the velocity that Coast then spends. Both move
 * through Y, whose limits hang on the position stored in OnStart.
 */
namespace Tamsel.UserInterface.Camera;

/// <summary>Lets a camera be dragged down from where it starts, and coast. It goes on the camera's object.</summary>
/// <param name="decelerationRate">The share of its speed that it keeps after a second.</param>
public sealed class CameraScrollVertical(SceneCamera camera, float scrollLength = 1, float decelerationRate = 0.135f)
    : Component, ICamera
{
    private const float VelocityMemory = 10;
    private const float RestingSpeed = 1;

    private Vector2 _startPosition;
    private float? _dragStart;
    private float _velocity;

    public SceneCamera Camera => camera;

    private float Y
    {
        get => Transform.WorldPosition.Y;
        set => Transform.WorldPosition =
            _startPosition with { Y = Math.Clamp(value, _startPosition.Y - scrollLength, _startPosition.Y) };
    }

    protected override void OnStart() => _startPosition = Transform.WorldPosition;

    protected override void OnLateUpdate()
    {
        if (App.SystemMenu.IsActive())
        {
            return;
        }

        if (Input.IsPointerHeld)
        {
            Drag(Time.RealDelta);
        }
        else
        {
            Coast(Time.RealDelta);
        }
    }

    private void Drag(float seconds)
    {
        var (pointer, before) = (camera.ScreenToWorld(Input.PointerPosition).Y, Y);
        _dragStart ??= pointer;
        // Keeps the grabbed world point under the pointer: grabbed at 5, pointer at 5.5, camera at
        // 0, so Y becomes -0.5.
        Y = _dragStart.Value - (pointer - before);
        if (seconds > 0)
        {
            // Y is read back after clamping, so pushing against an end feeds in zero speed.
            _velocity = Blend.Clamped(_velocity, (Y - before) / seconds, VelocityMemory * seconds);
        }
    }

    private void Coast(float seconds)
    {
        _dragStart = null;
        // The power makes two half-second frames slow it as much as one full second.
        _velocity *= MathF.Pow(decelerationRate, seconds);
        if (Math.Abs(_velocity) < RestingSpeed)
        {
            _velocity = 0;
        }
        else
        {
            Y += _velocity * seconds;
        }
    }
}
