namespace Tidewell.Content;

public sealed partial class Shapes
{
    private const float CreaseCosine = 0.55f;

    /// <summary>The widest angle between facings, in radians, that a round solid drawn with fewer sides still blends.</summary>
    private const float WidestBlend = 1.7f;

    /// <summary>The crease of a solid only a few pixels across, which blends all its facings.</summary>
    private const float NoCrease = -1;

    /// <summary>A closed skin over two or more rings of equally many points. The rings may run either way round.</summary>
    public Shapes Loft(Color color, params Vector3[][] rings) => Skin(color, rings, isCapped: true);

    /// <summary>A level outline with no thickness, seen from above. It may be concave, and run either way round.</summary>
    public Shapes Patch(Color color, params ReadOnlySpan<Vector3> outline)
    {
        Vector3[] placed = Place(outline);
        if (Polygons.Area(placed).Y < 0)
            Array.Reverse(placed);
        AddCap(placed, color);
        return this;
    }

    /// <param name="crease">The cosine of the angle between facings beyond which they meet in a crease.</param>
    private Shapes Skin(Color color, Vector3[][] rings, bool isCapped, float crease = CreaseCosine)
    {
        Vector3[][] placed = Array.ConvertAll(rings, ring => Place(ring));
        if (EnclosedVolume(placed, isCapped) < 0)
            Array.ForEach(placed, Array.Reverse);

        AddWalls(placed, color, crease);
        if (isCapped)
        {
            AddCap(placed[^1], color);
            Array.Reverse(placed[0]);
            AddCap(placed[0], color);
        }

        return this;
    }

    private void AddWalls(Vector3[][] rings, Color color, float crease)
    {
        Vector3[,]? facings = _pen.IsSmooth ? WallNormals(rings) : null;

        // A coarsened solid's pole faces one way for all the walls that meet there, so that they share its corner.
        bool isCoarsened = crease < CreaseCosine;
        bool[] poles = Array.ConvertAll(rings, ring => isCoarsened && Array.TrueForAll(ring, point => point == ring[0]));
        for (int row = 0; row < rings.Length - 1; row++)
        {
            for (int i = 0; i < rings[row].Length; i++)
            {
                if (facings is null)
                {
                    AddFace(Wall(rings, row, i), [], color);
                    continue;
                }

                Vector3 own = facings[row, i];
                Vector3 Corner(int ring, int point) =>
                    poles[ring] ? PoleNormal(facings, ring) : Blend(facings, own, ring, point, crease);
                Vector3[] normals = [Corner(row, i), Corner(row, i + 1), Corner(row + 1, i + 1), Corner(row + 1, i)];
                AddFace(Wall(rings, row, i), normals, color);
            }
        }
    }

    private void AddCap(Vector3[] ring, Color color)
    {
        Vector3 normal = Polygons.Normal(ring);
        if (normal == Vector3.Zero)
            return;

        int[] indices = Array.ConvertAll(ring, point => AddVertex(point, normal, color));
        foreach (int corner in Polygons.Triangulate(ring, normal))
            _indices.Add(indices[corner]);
    }

    private static Vector3[] Wall(Vector3[][] rings, int row, int i)
    {
        int next = (i + 1) % rings[row].Length;
        return [rings[row][i], rings[row][next], rings[row + 1][next], rings[row + 1][i]];
    }

    private static Vector3[,] WallNormals(Vector3[][] rings)
    {
        var normals = new Vector3[rings.Length - 1, rings[0].Length];
        for (int row = 0; row < rings.Length - 1; row++)
        {
            for (int i = 0; i < rings[row].Length; i++)
                normals[row, i] = Polygons.Normal(Wall(rings, row, i));
        }

        return normals;
    }

    /// <summary>The mean facing of the walls that meet at a point, leaving out those beyond a crease.</summary>
    private static Vector3 Blend(Vector3[,] facings, Vector3 own, int ring, int point, float crease)
    {
        int count = facings.GetLength(1);
        Vector3 sum = Vector3.Zero;
        for (int row = Math.Max(ring - 1, 0); row <= Math.Min(ring, facings.GetLength(0) - 1); row++)
        {
            for (int i = point - 1; i <= point; i++)
            {
                Vector3 facing = facings[row, (i + count) % count];
                if (Vector3.Dot(facing, own) > crease)
                    sum += facing;
            }
        }

        return sum;
    }

    /// <summary>The mean facing of every wall that meets at a ring drawn as a point.</summary>
    private static Vector3 PoleNormal(Vector3[,] facings, int ring)
    {
        Vector3 sum = Vector3.Zero;
        for (int row = Math.Max(ring - 1, 0); row <= Math.Min(ring, facings.GetLength(0) - 1); row++)
        {
            for (int i = 0; i < facings.GetLength(1); i++)
                sum += facings[row, i];
        }

        return sum;
    }

    /// <summary>
    /// The crease of a round solid given some sides and drawn with fewer: its facings are blended as far apart as the whole
    /// solid's are, so that what is smooth near is smooth from afar; and one only a few pixels across, such as a distant
    /// limb, has no facets to show.
    /// </summary>
    /// <param name="radius">The solid's largest radius in the present frame.</param>
    private float CreaseOf(int sides, int drawn, float radius)
    {
        if (drawn >= sides)
            return CreaseCosine;
        if (radius * FrameScale() < SmallRadiusPixels * Pixel)
            return NoCrease;
        return MathF.Cos(MathF.Min(MathF.Acos(CreaseCosine) * sides / drawn, WidestBlend));
    }

    /// <summary>In proportion to the volume, and negative when the skin would face inwards.</summary>
    private static float EnclosedVolume(Vector3[][] rings, bool isCapped)
    {
        Vector3 origin = rings[0][0];
        float volume = isCapped ? Vector3.Dot(rings[^1][0] - origin, Polygons.Area(rings[^1])) : 0;
        for (int row = 0; row < rings.Length - 1; row++)
        {
            for (int i = 0; i < rings[row].Length; i++)
            {
                Vector3[] wall = Wall(rings, row, i);
                volume += Vector3.Dot((wall[0] + wall[1] + wall[2] + wall[3]) / 4 - origin, Polygons.Area(wall));
            }
        }

        return volume;
    }
}
