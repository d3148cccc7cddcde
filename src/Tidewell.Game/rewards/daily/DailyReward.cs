namespace Tidewell.DailyReward;

/// <summary>One day of the daily gift, with its rewards in table order.</summary>
public sealed class DailyReward(int day, List<(DailyRewardType Type, int Amount)> rewards)
{
    public int Day { get; } = day;

    public List<(DailyRewardType Type, int Amount)> Rewards { get; } = rewards;
}
