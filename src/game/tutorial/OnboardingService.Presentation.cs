/*
 * Turns the data of a tutorial step into what the screen shows and which controls respond.
 * ShowStep applies the overlay first, then the footer, back key and hot spots, then raises the
 * change event, and opens the panels last. A tap, a timer or a step that is off for the platform
 * leads to MoveToStep, which stores the following step and calls ShowStep again. The view and the
 * step on show belong to the one service instance, so ShowStep throws before it exists, while Hide
 * then does nothing.
 */
using Tamsel.UserInterface.Camera;

namespace Tamsel.Onboarding;

// How a step is applied to the screen.
public sealed partial class OnboardingService
{
    /// <summary>What the footer is given while the tutorial waits in another scene.</summary>
    private static readonly OnboardingStep Elsewhere =
        new(nameof(Elsewhere), Hide: Controls.CalendarButton | Controls.BurlowButton);

    /// <summary>
    /// Made along with the service, but added to it only in OnCreate, once it has become the
    /// instance.
    /// </summary>
    private readonly OnboardingView _ui = new();
    private OnboardingStep? _stepOnShow;

    public static OnboardingView UI => Instance._ui;

    /// <summary>Null once it is hidden, and for a chapter's last step if that has nothing to say.</summary>
    public static OnboardingStep? StepOnShow => _instance?._stepOnShow;

    /// <summary>Shows the chapter's current step again.</summary>
    public static void ShowStep(ChapterId chapterId) => ShowStep(chapterId, GetChapter(chapterId).Step);

    /// <summary>Stores nothing: the chapter stays at the step that it is at.</summary>
    public static void ShowStep(ChapterId chapterId, int stepNumber)
    {
        var chapter = GetChapter(chapterId);
        // The lookup does not clamp, unlike the chapter's Step. In a chapter of 5 steps, moving to
        // step 5 stores 4 but finds nothing here, so the screen stays as it was.
        if (chapter.GetStep(stepNumber) is not { } step)
        {
            Log.Error(Tag, "Step not found ({0}/{1})", chapterId, stepNumber);
            return;
        }

        // With 5 steps, a textless step 3 is still kept as the step on show, but a textless step
        // 4, the last, gives null.
        Instance._stepOnShow = step.DisplayText || stepNumber < chapter.NumberOfSteps - 1 ? step : null;
        ShowOverlay(step, MoveOn);
        RestrictControls(step);
        Announce(chapterId, stepNumber);
        // Completion is read from the stored step, not from stepNumber, which is why MoveToStep
        // stores before it shows.
        if (chapterId == ChapterId.Main && IsMainComplete)
        {
            App.Profile.OnboardingCompletionDate = TimeManager.Now;
        }

        // A step that is off has already set the overlay and controls and raised its event by now;
        // only its panels are left out before the next step replaces it.
        if (step.Platform)
        {
            ShowPanels(step);
        }
        else
        {
            Log.Trace(Tag, "Skipping step {0}, not relevant to platform", stepNumber);
            MoveOn();
        }

        // Counts from the step being shown, not from the stored one, so a tap and a timer on the
        // same step both lead to the same next step.
        void MoveOn() => MoveToStep(chapterId, stepNumber + 1);
    }

    /// <summary>Clears the overlay, for a screen that the tutorial does not follow to.</summary>
    public static void Hide()
    {
        if (_instance is not null)
        {
            _instance._stepOnShow = null;
            UI.Fade(OnboardingStep.FadeOutType.None);
            UI.HideText();
            // Elsewhere sets none of the panel flags, so this closes them all. The step on show is
            // cleared beforehand because the hot spots refresh their alerts in this call.
            ShowPanels(Elsewhere);
        }
    }

    public static void UpdateFooter(PageFooter? footer, OnboardingStep step)
    {
        if (footer is null)
        {
            return;
        }

        Apply(Controls.BackButton, footer.Back, footer.BackHighlight);
        Apply(Controls.Missions, footer.Missions, footer.MissionsHighlight);
        Apply(Controls.Inventory, footer.Inventory, footer.InventoryHighlight);
        Apply(Controls.CreatureBook, footer.CreatureBook, footer.CreatureBookHighlight);
        Apply(Controls.Camera, footer.Camera, footer.CameraHighlight);
        Apply(Controls.BurlowButton, footer.BurlowButton, footer.BurlowHighlight);
        Apply(Controls.CalendarButton, footer.CalendarButton, highlight: null);

        // A button that the step hides stays as it is until the next change of screen.
        var screen = App.StateMachine.CurrentState;
        if (!step.Hides(Controls.CalendarButton))
        {
            footer.CalendarButton.Owner.Active = screen is IUsesCreatureCalendarButton;
        }

        if (!step.Hides(Controls.BurlowButton))
        {
            footer.BurlowButton.Owner.Active = screen is not ILookOutState;
        }

        void Apply(Controls control, BasicButton button, OnboardingHighlight? highlight)
        {
            // Permission has to be given: a step that leaves Allow at None disables each button
            // passed here, even one that it highlights.
            button.Enabled = step.Allows(control);
            highlight?.Toggle(step.Highlights(control));
        }
    }

