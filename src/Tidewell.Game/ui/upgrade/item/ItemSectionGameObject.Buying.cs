/*
 * Carries out purchases of the selected prop, singly or repeated while a hold lasts. All ways in
 * lead to BuyActivityAreaProperty, which checks the selection and the area's expansion and leaves
 * payment to the upgrade manager. On success OnBought sends the events, credits XP, raises the
 * rest of a closet group, and then refreshes the record and both views of the prop. The selection
 * comes from _currentProp, which SetItemSection sets.
 */
namespace Tidewell.UI;

public sealed partial class ItemSectionGameObject
{
    /// <summary>
    /// The pause between purchases during a hold; at 150 ms that is at most six or seven a second.
    /// </summary>
    private const int HoldRepeatMilliseconds = 150;

    private readonly CancellationSlot _hold = new();

    public void BuyProperty() => BuyActivityAreaProperty(UpgradeableAreaManager.ShownArea, bypassBuySound: false);

    public void BuyPropertyWithoutSound() => BuyActivityAreaProperty(UpgradeableAreaManager.ShownArea, bypassBuySound: true);

    /// <summary>Buys at once, and again and again until <see cref="StopPurchasing"/>.</summary>
    public void StartPurchasing() => BuyWhileHeld(_hold.Renew()).Forget();

    public void StopPurchasing() => _hold.Cancel();

    /// <summary>Buys the next level of the prop on show, if the player can pay for it.</summary>
    public void BuyActivityAreaProperty(UpgradableArea upgradableArea, bool bypassBuySound)
    {
        // The selection may belong to another area than the one passed in, and BaseIndex would
        // then pick the wrong prop.
        if (_currentProp is not { } entry || !upgradableArea.Props.Contains(entry))
            return;

        if (!CheckAvailableForBuy(upgradableArea, entry))
            return;

        var prop = upgradableArea.ActivityArea.Props[entry.BaseIndex];
        // Read before the upgrade, because the cost is worked out anew for the next level, and the
        // event in OnBought reports the price of this one.
        double price = Economy.GetPropCost(prop);
        var result = ActivityAreaPropUpgradeManager.Instance.Upgrade(prop, checkState: true);
        if (result == UpgradeState.Available)
        {
            // The choice of sound relies on the entry keeping its old level until OnBought
            // refreshes the record.
            if (!bypassBuySound)
                AudioManager.Instance.PlaySound(entry.Level == 0 ? UpgradePanelAudios.Buy : UpgradePanelAudios.Upgrade);

            OnBought(upgradableArea, entry, price);
        }
        else if (result == UpgradeState.NotEnoughCurrency && prop.CurrencyType == CurrencyType.Hard)
        {
            // Without this a hold would go on and ask for the store again at the next repeat.
            StopPurchasing();
            UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Gems);
        }
    }

    private async Task BuyWhileHeld(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            BuyProperty();
            await Wait.Milliseconds(HoldRepeatMilliseconds, token);
        }
    }

    private void OnBought(UpgradableArea record, UpgradableAreaProp entry, double price)
    {
        var hub = EventBaseManager.Instance;
        var area = record.ActivityArea;
        var prop = area.Props[entry.BaseIndex];
        int level = prop.ActivityAreaPropData.Level;

        hub.ItemUpgradeEvent.Send(area.GetType().Name, prop.GetType().Name, level);
        hub.ActivityAreaPropBuyEvent.Send(prop);
        CurrencyManager.Instance.SourceXp(XpFor(prop), "buyObject");

        if (PropObject(record, entry) is FireStationGameObject fireStation)
            fireStation.SetActiveFireExtinguishers(area.ActivityAreaData.ExpansionLevel);

        if (prop is Closet)
            RaiseClosetGroup(record, entry.BaseIndex, isNew: level == 1);

        hub.UpgradeObjectEvent.Send(record.Name, prop.Identifier, price, level);

        // The refresh comes first, since SetItemSection reads the entry's level. SetItemSection in
        // turn updates currency and cost, from which the grid button is then painted.
        record.RefreshProps();
        SetItemSection(entry, prop);
        UpgradableAreaGameObject.Instance.UpgradableAreaPropLayoutGameObject.SetItemButton(record, entry);
    }

    /// <summary>The other closets of a group follow its first one, free of charge.</summary>
    private static void RaiseClosetGroup(UpgradableArea record, int first, bool isNew)
    {
        var stages = ActivityAreaPropGameObjectUpgradeManager.Instance;
        var propObjects = UpgradeableAreaManager.ViewOf(record).ActivityAreaPropGameObjects;
        // The first closet was already raised by the upgrade itself. With groups of four and first
        // at 8, this raises 9, 10 and 11; a new group gets its material back on 8, 9 and 10, an
        // older one on 9, 10 and 11.
        for (int member = first + 1; member < first + stages.NumberOfClosetInClosetProp; member++)
        {
            var closet = record.ActivityArea.Props[member];
            // Raised directly instead of through Upgrade, so no price is asked.
            closet.ActivityAreaPropData.Level++;
            EventBaseManager.Instance.ActivityAreaPropUpgradeEvent.Send(closet);

            if (isNew)
            {
                propObjects[member].UpgradeObjects[0].Active = true;
                stages.DisableTempActivatedProps();
            }

            // Previewing a group leaves all but its last closet green.
            foreach (var renderer in ((ClosetGameObject)propObjects[isNew ? member - 1 : member]).Renderers)
                renderer.Material = stages.ClosetMaterial;
        }
    }
}
