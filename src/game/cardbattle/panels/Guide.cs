namespace Tamsel.DragonCards.UserInterface;

/// <summary>
/// The five elements in a ring on the table, each with an arrow to the two it beats. Going clockwise every element
/// beats its neighbour and the one after, so the outer arrows all run one way round and the inner ones draw a star.
/// </summary>
public sealed class Guide : Component
{
    public const float BlendSeconds = 0.6f;

    /// <summary>From the ring's middle to a spot's.</summary>
    public const float Radius = 330;

    /// <summary>How large a card shows in its spot.</summary>
    public const float SpotScale = 0.6f;

    private const float CardDelay = 0.25f;

    // Clockwise from the top, so that each beats the next two.
    private static readonly Card[] Ring = [Card.Fire, Card.Mountain, Card.Forest, Card.Metal, Card.Water];

    private static readonly (Card Winner, Card Loser)[] Pairs =
    [
        (Card.Fire, Card.Mountain), (Card.Metal, Card.Water), (Card.Mountain, Card.Forest), (Card.Water, Card.Fire),
        (Card.Forest, Card.Metal), (Card.Water, Card.Mountain), (Card.Mountain, Card.Metal), (Card.Metal, Card.Fire),
        (Card.Fire, Card.Forest), (Card.Forest, Card.Water),
    ];

    private readonly SceneObject _fire;
    private readonly SceneObject _forest;
    private readonly SceneObject _metal;
    private readonly SceneObject _water;
    private readonly SceneObject _mountain;
    private readonly Color _fadeColor = Color.FromBytes(246, 225, 200);
    private readonly float _defaultBlend = 0.5f;
    private readonly Image[] _arrows;
    private readonly Color[] _colors;
    private readonly Routine?[] _blending;

    public Guide()
    {
        (_fire, _forest, _water, _mountain, _metal) =
            (Spot(Card.Fire), Spot(Card.Forest), Spot(Card.Water), Spot(Card.Mountain), Spot(Card.Metal));
        _colors = [.. Pairs.Select(pair => PanelArt.Of(pair.Winner))];
        _arrows = [.. Pairs.Select((pair, index) => Arrow(pair.Winner, pair.Loser).Named(((ArrowId)index).ToString()))];
        _blending = new Routine?[_arrows.Length];
        this.Named("Guide").Filling().Inactive().Holding(
            new SceneObject("Ring").Holding(_arrows).Holding(_fire, _forest, _water, _mountain, _metal));
        Paint(_defaultBlend);
    }

    /// <summary>The ten pairs of what beats what; Steel is the metal dragon.</summary>
    public enum ArrowId
    {
        Fire2Mountain = 0,
        Steel2Water = 1,
        Mountain2Forest = 2,
        Water2Fire = 3,
        Forest2Steel = 4,
        Water2Mountain = 5,
        Mountain2Steel = 6,
        Steel2Fire = 7,
        Fire2Forest = 8,
        Forest2Water = 9,
    }

    public Color FadeColor => _fadeColor;

    public float DefaultBlend => _defaultBlend;

    public Color GetArrowColor(ArrowId arrow) => _arrows[(int)arrow].Color;

    /// <summary>The arrow's colour at that blend: dimmed at 0, its winner's own at 1.</summary>
    public Color GetBlendColor(ArrowId arrow, float blend) => Color.Lerp(_fadeColor, _colors[(int)arrow], blend);

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    public void SetTutorialStep(int step)
    {
        switch (step)
        {
            case 0:
                StopBlending();
                Paint(0);
                break;
            case 1:
                Light(ArrowId.Fire2Forest, ArrowId.Fire2Mountain);
                break;
            case 2:
                Light(ArrowId.Water2Fire, ArrowId.Steel2Fire);
                break;
            case 3:
                BlendAll(1);
                break;
            default:
                BlendAll(_defaultBlend);
                break;
        }
    }

    public Transform GetTargetTransform(Card card) => card switch
    {
        Card.Fire => _fire.Transform,
        Card.Forest => _forest.Transform,
        Card.Water => _water.Transform,
        Card.Mountain => _mountain.Transform,
        Card.Metal => _metal.Transform,
        _ => throw new ArgumentOutOfRangeException(nameof(card), card, null),
    };

    /// <summary>Lays the cards out on their spots one after another, each popping up as it lands.</summary>
    public Routine AnimateCards(IReadOnlyList<DragonCard> guideCards, Action? onComplete) =>
        Run(LayOut([.. guideCards], onComplete));

    private IEnumerable<Wait> LayOut(List<DragonCard> cards, Action? onComplete)
    {
        foreach (var card in cards)
        {
            card.SetIdle(DragonCard.IdleStyle.Guide);
            card.Flip(DragonCard.FlipStyle.Appear);
            card.Owner.Active = false;
            card.Transform.Scale = Vector2.Zero;
        }

        foreach (var card in cards)
        {
            yield return Wait.Seconds(CardDelay);
            card.JumpToTarget(GetTargetTransform(card.Card));
            card.Owner.Active = true;
            card.PlaySound(DragonCard.Sound.Appear);
        }

        onComplete?.Invoke();
    }

    private void Light(params ReadOnlySpan<ArrowId> arrows)
    {
        foreach (var arrow in arrows)
        {
            Blend((int)arrow, GetBlendColor(arrow, 0), GetBlendColor(arrow, 1));
        }
    }

    private void BlendAll(float blend)
    {
        StopBlending();
        for (var i = 0; i < _arrows.Length; i++)
        {
            Blend(i, _arrows[i].Color, GetBlendColor((ArrowId)i, blend));
        }
    }

    private void Blend(int index, Color start, Color target)
    {
        var arrow = _arrows[index];
        _blending[index]?.Stop();
        _blending[index] = Run(Tween.Over(BlendSeconds, amount => arrow.Color = Color.Lerp(start, target, amount)));
    }

    private void StopBlending()
    {
        foreach (var routine in _blending)
        {
            routine?.Stop();
        }

        Array.Clear(_blending);
    }

    private void Paint(float blend)
    {
        for (var i = 0; i < _arrows.Length; i++)
        {
            _arrows[i].Color = GetBlendColor((ArrowId)i, blend);
        }
    }

    private static Vector2 PlaceOf(Card card)
    {
        var angle = float.DegreesToRadians(90 - (72 * Array.IndexOf(Ring, card)));
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius;
    }

    private static SceneObject Spot(Card card)
    {
        var sign = new Image(PanelArt.SignOf(card)) { PreserveAspect = true, BlocksPointer = false }
            .Sized(150, 150).Colored(PanelArt.Of(card).WithAlpha(0.8f));
        return new SceneObject(card.ToString()).At(PlaceOf(card)).Scaled(SpotScale).Sized(320, 460).Holding(
            new Image(PanelArt.Named("spot")) { BlocksPointer = false }.Filling(new Insets(46, 66)),
            sign);
    }

    // From the edge of the winner's card to the edge of the loser's, whatever the distance between them.
    private static Image Arrow(Card winner, Card loser)
    {
        const float clearance = 118;
        var (from, to) = (PlaceOf(winner), PlaceOf(loser));
        var along = Vector2.Normalize(to - from);
        var length = Vector2.Distance(from, to) - (2 * clearance);
        return new Image(PanelArt.Named("arrow")) { BlocksPointer = false }.Sized(length, 40)
            .At((from + to) / 2).Turned(float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)));
    }
}
