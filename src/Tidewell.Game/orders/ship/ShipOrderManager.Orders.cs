/*
 * Carries a ship order through its life: creation, the filling of crates, sailing and the payment
 * of the completion reward. CreateShipOrder replaces the saved order and starts the stay; SetSail
 * ends it and starts the cooldown, which GetNextShip can cut short for gems. The completion reward
 * is paid either on sailing or later from the harbour's pile, and the saved ShouldCollectReward
 * flag keeps it from being paid both ways. The stay and the cooldown take their tokens from the
 * same _countdown slot.
 */
namespace Tidewell.ShipOrders;

public sealed partial class ShipOrderManager
{
    private const string CrateSource = "ship_order_crate";
    private const string SailSource = "ship_order_sail";
    private const string PileSource = "ship_order_pile";
    private const string CooldownSource = "ship_order_cooldown";
    private const int CompletionKeyBase = 100;
    private const int CompletionTokenBase = 75;
    private const int CrateKeyBase = 10;
    private const float CrateAmountBase = 11;

    public void CreateShipOrder()
    {
        // A reward still lying on the pile belongs to the order being replaced: it is paid now, once.
        if (GetShipOrderState() != ShipOrderState.Active && PayPendingReward())
            Harbour?.CashPile.TurnOffPiles();

        int id = Preferences.GetInt(OrderCountPreference) + 1;
        Preferences.SetInt(OrderCountPreference, id);
        Hub.ShipOrderStartedEvent.Send();
        var config = ShipOrderDataManager.Instance.ShipOrderConfig!;
        // The ship brings the produce that the previous order announced for it; only the first
        // order, with none before it, uses FirstProduces.
        var selected = Saved.ShipOrder?.NextOrderProduces ?? FirstProduces;
        var next = NextOrderProduces(selected, config);
        var crates = CreateCrateOrders(selected, config);
        float keyMultiplier = Dice.Rules.Range(config.CompletionKeyMultipliers.First, config.CompletionKeyMultipliers.Second);
        float tokenMultiplier = Dice.Rules.Range(config.CompletionTokenMultipliers.First, config.CompletionTokenMultipliers.Second);
        float captain = GetManagerEffectMultiplier();
        // The casts cut off fractions: a token multiplier of 1.5 with a captain factor of 1 gives
        // 112.5, so 112 tokens.
        var reward = new CurrencyReward
        {
            Key = (int)(keyMultiplier * CompletionKeyBase * captain),
            Token = (int)(tokenMultiplier * CompletionTokenBase * captain),
        };
        Saved.ShipOrder = new ShipOrder(reward, crates, [.. selected], next) { ID = id };
        OrderRemainingTimeTask(_countdown.Renew()).Forget();
        // Set from the start, so it does not mean the reward is earned; PayPendingReward also asks
        // for all crates to be filled.
        Saved.ShouldCollectReward = true;
        Harbour?.Ship.SetState(HarborShipState.Arrived, instant: false);
        Save();
    }

    public void CompleteCrateOrder(int index)
    {
        var crate = Saved.ShipOrder?.CrateOrders.Find(candidate => candidate.Index == index)
            ?? throw new InvalidOperationException($"There are no crate orders with index {index}");
        if (GetStocks(crate.Type) < crate.Amount)
            throw new InvalidOperationException($"There are no {crate.Type} present in stocks");

        // The stock is tested first, so a crate is never marked filled without its produce.
        Saved.ShipOrder!.CompletedCrates.Add(index);
        SinkStocks(crate.Type, crate.Amount);
        crate.Reward.Collect(CrateSource, isInstant: false, doubleRewards: false);
        // Stock, reward and filled crate are saved before any listener hears of it.
        Save();
        OnCrateOrderCompleted?.Invoke(crate);
        Hub.CrateOrderCompletedEvent.Send(crate);
    }

    /// <summary>Marks a crate of the current order filled, and nothing more: no produce is taken and nothing paid.</summary>
    public void CompleteCrateOrder(CrateOrder crateOrder)
    {
        // CrateOrder has no equality of its own, so this must be the very object in the order's
        // list; a copy with the same index is refused.
        if (Saved.ShipOrder is not { } order || !order.CrateOrders.Contains(crateOrder))
            throw new InvalidOperationException("This crate order does not exist in this ship order");

        order.CompletedCrates.Add(crateOrder.Index);
    }

