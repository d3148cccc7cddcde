namespace Tidewell.Ships;

/// <summary>A ship as a prop of its own, for a scene that places one.</summary>
public sealed class ShipProp() : ActivityAreaProp(priorityOrder: 0, isBaseProp: true);

public sealed class ShipPropGameObject : ActivityAreaPropGameObject<ShipProp>;
