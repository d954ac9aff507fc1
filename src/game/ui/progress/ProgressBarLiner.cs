namespace Tamsel.UserInterface;

/// <summary>A groove that fills from the left or from the bottom. Give it a size.</summary>
public sealed class ProgressBarLiner : ProgressBar
{
    private readonly Axis _axis;
    private float _value = 1;

    public ProgressBarLiner(Color color, Axis axis = Axis.Horizontal, float cornerRadius = 18)
    {
        _axis = axis;
        Fill = new ColorBox(color, cornerRadius) { BlocksPointer = false }.Filling();
        this.Holding(new ColorBox(Palette.Sand, cornerRadius) { BlocksPointer = false }.Filling(), Fill);
    }

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public Color Color
    {
        get => Fill.Color;
        set => Fill.Color = value;
    }

    protected override Renderer Fill { get; }

    public override float GetValue() => _value;

    // By its anchors and not by its scale, which would squash the round ends.
    protected override void UpdateValue(float value)
    {
        _value = float.IsNaN(value) ? 1 : Blend.Clamp01(value);
        Fill.Transform.Anchors = new(Vector2.Zero, _axis == Axis.Horizontal ? new(_value, 1) : new(1, _value));
    }
}
