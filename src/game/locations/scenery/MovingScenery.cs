namespace Tamsel.Locations;

/// <summary>Shows a picture where it was drawn, and keeps it in motion there.</summary>
internal sealed class MovingScenery : Component
{
    private readonly SpriteRenderer _picture;
    private readonly SceneryMotion _motion;
    private readonly Vector2 _rest;
    private float _round;

    /// <param name="round">How far into its round it starts, from 0 to 1.</param>
    public MovingScenery(SpriteRenderer picture, SceneryMotion motion, float round)
    {
        (_picture, _motion, _round) = (picture, motion, round);
        _rest = motion.About?.InWorld() ?? picture.LocalBounds.Center;
        Add(picture.At(-_rest));
        Pose();
    }

    protected override void OnUpdate()
    {
        _round = (_round + Time.Delta / _motion.Seconds) % 1;
        Pose();
    }

    private void Pose()
    {
        var (sine, cosine) = MathF.SinCos(_round * MathF.Tau);

        // Rising and falling twice in each round makes a figure of eight of a drift that goes both ways.
        Transform.Position = _rest + _motion.Drift.InWorld() * new Vector2(sine, 2 * sine * cosine);
        Transform.Rotation = _motion.Sway * cosine - _motion.Spin * 360 * _round;
        _picture.Color = Color.White.WithAlpha(1 - _motion.Twinkle * (1 + sine) / 2);
    }
}
