namespace Tidewell.Lanes;

/// <summary>A prop that stands for a whole lane. The upgrade canvas never lists it.</summary>
public sealed class LaneProp(string identifier, int maxLevel, int minExpansionLevel)
    : ActivityAreaProp(identifier, maxLevel, minExpansionLevel, false)
{
    public override int Capacity => 1;
    public override bool IsBaseProp => false;
    public override int PriorityOrder => -1;
}

public sealed class LanePropGameObject : ActivityAreaPropGameObject
{
    public override ActivityAreaProp CreateActivityAreaProp() => new LaneProp(Identifier, MaxLevel, MinExpansionLevel);
}
