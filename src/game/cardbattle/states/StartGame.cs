using Tamsel.DragonCards.UserInterface;

namespace Tamsel.DragonCards.States;

/// <summary>Resets the table and lays the five elements out in the guide, ready to be picked.</summary>
public sealed class StartGame(IReadOnlyList<DragonCard>? guideCards = null) : DragonCardsState
{
    private List<DragonCard> _guideCards = guideCards is { Count: > 0 } ? [.. guideCards] : [];
    private bool _isComplete;

    public override bool IsComplete => _isComplete;

    public static IEnumerable<Card> Elements => [Card.Fire, Card.Forest, Card.Water, Card.Mountain, Card.Metal];

    public override void OnEnter()
    {
        Ui.PageHeader.Hide();
        Log.Debug("Dragon Cards", "Round {0}, fight! (Attempt {1})", Game.Round, Game.Attempt);
        var table = Ui.GameUi;
        table.Clash.SetPosition(ClashAnimationTarget.Position.Normal);
        table.PlayerDiscardPile.SetValue(Game.Player.DiscardPile.Count);
        table.PlayerHealth.SetValue(Game.Player.Health, animated: false);
        table.PlayerCardSlotView.Clear();
        table.OpponentDiscardPile.SetValue(Game.Opponent.DiscardPile.Count);
        table.OpponentHealth.SetValue(Game.Opponent.Health, animated: false);
        table.OpponentCards.Clear();
        // Shown first: a retry comes from the lost match's panel, which hid the guide, and a hidden guide cannot blend
        // its arrows back.
        Ui.Guide.Show();
        Ui.Guide.SetTutorialStep(-1);

        if (_guideCards.Count > 0)
        {
            Complete();
            return;
        }

        _guideCards = [.. Elements.Select(card => Ui.Cards.GetPlayerCard(card, enable: false))];
        Ui.Guide.AnimateCards(_guideCards, Complete);
    }

    public override void OnExit() => Ui.GameUi.ClearOpponentChat();

    public override string ToString() => "StartGame";

    private void Complete()
    {
        NextState = new PickCards(_guideCards);
        _isComplete = true;
    }
}
