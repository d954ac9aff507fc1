namespace Tamsel.UserInterface;

/// <summary>The range of screens that the game is laid out for, as width over height.</summary>
public static class Aspects
{
    public const float Wide = 3f / 4;
    public const float Usual = CanvasHelper.DefaultAspect;
    public const float Tall = 1125f / 2436;
}
