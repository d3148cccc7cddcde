namespace Tidewell.Belts;

/// <summary>A slot of a belt's loop. A box is set on it the moment it is claimed, before the box has reached it.</summary>
public sealed class BeltJoint : Component
{
    public bool IsEmpty { get; set; } = true;
    public PackageGameObject? PackageGameObject { get; set; }
}
