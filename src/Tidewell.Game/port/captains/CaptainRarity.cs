namespace Tidewell.Captains.Enums;

/// <summary>How seldom a captain's cards are found, which also sets the price of each level.</summary>
public enum CaptainRarity
{
    Common,
    Rare,
    Epic,
}
