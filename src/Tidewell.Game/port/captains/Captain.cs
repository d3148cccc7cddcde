namespace Tidewell.Captains;

/// <summary>A collectible manager: a fixed definition from the captain table, and the player's progress with it.</summary>
public sealed class Captain(
    string name, string id, string activityArea, string effectType, string secondAbility, string secondAbilityLevel,
    string rarity, string unlockLevel, float[] effectAmount) : Character(-1)
{
    public const int MaxLevel = 10;

    public string Name { get; } = name;
    public int CaptainId { get; } = CalcUtils.ParseInt(id);
    public CaptainData CaptainData { get; set; } = new();
    public ActivityAreaEnum EligibleActivityArea { get; } = Enum.Parse<ActivityAreaEnum>(activityArea);
    public CaptainEffectType EffectType { get; } = Enum.Parse<CaptainEffectType>(effectType);

    /// <summary>1 for a captain who collects the area's cash piles, from <see cref="SecondAbilityLevel"/> on.</summary>
    public int SecondAbility { get; } = CalcUtils.ParseInt(secondAbility);

    public int SecondAbilityLevel { get; } = CalcUtils.ParseInt(secondAbilityLevel);

    /// <summary>The effect at levels 1 to 10.</summary>
    public float[] EffectAmount { get; } = effectAmount;

    public CaptainRarity CaptainRarity { get; } = Enum.Parse<CaptainRarity>(rarity);
    public int UnlockLevel { get; } = CalcUtils.ParseInt(unlockLevel);

    /// <summary>The cards needed to leave each level.</summary>
    public int[] NeededXPsToLevelUp { get; set; } = [];

    public bool IsOwned => CaptainData is { IsUnlocked: true, Level: > 0 };
}
