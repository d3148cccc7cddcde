namespace Tidewell.Engine;

/// <summary>A rectangle in its object's x and z that shapes where walkers may go. Paths change when one is switched on or off.</summary>
public abstract class GroundPatch : Component
{
    public required Vector2 Size { get; init; }
    public Vector2 Center { get; init; }

    protected override void OnEnabled() => LiveList<GroundPatch>.Current.Add(this);

    protected override void OnDisabled() => LiveList<GroundPatch>.Current.Remove(this);

    /// <summary>Ignores scale, so that a prop which pops into view blocks its full size from the start.</summary>
    internal Footprint Footprint()
    {
        var right = Object.Right;
        var across = Vector2.Normalize(new(right.X, right.Z));
        var along = new Vector2(-across.Y, across.X);
        var position = Object.Position;
        return new(new Vector2(position.X, position.Z) + across * Center.X + along * Center.Y, across, Size / 2);
    }
}

/// <summary>Ground that can be walked on, at its object's height.</summary>
public sealed class WalkableGround : GroundPatch;

/// <summary>A wall or a piece of furniture that walkers go round. Give its true size: they keep their own distance.</summary>
public sealed class Obstacle : GroundPatch;
