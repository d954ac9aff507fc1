namespace Tamsel.Locations;

/// <summary>Makes a layer seem far away by taking it some of the way with the camera.</summary>
internal sealed class Parallax(float share) : Component
{
    private SceneCamera? _camera;
    private Vector2 _rest;

    protected override void OnStart() => (_camera, _rest) = (SceneCamera.Main, Transform.Position);

    // The layer is where it was drawn when the camera is on the middle page. A camera that also moves late in the
    // frame must be added to the scene first, or the layer trails it by a frame.
    protected override void OnLateUpdate()
    {
        if (_camera is not null)
        {
            var travel = _camera.Transform.WorldPosition.X - LocationPages.Center(LocationPages.Middle).X;
            Transform.Position = _rest + new Vector2(travel * share, 0);
        }
    }
}
