/*
 * Measures how far the pointer rubs over the creature and ends the game once that reaches a random
 * target. OnEnter prepares the effect and starts DetectFuss, which looks at the pointer each frame
 * and feeds the distance to a FussMeter. The pointer handlers only set the flag and start position
 * that this loop reads. Win then stops the effect and plays the closing animation, and IsComplete
 * turns true through the fields that Win and its callback set.
 */
using static Tamsel.Locations.CreatureAnimator;

namespace Tamsel.PlayArea;

/// <summary>
/// The stroking game: the player rubs the creature, by dragging over it, until it has had enough fuss. It cannot be
/// lost; it ends with the creature's contented sigh, or a little after, should the sigh never end.
/// </summary>
public sealed class FussGame(Creature creature) : PlayAreaState
{
    public const float GameCompleteTimeout = 4;

    private Routine? _detection;
    private bool _pointerIsDown;
    private bool _alreadyFussed;
    private SceneCamera? _camera;
    private Vector2 _lastPointerPosition;
    private FussEffect? _fussEffect;
    private bool _gameComplete;
    private double _gameCompleteTime;
    private bool _fussAnimationComplete;

    /// <summary>The measure of the game under way, once it has begun.</summary>
    public FussMeter? Meter { get; private set; }

    public FussEffect? Effect => _fussEffect;

    public override bool IsComplete
    {
        // A win at second 100 completes when the closing animation calls back, or at second 104 if
        // it never does.
        get => _gameComplete
            && (_fussAnimationComplete || Time.SinceStart - _gameCompleteTime >= GameCompleteTimeout);
        set => base.IsComplete = value;
    }

    public override string ToString() => "Fuss Game";

    public override void OnPointerDown(Vector2 touchPosition)
    {
        // Without this, the first step of a new stroke would be measured from where the previous
        // one ended.
        _lastPointerPosition = ToWorld(touchPosition);
        _pointerIsDown = true;
    }

    public override void OnPointerUp(Vector2 touchPosition) => _pointerIsDown = false;

    protected override void OnEnter()
    {
        var controller = Controller!;
        controller.StateMachine.Footer?.Hide();
        NextState = new GameCompleted();
        _camera = controller.Camera;
        creature.Animator?.PlayAnimation(0, Animation.Idle);

        var center = creature.Center;
        var depth = creature.Transform.WorldDepth;
        var creatureSize = creature.Size.Length();
        _fussEffect = controller.Prefabs.FussEffect.Create();
        _fussEffect.Initialize(new Vector3(center, depth), creatureSize, creature.EffectScaler);
        _fussEffect.Stop();

        // The bounds and size are read once, here, and serve for the whole game. The camera is set
        // earlier because the loop converts pointer positions with it.
        _detection = controller.Run(DetectFuss(creature.Bounds, creatureSize));
        controller.HandUi.SetGameType(GameType.Fuss);
        controller.HandUi.Toggle(true);
    }

    protected override void OnExit()
    {
        _fussEffect?.Owner.Destroy();
        _detection?.Stop();
        creature.Animator?.PlayAnimation(0, Animation.Idle);
    }

    private IEnumerable<Wait> DetectFuss(Rect creatureBounds, float creatureSize)
    {
        // The target is 5 to 8 creature sizes of rubbing: at a size of 2 world units and a target
        // of 6, that makes 12 units.
        var meter = Meter = new FussMeter(creatureSize, Dice.Range(5f, 8f));
        var animator = creature.Animator;
        while (true)
        {
            var pointer = ToWorld(Input.PointerPosition);
            // Leaving the creature with the pointer still down ends the stroke just as lifting it
            // does.
            if (_pointerIsDown && creatureBounds.Contains(pointer))
            {
                if (meter.Stroke(Vector2.Distance(_lastPointerPosition, pointer)))
                {
                    Win();
                    yield break;
                }

                // The check on the current animation keeps it from being restarted on every frame
                // of a stroke.
                if (meter.IsFussing && animator is not null
                    && animator.CurrentAnimation is not (Animation.Fuss or Animation.FussIdle))
                {
                    if (_alreadyFussed)
                    {
                        animator.PlayAnimation(0, Animation.FussIdle);
                    }
                    else
                    {
                        _alreadyFussed = true;
                        animator.PlayAnimations(0, null, Animation.Fuss, Animation.FussIdle);
                    }

                    _fussEffect?.Play();
                }

                _lastPointerPosition = pointer;
            }
            else
            {
                // Runs on each frame without a stroke; after the first, the stroke's sum is 0 and
                // nothing more is added.
                meter.EndStroke();
                // A creature that has not yet reacted to a stroke stays in its idle animation.
                if (_alreadyFussed && animator is not null
                    && animator.CurrentAnimation is not (Animation.FussNoTouch or Animation.FussNoTouchIdle))
                {
                    animator.PlayAnimations(0, null, Animation.FussNoTouch, Animation.FussNoTouchIdle);
                    _fussEffect?.Stop();
                }
            }

            yield return Wait.NextFrame;
        }
    }

    private void Win()
    {
        Controller?.HandUi.Toggle(false);
        _fussEffect?.Stop();
        _gameCompleteTime = Time.SinceStart;
        _gameComplete = true;
        creature.Animator?.PlayAnimations(0, () => _fussAnimationComplete = true, Animation.FussEnd, Animation.Idle);
    }

    private Vector2 ToWorld(Vector2 screenPoint) => _camera?.ScreenToWorld(screenPoint) ?? screenPoint;
}
