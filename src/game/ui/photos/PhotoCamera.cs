namespace Tamsel.UserInterface;

/// <summary>
/// The second camera of photo mode. It never draws on the screen: asked for a picture, it renders what it looks at
/// once, at the end of the frame, into a photo of its own size.
/// </summary>
public sealed class PhotoCamera : Component
{
    /// <summary>The side of every photo, in pixels.</summary>
    public const int PhotoSize = 640;

    private Action<Texture>? _handler;
    private Routine? _shot;

    public PhotoCamera() => this.With(Camera);

    /// <summary>Square, and blind to the hints that do not belong in a photo.</summary>
    public SceneCamera Camera { get; } = new() { Enabled = false, Aspect = 1, Sees = Layers.World };

    /// <summary>A second press before the shot replaces the one that waits.</summary>
    public void TakePhoto(Action<Texture> callback)
    {
        _handler = callback;
        _shot ??= Run(Shoot());
    }

    private IEnumerable<Wait> Shoot()
    {
        yield return Wait.EndOfFrame;
        var photo = Camera.Capture(PhotoSize, PhotoSize);
        var handler = _handler;
        (_handler, _shot) = (null, null);
        handler?.Invoke(photo);
    }
}
