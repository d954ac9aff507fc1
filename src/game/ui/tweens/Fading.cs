namespace Tamsel.UserInterface;

public static class Fading
{
    /// <summary>Shows a group for a while, from nothing to nothing, in game time.</summary>
    public static IEnumerable<Wait> FadeInAndOut(this Group group, float fade, float stay, Curve? curve = null)
    {
        yield return Wait.For(Tween.Over(fade, amount => group.Alpha = amount, curve));
        yield return Wait.Seconds(stay);
        yield return Wait.For(Tween.Over(fade, amount => group.Alpha = 1 - amount, curve));
    }
}
