namespace Tidewell.Content;

/// <summary>Where a prop's user goes, on the floor and in the prop's own x and z.</summary>
/// <param name="Approach">Where the walk ends.</param>
/// <param name="Place">Where they settle while the prop's start clip plays.</param>
/// <param name="Heading">The way they face, in degrees.</param>
public sealed record PropUse(Vector2 Approach, Vector2 Place, float Heading)
{
    /// <summary>Standing before the prop, facing it.</summary>
    public static PropUse InFront(float distance) => new(new(0, distance), new(0, distance), Heading: 180);
}
