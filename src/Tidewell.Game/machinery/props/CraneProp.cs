namespace Tidewell.Cranes;

// Saves hold these classes' full names, so they can be neither renamed nor moved.

/// <summary>A crane standing in an area as an ordinary prop, apart from the lanes' machines. Kept off the upgrade screen.</summary>
public sealed class CraneProp() : ActivityAreaProp(priorityOrder: -1)
{
    public override void ApplyUpgrade() => throw new NotImplementedException("A crane prop has no upgrade of its own.");
}

public sealed class CranePropGameObject : ActivityAreaPropGameObject<CraneProp>;
