namespace Tamsel;

/// <summary>Asks for consent to the reports. Neither answer is made to look better than the other.</summary>
public sealed class DataCollectionScreen : Component
{
    private readonly Action _onAnswered;
    private bool _isBuilt;

    // Built when first shown: most starts never show it, and Ombry's art would hold up the first frame.
    public DataCollectionScreen(Action onAnswered) => _onAnswered = onAnswered;

    public void Show()
    {
        if (!_isBuilt)
        {
            Build();
        }

        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;

    private void Build()
    {
        _isBuilt = true;
        var (no, yes) = (Buttons.Primary("STRING_UI_NO", Icons.Cross), Buttons.Primary("STRING_UI_YES", Icons.Tick));
        no.OnClick += () => SelectOption(allowDataCollection: false);
        yes.OnClick += () => SelectOption(allowDataCollection: true);
        Add(Panels.Titled("STRING_UI_CONSENT_TITLE").At(0, 60).Holding(
            Icons.Image(CreatureFile.Load(CreatureType.Elf, OnboardingService.OmbryCreatureId).Art().Whole, 380),
            Labels.Heading("STRING_UI_CONSENT_QUESTION"),
            Labels.Body("STRING_UI_CONSENT_DETAIL"),
            Buttons.Row(no.Named("No"), yes.Named("Yes"))));
    }

    private void SelectOption(bool allowDataCollection)
    {
        AgeGateManager.Answer(allowDataCollection);
        _onAnswered();
        Hide();
    }
}
