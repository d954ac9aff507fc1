namespace Tamsel;

/// <summary>Covers the start-up until the title begins. On the very first start it asks the age question before that.</summary>
public sealed class AppLoadingScreen : View
{
    private const float Duration = 0.25f;

    private readonly Group _group = new();
    private readonly SceneObject _waiting;
    private AgeInputScreen? _ageInputScreen;
    private bool _hidden;

    public AppLoadingScreen()
        : base(SortingOrders.StartUp)
    {
        _waiting = new Column(gap: 30)
            .Holding(Icons.Image(Icons.Acorn, 150), Labels.Heading("STRING_UI_LOADING"))
            .At(0, 160).Inactive().Owner;
        this.With(_group).Holding(Panels.Backdrop("ui/meadow.svg"), _waiting);
    }

    public void Show()
    {
        if (!AgeGateManager.HaveInformation)
        {
            AgeQuestion().Show();
            return;
        }

        (_hidden, _waiting.Active, _group.Alpha, Owner.Active) = (false, true, 1, true);
    }

    public void Hide()
    {
        if (!_hidden && Owner.IsActiveInScene)
        {
            Run(Tween.Over(Duration, amount => _group.Alpha = 1 - amount).Then(() => Owner.Active = false));
        }

        _hidden = true;
    }

    // Built when first asked, because a returning player never sees it and it would hold back the first picture.
    private AgeInputScreen AgeQuestion()
    {
        if (_ageInputScreen is null)
        {
            var consent = new DataCollectionScreen(onAnswered: Show).Inactive();
            _ageInputScreen = new AgeInputScreen(consent, onAnswered: Show).Inactive();
            Owner.Add(_ageInputScreen, consent);
        }

        return _ageInputScreen;
    }

    // The cover belongs to the start-up alone.
    protected override void OnEnable() => Owner.Active = App.LoadedProfile is null;
}
