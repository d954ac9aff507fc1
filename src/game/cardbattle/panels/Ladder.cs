/*
 * Lays out a run as two columns, the rungs with prizes still to win and the player's column of
 * prizes won, and moves one LadderItem per rung between them. SetOpponent and SetPrizes fill the
 * panel, and SetStep then arranges everything for the number of rungs won: speech, item places,
 * arrow, buttons and highlights. Show and Hide only slide the panel in and out. FillPrizes is
 * static so that GameOver can fill its own slots in the same way.
 */
using Tamsel.DragonCards.Data;

namespace Tamsel.DragonCards.UserInterface;

/// <summary>
/// The three rungs of a run with the prize of each, the column where won prizes gather, the opponent with a word to
/// say, and the buttons to play the next rung or to go home with what was won.
/// </summary>
public sealed class Ladder : Component
{
    /// <summary>
    /// Sizes the item and target arrays here and the prize slots in GameOver. SpeechFor and the
    /// collect highlight in SetStep are written out for three rungs, so they must change along with
    /// it.
    /// </summary>
    public const int Rungs = 3;

    private const string Tag = "Ladder";
    private const float RungGap = 245;
    private const float ColumnRise = 22;

    // The opponent stands in the felt circle beside the bubble, small enough to keep clear of the header's badge.
    private const float OpponentScale = 0.55f;

    private readonly SceneObject _prizesColumn;
    private readonly SceneObject _winColumn;
    private readonly BasicButton _collectButton;
    private readonly BasicButton _playButton;
    private readonly LadderItem[] _ladderItems;
    private readonly SlideUi _slide;
    private readonly PaperShape _playButtonBackground;
    private readonly Pulse _playButtonPulse = new(duration: 0.7f, scale: 1.06f);
    private readonly PaperShape _collectButtonBackground;
    private readonly Pulse _collectButtonPulse = new(duration: 0.7f, scale: 1.06f);
    /// <summary>
    /// One material serves both buttons. Whether a background holds it is also how
    /// IsPlayHighlighted and IsCollectHighlighted get their answer.
    /// </summary>
    private readonly Material _glintMaterial = Glint();
    private readonly SceneObject _opponentFrame;
    private readonly Label _speechBubble = Labels.Body().Colored(Palette.Ink);
    private readonly SceneObject _opponentMark = new("Opponent Mark");
    private readonly string[] _round1Text = ["DC_LADDER_SPEECH_ROUND1A", "DC_LADDER_SPEECH_ROUND1B"];
    private readonly string[] _round2Text = ["DC_LADDER_SPEECH_ROUND2A", "DC_LADDER_SPEECH_ROUND2B"];
    private readonly string[] _round3Text = ["DC_LADDER_SPEECH_ROUND3A", "DC_LADDER_SPEECH_ROUND3B"];
    private readonly string[] _winRoundsText = ["DC_LADDER_SPEECH_WONA", "DC_LADDER_SPEECH_WONB"];
    private readonly LadderNumber[] _prizeTargets;
    private readonly SceneObject[] _winTargets;
    /// <summary>
    /// Kept apart from the column's own state because SetStep needs it to decide whether the arrow
    /// towards the column may show.
    /// </summary>
    private bool _prizeListEnabled = true;
    private OpponentProfile? _opponent;

