/*
 * Decides whether a prop's next level can be bought, and buys it. Upgrade checks the state, takes
 * the payment, raises the level, flags the save and only then sends the events, so that listeners
 * such as the one that changes the prop's looks read the new level.
 */
namespace Tidewell.ActivityAreas.Upgrades;

/// <summary>Sells prop levels.</summary>
public sealed class ActivityAreaPropUpgradeManager : Singleton<ActivityAreaPropUpgradeManager>
{
    /// <summary>
    /// The top level is tested before the price, so a finished prop reports MaxLevel whatever the
    /// balance. A balance equal to the cost is enough.
    /// </summary>
    public UpgradeState GetUpgradeState(ActivityAreaProp activityAreaProp)
    {
        if (activityAreaProp.ActivityAreaPropData.Level >= activityAreaProp.MaxLevel)
            return UpgradeState.MaxLevel;

        var wallet = CurrencyManager.Instance;
        double balance = activityAreaProp.CurrencyType switch
        {
            CurrencyType.Soft => wallet.GetMoney(),
            CurrencyType.Hard => wallet.GetGems(),
            _ => wallet.GetKeyCurrency(),
        };
        return balance < EconomyManager.Instance.GetPropCost(activityAreaProp)
            ? UpgradeState.NotEnoughCurrency
            : UpgradeState.Available;
    }

    /// <summary>Buys one level. <see cref="UpgradeState.Available"/> means that it was bought.</summary>
    public UpgradeState Upgrade(ActivityAreaProp activityAreaProp, bool checkState)
    {
        // With checkState false the state is ignored, and the caller answers for both the level
        // limit and the balance.
        var state = GetUpgradeState(activityAreaProp);
        if (checkState && state != UpgradeState.Available)
            return state;

        // Paid before the level rises, so that the price is asked for the prop as GetUpgradeState
        // saw it.
        Pay(activityAreaProp);
        activityAreaProp.ActivityAreaPropData.Level++;

        // Flagged here too, because the game may close before the event is delivered.
        ActivityAreaDataManager.Instance.SaveFlag();
        EventBaseManager.Instance.ActivityAreaPropUpgradeEvent.Send(activityAreaProp);
        EventBaseManager.Instance.IncomeChangeEvent.Send();
        return UpgradeState.Available;
    }

    private static void Pay(ActivityAreaProp prop)
    {
        // Built from the class name, so renaming a prop class changes the label: DockAreaProp
        // gives "DockAreaPropPropUpgrade".
        string source = $"{prop.GetType().Name}PropUpgrade";
        switch (prop.CurrencyType)
        {
            case CurrencyType.Soft:
                CurrencyManager.Instance.SinkMoney(EconomyManager.Instance.GetPropCost(prop), source);
                break;
            case CurrencyType.KeyCurrency:
                // Keys buy only the first level.
                CurrencyManager.Instance.SinkKeyCurrency(prop.KeyCost, source);
                // Switched only after the keys are taken, so that the next level is priced and
                // paid in money.
                prop.CurrencyType = CurrencyType.Soft;
                break;
            default:
                CurrencyManager.Instance.SinkGem(EconomyManager.Instance.GetPropCost(prop), source);
                break;
        }
    }
}
