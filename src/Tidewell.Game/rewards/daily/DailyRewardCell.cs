/*
 * Bundles the scene parts of a single day's cell as init-only references, with no behaviour of its
 * own, so other code must fill them in.
 */
namespace Tidewell.DailyReward;

/// <summary>One day of the daily gift's row.</summary>
public sealed class DailyRewardCell : Component
{
    public required Label DayText { get; init; }
    public required Label RewardAmountText { get; init; }
    public required Image RewardIcon { get; init; }
    public required Image CellBackground { get; init; }
    public required Image RadialBackground { get; init; }
    public required SceneObject TickIcon { get; init; }
    public required Button Button { get; init; }
}
