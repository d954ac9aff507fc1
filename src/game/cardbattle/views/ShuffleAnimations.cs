namespace Tamsel.DragonCards.UserInterface;

/// <summary>Both piles riffled back together after a panic, one on each side of the table.</summary>
public sealed class ShuffleAnimations : Component
{
    public const string RiffleSound = "audio/effects/cards/riffle.ogg";

    private const float RiffleVolume = 0.6f;

    private readonly Animator _playerAnimator;
    private readonly Animator _opponentAnimator;
    private readonly float _animationLength;
    // The sound bank plays the whole shuffle at the same moment; the piles only add their own soft flicks under it.
    private readonly SoundSource _audioSource = new() { Volume = RiffleVolume };
    private Sound? _clip;
    private Routine? _playing;

    private readonly ISceneNode _playerPile;
    private readonly ISceneNode _opponentPile;

    /// <param name="playerPile">Where the player's cards are riffled, as it stands when they are.</param>
    public ShuffleAnimations(ISceneNode playerPile, ISceneNode opponentPile, float animationLength = 2.83f)
    {
        (_playerPile, _opponentPile, _animationLength) = (playerPile, opponentPile, animationLength);
        _playerAnimator = Riffle("Player shuffle");
        _opponentAnimator = Riffle("Opponent shuffle");
        this.With(_audioSource).Filling().Holding(_playerAnimator, _opponentAnimator);
    }

    public Animator PlayerAnimator => _playerAnimator;

    public Animator OpponentAnimator => _opponentAnimator;

    public SoundSource AudioSource => _audioSource;

    public void Play()
    {
        Owner.Active = true;
        foreach (var (animator, pile) in (ReadOnlySpan<(Animator, ISceneNode)>)[(_playerAnimator, _playerPile), (_opponentAnimator, _opponentPile)])
        {
            (animator.Transform.WorldPosition, animator.Transform.WorldScale) = (pile.Transform.WorldPosition, pile.Transform.WorldScale);
        }

        _playerAnimator.Trigger("Shuffle");
        _opponentAnimator.Trigger("Shuffle");
        _audioSource.PlayOnce(_clip ??= Content.Sound(RiffleSound));
        Restart(ref _playing, Hide());
    }

    // In the world's group, so that the menu's sound switch silences it with the rest of the game.
    protected override void OnCreate()
    {
        if (App.IsInitialized)
        {
            _audioSource.Group = App.AudioManager.GetParameter(AudioManager.Parameter.World).Group;
        }
    }

    private static Animator Riffle(string name)
    {
        var back = Content.Sprite("cardbattle/cards.svg#back");
        Image Card(string part) => new Image(back) { BlocksPointer = false }.Sized(180, 259).Named(part);
        return new Animator("animations/dragon-card-shuffle.json")
            .Named(name)
            .Holding(Card("left"), Card("right"), Card("top"));
    }

    private IEnumerable<Wait> Hide()
    {
        yield return Wait.Seconds(_animationLength);
        Owner.Active = false;
    }
}
