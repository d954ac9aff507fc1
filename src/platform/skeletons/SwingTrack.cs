namespace Tamsel.Platform;

/// <summary>A sine wave around the rest value. The lag is a fraction of one swing.</summary>
internal sealed record SwingTrack(int Target, Channel Channel, float Rest, float Reach, float Lag)
    : Track(Target, Channel)
{
    protected override float? ValueAt(float progress) => Rest + Reach * MathF.Sin((progress - Lag) * MathF.Tau);
}