    public static void DisableFooter(PageFooter? footer)
    {
        UpdateFooter(footer, Elsewhere);
        // Elsewhere hides these two, and UpdateFooter leaves the visibility of hidden buttons
        // alone, so they have to be switched off here.
        footer?.CalendarButton.Inactive();
        footer?.BurlowButton.Inactive();
    }

    /// <summary>Lets the player click only the location's spots of the kinds allowed.</summary>
    public static void UpdateLocationHotSpots(
        LocationController? controller, bool itemHotSpots, bool plantHotSpots, bool foodHotSpots)
    {
        if (controller is null)
        {
            return;
        }

        foreach (var spot in controller.ItemHotSpots)
        {
            spot.Enabled = itemHotSpots;
        }

        foreach (var spot in controller.PlantHotSpots)
        {
            spot.Enabled = plantHotSpots;
        }

        foreach (var spot in controller.FoodHotSpots)
        {
            spot.Enabled = foodHotSpots;
        }
    }

    /// <summary>For a page that the opening chapter has no step for: it may only be passed through.</summary>
    public static void WaitForAnotherScene()
    {
        // These flags outlast the call and hold until RestrictControls sets them from the next
        // step shown.
        PageFooter.HideBurlowButton = PageFooter.HideCalendarButton = true;
        DisableFooter(App.StateMachine.Footer);
    }

    private static void ShowOverlay(OnboardingStep step, Action moveOn)
    {
        if (step.DisplayText)
        {
            UI.ShowText(step.Text, step.Portrait, step.TextPosition, step.TapToContinue);
        }
        else
        {
            UI.HideText();
        }

        UI.Fade(step.FadeOut);
        // Both ways to continue are set for each step, even to null or 0, so that none is carried
        // over from the step before.
        UI.SetContinueOnClick(step.TapToContinue, step.TapToContinue ? moveOn : null);
        UI.SetContinueAfterTime(step.ContinueAfterTime, moveOn);
    }

    private static void RestrictControls(OnboardingStep step)
    {
        PageFooter.HideBurlowButton = step.Hides(Controls.BurlowButton);
        PageFooter.HideCalendarButton = step.Hides(Controls.CalendarButton);
        UpdateFooter(Scenes.Find<PageFooter>(), step);
        App.BackButtonManager.Toggle(step.Allows(Controls.BackButton));
        UpdateLocationHotSpots(
            Scenes.Find<LocationController>(),
            step.Allows(Controls.ItemHotSpots),
            step.Allows(Controls.PlantHotSpots),
            step.Allows(Controls.FoodHotSpots));
        // A scene may lack the footer, the location or the scrolling camera; whichever is missing
        // is passed over and the rest still applies.
        Scenes.Find<CameraScrollHorizontal>()?.Enabled = step.Allows(Controls.CameraMovement);
    }

    private static void Announce(ChapterId chapterId, int stepNumber)
    {
        // The event is null while nobody subscribes. Only the announcement is dropped then, and
        // ShowStep carries on.
        if (OnShowOnboardingStep is null)
        {
            Log.Error(Tag, "Event has not handlers assigned");
            return;
        }

        Log.Trace(Tag, "Triggering step change event ({0}/{1})", chapterId, stepNumber);
        OnShowOnboardingStep(chapterId, stepNumber);
    }

    private static void ShowPanels(OnboardingStep step)
    {
        // Each panel is told either true or false, so those of the previous step close without a
        // separate reset.
        UI.ToggleHomeButtonMessage(step.ShowHomeButtonMessage);
        UI.ToggleSwipeIndicator(step.ShowSwipeIndicator);
        UI.ToggleNotificationPopup(step.ShowNotificationRequest);
        UI.TogglePlantTutorial(step.ShowPlantTutorial);
        UI.TogglePhotoTutorialPart1(step.ShowPhotoTutorial1);
        UI.TogglePhotoTutorialPart2(step.ShowPhotoTutorial2);
        UI.ToggleTutorialIntro(step.ShowMissionIntro);

        // Their alerts follow what the step lets them ask for.
        foreach (var spot in Scenes.FindAll<PerishableHotSpot>())
        {
            spot.RefreshAlerts();
        }
    }
}
