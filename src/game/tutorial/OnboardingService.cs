namespace Tamsel.Onboarding;

/// <summary>The tutorial. Screens decide when a step is due, and this applies it to the whole screen.</summary>
public sealed partial class OnboardingService : Component
{
    public const string LegalPaperItemId = "LegalPaper";
    public const string SandwichId = "CucumberSandwich";
    public const string OmbryCreatureId = "Ombry";
    public const string PirrelCreatureId = "RegularPirrel";
    public const LocationId UnlockTutorialLocation = LocationId.TownSquare;

    private const string Tag = "Onboarding Service";

    private static OnboardingService? _instance;

    private readonly OnboardingChapter[] _chapters = [.. Enum.GetValues<ChapterId>().Select(OnboardingChapter.Load)];

    public delegate void OnboardingStepHandler(ChapterId chapterId, int step);

    public static event OnboardingStepHandler? OnShowOnboardingStep;

    /// <summary>The opening chapter, which most of the game waits for.</summary>
    public static OnboardingChapter Main => GetChapter(ChapterId.Main);

    public static bool IsMainComplete => IsChapterComplete(ChapterId.Main);

    private static OnboardingService Instance =>
        _instance ?? throw new InvalidOperationException("The tutorial service does not exist.");

    public static OnboardingChapter GetChapter(ChapterId chapterId) =>
        Instance._chapters[Math.Clamp((int)chapterId, 0, Instance._chapters.Length - 1)];

    public static bool IsChapterComplete(ChapterId chapterId) =>
        _instance is not null && GetChapter(chapterId) is { IsComplete: true } chapter && chapter.Id == chapterId;

    public static void Restart(ChapterId chapterId) => GetChapter(chapterId).Step = 0;

    public static void MoveToStep(ChapterId chapterId, int step)
    {
        GetChapter(chapterId).Step = step;
        ShowStep(chapterId, step);
    }

    /// <summary>Moves on to the next step and shows it.</summary>
    public static void Advance(ChapterId chapterId) => MoveToStep(chapterId, GetChapter(chapterId).Step + 1);

    /// <summary>Advances the chapter if it stands at a step of one of these names, and says whether it did.</summary>
    public static bool AdvanceFrom(ChapterId chapterId, params ReadOnlySpan<string> stepNames)
    {
        var isDue = stepNames.Contains(GetChapter(chapterId).StepName);
        if (isDue)
        {
            Advance(chapterId);
        }

        return isDue;
    }

    protected override void OnCreate()
    {
        // The root is made once a run, so a second service is a mistake, and must not take the overlay's place.
        if (_instance is not null)
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        Add(_ui);
    }

    // This step is passed by leaving the game and coming back to a location.
    protected override void OnPause(bool paused)
    {
        if (!paused && App.StateMachine.CurrentState is LocationState)
        {
            AdvanceFrom(ChapterId.Main, "Tap Home");
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }
}
