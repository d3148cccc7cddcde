namespace Tidewell.ActivityAreas;

/// <summary>One part of the port that can be furnished or expanded. It knows nothing of the scene.</summary>
public abstract class ActivityArea
{
    /// <summary>An area that crew visit; the map's tables give the length of a stay unless the area has its own.</summary>
    protected ActivityArea(
        ActivityAreaEnum kind, List<ActivityAreaProp> props, int capacity, int maxExpansionLevel, double? totalDuration = null)
    {
        ActivityAreaEnum = kind;
        Props = props;
        Capacity = capacity;
        MaxExpansionLevel = maxExpansionLevel;
        TotalDuration = totalDuration ?? EconomyManager.Instance.ActivityAreaTotalDurations[kind];
    }

    /// <summary>An area with neither props nor visits.</summary>
    protected ActivityArea(ActivityAreaEnum kind)
    {
        ActivityAreaEnum = kind;
        Props = [];
    }

    public ActivityAreaEnum ActivityAreaEnum { get; }

    /// <summary>Seconds that a visit lasts before any upgrade shortens it.</summary>
    public virtual double TotalDuration { get; }

    public virtual int Capacity { get; }
    public virtual int MaxExpansionLevel { get; }
    public virtual float HirableCharacterIncome => 0;
    public virtual float HirableCharacterWage => 0;
    public virtual float HirableCharacterCost => 0;

    /// <summary>One index addresses a prop here, in the scene object's list, in the upgrade screen and in the save.</summary>
    public List<ActivityAreaProp> Props { get; }

    public List<Character> HiredCharacters { get; } = [];
    public ActivityAreaData ActivityAreaData { get; set; } = new();
    public ActivityAreaCycleData ActivityAreaCycleData { get; set; } = new();

    /// <summary>Minutes that each construction takes, by the expansion level it starts from.</summary>
    public float[] ExpansionTimes { get; set; } = [];

    public Captain? AssignedCaptain { get; set; }

    public int GetMaxHirableCharacters() => Props.Count(prop => prop.CanHireCharacter && prop.IsBought);

    /// <summary>How much this area stores. Where captains set capacities, its first owned captain may set that.</summary>
    protected int StorageCapacity(int onEarlyMaps, int withoutCaptain)
    {
        if (!GeneralManager.Instance.Description.CaptainsSetCapacity)
            return onEarlyMaps;

        var captain = CaptainManager.Instance.GetOwnedCaptains().Find(owned => owned.EligibleActivityArea == ActivityAreaEnum);
        return captain?.EffectType == CaptainEffectType.Capacity
            ? (int)captain.EffectAmount[captain.CaptainData.Level - 1]
            : withoutCaptain;
    }
}
