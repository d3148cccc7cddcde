namespace Tidewell.Elevator;

// Saves hold these classes' full names, so they can be neither renamed nor moved.

/// <summary>A container elevator standing in an area as an ordinary prop, apart from the lanes' machines. Kept off the upgrade screen.</summary>
public sealed class ElevatorProp() : ActivityAreaProp(priorityOrder: -1)
{
    public override void ApplyUpgrade() => throw new NotImplementedException("A container elevator prop has no upgrade of its own.");
}

public sealed class ElevatorPropGameObject : ActivityAreaPropGameObject<ElevatorProp>;
