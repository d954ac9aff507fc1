namespace Tamsel.Platform;

/// <summary>A sine wave around the rest value. The lag is a fraction of one swing.</summary>
internal sealed record SwingMotion(float Rest, float Reach, float Lag = 0) : Motion
{
    protected override float? ValueInRun(float progress) => Rest + Reach * MathF.Sin((progress - Lag) * MathF.Tau);
}
