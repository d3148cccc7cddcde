namespace Tidewell.DailyReward;

/// <summary>The last day's cell, which lists every reward of that day.</summary>
public sealed class DailyRewardBundleCell : Component
{
    public required Label DayText { get; init; }
    public required IReadOnlyList<Label> RewardAmountText { get; init; }
    public required IReadOnlyList<Image> RewardIcon { get; init; }
    public required SceneObject ShineIcon { get; init; }
}
