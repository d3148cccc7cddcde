namespace Tidewell.MiniGame;

/// <summary>The picture of one slice of the wheel.</summary>
public sealed class WheelSliceView : Component
{
    /// <summary>The shaded ground of every other slice.</summary>
    public Image? Background { get; init; }

    public required Image Icon { get; init; }

    public required Label RewardAmountText { get; init; }

    /// <summary>Whether the slice shows how much it gives.</summary>
    public bool ShowAmount { get; init; }
}
