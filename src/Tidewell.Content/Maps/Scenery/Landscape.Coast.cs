namespace Tidewell.Content;

public sealed partial class Landscape
{
    private const float SeaBed = -1.8f;

    private readonly List<(Vector2[] Outline, float Height)> _levels = [];

    public void Sea(Color shallows, Color deep) => _root.Add(new Sea { Level = SeaLevel, Shallows = shallows, Deep = deep });

    /// <summary>All the land behind a coast that runs from the western horizon to the eastern.</summary>
    public void Mainland(Color ground, params Vector2[] coast)
    {
        Vector2[] outline = [.. coast.Distinct(), new(Horizon, -Horizon), new(-Horizon, -Horizon)];
        _levels.Add((outline, 0));
        Stand(Shapes.Build(s => s
            .Patch(ground, outline.AtHeight(Layer.Earth))
            .Strip(Palette.Stone, coast.AtHeight(Layer.Earth), coast.AtHeight(SeaBed))), default);
    }

    /// <summary>Dresses a stretch of coast in stone blocks under a coping, and gives the stretch back.</summary>
    public Vector2[] QuayWall(Color stone, Color coping, params Vector2[] edge)
    {
        const float BlockLength = 1.5f;
        Mesh[] blocks = [.. Enumerable.Range(0, 3).Select(_ => Shapes.Build(s =>
        {
            s.Box(new(0.27f, -0.22f, 0), new(0.8f, 0.24f, 1.46f), Varied(coping), bevel: 0.05f);
            s.Box(new(0.2f, -0.62f, 0), new(0.5f, 0.4f, 1.46f), Varied(stone, 0.1f), bevel: 0);
            foreach (int side in Shapes.Sides)
                s.Box(new(0.2f, SeaBed, side * 0.375f), new(0.56f, 1.15f, 0.71f), Varied(stone.Darker(0.1f), 0.1f), bevel: 0);
        }))];
        Join(blocks, edge, BlockLength);
        return edge;
    }

    /// <summary>Lays sand along a stretch of coast, shelving into the sea, and gives the stretch back.</summary>
    public Vector2[] Beach(float depth, params Vector2[] line)
    {
        Vector2[] edge = Curves.Rounded(line, times: 3);
        Vector3[] Contour(float distance, float ripple, float height) =>
            Curves.Beside(edge, i => distance + ripple * MathF.Sin(i * 0.6f + distance)).AtHeight(height);
        Vector3[] crest = Contour(0.05f, ripple: 0, Layer.Sand);
        Vector3[] tideline = Contour(2.7f, ripple: 0.3f, -0.8f);

        // The shelf leans into the sun, and needs a darker sand to look the same.
        Cover(s => s
            .Strip(Palette.Sand, Contour(-depth, ripple: 0.6f, Layer.Sand), crest)
            .Strip(Palette.Sand.Darker(0.035f), crest, tideline)
            .Strip(Palette.WetSand, tideline, Contour(5, ripple: 0, -1.4f)));
        for (float inland = 0; inland < depth - 1; inland++)
            Claim(Curves.Beside(edge, -inland), reach: 0.5f);
        return edge;
    }

    /// <summary>Heaps boulders along a stretch of coast, and gives the stretch back.</summary>
    public Vector2[] RockyShore(IReadOnlyList<Mesh> rocks, params Vector2[] line)
    {
        Vector2[] edge = Curves.Rounded(line);
        Boulders(rocks, Curves.Beside(edge, 0.3f), size: 1.15f);
        Boulders(rocks, Curves.Beside(edge, 1.5f), size: 0.55f);
        Claim(edge, reach: 0.8f);
        return edge;
    }

    /// <summary>Boulders that rise out of the sea along a line.</summary>
    public void Boulders(IReadOnlyList<Mesh> rocks, Vector2[] line, float size)
    {
        foreach (var spot in Curves.Evenly(line, 1.6f).Where(CanBeSeen))
        {
            var at = spot + new Vector2(_dice.Range(-0.35f, 0.35f), _dice.Range(-0.35f, 0.35f));
            Stand(_dice.Pick(rocks), at.AtHeight(SeaLevel + 0.1f), _dice.Range(0, 360f), size * _dice.Range(0.7f, 1.35f));
        }
    }

