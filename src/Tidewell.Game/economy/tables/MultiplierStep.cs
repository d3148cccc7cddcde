namespace Tidewell.Economy.DataTypes;

/// <summary>Where an area stands between two of its multipliers, and the highest one it can reach.</summary>
public readonly record struct MultiplierStep(
    int Level, int NextLevel, float Multiplier, float NextMultiplier, float LastMultiplier);
