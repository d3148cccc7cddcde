namespace Tidewell.ManagerCards;

/// <summary>What it costs a captain of one rarity to leave each level, in tokens and in cards.</summary>
public sealed record ManagerCardRequirement(CaptainRarity CaptainRarity, float[] MoneyAmount, float[] CardAmount);
