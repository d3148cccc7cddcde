namespace Tidewell.UI;

/// <summary>What the current level map asks before the player may move on.</summary>
public static class MapGoal
{
    public static int XpTarget => EconomyManager.Instance.XpAmounts[GeneralManager.Instance.MaxLevel - 1];

    public static double KeyPrice => EconomyManager.Instance.GetNextLevelKeyRequirement(CurrentMap);

    public static bool HasEnoughXp => CurrencyManager.Instance.GetXp() >= XpTarget;

    public static bool HasEnoughKeys => CurrencyManager.Instance.GetKeyCurrency() >= KeyPrice;

    /// <summary>False on the last map that has a scene, and on the maps outside the five levels.</summary>
    public static bool HasNextMap => LevelLoadingManager.Instance.HasNextLevel(CurrentMap);

    private static MapIdentifier CurrentMap => GeneralManager.Instance.MapIdentifier;
}
