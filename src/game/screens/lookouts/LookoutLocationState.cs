/*
 * Runs the page of one lookout: on entry it finds the scene's LookoutLocation, wires the footer
 * and moves the onboarding forward. The footer's three flags are worked out afresh on each read,
 * from the visit and the lookout's level. WatchForTheVisitor refreshes the footer when either of
 * the two visitor flags changes. MoveToPlayArea and the back button both leave through
 * CompleteInto, and check IsComplete first so that a second press cannot redirect the exit.
 */
using Tamsel.Lookouts;

namespace Tamsel.UserInterface.States;

/// <summary>
/// A lookout as it stands. Its footer leads up to the visitor once one has come, and to the plan of the next level
/// while there is one.
/// </summary>
public sealed class LookoutLocationState(LookoutId lookoutId, MapId map) : FooterState, IUseMapIcon, ILookOutState
{
    private const string Tag = "Lookout Location State";

    /// <summary>
    /// Null until OnEnter, and afterwards too if the scene has no lookout; the upgrade button then
    /// stays hidden.
    /// </summary>
    private LookoutLocation? _lookout;

    public LookoutId LookoutId => lookoutId;

    public override TraderId Trader => TraderId.BurlowTrader;

    public override State ReturnMapState
    {
        // Reading this changes the footer's IgnoreAnimateScale and loads a new map state, so read
        // it only when really leaving.
        get
        {
            PageFooter.IgnoreAnimateScale = true;
            return MapState.Load(map, SceneTransition.Type.Iris, animate: false);
        }
    }

    public bool ShowLookoutButton => LookoutVisit.HasArrived(lookoutId);

    public bool HighlightLookoutButton => LookoutVisit.AwaitsMeeting(lookoutId);

    /// <summary>
    /// With 3 levels, a lookout at level 2 still shows the button and one at level 3 does not.
    /// </summary>
    public bool ShowUpgradeButton =>
        _lookout is { } lookout && ProfileTools.GetLookoutLevel(App.Profile, lookoutId) < lookout.Levels;

    public override string ToString() => $"Lookout ({lookoutId})";

    /// <summary>Up to the visitor, in the lookout's close-up.</summary>
    public void MoveToPlayArea()
    {
        if (IsComplete)
        {
            return;
        }

        CompleteInto(new LoadSceneState(
            SceneTools.GetSceneId(lookoutId, playArea: true),
            new LookoutPlayAreaState(lookoutId, this),
            SceneTransition.Type.Iris));
    }

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        _lookout = Scenes.Find<LookoutLocation>();
        if (_lookout is null)
        {
            Log.Error(Tag, "There is no lookout in this scene");
        }

        if (StateMachine.Footer is { } footer)
        {
            Listen(footer.Lookout, MoveToPlayArea);
            footer.Show();
            Run(WatchForTheVisitor(footer));
        }

        ShowTutorial();
    }

    protected override void OnBackButtonPressed()
    {
        if (!IsComplete)
        {
            CompleteInto(ReturnMapState);
        }
    }

    // A visitor may arrive while the page is open, or while the game is away, and the footer asks only on entry.
    private IEnumerable<Wait> WatchForTheVisitor(PageFooter footer)
    {
        while (true)
        {
            // The pair is noted anew on each round, so the wait ends on a change in either
            // direction. An unmet visitor's arrival turns (false, false) into (true, true).
            var (shown, highlighted) = (ShowLookoutButton, HighlightLookoutButton);
            yield return Wait.Until(() => (ShowLookoutButton, HighlightLookoutButton) != (shown, highlighted));
            // Another state may be on show when the change comes, and the footer must not be given
            // this page's buttons then.
            if (StateMachine.CurrentState == this)
            {
                footer.UpdateButtons(this);
            }
        }
    }

    /// <summary>
    /// Advances one chapter at most per entry. While chapter 1 is unfinished chapter 2 is not
    /// looked at, and chapter 2 also waits for the lookout to reach level 1.
    /// </summary>
    private void ShowTutorial()
    {
        if (!OnboardingService.IsChapterComplete(ChapterId.Lookouts1))
        {
            OnboardingService.Advance(ChapterId.Lookouts1);
            return;
        }

        Log.Trace(Tag, "Lookout onboarding chapter 1 is complete");
        if (OnboardingService.IsChapterComplete(ChapterId.Lookouts2))
        {
            Log.Trace(Tag, "Lookout onboarding chapter 2 is complete");
        }
        else if (ProfileTools.GetLookoutLevel(App.Profile, lookoutId) < 1)
        {
            Log.Trace(Tag, "Not starting onboarding chapter 2, waiting for upgrade");
        }
        else
        {
            OnboardingService.Advance(ChapterId.Lookouts2);
        }
    }
}
