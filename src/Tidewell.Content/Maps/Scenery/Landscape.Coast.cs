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

    /// <summary>Lays sand along a stretch of coast, level behind it and shelving into the sea, and gives the stretch back.</summary>
    public Vector2[] Beach(float depth, params Vector2[] line)
    {
        Vector2[] edge = Curves.Rounded(line);
        Vector2[] dunes = Curves.Beside(edge, i => -depth - 0.6f * MathF.Sin(i * 1.3f));
        Vector3[] tideline = Curves.Beside(edge, i => 2.2f + 0.25f * MathF.Sin(i * 2)).AtHeight(-0.7f);
        Cover(s => s
            .Strip(Palette.Sand, Curves.Rounded(dunes).AtHeight(Layer.Sand), Curves.Rounded(edge).AtHeight(Layer.Sand))
            .Strip(Palette.Sand, Curves.Beside(edge, -0.1f).AtHeight(Layer.Sand + 0.01f), tideline)
            .Strip(Palette.WetSand, tideline, Curves.Beside(edge, 5).AtHeight(-1.4f)));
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
            var at = spot + new Vector2(Dice.Range(-0.35f, 0.35f), Dice.Range(-0.35f, 0.35f));
            Stand(Dice.Pick(rocks), at.AtHeight(SeaLevel + 0.1f), Dice.Range(0, 360f), size * Dice.Range(0.7f, 1.35f));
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
        Vector2[] rim = Curves.Blob(center, radii, Dice, points: 10 + (int)(radii.Length() * 1.6f));
        Vector3[] Ledge(float level, float flare) =>
            Array.ConvertAll(rim, point => (point + Vector2.Normalize(point - center) * flare * Dice.Range(0.4f, 1.3f)).AtHeight(level));
        float top = height + Layer.Earth;
        Stand(Shapes.Build(s => s
            .Loft(rock, Ledge(SeaBed, 1.5f), Ledge(top * 0.4f - 0.6f, 0.9f), Ledge(top - 0.3f, 0.1f))
            .Loft(turf, Ledge(top - 0.35f, 0.35f), rim.AtHeight(top))), default);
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
