namespace Tidewell.Economy;

/// <summary>The port's two incomes: a fee whenever a worker enters a room, and a reward whenever a ship leaves.</summary>
public sealed class ActivityAreaEconomyManager : Singleton<ActivityAreaEconomyManager>
{
    private const double RewardSharePerBox = 0.25;

    private static readonly Vector3 TickerOffset = new(0, 3, 0);

    private static EconomyManager Economy => EconomyManager.Instance;

    private static MapIdentifier Map => GeneralManager.Instance.MapIdentifier;

    private static double DoubleFactor => CurrencyManager.Instance.CurrencyData.SharedData.DoubleEarningActive ? 2 : 1;

    private static double DeliveryFactor => GeneralManager.Instance.Description.DeliveryFactor;

    /// <summary>What one worker pays at the area's door.</summary>
    public double GetActivityAreaPropsIncome(ActivityArea activityArea) =>
        DoorFee(activityArea, PropsIncome(activityArea));

    /// <summary>How much more a worker pays at the area's door once the prop has its next level.</summary>
    public double GetPropUpgradeIncomeGain(ActivityArea activityArea, ActivityAreaProp prop) =>
        DoorFee(activityArea, Economy.GetPropNextLevelIncome(prop) - Economy.GetPropIncome(prop));

    /// <summary>The same fee without the captain's share.</summary>
    public double GetNetActivityAreaPropsIncome(ActivityArea activityArea) =>
        DoubleFactor * PropsIncome(activityArea) * Economy.GetIncomeMultiplierByLevel();

    /// <summary>Adds the reward for the ship's departures to its lane's cash pile, and answers what the pile now holds.</summary>
    public double CalculateShipDeliveryReward(Ship ship, int numberOfDeparture)
    {
        var lane = LaneOf(ship);
        double reward = CrewReward(lane, getNext: false) * CaptainFactor(ActivityAreaEnum.DockArea);
        if (Map == MapIdentifier.Level1)
            reward = reward * RewardSharePerBox * LaneStateManager.Instance.LaneStateStrategy.LaneStates[lane].PackagesInside;

        var laneObject = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        var piles = CurrencyManager.Instance.CurrencyData.Data.LanesCashPile;
        string dock = laneObject.DockArea.Identifier;
        piles[dock] = DeliveryFactor * (reward * numberOfDeparture) * DoubleFactor + piles.GetValueOrDefault(dock);

        laneObject.CashPileGameObject.SetCashPile();
        return piles[dock];
    }

    /// <summary>One departure's reward before captain, boxes and boost, now or after the next upgrade.</summary>
    public double OnlyCalculate(Ship ship, bool returnNext) => CrewReward(LaneOf(ship), returnNext) * DeliveryFactor;

    public double CalculateDeliveryReward(Ship ship) => BaseReward(LaneOf(ship));

    public double FindHighestDeliveryReward() =>
        LaneGameObjectManager.Instance.Lanes.Keys.Select(BaseReward).DefaultIfEmpty().Max();

    public int CurrentTotalCrewCount() => LanesInService().Sum(lane => lane.GetRequiredCrewToOperate(false));

    /// <summary>The lanes that have their ship. The ship of a lane not yet bought is hidden.</summary>
    internal static IEnumerable<Lane> LanesInService() => LaneGameObjectManager.Instance.Lanes
        .Where(lane => IsInService(lane.Value))
        .Select(lane => lane.Key);

    internal static bool IsInService(LaneGameObject lane) => lane.ShipGameObject is { Enabled: true, Object.ActiveInHierarchy: true };

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.ShipLeaveEvent.AddFunction(ship => { CalculateShipDeliveryReward(ship, 1); });
        hub.WorkerEnterRoomEvent.AddFunction((area, _, _, position) => OnWorkerEnterRoom(area, position));
    }

    private void OnWorkerEnterRoom(ActivityArea area, Vector3 position)
    {
        double fee = GetActivityAreaPropsIncome(area);
        CurrencyManager.Instance.SourceMoney(fee, "area_income");
        ActivityAreaManager.Instance.DoorIncome += fee;
        TickerTextManager.Instance.SpawnTicker(fee, position + TickerOffset);
    }

    private static Lane LaneOf(Ship ship) =>
        LaneManager.Instance.GetLane(ship) ?? throw new ArgumentException("The ship belongs to no lane.", nameof(ship));

    private static double BaseReward(Lane lane) => Economy.GetPropCycleIncome(lane.GetDockAreaProp(), getNext: false);

    private static double CrewReward(Lane lane, bool getNext) =>
        Economy.GetPropCycleIncome(lane.GetDockAreaProp(), getNext) * lane.GetRequiredCrewToOperate(getNext);

    private static double DoorFee(ActivityArea area, double propsIncome) =>
        DoubleFactor * (CaptainFactor(area.ActivityAreaEnum) * propsIncome) * Economy.GetIncomeMultiplierByLevel();

    private static double PropsIncome(ActivityArea area)
    {
        double sum = 0;
        foreach (var prop in area.Props)
            sum += Economy.GetPropIncome(prop);

        return sum;
    }

    /// <summary>Only the first owned captain of an area counts, assigned or not.</summary>
    private static double CaptainFactor(ActivityAreaEnum area) =>
        CaptainManager.Instance.GetEffect(area, CaptainEffectType.IncomeProfit) ?? 1;
}
