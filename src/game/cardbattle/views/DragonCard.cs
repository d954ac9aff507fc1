/*
 * Shows one card and moves it for the match's states. Looks run through two animators, one for
 * flips and vanishing and one for the idle style, while movement runs in one routine at a time:
 * Moving flies to a fixed place and ends, Following tracks a target until stopped. Position is set
 * on the card itself and visual size on the scaler, so that neither disturbs the animators' own
 * nodes. SetCard must come first for a face and a flash to show, and OnDisable clears what a
 * pooled card must not carry over.
 */
namespace Tamsel.DragonCards;

/// <summary>
/// A dragon card on the table: picked, laid, flown to the clash and discarded. It lies on the card game's canvas, where
/// it counts in the canvas's pixels; its scaler carries the visual size, so that a scale of 1 shows the card as drawn.
/// </summary>
public sealed class DragonCard : ClickHandler
{
    public const string IdleParameter = "Idle";
    public const string WhiteOut = Material.WhiteOut;

    /// <summary>The card as drawn, in pixels of the reference screen.</summary>
    public static readonly Vector2 ArtSize = new(320, 460);

    /// <summary>The card at a visual scale of 1, as it lies in the player's hand.</summary>
    public static readonly Vector2 Size = ArtSize * HandScale;

    /// <summary>
    /// Art of 320 by 460 becomes a card of 240 by 345.
    /// </summary>
    private const float HandScale = 0.75f;

    private const float MoveSeconds = 0.5f;
    private const string Art = "cardbattle/cards.svg";

    /// <summary>
    /// Indexed by the number of the Card, so the order must match that enum's.
    /// </summary>
    private static readonly string[] Faces = ["fire", "forest", "water", "mountain", "metal"];

    private readonly Animator _animator = new("animations/dragon-card.json");
    private readonly Animator _idleAnimator = new("animations/dragon-card-idle.json");
    /// <summary>
    /// Filled on first use, by the same index as Faces.
    /// </summary>
    private readonly Sprite?[] _cardTextures = new Sprite?[Faces.Length];
    private readonly SpriteRenderer _renderer = new();
    private readonly Label _nameLabel = new() { Font = Font.Bold, FontSize = 40, LineSpacing = 0.9f, Color = Palette.Cream };
    private readonly SceneObject _scaler = new("Scaler");
    private readonly SceneObject _art = new("Art");
    private readonly BoxCollider _collider = new(Size);
    private readonly Material _baseMaterial = new();
    /// <summary>
    /// Rises from 0 to full white at 15% of the flash, then falls back to 0.
    /// </summary>
    private readonly Curve _flashCurve = new(new Curve.Key(0, 0), new Curve.Key(0.15f, 1), new Curve.Key(1, 0));
    private readonly Curve[] _animationCurves = [Curves.Glide];
    private readonly SoundSource _audioSource = new();
    /// <summary>
    /// One place for each Sound; PlaySound ignores a value beyond the array, so a new sound needs a
    /// larger one.
    /// </summary>
    private readonly Platform.Sound?[] _clips = new Platform.Sound?[5];

    /// <summary>
    /// Null until the first SetCard; till then a flash changes nothing and WhiteOutAmount reads 0.
    /// </summary>
    private Material? _material;
    /// <summary>
    /// How strongly moves pull the card: 1 puts it right where the move wants it, 0 leaves it in
    /// place.
    /// </summary>
    private float _blend = 1;
    private IdleStyle _idle;
    /// <summary>
    /// The scaler's resting value. The art and the collider are divided by it, so that resting on
    /// the canvas comes out as normal size.
    /// </summary>
    private float _uiScale = 1;
    private Action? _onDisappear;
    private Routine? _whiteOut;
    private Routine? _animation;
    private Routine? _animationBlender;

