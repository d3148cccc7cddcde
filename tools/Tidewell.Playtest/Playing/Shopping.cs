namespace Tidewell.Playtest;

/// <summary>What there is to collect, build and buy on the map being played.</summary>
internal sealed class Shopping
{
    private (GeneralManager Map, List<BankRollPile> Piles)? _known;

    public bool CanAffordAnything => SiteToClick is not null || Purchases.Any(purchase => purchase.Entry.IsAffordable());

    /// <summary>The cheapest prop, once it can be paid. Nothing but what is free while an expansion is being saved up for.</summary>
    public Purchase? NextPurchase => LaneManager.Instance.IsMainGame ? NextOnTheGreatMaps : NextOnALevel;

    private Purchase? NextOnALevel =>
        Purchases.Where(purchase => purchase.Entry.IsAffordable()).MinBy(purchase => purchase.Entry.UpgradeCost) is { } cheapest
        && (cheapest.Entry.UpgradeCost == 0 || !Sites.Any(IsWaitingForMoney))
            ? cheapest
            : null;

    /// <summary>
    /// The great port and the event maps sell far more props than a level does, and their event asks for new props
    /// and a ship at every berth: those come first, and are saved up for, as an expansion is, once a few minutes'
    /// earnings pay for them.
    /// </summary>
    private Purchase? NextOnTheGreatMaps
    {
        get
        {
            var onSale = Purchases.ToList();
            var wanted = onSale.Where(IsWanted).ToList();
            if (wanted.Where(purchase => purchase.Entry.IsAffordable()).MinBy(purchase => purchase.Entry.UpgradeCost) is { } first)
                return first;

            var cheapest = onSale.Where(purchase => purchase.Entry.IsAffordable()).MinBy(purchase => purchase.Entry.UpgradeCost);
            if (cheapest is null || cheapest.Entry.UpgradeCost == 0)
                return cheapest;

            double reach = _earnings.PerSecond * SavingSeconds;
            bool saving = Sites.Any(site => IsWaitingForMoney(site) && EconomyManager.Instance.GetExpandSoftCost(site.ActivityArea) <= reach)
                || wanted.Any(purchase => purchase.Entry.UpgradeCost <= reach && purchase.Entry.UpgradeCost > CurrencyManager.Instance.GetMoney());
            return saving ? null : cheapest;
        }
    }

    /// <summary>A ship for an empty berth, or, until the event has its props, a prop not yet bought.</summary>
    private static bool IsWanted(Purchase purchase)
    {
        if (purchase.Entry.Level > 0)
            return false;
        var prop = purchase.Area.ActivityArea.Props[purchase.Entry.BaseIndex];
        return LaneManager.Instance.Lanes.Exists(lane => lane.GetDockAreaProp() == prop)
            || ActivityAreaManager.Instance.GetUniquePurchaseCount(0) < MainMenuCanvas.UNIQUE_UPGRADES_CONSTRAINT;
    }

    /// <summary>An expansion that can be started or unwrapped.</summary>
    public ActivityAreaGameObject? SiteToClick => Sites.FirstOrDefault(site => site.ActivityArea.ActivityAreaData.IsUnderExpandConstruction
        ? site.ExpandPanel.Completed.Object.ActiveInHierarchy && !GuideWillUnwrap(site.ActivityArea)
        : BuildersAreFree && !GuideWillLead(site.ActivityArea) && Requirements.CanExpand(site.ActivityArea));

    public BankRollPile? PileToCollect => Piles.Find(pile => pile.IsPileActive() && !pile.IsBeingMoved);

    private static ActivityAreaExpansionRequirementManager Requirements => ActivityAreaExpansionRequirementManager.Instance;
    // The second port's tutorial leads to its first expansion and the fourth's to its sorting house and operation centre;
    // every other expansion is the player's own idea.
    private static bool GuideWillLead(ActivityArea area) => Look.Map switch
    {
        MapIdentifier.Level2 => !TutorialManager.Instance.IsTutorialGoalReached(17),
        MapIdentifier.Level4 => area switch
        {
            DockArea => !TutorialManager.Instance.IsTutorialGoalReached(26),
            OperationCenter => !TutorialManager.Instance.IsTutorialGoalReached(28),
            _ => false,
        },
        MapIdentifier.Level5 => area is Harbor && !TutorialManager.Instance.IsTutorialGoalReached(31),
        _ => false,
    };

