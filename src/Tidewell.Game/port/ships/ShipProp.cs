namespace Tidewell.Ships;

/// <summary>A ship as a prop of its own, for a scene that places one.</summary>
public sealed class ShipProp(string identifier, int maxLevel, int minExpansionLevel)
    : ActivityAreaProp(identifier, maxLevel, minExpansionLevel, false)
{
    public override int Capacity => 1;
    public override bool IsBaseProp => true;
    public override int PriorityOrder => 0;
}

public sealed class ShipPropGameObject : ActivityAreaPropGameObject
{
    public override ActivityAreaProp CreateActivityAreaProp() => new ShipProp(Identifier, MaxLevel, MinExpansionLevel);
}