    public DragonCard()
    {
        var back = new SpriteRenderer(Picture("back")).Named("back");
        var glow = new SpriteRenderer(Content.Sprite("cardbattle/table.svg#card-glow")).Named("glow").Inactive();
        // The name is written on the face's plate, so that it turns over with the face.
        _art.Add(glow, _renderer.Named("face").Holding(_nameLabel.Sized(264, 84).At(0, -164)), back);
        // Scaler, Turn, Motion and Art are nested, so that size, flip and idle motion each work on
        // a node of their own and add up.
        this.With(_collider, _audioSource).Holding(_scaler.Holding(
            _animator.Named("Turn").Holding(_idleAnimator.Named("Motion").Holding(_art))));
        _animator.On("Disappear", () => OnAnimationEvent("Disappear"));
        // The name in the animation has to be a member of Sound, or Enum.Parse throws.
        _animator.On("Sound", name => PlaySound(Enum.Parse<Sound>(name)));
    }

    public delegate void EventHandler(DragonCard card);

    public enum IdleStyle
    {
        Normal = 0,
        Guide = 1,
        InHand = 2,
        Selected = 3,
        NotSelected = 4,
        GuideSelected = 5,
    }

    public enum FlipStyle
    {
        PlayerDraw = 0,
        DiscardFromGuide = 1,
        Appear = 2,
        Play = 3,
        OpponentDiscard = 4,
    }

    public enum Sound
    {
        Appear = 0,
        Draw = 1,
        Flip = 2,
        Swipe = 3,
        Place = 4,
    }

    public Card Card { get; private set; }

    public bool IsOpponent { get; private set; }

    public string Name => Card switch
    {
        Card.Fire => LocalizationManager.Text("DC_FIREDRAGON"),
        Card.Forest => LocalizationManager.Text("DC_FORESTDRAGON"),
        Card.Water => LocalizationManager.Text("DC_SEADRAGON"),
        Card.Mountain => LocalizationManager.Text("DC_MOUNTAINDRAGON"),
        Card.Metal => LocalizationManager.Text("DC_IRONDRAGON"),
        _ => "Card",
    };

    /// <summary>The visual scale that moves and follows work on.</summary>
    public Vector2 VisualScale => _scaler.Transform.Scale;

    /// <summary>The white-out that the card shows now, 0 to 1.</summary>
    public float WhiteOutAmount => _material?.GetFloat(WhiteOut) ?? 0;

    public float Blend => _blend;

    public IdleStyle Idle => _idle;

    public void SetIsOpponent(bool isOpponent)
    {
        IsOpponent = isOpponent;
        // A card that is inactive gets the parameter from OnEnable instead.
        if (Owner.IsActiveInScene)
        {
            _animator.Set("IsOpponent", isOpponent);
        }
    }

    public void SetCard(Card card)
    {
        if (_material is null)
        {
            _material = _baseMaterial.Copy();
            _renderer.Material = _material;
        }

        Card = card;
        _nameLabel.Text = Name;
        // Values outside Fire to Metal get no texture, as they have no place in the array.
        _material.SetTexture(Material.MainTexture, card is >= Card.Fire and <= Card.Metal
            ? _cardTextures[(int)card] ??= Picture(Faces[(int)card])
            : null);
    }

    public void UpdateScale(Transform canvas)
    {
        // With a canvas scale that comes to 2, the scaler becomes 2 and the art 0.75 / 2 = 0.375,
        // so the card still shows at 0.75 of its art.
        _uiScale = canvas.Scale.X * Sprite.DefaultPixelsPerUnit;
        _scaler.Transform.Scale = canvas.Scale * Sprite.DefaultPixelsPerUnit;
        FitArt();
    }

    public void Flash(float duration, float delay)
    {
        _whiteOut?.Stop();
        _whiteOut = Run(Flashing(duration, delay));
    }

    public void AnimateTowardsTarget(
        Transform target, bool useScale, EventHandler? onComplete = null, bool useUiScale = false)
    {
        // Stopping the old move also drops its onComplete. Animators that Following switched off
        // stay off here; call StopAnimation first to have them running.
        _animation?.Stop();
        _animation = Run(Moving(target, useScale, onComplete, useUiScale));
    }

