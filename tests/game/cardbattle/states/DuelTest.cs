using Tamsel.DragonCards;
using Tamsel.DragonCards.States;
using Duel = Tamsel.DragonCards.DragonCardsGame;

namespace Tamsel.Tests;

/// <summary>A player past every tutorial, at the card table.</summary>
public abstract class DuelTest : ScreenTest
{
    protected static DragonCardsController Controller => Scenes.Find<DragonCardsController>()!;

    protected static DragonCardsState? Current => Controller.CurrentState;

    protected static Duel Game => Controller.Game;

    /// <summary>Sits down at the table, and lets the intro pass.</summary>
    protected void SitDown(params (string Path, string Text)[] files)
    {
        Begin(files);
        SetLevel(DragonCardsButton.RequiredLevel);
        Arrive(SceneId.DragonCards, new Tamsel.UserInterface.States.DragonCardsGame());
        StepUntil(() => Current is LadderState);
    }

    protected static void StepUntilState<T>(float seconds = 60)
        where T : DragonCardsState
    {
        for (var frames = 0; Current is not T; frames++)
        {
            Assert.True(frames < seconds / Frame, $"No {typeof(T).Name} came; the table is at {Current}.");
            Step();
        }
    }

    /// <summary>Where a card lies on the screen.</summary>
    protected static Vector2 OnScreen(DragonCard card) =>
        DragonCardsController.MainCamera!.WorldToScreen(card.Transform.WorldPosition);

    protected static void Tap(DragonCard card) => Stroke(OnScreen(card));

    /// <summary>Picks these three, in this order, and waits for the first turn.</summary>
    protected static void Pick(params Card[] cards)
    {
        StepUntilState<PickCards>();
        StepSeconds(1.5f);
        foreach (var card in cards)
        {
            Tap(Controller.Ui.Cards.ActivePlayerCards.Single(view => view.Card == card));
            StepSeconds(0.5f);
        }

        StepUntilState<PlayerTurn>();
    }
}
