/*
 * Stacks two veils, the hint panels, Tamsel's four corners and the reminders popup over the game,
 * and lets callers switch each of them. ShowText picks one place for the words, and Fade lowers
 * one veil at most. A step moves on through _continue, one slot that clicks and the timer share:
 * SetContinueOnClick and SetContinueAfterTime fill it, and Continue empties it and runs what it
 * held.
 */
using static Tamsel.Onboarding.OnboardingStep;

namespace Tamsel.Onboarding;

/// <summary>What the tutorial lays over the game. It outlives every scene, and stays as the last step left it.</summary>
public sealed partial class OnboardingView : View
{
    private const float Dimmed = 0.5f;
    private const float PhotoHintDelay = 3;

    private readonly Veil _fade = new(SortingOrders.Tutorial);
    private readonly Veil _cameraFade = new(SortingOrders.TutorialDimming);
    /// <summary>
    /// Must keep the order of Position, since ShowText casts the position to an index.
    /// </summary>
    private readonly OnboardingPosition[] _onboardingDisplays =
        [new(Position.TopLeft), new(Position.TopRight), new(Position.BottomLeft), new(Position.BottomRight)];

    private readonly ScaleUi _homeButtonMessage = TutorialPanels.Home();
    private readonly ScaleUi _plantTutorial = TutorialPanels.Plants();
    private readonly ScaleUi _photoTutorialPart1 = TutorialPanels.Shutter();
    private readonly ScaleUi _photoTutorialPart2 = TutorialPanels.KeepPhoto();
    private readonly ScaleUi _missionTutorialIntro = TutorialPanels.Missions();
    private readonly SwipeIndicator _swipe = new();
    private readonly ScaleUi _swipeIndicator;
    private readonly NotificationPopup _notificationPopup = new();

    private FadeOutType _state;
    private bool _listenForClicks;
    private Action? _continue;
    private Routine? _continueAfterTime;
    private Routine? _photoHint;

    public OnboardingView()
        : base(SortingOrders.Tutorial)
    {
        _swipeIndicator = TutorialPanels.Popping("Swipe Hint", _swipe);

        // These only speak: whether the game below may be clicked is up to the veils.
        var hints = new Group { BlocksPointer = false }.Filling()
            .Holding(_homeButtonMessage, _plantTutorial, _missionTutorialIntro, _swipeIndicator)
            .Holding(_photoTutorialPart1, _photoTutorialPart2)
            .Holding(_onboardingDisplays);
        Add(_cameraFade, _fade, hints, _notificationPopup);
    }

    /// <summary>Tells the player what leaving the window for a while does.</summary>
    public ScaleUi HomeButtonMessage => _homeButtonMessage;

    public static void ContinueAfterNotifications(bool accepted)
    {
        // The answer is only reported: the chapter advances in the same way whether the player
        // accepted or not.
        AnalyticsManager.NotificationsResponse(accepted);
        OnboardingService.AdvanceFrom(ChapterId.Main, "Notification Popup");
    }

    public void ShowText(string text, Portrait portraitId, Position position, bool enableTapNotification)
    {
        if (position == Position.Special)
        {
            // The scene's bubble takes the words only if there is a ChatDisplay; the corners are
            // then hidden, so that the words do not stand in two places.
            if (Scenes.Find<ChatDisplay>() is { } chatDisplay)
            {
                chatDisplay.SetText(text);
                HideText();
                return;
            }

            Log.Error("Onboarding View", "Could not find special text position, using default");
            // Special is -1 and no index, so it has to be replaced before the array is read.
            position = Position.BottomLeft;
        }

        // TamselHello asks for ui/portraits.svg#TamselHello, so renaming a value changes the
        // picture sought. An undefined value gives null, and the corner keeps its last face.
        var portrait = Enum.IsDefined(portraitId) ? Content.Sprite($"ui/portraits.svg#{portraitId}") : null;
        // Starts the shrinking of any corner that is up. Show then stops it in the chosen corner,
        // so this has to come first.
        HideText();
        var overPopup = App.StateMachine.CurrentState is PopupState;
        _onboardingDisplays[(int)position].Show(text, portrait, enableTapNotification, overPopup);
    }

    public void HideText() => Array.ForEach(_onboardingDisplays, corner => corner.Hide());

    public void HideTextQuick() => Array.ForEach(_onboardingDisplays, corner => corner.HideQuick());

