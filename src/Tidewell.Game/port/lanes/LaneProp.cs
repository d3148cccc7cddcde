namespace Tidewell.Lanes;

/// <summary>A prop that stands for a whole lane. The upgrade canvas never lists it.</summary>
public sealed class LaneProp() : ActivityAreaProp(priorityOrder: -1);

public sealed class LanePropGameObject : ActivityAreaPropGameObject<LaneProp>;