    public void AnimateFollowTarget(Transform target, bool useRotation, bool useScale, bool useUiScale = false)
    {
        _animation?.Stop();
        _animation = Run(Following(target, useRotation, useScale, useUiScale));
    }

    public void SetAnimationBlend(float value, float duration)
    {
        _animationBlender?.Stop();
        _animationBlender = null;
        // A duration of zero or less sets the value at once. Otherwise the tween starts from the
        // present blend, so replacing one halfway causes no jump.
        if (duration <= 0)
        {
            _blend = value;
            return;
        }

        var start = _blend;
        _animationBlender = Run(Tween.Over(duration, amount => _blend = float.Lerp(start, value, amount)));
    }

    public void StopAnimation()
    {
        _animation?.Stop();
        _animation = null;
        SetAnimatorsRunning(true);
    }

    public void JumpToTarget(Transform target)
    {
        _animation?.Stop();
        _animation = null;
        // Takes over the target's own scale and its world position; the rotation and the scaler's
        // visual size stay as they are.
        Transform.Scale = target.Scale;
        Transform.WorldPosition = target.WorldPosition;
    }

    public void Flip(FlipStyle style)
    {
        // The style goes in before the trigger, so that the flip starts with the new one.
        _animator.Set("FlipStyle", (int)style);
        _animator.Trigger("Flip");
    }

    public void SetIdle(IdleStyle idle)
    {
        // Remembered so that OnEnable can give it to the animator again.
        _idle = idle;
        _idleAnimator.Set(IdleParameter, (int)idle);
    }

    public void Disappear(Action onDisappear)
    {
        // Replaces a callback still waiting, which then won't run.
        _onDisappear = onDisappear;
        _animator.Trigger("Disappear");
    }

    public void OnAnimationEvent(string eventName)
    {
        if (eventName == "Disappear" && _onDisappear is { } onDisappear)
        {
            // Cleared before the call, so that the callback runs once and may itself call
            // Disappear without losing the new one.
            _onDisappear = null;
            onDisappear();
        }
    }

    public void PlaySound(Sound sound)
    {
        _audioSource.Pitch = Dice.Range(0.9f, 1.1f);
        var index = (int)sound;
        // Guards against numbers that come in through the int overload.
        if (index >= 0 && index < _clips.Length)
        {
            _audioSource.PlayOnce(_clips[index] ??= Content.Sound($"audio/effects/cards/{sound.ToString().ToLowerInvariant()}.ogg"));
        }
    }

    public void PlaySound(int sound) => PlaySound((Sound)sound);

    // In the world's group, so that the menu's sound switch silences it with the rest of the game.
    protected override void OnCreate()
    {
        if (App.IsInitialized)
        {
            _audioSource.Group = App.AudioManager.GetParameter(AudioManager.Parameter.World).Group;
        }
    }

    protected override void OnEnable()
    {
        _idleAnimator.Set(IdleParameter, (int)_idle);
        _animator.Set("IsOpponent", IsOpponent);
        // A flash cut short by disabling would otherwise leave the card partly white.
        _material?.SetFloat(WhiteOut, 0);
    }

    protected override void OnDisable()
    {
        // A card put away in the middle of a move must come back whole and without a stale callback.
        _animation = _whiteOut = _animationBlender = null;
        _onDisappear = null;
        _blend = 1;
        // Back to the resting size, as a flight to a pile may have left the card shrunk.
        _scaler.Transform.Scale = new Vector2(_uiScale);
        SetAnimatorsRunning(true);
    }

    /// <summary>
    /// Keeps the touch area in step with the visual size: at rest it is 240 by 345, and at half the
    /// resting scale 120 by 172.5.
    /// </summary>
    protected override void OnLateUpdate() =>
        _collider.Size = Size * _scaler.Transform.Scale / _uiScale;

    private static Sprite Picture(string part) => Content.Sprite($"{Art}#{part}");

