namespace Tidewell.DailyReward;

/// <summary>How a day's cell looks: its background, if it has a picture, its tint, and the colour of the glow behind its reward.</summary>
public sealed record DailyRewardCellLook(Sprite? Background, Color Tint, Color Radial);
