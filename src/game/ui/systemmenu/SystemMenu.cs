namespace Tamsel.UserInterface;

/// <summary>
/// The settings, over whatever screen there is: the sound, the language, privacy, reminders, how to play and who made
/// the game. Screens and cameras ignore the pointer while it is open, and the back key steps back through it.
/// </summary>
public sealed class SystemMenu : View
{
    private const float LanguageRefreshDelay = 0.5f;

    private static SystemMenu? _instance;

    private readonly PaperShape _menuWindow;
    private readonly PaperShape _creditsWindow = SystemMenuPages.Credits();
    private readonly PaperShape _howToPlayWindow = SystemMenuPages.HowToPlay();
    private readonly PaperShape _notificationsWindow = SystemMenuPages.Notifications();
    private readonly SystemMenuLegalWindow _legalWindow = new();
    private readonly SquishyButton _returnToSplashScreen =
        Buttons.Secondary("STRING_UI_MENU_TITLESCREEN", MenuIcons.Home).Named("Back to the title");
    private readonly SquishyButton _turnOnNotifications =
        Buttons.Primary("STRING_UI_MENU_REMINDERS", MenuIcons.Bell).Named("Reminders");
    private readonly SquishyButton _seePrivacyPolicy =
        Buttons.Primary("STRING_UI_MENU_PRIVACY", Icons.Lock).Named("Privacy");
    private readonly SquishyButton _seeCredits = Buttons.Primary("STRING_UI_MENU_CREDITS", MenuIcons.Book).Named("Credits");
    private readonly SquishyButton _seeHowToPlay =
        Buttons.Primary("STRING_UI_MENU_HOWTOPLAY", MenuIcons.Question).Named("How to play");
    private readonly DropDown _languageSelect = MenuWidgets.LanguageList();

    // Only developers see it, so it says what it is in plain English, as the menu it opens does.
    private readonly SquishyButton _debugMenuButton = new SquishyButton()
        .AsPill(Palette.Violet, DebugWidgets.Caption("Developer"), Icons.Star).Named("Developer");
    private DebugMenu? _debugMenu;
    private bool _isAskingForReview;

    public SystemMenu()
        : base(SortingOrders.SystemMenu)
    {
        _menuWindow = Panels.Titled("STRING_UI_MENU_TITLE", gap: 30).Named("Menu window").Holding(
            new Row(gap: 60) { Padding = new(0, 0, 0, 10) }.Holding(
                new AudioToggleButton("STRING_UI_MENU_MUSIC", MenuIcons.Music, AudioManager.Parameter.Music)
                    .Named("Music"),
                new AudioToggleButton(
                    "STRING_UI_MENU_SOUNDS", MenuIcons.Sound, AudioManager.Parameter.Ui, AudioManager.Parameter.World)
                    .Named("Sounds")),
            new Row(gap: 28).Holding(
                Icons.Image(MenuIcons.Language, 72).Colored(Palette.Pine),
                _languageSelect.Owner.Named("Language").Sized(0, 104).With(new SpareRoom())),
            _seeHowToPlay,
            _turnOnNotifications,
            _seePrivacyPolicy,
            _seeCredits,
            _debugMenuButton,
            _returnToSplashScreen,
            MenuWidgets.Close());
        foreach (var button in new[] { _seeHowToPlay, _turnOnNotifications, _seePrivacyPolicy, _seeCredits, _debugMenuButton })
        {
            button.Sized(MenuWidgets.ButtonWidth, MenuWidgets.ButtonHeight);
        }

        _returnToSplashScreen.Sized(MenuWidgets.ButtonWidth, MenuWidgets.ButtonHeight);
        this.Inactive().Holding(
            Panels.Dimming(),
            _menuWindow,
            _creditsWindow.Inactive(),
            _howToPlayWindow.Inactive(),
            _notificationsWindow.Inactive(),
            _legalWindow,
            ReviewRequestWindow);
    }

    /// <summary>Asks for a few kind words in the store. It is shown by whoever judges the moment right.</summary>
    public ReviewRequestWindow ReviewRequestWindow { get; } = new();

    public static void Show()
    {
        if (_instance is { } menu)
        {
            // Left open on privacy, the menu would otherwise come back empty.
            menu._menuWindow.Owner.Active |= menu._legalWindow.Owner.Active;
            menu._legalWindow.Hide();
            menu.Owner.Active = true;
        }
    }

    /// <summary>Steps back: from any other window to the menu, and from the menu out.</summary>
    public static void Hide()
    {
        if (_instance is not { } menu)
        {
            return;
        }

        if (menu._isAskingForReview)
        {
            menu.CloseReviewRequest();
            return;
        }

        if (menu._menuWindow.Owner.Active)
        {
            menu.Owner.Active = false;
            return;
        }

        menu._menuWindow.Owner.Active = true;
        foreach (var window in new[] { menu._creditsWindow, menu._howToPlayWindow, menu._notificationsWindow })
        {
            window.Owner.Active = false;
        }

        menu.ReviewRequestWindow.Hide();
        menu._legalWindow.Hide();
    }