    // On the canvas the art is drawn in its pixels, and the scaler already holds the canvas's scale.
    private void FitArt() => _art.Transform.Scale = new Vector2(HandScale / _uiScale);

    private void SetAnimatorsRunning(bool running) => _animator.Enabled = _idleAnimator.Enabled = running;

    /// <summary>A scale on the canvas, as the card's visual scale would be to match it.</summary>
    private Vector2 ScaleOf(Transform target, bool useUiScale)
    {
        // Expresses the target's size relative to the card's parent: a target at 0.25 under a
        // parent at 0.5 gives 0.5, and with a UI scale of 2 that becomes 1. A parent scale of 0
        // gives 1 instead of a division by zero.
        var canvas = Owner.Parent?.Transform.WorldScale ?? Vector2.One;
        var scale = new Vector2(
            canvas.X == 0 ? 1 : target.WorldScale.X / canvas.X, canvas.Y == 0 ? 1 : target.WorldScale.Y / canvas.Y);
        return useUiScale ? scale * _uiScale : scale;
    }

    private IEnumerable<Wait> Flashing(float duration, float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        for (var p = 0f; p < 1; p += Time.Delta / duration)
        {
            _material?.SetFloat(WhiteOut, _flashCurve.Evaluate(p));
            yield return Wait.NextFrame;
        }

        // The curve is 0 at its start, so this clears the white that the last frame left.
        _material?.SetFloat(WhiteOut, _flashCurve.Evaluate(0));
    }

    private IEnumerable<Wait> Moving(Transform target, bool useScale, EventHandler? onComplete, bool useUiScale)
    {
        // Both ends are read once at the start, so a target that moves later isn't chased.
        var (start, end) = (Transform.WorldPosition, target.WorldPosition);
        var (startScale, endScale) = (_scaler.Transform.Scale, ScaleOf(target, useUiScale));
        var curve = _animationCurves[0];
        for (var p = 0f; p < 1; p += Time.Delta / MoveSeconds)
        {
            var amount = curve.Evaluate(p);
            var (aim, aimScale) = (Vector2.Lerp(start, end, amount), Vector2.Lerp(startScale, endScale, amount));
            // Written at the end of the frame, over whatever moved the card earlier in it. The
            // blend works from the card's present place, so at 0 this loop leaves it there.
            yield return Wait.EndOfFrame;
            Transform.WorldPosition = Vector2.Lerp(Transform.WorldPosition, aim, _blend);
            if (useScale)
            {
                _scaler.Transform.Scale = Vector2.Lerp(_scaler.Transform.Scale, aimScale, _blend);
            }
        }

        // The loop stops short of 1, so the end is set exactly, whatever the blend.
        Transform.WorldPosition = end;
        if (useScale)
        {
            _scaler.Transform.Scale = endScale;
        }

        // Cleared before the callback, which may start another move; clearing afterwards would
        // lose that move's handle.
        _animation = null;
        onComplete?.Invoke(this);
    }

    private IEnumerable<Wait> Following(Transform target, bool useRotation, bool useScale, bool useUiScale)
    {
        // Switched on again by StopAnimation or OnDisable, not by this routine.
        SetAnimatorsRunning(false);
        var (start, rotation, scale) = (Transform.WorldPosition, Transform.WorldRotation, _scaler.Transform.Scale);
        // Has no end of its own: it runs until another move, a jump, StopAnimation or disabling
        // stops it.
        while (true)
        {
            yield return Wait.EndOfFrame;
            // Blends from the place where following began to where the target is now: at 0.5 the
            // card hangs halfway, and at 1 it sits on the target.
            Transform.WorldPosition = Vector2.Lerp(start, target.WorldPosition, _blend);
            if (useRotation)
            {
                Transform.WorldRotation = float.Lerp(rotation, target.WorldRotation, _blend);
            }

            if (useScale)
            {
                _scaler.Transform.Scale = Vector2.Lerp(scale, ScaleOf(target, useUiScale), _blend);
            }
        }
    }
}
