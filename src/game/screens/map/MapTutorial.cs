/*
 * Decides what the onboarding shows, and which locations can be clicked, once a map is open.
 * MapState reads IsDue first and ignores clicks on places during its delay, then calls Begin,
 * which takes the first that applies: the cards, the main chapter, the unlocking of a location.
 * Begin can leave two flags behind. AdvanceMainOnboarding uses one when the house is clicked, and
 * Leave uses the other when the map is left.
 */
namespace Tamsel.UserInterface.States;

/// <summary>The three chapters of the tutorial that pass through a map, as far as the map has a part in them.</summary>
internal sealed class MapTutorial(MapId map)
{
    private const string UnlockTag = "Unlock Location";
    private const string TripToKestholm = "Trip to Kestholm";
    private const string SchedulePirrel = "Schedule Pirrel";
    private const string CreaturesAreShy = "Creatures are Shy";
    private const int TripLevel = 5;

    private bool _inLocationUnlockOnboarding;
    /// <summary>
    /// Set when the map opens at "Creatures are Shy" and spent when the house is clicked at
    /// "Schedule Pirrel".
    /// </summary>
    private bool _forcePirrelSchedule;

    public static bool AreCardsDue => App.Profile.Level >= DragonCardsButton.RequiredLevel
        && !OnboardingService.IsChapterComplete(ChapterId.DragonCards);

    /// <summary>Whether <see cref="Begin"/> has anything to show or to forbid.</summary>
    public bool IsDue => AreCardsDue || !OnboardingService.IsMainComplete || IsUnlockDue;

    private static OnboardingChapter Unlock => OnboardingService.GetChapter(ChapterId.UnlockLocation);

    /// <summary>
    /// Each map waits for a step of its own, so the chapter is never due on both maps at once.
    /// </summary>
    private bool IsAtUnlockStep => Unlock.StepName == (map == MapId.Town ? "Select Town Square" : TripToKestholm);

    /// <summary>
    /// The level counts only outside the town: at level 4 the trip is not yet due, at level 5 it
    /// is.
    /// </summary>
    private bool IsUnlockDue => !ProfileTools.HasMultipleLocations() && !Unlock.IsComplete && IsAtUnlockStep
        && (map == MapId.Town || App.Profile.Level >= TripLevel);

    public void Begin(MapView view)
    {
        if (AreCardsDue)
        {
            OnboardingService.ShowStep(ChapterId.DragonCards, 0);
            view.EnableLocations(_ => false);
            view.PointOutDragonCards();
        }
        else if (!OnboardingService.IsMainComplete)
        {
            CheckForOnboarding(view);
        }
        else if (!ProfileTools.HasMultipleLocations())
        {
            CheckForUnlockLocationTutorial(view);
        }
    }

    /// <summary>For a click on the house. The step is only stored: the location shows it.</summary>
    public void AdvanceMainOnboarding()
    {
        var main = OnboardingService.Main;
        if (_forcePirrelSchedule && main.StepName == SchedulePirrel)
        {
            _forcePirrelSchedule = false;
            ScheduleManager.ScheduleCreatures(App.Profile);
        }

        // A step set in a location or play area already lies beyond the map, so moving on would
        // skip it.
        if (main.GetStep().Scene is not (OnboardingStep.SceneRequirement.Location
            or OnboardingStep.SceneRequirement.PlayArea))
        {
            main.Step++;
        }
    }

    public void Leave()
    {
        // The flag is set only if this map showed the trip step, and the name check keeps a step
        // that has moved on since from being passed over.
        if (_inLocationUnlockOnboarding && Unlock.StepName == TripToKestholm)
        {
            Unlock.Step++;
        }
    }

    private void CheckForOnboarding(MapView view)
    {
        Log.Trace("Onboarding", "Main onboarding is not complete");
        var step = OnboardingService.Main.GetStep();
        // At "Schedule Pirrel" the buttons stay as they are; at any other step only the house can
        // be clicked.
        if (step.Name != SchedulePirrel)
        {
            view.EnableLocations(location => location == LocationId.TamselsOldHouse);
        }

        // Kept with |= because MapState runs its entry again when the game returns from a pause.
        // By then the step has advanced, and a plain assignment would lose the flag.
        _forcePirrelSchedule |= step.Name == CreaturesAreShy;

        // Both are said elsewhere, and the map only takes the player on: to the house, and to whoever came by.
        if (step.Name is "Open Map" or CreaturesAreShy)
        {
            OnboardingService.Advance(ChapterId.Main);
        }
        else if (step is { Name: "Select a Location" or "Looking for Creatures" }
            or { Scene: OnboardingStep.SceneRequirement.Map })
        {
            OnboardingService.ShowStep(ChapterId.Main);
        }
        else
        {
            OnboardingService.WaitForAnotherScene();
        }
    }

    private void CheckForUnlockLocationTutorial(MapView view)
    {
        if (Unlock.IsComplete)
        {
            Log.Trace(UnlockTag, "Not display unlock location tutorial, is complete");
            view.EnableLocations(_ => true);
        }
        else if (!IsAtUnlockStep)
        {
            Log.Trace(
                UnlockTag, "Not displaying unlock location tutorial, wrong step for map {0}\n{1}", map, Unlock.StepName);
        }
        else if (!IsUnlockDue)
        {
            // Reached only outside the town, below TripLevel, since the checks before it have
            // ruled out the other reasons.
            Log.Trace(UnlockTag, "Not displaying unlock location tutorial, not high enough level");
        }
        else if (map == MapId.Town)
        {
            OnboardingService.ShowStep(ChapterId.UnlockLocation);
            view.EnableLocations(location => location == OnboardingService.UnlockTutorialLocation);
        }
        else
        {
            _inLocationUnlockOnboarding = true;
            OnboardingService.ShowStep(ChapterId.UnlockLocation);
        }
    }
}
