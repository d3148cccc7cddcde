namespace Tidewell.ActivityAreas;

public sealed partial class ActivityAreaManager
{
    /// <summary>Sets a new map going: one base prop in every room that is open, and the first ship.</summary>
    public async Task GiveFirstPropsForFree()
    {
        await Wait.Until(AllDockAreaPropsCreated);
        if (Map is not (MapIdentifier.Level2 or MapIdentifier.Level3))
            await BuyFirstProp(Lounge);

        await BuyFirstProp(FoodCourt);
        await BuyFirstProp(Bathroom);
        await BuyFirstProp(ChangingRoom);
        await BuyFirstProp(DockArea);
    }

    /// <summary>Buys the area's first base prop as the player would, making up the price if the money is short.</summary>
    public async Task BuyFirstProp(ActivityArea activityArea)
    {
        var screen = UIManager.Instance.UpgradeableAreaManager;
        var record = screen.GetUpgradableArea(activityArea)
            ?? throw new InvalidOperationException($"{activityArea.ActivityAreaEnum} has no upgrade record.");
        await Wait.Until(() => record.Props.Count > 0);

        var prop = activityArea.Props.First(candidate => candidate.IsBaseProp);
        screen.CurrentUpgradeableArea = record;
        screen.ItemSectionGameObject.SetItemSection(record.Props[activityArea.Props.IndexOf(prop)], prop);

        double cost = EconomyManager.Instance.GetPropCost(prop);
        if (cost > CurrencyManager.Instance.GetMoney())
            CurrencyManager.Instance.SourceMoney(cost, "Free_First_Prop");
        screen.ItemSectionGameObject.BuyPropertyWithoutSound();
    }
}
