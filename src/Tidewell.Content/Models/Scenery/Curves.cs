namespace Tidewell.Content;

/// <summary>Lines and outlines on the ground, as points (x, z).</summary>
public static class Curves
{
    /// <summary>The same line with its corners rounded off and its ends left in place.</summary>
    public static Vector2[] Rounded(Vector2[] line, int times = 2)
    {
        if (times == 0)
            return line;

        var cuts = line.Zip(line.Skip(1), (from, to) => new[] { Vector2.Lerp(from, to, 0.25f), Vector2.Lerp(from, to, 0.75f) });
        return Rounded([line[0], .. cuts.SelectMany(pair => pair).Skip(1).SkipLast(1), line[^1]], times - 1);
    }

    /// <summary>Points about a spacing apart along a line, its corners among them.</summary>
    public static Vector2[] Evenly(Vector2[] line, float spacing)
    {
        List<Vector2> points = [line[0]];
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            int steps = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / spacing));
            points.AddRange(Enumerable.Range(1, steps).Select(step => Vector2.Lerp(from, to, (float)step / steps)));
        }

        return [.. points];
    }

    /// <summary>A line moved sideways. A positive distance moves one that runs east towards the sea.</summary>
    public static Vector2[] Beside(Vector2[] line, float distance) => Beside(line, _ => distance);

    public static Vector2[] Beside(Vector2[] line, Func<int, float> distanceAt) => [.. line.Select((point, i) =>
    {
        var along = Vector2.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
        return point + new Vector2(-along.Y, along.X) * distanceAt(i);
    })];

    /// <summary>A softly lobed oval.</summary>
    public static Vector2[] Blob(Vector2 center, Vector2 radii, Dice dice, int points = 20)
    {
        (float first, float second) = (dice.Range(0, MathF.Tau), dice.Range(0, MathF.Tau));
        return [.. Enumerable.Range(0, points).Select(i =>
        {
            float angle = i * MathF.Tau / points;
            float reach = 1 + 0.12f * MathF.Sin(2 * angle + first) + 0.1f * MathF.Sin(3 * angle + second);
            return center + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radii * reach;
        })];
    }

    public static bool Encloses(Vector2[] outline, Vector2 spot)
    {
        bool isInside = false;
        var from = outline[^1];
        foreach (var to in outline)
        {
            if (from.Y > spot.Y != to.Y > spot.Y && spot.X < float.Lerp(from.X, to.X, (spot.Y - from.Y) / (to.Y - from.Y)))
                isInside = !isInside;
            from = to;
        }

        return isInside;
    }

    public static float Heading(Vector2 from, Vector2 to) => Rotations.HeadingOf((to - from).AtHeight(0));

    public static Vector3[] AtHeight(this Vector2[] line, float height) =>
        Array.ConvertAll(line, point => point.AtHeight(height));

    /// <summary>Fills the strip between two lines that run the same way, the second on the first one's seaward side.</summary>
    public static Shapes Strip(this Shapes s, Color color, Vector3[] landward, Vector3[] seaward)
    {
        for (int i = 1; i < landward.Length; i++)
            s.Face(color, landward[i - 1], seaward[i - 1], seaward[i], landward[i]);
        return s;
    }
}
