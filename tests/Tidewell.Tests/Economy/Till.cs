namespace Tidewell.Tests;

/// <summary>Sets balances and levels, and tells the money of one source apart from the port's running income.</summary>
internal static class Till
{
    public static CurrencyManager Wallet => CurrencyManager.Instance;

    public static UpgradeableAreaManager Sheet => UIManager.Instance.UpgradeableAreaManager;

    public static ActivityArea Area(ActivityAreaEnum kind) => ActivityAreaManager.Instance.GetActivityArea(kind)!;

    public static ActivityAreaGameObject View(ActivityAreaEnum kind) =>
        ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(Area(kind))!;

    public static ActivityAreaProp Prop(string identifier) =>
        ActivityAreaManager.Instance.ActivityAreas.SelectMany(area => area?.Props ?? [])
            .Single(prop => prop.Identifier == identifier);

    public static int LevelOf(string identifier) => Prop(identifier).ActivityAreaPropData.Level;

    public static void SetMoney(double amount) => Wallet.SourceMoney(amount - Wallet.GetMoney(), "test");

    /// <summary>Every earning of money from now on that carries the source tag.</summary>
    public static List<double> Earnings(string source)
    {
        var amounts = new List<double>();
        EventBaseManager.Instance.MoneyEarnEvent.AddFunction((amount, _, tag) =>
        {
            if (tag == source)
                amounts.Add(amount);
        });
        return amounts;
    }

    /// <summary>Gives the prop its next level whatever its state, making up the price first if the balance is short.</summary>
    public static void Grant(ActivityAreaProp prop)
    {
        var (price, held, source) = prop.CurrencyType switch
        {
            CurrencyType.Soft => (EconomyManager.Instance.GetPropCost(prop), Wallet.GetMoney(), (Action<double, string>)((amount, tag) => Wallet.SourceMoney(amount, tag))),
            CurrencyType.KeyCurrency => (prop.KeyCost, Wallet.GetKeyCurrency(), (amount, tag) => Wallet.SourceKeyCurrency(amount, tag)),
            _ => (EconomyManager.Instance.GetPropCost(prop), Wallet.GetGems(), (amount, tag) => Wallet.SourceGem(amount, tag)),
        };
        if (price > held)
            source(price - held, "test");
        ActivityAreaPropUpgradeManager.Instance.Upgrade(prop, checkState: false);
    }

    /// <summary>Buys the prop's next level as the sheet's button does, without opening the sheet.</summary>
    public static void Buy(ActivityAreaProp prop)
    {
        var record = Sheet.CurrentUpgradeableArea = Sheet.GetUpgradableArea(ActivityAreaManager.Instance.GetActivityArea(prop))!;
        Sheet.ItemSectionGameObject.SetItemSection(record.Props[record.ActivityArea.Props.IndexOf(prop)], prop);
        Sheet.ItemSectionGameObject.BuyPropertyWithoutSound();
    }
}
