namespace Tidewell.Content;

/// <summary>Roofs and windows of few triangles, for the buildings that stand about by the dozen.</summary>
public static class Masonry
{
    /// <summary>A flat rectangle on a wall that looks towards +z, standing on its <paramref name="at"/> point.</summary>
    public static Shapes Pane(this Shapes s, Vector3 at, Vector2 size, Color color)
    {
        (Vector3 across, Vector3 up) = (new(size.X / 2, 0, 0), new(0, size.Y, 0));
        return s.Face(color, at + across, at + across + up, at - across + up, at - across);
    }

    /// <summary>A pitched roof on the present frame's origin, with its ridge along x.</summary>
    public static void TiledRoof(this Shapes s, Vector2 size, float rise, Color gable, Color tiles)
    {
        const float Eaves = 0.22f;
        s.Gable(default, new(size.X, rise, size.Y), gable);
        float pitch = MathF.Atan2(rise, size.Y / 2);
        float slope = (size.Y / 2 + Eaves) / MathF.Cos(pitch);
        int courses = (int)MathF.Ceiling(slope / 0.65f);
        foreach (int side in Shapes.Sides)
        {
            using var frame = s.At(new(0, rise, 0), yaw: 90 - side * 90, pitch: float.RadiansToDegrees(pitch));
            for (int i = 0; i < courses; i++)
            {
                var course = new Vector3(size.X + 2 * Eaves, 0.2f - i * 0.02f, slope / courses);
                s.Box(new(0, 0, (i + 0.5f) * course.Z), course, tiles.Lighter(i % 2 * 0.07f), bevel: 0);
            }
        }

        s.Box(new(0, rise + 0.04f, 0), new(size.X + 2 * Eaves + 0.06f, 0.2f, 0.3f), tiles.Lighter(0.25f), bevel: 0);
    }

    public static void ShutteredWindow(this Shapes s, Vector3 sill, Color shutters)
    {
        s.Pane(sill + new Vector3(0, 0, 0.02f), new(1.08f, 1.05f), shutters);
        s.Pane(sill + new Vector3(0, -0.04f, 0.03f), new(0.66f, 1.15f), Palette.White);
        using (s.Glowing(0.3f))
        {
            foreach (int side in Shapes.Sides)
                s.Pane(sill + new Vector3(side * 0.14f, 0.06f, 0.04f), new(0.23f, 0.96f), Palette.DarkGlass);
        }
    }

    /// <summary>Does the same on the two walls of a block that the camera sees, given each one's width.</summary>
    public static void OnSeenWalls(this Shapes s, Vector2 size, Action<float> dress)
    {
        using (s.At(new(0, 0, size.Y / 2)))
            dress(size.X);
        using (s.At(new(-size.X / 2, 0, 0), yaw: -90))
            dress(size.Y);
    }

    /// <summary>The middles of as many equal bays as fit across a wall.</summary>
    public static IEnumerable<float> Bays(float width, float bay)
    {
        int count = Math.Max(1, (int)(width / bay));
        return Enumerable.Range(0, count).Select(i => (i + 0.5f) * width / count - width / 2);
    }
}
