/*
 * Presents the result of one clash over the two cards and fades it in and out. Show writes the
 * names and the wording for the outcome, sets arrow, sparkles and frame colours, lays everything
 * out around the cards and starts the fade; Hide runs the fade backwards and switches the panel
 * off at its end. The layout has a fixed order: FitFrame turns each card's bounds into a frame,
 * then FitBetween works from those frames. One instance can serve clash after clash, so each
 * outcome sets or clears what another may have left on.
 */
using System.Globalization;
using Tamsel.DragonCards.States;

namespace Tamsel.DragonCards.UserInterface;

/// <summary>
/// What a clash came to, in words and pictures, over the two cards where they met: whose card beat whose, with an
/// arrow from the winner to the loser, or that the two were the same.
/// </summary>
public sealed class Summary : Component
{
    /// <summary>
    /// The gaps are measured from the edges of the frames, in the panel's own space, where Y grows
    /// upwards.
    /// </summary>
    private const float BannerGap = 200;
    private static readonly Color Faint = Palette.Cream.WithAlpha(0.4f);
    private const float ReasonGap = 140;
    private const float NameGap = 36;
    private const float SideGap = 30;
    private const float SideWidth = 190;

    private readonly Group _group = new();
    private readonly float _fadeTime = 1;
    private readonly Image _playerRect;
    private readonly Image _opponentRect;
    private readonly Label _playerCardText;
    private readonly Label _playerCardShadow;
    private readonly Label _opponentCardText;
    private readonly Label _opponentCardShadow;
    private readonly Label _opponentNameText;
    private readonly Label _opponentNameShadow;
    private readonly SceneObject _youWin;
    private readonly SceneObject _opponentWins;
    private readonly Label _opponentWinsLabel = Labels.Caption();
    /// <summary>
    /// A localization key, not the format itself. Show looks the format up each time and puts the
    /// opponent's name in its {0}.
    /// </summary>
    private readonly string _opponentWinFormat = "DC_GAME_UI_OPPWIN";
    private readonly ParticleEffect _sparkles;
    private readonly Image _rays;
    private readonly Image _arrow;
    private readonly Label _beats;
    private readonly SceneObject _banners;
    private readonly Label _reason = Labels.Heading().Colored(Palette.Cream);
    private readonly PaperShape _reasonPlate = new(Palette.Ink.WithAlpha(0.8f), cornerRadius: PaperShape.Round)
    {
        BlocksPointer = false,
    };
    /// <summary>
    /// Shared by Show and Hide, so that whichever comes later takes over from a fade still running.
    /// </summary>
    private Routine? _fade;

    public Summary()
    {
        (_playerCardText, _playerCardShadow) = PanelArt.Shadowed(40, Palette.Cream);
        (_opponentCardText, _opponentCardShadow) = PanelArt.Shadowed(40, Palette.Cream);
        (_opponentNameText, _opponentNameShadow) = PanelArt.Shadowed(32, Palette.Butter);
        // Only the shadows are handed over, since each already holds its text as a child and
        // carries it along.
        _playerRect = Frame("Player Card Frame", _playerCardShadow);
        _opponentRect = Frame("Opponent Card Frame", _opponentCardShadow);
        _opponentRect.Holding(_opponentNameShadow.Anchored(Anchors.Top).At(0, 100));

        _youWin = Panels.Ribbon(Labels.Caption("DC_GAME_UI_YOUWIN"), 620).Owner.Named("You Win");
        _opponentWins = Panels.Ribbon(_opponentWinsLabel, 620).Colored(Color.Lerp(Color.White, Palette.Ink, 0.45f)).Owner.Named("Opponent Wins");
        _banners = new SceneObject("Banners").Holding(_youWin, _opponentWins);

        _rays = Sparkles.Rays(640, Palette.Butter.WithAlpha(0.35f));
        _sparkles = Sparkles.Burst(Content.Sprite("ui/header.svg#twinkle"), count: 16, reach: 260);
        _arrow = new Image(PanelArt.Named("arrow")) { BlocksPointer = false }.Sized(170, 60).Colored(Palette.Butter);
        _beats = new Label { Font = Font.Bold, FontSize = 34, Color = Palette.Cream, Wraps = false };
        // With the pivot on the left edge, Position.X is where the label begins, and a greater
        // width extends it to the right. FitBetween counts on this when it puts the label at the
        // start of the gap.
        _beats.Transform.Pivot = new(0, 0.5f);
        _beats.Sized(200, 60);

        this.Named("Summary").Filling().With(_group).Inactive().Holding(
            _rays, _sparkles, _playerRect, _opponentRect, _beats.Holding(_arrow.At(0, -50)), _banners,
            _reasonPlate.Sized(1000, 100).Holding(_reason.Filling(new Insets(40, 8))));
    }

