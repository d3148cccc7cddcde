namespace Tidewell.UI;

/// <summary>What the current level map asks before the player may move on.</summary>
public static class MapGoal
{
    public static int XpTarget => EconomyManager.Instance.XpAmounts[GeneralManager.Instance.MaxLevel - 1];

    public static double KeyPrice => EconomyManager.Instance.GetNextLevelKeyRequirement(CurrentMap);

    public static bool HasEnoughXp => CurrencyManager.Instance.GetXp() >= XpTarget;

    public static bool HasEnoughKeys => CurrencyManager.Instance.GetKeyCurrency() >= KeyPrice;

    /// <summary>False on the last level, and on the maps outside the five levels.</summary>
    public static bool HasNextMap => LevelLoadingManager.Instance.HasNextLevel(CurrentMap);

    /// <summary>The last level, whose level-up shows the ports to come.</summary>
    public static bool IsLastLevel => GeneralManager.Instance.Description.IsLastLevel;

    private static MapIdentifier CurrentMap => GeneralManager.Instance.MapIdentifier;
}
