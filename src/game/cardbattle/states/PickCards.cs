/*
 * Runs the opening pick: entry deals the opponent's hand, hooks the guide cards and starts the
 * timer. Each tap toggles an element in OnCardSelected, and the third pick deals the player's
 * hand, sets the next state and starts a short delay. Exit then settles the picked cards in their
 * slots and sends the rest to the pile and back to the pool. When time runs out, TimeOut picks
 * through the same method as a tap, so both ways end alike.
 */
using System.Globalization;
using Tamsel.DragonCards.Data;

namespace Tamsel.DragonCards.States;

/// <summary>
/// The player picks three of the five elements as the opening hand, while the opponent is dealt three at random.
/// After thirty seconds the hand is filled at random.
/// </summary>
public sealed class PickCards(IReadOnlyList<DragonCard> guideCards) : DragonCardsState
{
    public const float DiscardDelay = 0.6f;

    private const string Tag = "Dragon Cards";
    private const float TimeToPick = 30;
    private const int CountedDown = 5;

    /// <summary>
    /// A copy of its own, because ReturnCardToPool takes cards out of it.
    /// </summary>
    private readonly List<DragonCard> _guideCards = [.. guideCards];
    private readonly List<Card> _selectedCards = new(DragonCardsPlayer.HandSize);
    /// <summary>
    /// Below zero while the hand is still open, then the time of the third pick: a hand filled at
    /// 12.0 completes the state at 12.6.
    /// </summary>
    private double _completeTime = -1;
    private Routine? _timeOut;

    public override bool IsComplete => _completeTime >= 0 && Now - _completeTime >= DiscardDelay;

    private bool IsHandFull => _selectedCards.Count >= DragonCardsPlayer.HandSize;

    public override void OnEnter()
    {
        var table = Ui.GameUi;
        table.Show();
        table.PlayerCardSlotView.Highlight();
        Opponent.SetAnimation(OpponentProfile.Animation.Idle, loop: true);
        if (OnboardingService.IsChapterComplete(ChapterId.DragonCards))
        {
            table.SetOpponentChat(Opponent.Choose);
        }
        else
        {
            table.ClearOpponentChat();
        }

        table.OpponentDiscardPile.SetValue(0);
        table.OpponentCards.Clear();
        Game.Opponent.Deal();
        table.OpponentDiscardPile.SetValue(Game.Opponent.DiscardPile.Count);
        foreach (var card in Game.Opponent.Hand)
        {
            table.OpponentCards.AddCard(card);
        }

        foreach (var card in _guideCards)
        {
            card.OnClick = OnCardSelected;
            card.OnPress = OnCardPressed;
            card.OnRelease = OnCardReleased;
        }

        _timeOut = Controller.Run(TimeOut(TimeToPick));
    }

    public override void OnExit()
    {
        // Otherwise the countdown would go on writing to the table after the state is left.
        _timeOut?.Stop();
        ShowCountdown("");
        var table = Ui.GameUi;
        var slots = table.PlayerCardSlotView;
        // Walks a copy, as ReturnCardToPool removes from the list and a change during the walk
        // would throw.
        foreach (var card in _guideCards.ToList())
        {
            card.ClearCallbacks();
            if (Game.Player.Hand.Contains(card.Card))
            {
                // Lets a move into its slot that is still pending finish at once. A card picked while the side was
                // still sliding in was put where its slot was then, so every picked card is laid in its slot again.
                card.OnAnimationEvent("Disappear");
                if (slots.Hand.ToList().IndexOf(card.Card) is var slot and >= 0)
                {
                    card.JumpToTarget(slots.GetTarget(slot));
                }

                continue;
            }

            card.Flip(DragonCard.FlipStyle.DiscardFromGuide);
            // The card leaves the list and goes back to the pool when its flight ends, which is
            // after this method has returned. Each arrival shows the pile's current count rather
            // than adding one.
            card.AnimateTowardsTarget(table.PlayerDiscardPile.Transform, useScale: false, onComplete: arrived =>
            {
                ReturnCardToPool(arrived);
                table.PlayerDiscardPile.SetValue(Game.Player.DiscardPile.Count);
            }, useUiScale: false);
            card.PlaySound(DragonCard.Sound.Swipe);
        }

        slots.ClearHighlight(instant: false);
    }

