namespace Tidewell.Economy;

/// <summary>The minutes that the starter pack is on offer and away, named as in the remote configuration.</summary>
public sealed class StarterPackTimeData
{
    public int starterPackFirstCountdown;
    public int starterPackIfNotPurchased;
    public int starterPackIfPurchased;
}

/// <summary>The minutes that the advanced pack is on offer and away, named as in the remote configuration.</summary>
public sealed class AdvancedPackTimeData
{
    public int advancedPackFirstCountdown;
    public int advancedPackIfNotPurchased;
    public int advancedPackIfPurchased;
}
