/*
 * Runs the bell game from a single click: entering plays the waiting animation, and the first
 * click starts the swing, names GameCompleted as the next state and starts the timer that
 * IsComplete reads.
 */
using static Tamsel.Locations.CreatureAnimator;

namespace Tamsel.PlayArea;

/// <summary>The creature stands by its bell; one click anywhere and it swings at it, and cheers.</summary>
public sealed class BellGame(Creature creature) : PlayAreaState
{
    public const float AnimationLength = 2;

    private float _timerStart = -1;
    private bool _hasClicked;

    public override bool IsComplete
    {
        // Before the click the start is -1, which fails the first test; a click at second 10
        // completes the game at second 12.
        get => _timerStart > 0 && Time.SinceStart - _timerStart >= AnimationLength;
        set => base.IsComplete = value;
    }

    public override void OnClick(Vector2 touchPosition)
    {
        if (_hasClicked)
        {
            return;
        }

        // Later clicks must not restart the animations or push the end back.
        _hasClicked = true;
        creature.Animator?.PlayAnimations(0, null, Animation.BellSwipe, Animation.Celebrate1);
        NextState = new GameCompleted();
        _timerStart = (float)Time.SinceStart;
    }

    protected override void OnEnter() => creature.Animator?.PlayAnimation(0, Animation.BellDestroy);

    protected override void OnExit()
    {
    }
}
