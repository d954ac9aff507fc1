namespace Tamsel.Locations;

/// <summary>
/// Sends a flock of Pirrels off in one of the formations that its animator knows, each dressed for flying by the
/// light of the hour.
/// </summary>
/// <param name="animation">Which formation, as the animator's integer parameter counts them.</param>
public sealed class PirrelFormationAnimator(Animator animator, string parameter, int animation, params Skeleton[] pirrels)
    : Component
{
    public const string DaySkinName = "IntroPirrel_Day";
    public const string NightSkinName = "IntroPirrel_Night";

    public IReadOnlyList<Skeleton> Pirrels => pirrels;

    protected override void OnEnable()
    {
        animator.Set(parameter, animation);
        var skin = TimeManager.TimeOfDay == TimeOfDay.Night ? NightSkinName : DaySkinName;
        foreach (var pirrel in pirrels)
        {
            pirrel.Skin = skin;
        }
    }
}