    public void Fade(FadeOutType type)
    {
        // Asking for the same type again leaves the veils alone, rather than letting clicks
        // through and fading anew.
        if (type == _state)
        {
            return;
        }

        var (veil, alpha) = type switch
        {
            FadeOutType.None => (null, 0),
            FadeOutType.Normal => (_fade, Dimmed),
            FadeOutType.AllowFooter => (_cameraFade, Dimmed),
            FadeOutType.Invisible => ((Veil?)_fade, 0f),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        // Set only after the switch, so a type that throws leaves the old state in place.
        _state = type;

        // Each dims on its own, so the one not wanted now must go, or its clicks stay caught for good.
        _fade.Lift();
        _cameraFade.Lift();
        // Comes after the lifting, because Lower makes the veil catch clicks again and replaces
        // its fade out. From Normal to Invisible, _fade goes from 0.5 to 0 but stays active and
        // still catches clicks.
        veil?.Lower(alpha);
    }

    /// <summary>
    /// A null action keeps the one already waiting, and turning clicks off does not drop it either.
    /// </summary>
    public void SetContinueOnClick(bool enabled, Action? continueAction) =>
        (_listenForClicks, _continue) = (enabled, continueAction ?? _continue);

    /// <summary>Stops the timer that runs, and with a time above 0 starts another.</summary>
    public void SetContinueAfterTime(float time, Action? continueAction)
    {
        // Only the timer goes: its action stays in _continue, where a click can still run it.
        _continueAfterTime?.Stop();
        if (time > 0 && continueAction is not null)
        {
            _continue = continueAction;
            _continueAfterTime = Run(Steps.After(Wait.RealSeconds(time), Continue));
        }
    }

    public void ToggleSwipeIndicator(bool enable, bool left = false)
    {
        // Hiding keeps the old direction, so the arrow does not turn round while the panel
        // shrinks.
        _swipe.Left = enable ? left : _swipe.Left;
        Toggle(_swipeIndicator, enable);
    }

    public void ToggleHomeButtonMessage(bool enable) => Toggle(_homeButtonMessage, enable);

    public void TogglePlantTutorial(bool enable) => Toggle(_plantTutorial, enable);

    /// <summary>It leaves the player a moment to find the shutter unaided.</summary>
    public void TogglePhotoTutorialPart1(bool enable)
    {
        // Needed for hiding too: a hint switched off after 1 second would otherwise still appear
        // at 3.
        _photoHint?.Stop();
        if (enable && Owner.IsActiveInScene)
        {
            _photoHint = Run(Steps.After(Wait.Seconds(PhotoHintDelay), () => _photoTutorialPart1.ScaleIn()));
        }
        else if (enable)
        {
            // With the view inactive there is no wait, and the hint is scaled in directly.
            _photoTutorialPart1.ScaleIn();
        }
        else
        {
            _photoTutorialPart1.ScaleOut();
        }
    }

    public void TogglePhotoTutorialPart2(bool enable) => Toggle(_photoTutorialPart2, enable);

    /// <summary>The introduction to missions.</summary>
    public void ToggleTutorialIntro(bool enable) => Toggle(_missionTutorialIntro, enable);

    /// <summary>
    /// Passing no decline action hides that button and leaves the back button unbound. Accepting
    /// asks for the permission first and then moves the main chapter on.
    /// </summary>
    public void ToggleNotificationPopup(bool enable) => ToggleNotificationPopup(
        enable,
        () =>
        {
            NotificationsManager.RequestPermission();
            ContinueAfterNotifications(accepted: true);
        },
        onDecline: null);

    /// <summary>Neither answer closes it: that is up to the actions.</summary>
    public void ToggleNotificationPopup(bool enable, Action? onAccept, Action? onDecline)
    {
        if (enable)
        {
            _notificationPopup.Show(onAccept, onDecline);
        }
        else
        {
            _notificationPopup.Hide();
        }
    }

    protected override void OnUpdate()
    {
        // Further clicks do nothing once the action is taken, until a caller sets a new one.
        if (_listenForClicks && InputTools.IsPointerDown(ignoreOverUi: true))
        {
            Continue();
        }
    }

    private static void Toggle(ScaleUi panel, bool enable) => _ = enable ? panel.ScaleIn() : panel.ScaleOut();

    // Taken out before it runs, so that a click and the timer cannot both move the same step on.
    private void Continue()
    {
        (var action, _continue) = (_continue, null);
        // Null if a click or the timer came first. As the slot is already empty, the action can
        // put the next step's action there without losing it.
        action?.Invoke();
    }
}
