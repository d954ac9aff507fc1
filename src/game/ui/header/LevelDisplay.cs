namespace Tamsel.UserInterface;

/// <summary>
/// The level badge. It also conducts what follows a rise in friendship: first the meter, then its own ring, and with a
/// new level the celebration that pays its reward.
/// </summary>
public sealed partial class LevelDisplay : Component
{
    private const float Size = 148;

    private static readonly Vector2 DefaultPosition = new(106, -10);

    private readonly Canvas _canvas = new();
    private readonly Label _value = Labels.Number(size: 56);
    private readonly ProgressBarRadial _progress = new(Palette.Berry, Size - 16);
    private readonly HaloEffect _halo = new(size: 420);
    private readonly ParticleEffect _levelUpParticles = Sparkles.Burst(Icons.Star, count: 16, reach: 190);
    private readonly LevelUpDialog _levelUpDialog;
    private readonly FriendshipMeter _friendshipMeter;
    private readonly FullFriendshipDialog _fullFriendshipDialog;
    private readonly MoneyDisplay _moneyDisplay;

    public LevelDisplay(
        LevelUpDialog levelUpDialog,
        FriendshipMeter friendshipMeter,
        FullFriendshipDialog fullFriendshipDialog,
        MoneyDisplay moneyDisplay)
    {
        (_levelUpDialog, _friendshipMeter) = (levelUpDialog, friendshipMeter);
        (_fullFriendshipDialog, _moneyDisplay) = (fullFriendshipDialog, moneyDisplay);
        FriendshipParticleController = new(friendshipMeter.Target);
        FriendshipParticleController.With(new Canvas { SortingOrder = SortingOrders.Rewards });
        levelUpDialog.Confirm.OnClick += OnConfirmLevelUp;
        friendshipMeter.HideQuick();

        var face = new PaperShape(Palette.Cream).Sized(Size, Size).Holding(_progress, _value);
        this.With(_canvas).Anchored(Anchors.Left).At(DefaultPosition)
            .Holding(_halo, _levelUpParticles, new RibbonDisplay(face));
    }

    public delegate void AnimationsFinishedHandler();

    /// <summary>All that a gain of experience set off has been shown, or never will be.</summary>
    public event AnimationsFinishedHandler? OnAnimationsFinished;

    /// <summary>A gain of experience waits for this. Set it when no friendship comes before the gain.</summary>
    public bool FriendshipAnimationFinished { get; set; }

    public FriendshipParticleController FriendshipParticleController { get; }

    public void SetLevel(int level) => _value.Text = Labels.Digits(level);

    /// <summary>Ends whatever is being shown, and shows the profile's level as it stands.</summary>
    public void ResetAnimations()
    {
        StopRoutines();
        _canvas.SortingOrder = null;
        this.At(DefaultPosition).Scaled(1);
        _value.Scaled(1);
        _halo.Owner.Active = false;
        _levelUpParticles.Clear();
        _levelUpDialog.Hide();
        _friendshipMeter.HideQuick();
        _fullFriendshipDialog.HideQuick();
        if (App.LoadedProfile is { } profile)
        {
            SetLevel(App.DataManager.GetLevelPercentage(profile.Xp, out var percentage).Value);
            _progress.SetValue(percentage);
        }
    }

    protected override void OnEnable()
    {
        ResetAnimations();
        ProfileTools.OnXpGained += OnXpGained;
        InGameEvents.OnBefriendWithCreature += OnBefriendWithCreature;
    }

    protected override void OnDisable()
    {
        ProfileTools.OnXpGained -= OnXpGained;
        InGameEvents.OnBefriendWithCreature -= OnBefriendWithCreature;
        PayRewards();
        Finish();
    }

    // The game may never come back from the background, and by then the new level is saved.
    protected override void OnPause(bool paused) => PayRewards();

    protected override void OnQuit() => PayRewards();
}
