namespace Tidewell.Forklifts;

// Saves hold these classes' full names, so they can be neither renamed nor moved.

/// <summary>A forklift standing in an area as an ordinary prop, apart from the lanes' machines. Listed on the upgrade screen, and used by its area's workers.</summary>
public sealed class ForkliftProp() : ActivityAreaProp(priorityOrder: 0, isBaseProp: true)
{
    public override void ApplyUpgrade() => throw new NotImplementedException("A forklift prop has no upgrade of its own.");
}

public sealed class ForkliftPropGameObject : ActivityAreaPropGameObject<ForkliftProp>;