    public override string ToString() => "PickCards";

    private void OnCardPressed(ClickHandler target) => ((DragonCard)target).SetIdle(DragonCard.IdleStyle.GuideSelected);

    private void OnCardReleased(ClickHandler target) => ((DragonCard)target).SetIdle(DragonCard.IdleStyle.Guide);

    private void OnCardSelected(ClickHandler clicker)
    {
        // Once three are picked the choice is locked, so a late tap can't take a card back during
        // the discard delay.
        if (IsHandFull)
        {
            return;
        }

        var card = (DragonCard)clicker;
        var slots = Ui.GameUi.PlayerCardSlotView;
        card.PlaySound(DragonCard.Sound.Draw);
        // Remove is both test and action: it returns true when the element was picked, which makes
        // a second tap an undo.
        if (_selectedCards.Remove(card.Card))
        {
            Log.Trace(Tag, "User unselected {0}", card.Card);
            slots.RemoveCard(card.Card);
            // The card changes place in the callback, once its vanishing animation reports back. A
            // newer Disappear replaces a callback still waiting, so after two quick taps the later
            // move counts.
            card.Disappear(() =>
            {
                card.SetIdle(DragonCard.IdleStyle.Guide);
                card.JumpToTarget(Ui.Guide.GetTargetTransform(card.Card));
                card.PlaySound(DragonCard.Sound.Appear);
            });
        }
        else
        {
            Log.Trace(Tag, "User selected {0}", card.Card);
            _selectedCards.Add(card.Card);
            // The first free slot is taken, so slots may differ from the order of picking: pick
            // Fire and Water, drop Fire, pick Metal, and the row reads Metal, Water while the list
            // reads Water, Metal.
            var slot = slots.AddCard(card.Card);
            card.Disappear(() =>
            {
                card.SetIdle(DragonCard.IdleStyle.InHand);
                if (slot >= 0)
                {
                    card.JumpToTarget(slots.GetTarget(slot));
                }

                card.PlaySound(DragonCard.Sound.Appear);
            });
        }

        if (IsHandFull)
        {
            OnPlayerHandSelected([.. _selectedCards]);
            slots.ClearHighlight(instant: false);
        }
        else
        {
            slots.Highlight();
        }
    }

    private void OnPlayerHandSelected(Card[] hand)
    {
        Game.Player.Deal(hand);
        Ui.GameUi.SetOpponentChat(Opponent.Ready);
        OnDealAnimationComplete();
    }

    private void OnDealAnimationComplete()
    {
        // PlayerDrawCard draws nothing when the hand already holds three, and leads through
        // OpponentDrawCard to the player's turn.
        NextState = new PlayerDrawCard(new PlayerTurn(isPanic: false));
        _completeTime = Now;
    }

    private IEnumerable<Wait> TimeOut(float duration)
    {
        // 25 seconds pass in silence, then 5 to 1 are shown for a second each, 30 in all.
        yield return Wait.Seconds(duration - CountedDown);
        for (var count = CountedDown; count > 0; count--)
        {
            ShowCountdown(count.ToString(CultureInfo.InvariantCulture));
            yield return Wait.Seconds(1);
        }

        ShowCountdown("");
        if (IsHandFull)
        {
            yield break;
        }

        // Picked cards are left out, since OnCardSelected would unpick them.
        var candidates = _guideCards.Where(card => !_selectedCards.Contains(card.Card)).ToList();
        while (!IsHandFull && candidates.Count > 0)
        {
            var card = candidates[Dice.Range(0, candidates.Count)];
            // Taken out at once, so that the same card can't be drawn twice and toggled off again.
            candidates.Remove(card);
            OnCardSelected(card);
        }
    }

    private void ShowCountdown(string text)
    {
        Ui.GameUi.Countdown.Text = text;
        Ui.GameUi.CountdownShadow.Text = text;
    }

    private void ReturnCardToPool(DragonCard card)
    {
        _guideCards.Remove(card);
        Ui.Cards.Return(card);
    }
}
