/*
 * Checks a restart by putting what the game holds into text before and after it and comparing the
 * two. Holdings, SharedHoldings and Levels work in two steps: the call finds the managers and
 * records while the game is open, and the function it returns reads the values when invoked, which
 * may be after closing. A game that comes back on the same map is held to its holdings and levels;
 * one that left the great port or an event map, to what the maps share.
 */
namespace Tidewell.Playtest;

/// <summary>Closes and restarts the game, and checks that it comes back with what it held at closing.</summary>
internal static class Restarts
{
    private const double LoadSeconds = 30;

    /// <summary>Answers what differs.</summary>
    public static List<string> CloseAndCompare(HeadlessGame game, TimeSpan absence)
    {
        // Closing still pays what is on its way, so the records are read after it.
        var (map, readHoldings, readLevels, readShared) = (Look.Map, Holdings(), Levels(), SharedHoldings());
        game.Close();
        var (holdings, levels, shared) = (readHoldings(), readLevels(), readShared());

        // Moved while the game is closed, so that the new launch finds the whole absence already
        // gone by.
        game.Clock.Advance(absence.TotalSeconds);
        game.Launch();
        List<string> differences = [];
        // Stops as soon as the manager exists, so the holdings are compared before further running
        // can change them; the levels have to wait until the areas are initialised.
        if (game.TryRunUntil(() => GeneralManager.Exists, LoadSeconds) && Look.Map == map)
        {
            Compare(holdings, Holdings()(), differences);
            game.TryRunUntil(ActivityAreaManager.Instance.AreActivityAreasInitialized, LoadSeconds);
            Compare(levels, Levels()(), differences);
        }
        // Settled before RunUntilOnMap, which runs the game on and may change Look.Map.
        bool elsewhere = !GeneralManager.Exists || Look.Map != map;
        game.RunUntilOnMap();

        // Closed on the great port or an event map, the game comes back on the last level: what every map shares is kept.
        if (elsewhere && map is MapIdentifier.Port or MapIdentifier.Egypt or MapIdentifier.Hawaii)
            Compare(shared, SharedHoldings()(), differences);
        // Coming back on a higher map passes: Level3 to Level4 is no difference, Level3 to Level2
        // is.
        if (Look.Map < map)
            differences.Add($"Closed on {map} and came back on {Look.Map}.");
        return differences;
    }

    private static void Compare(string atClosing, string afterRestart, List<string> differences)
    {
        if (atClosing != afterRestart)
            differences.Add($"A restart changed the progress.\n  At closing: {atClosing}\n  Afterwards: {afterRestart}");
    }

    private static Func<string> Holdings()
    {
        var (wallet, tutorial, quests) = (CurrencyManager.Instance, TutorialManager.Instance.TutorialData, QuestManager.Instance.QuestData);
        var piles = wallet.CurrencyData.Data;
        // Called here and not inside the returned function, so that the captains, the gift and the
        // ship order are also found while the game is open.
        var rewards = Rewards();
        var ships = ShipOrders();
        // Cash in the lanes and at the operation center is one sum: lanes of 30 and 20 with 5 at
        // the center read as 55.
        return () => $"money {wallet.GetMoney()}, gems {wallet.GetGems()}, keys {wallet.GetKeyCurrency()}, XP {wallet.GetXp()}, "
            + $"level {wallet.GetLevel()}, tokens {wallet.GetTokenCurrency()}, coupons {wallet.GetCoupon()}, "
            + $"piggy {wallet.GetPiggyGems()}/{wallet.GetPiggyLevel()}, "
            + $"chests {string.Join('/', Enum.GetValues<ChestType>().Select(wallet.GetChest))}, "
            + $"time skips {string.Join('/', Enum.GetValues<TimeSkipType>().Select(wallet.GetTimeSkip))}, "
            + $"piles {piles.LanesCashPile.Values.Sum() + piles.OperationCenterCashAmount}, "
            + $"goals {string.Join(' ', tutorial.Data.CompletedTutorialGoalIDs)}, quests claimed {string.Join(' ', quests.Data.CompletedQuests)}, "
            + rewards() + ships();
    }

