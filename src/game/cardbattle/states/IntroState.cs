namespace Tamsel.DragonCards.States;

/// <summary>The title flourish with the dragon's roar. A tap skips it.</summary>
public sealed class IntroState(bool onboarding) : DragonCardsState
{
    /// <summary>The table stays on its title this much longer than the title takes to show.</summary>
    private const float Linger = 1;

    private readonly bool _onboarding = onboarding;
    private float _duration;
    private double _startTime = -1;

    public override bool IsComplete => _startTime >= 0
        && (Input.Find(0) is { Phase: TouchPhase.Began } || Now - _startTime >= _duration);

    public override void OnEnter()
    {
        Controller.Audio.PlayDragonRoar();
        _duration = Ui.Intro.Show() + Linger;
        NextState = _onboarding
            ? new DragonCardsOnboarding(OnboardingService.GetChapter(ChapterId.DragonCards))
            : new LadderState(showYourPrizes: true);
        _startTime = Now;
    }

    public override void OnExit() => Ui.Intro.Hide();

    public override string ToString() => "IntroState";
}