    /// <summary>A paved wall out into the sea, armoured with boulders and ending in a round head.</summary>
    public void Breakwater(IReadOnlyList<Mesh> rocks, Color stone, params Vector2[] line)
    {
        const float HalfWidth = 0.95f;
        Vector2[] middle = Curves.Evenly(Curves.Rounded(line), 1.2f);
        Vector2[][] sides = [Curves.Beside(middle, -HalfWidth), Curves.Beside(middle, HalfWidth)];
        Vector2[] head = Array.ConvertAll(Shapes.Circle(default, 2.1f, 14), point => line[^1] + new Vector2(point.X, point.Z));
        Stand(Shapes.Build(s =>
        {
            s.Loft(stone, head.AtHeight(SeaBed), head.AtHeight(0.02f));
            for (int i = 1; i < middle.Length; i++)
            {
                Vector2[] slab = [sides[0][i - 1], sides[0][i], sides[1][i], sides[1][i - 1]];
                s.Loft(stone.Darker(i % 2 * 0.04f), slab.AtHeight(SeaBed), slab.AtHeight(0));
            }
        }), default);
        _levels.Add((head, 0));
        KeepClear(Plot.Around(line[^1], 2.5f));
        foreach (int side in Shapes.Sides)
            Boulders(rocks, Curves.Beside(middle, side * 1.4f), size: 0.72f);
        Boulders(rocks, head, size: 0.72f);
    }

    /// <summary>Planks on posts, from the quay's edge straight out to sea.</summary>
    public void Jetty(Vector2 from, float length) => Stand(Quayside.Jetty(length), from.AtHeight(0));

    /// <summary>A turfed crag on land or in the sea. What is laid within it afterwards stands on top.</summary>
    public void Hill(Vector2 center, Vector2 radii, float height, Color turf, Color rock)
    {
        Vector2[] rim = Curves.Blob(center, radii, _dice, points: 8 + (int)(radii.Length() * 2.4f));
        Vector3[] Ledge(float level, float flare, float jag = 0) => Array.ConvertAll(rim, point =>
        {
            var outward = Vector2.Normalize(point - center) * flare * _dice.Range(0.3f, 1.4f);
            return (point + outward).AtHeight(level + _dice.Range(-jag, jag));
        });
        float top = height + Layer.Earth;
        Vector3[][] ledges =
            [Ledge(SeaBed, 1.5f), Ledge(top * 0.5f - 0.6f, 1.1f, jag: 0.3f), Ledge(top - 0.35f, 0.35f, jag: 0.15f)];
        Stand(Shapes.Build(s =>
        {
            Facets(s, rock, ledges[0], ledges[1]);
            Facets(s, rock, ledges[1], ledges[2]);
            Facets(s, turf, ledges[2], rim.AtHeight(top));
            s.Patch(turf, rim.AtHeight(top));
        }), default);
        _levels.Add((rim, height));
        Claim([.. rim, rim[0]], reach: 0.6f);
    }

    /// <summary>Ground raised behind a wall. What is laid within it afterwards stands on top.</summary>
    public void Terrace(Plot plot, float height, Color ground, Color wall)
    {
        Stand(Shapes.Build(s => s
            .Box(plot.Center, plot.Size.AtHeight(height - 0.1f), wall, bevel: 0)
            .Tile(plot.Center with { Y = height + Layer.Earth }, plot.Size, ground)
            .Box(new(plot.Center.X, height - 0.2f, plot.Front), new(plot.Size.X, 0.55f, 0.4f), Palette.Kerb, bevel: 0)), default);
        _levels.Add((plot.Corners, height));
        Claim([new(plot.West, plot.Front), new(plot.East, plot.Front)], reach: 0.5f);
    }

    private void Facets(Shapes s, Color color, Vector3[] lower, Vector3[] upper)
    {
        for (int i = 0; i < lower.Length; i++)
        {
            int next = (i + 1) % lower.Length;
            s.Face(Varied(color, 0.09f), lower[i], lower[next], upper[next]);
            s.Face(Varied(color, 0.09f), lower[i], upper[next], upper[i]);
        }
    }

    private void Claim(Vector2[] line, float reach)
    {
        foreach (var spot in Curves.Evenly(line, reach))
            _claims.Take(Plot.Around(spot, reach));
    }

    private float HeightAt(Vector2 spot)
    {
        for (int i = _levels.Count - 1; i >= 0; i--)
        {
            if (Curves.Encloses(_levels[i].Outline, spot))
                return _levels[i].Height;
        }

        return SeaLevel;
    }
}
