/*
 * Answers each question from the game's live objects at the moment of asking and keeps nothing
 * itself.
 */
namespace Tamsel.Playtest;

/// <summary>The one place where the driver reads the game's own state.</summary>
internal sealed class GameStatus : IGameStatus
{
    public string? Scene => App.IsInitialized ? App.SceneTransitionManager.CurrentScene.ToString() : null;

    public string? Screen => App.IsInitialized ? App.StateMachine.CurrentState?.GetType().Name : null;

    /// <summary>
    /// The card battle answers only when no play area is found, or one without a current state.
    /// </summary>
    public string? Play => Scenes.Find<Tamsel.PlayArea.PlayAreaController>()?.CurrentState?.GetType().Name
        ?? Scenes.Find<Tamsel.DragonCards.DragonCardsController>()?.CurrentState?.GetType().Name;

    public string? Tutorial => OnboardingService.StepOnShow?.Name;

    /// <summary>
    /// False, not null, when no transition is found and the app is not initialized.
    /// </summary>
    public bool? Busy => Scenes.Find<SceneTransition>() is not null
        || (App.IsInitialized && App.SceneTransitionManager.IsLoading);

    public string? Profile =>
        App.LoadedProfile is { } profile ? FileManager.UserProfile.SerializeProfile(profile) : null;
}
