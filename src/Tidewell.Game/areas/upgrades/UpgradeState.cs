namespace Tidewell.ActivityAreas.Upgrades;

/// <summary>Whether a prop's next level can be bought, or why not.</summary>
public enum UpgradeState
{
    Available = 0,
    NotEnoughCurrency = 1,
    MaxLevel = 2,
}