    public Ladder()
    {
        _playButton = Buttons.Primary("DC_LADDER_PLAY", Icons.Next).Named("Play").Sized(440, 116);
        _collectButton = Buttons.Secondary("DC_LADDER_COLLECT", Icons.Tick).Named("Collect").Sized(440, 116);
        _playButton.Owner.Attach(_playButtonPulse);
        _collectButton.Owner.Attach(_collectButtonPulse);
        // Highlight writes to these backgrounds without a null check, so each button must have a
        // PaperShape below it.
        _playButtonBackground = _playButton.FindBelow<PaperShape>()!;
        _collectButtonBackground = _collectButton.FindBelow<PaperShape>()!;

        // The column reaches a little higher than the rungs, so that its caption stands clear of the top prize's badge.
        _prizeTargets = [.. Enumerable.Range(0, Rungs).Select(rung => new LadderNumber(rung).At(0, RungY(rung) - ColumnRise))];
        // The column is raised by ColumnRise and its targets are lowered by the same amount, so
        // they stay level with the rungs: -30 + 22 + RungY - 22 equals the -30 + RungY of the
        // other column.
        _prizesColumn = Panels.Inlay(260, 840 + (2 * ColumnRise)).At(-340, -30 + ColumnRise).Owner.Named("Your Prizes").Holding(
            Labels.Small("DC_LADDER_YOURPRIZES").Aligned(Anchors.Center).Anchored(Anchors.TopEdge).Sized(0, 90).At(0, -6));
        _prizesColumn.Holding(_prizeTargets);

        _winTargets = [.. Enumerable.Range(0, Rungs).Select(rung => new SceneObject($"Rung {rung + 1} Prize").At(90, 0))];
        _winColumn = new SceneObject("Rungs").At(130, -30).Sized(640, 840);
        for (var rung = 0; rung < Rungs; rung++)
        {
            // Each win target is a child of its rung, so it follows wherever the rung is placed.
            _winColumn.Holding(Rung(rung).Holding(_winTargets[rung]));
        }

        _ladderItems = [.. Enumerable.Range(0, Rungs).Select(rung => new LadderItem().Named($"Ladder Item {rung + 1}"))];
        var board = new PaperShape(Palette.Cream, cornerRadius: 56) { Lip = 14 }.Sized(1000, 1000).At(0, -140).Holding(
            Panels.Ribbon(Labels.Caption("DC_LADDER_TITLE"), 700).Anchored(Anchors.Top).At(0, 50),
            _prizesColumn,
            _winColumn);
        // The items belong to the board and not to a rung or a column, so they can travel from one
        // to the other without changing parent.
        board.Holding(_ladderItems);

        _opponentFrame = new SceneObject("Opponent").At(0, 600).Sized(1000, 280).Holding(
            new PaperShape(PanelArt.Felt, cornerRadius: PaperShape.Round).Named("Opponent Circle").Sized(220, 220).At(-370, 0),
            _opponentMark.At(-370, -96).Scaled(OpponentScale),
            new Image(PanelArt.Named("bubble")) { BlocksPointer = false }.Sized(630, 200).At(150, 10)
                .Holding(_speechBubble.Filling(new Insets(70, 20, 30, 20))));

        var buttons = new Row(gap: 40).Sized(920, 130).At(0, -770).Holding(_collectButton, _playButton);
        var window = new SceneObject("Ladder Window").Filling().Holding(_opponentFrame, board, buttons);
        _slide = new SlideUi(window);

        // A canvas of its own, so that sliding sorts the ladder over the table and not the whole table over the header.
        var canvas = new Canvas();
        this.Named("Ladder").Filling().With(canvas, new CanvasHelper(canvas), _slide).Inactive().Holding(window);
    }

    public BasicButton CollectButton => _collectButton;

    public BasicButton PlayButton => _playButton;

    public IReadOnlyList<LadderItem> Items => _ladderItems;

    public IReadOnlyList<LadderNumber> PrizeTargets => _prizeTargets;

    public IReadOnlyList<SceneObject> WinTargets => _winTargets;

    public OpponentProfile? Opponent => _opponent;

    public string SpeechBubble => _speechBubble.Text;

    public bool ShowsYourPrizes => _prizesColumn.Active;

    public bool ShowsOpponent => _opponentFrame.Active;

    public bool IsPlayHighlighted => _playButtonBackground.Material is not null;

    public bool IsCollectHighlighted => _collectButtonBackground.Material is not null;

    public void Show()
    {
        Owner.Active = true;
        _slide.SlideIn(disableObject: false, SlideUi.Side.Bottom, forceAnimate: true);
    }

    /// <summary>
    /// The counterpart of Show: it leaves by the same side, and the object is disabled through the
    /// slide and not directly here.
    /// </summary>
    public void Hide() => _slide.SlideOut(disableObject: true, SlideUi.Side.Bottom);

    public void SetOpponent(OpponentProfile opponent)
    {
        // The ladder owns its copy, so the old one is destroyed before another takes its place.
        _opponent?.Owner.Destroy();
        _opponent = opponent.Copy();
        _opponentMark.Add(_opponent);
        // Idle is played once here, and its end then starts the looping Idle through the profile's
        // Completed handler.
        _opponent.SetAnimation(OpponentProfile.Animation.Idle, false);
    }

    /// <summary>
    /// The arrow isn't touched here; it follows the new setting at the next SetStep.
    /// </summary>
    public void ToggleYourPrizes(bool enable) => _prizesColumn.Active = _prizeListEnabled = enable;

    public void ToggleOpponent(bool enable) => _opponentFrame.Active = enable;

    public void SetPrizes(PrizeList prizeList) => FillPrizes(_ladderItems, prizeList);

