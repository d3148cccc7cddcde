namespace Tidewell.PileElevators;

// Saves hold these classes' full names, so they can be neither renamed nor moved.

/// <summary>A pile elevator standing in an area as an ordinary prop, apart from the lanes' machines. Kept off the upgrade screen.</summary>
public sealed class PileElevatorProp() : ActivityAreaProp(priorityOrder: -1)
{
    public override void ApplyUpgrade() => throw new NotImplementedException("A pile elevator prop has no upgrade of its own.");
}

public sealed class PileElevatorPropGameObject : ActivityAreaPropGameObject<PileElevatorProp>;
