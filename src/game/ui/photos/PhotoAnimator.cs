namespace Tamsel.UserInterface;

/// <summary>A kept photo that flies into the book and shrinks to nothing on the way, then goes.</summary>
public sealed class PhotoAnimator : View
{
    private readonly SceneObject _window;
    private readonly CreatureImage _photo = new();
    private readonly Vector2 _start;

    /// <param name="start">Where the photo stands when it sets off, in the world of the interface.</param>
    public PhotoAnimator(Vector2 start)
        : base(SortingOrders.Celebration)
    {
        _window = new PaperShape(Palette.Cream, cornerRadius: 40) { Lip = 14 }.Named("Flying Photo")
            .Sized(PhotoViewerView.PhotoSide + 60, PhotoViewerView.PhotoSide + 60)
            .Holding(_photo.Filling(new Insets(30))).Owner;
        this.Holding(_window);
        _start = start;
    }

    public float AnimationDuration { get; init; } = 0.6f;

    public Curve AnimationCurve { get; init; } = Curves.Glide;

    public CreatureImage Photo => _photo;

    public void SetPhoto(string creatureId, int id) => _photo.SetImage(creatureId, id);

    /// <summary>Flies to a point of the interface's world, in game time, and destroys itself on arrival.</summary>
    public void Play(Vector2 target) => Run(Fly(target));

    protected override void OnCreate() => _window.Transform.WorldPosition = _start;

    private IEnumerable<Wait> Fly(Vector2 target)
    {
        var (position, scale) = (_window.Transform.WorldPosition, _window.Transform.Scale);
        for (var t = 0f; t < 1; t += Time.Delta / AnimationDuration)
        {
            var amount = AnimationCurve.Evaluate(t);
            _window.Transform.WorldPosition = Vector2.Lerp(position, target, amount);
            _window.Transform.Scale = Vector2.Lerp(scale, Vector2.Zero, amount);
            yield return Wait.NextFrame;
        }

        _window.Transform.WorldPosition = target;
        _window.Transform.Scale = Vector2.Zero;
        Owner.Destroy();
    }
}