    /// <summary>
    /// The step is the number of rungs already won, from 0 to 3. At step 1, item 0 sits in the
    /// prize column, items 1 and 2 wait on their rungs, and item 1 carries the arrow.
    /// </summary>
    public void SetStep(int step, bool animated)
    {
        // A step without lines of its own leaves the bubble's text as it was.
        if (SpeechFor(step) is { } keys)
        {
            _speechBubble.Text = LocalizationManager.Text(keys.GetRandom() ?? "");
        }

        // The play highlight goes out first and comes back at the end of this method, or, when a
        // prize is animated, only once that prize has arrived.
        TogglePlayHighlight(false);
        ToggleCollectHighlight(step > 2);
        // The layout must be settled before the loop below reads world positions from the targets.
        Owner.SettleLayout();
        Log.Trace(Tag, "Showing step {0}", step);

        for (var i = 0; i < _ladderItems.Length; i++)
        {
            var item = _ladderItems[i];
            // An animation left over from an earlier step would otherwise go on moving the item
            // after it has been placed.
            item.StopAnimation();
            item.ToggleArrow(i == step && _prizeListEnabled);
            // World positions are needed because the items and the two kinds of target have
            // different parents.
            item.Transform.WorldPosition = (i < step ? _prizeTargets[i].Transform : _winTargets[i].Transform).WorldPosition;
        }

        // Step 0 offers only Play, steps 1 and 2 offer both buttons, and step 3 offers only
        // Collect.
        _playButton.Owner.Active = step < Rungs;
        _collectButton.Owner.Active = step > 0;

        if (step > 0 && animated)
        {
            // The prize just won belongs to the rung below the current step: at step 2 it is item
            // 1. The loop has already put it in the column, so the animation takes it from its
            // rung again. After the last rung its particles are left running.
            var won = step - 1;
            _ladderItems[won].AnimatePosition(_winTargets[won].Transform, _prizeTargets[won].Transform,
                stopParticles: step != Rungs, () => TogglePlayHighlight(true));
        }
        else
        {
            TogglePlayHighlight(true);
        }
    }

    public void TogglePlayHighlight(bool enable) => Highlight(_playButtonBackground, _playButtonPulse, enable);

    public void ToggleCollectHighlight(bool enable) => Highlight(_collectButtonBackground, _collectButtonPulse, enable);

    /// <summary>Shows each rung's prize on its tile, as the seed of the run decides it.</summary>
    internal static void FillPrizes(IReadOnlyList<LadderItem> items, PrizeList prizeList)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var money = prizeList.GetReward(i, out var item);
            // A reward is either an item or money, and the item decides: the returned sum is used
            // only when there is none.
            if (item is not null)
            {
                items[i].SetItem(item, i);
            }
            else
            {
                items[i].SetMoney(money, i);
            }
        }
    }

    /// <summary>
    /// Rungs climb upwards from the first: 0 gives -295, 1 gives -50 and 2 gives 195.
    /// </summary>
    private static float RungY(int rung) => ((rung - 1) * RungGap) - 50;

    private static SceneObject Rung(int rung)
    {
        var number = Labels.Heading().Colored(Palette.Cream);
        number.Text = Labels.Digits(rung + 1);
        return new Image(PanelArt.Named("rung")) { BlocksPointer = false }.Named($"Rung {rung + 1}").Sized(600, 150)
            .At(0, RungY(rung)).Holding(
                new PaperShape(Palette.Bark, cornerRadius: PaperShape.Round).Named("Rung Number").Sized(96, 96).At(-220, 0)
                    .Holding(number.Filling()))
            .Owner;
    }

    private static Material Glint()
    {
        var material = new Material();
        material.SetFloat(Material.WhiteOut, 0.1f);
        return material;
    }

    /// <summary>
    /// Steps 0 to 2 introduce the round about to be played, and 3 follows the last win. Null tells
    /// SetStep to keep the present text.
    /// </summary>
    private string[]? SpeechFor(int step) => step switch
    {
        0 => _round1Text,
        1 => _round2Text,
        2 => _round3Text,
        3 => _winRoundsText,
        _ => null,
    };

    private void Highlight(PaperShape background, Pulse pulse, bool enable)
    {
        // Removing the material is what marks the button as not highlighted, so it must change
        // together with the pulse.
        background.Material = enable ? _glintMaterial : null;
        if (enable)
        {
            pulse.StartPulsing();
        }
        else
        {
            pulse.StopPulsing();
        }
    }
}
