namespace Tamsel.DragonCards.UserInterface;

/// <summary>
/// The middle of the table, where the two laid cards meet. Its animator moves the two card points, which the cards
/// follow; the effects of each element stand ready beside them. In a panic the meeting moves along three spots.
/// </summary>
public sealed class ClashAnimationTarget : Component
{
    // The cards meet a little larger than they lie in the hand, each leaning towards its own side.
    private readonly SceneObject _playerCard = new SceneObject("PlayerCard").At(-40, -190).Turned(-4).Scaled(1.1f);
    private readonly SceneObject _opponentCard = new SceneObject("OpponentCard").At(40, 190).Turned(4).Scaled(1.1f);
    private readonly SceneObject _clashEffects = new("Clash effects");
    private readonly SceneObject _winnerEffects = new("Winner effects");
    private readonly Animator _animator = new("animations/dragon-card-clash.json");
    private readonly SceneObject _animationTransform;
    private readonly float _panicOffset;
    private readonly float _panicScale;
    private readonly DragonCardSkeletonAnimation _clashFire;
    private readonly DragonCardSkeletonAnimation _clashForest;
    private readonly DragonCardSkeletonAnimation _clashRock;
    private readonly DragonCardSkeletonAnimation _clashSteel;
    private readonly DragonCardSkeletonAnimation _clashWater;
    private readonly DragonCardSkeletonAnimation _winnerFire;
    private readonly DragonCardSkeletonAnimation _winnerForest;
    private readonly DragonCardSkeletonAnimation _winnerRock;
    private readonly DragonCardSkeletonAnimation _winnerSteel;
    private readonly DragonCardSkeletonAnimation _winnerWater;

    /// <param name="panicOffset">How far the outer panic spots lie from the middle, in pixels of the table.</param>
    /// <param name="panicScale">The size of a card at a panic spot.</param>
    public ClashAnimationTarget(float panicOffset = 330, float panicScale = 0.62f)
    {
        (_panicOffset, _panicScale) = (panicOffset, panicScale);
        _animationTransform = new SceneObject("Clash").With(_animator).Holding(_playerCard, _opponentCard);
        (_clashFire, _clashForest, _clashWater, _clashRock, _clashSteel) = Effects(DragonCardEffects.Clash);
        (_winnerFire, _winnerForest, _winnerWater, _winnerRock, _winnerSteel) = Effects(DragonCardEffects.Winner);

        _clashEffects.Add(_clashFire, _clashForest, _clashWater, _clashRock, _clashSteel);
        _winnerEffects.Add(_winnerFire, _winnerForest, _winnerWater, _winnerRock, _winnerSteel);
        this.Holding(_animationTransform, _clashEffects, _winnerEffects);
    }

    public enum Position
    {
        Normal = 0,
        PanicLeft = 1,
        PanicCenter = 2,
        PanicRight = 3,
    }

    public Transform PlayerCard => _playerCard.Transform;

    public Transform OpponentCard => _opponentCard.Transform;

    public Animator Animator => _animator;

    /// <summary>
    /// The effects' parents. The table may hang them elsewhere, over the cards, at a place that stands where this does.
    /// </summary>
    public SceneObject ClashEffects => _clashEffects;

    public SceneObject WinnerEffects => _winnerEffects;

    public float PanicOffset => _panicOffset;

    public float PanicScale => _panicScale;

    public void SetPosition(Position position)
    {
        (Vector2 Place, float Scale)? spot = position switch
        {
            Position.Normal => (Vector2.Zero, 1),
            Position.PanicLeft => (new Vector2(-_panicOffset, 0), _panicScale),
            Position.PanicCenter => (Vector2.Zero, _panicScale),
            Position.PanicRight => (new Vector2(_panicOffset, 0), _panicScale),
            _ => null,
        };
        if (spot is not var (place, scale))
        {
            return;
        }

        foreach (var transform in (ReadOnlySpan<Transform>)[_animationTransform.Transform, _clashEffects.Transform, _winnerEffects.Transform])
        {
            (transform.Position, transform.Depth, transform.Scale) = (place, 0, new Vector2(scale));
        }
    }

    public DragonCardSkeletonAnimation? GetClashEffect(Card card) => card switch
    {
        Card.Fire => _clashFire,
        Card.Forest => _clashForest,
        Card.Water => _clashWater,
        Card.Mountain => _clashRock,
        Card.Metal => _clashSteel,
        _ => null,
    };

    public DragonCardSkeletonAnimation? GetWinnerEffect(Card card) => card switch
    {
        Card.Fire => _winnerFire,
        Card.Forest => _winnerForest,
        Card.Water => _winnerWater,
        Card.Mountain => _winnerRock,
        Card.Metal => _winnerSteel,
        _ => null,
    };

    private static (DragonCardSkeletonAnimation, DragonCardSkeletonAnimation, DragonCardSkeletonAnimation,
        DragonCardSkeletonAnimation, DragonCardSkeletonAnimation) Effects(Func<Card, DragonCardSkeletonAnimation> make) =>
        (make(Card.Fire), make(Card.Forest), make(Card.Water), make(Card.Mountain), make(Card.Metal));
}
