namespace Tidewell.Orders;

/// <summary>
/// The reward of a finished truck order, lying at the operation center as coins, tokens, keys or produce under a
/// label, or of a ship order at the harbour. Collecting it claims the order or pays the ship order; a captain who has
/// learned to collects it by himself.
/// </summary>
public sealed class OrderCashPile : CashPile
{
    public const float INITIAL_DURATION = 0.6f;
    public const float FINAL_DURATION = 0.2f;
    public const int AUTO_COLLECT_DELAY = 1000;
    private const int ShowDelayMilliseconds = 600;
    private const int BatchPauseMilliseconds = 100;
    private const int AutoCollectAbility = 1;

    private Dictionary<OrderCashPileTypes, OrderCashPileAssets>? _piles;
    private Dictionary<OrderCashPileTypes, List<OrderCashPileItem>>? _pileItems;
    private CancellationTokenSource _cancellationTokenSource = new();
    private bool _isCollected;

    /// <summary>The label over the pile.</summary>
    public required Canvas Canvas { get; init; }

    public required IReadOnlyList<Pair<OrderCashPileTypes, OrderCashPileAssets>> Piles { get; init; }

    public required BoxCollider BoxCollider { get; init; }

    public required Label CashReward { get; init; }

    /// <summary>The harbour's pile, of the ship orders, rather than the operation center's.</summary>
    public bool HarborPile { get; set; }

    /// <summary>The look on show; money when none is.</summary>
    public OrderCashPileTypes ActivePileType =>
        Looks.FirstOrDefault(look => look.Value.Pile.ActiveInHierarchy) is { Value: not null } shown ? shown.Key : OrderCashPileTypes.Cash;

    // The pile may be asked to show before its building stands, and so before it has ever started.
    private Dictionary<OrderCashPileTypes, OrderCashPileAssets> Looks =>
        _piles ??= Piles.ToDictionary(look => look.First, look => look.Second);

    private Dictionary<OrderCashPileTypes, List<OrderCashPileItem>> Items =>
        _pileItems ??= Piles.ToDictionary(
            look => look.First, look => look.Second.Pile.AllInChildren<OrderCashPileItem>(includeInactive: true));

    public override bool IsPileActive() => Looks.Values.Any(look => look.Pile.ActiveInHierarchy);

    /// <summary>Shows the reward after a moment, once an earlier collection has flown. A claim meanwhile drops it.</summary>
    public void Enable(CurrencyReward currencyReward) => Activate(currencyReward, _cancellationTokenSource.Token).Forget();

    /// <summary>Hides the pile, and drops an activation that has not shown yet.</summary>
    public void TurnOffPiles()
    {
        Renew();
        HideLooks();
    }

    public void OnCollect()
    {
        if (_isCollected || !IsPileActive())
            return;

        _isCollected = true;
        if (CashPileManager.IsProduce(ActivePileType))
        {
            HideLooks();
            if (ProduceExplosionAnimation.Exists && OrderManager.Instance.OrderData.Data.ActiveOrder?.CurrencyReward.Produces is [var produce, ..])
                ProduceExplosionAnimation.Instance.Play(produce.First);
        }
        else
        {
            IsBeingMoved = true;
            MoveMonies().Forget();
        }

        Canvas.Object.Active = false;
        BoxCollider.Enabled = false;
        CashPileManager.Instance.CheckCashPiles();
        if (HarborPile)
            ShipOrderManager.Instance.CollectPendingReward();
        else
            ClaimFromPile();
    }

    protected override void OnStarted()
    {
        CashPileManager.Instance.RegisterPile(this);
    }

    private static void ClaimFromPile()
    {
        if (UIManager.Exists && UIManager.Instance.UIPanels.OfType<IOrderPanel>().FirstOrDefault() is { } panel)
            panel.OnClaimButtonClicked(fromPile: true);
        else
            OrderManager.Instance.ClaimOrder(doubleRewards: false, collectedFromCashPile: true);
    }

    private async Task Activate(CurrencyReward reward, CancellationToken token)
    {
        await Wait.While(() => IsBeingMoved, token);
        await Wait.Milliseconds(ShowDelayMilliseconds, token);
        Renew();
        HideLooks();

        // Some rewards, gems or chests alone, have nothing to pile up; they are claimed in the panel.
        if (!reward.HasPileLook())
            return;

        _isCollected = false;
        BoxCollider.Enabled = true;
        var look = Looks[reward.GetRewardType()];
        look.Canvas.Active = true;
        look.Pile.Active = true;
        Canvas.Object.Active = true;
        Object.Active = true;
        CashReward.Text = reward.Text("\n");
        CashPileManager.Instance.CheckCashPiles();
        AutoCollectCashPile(_cancellationTokenSource.Token).Forget();
    }

    private void HideLooks()
    {
        Canvas.Object.Active = false;
        foreach (var look in Looks.Values)
        {
            look.Canvas.Active = false;
            look.Pile.Active = false;
        }

        CashPileManager.Instance.CheckCashPiles();
    }

    private void Renew()
    {
        _cancellationTokenSource.Cancel();
        _cancellationTokenSource = new CancellationTokenSource();
    }

    private async Task MoveMonies()
    {
        AudioManager.Instance.PlaySound(GeneralAudios.CollectCashPileSfx);
        var items = Items[ActivePileType];
        int count = items.Count;
        int batch = count / 10 + 1;
        float duration = INITIAL_DURATION;
        float step = (INITIAL_DURATION - FINAL_DURATION) / count;
        for (int first = 0; first < count; first += batch)
        {
            for (int index = first; index < Math.Min(first + batch, count); index++)
                MoveMoney(items[index], CashPileManager.Instance.GetTargetPosition(items[index].ItemType), duration);

            await Wait.Milliseconds(BatchPauseMilliseconds);
            duration -= step;
        }

        await Wait.Steps(1);
        Object.Active = false;
        IsBeingMoved = false;
    }

    private static void MoveMoney(OrderCashPileItem item, Vector3 target, float duration)
    {
        var renderer = item.MeshRenderer;
        CashPileManager.Instance.ChangeMaterials(renderer, isStatic: false);
        item.Object.MoveTo(target, duration).Eased(Ease.Linear).OnComplete(() =>
        {
            item.Object.ScaleTo(Vector3.Zero, duration / 2).Eased(Ease.InCirc);
            CashPileManager.Instance.ChangeMaterials(renderer, isStatic: true);
        });
    }

    private async Task AutoCollectCashPile(CancellationToken token)
    {
        var area = HarborPile ? ActivityAreaEnum.Harbor : ActivityAreaEnum.OperationCenter;
        var captain = CaptainManager.Instance.Captains.FirstOrDefault(candidate => candidate.EligibleActivityArea == area);
        if (captain?.SecondAbility != AutoCollectAbility || captain.CaptainData.Level < captain.SecondAbilityLevel)
            return;

        await Wait.Milliseconds(AUTO_COLLECT_DELAY, token);
        OnCollect();
    }
}
