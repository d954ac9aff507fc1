/*
 * Asks the invitation through the chat view of its base class, or skips straight to the game when
 * it was given no question. GetGameState turns a game type into the state that plays it, falling
 * back to a FussGame where cards, a dialogue or an onboarding chat cannot be had. The first answer
 * reaches that state through TransitionToGameState, while without a question it becomes NextState
 * directly. Both paths read the schedule and collection item from the controller, so the state
 * must have been entered first.
 */
using Tamsel.PlayArea.Chat;

namespace Tamsel.PlayArea;

/// <summary>
/// The creature asks whether the player would like to play. The first answer is yes, and the game begins behind the
/// iris; any other puts the offer back. A creature that has nothing to ask begins at once.
/// </summary>
public sealed class WouldYouLikeToPlayState(
    GameType gameType, Question? question, ChatView? ui, Creature creature, Action? onComplete)
    : ChatGameQuestion(question ?? new Question(), ui, creature, onComplete)
{
    private const string Tag = "Play Area Controller";

    public bool HasQuestion => question is not null;

    /// <summary>The state that plays a game with this creature.</summary>
    public static PlayAreaState GetGameState(
        GameType gameType, Creature creature, LocationId location, CollectionItem? collectionItem)
    {
        // A creature without a collection entry counts as bond 0, so only dialogues whose
        // RequiredBond is 0 or less are open to it; at bond 40, one requiring 40 is open and one
        // requiring 41 is not.
        var bond = collectionItem?.Bond ?? 0;
        switch (gameType)
        {
            case GameType.Cards:
                Log.Error(Tag, "Cards not implemented, using Fuss");
                return new FussGame(creature);
            case GameType.Fuss:
                return new FussGame(creature);
            case GameType.Picnic:
                return new PicnicGame(location, creature);
            case GameType.Quiz or GameType.Talk:
                var isQuiz = gameType == GameType.Quiz;
                var dialogues = isQuiz ? creature.AvailableQuizzes : creature.AvailableChats;
                var completed = (isQuiz ? collectionItem?.CompletedQuizzes : collectionItem?.CompletedDialog) ?? [];
                if (dialogues.GetQuestion(bond, completed) is not { } dialog)
                {
                    // Nothing is open at this bond yet: a stroke is always welcome.
                    Log.Warning(Tag, "No {0} open for {1} at bond {2}, using Fuss", gameType, creature.Id, bond);
                    return new FussGame(creature);
                }

                // The callback runs when the goodbye button is pressed on the last response, so a
                // talk left before then is not recorded. With no view passed in, the chat creates
                // its own on entering.
                return new ChatGameQuestion(dialog.Question, null, creature, () =>
                {
                    MarkChatAsComplete(isQuiz, dialog.Id);
                    creature.Animator?.PlayAnimation(0, CreatureAnimator.Animation.Idle);
                });
            case GameType.Gift:
                return new KidStoreGame(creature);
            case GameType.Onboarding when creature.OnboardingChat is { } chat:
                // Without a completion callback, finishing this talk adds nothing to the
                // collection entry.
                return new ChatGameQuestion(chat, null, creature, null);
            case GameType.Onboarding:
                Log.Error(Tag, "{0} has no onboarding chat, using Fuss", creature.Id);
                return new FussGame(creature);
            case GameType.Bell:
                return new BellGame(creature);
            default:
                throw new ArgumentOutOfRangeException(nameof(gameType), gameType, "A visit without a game has none to play.");
        }
    }

    /// <summary>Records a finished talk or quiz in the creature's entry; the save follows the game's end.</summary>
    public static void MarkChatAsComplete(bool isQuiz, int id)
    {
        // A missing controller and a controller without a collection item both end here, with
        // nothing recorded.
        if (Scenes.Find<PlayAreaController>()?.CollectionItem is not { } entry)
        {
            Log.Error("Quiz/Chat Complete", "Could not mark as complete, could not find play area controller");
            return;
        }

        (isQuiz ? entry.CompletedQuizzes : entry.CompletedDialog).Add(id);
    }

    public override void OnAnswer(Question question, int index)
    {
        var controller = Controller!;
        // This replaces the base's move to a ChatGameResponse, so the chosen answer's own response
        // is not shown. The game state is built now, before the iris closes, so a quiz or talk is
        // already drawn at this point.
        controller.SetState(index == 0
            ? new TransitionToGameState(GameState(controller))
            : new ReadyToPlayState(gameType));
    }

    protected override void OnEnter()
    {
        var controller = Controller!;
        // The base holds only an empty Question here; entering it would show a chat with no
        // answers to pick and so no way onward.
        if (!HasQuestion)
        {
            controller.StandBesideItem(false);
            NextState = GameState(controller);
            IsComplete = true;
            return;
        }

        base.OnEnter();
        controller.StateMachine.Footer?.Hide();
    }

    protected override void OnExit()
    {
        // Matches OnEnter: the base is left only if it was entered. The footer is hidden below in
        // both cases, since the path without a question did not hide it on entering.
        if (HasQuestion)
        {
            base.OnExit();
        }

        Controller!.StateMachine.Footer?.Hide();
    }

    private PlayAreaState GameState(PlayAreaController controller) => GetGameState(
        gameType, Creature, controller.Schedule?.Location ?? default, controller.CollectionItem);
}
