/*
 * Describes ground by its four edges and derives from them the centre, the size and the objects
 * that make it walkable or solid. It is an immutable value, so changing an edge using a with
 * expression yields another plot.
 */
namespace Tidewell.Content;

/// <summary>A rectangle of ground. West is -x, and the front is +z, towards the sea.</summary>
public readonly record struct Plot(float West, float East, float Back, float Front)
{
    public Plot((float From, float To) x, (float From, float To) z)
        : this(x.From, x.To, z.From, z.To)
    {
    }

    public Vector3 Center => new((West + East) / 2, 0, (Back + Front) / 2);
    public Vector2 Middle => new(Center.X, Center.Z);
    public Vector2 Size => new(East - West, Front - Back);
    public Vector2[] Corners => [new(West, Back), new(West, Front), new(East, Front), new(East, Back)];

    /// <summary>
    /// The reach goes each way, so the side is twice as long: (2, 3) with reach 1 gives x from 1 to
    /// 3 and z from 2 to 4.
    /// </summary>
    public static Plot Around(Vector2 spot, float reach) => new Plot(spot.X, spot.X, spot.Y, spot.Y).Grown(reach);

    public bool Contains(Vector2 spot) => spot.X >= West && spot.X <= East && spot.Y >= Back && spot.Y <= Front;

    public Plot Grown(float margin) => new(West - margin, East + margin, Back - margin, Front + margin);

    public SceneObject Walkable() =>
        new("Walkable") { LocalPosition = Center, Components = [new WalkableGround { Size = Size }] };

    public SceneObject Solid() => new("Solid") { LocalPosition = Center, Components = [new Obstacle { Size = Size }] };
}
