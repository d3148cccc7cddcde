namespace Tidewell.MiniGame;

/// <summary>One reward to show and grant. Whoever hands out a prize describes it as a slice.</summary>
public sealed class WheelSlice(string sliceDescription, RewardType rewardType, double amount)
{
    public Sprite? SliceIcon { get; init; }

    /// <summary>The source tag under which the wallet credits the reward.</summary>
    public string SliceDescription { get; } = sliceDescription;

    public RewardType RewardType { get; } = rewardType;

    /// <summary>A whole number. It is a double because sums of money outgrow 32 bits.</summary>
    public double Amount { get; } = Math.Truncate(amount);

    public double Chance { get; init; } = 100;

    /// <summary>The slice's place on the wheel.</summary>
    public int Index { get; set; }

    /// <summary>The sum of the chances of this slice and of every slice before it.</summary>
    public double Weight { get; set; }
}
