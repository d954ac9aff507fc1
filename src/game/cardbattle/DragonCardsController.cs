using Tamsel.DragonCards.Data;
using Tamsel.DragonCards.States;
using Tamsel.DragonCards.UserInterface;

namespace Tamsel.DragonCards;

/// <summary>
/// The card table's root. The screen machine only holds an empty page meanwhile: the duel runs on this machine of its
/// own, one switch a frame, and touches on the table reach the cards from here.
/// </summary>
public sealed class DragonCardsController : Component
{
    private const string Tag = "Dragon Cards";

    /// <summary>How far a ray looks for a card, in world units.</summary>
    private const float ReachOfATouch = 1000;

    private readonly DragonCardsView _ui;
    private readonly IReadOnlyList<OpponentProfile> _opponents;
    private readonly DragonCardsAudio _audio;

    private bool _mouseDown;
    private Vector2 _mouseDownPosition;
    private ClickHandler? _mouseDownTarget;

    public DragonCardsController(
        DragonCardsView ui,
        IReadOnlyList<OpponentProfile> opponents,
        DragonCardsAudio audio)
    {
        _ui = ui;
        _opponents = opponents;
        _audio = audio;

        // Read while the scene is built, so that a damaged table stops the game with the file's name.
        Data = DragonCardsData.Load();
    }

    /// <summary>The cards lie on the table's canvas, so a touch reaches them through the camera that shows it.</summary>
    public static SceneCamera? MainCamera => UiCamera.Instance;

    public DragonCardsData Data { get; }

    public DragonCardsGame Game { get; private set; } = new();

    public DragonCardsState? CurrentState { get; private set; }

    public DragonCardsView Ui => _ui;

    public DragonCardsAudio Audio => _audio;

    /// <summary>The opponent of this visit, as its template: the panels hold copies of it.</summary>
    public OpponentProfile Opponent { get; private set; } = null!;

    /// <summary>The only switch between states.</summary>
    public void SetState(DragonCardsState? state)
    {
        CurrentState?.OnExit();
        CurrentState = state;
        if (state is null)
        {
            return;
        }

        Log.Info(Tag, "Entering {0}", state);
        state.Controller = this;
        state.OnEnter();
    }

    public void NewGame() => Game = new DragonCardsGame();

    /// <summary>The card under a point of the screen, if any.</summary>
    public static ClickHandler? FindClickHandler(Vector2 screenPosition) =>
        MainCamera?.RayCast(screenPosition, Layers.All, ReachOfATouch)?.Owner.Get<ClickHandler>();

    protected override void OnStart()
    {
        _ui.PageHeader.Owner.Active = false;
        _ui.PageFooter.Owner.Active = false;
        _ui.GameOver.Hide();
        _ui.GameUi.Owner.Active = false;
        _ui.Guide.Hide();
        _ui.Ladder.Owner.Active = false;
        _ui.Summary.Owner.Active = false;
        NewGame();

        var onboarding = !OnboardingService.IsChapterComplete(ChapterId.DragonCards);
        if (onboarding)
        {
            Opponent = _opponents[0];
            Log.Info(Tag, "Onboarding not complete, defaulting to {0}", Opponent.Owner.Name);
        }
        else
        {
            Opponent = _opponents[Dice.Range(0, _opponents.Count)];
        }

        _ui.SetOpponent(Opponent);
        App.AudioManager.PlayTrack(MusicTrack.DragonCardsMenu, useFade: true);
        SetState(new IntroState(onboarding));
    }

    protected override void OnUpdate()
    {
        if (InputTools.PointerDown(ignoreOverUi: false, out var position) != InputTools.NoPointer)
        {
            _mouseDown = true;
            _mouseDownPosition = position;
            _mouseDownTarget = FindClickHandler(position);
            _mouseDownTarget?.OnPress?.Invoke(_mouseDownTarget);
        }

        if (_mouseDown && _mouseDownTarget is { } target
            && InputTools.PointerUp(0, ignoreOverUi: true, out var released))
        {
            target.OnRelease?.Invoke(target);
            if (DragThresholdUtil.IsPointerPositionWithinScrollRectThreshold(_mouseDownPosition, released))
            {
                target.OnClick?.Invoke(target);
            }

            _mouseDown = false;
            _mouseDownTarget = null;
        }
    }

    protected override void OnLateUpdate()
    {
        if (CurrentState is { IsComplete: true } state)
        {
            SetState(state.NextState);
        }
    }
}
