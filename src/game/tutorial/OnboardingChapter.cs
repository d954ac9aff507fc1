namespace Tamsel.Onboarding;

/// <summary>A run of tutorial steps. It is complete once the last is reached; the profile keeps where the player is.</summary>
public sealed class OnboardingChapter(ChapterId id, IReadOnlyList<OnboardingStep> steps)
{
    /// <summary>Each is the file of its name in the tutorial's folder.</summary>
    public enum ChapterId
    {
        Main,
        TakePhoto,
        WaterPlant,
        MissedCreatures,
        Missions,
        UnlockLocation,
        DragonCards,
        Lookouts1,
        Lookouts2,
    }

    public ChapterId Id => id;

    public int NumberOfSteps => steps.Count;

    /// <summary>Setting it asks for a save, and shows nothing.</summary>
    public int Step
    {
        get => Clamped(App.LoadedProfile?.OnboardingSteps.ElementAtOrDefault((int)id) ?? 0);
        set
        {
            var progress = App.Profile.OnboardingSteps;
            while (progress.Count <= (int)id)
            {
                progress.Add(0);
            }

            progress[(int)id] = Clamped(value);
            Log.Debug("Onboarding", "Chapter {0} moved to step {1} ({2})", id, value, StepName);
            App.SaveProfile();
        }
    }

    public string StepName => GetStep().Name;

    public bool IsComplete => Step >= NumberOfSteps - 1;

    public static OnboardingChapter Load(ChapterId id) =>
        new(id, Content.Data($"tutorial/{id}.json", AuthoredJson.Forms.OnboardingStepArray));

    public OnboardingStep GetStep() => steps[Step];

    public OnboardingStep? GetStep(int step) => steps.ElementAtOrDefault(step);

    /// <summary>Where a player who quits now will take the chapter up again.</summary>
    public int GetLastBookmark() => Enumerable.Range(0, Step + 1).LastOrDefault(step => steps[step].IsBookmark);

    private int Clamped(int step) => Math.Clamp(step, 0, NumberOfSteps - 1);
}
