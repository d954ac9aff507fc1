namespace Tamsel.PlayArea;

/// <summary>The creature offers its game by a sign over its head, and waits for a click on the scene.</summary>
public sealed class ReadyToPlayState(GameType gameType) : PlayAreaState
{
    // How much of the top of the screen the header and the creature's name tag take, in pixels of 1920.
    private const float HeaderClearance = 400;

    /// <summary>
    /// Once the opening tutorial is over, the photo lesson comes first: the offer waits until the player has taken
    /// their first photo.
    /// </summary>
    public static bool BlockInteraction =>
        OnboardingService.IsMainComplete && !OnboardingService.IsChapterComplete(ChapterId.TakePhoto);

    public override string ToString() => $"Ready to Play ({gameType})";

    /// <summary>The question that the creature opens its game with.</summary>
    public PlayAreaState? GetRequestState(GameType game)
    {
        var played = PlayAreaController.HasGameOverride ? DebugFunctions.GameTypeOverride : game;
        if (Controller?.Creature is not { } creature)
        {
            // Its creature could not be shown; there is nothing to play with.
            Log.Error("Play Area", "No creature to offer {0} with", played);
            return null;
        }

        return new WouldYouLikeToPlayState(played, creature.GetGameIntro(played), null, creature, null);
    }

    public override void OnClick(Vector2 touchPosition)
    {
        if (!BlockInteraction && !PointerRouter.IsOverInterface())
        {
            IsComplete = true;
        }
    }

    protected override void OnEnter()
    {
        var controller = Controller!;
        controller.StateMachine.Footer?.Show();
        if (OnboardingService.Main.StepName is "Ombry is Here" or "Pirrel is Here")
        {
            OnboardingService.Advance(ChapterId.Main);
        }

        if (controller.GameAlert is { } alert && !BlockInteraction)
        {
            alert.SetGame(gameType);
            alert.Show(AlertPosition(controller, alert));
        }

        if (gameType == GameType.Bell && controller.Creature?.Animator is { } animator
            && animator.CurrentAnimation != CreatureAnimator.Animation.BellDestroy)
        {
            animator.PlayAnimation(0, CreatureAnimator.Animation.BellDestroy);
        }

        NextState = GetRequestState(gameType);
    }

    protected override void OnExit() => Controller!.GameAlert?.Hide();

    // Over the creature's head, but never under the header or the name tag. A head that reaches that high would have
    // the sign on its face, so the sign then stands beside it: to the right of the figure, as far as the screen allows.
    private static Vector2 AlertPosition(PlayAreaController controller, GameAlert alert)
    {
        var creature = controller.Creature;
        var top = controller.Transform.WorldPosition.Y + (creature?.Size.Y ?? 0);
        var x = creature?.Center.X ?? controller.Transform.WorldPosition.X;
        var camera = controller.Camera;
        var headerBottom = camera.ScreenToWorld(new Vector2(0, Screen.Height * (1 - HeaderClearance / 1920))).Y;
        var body = alert.Body.CombinedBounds();
        var highest = headerBottom - body.Height;
        if (top <= highest || creature is null)
        {
            return new Vector2(x, MathF.Min(top, highest));
        }

        // The bubble grows to the right of the tip of its tail, which is where the alert stands.
        var reach = body.Max.X - alert.Transform.WorldPosition.X;
        var screenRight = camera.ScreenToWorld(new Vector2(Screen.Width, 0)).X;
        return new Vector2(MathF.Max(x, MathF.Min(creature.Bounds.Max.X, screenRight - (reach * 1.1f))), highest);
    }
}
