using Tamsel.DragonCards.Data;
using Tamsel.DragonCards.UserInterface;

namespace Tamsel.DragonCards.States;

/// <summary>One step of the duel, run by the controller's own machine while the screen machine holds its empty page.</summary>
public abstract class DragonCardsState
{
    /// <summary>Set by the controller just before <see cref="OnEnter"/>.</summary>
    public DragonCardsController Controller { get; set; } = null!;

    /// <summary>Entered once this one is complete; without one the duel ends.</summary>
    public DragonCardsState? NextState { get; protected set; }

    public abstract bool IsComplete { get; }

    protected DragonCardsView Ui => Controller.Ui;

    protected DragonCardsGame Game => Controller.Game;

    protected DragonCardsData Data => Controller.Data;

    /// <summary>The table's copy of this visit's opponent.</summary>
    protected OpponentProfile Opponent => Ui.GameUi.Opponent ?? Controller.Opponent;

    /// <summary>Scaled game time, which every timed state counts in.</summary>
    protected static double Now => Time.SinceStart;

    public abstract void OnEnter();

    public abstract void OnExit();

    /// <summary>Its name in the log.</summary>
    public abstract override string ToString();
}