    // The last port's guide unwraps its harbour, and brings in the first ship as it does.
    private static bool GuideWillUnwrap(ActivityArea area) =>
        Look.Map == MapIdentifier.Level5 && area is Harbor && !TutorialManager.Instance.IsTutorialGoalReached(32);
    private static bool BuildersAreFree => ActivityAreaManager.Instance.AreaBeingBuilt() is null;

    private static IEnumerable<ActivityAreaGameObject> Sites =>
        Look.Areas.Where(area => area.HasExpandPanel && area.ExpandPanel.Object.ActiveInHierarchy);

    private static IEnumerable<Purchase> Purchases =>
        from view in Look.Areas
        where view.ActivityArea.Props.Count > 0
        let area = Look.UpgradeCanvas.GetUpgradableArea(view)
        // As a map is laid anew, its areas may stand before the upgrade sheet lists them.
        where area is not null
        from entry in area.Props
        where IsOnSale(area, entry)
        select new Purchase(view, area, entry);

    private List<BankRollPile> Piles
    {
        get
        {
            if (_known?.Map != GeneralManager.Instance)
                _known = (GeneralManager.Instance, Scenes.FindAll<BankRollPile>(includeInactive: true));
            return _known.Value.Piles;
        }
    }

    private static bool IsWaitingForMoney(ActivityAreaGameObject site) =>
        BuildersAreFree
        && Requirements.IsRequirementsMet(site.ActivityArea)
        && CurrencyManager.Instance.GetXp() >= Requirements.GetXpRequirement(site.ActivityArea);

    /// <summary>Called before each move: what came in since the last one counts towards the earnings.</summary>
    public void Watch() => _earnings.Watch();

    private const double SavingSeconds = 300;

    private readonly Earnings _earnings = new();

    /// <summary>What the wallet gained between moves, over the last two minutes of play.</summary>
    private sealed class Earnings
    {
        private const double WindowSeconds = 120;
        private readonly Queue<(double At, double Amount)> _gains = [];
        private (GeneralManager Map, double Money)? _last;

        public double PerSecond => _gains.Sum(gain => gain.Amount) / WindowSeconds;

        public void Watch()
        {
            double money = CurrencyManager.Instance.GetMoney(), now = GameTime.RealNow;
            if (_last is { } last && last.Map == GeneralManager.Instance && money > last.Money)
                _gains.Enqueue((now, money - last.Money));
            while (_gains.TryPeek(out var oldest) && (oldest.At < now - WindowSeconds || oldest.At > now))
                _gains.Dequeue();
            _last = (GeneralManager.Instance, money);
        }

        /// <summary>After a move, which may have spent.</summary>
        public void Spent() => _last = _last is { } last ? (last.Map, CurrencyManager.Instance.GetMoney()) : null;
    }

    /// <summary>Called after each move.</summary>
    public void Moved() => _earnings.Spent();

    private static bool IsOnSale(UpgradableArea area, UpgradableAreaProp entry)
    {
        var prop = area.ActivityArea.Props[entry.BaseIndex];
        int groupSize = prop is Closet ? ActivityAreaPropGameObjectUpgradeManager.Instance.NumberOfClosetInClosetProp : 1;
        return entry is { IsAtMaxLevel: false, PriorityOrder: >= 0, CurrencyType: not CurrencyType.Hard }
            && prop.MinExpansionLevel <= area.ActivityArea.ActivityAreaData.ExpansionLevel
            && entry.BaseIndex % groupSize == 0;
    }

    public sealed record Purchase(ActivityAreaGameObject View, UpgradableArea Area, UpgradableAreaProp Entry)
    {
        public BoxCollider Clicker =>
            Scenes.FindAll<GameObjectClicker>().Where(clicker => clicker.ActivityAreaGameObject == View)
                .Select(clicker => clicker.Object.Find<BoxCollider>()).OfType<BoxCollider>().First();
    }
}
