using Tamsel.Lookouts;

namespace Tamsel.UserInterface.States;

/// <summary>
/// The plan of the lookout's next level, over the lookout page. It builds the level with the materials at hand, or
/// makes up for what is missing in gold acorns.
/// </summary>
public sealed class LookoutUpgradeState(State previousState) : State, ILookoutUpgradeState
{
    /// <summary>Gold acorns for each missing unit of a material.</summary>
    public const int MaterialToGoldMultiplier = LookoutsPopup.GoldPerMissingUnit;

    private const string Tag = "Lookout Upgrade";

    // Made once for the scene, and made again once its scene has gone.
    private static LookoutsPopup? _ui;

    private LookoutLocation? _lookout;

    public bool ShowLookoutButton => _lookout is { } lookout && LookoutVisit.HasArrived(lookout.Id);

    public bool HighlightLookoutButton => false;

    public bool ShowUpgradeButton => true;

    /// <summary>The popup on show, for those who look at it.</summary>
    public static LookoutsPopup? Popup => _ui.IfAlive();

    public override string ToString() => "Lookout Upgrade";

    /// <summary>How many units of material the wallet lacks for that step, all four together.</summary>
    public static int GetDeficit(Currency currency, LookoutLocation.Cost cost) =>
        Shortfall(currency, CurrencyType.Screw, cost.Screws)
        + Shortfall(currency, CurrencyType.Wood, cost.Wood)
        + Shortfall(currency, CurrencyType.Stone, cost.Stone)
        + Shortfall(currency, CurrencyType.Rope, cost.Rope);

    /// <summary>Raises the lookout a level for that cost, paying what is missing in gold acorns. False without enough of those.</summary>
    public static bool Build(Profile profile, LookoutId id, LookoutLocation.Cost cost)
    {
        var wallet = profile.Currency;
        var gold = GetDeficit(wallet, cost) * MaterialToGoldMultiplier;
        if (!wallet.CanAfford(gold, CurrencyType.GoldAcorn))
        {
            return false;
        }

        Take(wallet, CurrencyType.Screw, cost.Screws);
        Take(wallet, CurrencyType.Wood, cost.Wood);
        Take(wallet, CurrencyType.Stone, cost.Stone);
        Take(wallet, CurrencyType.Rope, cost.Rope);
        if (gold >= 1)
        {
            wallet.Subtract(new Money(CurrencyType.GoldAcorn, gold));
        }

        ProfileTools.SetLookoutLevel(profile, id, ProfileTools.GetLookoutLevel(profile, id) + 1);
        return true;
    }

    /// <summary>Builds the next level, paying what is missing in gold acorns. Without enough of those, nothing happens.</summary>
    public void UpgradeLookout()
    {
        if (_lookout is not { } lookout || IsComplete)
        {
            return;
        }

        var level = ProfileTools.GetLookoutLevel(App.Profile, lookout.Id);
        if (!Build(App.Profile, lookout.Id, lookout.GetUpgradeCost(level)))
        {
            return;
        }

        Scenes.Find<LookoutLocationSubScene>()?.SetLevel(ProfileTools.GetLookoutLevel(App.Profile, lookout.Id));
        App.SaveProfile(immediate: false);
        CompleteInto(previousState);
    }

    protected override void OnEnter(Type? prevState)
    {
        _lookout = Scenes.Find<LookoutLocation>();
        if (_lookout is not { } lookout)
        {
            Log.Error(Tag, "There is no lookout in this scene");
            CompleteInto(previousState);
            return;
        }

        var ui = _ui = _ui.IfAlive() ?? lookout.PopupPrefab.Create();
        var level = ProfileTools.GetLookoutLevel(App.Profile, lookout.Id);
        var enough = ui.SetCost(lookout.GetUpgradeCost(level));
        Listen(enough ? ui.UpgradeButton : ui.UpgradeNowButton, UpgradeLookout);
        ui.SetLocation(lookout.Name, lookout.GetBlueprint(level), NextVisitorPortrait(lookout.Id, level + 1));
        ui.Show();
        lookout.Footer.Hide();
    }

    protected override void OnExit(Type? nextState)
    {
        // Listen drops the build buttons' handlers as the screen is left.
        _ui.IfAlive()?.Hide();
    }

    protected override void OnBackButtonPressed()
    {
        if (!IsComplete)
        {
            CompleteInto(previousState);
        }
    }

    /// <summary>The icon of the first creature, in data order, that a lookout of that level draws.</summary>
    private static Sprite? NextVisitorPortrait(LookoutId lookout, int level)
    {
        foreach (var data in App.DataManager.GetCreatureData())
        {
            if (data.LookoutAvailability.Level != level || !data.LookoutAvailability.AppearsInLookout(lookout))
            {
                continue;
            }

            if (App.DataManager.CreatureInfoList.Find(data.CreatureId) is { } info)
            {
                return info.Icon;
            }

            Log.Error(Tag, "Could not find info for {0}", data.CreatureId);
        }

        return null;
    }

    private static int Shortfall(Currency currency, CurrencyType material, int required) =>
        Math.Max(0, required - currency.GetValue(material));

    private static void Take(Currency currency, CurrencyType material, int required)
    {
        var taken = Math.Min(required, currency.GetValue(material));
        if (taken > 0)
        {
            currency.Subtract(new Money(material, taken));
        }
    }
}
