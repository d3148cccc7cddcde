/*
 * Turns the gift table's text into one DailyReward per day index when the manager is created, then
 * loads the saved progress into the data object that DailyRewardManager owns. SaveData hands that
 * same object back to the base class to be stored.
 */
using System.Globalization;

namespace Tidewell.DailyReward;

/// <summary>Reads the daily gift's table and loads the player's place in it.</summary>
public sealed class DailyRewardDataManager
    : DataManager<DailyRewardDataManager, DailyRewardSharedData, DailyRewardPrivateData>
{
    private const string Table = "Data/DailyRewardsData";

    public Dictionary<int, DailyReward> DailyRewards { get; } = [];

    public void SaveData() => SaveData(DailyRewardManager.Instance.DailyRewardData);

    /// <summary>Each line is a day: its index, then its kinds and their amounts, each list split by "/".</summary>
    public static Dictionary<int, DailyReward> ReadTable(string text)
    {
        Dictionary<int, DailyReward> days = [];
        // The first line is the header and is dropped, as are blank lines. Removing "\r" lets
        // files with Windows line ends parse too.
        foreach (string line in text.Split('\n').Skip(1).Select(line => line.Replace("\r", "")).Where(line => line != ""))
        {
            string[] cells = line.Split(',');
            int day = CalcUtils.ParseInt(cells[0]);
            string[] kinds = cells[1].Split('/');
            string[] amounts = cells[2].Split('/');
            // Too few amounts stop the load, while extra ones are ignored.
            // "0,Gem/KeyCurrency,50/2" gives day 0 the pairs (Gem, 50) and (KeyCurrency, 2).
            if (amounts.Length < kinds.Length)
                throw new FormatException($"Day {day} of the daily gifts has {kinds.Length} kinds but {amounts.Length} amounts.");

            var rewards = kinds.Select((kind, i) => (Enum.Parse<DailyRewardType>(kind), int.Parse(amounts[i], CultureInfo.InvariantCulture)));
            // A day index that occurs twice keeps its later line.
            days[day] = new(day, [.. rewards]);
        }

        return days;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var (day, reward) in ReadTable(Assets.Text(Table)))
            DailyRewards[day] = reward;
        LoadData(DailyRewardManager.Instance.DailyRewardData);
    }
}
