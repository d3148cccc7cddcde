/*
 * Turns still meshes into a square RGBA picture of the water around a centre. Draw slices each
 * mesh's triangles at sea level and paints every cut into red as a distance, counting shore pixels
 * per coarse cell on the way. Those counts then decide which cells are land, and the distances to
 * them are smoothed into green. Slicing must therefore be finished before the green channel is
 * worked out.
 */
namespace Tidewell.Desktop;

/// <summary>
/// A chart of the sea, found from where still meshes cut its surface. Red is the distance to the nearest thing that the water
/// breaks on, and green the distance to real land, each as a share of its reach.
/// </summary>
internal sealed class CoastChart(Vector2 center, float seaLevel)
{
    public const int Pixels = 1024;
    public const float Side = 288;

    private const float FoamReach = 3;
    private const float DeepReach = 22;
    private const int PixelsPerCell = 8;
    private const int Cells = Pixels / PixelsPerCell;
    private const float PixelSize = Side / Pixels;
    private const float CellSize = Side / Cells;
    /// <summary>
    /// The red value one pixel from a waterline: 0.28125 / 3 * 255, cut down to 23. Lower values
    /// count as shore.
    /// </summary>
    private const byte OnShore = (byte)(PixelSize / FoamReach * byte.MaxValue);

    // The shore pixels in five cells by five: a straight coast has about eighty, a buoy about twenty-five.
    private const float CoastPixels = 76;
    /// <summary>
    /// Between the two limits a shore counts in part: 80 pixels start at distance 0, 63 at 11, and
    /// 25 at the full 22, which leaves the chart unchanged.
    /// </summary>
    private const float RockPixels = 50;

    private readonly byte[] _pixels = new byte[Pixels * Pixels * 4];
    private readonly int[,] _shorePixels = new int[Cells, Cells];

    public byte[] Draw(IEnumerable<Look> looks)
    {
        // White means out of reach in red and green; blue and alpha keep it.
        Array.Fill(_pixels, byte.MaxValue);
        foreach (Look look in looks)
            Slice(look);
        DrawDepths(DistancesToLand());
        return _pixels;
    }

    private void Slice(Look look)
    {
        ReadOnlySpan<int> indices = look.Mesh.Indices;
        Span<Vector2> cuts = stackalloc Vector2[2];
        for (int triangle = 0; triangle < indices.Length; triangle += 3)
        {
            int found = 0;
            for (int edge = 0; edge < 3; edge++)
            {
                var from = Vector3.Transform(look.Mesh.Vertices[indices[triangle + edge]].Position, look.ToWorld);
                var to = Vector3.Transform(look.Mesh.Vertices[indices[triangle + (edge + 1) % 3]].Position, look.ToWorld);
                // A corner exactly at sea level counts as under water. Going round a triangle
                // changes sides either twice or not at all, so two cuts are enough room, and the
                // differing sides keep the divisor from being zero.
                if (from.Y > seaLevel != to.Y > seaLevel)
                    cuts[found++] = ToPixel(Vector3.Lerp(from, to, (seaLevel - from.Y) / (to.Y - from.Y)));
            }

            if (found == 2)
                DrawWaterline(cuts[0], cuts[1]);
        }
    }

    /// <summary>
    /// World X and Z become x and y, with the chart's centre at 511.5, between the middle pixels.
    /// </summary>
    private Vector2 ToPixel(Vector3 point) =>
        (new Vector2(point.X, point.Z) - center) / PixelSize + new Vector2((Pixels - 1) / 2f);

    private void DrawWaterline(Vector2 from, Vector2 to)
    {
        var reach = new Vector2(FoamReach / PixelSize);
        var min = Vector2.Max(Vector2.Min(from, to) - reach, Vector2.Zero);
        // For a line too far off the chart, max ends up below min and the loops don't run.
        var max = Vector2.Min(Vector2.Max(from, to) + reach, new Vector2(Pixels - 1));
        Vector2 along = to - from;
        // Keeps a cut of no length from dividing zero by zero; it is then drawn as a point.
        float lengthSquared = MathF.Max(along.LengthSquared(), 1e-6f);
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                Vector2 offset = new Vector2(x, y) - from;
                float distance = Vector2.Distance(offset, along * Math.Clamp(Vector2.Dot(offset, along) / lengthSquared, 0, 1));
                ref byte red = ref _pixels[(y * Pixels + x) * 4];
                // Taking the smaller value keeps the nearest line so far, and also keeps distances
                // beyond the reach within a byte.
                byte nearer = (byte)MathF.Min(red, distance / reach.X * byte.MaxValue);
                // The second test counts a pixel once, however many lines pass over it.
                if (nearer < OnShore && red >= OnShore)
                    _shorePixels[x / PixelsPerCell, y / PixelsPerCell]++;
                red = nearer;
            }
        }
    }

    private float[,] DistancesToLand()
    {
        // 22 / 2.25 is 9.8, so ten cells each way cover the reach.
        const int Reach = (int)(DeepReach / CellSize) + 1;
        var distances = new float[Cells, Cells];
        foreach ((int x, int y) in Around(0, 0, Cells))
            distances[x, y] = DeepReach;

        foreach ((int shoreX, int shoreY) in Around(0, 0, Cells).Where(cell => _shorePixels[cell.X, cell.Y] > 0))
        {
            // A buoy or a lone rock stands in deep water: only a long shore makes shallows.
            int company = Around(shoreX, shoreY, 2).Sum(cell => _shorePixels[cell.X, cell.Y]);
            float start = DeepReach * Math.Clamp((CoastPixels - company) / (CoastPixels - RockPixels), 0, 1);
            foreach ((int x, int y) in Around(shoreX, shoreY, Reach))
                distances[x, y] = MathF.Min(distances[x, y], start + float.Hypot(x - shoreX, y - shoreY) * CellSize);
        }

        return distances;
    }

    private void DrawDepths(float[,] distances)
    {
        for (int y = 0; y < Pixels; y++)
        {
            (int row, float down) = Between(y);
            for (int x = 0; x < Pixels; x++)
            {
                (int column, float across) = Between(x);
                float near = float.Lerp(distances[column, row], distances[column + 1, row], across);
                float far = float.Lerp(distances[column, row + 1], distances[column + 1, row + 1], across);
                _pixels[(y * Pixels + x) * 4 + 1] = (byte)(float.Lerp(near, far, down) * (byte.MaxValue / DeepReach));
            }
        }
    }

    private static (int Cell, float Share) Between(int pixel)
    {
        // Distances belong to cell centres, hence the half steps: pixel 12 gives cell 1 and share
        // 0.0625. The upper limit keeps the cell at 126 or less, so that the neighbour at + 1
        // exists.
        float place = Math.Clamp((pixel + 0.5f) / PixelsPerCell - 0.5f, 0, Cells - 1.001f);
        return ((int)place, place - (int)place);
    }

    /// <summary>
    /// Cells of a square, cut off at the chart's edges.
    /// </summary>
    private static IEnumerable<(int X, int Y)> Around(int middleX, int middleY, int reach)
    {
        for (int y = Math.Max(0, middleY - reach); y <= Math.Min(Cells - 1, middleY + reach); y++)
        {
            for (int x = Math.Max(0, middleX - reach); x <= Math.Min(Cells - 1, middleX + reach); x++)
                yield return (x, y);
        }
    }
}
