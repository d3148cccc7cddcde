namespace Tidewell.WrappingMachine;

// Saves hold these classes' full names, so they can be neither renamed nor moved.

/// <summary>A wrapping machine standing in an area as an ordinary prop, apart from the lanes' machines. Kept off the upgrade screen.</summary>
public sealed class WrappingMachineProp() : ActivityAreaProp(priorityOrder: -1)
{
    public override void ApplyUpgrade() => throw new NotImplementedException("A wrapping machine prop has no upgrade of its own.");
}

public sealed class WrappingMachinePropGameObject : ActivityAreaPropGameObject<WrappingMachineProp>;