    public float Alpha => _group.Alpha;

    public float FadeTime => _fadeTime;

    public bool ShowsYouWin => _youWin.Active;

    public bool ShowsOpponentWins => _opponentWins.Active;

    public bool ShowsArrow => _arrow.Owner.Active;

    public bool ShowsSparkles => _sparkles.Owner.Active && _rays.Owner.Active;

    public float ArrowDirection => _arrow.Transform.Scale.X;

    /// <summary>Which way the arrow points on the screen, turned as it stands beside or between the cards.</summary>
    public Vector2 ArrowHeading
    {
        get
        {
            // The sign of the scale reverses the rotated direction. A rotation of 90 gives (0, 1),
            // which is up; a scale of -1 turns that into (0, -1), which is down.
            var (turn, flip) = (float.DegreesToRadians(_arrow.Transform.Rotation), _arrow.Transform.Scale.X);
            return new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * flip;
        }
    }

    public string OpponentWinsText => _opponentWinsLabel.Text;

    public string PlayerCardName => _playerCardText.Text;

    public string OpponentCardName => _opponentCardText.Text;

    public string OpponentName => _opponentNameText.Text;

    public string Beats => _beats.Text;

    /// <summary>The clash told in a line, such as who beat whom.</summary>
    public string Reason => _reason.Text;

    public Transform PlayerFrame => _playerRect.Transform;

    public Transform OpponentFrame => _opponentRect.Transform;

    public Transform BeatsLabel => _beats.Transform;

    public Vector2 SparklesPosition => _rays.Transform.WorldPosition;

    /// <summary>
    /// The outcome is the opponent's: Lose means the player won, and anything but Lose or Win is
    /// told as a draw. Both cards must already lie where they are to be shown, because their
    /// positions and bounds are read once here and not followed afterwards.
    /// </summary>
    public void Show(DragonCard player, DragonCard opponent, CardBattle.Outcome opponentOutcome, string opponentName)
    {
        var name = opponentName.ToUpperInvariant();
        var (playerCard, opponentCard) = (player.Name.ToUpperInvariant(), opponent.Name.ToUpperInvariant());
        PanelArt.Write(_playerCardText, _playerCardShadow, playerCard);
        PanelArt.Write(_opponentCardText, _opponentCardShadow, opponentCard);
        PanelArt.Write(_opponentNameText, _opponentNameShadow, name);

        // The arrow points from the winner at the loser, whichever side each card lies on.
        var playerOnLeft = player.Transform.WorldPosition.X <= opponent.Transform.WorldPosition.X;
        // For a player at X 300 and an opponent at 500 this is 1, so a winning player's arrow
        // keeps its drawn direction and a winning opponent's is mirrored.
        var towardsOpponent = playerOnLeft ? 1 : -1;
        switch (opponentOutcome)
        {
            case CardBattle.Outcome.Lose:
                (_youWin.Active, _opponentWins.Active) = (true, false);
                PointArrow(towardsOpponent);
                PutSparklesOn(player);
                _beats.Text = LocalizationManager.Text("DC_GAME_UI_BEATS").ToUpperInvariant();
                _reason.Text = Beat(playerCard, opponentCard);
                break;
            case CardBattle.Outcome.Win:
                _opponentWinsLabel.Text = string.Format(
                    CultureInfo.InvariantCulture, LocalizationManager.Text(_opponentWinFormat), name).ToUpperInvariant();
                (_youWin.Active, _opponentWins.Active) = (false, true);
                PointArrow(-towardsOpponent);
                PutSparklesOn(opponent);
                _beats.Text = LocalizationManager.Text("DC_GAME_UI_BEATS").ToUpperInvariant();
                _reason.Text = Beat(opponentCard, playerCard);
                break;
            default:
                _youWin.Active = _opponentWins.Active = false;
                // A draw has no winner to point from or to light up. PointArrow and PutSparklesOn
                // switch these on again at the next decided clash.
                _arrow.Owner.Active = _sparkles.Owner.Active = _rays.Owner.Active = false;
                _beats.Text = LocalizationManager.Text("DC_GAME_UI_SAME").ToUpperInvariant();
                _reason.Text = LocalizationManager.Text("DC_GAME_UI_DRAWREASON").ToUpperInvariant();
                break;
        }

        // The winner's frame glows and lies over the loser's, which stays faint where the two cards overlap.
        var (playerFrame, opponentFrame) = opponentOutcome switch
        {
            CardBattle.Outcome.Lose => (Palette.Butter, Faint),
            CardBattle.Outcome.Win => (Faint, Palette.Butter),
            _ => (Palette.Cream, Palette.Cream),
        };
        (_playerRect.Color, _opponentRect.Color) = (playerFrame, opponentFrame);
        // A draw takes the second branch, which puts the player's frame on top.
        var (over, under) = opponentOutcome == CardBattle.Outcome.Win
            ? (_opponentRect.Owner, _playerRect.Owner)
            : (_playerRect.Owner, _opponentRect.Owner);
        // The order left by an earlier clash persists, so the frame is moved only when it lies
        // underneath.
        if (over.SiblingIndex < under.SiblingIndex)
        {
            over.SiblingIndex = under.SiblingIndex;
        }

        Owner.Active = true;
        FitFrame(_playerRect, player);
        FitFrame(_opponentRect, opponent);
        // Must follow both FitFrame calls, whose positions and sizes it reads; any earlier, it
        // would lay things out around the previous clash.
        FitBetween();
        Restart(ref _fade, Fade(0, 1, hideAtEnd: false));
    }

