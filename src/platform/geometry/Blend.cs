namespace Tamsel.Platform;

/// <summary>Interpolation that stops at its ends. The Lerp methods of the standard library do not.</summary>
public static class Blend
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Clamped(float from, float to, float amount) => float.Lerp(from, to, Clamp01(amount));

    public static Vector2 Clamped(Vector2 from, Vector2 to, float amount) => Vector2.Lerp(from, to, Clamp01(amount));

    /// <summary>How far the value lies from one end towards the other, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));
}
