namespace Tidewell.Content;

/// <summary>The geometry of flat outlines in space.</summary>
internal static class Polygons
{
    /// <summary>A vector out of the outline's front, twice as long as the outline's area.</summary>
    public static Vector3 Area(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Zero for an outline that encloses nothing.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        Vector3 area = Area(corners);
        return area.LengthSquared() < 1e-14f ? Vector3.Zero : Vector3.Normalize(area);
    }

    /// <summary>Cuts an outline into triangles by clipping ears, and gives three corner numbers for each.</summary>
    public static List<int> Triangulate(Vector3[] corners, Vector3 normal)
    {
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        List<int> triangles = [];
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at %= left.Count)
        {
            int tip = (at + 1) % left.Count;
            (int a, int b, int c) = (left[at], left[tip], left[(at + 2) % left.Count]);
            if (IsEar(corners[a], corners[b], corners[c], corners, normal))
            {
                triangles.AddRange(a, b, c);
                left.RemoveAt(tip);
                misses = 0;
            }
            else
            {
                at++;
                misses++;
            }
        }

        return triangles;
    }

    private static bool IsEar(Vector3 a, Vector3 b, Vector3 c, Vector3[] corners, Vector3 normal)
    {
        float Turn(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);

        if (Turn(a, b, c) < 0)
            return false;

        foreach (Vector3 point in corners)
        {
            if (point != a && point != c && Turn(a, b, point) > 0 && Turn(b, c, point) > 0 && Turn(c, a, point) >= 0)
                return false;
        }

        return true;
    }
}
