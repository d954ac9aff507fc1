namespace Tamsel.UserInterface;

/// <summary>The star that flies from a collected errand into its place in the row.</summary>
public sealed class MissionStar : Component
{
    private readonly Image _star = Icons.Image(Icons.Star, 96);

    public MissionStar() => this.Named("Flying Star").Sized(96, 96).Holding(_star).Inactive();

    public float StarDuration { get; init; } = 0.7f;

    public Curve StarCurve { get; init; } = Curves.Glide;

    public IEnumerable<Wait> Animate(Vector2 start, Vector2 target)
    {
        Transform.WorldPosition = start;
        Owner.Active = true;
        for (var t = 0f; t < 1; t += Time.Delta / StarDuration)
        {
            var amount = StarCurve.Evaluate(t);
            Transform.WorldPosition = Vector2.Lerp(start, target, amount);

            // It swells in the middle of its flight, as if it came nearer.
            Transform.Scale = new Vector2(1 + 0.4f * MathF.Sin(MathF.PI * Blend.Clamp01(amount)));
            yield return Wait.NextFrame;
        }

        Transform.WorldPosition = target;
        Transform.Scale = Vector2.One;
        Owner.Active = false;
    }
}
