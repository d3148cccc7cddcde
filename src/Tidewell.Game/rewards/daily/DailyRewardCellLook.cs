namespace Tidewell.DailyReward;

/// <summary>How a day's cell looks: its background and the colour of the glow behind its reward.</summary>
public sealed record DailyRewardCellLook(Sprite? Background, Color Radial);
