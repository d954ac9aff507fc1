/*
 * Shows the prize ladder at the run's current rung and waits for one of two clicks. Play goes on
 * to StartGame; collect pays for the rungs won, ends the run in the profile, saves, and loads the
 * town map with no next state, which ends the duel. OnEnter attaches the click handlers and OnExit
 * takes them off, and the first click sets the flag that turns later ones away.
 */
using Tamsel.DragonCards.Data;

namespace Tamsel.DragonCards.States;

/// <summary>The prize ladder between matches: play the next rung, or take what is won and leave.</summary>
public sealed class LadderState(bool showYourPrizes) : DragonCardsState
{
    private readonly bool _showYourPrizes = showYourPrizes;
    private bool _isComplete;

    public override bool IsComplete => _isComplete;

    /// <summary>Pays one rung's prize: the one the ladder showed, since both come from the saved seed.</summary>
    public static void ClaimReward(int round, PrizeList prizeList, Profile profile)
    {
        var money = prizeList.GetReward(round, out var item);
        if (item is not null)
        {
            InventoryTools.AddInventory(profile, item, newItem: true, placed: false, quantity: 1, save: true);
        }
        else
        {
            profile.Currency.Add(money);
        }
    }

    public override void OnEnter()
    {
        var ladder = Ui.Ladder;
        ladder.ToggleYourPrizes(_showYourPrizes);
        ladder.ToggleOpponent(true);
        ladder.SetPrizes(Ui.PrizeList);
        ladder.Show();
        ladder.SetStep(Game.Round, animated: true);
        ladder.PlayButton.OnClick += OnClickPlay;
        ladder.CollectButton.OnClick += OnClickCollect;
        Ui.Fade.Fade(this);
        Ui.PageHeader.Show();
    }

    public override void OnExit()
    {
        Ui.Ladder.PlayButton.OnClick -= OnClickPlay;
        Ui.Ladder.CollectButton.OnClick -= OnClickCollect;
        Ui.Fade.ClearFade(this);
        Ui.Ladder.Hide();
        Ui.PageHeader.Hide();
    }

    public override string ToString() => "Ladder";

    private void OnClickPlay()
    {
        if (_isComplete)
        {
            return;
        }

        InGameEvents.DragonCardsGameQuittedAndWin("play_again", Game.Round);
        NextState = new StartGame();
        _isComplete = true;
    }

    private void OnClickCollect()
    {
        if (_isComplete)
        {
            return;
        }

        InGameEvents.DragonCardsGameQuittedAndWin("took_prize", Game.Round);
        Ui.Ladder.CollectButton.OnClick -= OnClickCollect;
        var profile = App.Profile;
        // Round counts the matches won, so a Round of 2 pays rungs 0 and 1, and 0 pays nothing. It
        // reaches 3 when all are won, and the cap keeps the last rung paid at 2.
        for (var rung = 0; rung < Math.Min(Game.Round, 3); rung++)
        {
            ClaimReward(rung, Ui.PrizeList, profile);
        }

        // Comes after the loop because the prizes rest on the record's seed, which GameOver has to
        // put back after this same call.
        profile.DragonCards.EndGame();
        App.SaveProfile();
        App.StateMachine.SetState(MapState.Load(MapId.Town, SceneTransition.Type.Iris, animate: true));
        NextState = null;
        _isComplete = true;
    }
}
