/*
 * Takes the title scene from its opening animation to the player's choice of a map or the dragon
 * cards. OnEnter disables the buttons, plays the intro and leads its end to OnIntroComplete, which
 * runs EnableButtons. That routine waits for the profile before it listens for clicks. Each choice
 * fades out the settings button and completes into the state that loads the chosen place.
 */
using Tamsel.Intro;

namespace Tamsel.UserInterface.States;

/// <summary>The title screen, where every run begins.</summary>
public sealed class MapSelectState : State
{
    public const string SelectAMapStep = "Select a Map";

    private IntroAnimation _ui = null!;

    public override string ToString() => "Map Select";

    protected override void OnEnter(Type? prevState)
    {
        _ui = Scenes.Find<IntroAnimation>() ?? throw new InvalidOperationException("This is not the title scene.");
        _ui.WildernessMapButton.Enabled = _ui.KestholmMapButton.Enabled = false;
        _ui.KestholmMapButton.ShowLock(!OnboardingService.IsMainComplete);
        _ui.DragonCardsButton.Toggle(false);
        // Without a profile this step is passed over, and the valley stays in the light it was
        // built with.
        if (App.LoadedProfile is not null)
        {
            _ui.ShowTimeOfDay(TimeManager.RefreshTimeOfDay());
        }

        _ui.Play();
        Bindings.OnClear(() => _ui.OnComplete = null);
        // For someone who has seen the intro three times, Play can finish within its own call,
        // before OnComplete has a listener. IsComplete catches that case, or the buttons would
        // stay disabled.
        if (_ui.IsComplete)
        {
            OnIntroComplete(introSkipped: true);
        }
        else
        {
            _ui.OnComplete = OnIntroComplete;
        }
    }

    private void OnIntroComplete(bool introSkipped) => Run(EnableButtons(introSkipped));

    private IEnumerable<Wait> EnableButtons(bool introSkipped)
    {
        yield return Wait.NextFrame;
        // The level check below reads App.Profile, so nothing is enabled until a profile is there,
        // even if the intro ended sooner.
        yield return Wait.Until(() => App.LoadedProfile is not null);
        if (OnboardingService.Main.GetStep() is { Name: "Greetings" or "Help Me" or SelectAMapStep or "Open Map" }
            or { Scene: OnboardingStep.SceneRequirement.Intro })
        {
            OnboardingService.ShowStep(ChapterId.Main);
        }

        Log.Debug("Map Select State", "Buttons enabled");
        _ui.WildernessMapButton.Enabled = true;
        _ui.KestholmMapButton.Enabled = OnboardingService.IsMainComplete;
        if (App.Profile.Level >= DragonCardsButton.RequiredLevel
            && OnboardingService.IsChapterComplete(ChapterId.DragonCards))
        {
            _ui.DragonCardsButton.Toggle(true);
            Listen(_ui.DragonCardsButton, SelectDragonCards);
        }

        Listen(_ui.WildernessMapButton, SelectWilderness);
        Listen(_ui.KestholmMapButton, () => Open(MapId.Town));
        // Play has shown her once on this path. ShowTamsel looks at the current tutorial step to
        // decide whether the greeting opens, so it is asked again after the profile has loaded.
        if (introSkipped)
        {
            _ui.ShowTamsel();
        }
    }

    private void SelectWilderness()
    {
        OnboardingService.AdvanceFrom(ChapterId.Main, SelectAMapStep);
        Open(MapId.Wilderness);
    }

    private void SelectDragonCards()
    {
        _ui.SettingsButton.FadeOut();
        CompleteInto(new LoadSceneState(SceneId.DragonCards, new DragonCardsGame(), SceneTransition.Type.Iris));
    }

    private void Open(MapId map)
    {
        _ui.SettingsButton.FadeOut();
        CompleteInto(MapState.Load(map, SceneTransition.Type.Map, animate: true));
    }
}