    /// <summary>
    /// Does nothing when the panel is not showing. Otherwise the panel stays active until the fade
    /// is over, so callers can't expect it to be gone on return.
    /// </summary>
    public void Hide()
    {
        if (Owner.IsActiveInScene)
        {
            Restart(ref _fade, Fade(1, 0, hideAtEnd: true));
        }
    }

    /// <summary>
    /// The format takes the winner as {0} and the loser as {1}; a translation with a higher
    /// placeholder would make string.Format throw.
    /// </summary>
    private static string Beat(string winner, string loser)
    {
        var format = LocalizationManager.Text("DC_GAME_UI_BEATSREASON");
        return string.Format(CultureInfo.InvariantCulture, format, winner, loser).ToUpperInvariant();
    }

    private static Image Frame(string name, Label header) =>
        new Image(PanelArt.Named("card-frame")) { BlocksPointer = false }.Named(name).Colored(Palette.Butter)
            .Holding(header.Anchored(Anchors.Top).At(0, 44));

    private void PointArrow(int direction)
    {
        _arrow.Owner.Active = true;
        _arrow.Transform.Scale = new Vector2(direction, 1);
    }

    private void PutSparklesOn(DragonCard card)
    {
        _rays.Transform.WorldPosition = _sparkles.Transform.WorldPosition = card.Transform.WorldPosition;
        _rays.Owner.Active = _sparkles.Owner.Active = true;
        _sparkles.Play();
    }

    // The frame takes the card's size as the screen shows it, with room for its name, and rings the card where it shows.
    private static void FitFrame(Image frame, DragonCard card)
    {
        var bounds = card.Owner.CombinedBounds();
        // The bounds are in world space, while Position is relative to the parent, so the corners
        // are converted first. The frame must already have a parent, which the constructor gives
        // it.
        var space = frame.Owner.Parent!.Transform;
        var (min, max) = (space.PointFromWorld(bounds.Min), space.PointFromWorld(bounds.Max));
        // The margins are totals over both sides: a card measuring 200 by 280 gets a frame of 220
        // by 330, so 10 more at left and right and 25 more at top and bottom. Abs keeps the size
        // positive should the conversion swap the corners.
        frame.Transform.Size = new Vector2(MathF.Abs(max.X - min.X) + 20, MathF.Abs(max.Y - min.Y) + 50);
        frame.Transform.Position = (min + max) / 2;
    }

