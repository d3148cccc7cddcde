namespace Tidewell.Economy;

/// <summary>A lane's cash pile, which grows with each departure until it is collected.</summary>
public sealed class CashPileGameObject : BankRollPile
{
    /// <summary>How far the pile stands back where the quay has its machines.</summary>
    private static readonly Vector3 MachineQuayOffset = new(0, 0, 4);

    private Vector3 _initialPosition;

    /// <summary>The pile's lane. When none is given, it is the lane that the pile lies in.</summary>
    public LaneGameObject LaneGameObject
    {
        get => field ??= Object.FindInParents<LaneGameObject>() ?? throw new InvalidOperationException("The pile has no lane.");
        set;
    }

    /// <summary>Set on the map whose money has a look of its own.</summary>
    public ForeignMoneyLook? BlueMoney { get; init; }

    protected override ActivityAreaEnum Area => ActivityAreaEnum.DockArea;

    private double StoredAmount => Saved.LanesCashPile.GetValueOrDefault(LaneGameObject.DockArea.Identifier);

    public void SetCashPile() => DelayedActivation().Forget();

    protected override void OnCreated() => _initialPosition = Object.LocalPosition;

    protected override void OnEnabled()
    {
        // The great port's piles stand where its plan puts them; a level's move aside once cranes work its quay.
        var description = GeneralManager.Instance.Description;
        bool hasMachines = description.Berths switch
        {
            BerthKind.BoatsUntilDock => GeneralDataManager.Instance.InGameData.SharedData.HasBuiltLevel3Dock,
            BerthKind.Cranes => !description.IsMainGame,
            _ => false,
        };
        if (hasMachines)
            Object.LocalPosition = _initialPosition + MachineQuayOffset;
    }

    protected override void OnStarted()
    {
        if (GeneralManager.Instance.MapIdentifier == MapIdentifier.Egypt)
            BlueMoney?.Apply(BankRolls);

        InitializeCashPile().Forget();
        CashPileManager.Instance.RegisterPile(this);
    }

    protected override double PayOut()
    {
        double amount = StoredAmount;
        Saved.LanesCashPile[LaneGameObject.DockArea.Identifier] = 0;
        CurrencyManager.Instance.SourceMoney(amount, CollectSource);
        EventBaseManager.Instance.TapToCollectEvent.Send(Area, "CashPile", amount);
        return amount;
    }

    private async Task InitializeCashPile()
    {
        await Wait.Until(
            () => LaneManager.Instance.IsAllLaneCreated && ActivityAreaManager.Instance.DockArea?.Props.Count > 0, DestroyToken);
        if (StoredAmount > 0)
            SetCashPile();
    }

    private async Task DelayedActivation()
    {
        await WaitForShowing();
        double amount = StoredAmount;
        if (amount == 0)
            return;

        if (UIManager.Instance.OpenPanels.Count == 0)
            AudioManager.Instance.PlayClosableSound(GeneralAudios.CashPileAppear);

        double top = ActivityAreaEconomyManager.Instance.FindHighestDeliveryReward();
        int size = amount >= 4 * top ? 3 : amount >= 3 * top ? 2 : amount >= 2 * top ? 1 : 0;
        Show(size, "<sprite=1>" + CalcUtils.FormatNumber(amount));
    }
}
