/*
 * Plays out a clash whose cards are already laid and whose outcome is already judged. OnEnter
 * starts the Effects routine on the table and names ResolveCombat as the next state. The routine
 * goes through approach, meeting, effects and verdict in timed waits, and sets the completion flag
 * as its last act. OnExit stops it, then either lines the cards up side by side for a panic or
 * sends them to the discard piles.
 */
using Tamsel.DragonCards.Data;
using Tamsel.DragonCards.UserInterface;

namespace Tamsel.DragonCards.States;

/// <summary>The two cards meet in the middle of the table, their elements' effects play, and the winner is shown.</summary>
public sealed class ClashAnimation(
    DragonCard playerCard, DragonCard opponentCard, CardBattle.Outcome opponentOutcome, bool isPanic) : DragonCardsState
{
    private const float EaseIn = 0.5f;
    private const float Approach = 2.25f;
    private const float Meeting = 0.55f;
    private const float AfterEffects = 1;
    private const float FlashTime = 1;
    private const float NextPanicTurn = 0.3f;
    private const float Hush = 1;
    private const float Settle = 2.2f;

    private readonly bool _isPanic = isPanic;
    private readonly DragonCard _opponentCard = opponentCard;
    private readonly DragonCard _playerCard = playerCard;
    private readonly CardBattle.Outcome _opponentOutcome = opponentOutcome;
    private Routine? _sequence;
    private bool _isComplete;

    public override bool IsComplete => _isComplete;

    /// <summary>1 for the first clash of a panic, then 2 and 3: the places the laid cards take side by side.</summary>
    public int PanicRound => DragonCardsPlayer.HandSize - Game.Player.Hand.Count;

    private GameUi Table => Ui.GameUi;

    private ClashAnimationTarget Clash => Table.Clash;

    public override void OnEnter()
    {
        _sequence = Table.Run(Effects());
        NextState = new ResolveCombat(_opponentOutcome, _isPanic);
    }

    public override void OnExit()
    {
        // Comes first because a state left early still has its routine waiting at some yield, and
        // it would go on steering cards that are being sent elsewhere below.
        _sequence?.Stop();
        Table.ClearOpponentChat();
        Ui.Fade.ClearFade(this);
        if (_isPanic)
        {
            // The place is set for this clash before the cards are sent to it, then moved on for
            // the next: after the first clash, PanicRound 1 gives the left place and 2 the center.
            SetAnimationPosition(PanicRound);
            _playerCard.AnimateTowardsTarget(Clash.PlayerCard, useScale: true, onComplete: null, useUiScale: true);
            _opponentCard.AnimateTowardsTarget(Clash.OpponentCard, useScale: true, onComplete: null, useUiScale: true);
            SetAnimationPosition(PanicRound + 1);
            return;
        }

        SetAnimationPosition(0);
        // Effects left both cards following the clash places, so that is ended before Discard
        // gives them a new target.
        _playerCard.StopAnimation();
        _opponentCard.StopAnimation();
        Discard(_playerCard, DragonCard.FlipStyle.DiscardFromGuide, Table.PlayerDiscardPile, Game.Player);
        Discard(_opponentCard, DragonCard.FlipStyle.OpponentDiscard, Table.OpponentDiscardPile, Game.Opponent);
        Clash.Animator.Trigger("Reset");
    }

    public override string ToString() => "ClashAnimation";

    /// <summary>
    /// Only 1 to 3 are panic places. The 0 of an ordinary clash and the 4 that OnExit reaches after
    /// a panic's third clash both fall to Normal.
    /// </summary>
    public void SetAnimationPosition(int round) => Clash.SetPosition(round switch
    {
        1 => ClashAnimationTarget.Position.PanicLeft,
        2 => ClashAnimationTarget.Position.PanicCenter,
        3 => ClashAnimationTarget.Position.PanicRight,
        _ => ClashAnimationTarget.Position.Normal,
    });

    /// <summary>
    /// Moves only the view, since PlayCard put the card itself into the side's pile back in
    /// CardBattle. The view is given back and the pile's number set on arrival, with the count read
    /// at that moment and not when the flight starts.
    /// </summary>
    private void Discard(DragonCard card, DragonCard.FlipStyle style, DiscardPile pile, DragonCardsPlayer side)
    {
        card.Flip(style);
        card.AnimateTowardsTarget(pile.CardTarget, useScale: true, onComplete: arrived =>
        {
            arrived.SetIdle(DragonCard.IdleStyle.InHand);
            Ui.Cards.Return(arrived);
            pile.SetValue(side.DiscardPile.Count);
        }, useUiScale: true);
        card.PlaySound(DragonCard.Sound.Swipe);
    }

    /// <summary>
    /// Each yield gives control back for its wait, so the lines between two waits run in one go.
    /// Nothing in here changes a hand, so PanicRound stays the same from start to end.
    /// </summary>
    private IEnumerable<Wait> Effects()
    {
        var opponent = Opponent;
        Ui.Fade.Fade(this);
        // The second and third clashes of a panic leave the track alone, so that it is not started
        // afresh in the middle of the panic.
        if (!_isPanic || PanicRound == 1)
        {
            App.AudioManager.PlayTrack(MusicTrack.DragonCardsBattle, useFade: false);
        }

        Table.SetOpponentChat(opponent.LetsBattle);
        foreach (var card in (DragonCard[])[_playerCard, _opponentCard])
        {
            card.SetAnimationBlend(0, 0);
            card.SetAnimationBlend(1, EaseIn);
        }

        _playerCard.PlaySound(DragonCard.Sound.Swipe);
        yield return Wait.Seconds(Approach);

        _playerCard.AnimateFollowTarget(Clash.PlayerCard, useRotation: true, useScale: true, useUiScale: false);
        _opponentCard.AnimateFollowTarget(Clash.OpponentCard, useRotation: true, useScale: true, useUiScale: false);
        // A panic's first clash is played at Normal like an ordinary one, and moves to the left
        // only in OnExit. The second and third are played at the center and the right.
        SetAnimationPosition(_isPanic && PanicRound >= 2 ? PanicRound : 0);
        Clash.Animator.Set("PlayerWins", _opponentOutcome == CardBattle.Outcome.Lose);
        Clash.Animator.Set("IsPanic", _isPanic);
        Clash.Animator.Trigger("Clash");
        var clash1 = Clash.GetClashEffect(_playerCard.Card);
        var clash2 = Clash.GetClashEffect(_opponentCard.Card);
        DragonCardSkeletonAnimation? winner;
        string victoryLine;
        DragonCard? loser;
        // The outcome is the opponent's, so Lose is the player's win. A draw leaves winner and
        // loser null, which skips the winner's effect and the flash further down.
        switch (_opponentOutcome)
        {
            case CardBattle.Outcome.Lose:
                winner = Clash.GetWinnerEffect(_playerCard.Card);
                winner?.Flip(false);
                victoryLine = opponent.YouWin;
                loser = _opponentCard;
                opponent.SetAnimation(OpponentProfile.Animation.YouWinRound, loop: false);
                break;
            case CardBattle.Outcome.Win:
                winner = Clash.GetWinnerEffect(_opponentCard.Card);
                winner?.Flip(true);
                victoryLine = opponent.YouLose;
                loser = _playerCard;
                opponent.SetAnimation(OpponentProfile.Animation.YouLoseRound, loop: false);
                break;
            case CardBattle.Outcome.Draw:
                winner = null;
                victoryLine = opponent.YouDraw;
                loser = null;
                Controller.Audio.PlayNeutralHit();
                break;
            default:
                // The throw also lets the compiler see that winner, victoryLine and loser are set
                // on every path that goes on.
                throw new ArgumentOutOfRangeException(nameof(opponentOutcome), _opponentOutcome, "No such outcome.");
        }

        yield return Wait.Seconds(Meeting);

        var y = (_playerCard.Transform.WorldPosition.Y + _opponentCard.Transform.WorldPosition.Y) / 2;
        // The effects run side by side, so the wait below is for the longest and not the sum: 1.2
        // and 0.8 seconds give 1.2 + 1 = 2.2. If none plays, AfterEffects alone is waited.
        var longest = 0f;
        if (clash1 is not null)
        {
            var at = clash1.Transform.WorldPosition;
            foreach (var effect in (DragonCardSkeletonAnimation?[])[clash1, clash2])
            {
                effect?.Transform.WorldPosition = new Vector2(at.X, y);
                longest = Math.Max(longest, effect?.Play() ?? 0);
            }
        }

        if (winner is not null)
        {
            winner.Transform.WorldPosition = winner.Transform.WorldPosition with { Y = y };
            longest = Math.Max(longest, winner.Play());
        }

        Table.SetOpponentChat(opponent.Impact);
        loser?.Flash(FlashTime, delay: 0);
        yield return Wait.Seconds(longest + AfterEffects);

        Table.SetOpponentChat(victoryLine);
        // An ordinary clash gets the summary. A panic plays its text after the first clash only,
        // and holds the routine until that time is over.
        if (!_isPanic)
        {
            Ui.Summary.Show(_playerCard, _opponentCard, _opponentOutcome, opponent.Name);
        }
        else if (PanicRound == 1)
        {
            yield return Wait.Seconds(Ui.PanicText.Play());
        }

        PlayResultSound();

        // The short way out while a panic still has cards to lay: the battle music keeps playing.
        // With the third card laid the hand is empty, so the full ending below runs.
        if (_isPanic && Game.Player.Hand.Count > 0 && Game.Player.Health > 0 && Game.Opponent.Health > 0)
        {
            yield return Wait.Seconds(NextPanicTurn);
            _isComplete = true;
            yield break;
        }

        App.AudioManager.StopMusic();
        yield return Wait.Seconds(Hush);
        App.AudioManager.PlayTrack(MusicTrack.DragonCardsMenu, useFade: true);
        if (_isPanic)
        {
            yield return Wait.Seconds(Settle);
        }
        else
        {
            // The summary has faded by the time the cards go to their piles, so its frames never ring an empty table.
            var fade = Ui.Summary.FadeTime;
            // The two waits add up to Settle, so the summary's fade falls within the 2.2 seconds
            // and does not lengthen them.
            yield return Wait.Seconds(Settle - fade);
            Ui.Summary.Hide();
            yield return Wait.Seconds(fade);
        }

        _isComplete = true;
    }

    /// <summary>Health is taken only after this, so a side below 2 loses the match with this clash.</summary>
    private void PlayResultSound()
    {
        var audio = Controller.Audio;
        // The first matching case is taken, so the guarded ones stand before the plain ones: a
        // losing opponent at health 1 gets the game sound, at 2 the round sound. A draw matches
        // none, having had its sound in Effects.
        switch (_opponentOutcome)
        {
            case CardBattle.Outcome.Lose when Game.Opponent.Health < 2:
                audio.PlayWinGame();
                break;
            case CardBattle.Outcome.Lose:
                audio.PlayWinRound();
                break;
            case CardBattle.Outcome.Win when Game.Player.Health < 2:
                audio.PlayLoseGame();
                break;
            case CardBattle.Outcome.Win:
                audio.PlayLoseRound();
                break;
        }
    }
}
