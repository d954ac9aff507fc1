namespace Tamsel.Intro;

/// <summary>The title scene, and the little show that it opens with.</summary>
public sealed class IntroAnimation : Component
{
    private const string IntroTimesKey = "intro_times";
    private const int MaxIntroTimes = 3;
    private const float SkipSpeed = 10;
    private const float SkipAccelerationTime = 0.25f;

    private static bool _firstTime = true;

    /// <summary>The valley heard beneath the theme.</summary>
    public static readonly Ambience[] Ambience =
    [
        new(["audio/ambience/skylark.ogg", "audio/ambience/warbler.ogg", "audio/ambience/cuckoo.ogg"], TimeOfDay.Day),
        new(["audio/ambience/cricket.ogg", "audio/ambience/owl.ogg"], TimeOfDay.Night),
    ];

    private readonly Animator _animator = new("animations/title.json");
    private readonly LogoScaler _gameLogo = TitleScenery.Logo();
    private readonly TitleView _view = new();
    private readonly ValleyLight _light = TitleScenery.Valley(TimeManager.TimeOfDay);
    private Routine? _setSpeed;
    private bool _isPlaying;

    public IntroAnimation()
    {
        _animator
            .On(nameof(AnimateGameLogo), AnimateGameLogo)
            .On(nameof(ShowTamsel), ShowTamsel)
            .On(nameof(AnimationComplete), AnimationComplete);
        this.With(_animator).Holding(_light.Owner, _gameLogo, _view);
        SettingsButton.HideQuick();
    }

    /// <summary>Lights the valley for the hour: the title looks like night when the places do.</summary>
    public void ShowTimeOfDay(TimeOfDay time) => _light.Refresh(time);

    /// <summary>How often it has been played in full, over all runs.</summary>
    public static int IntroTimes
    {
        get => Settings.GetInt(IntroTimesKey);
        set => Settings.Set(IntroTimesKey, value);
    }

    /// <summary>Is told whether the intro jumped to its end, which one that was only hurried did not.</summary>
    public Action<bool>? OnComplete { get; set; }

    public bool IsComplete { get; private set; }

    /// <summary>The player has hurried it along.</summary>
    public bool Skipped { get; private set; }

    public MapButton WildernessMapButton => _view.WildernessMapButton;

    public MapButton KestholmMapButton => _view.KestholmMapButton;

    public DragonCardsButton DragonCardsButton => _view.DragonCardsButton;

    public FadeUi SettingsButton => _view.SettingsButton;

    /// <summary>Someone who has seen it often enough starts the game on its last picture.</summary>
    public void Play()
    {
        if (_firstTime && IntroTimes >= MaxIntroTimes)
        {
            _animator.Trigger("Skip");
            ShowTamsel();
            AnimationComplete();
            AnimateGameLogo();
        }
        else
        {
            _animator.Trigger("Play");
            IntroTimes++;
        }

        (_firstTime, _isPlaying) = (false, true);
        _view.Fade.FadeOut();
        App.LoadingScreen.Hide();
    }

    public void ShowTamsel()
    {
        // When the tutorial speaks through her, its text opens the bubble.
        _view.Greeting.Owner.Active = true;
        if (OnboardingService.Main.GetStep().TextPosition != OnboardingView.Position.Special)
        {
            _view.Greeting.Show();
        }

        _view.Tamsel.Play(nameof(CreatureAnimator.Animation.TalkGreet), loop: true);
        SettingsButton.FadeIn();
    }

    protected override void OnCreate() => OnboardingService.OnShowOnboardingStep += OnShowOnboardingStep;

    protected override void OnUpdate()
    {
        // Not before it plays: the scene is there already behind the age question, whose clicks are not for it.
        var isImpatient = _isPlaying && (Input.WasPointerReleased || Input.WasAnyKeyPressed);
        if (isImpatient && !IsComplete && !Skipped && OnboardingService.IsMainComplete)
        {
            Skipped = true;
            SetSpeed(SkipSpeed);
        }
    }

    protected override void OnDestroy() => OnboardingService.OnShowOnboardingStep -= OnShowOnboardingStep;

    private void AnimateGameLogo() => _gameLogo.Play();

    private void AnimationComplete()
    {
        IsComplete = true;
        OnComplete?.Invoke(_animator.IsSet("Skip"));
        if (Skipped)
        {
            SetSpeed(1);
        }
    }

    private void SetSpeed(float target)
    {
        var start = _animator.Speed;
        Restart(ref _setSpeed, Tween.Over(
            SkipAccelerationTime, amount => _animator.Speed = float.Lerp(start, target, amount), Curve.EaseInOut));
    }

    private void OnShowOnboardingStep(ChapterId chapterId, int step)
    {
        if (chapterId == ChapterId.Main)
        {
            _view.PointAtWilderness(OnboardingService.Main.StepName == MapSelectState.SelectAMapStep);
        }
    }
}
