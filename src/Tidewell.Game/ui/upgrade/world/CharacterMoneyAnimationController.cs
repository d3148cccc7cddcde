namespace Tidewell.UI;

/// <summary>Keeps its object turned towards the camera.</summary>
public sealed class CharacterMoneyAnimationController : Component
{
    // The camera is orthographic, so it lies in the same direction from everywhere.
    protected override void OnUpdate() => Object.Rotation = Camera.Rotation * Rotations.Euler(0, 180, 0);
}
