namespace Tamsel.Locations;

/// <summary>
/// Plays a strip of frames, drawn one above the other, once from top to bottom. The frames are chosen on the
/// renderers' shared materials, so everything that shares them moves together.
/// </summary>
public sealed class SpriteSheetAnimator(params Renderer[] renderers) : Component
{
    private Material?[] _materials = [];
    private Routine? _animate;

    public int Frames { get; init; } = 5;

    /// <summary>In seconds of game time.</summary>
    public float FrameLength { get; init; } = 0.2f;

    public IReadOnlyList<Renderer> Renderers => renderers;

    /// <summary>From the start again, if it is already playing.</summary>
    public void Play() => Restart(ref _animate, Animate());

    public IEnumerable<Wait> Animate()
    {
        Show(true);
        for (var i = 0; i < Frames; i++)
        {
            var window = new Rect(0, 1 - (i + 1f) / Frames, 1, 1f / Frames);
            foreach (var material in _materials.OfType<Material>())
            {
                material.Window = window;
            }

            yield return Wait.Seconds(FrameLength);
        }

        Show(false);
    }

    protected override void OnCreate()
    {
        _materials = [.. renderers.Select(renderer => renderer.Material)];
        Show(false);
    }

    private void Show(bool shown)
    {
        foreach (var renderer in renderers)
        {
            renderer.Enabled = shown;
        }
    }
}
