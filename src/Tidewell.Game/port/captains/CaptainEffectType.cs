namespace Tidewell.Captains.Enums;

/// <summary>What a captain's effect changes.</summary>
public enum CaptainEffectType
{
    IncomeProfit,
    Chance,
    XpProfit,
    Speed,
    Capacity,
}
