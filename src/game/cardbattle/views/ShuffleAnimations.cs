namespace Tamsel.DragonCards.UserInterface;

/// <summary>Both piles riffled back together after a panic, one on each side of the table.</summary>
public sealed class ShuffleAnimations : Component
{
    private readonly Animator _playerAnimator;
    private readonly Animator _opponentAnimator;
    private readonly float _animationLength;
    private readonly SoundSource _audioSource = new();
    private Sound? _clip;
    private Routine? _playing;

    public ShuffleAnimations(Transform playerPile, Transform opponentPile, float animationLength = 2.83f)
    {
        _animationLength = animationLength;
        _playerAnimator = Riffle("Player shuffle", playerPile);
        _opponentAnimator = Riffle("Opponent shuffle", opponentPile);
        this.With(_audioSource).Filling().Holding(_playerAnimator, _opponentAnimator);
    }

    public Animator PlayerAnimator => _playerAnimator;

    public Animator OpponentAnimator => _opponentAnimator;

    public void Play()
    {
        Owner.Active = true;
        _playerAnimator.Trigger("Shuffle");
        _opponentAnimator.Trigger("Shuffle");
        _audioSource.PlayOnce(_clip ??= Content.Sound("audio/effects/cards/shuffle.ogg"));
        Restart(ref _playing, Hide());
    }

    private static Animator Riffle(string name, Transform pile)
    {
        var back = Content.Sprite("cardbattle/table.svg#pile-back");
        Image Card(string part) => new Image(back) { BlocksPointer = false }.AtNativeSize().Named(part);
        return new Animator("animations/dragon-card-shuffle.json")
            .Named(name)
            .DynamicallyAt(pile)
            .Holding(Card("left"), Card("right"), Card("top"));
    }

    private IEnumerable<Wait> Hide()
    {
        yield return Wait.Seconds(_animationLength);
        Owner.Active = false;
    }
}
