namespace Tidewell.Economy;

/// <summary>Jumps some minutes ahead: the port pays for them, and every construction comes that much closer.</summary>
public sealed class TimeSkipController : Singleton<TimeSkipController>
{
    private const int MinutesPerBlock = 5;
    private const int IncomeUnitsPerBlock = 19;

    public (int Minutes, int GemPrice) GetTimeSkipValues(TimeSkipType timeSkipType) => timeSkipType switch
    {
        TimeSkipType.ThirtyMin => (10, 20),
        TimeSkipType.OneHour => (30, 50),
        TimeSkipType.TwoHour => (60, 90),
        _ => (0, 0),
    };

    /// <summary>Only whole blocks of five minutes pay.</summary>
    public double CalculateIncome(int minutes) =>
        CurrencyDataManager.Instance.CalculateIncome(1) * IncomeUnitsPerBlock * (minutes / MinutesPerBlock);

    public void OnTimeSkip(int minutes)
    {
        ReduceExpandTime(minutes);
        AddIncome(minutes);
    }

    public void ReduceExpandTime(int timeSkip)
    {
        // The harbour too, whose build is the longest and, while it runs, the only one.
        foreach (var area in ActivityAreaManager.Instance.GetActivityAreas())
        {
            if (area?.ActivityAreaData is { IsUnderExpandConstruction: true } site)
                site.ConstructionStartingTime -= TimeSpan.FromMinutes(timeSkip);
        }
    }

    public void AddIncome(int minutes) => CurrencyManager.Instance.SourceMoney(CalculateIncome(minutes), "TimeSkip");

    protected override void OnStarted() => EventBaseManager.Instance.TimeSkipEvent.AddFunction(OnTimeSkip);
}
