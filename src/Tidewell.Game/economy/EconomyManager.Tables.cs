/*
 * Fills the dictionaries and settings that the economy's price, income and timing lookups read.
 * ReadTables loads text tables, and its readers turn rows into dictionary entries, where a
 * repeated key replaces the earlier entry. Remote config supplies the cost multiplier and JSON
 * that is merged into existing objects or handed to the areas. OnStarted drives both sources, and
 * a reader passed to ReadOnceAreasExist runs only once the areas are initialized.
 */
using Newtonsoft.Json;

namespace Tidewell.Economy;

public sealed partial class EconomyManager
{
    /// <summary>
    /// Keys end in a comma, so Row appends one to the prop's identifier before it looks here.
    /// Change the key on one side only and lookups miss, which makes props look unlisted.
    /// </summary>
    private readonly Dictionary<string, PropEconomyData> _propEconomyData = [];
    private readonly Dictionary<string, ActivityAreaTimeData> _activityAreaTimeDatas = [];
    private readonly Dictionary<string, ActivityAreaExpandCostData> _activityAreaExpandCostDatas = [];
    private readonly Dictionary<string, ActivityAreaIncrementMultiplierData> _activityAreaIncrementMultiplierDatas = [];

    /// <summary>The seconds a worker stays in each area before any upgrade shortens the stay.</summary>
    public Dictionary<ActivityAreaEnum, double> ActivityAreaTotalDurations { get; } = [];

    /// <summary>The XP that completes each player level.</summary>
    public int[] XpAmounts { get; private set; } = [];

    /// <summary>
    /// Stays 0 until ReadRemoteVariables has run. GetPropCost applies it only where the map's
    /// description says that prices follow it.
    /// </summary>
    public double CostMultiplier { get; private set; }

    /// <summary>
    /// Populated in place, so the instance stays the same and members that the JSON leaves out keep
    /// their values.
    /// </summary>
    public NotificationTimerData NotificationTimerData { get; } = new();

    public StarterPackTimeData StarterPackTimeData { get; } = new();

    public AdvancedPackTimeData AdvancedPackTimeData { get; } = new();

    private void ReadTables()
    {
        string folder = GeneralManager.Instance.Description.Tables;

        EconomyTable.Load($"{folder}/TotalDurationData").ReadRows(ReadTotalDurationData);
        EconomyTable.Load($"{folder}/incomeMultiplier").ReadRowPairs(ReadActivityAreaIncomeMultiplierData);
        EconomyTable.Load($"{folder}/propEconomyDatas").ReadRows(ReadPropEconomyData);
        EconomyTable.Load($"{folder}/activityAreasTimeDecreaseDatas").ReadRows(ReadActivityAreaTimeDecreasesData);
        EconomyTable.Load($"{folder}/activityAreasExpandCostData").ReadRows(ReadActivityAreaExpandCostData);
        // Read from a fixed path outside the map's folder, so player levels take the same XP
        // whichever tables the map uses.
        EconomyTable.Load("Data/ExperienceData").ReadWhole(ReadExperienceData);
    }

    private void ReadTotalDurationData(string row)
    {
        string[] fields = row.Split(',');
        // Case is ignored, but a name that is not in the enum throws and stops the tables after
        // this one from loading.
        ActivityAreaTotalDurations[Enum.Parse<ActivityAreaEnum>(fields[0], ignoreCase: true)] = CalcUtils.ParseDouble(fields[1]);
    }

    /// <summary>
    /// One area takes two rows, multipliers and levels. The key is cut at the first comma, so
    /// unlike the prop keys it carries none.
    /// </summary>
    private void ReadActivityAreaIncomeMultiplierData(string multipliers, string levels) =>
        _activityAreaIncrementMultiplierDatas[multipliers.Split(',')[0]] =
            ActivityAreaIncrementMultiplierData.Parse(multipliers, levels);

    // These two keys run up to the first quote, so they keep the comma that follows the name.
    private void ReadPropEconomyData(string row) => _propEconomyData[row.Split('"')[0]] = PropEconomyData.Parse(row);

    private void ReadActivityAreaTimeDecreasesData(string row) =>
        _activityAreaTimeDatas[row.Split('"')[0]] = ActivityAreaTimeData.Parse(row);

    private void ReadActivityAreaExpandCostData(string row) =>
        _activityAreaExpandCostDatas[row.Split(',')[0]] = ActivityAreaExpandCostData.Parse(row);

    /// <summary>
    /// The text is one comma-separated list: "10,20,30" becomes an array of three. The array is
    /// replaced, not refilled.
    /// </summary>
    private void ReadExperienceData(string text) => XpAmounts = Array.ConvertAll(text.Split(','), CalcUtils.ParseInt);

    private void ReadRemoteVariables()
    {
        CostMultiplier = RemoteConfig.GetDouble("cost_multiplier");
        JsonConvert.PopulateObject(RemoteConfig.GetString("notification_timers"), NotificationTimerData);
    }

    private async Task ReadOnceAreasExist(Action read)
    {
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);
        read();
    }

    private void ReadStarterPackTimeData() =>
        JsonConvert.PopulateObject(RemoteConfig.GetString("starter_pack_time_data"), StarterPackTimeData);

    private void ReadAdvancedPackTimeData() =>
        JsonConvert.PopulateObject(RemoteConfig.GetString("advanced_pack_time_data"), AdvancedPackTimeData);

    private static void ReadActivityAreaRemoteExpandTimeData()
    {
        var timesByMap = new Dictionary<MapIdentifier, RemoteExpandTimeData>();
        JsonConvert.PopulateObject(RemoteConfig.GetString("activity_area_expand_time"), timesByMap);
        // A map without an entry leaves its areas' expansion times as they were.
        if (!timesByMap.TryGetValue(Map, out var times))
            return;

        // The list can hold null areas. For those the assignment is skipped and its right side is
        // not evaluated.
        foreach (var area in ActivityAreaManager.Instance.GetActivityAreas())
            area?.ExpansionTimes = times.GetActivityArea(area.ActivityAreaEnum);
    }
}
