using System.Globalization;

namespace Tidewell.ManagerCards;

/// <summary>The rules that every captain card applies: what the next level costs, and from which level a captain can be found.</summary>
public static class CaptainCardRules
{
    /// <summary>The cost row of the captain's rarity. A rarity with no row is a fault of the tables.</summary>
    public static ManagerCardRequirement Requirement(Captain captain) =>
        CaptainManager.Instance.ManagerCardRequirements.FirstOrDefault(row => row.CaptainRarity == captain.CaptainRarity)
        ?? throw new InvalidOperationException($"No card requirement for {captain.CaptainRarity} captains.");

    /// <summary>
    /// The level that the player's XP has reached, as the cards reckon it: the XP at a threshold already counts as the next
    /// level, unlike the wallet's own level.
    /// </summary>
    public static int LevelFromXp()
    {
        double xp = CurrencyManager.Instance.GetXp();
        int[] thresholds = EconomyManager.Instance.XpAmounts;
        int reached = 0;
        for (int i = thresholds.Length - 1; i >= 0; i--)
        {
            if (xp >= thresholds[i])
            {
                reached = thresholds[i];
                break;
            }
        }

        int first = Array.IndexOf(thresholds, reached);
        return first < 0 ? 1 : first + 2;
    }

    /// <summary>Found: within reach and with a level or a card.</summary>
    public static bool IsFound(Captain captain, int playerLevel) =>
        captain.UnlockLevel <= playerLevel && (captain.CaptainData.Level >= 1 || captain.CaptainData.CardXp > 0);

    public static bool IsLocked(Captain captain, int playerLevel) => playerLevel < captain.UnlockLevel;

    /// <summary>Whether the cards and tokens in hand pay for the captain's next level.</summary>
    public static bool CanLevelUp(Captain captain)
    {
        var data = captain.CaptainData;
        if (data.Level >= Captain.MaxLevel)
            return false;

        var requirement = Requirement(captain);
        return requirement.CardAmount[data.Level] <= data.CardXp
            && CurrencyManager.Instance.GetTokenCurrency() >= requirement.MoneyAmount[data.Level];
    }

    /// <summary>
    /// The effect at the captain's level. A captain with no level yet changes nothing: what multiplies multiplies by 1, and
    /// what adds seconds or room adds none.
    /// </summary>
    public static float EffectAt(Captain captain, int level) =>
        level >= 1 ? captain.EffectAmount[Math.Min(level, Captain.MaxLevel) - 1]
        : AddsAnAmount(captain) ? 0
        : 1;

    /// <summary>How a captain's effect is shown: "x1.2" for what multiplies, the plain amount for seconds and room.</summary>
    public static string EffectText(Captain captain, float amount) =>
        AddsAnAmount(captain)
            ? amount.ToString(CultureInfo.InvariantCulture)
            : "x" + amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>The effect at a level as it is shown; before the first level nothing changes ("x1", or "0" seconds or room).</summary>
    public static string EffectText(Captain captain, int level) => EffectText(captain, EffectAt(captain, level));

    private static bool AddsAnAmount(Captain captain) => captain.EffectType is CaptainEffectType.Speed or CaptainEffectType.Capacity;
}
