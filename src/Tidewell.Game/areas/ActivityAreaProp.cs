namespace Tidewell.ActivityAreas;

/// <summary>A piece of equipment that is bought and upgraded: a toilet, a table, a lane's ship.</summary>
public abstract class ActivityAreaProp(
    int priorityOrder = 0, bool isBaseProp = false, int capacity = 1, bool canHireCharacter = false)
{
    /// <summary>Keys the prop's rows in the economy tables.</summary>
    public string Identifier { get; init; } = "";

    public ActivityAreaPropData ActivityAreaPropData { get; set; } = new();

    /// <summary>What the next level is paid in.</summary>
    public CurrencyType CurrencyType { get; set; } = CurrencyType.Soft;

    public int MaxLevel { get; set; }
    public bool CanHireCharacter { get; set; } = canHireCharacter;
    public float KeyCost { get; set; }

    /// <summary>The expansion level of its area from which it can be bought.</summary>
    public int MinExpansionLevel { get; set; }

    public virtual int Capacity => capacity;

    /// <summary>A room admits workers only onto its base props; the others add income, save time or decorate.</summary>
    public virtual bool IsBaseProp => isBaseProp;

    /// <summary>The upgrade screen lists props in ascending order of this.</summary>
    public virtual int PriorityOrder => priorityOrder;

    public bool IsBought => ActivityAreaPropData.Level > 0;

    public virtual void ApplyUpgrade() =>
        throw new NotImplementedException($"Props are upgraded by the {nameof(ActivityAreaPropUpgradeManager)}.");
}
