namespace Tamsel.Locations;

/// <summary>The dust over a decoration as it breaks: it swells a little, thins away and is gone.</summary>
public sealed class DustPuff : Component
{
    private const float Seconds = 1.2f;

    private readonly SpriteRenderer _renderer;

    public DustPuff(Sprite sprite)
    {
        Owner.Name = "dust";
        _renderer = Owner.Attach(new SpriteRenderer(sprite));
    }

    protected override void OnStart() => Run(Rise());

    private IEnumerable<Wait> Rise()
    {
        var size = Transform.Scale;
        for (var time = 0f; time < Seconds; time += Time.Delta)
        {
            var progress = time / Seconds;
            Transform.Scale = size * (1 + (0.3f * progress));
            _renderer.Color = Color.White.WithAlpha(1 - (progress * progress));
            yield return Wait.NextFrame;
        }

        Owner.Destroy();
    }
}
