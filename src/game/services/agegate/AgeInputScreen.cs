/*
 * Takes the player's age and routes the answer: a player over the threshold goes on to the consent
 * screen, while any other is settled at once with all consents refused. Show opens it with the
 * button inactive, a change of age on the slider activates the button, and Accept stores the age
 * and hides the screen.
 */
namespace Tamsel;

public sealed class AgeInputScreen : Component
{
    private readonly AgeInputSlider _slider = new();
    private readonly SquishyButtonWithInactive _acceptButton = Buttons.PrimaryWithInactive("STRING_UI_CONTINUE");
    private readonly DataCollectionScreen _dataCollectionScreen;
    private readonly Action _onAnswered;

    public AgeInputScreen(DataCollectionScreen dataCollectionScreen, Action onAnswered)
    {
        (_dataCollectionScreen, _onAnswered) = (dataCollectionScreen, onAnswered);
        _slider.OnAgeGateChanged += _ => _acceptButton.SetActive(true);
        _acceptButton.OnClick += Accept;
        Add(Panels.Titled("STRING_UI_AGE_TITLE").At(0, 60).Holding(
            Labels.Heading("STRING_UI_AGE_QUESTION"),
            _slider,
            Labels.Small("STRING_UI_AGE_HINT"),
            _acceptButton.Named("Accept")));
    }

    public void Show()
    {
        _acceptButton.SetActive(false);
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;

    private void Accept()
    {
        // Stored before the test, because IsOverAgeThreshold reads it back: 16 is refused without
        // being asked, 17 is asked.
        AgeGateManager.Age = _slider.CurrentAge;
        if (AgeGateManager.IsOverAgeThreshold)
        {
            _dataCollectionScreen.Show();
        }
        else
        {
            AgeGateManager.Answer(allowDataCollection: false);
            _onAnswered();
        }

        Hide();
    }
}