    /// <summary>Opens on the request for a review alone. Either answer, or the back key, closes the menu again.</summary>
    public void AskForReview(Action onYes)
    {
        Owner.Active = true;
        _isAskingForReview = true;
        Open(ReviewRequestWindow.Owner, () => ReviewRequestWindow.Show(
            () =>
            {
                onYes();
                CloseReviewRequest();
            },
            CloseReviewRequest));
    }

    public static void Toggle()
    {
        if (_instance is { } menu)
        {
            menu.Owner.Active = !menu.Owner.Active;
        }
    }

    public void Initialize()
    {
        _instance = this;
        Hide();
        _debugMenuButton.Owner.Active = DebugFunctions.Enabled;
        if (DebugFunctions.Enabled)
        {
            _debugMenuButton.OnClick += ShowDebugMenu;
            _debugMenuButton.OnClick += Hide;
        }

        _returnToSplashScreen.OnClick += ReturnToSplashScreen;
        _returnToSplashScreen.OnClick += Hide;
        _seePrivacyPolicy.OnClick += SeePrivacyPolicy;
        _turnOnNotifications.OnClick += TurnOnNotifications;
        _seeCredits.OnClick += SeeCredits;
        _seeHowToPlay.OnClick += SeeHowToPlay;
        _languageSelect.Options = LocalizationManager.GetNames(upperCase: false) ?? [];
        _languageSelect.SelectedIndex = LocalizationManager.LoadedIndex;
        _languageSelect.OnChange += OnLanguageSelected;
    }

    public bool IsActive() => Owner.Active;

    public void SeePrivacyPolicy() => Open(_legalWindow.Owner, _legalWindow.Show);

    public void SeeCredits() => Open(_creditsWindow.Owner);

    public void SeeHowToPlay() => Open(_howToPlayWindow.Owner);

    public void SeeNotificationInstructions() => Open(_notificationsWindow.Owner);

    /// <summary>Made on first use, and again if it has gone; never in a player's build.</summary>
    public void ShowDebugMenu()
    {
        if (!DebugFunctions.Enabled)
        {
            return;
        }

        if (_debugMenu.IfAlive() is null)
        {
            _debugMenu = new DebugMenu();
            (Owner.Parent ?? Owner).Add(_debugMenu);
        }

        _debugMenu!.Show();
    }

    /// <summary>Back to the title, over the iris.</summary>
    public static void ReturnToSplashScreen()
    {
        // Once on its way, a second request would only start the same journey again from the middle.
        if (App.SceneTransitionManager.IsLoading || App.StateMachine.CurrentState is LoadSceneState)
        {
            return;
        }

        if (!OnboardingService.IsChapterComplete(ChapterId.Main))
        {
            OnboardingService.Hide();
        }

        MapState.HasMadeInitialMissedCreatureCheck = false;
        App.StateMachine.SetState(new LoadSceneState(SceneId.Intro, new MapSelectState(), SceneTransition.Type.Iris));
    }

    /// <summary>The whole game starts again from the title, in the new language.</summary>
    public void OnLanguageSelected(int languageIndex)
    {
        LocalizationManager.SetLocalization(languageIndex);
        App.SaveProfile(immediate: false);
        ReturnToSplashScreen();
        App.StateMachine.Run(Steps.After(Wait.RealSeconds(LanguageRefreshDelay), () =>
        {
            OnboardingService.Hide();
            Hide();
            foreach (var text in (Owner.Parent ?? Owner).FindAllBelow<LocalizedComponent>(includeInactive: true))
            {
                text.RefreshLocalization();
            }
        }));
    }

    /// <summary>
    /// Offers the reminders. The menu makes way for the offer and comes back after it; a desktop has no settings of its
    /// own for them, so a player who accepts is told how they work.
    /// </summary>
    public void TurnOnNotifications()
    {
        Owner.Active = false;
        OnboardingService.UI.ToggleNotificationPopup(
            true, onAccept: () => Return(SeeNotificationInstructions), onDecline: () => Return(null));

        void Return(Action? then)
        {
            OnboardingService.UI.ToggleNotificationPopup(false);
            Owner.Active = true;
            then?.Invoke();
        }
    }

    protected override void OnEnable() => App.BackButtonManager.RegisterHandler(Hide);

    protected override void OnDisable()
    {
        if (!App.IsClosing && App.IsInitialized)
        {
            App.BackButtonManager.ClearHandler(Hide);
        }
    }

    // What the player was in the middle of may have changed while the game was away. Only consent is worth keeping.
    protected override void OnPause(bool paused)
    {
        if (!_legalWindow.IsOpen())
        {
            Owner.Active = false;
        }
    }

    private void CloseReviewRequest()
    {
        _isAskingForReview = false;
        ReviewRequestWindow.Hide();
        _menuWindow.Owner.Active = true;
        Owner.Active = false;
    }

    private void Open(SceneObject window, Action? show = null)
    {
        _menuWindow.Owner.Active = false;
        window.Active = true;
        show?.Invoke();
    }
}
