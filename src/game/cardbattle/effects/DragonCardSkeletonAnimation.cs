namespace Tamsel.DragonCards;

/// <summary>
/// One element's clash or winner effect: figures that play one animation once, make their sound on a cue, and put
/// themselves away when it ends. The object itself is placed by whoever shows it; the figures hang below it, so that a
/// flip can turn them over and lift them without moving it.
/// </summary>
public sealed class DragonCardSkeletonAnimation : Component
{
    public const float DefaultFlipOffset = 0.32f;

    private const string Tag = "Dragon Cards";

    private readonly SceneObject _figures = new("Figures");
    private readonly Skeleton[] _targets;
    private readonly string _animation;
    private readonly float _regularOffset;
    private readonly float _flipOffset;
    private readonly string _audioEvent;
    private readonly string _soundPath;
    private readonly SoundSource _audioSource = new();

    /// <param name="targets">The figures; the first one leads, and its end is the effect's.</param>
    /// <param name="animation">What they all play.</param>
    /// <param name="audioEvent">The event of the leading figure's animation at which the sound starts.</param>
    /// <param name="soundPath">The sound, read when it is first heard.</param>
    /// <param name="regularOffset">How far above the effect's own point the figures stand, in units of the world.</param>
    /// <param name="flipOffset">The same, while they are turned over.</param>
    public DragonCardSkeletonAnimation(
        IReadOnlyList<Skeleton> targets,
        string animation,
        string audioEvent,
        string soundPath,
        float regularOffset = 0,
        float flipOffset = DefaultFlipOffset)
    {
        ArgumentOutOfRangeException.ThrowIfZero(targets.Count);
        (_targets, _animation, _audioEvent, _soundPath) = ([.. targets], animation, audioEvent, soundPath);
        (_regularOffset, _flipOffset) = (regularOffset, flipOffset);
        _figures.Add([.. _targets]);
        Owner.Add(_figures);
        Owner.Attach(_audioSource);
        Owner.Active = false;
        if (!_targets[0].HasAnimation(animation))
        {
            throw new ContentException(_targets[0].Rig.Path, $"There is no animation \"{animation}\".");
        }
    }

    /// <summary>The figures, the leading one first.</summary>
    public IReadOnlyList<Skeleton> Targets => _targets;

    public SoundSource AudioSource => _audioSource;

    /// <summary>Whether its figures are turned over, to celebrate the card at the top of the table.</summary>
    public bool IsFlipped => _figures.Transform.Scale.Y < 0;

    /// <summary>Shows the effect and plays it from the start on every figure.</summary>
    /// <returns>How many seconds it lasts.</returns>
    public float Play()
    {
        Owner.Active = true;
        var name = _targets[0].Animation?.Name ?? _animation;
        var duration = 0f;
        foreach (var target in _targets)
        {
            var played = target.Play(name);
            if (target == _targets[0])
            {
                duration = played.Duration;
            }
        }

        return duration;
    }

    /// <summary>Turns the figures over, or back, and lifts them by the offset that belongs to the side they face.</summary>
    public void Flip(bool flipped)
    {
        var scale = _figures.Transform.Scale;
        _figures.Transform.Scale = scale with { Y = flipped ? -MathF.Abs(scale.Y) : MathF.Abs(scale.Y) };
        _figures.Transform.Position = new Vector2(0, (flipped ? _flipOffset : _regularOffset) * UnitsPerWorldUnit());
    }

    protected override void OnCreate()
    {
        if (App.IsInitialized)
        {
            _audioSource.Group = App.AudioManager.GetParameter(AudioManager.Parameter.Creatures).Group;
        }
    }

    protected override void OnStart()
    {
        _targets[0].Completed += Disable;
        _targets[0].EventFired += OnAnimationEvent;
    }

    protected override void OnDestroy()
    {
        _targets[0].Completed -= Disable;
        _targets[0].EventFired -= OnAnimationEvent;
    }

    private static bool IsMuted() =>
        App.IsInitialized && App.AudioManager.GetParameter(AudioManager.Parameter.Creatures).Muted;

    // On a canvas a unit is a pixel; in the world it is 192 of them.
    private float UnitsPerWorldUnit() => this.FindAbove<Canvas>() is null ? 1 : Sprite.DefaultPixelsPerUnit;

    private void OnAnimationEvent(string eventName)
    {
        if (eventName != _audioEvent || IsMuted())
        {
            return;
        }

        if (!Content.Exists(_soundPath))
        {
            Log.Error(Tag, "There is no sound {0}", _soundPath);
            return;
        }

        _audioSource.PlayOnce(Content.Sound(_soundPath));
    }

    private void Disable(RigAnimation animation) => Owner.Active = false;
}
