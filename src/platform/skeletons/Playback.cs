namespace Tamsel.Platform;

/// <summary>One play of a rig's animation, and who wants to hear of its end.</summary>
internal sealed class Playback(RigAnimation animation, bool loops, Action? onComplete)
    : Playhead(animation.Duration, animation.Events, loops)
{
    public RigAnimation Animation => animation;

    public Action? OnComplete => onComplete;
}