    /// <summary>What is kept for every map: the wallet's shared part, the captains, the wheel's packs and the event's record.</summary>
    private static Func<string> SharedHoldings()
    {
        var wallet = CurrencyManager.Instance.CurrencyData.SharedData;
        var rewards = Rewards();
        var packs = MiniGameManager.Exists ? MiniGameManager.Instance.MiniGameData.SharedData : null;
        var events = EventMapDataManager.Instance.EventMapData.SharedData;
        return () => $"gems {wallet.Gem}, keys {wallet.KeyCurrency}, XP {wallet.Xp}, tokens {wallet.TokenCurrency}, coupons {wallet.AdCoupon}, "
            + $"piggy {wallet.PiggyGem}/{wallet.PiggyLevel}, {rewards()}, "
            + $"packs {(packs is null ? "" : string.Join(' ', packs.ManagerPackData.Select(pack => $"{pack.Level}:{pack.OpeningDate}")))}, "
            + $"event {events.LastPlayedMap} {events.FirstRewardCollection:O} {string.Join(' ', events.CollectedRewards.Select(entry => $"{entry.Key}:{entry.Value}"))}";
    }

    /// <summary>The harbour's stock, and the ship order with its crates and its reward.</summary>
    private static Func<string> ShipOrders()
    {
        if (!ShipOrderManager.Exists)
            return () => "";
        var saved = ShipOrderManager.Instance.ShipOrderData;
        return () =>
        {
            // Looked up at reading, so a record replaced while closing is read in its new state.
            // Stock and crates are sorted, so that their order alone makes no difference.
            var data = saved.Data;
            string stock = string.Join(' ', data.ProduceStocks.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key}:{entry.Value}"));
            string order = data.ShipOrder is { } ship
                ? $"ship {ship.ID} {ship.StartDate:O} crates {string.Join(' ', ship.CompletedCrates.Order())} sailed {ship.CompletionDate:O}"
                : "no ship";
            return $", stock {stock}, {order}, reward {(data.ShouldCollectReward ? "due" : "paid")}";
        };
    }

    /// <summary>The captains, the free chest and the daily gift, which are kept apart from the wallet.</summary>
    private static Func<string> Rewards()
    {
        var shared = CurrencyManager.Instance.CurrencyData.SharedData;
        var daily = DailyRewardManager.Instance.DailyRewardData.SharedData;
        var roster = CaptainManager.Exists ? CaptainManager.Instance.Captains : [];
        return () =>
        {
            // Captains with no level, no card XP and no unlock are skipped. One with id 7 at level
            // 2, with 5 card XP and still locked, reads 7:2/5? in the text.
            var captains = roster
                .Where(captain => captain.CaptainData is { Level: > 0 } or { CardXp: > 0 } or { IsUnlocked: true })
                .Select(captain => $"{captain.CaptainId}:{captain.CaptainData.Level}/{captain.CaptainData.CardXp}{(captain.CaptainData.IsUnlocked ? "" : "?")}");
            return $"captains {string.Join(' ', captains)}, free chest {(shared.IsFreeChestClaimed ? "claimed" : "waiting")} "
                + $"{shared.FreeChestOpeningTime:O}, daily day {daily.dailyRewardDay} {daily.lastDailyRewardCollectDate:O}";
        };
    }

    private static Func<string> Levels()
    {
        // ToList walks the views now, while the map is up; left lazy, the query would run only at
        // reading, after the game has closed.
        var areas = Look.Areas.Select(view => view.ActivityArea).ToList();
        // An area at expansion level 2, under construction, with props at levels 3 and 1 reads as
        // its name followed by 2+: 3 1.
        return () => string.Join("; ", areas.Select(area =>
            $"{area.ActivityAreaEnum} {area.ActivityAreaData.ExpansionLevel}{(area.ActivityAreaData.IsUnderExpandConstruction ? "+" : "")}: "
            + string.Join(' ', area.Props.Select(prop => prop.ActivityAreaPropData.Level))));
    }
}