    /// <summary>The ship leaves: with its reward when the player sends it, or at the end of its stay.</summary>
    public void SetSail(bool shouldGiveReward)
    {
        MenuButton?.ShipOrderButtonTimerParent.Active = false;
        var order = Saved.ShipOrder ?? throw new InvalidOperationException("There are no active ship orders");
        if (order.HasSailed)
            throw new InvalidOperationException("Ship order is already completed");

        var now = Now;
        if (shouldGiveReward)
        {
            // Listeners hear of the sailing while CompletionDate is still unset, so HasSailed is
            // false for them.
            Hub.ShipSetSailEvent.Send(order);
            Hub.ShipOrderClaimEvent.Send(order, "set_sail");
            order.CurrencyReward.Collect(SailSource, isInstant: false, doubleRewards: false);
            // Cleared so that CreateShipOrder does not pay the same reward again when the next
            // ship replaces this order.
            Saved.ShouldCollectReward = false;
            order.CompletionDate = now;
        }
        else
        {
            // Nothing is paid here: the flag stays set, and the reward waits until the pile is
            // collected or the next order is created.
            if (AreAllCratesCompleted() && Saved.ShouldCollectReward)
                ShowRewardPile();

            // A stay that ran out while the game slept ended when its time did, as it would have with the game closed.
            var end = order.StartDate.AddMinutes(order.Duration);
            // A ship that came at 10:00 for 876 minutes ends its stay at 00:36. If the game only
            // notices at 08:00, 00:36 is still recorded; if the ship leaves early, the current
            // time is.
            order.CompletionDate = end < now ? end : now;
        }

        Harbour?.Ship.SetState(HarborShipState.Departed, instant: false);
        OrderCooldownTask(_countdown.Renew()).Forget();
        Panel?.EnableView(0);
        Save();
    }

    /// <summary>Calls the next ship at once for the current gem price. Gives false, and opens the store, when short.</summary>
    public bool GetNextShip()
    {
        if (CurrencyManager.Instance.GetGems() < GetNextShipCostGemCost)
        {
            UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Gems);
            Log.Info("Not Enough Gems");
            return false;
        }

        CurrencyManager.Instance.SinkGem(GetNextShipCostGemCost, CooldownSource);
        Hub.ShipCooldownSkippedEvent.Send();
        // Also pays a reward still waiting on the pile, so skipping the cooldown does not lose it.
        CreateShipOrder();
        return true;
    }

    /// <summary>Pays the completion reward that waits on the harbour's pile. The pile's collection calls it.</summary>
    public void CollectPendingReward() => PayPendingReward();

    /// <summary>
    /// Gives true only when it has paid. Clearing the flag makes a second call give false, so the
    /// pile's collection and CreateShipOrder can both call it. An order that left with unfilled
    /// crates keeps its flag but is never paid.
    /// </summary>
    private bool PayPendingReward()
    {
        if (Saved.ShipOrder is not { } order || !Saved.ShouldCollectReward || !AreAllCratesCompleted())
            return false;

        Hub.ShipOrderClaimEvent.Send(order, "dock");
        order.CurrencyReward.Collect(PileSource, isInstant: true, doubleRewards: false);
        Saved.ShouldCollectReward = false;
        Save();
        return true;
    }

    private void ShowRewardPile() => Harbour?.CashPile.Enable(Saved.ShipOrder!.CurrencyReward);

    // The next ship asks for the produce this one lacks and one of this one's two.
    private static List<Produces> NextOrderProduces(List<Produces> selected, ShipOrderConfig config)
    {
        // With Bread, Apple and Tomato to choose from and a ship asking for Bread and Apple, this
        // leaves Tomato, and the next line adds Bread or Apple at random.
        var next = Enum.GetValues<Produces>().Where(produce => !selected.Contains(produce)).ToList();
        next.Add(selected.OrderBy(_ => Dice.Rules.Range(0, int.MaxValue)).First());
        return
        [
            .. next.OrderBy(_ => Dice.Rules.Range(0, int.MaxValue)).Take(PRODUCES_PER_ORDER)
                .OrderBy(produce => config.Probabilities[produce]),
        ];
    }

    private List<CrateOrder> CreateCrateOrders(List<Produces> produces, ShipOrderConfig config)
    {
        float sum = 0;
        foreach (var produce in produces)
            sum += config.Probabilities[produce];

        var crates = new List<CrateOrder>();
        foreach (var produce in produces)
        {
            // The multipliers are drawn once per produce, so all crates of one produce share the
            // same amount and pay.
            float crateMultiplier = Draw(config.CrateMultipliers[produce]);
            float probability = config.Probabilities[produce];
            float cashMultiplier = Draw(config.CashMultipliers[produce]);
            float keyMultiplier = Draw(config.KeyMultipliers[produce]);
            float captain = GetManagerEffectMultiplier();
            double income = CurrencyDataManager.Instance.CalculateIncome(1);
            // With probabilities 0.5 and 0.3 and a crate multiplier of 1.5, the first produce gets
            // 0.5 * (0.625 * 11) = 3.44, rounded up to 4 per crate, and the second 2.06, rounded
            // up to 3. Rounding up keeps a small positive share from giving an empty crate.
            int amount = (int)MathF.Ceiling(crateMultiplier / 3 * (probability / sum * CrateAmountBase));
            for (int i = 0; i < CRATE_PER_ORDER / produces.Count; i++)
            {
                var reward = new CurrencyReward
                {
                    Cash = income * cashMultiplier * captain,
                    Key = (int)(keyMultiplier * CrateKeyBase * captain),
                };
                // The count before adding serves as the index, so the crates are numbered from 0
                // without gaps across both produces. CompleteCrateOrder looks them up by this
                // number.
                crates.Add(new CrateOrder(crates.Count, produce, amount, reward));
            }
        }

        return crates;
    }

    private static float Draw(Pair<float, float> range) => Dice.Rules.Range(range.First, range.Second);
}
