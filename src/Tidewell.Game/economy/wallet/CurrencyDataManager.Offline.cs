/*
 * Turns the income of the rooms and ships into earnings for time away. CalculateOfflineEarnings
 * waits for the areas, caps the absence, scales the income and offers the sum before it stamps the
 * visit. GetTimeToReachOfflineEarningAmount goes the other way, from an amount to a time, but uses
 * the income saved with the last write of the wallet.
 */
namespace Tidewell.Economy;

public sealed partial class CurrencyDataManager
{
    private const double IncomeUnitSeconds = 30;
    private const double VipOfflineBonus = 1.5;
    private const double AdvancedOfflineBonus = 1.5;
    private const double OfflineDivisor = 3.5;

    private static readonly TimeSpan OfflineCap = TimeSpan.FromHours(6);

    /// <summary>The rooms' income over a number of 30-second units, plus the ships' delivery rewards once.</summary>
    public double CalculateIncome(double offlineTimeAmount)
    {
        double rooms = 0;
        foreach (var kind in ActivityAreaQueueManager.Instance.ActivityAreaEnums)
        {
            if (ActivityAreaManager.Instance.GetActivityArea(kind) is { } room)
                rooms += ActivityAreaEconomyManager.Instance.GetNetActivityAreaPropsIncome(room);
        }

        return rooms * offlineTimeAmount + EconomyManager.Instance.CalculateActiveShipsTotalBaseDeliveryReward();
    }

    /// <summary>Works out what an absence earned and offers it. The welcome-back panel has it paid.</summary>
    public async Task CalculateOfflineEarnings(DateTime now, DateTime lastSession)
    {
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);

        var away = now - lastSession;
        // A clock that stands still or runs backwards earns nothing, and LastVisit stays as it
        // was.
        if (away <= TimeSpan.Zero)
            return;

        // Six hours make at most 720 units of 30 seconds. The panel below is still told the full
        // absence.
        var paidTime = away < OfflineCap ? away : OfflineCap;
        double income = CalculateIncome(paidTime.TotalSeconds / IncomeUnitSeconds);
        var economy = EconomyManager.Instance;

        UIManager.Instance.WelcomeBackPanel.SetAwayTime(away);
        economy.IsDoubleEarningsActive = _model.SharedData.DoubleEarningActive;

        double bonus = _model.Data.isAdvancedOfflineEarningActive ? AdvancedOfflineBonus : 1;
        // With an income of 7000 and a level multiplier of 2 this is 1.5 * 7000 / (2 * 3.5) =
        // 1500, or 2250 with the advanced bonus.
        double amount = bonus * (VipOfflineBonus * income) / (economy.GetIncomeMultiplierByLevel() * OfflineDivisor);
        // Added after the scaling, so that earnings left from before are not multiplied again.
        amount += UIManager.Instance.WelcomeBackPanel.UncollectedEarnings;
        economy.OfferOfflineEarnings(amount);

        EventBaseManager.Instance.OfflineEarningsCalculatedEvent.Send(amount, paidTime / OfflineCap);
        GeneralDataManager.Instance.InGameData.Data.LastVisit = TimeManager.Instance.GetSimulatedOnlineTime();
    }

    /// <summary>The time away that earns the amount; zero when none is needed or the cap comes first.</summary>
    public TimeSpan GetTimeToReachOfflineEarningAmount(double amountToReach)
    {
        double income = _model.Data.LastSessionIncome;
        if (amountToReach <= 0 || income <= 0)
            return TimeSpan.Zero;

        // The saved income counts as earned once in two IncomeFrequency spans of milliseconds:
        // 1000 at an income of 100 and a frequency of 500 takes 10 seconds. The cap is checked on
        // the double, before a huge value could overflow TimeSpan.
        double milliseconds = amountToReach / income * (2 * EconomyManager.Instance.IncomeFrequency);
        return milliseconds <= OfflineCap.TotalMilliseconds ? TimeSpan.FromMilliseconds(milliseconds) : TimeSpan.Zero;
    }

    public int CalculateTotalCrewCount() => ActivityAreaEconomyManager.Instance.CurrentTotalCrewCount();
}
