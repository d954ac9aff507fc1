using Tamsel.DragonCards.Data;

namespace Tamsel.DragonCards.UserInterface;

/// <summary>
/// The card table's interface: the table itself, the game panel and every panel that opens over it, and the pool of
/// card views, which lie on this canvas above the game panel and below the panels.
/// </summary>
public sealed class DragonCardsView : View
{
    private readonly PageHeader _pageHeader;
    private readonly PageFooter _pageFooter;
    private readonly Fader _fade = new();
    private readonly PrizeList _prizeList = PrizeList.Load();
    private readonly ViewTemplate<ItemPopupView> _tradeView;
    private readonly Intro _intro = new();
    private readonly GameOver _gameOver = new();
    private readonly GameUi _gameUi = new();
    private readonly Guide _guide = new();
    private readonly Ladder _ladder = new();
    private readonly Summary _summary = new();
    private readonly PanicText _panicText = new();
    private readonly SceneObject _cardLayer = new SceneObject("Cards").Filling();
    private readonly Template<DragonCard> _dragonCardPrefab = new(() => new DragonCard().Inactive());

    public DragonCardsView(PageHeader pageHeader, PageFooter pageFooter)
        : base(SortingOrders.Page)
    {
        (_pageHeader, _pageFooter) = (pageHeader, pageFooter);
        _tradeView = pageFooter.UiPrefabs.ItemPopup;
        Add(
            new Image(Content.Sprite("cardbattle/table.svg#table")) { BlocksPointer = false }.Filling(),
            _gameUi.Owner.Named("Game").Inactive(),
            _guide.Owner.Named("Guide"),

            // The dimming lies under the cards, so that the two that meet stand out from the table.
            _fade.Owner.Named("Fader").Inactive(),
            _cardLayer,

            // The effects burst over the cards that meet.
            new SceneObject("Effects").At(GameUi.ClashPlace).Holding(_gameUi.Clash.ClashEffects, _gameUi.Clash.WinnerEffects),
            _summary.Owner.Named("Summary"),
            _panicText.Owner.Named("Panic").Inactive(),
            _ladder.Owner.Named("Ladder"),
            _gameOver.Owner.Named("Game over"),
            _intro.Owner.Named("Intro"));
        Cards = new DragonCards(_dragonCardPrefab, Transform, _cardLayer);
    }

    public PageHeader PageHeader => _pageHeader;

    public PageFooter PageFooter => _pageFooter;

    public Fader Fade => _fade;

    public PrizeList PrizeList => _prizeList;

    public ViewTemplate<ItemPopupView> TradeView => _tradeView;

    public Intro Intro => _intro;

    public GameOver GameOver => _gameOver;

    public GameUi GameUi => _gameUi;

    public Guide Guide => _guide;

    public Ladder Ladder => _ladder;

    public Summary Summary => _summary;

    public PanicText PanicText => _panicText;

    /// <summary>The card views on the table.</summary>
    public DragonCards Cards { get; }

    /// <summary>Seats a copy of the opponent on every panel that shows one.</summary>
    public void SetOpponent(OpponentProfile opponent)
    {
        _gameUi.SetOpponent(opponent);
        _gameOver.SetOpponent(opponent);
        _ladder.SetOpponent(opponent);
    }

    /// <summary>Hands card views out and takes them back, one view per element and side at most.</summary>
    public sealed class DragonCards
    {
        private readonly Pool<DragonCard> _pool;
        private readonly List<DragonCard> _activePlayerCards = [];
        private readonly List<DragonCard> _activeOpponentCards = [];
        private readonly Transform _canvas;

        /// <param name="canvas">Whose scale the cards keep to.</param>
        /// <param name="parent">Where the cards lie.</param>
        public DragonCards(Template<DragonCard> template, Transform canvas, ISceneNode parent)
        {
            _pool = new Pool<DragonCard>(template, parent);
            _canvas = canvas;
        }

        public IReadOnlyList<DragonCard> ActivePlayerCards => _activePlayerCards;

        public IReadOnlyList<DragonCard> ActiveOpponentCards => _activeOpponentCards;

        public DragonCard GetPlayerCard(Card card, bool enable) => GetOrFindCard(card, _activePlayerCards, enable, false);

        public DragonCard GetOpponentCard(Card card, bool enable) =>
            GetOrFindCard(card, _activeOpponentCards, enable, true);

        public DragonCard GetOrFindCard(Card cardId, List<DragonCard> views, bool enable, bool isOpponent)
        {
            if (views.Find(view => view.Card == cardId) is { } shown)
            {
                return shown;
            }

            var card = _pool.GetItem();
            views.Add(card);
            card.SetCard(cardId);
            card.SetIsOpponent(isOpponent);
            card.UpdateScale(_canvas);

            // By name, so that a script can click the card it means.
            card.Owner.Named($"{(isOpponent ? "Opponent Card" : "Card")} {cardId}");
            if (enable)
            {
                card.Owner.Active = true;
            }

            return card;
        }

        public void Return(DragonCard card)
        {
            if (!_activePlayerCards.Remove(card) && !_activeOpponentCards.Remove(card))
            {
                return;
            }

            Put(card);
        }

        public void ReturnAll()
        {
            foreach (var card in _activePlayerCards.Concat(_activeOpponentCards))
            {
                Put(card);
            }

            _activePlayerCards.Clear();
            _activeOpponentCards.Clear();
        }

        private void Put(DragonCard card)
        {
            _pool.Return(card);
            card.StopAnimation();
            card.Owner.Active = false;
            card.Reset();
        }
    }
}
