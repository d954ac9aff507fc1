namespace Tamsel.Locations;

/// <summary>
/// Animations played one after another on a creature, each waiting for the one before to end. Another animation
/// started meanwhile takes its place and ends the chain.
/// </summary>
public sealed class AnimationChain(
    CreatureAnimator.Animation[] animations,
    IReadOnlyList<string> animationNames,
    Skeleton skeleton,
    int layer,
    Action? onLoopStart,
    CreatureAnimator.SetCurrentAnimationHandler setCurrentAnimation)
{
    private readonly CreatureAnimator.Animation[] _animations = animations;
    private readonly IReadOnlyList<string> _animationNames = animationNames;
    private readonly Skeleton _state = skeleton;
    private readonly int _layer = layer;
    private readonly Action? _onLoopStart = onLoopStart;
    private readonly CreatureAnimator.SetCurrentAnimationHandler _setCurrentAnimation = setCurrentAnimation;
    private int _counter;

    public int Layer => _layer;

    /// <summary>Starts the next entry; the first call starts the first.</summary>
    /// <returns>Whether one of the entries left could be started.</returns>
    public bool Begin()
    {
        while (_counter < _animations.Length)
        {
            var animation = _animations[_counter++];
            var name = (int)animation < _animationNames.Count ? _animationNames[(int)animation] : "";
            if (animation == CreatureAnimator.Animation.PlayAreaIdle && name.Length == 0)
            {
                (animation, name) = (CreatureAnimator.Animation.Idle, _animationNames.Count > 0 ? _animationNames[0] : "");
            }

            var isLast = _counter == _animations.Length;
            if (isLast)
            {
                _onLoopStart?.Invoke();
            }

            try
            {
                if (name.Length == 0)
                {
                    throw new ContentException(_state.Rig.Path, "The rig has no animation for this.");
                }

                _state.Play(name, loop: isLast, onComplete: isLast ? null : () => Begin());
            }
            catch (ContentException failure)
            {
                Log.Error("Creature Animator", "Failed to play animation '{0}'. {1}", animation, failure.Message);
                continue;
            }

            _setCurrentAnimation(animation);
            return true;
        }

        return false;
    }
}
