namespace Tamsel.UserInterface;

/// <summary>
/// The second camera of photo mode. It never draws on the screen: asked for a picture, it records what it looks at
/// once, at the end of the frame, and the photo of its own size is painted and kept on another thread, so that the
/// frames go on meanwhile.
/// </summary>
public sealed class PhotoCamera : Component
{
    /// <summary>The side of every photo, in pixels.</summary>
    public const int PhotoSize = 640;

    // Painting, encoding and writing a photo take several frames' time; a quarter of a second, on a repeatable host.
    private const int DevelopingFrames = 6;

    private Action<Texture>? _keep;
    private Action<Texture?, string?>? _handler;
    private Routine? _shot;
    private Job<Texture>? _developing;
    private Job<Texture>? _lastDeveloped;

    public PhotoCamera() => this.With(Camera);

    /// <summary>Square, and blind to the hints that do not belong in a photo.</summary>
    public SceneCamera Camera { get; } = new() { Enabled = false, Aspect = 1, Sees = Layers.World };

    /// <summary>From the press until the photo has been kept, or has failed to be.</summary>
    public bool IsDeveloping => _shot is not null;

    /// <summary>
    /// Keep stores the photo, on another thread, and throws an <see cref="IOException"/> when it cannot. The callback
    /// has the photo and no reason once it is kept, or the reason it is not. A second press before the shot replaces
    /// the one that waits; one while the photo is developed is let go.
    /// </summary>
    public void TakePhoto(Action<Texture> keep, Action<Texture?, string?> callback)
    {
        if (_developing is not null)
        {
            return;
        }

        (_keep, _handler) = (keep, callback);
        _shot ??= Run(Shoot());
    }

    /// <summary>Lets go of a shot that has not been recorded yet. One that has goes on to its file.</summary>
    public void Cancel()
    {
        if (_developing is null)
        {
            _shot?.Stop();
            (_keep, _handler, _shot) = (null, null, null);
        }
    }

    /// <summary>A photo on its way to its file lands whole before the game ends.</summary>
    protected override void OnQuit() => _lastDeveloped?.Await();

    private IEnumerable<Wait> Shoot()
    {
        yield return Wait.EndOfFrame;
        var (keep, handler) = (_keep!, _handler!);
        var shot = Camera.Record(PhotoSize, PhotoSize);
        _developing = _lastDeveloped = new Job<Texture>(
            () =>
            {
                using (shot)
                {
                    var photo = shot.Paint();
                    keep(photo);
                    return photo;
                }
            },
            DevelopingFrames);
        var developed = _developing;
        try
        {
            yield return developed.Finished;
        }
        finally
        {
            (_keep, _handler, _shot, _developing) = (null, null, null, null);
        }

        handler(developed.Result, developed.Error);
    }
}
