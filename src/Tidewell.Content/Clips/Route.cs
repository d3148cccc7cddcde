namespace Tidewell.Content;

/// <summary>A way over level ground made of straights and bends, for a clip to move a ship or a truck along.</summary>
public sealed class Route(Vector2 start, float heading)
{
    private readonly List<(float Length, float DegreesPerMetre)> _legs = [];

    public float Length { get; private set; }

    public Route Ahead(float metres) => Leg(metres, 0);

    /// <summary>Positive degrees bend to the right.</summary>
    public Route Bend(float degrees, float radius) => Leg(float.DegreesToRadians(MathF.Abs(degrees)) * radius, degrees);

    /// <summary>Stands an object at a distance from the start, facing along the route or back the way it came.</summary>
    public void Place(SceneObject target, float distance, bool facingBack = false)
    {
        var (spot, facing) = (start, heading);
        foreach (var (length, bend) in _legs)
        {
            float covered = Math.Clamp(distance, 0, length);
            float turn = bend * covered;
            float chord = bend == 0 ? covered : 2 * MathF.Sin(float.DegreesToRadians(turn / 2)) / float.DegreesToRadians(bend);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(facing + turn / 2));
            spot += new Vector2(sin, cos) * chord;
            facing += turn;
            distance -= length;
        }

        target.LocalPosition = new(spot.X, 0, spot.Y);
        target.LocalRotation = Rotations.Heading(facingBack ? facing + 180 : facing);
    }

    private Route Leg(float length, float degrees)
    {
        _legs.Add((length, degrees / length));
        Length += length;
        return this;
    }
}
