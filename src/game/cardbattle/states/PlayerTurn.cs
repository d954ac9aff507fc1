/*
 * Makes the player's hand answer taps and waits for one card to be chosen. OnEnter hooks the view
 * of each card in hand; OnCardSelected unhooks them all, frees the card's slot and builds the
 * opponent's pause and turn around the chosen card. The panic flag is passed on to both, and in a
 * panic the fade is held until exit.
 */
using System.Globalization;
using Tamsel.DragonCards.Data;

namespace Tamsel.DragonCards.States;

/// <summary>The player lays one of the hand's cards. Only the first tap counts.</summary>
public sealed class PlayerTurn(bool isPanic) : DragonCardsState
{
    private readonly bool _isPanic = isPanic;
    private readonly List<DragonCard> _hand = [];
    private bool _isComplete;

    public override bool IsComplete => _isComplete;

    public override void OnEnter()
    {
        _hand.Clear();
        foreach (var card in Game.Player.Hand)
        {
            var view = Ui.Cards.GetPlayerCard(card, enable: true);
            view.Owner.Active = true;
            _hand.Add(view);
            view.OnClick = OnCardSelected;
            view.OnPress = OnCardPressed;
            view.OnRelease = OnCardRelease;
        }

        var table = Ui.GameUi;
        Opponent.SetAnimation(OpponentProfile.Animation.CardPicking, loop: true);
        if (_isPanic)
        {
            table.SetOpponentChat(Opponent.PickAnother);
            Ui.Fade.Fade(this);
        }
        else
        {
            var first = Game.Turn == 0;
            // Counts ordinary turns; a panic pick leaves it alone. The first turn shows Pick, and
            // the second formats Ready2 with 2, as the count has already gone up.
            Game.Turn++;
            table.SetOpponentChat(first
                ? Opponent.Pick
                : string.Format(CultureInfo.InvariantCulture, Opponent.Ready2, Game.Turn));
        }
    }

    public override void OnExit()
    {
        // Taken off whichever way the turn is left, so that no card answers a tap out of turn.
        foreach (var view in _hand)
        {
            view.ClearCallbacks();
        }

        Ui.Fade.ClearFade(this);
    }

    public override string ToString() => "PlayerTurn";

    private static void OnCardPressed(ClickHandler target) => ((DragonCard)target).SetIdle(DragonCard.IdleStyle.GuideSelected);

    private static void OnCardRelease(ClickHandler target) => ((DragonCard)target).SetIdle(DragonCard.IdleStyle.InHand);

    private void OnCardSelected(ClickHandler clicker)
    {
        if (_isComplete)
        {
            return;
        }

        var played = (DragonCard)clicker;
        Log.Debug("Dragon Cards", "Player selected {0}", played.Card);
        played.PlaySound(DragonCard.Sound.Draw);
        // Unhooked before the looks are set, so that a later press or release can't overwrite
        // Selected or NotSelected.
        foreach (var view in _hand)
        {
            view.ClearCallbacks();
        }

        // Frees the slot for the next draw. The hand in Game.Player isn't changed by this state.
        Ui.GameUi.PlayerCardSlotView.RemoveCard(played.Card);
        foreach (var view in _hand)
        {
            view.SetIdle(view == played ? DragonCard.IdleStyle.Selected : DragonCard.IdleStyle.NotSelected);
        }

        // Set before the completion flag, so that the state is never complete without a successor.
        NextState = new OpponentThinking(new OpponentTurn(played.Card, _isPanic), _isPanic);
        _isComplete = true;
    }
}