    // Cards that meet side by side have the word and the arrow in the gap between them. Cards that meet one over the
    // other, as they do in the middle of the table, have them beside the pair with the arrow upright, and each card's
    // name on the far side of its frame. The banner stands over the pair, the reason below.
    private void FitBetween()
    {
        var (player, opponent) = (_playerRect.Transform, _opponentRect.Transform);
        var (left, right) = player.Position.X <= opponent.Position.X ? (player, opponent) : (opponent, player);
        var (lower, upper) = player.Position.Y <= opponent.Position.Y ? (player, opponent) : (opponent, player);
        var top = MathF.Max(Top(player), Top(opponent));
        var bottom = MathF.Min(Bottom(player), Bottom(opponent));
        var middle = (player.Position.Y + opponent.Position.Y) / 2;

        // Frames that just touch still count as side by side, with a gap of 0.
        if (Right(left) <= Left(right))
        {
            var (start, end) = (Right(left), Left(right));
            // With frames 220 wide centred at X -200 and 200, the gap runs from -90 to 90: the
            // label starts at -90 and is 180 wide, and the arrow's X is 90. The label's height
            // stays as the constructor set it.
            _beats.Transform.Position = new Vector2(start, middle);
            _beats.Transform.Size = _beats.Transform.Size with { X = end - start };
            _beats.Alignment = Anchors.Center;
            _arrow.Transform.Position = new Vector2((end - start) / 2, -50);
            _arrow.Transform.Rotation = 0;
            PlaceName(player, Edge.Top);
            PlaceName(opponent, Edge.Top);
        }
        else
        {
            // Right edges at 110 and 130 give 160, so the label clears the frame that reaches
            // further.
            var beside = MathF.Max(Right(player), Right(opponent)) + SideGap;
            _beats.Transform.Position = new Vector2(beside, middle);
            _beats.Transform.Size = _beats.Transform.Size with { X = SideWidth };
            _beats.Alignment = Anchors.Left;
            // Upright, so that the arrow's own direction, towards the opponent or back at the player, reads up or down.
            _arrow.Transform.Position = new Vector2(SideWidth / 2, 0);
            _arrow.Transform.Rotation = player == lower ? 90 : -90;
            PlaceName(lower, Edge.Bottom);
            PlaceName(upper, Edge.Top);
        }

        // For frames 330 high at Y 0 and 300, top is 465 and bottom is -165, so the banners go to
        // 665 and the reason to -305.
        _banners.Transform.Position = new Vector2(0, top + BannerGap);
        _reasonPlate.Transform.Position = new Vector2(0, bottom - ReasonGap);

        // These four take a frame's Position to be its centre, which is how FitFrame sets it.
        static float Left(Transform frame) => frame.Position.X - (frame.Size.X / 2);
        static float Right(Transform frame) => frame.Position.X + (frame.Size.X / 2);
        static float Top(Transform frame) => frame.Position.Y + (frame.Size.Y / 2);
        static float Bottom(Transform frame) => frame.Position.Y - (frame.Size.Y / 2);
    }

    private enum Edge
    {
        Top,
        Bottom,
    }

    // A card's name stands just outside its frame, on the side away from the other card.
    private void PlaceName(Transform frame, Edge edge)
    {
        var header = frame == _playerRect.Transform ? _playerCardShadow.Transform : _opponentCardShadow.Transform;
        // Anchor and offset are both set each time, since an earlier clash may have put the name
        // at the other edge.
        header.Anchors = edge == Edge.Top ? Anchors.Top : Anchors.Bottom;
        header.Position = new Vector2(0, edge == Edge.Top ? NameGap : -NameGap);
    }
    private IEnumerable<Wait> Fade(float start, float target, bool hideAtEnd)
    {
        var rays = _rays.Transform;
        // Alpha and the scale of the rays share one value, so the rays grow as the panel appears
        // and shrink as it goes. Fading out from 1 to 0, an amount of 0.25 gives 0.75.
        yield return Wait.For(Tween.Over(_fadeTime, amount =>
        {
            var value = float.Lerp(start, target, amount);
            _group.Alpha = value;
            rays.Scale = new Vector2(value);
        }));
        // Comes after the tween, because switching the panel off any sooner would cut the fade-out
        // short.
        Owner.Active = !hideAtEnd;
    }
}
