namespace Tamsel.UserInterface;

/// <summary>The settings, over whatever screen there is. Screens and cameras ignore the pointer while it is open.</summary>
public sealed class SystemMenu : View
{
    private static SystemMenu? _instance;

    public SystemMenu()
        : base(SortingOrders.SystemMenu) =>
        this.Inactive().Holding(Panels.Dimming(), Panels.Titled("STRING_UI_MENU_TITLE").Holding(Buttons.Close()));

    public static void Show() => _instance?.Owner.Active = true;

    public static void Hide() => _instance?.Owner.Active = false;

    public static void Toggle() => _instance?.Owner.Active = !_instance.IsActive();

    public void Initialize() => _instance = this;

    public bool IsActive() => Owner.Active;

    protected override void OnEnable() => App.BackButtonManager.RegisterHandler(Hide);

    protected override void OnDisable()
    {
        if (App.IsInitialized)
        {
            App.BackButtonManager.ClearHandler(Hide);
        }
    }
}
