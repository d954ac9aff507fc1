/*
 * Shows the privacy texts and, to a player over the age threshold, three consent toggles. The
 * constructor builds it all inactive, and Show decides at each opening whether the consents
 * appear. The choices live in AgeGateManager and not here: InitializeToggles reads them into the
 * toggles, a change comes back through OnToggleChanged, and SetSdkAllowance writes it. Each
 * finished change or refusal ends by reading the toggles anew.
 */
namespace Tamsel.UserInterface;

/// <summary>What the game keeps, and the player's say in it. Only a player over the age limit is asked.</summary>
public sealed class SystemMenuLegalWindow : Component
{
    private readonly SceneObject _bottomUi;
    private readonly SdkToggleSet _vantorAnalyticsToggle = new SdkToggleSet().Named("Play notes");
    private readonly SdkToggleSet _adjustToggle = new SdkToggleSet().Named("Arrival notes");
    private readonly SdkToggleSet _facebookToggle = new SdkToggleSet().Named("Sharing notes");

    public SystemMenuLegalWindow()
    {
        _bottomUi = new SceneObject("Consents").With(new Column(gap: 26)).Holding(
            Labels.Heading("STRING_LEGAL_CONSENTS_TITLE"),
            Consent("STRING_LEGAL_CONSENT_PLAY", _vantorAnalyticsToggle),
            Consent("STRING_LEGAL_CONSENT_ARRIVAL", _adjustToggle),
            Consent("STRING_LEGAL_CONSENT_SHARING", _facebookToggle));
        this.Inactive().Holding(MenuWidgets.Window(
            "STRING_UI_MENU_PRIVACY",
            Labels.Body("STRING_LEGAL_BODY").Aligned(Anchors.Left),
            Labels.Body("STRING_LEGAL_FILES").Aligned(Anchors.Left),
            _bottomUi).Named("Privacy window"));

        // The text takes the row's spare room, and the toggle comes after it.
        static Row Consent(string key, SdkToggleSet toggle) => new Row(gap: 24).Holding(
            Labels.Body(key).Aligned(Anchors.Left).Owner.With(new SpareRoom()), toggle);
    }

    public enum Sdk
    {
        VantorAnalytics,
        Adjust,
        Facebook,
    }

    /// <summary>
    /// Only stores the choice. It neither asks the player nor refreshes the toggles;
    /// OnToggleChanged does both where they are needed.
    /// </summary>
    public static void SetSdkAllowance(Sdk sdk, bool enable)
    {
        switch (sdk)
        {
            case Sdk.VantorAnalytics:
                AgeGateManager.AllowVantorAnalytics = enable;
                break;
            case Sdk.Adjust:
                AgeGateManager.AllowAdjust = enable;
                break;
            case Sdk.Facebook:
                AgeGateManager.AllowFacebook = enable;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(sdk), sdk, null);
        }
    }

    public void Show()
    {
        // Asked anew at each opening, so a changed age answer counts the next time. Below the
        // threshold the toggles are left unfilled.
        _bottomUi.Active = AgeGateManager.IsOverAgeThreshold;
        if (_bottomUi.Active)
        {
            InitializeToggles();
        }

        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;

    public bool IsOpen() => Owner.IsActiveInScene;

    /// <summary>
    /// Also serves to undo: a toggle that was flipped but not confirmed is set back to the stored
    /// value.
    /// </summary>
    public void InitializeToggles()
    {
        _vantorAnalyticsToggle.Initialize(on => OnToggleChanged(Sdk.VantorAnalytics, on), AgeGateManager.AllowVantorAnalytics);
        _adjustToggle.Initialize(on => OnToggleChanged(Sdk.Adjust, on), AgeGateManager.AllowAdjust);
        _facebookToggle.Initialize(on => OnToggleChanged(Sdk.Facebook, on), AgeGateManager.AllowFacebook);
    }

    /// <summary>Notes on play change at once. The others are read only as the game starts, so it has to close.</summary>
    public void OnToggleChanged(Sdk sdk, bool enable)
    {
        switch (sdk)
        {
            case Sdk.VantorAnalytics:
                SetSdkAllowance(sdk, enable);
                InitializeToggles();
                break;
            case Sdk.Adjust or Sdk.Facebook:
                // Nothing is stored until the second button is pressed. If AllowAdjust is true and
                // the player flips it off, then answers no, InitializeToggles still reads true and
                // hands that to the toggle.
                MessageBox.Show(
                    LocalizationManager.Text("STRING_LEGAL_RESTARTSTATEMENT"),
                    onButton1: InitializeToggles,
                    onButton2: () =>
                    {
                        // Must come before Quit, for the next start has to find the new choice.
                        SetSdkAllowance(sdk, enable);
                        InitializeToggles();
                        Stage.Quit();
                    },
                    LocalizationManager.Text("STRING_UI_BUTTON_NO"),
                    LocalizationManager.Text("STRING_UI_BUTTON_YES"),
                    backButton: -1);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(sdk), sdk, null);
        }
    }
}
