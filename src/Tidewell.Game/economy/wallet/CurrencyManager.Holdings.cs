/*
 * Changes the wallet's holdings outside the four currencies and reads them back. Coupons and the
 * boost's end time sit in the shared data that follows the player between maps, while chests, time
 * skips and operation center cash sit in the map's own data. Methods that raise an event write the
 * new value first, so a listener that reads the wallet sees the result. Only the golden box boost
 * is saved here; the other changes stay in memory until a save made elsewhere.
 */
namespace Tidewell.Economy;

public sealed partial class CurrencyManager
{
    public double GetCoupon() => Shared.AdCoupon;

    public int GetPiggyGems() => Shared.PiggyGem;

    public int GetPiggyLevel() => Shared.PiggyLevel;

    public int GetCollectedChestLevel() => Local.CollectedChestLevel;

    public void SetCollectedChestLevel(int level) => Local.CollectedChestLevel = level;

    public int GetChest(ChestType chestType) => chestType switch
    {
        ChestType.AType => Local.ATypeChests,
        ChestType.BType => Local.BTypeChests,
        ChestType.CType => Local.CTypeChests,
        _ => 0,
    };

    public int GetTimeSkip(TimeSkipType timeSkip) => timeSkip switch
    {
        TimeSkipType.ThirtyMin => Local.thirtyMinTimeSkip,
        TimeSkipType.OneHour => Local.oneHourTimeSkip,
        TimeSkipType.TwoHour => Local.twoHourTimeSkip,
        _ => 0,
    };

    public void SourceCoupon(int amount, string source)
    {
        Shared.AdCoupon += amount;
        Hub.CouponEarnEvent.Send(amount, Shared.AdCoupon, source);
    }

    /// <summary>
    /// Coupons are an int, so they can't go through Sink, which takes a double by reference.
    /// </summary>
    public void SinkCoupon(int amount, string source)
    {
        // Must run before the subtraction, as it works out the shortfall from the count still
        // held: 2 held and 3 spent logs an error, and the count still drops to -1.
        ReportOverspending("Coupons", Shared.AdCoupon, amount, source);
        Shared.AdCoupon -= amount;
        Hub.CouponLoseEvent.Send(amount, source);
    }

    public void SourceChest(int amount, string source, ChestType chestType)
    {
        AddChests(chestType, amount);
        Hub.ChestEarnEvent.Send(amount, source, chestType);
    }

    public void SinkChest(string source, ChestType chestType)
    {
        AddChests(chestType, -1);
        Hub.ChestLoseEvent.Send(1, source, chestType);
    }

    public void SourceTimeSkip(int amount, string source, TimeSkipType timeSkipType)
    {
        // Rejects an undefined type before anything changes; AddTimeSkips would skip it silently
        // and the event would still go out.
        if (!Enum.IsDefined(timeSkipType))
            throw new ArgumentOutOfRangeException(nameof(timeSkipType), timeSkipType, null);

        AddTimeSkips(timeSkipType, amount);
        Hub.TimeSkipEarnEvent.Send(amount, source, timeSkipType);
    }

    public void SinkTimeSkip(string source, TimeSkipType timeSkipType)
    {
        AddTimeSkips(timeSkipType, -1);
        Hub.TimeSkipLoseEvent.Send(1, source, timeSkipType);
    }

    /// <summary>Adds to the cash that waits at the operation center.</summary>
    public void SourceFTUECash(double amount)
    {
        Local.OperationCenterCashAmount += amount;
        Hub.FTUECashEarnEvent.Send(amount);
    }

    /// <summary>
    /// Empties the whole pile whatever it holds; the event carries 0, not the sum removed.
    /// </summary>
    public void SinkFTUECash()
    {
        Local.OperationCenterCashAmount = 0;
        Hub.FTUECashLoseEvent.Send(0);
    }

    /// <summary>Extends a running boost, or starts one from now.</summary>
    public void AddGoldenBoxBoostTime(int seconds)
    {
        var now = TimeManager.Instance.GetSimulatedOnlineTime();
        // The stored value is an end time. With 300 seconds added at 12:00, a boost ending 12:10
        // moves to 12:15, while one that ended 11:50 restarts and ends 12:05.
        var from = Shared.goldenBoxBoostTime > now ? Shared.goldenBoxBoostTime : now;
        Shared.goldenBoxBoostTime = from.AddSeconds(seconds);

        CurrencyDataManager.Instance.SaveData();
        Hub.UpdateGoldenBoxIaaTimeEvent.Send();
    }

    public void ActiveAdvancedOfflineEarning()
    {
        Local.isAdvancedOfflineEarningActive = true;
        Hub.AdvancedPackSaveEvent.Send();
    }

    private void AddChests(ChestType type, int amount)
    {
        if (type == ChestType.AType)
            Local.ATypeChests += amount;
        else if (type == ChestType.BType)
            Local.BTypeChests += amount;
        else if (type == ChestType.CType)
            Local.CTypeChests += amount;
    }

    private void AddTimeSkips(TimeSkipType type, int amount)
    {
        if (type == TimeSkipType.ThirtyMin)
            Local.thirtyMinTimeSkip += amount;
        else if (type == TimeSkipType.OneHour)
            Local.oneHourTimeSkip += amount;
        else if (type == TimeSkipType.TwoHour)
            Local.twoHourTimeSkip += amount;
    }
}
