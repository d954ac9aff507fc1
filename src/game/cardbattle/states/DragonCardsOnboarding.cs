namespace Tamsel.DragonCards.States;

/// <summary>
/// The first visit's lesson. The tutorial service shows the chapter's steps and moves them on; this state only lays
/// out the table that each step talks about.
/// </summary>
public sealed class DragonCardsOnboarding(OnboardingChapter onboarding) : DragonCardsState
{
    private const string Tag = "Dragon Cards Onboarding";
    private const float FlashTime = 0.5f;

    private readonly OnboardingChapter _onboarding = onboarding;
    private readonly List<DragonCard> _cards = [];
    private bool _isComplete;

    public override bool IsComplete => _isComplete;

    public override void OnEnter()
    {
        OnboardingService.OnShowOnboardingStep += OnShowStep;
        OnboardingService.ShowStep(_onboarding.Id, 1);
    }

    public override void OnExit()
    {
        OnboardingService.OnShowOnboardingStep -= OnShowStep;

        // A state that is left before its lesson ends must not leave the table dimmed.
        Ui.Fade.ClearFade(this);
    }

    public override string ToString() => "DragonCardsOnboarding";

    // The lesson only talks about the ladder, and moves on by taps; a Play button there would do nothing, and would
    // stand half under the bubble. The ladder shows it again when it is next set to a rung.
    private void HideLadderButtons() =>
        Ui.Ladder.PlayButton.Owner.Active = Ui.Ladder.CollectButton.Owner.Active = false;

    private void OnShowStep(ChapterId chapterId, int step)
    {
        if (chapterId != _onboarding.Id)
        {
            return;
        }

        Log.Trace(Tag, "Moving to step {0}", step);
        switch (step)
        {
            case 1:
                Ui.Fade.Fade(this);
                Ui.Ladder.ToggleYourPrizes(false);
                Ui.Ladder.ToggleOpponent(false);
                Ui.Ladder.SetPrizes(Ui.PrizeList);
                Ui.Ladder.Show();
                Ui.Ladder.SetStep(0, animated: false);
                HideLadderButtons();
                break;
            case 2:
                Ui.Ladder.ToggleYourPrizes(true);
                Ui.Ladder.ToggleOpponent(false);
                Ui.Ladder.SetStep(0, animated: false);
                Ui.Ladder.Show();
                HideLadderButtons();
                break;
            case 3:
                Ui.Fade.ClearFade(this);
                Ui.Ladder.Hide();
                Ui.Guide.SetTutorialStep(0);
                Ui.Guide.Show();
                _cards.Clear();
                foreach (var card in Enum.GetValues<Card>().Where(card => card != Card.None))
                {
                    _cards.Add(Ui.Cards.GetPlayerCard(card, enable: false));
                }

                Ui.Guide.AnimateCards(_cards, onComplete: null);
                break;
            case 4:
                break;
            case 5:
                Ui.Guide.SetTutorialStep(1);
                CardOf(Card.Mountain)?.Flash(FlashTime, delay: 0);
                CardOf(Card.Forest)?.Flash(FlashTime, delay: FlashTime);
                break;
            case 6:
                Ui.Guide.SetTutorialStep(2);
                CardOf(Card.Fire)?.Flash(FlashTime, delay: 0);
                break;
            case 7:
                Ui.Guide.SetTutorialStep(3);
                break;
            case 8:
                NextState = new StartGame(_cards);
                _isComplete = true;
                break;
            default:
                Log.Error(Tag, "Unhandled onboarding step {0}", step);
                break;
        }
    }

    private DragonCard? CardOf(Card card) => _cards.Find(view => view.Card == card);
}
