namespace Tidewell.Content;

public sealed partial class Landscape
{
    private static readonly Material Shadowless = new() { Name = "Shadowless", CastsShadow = false };

    /// <summary>Flagstones in staggered rows, no two quite alike.</summary>
    public void Paving(Plot plot, Color stone, Vector2 flag) => Cover(plot, s =>
    {
        const float Joint = 0.05f;
        int rows = Math.Max(1, (int)MathF.Round(plot.Size.Y / flag.Y));
        float depth = plot.Size.Y / rows;
        for (int row = 0; row < rows; row++)
        {
            for (float x = plot.West - row % 2 * flag.X / 2; x < plot.East - Joint; x += flag.X)
            {
                (float west, float east) = (MathF.Max(x, plot.West), MathF.Min(x + flag.X, plot.East));
                var middle = new Vector2((west + east) / 2, plot.Back + (row + 0.5f) * depth);
                if (CanBeSeen(middle))
                    s.Tile(middle.AtHeight(Layer.Paving), new(east - west - Joint, depth - Joint), Varied(stone));
            }
        }

        // Last, so that only the joints between the flags are ever shaded.
        s.Tile(plot.Center with { Y = Layer.Joints }, plot.Size, stone.Darker(0.09f));
    });

    /// <summary>Asphalt with a pale verge. Roads that overlap make a junction.</summary>
    public void Asphalt(Plot plot, Color color) => Cover(plot.Grown(0.3f), s => s
        .Tile(plot.Center with { Y = Layer.Road }, plot.Size, color)
        .Tile(plot.Center with { Y = Layer.Verge }, plot.Grown(0.3f).Size, Palette.Kerb));

    /// <summary>Asphalt with a dashed line down its length.</summary>
    public void Road(Plot plot, Color color)
    {
        const float DashSpacing = 3;
        Asphalt(plot, color);
        var along = plot.Size.X > plot.Size.Y ? Vector2.UnitX : Vector2.UnitY;
        var reach = along * (plot.Size - new Vector2(DashSpacing)) / 2;
        Cover(s =>
        {
            foreach (var dash in Curves.Evenly([plot.Middle - reach, plot.Middle + reach], DashSpacing))
                s.Tile(dash.AtHeight(Layer.Paint), along * 1.2f + new Vector2(0.16f), Palette.Kerb);
        });
    }

    /// <summary>A zebra crossing over a road that runs east and west.</summary>
    public void Crossing(Plot plot) => Cover(plot, s =>
    {
        foreach (float z in Masonry.Bays(plot.Size.Y, 0.85f))
            s.Tile(plot.Center + new Vector3(0, Layer.Paint * 2, z), new(plot.Size.X, 0.45f), Palette.Kerb);
    });

    /// <summary>A painted line.</summary>
    public void Marking(Color paint, params Vector2[] line) => Cover(s =>
    {
        foreach (var (from, to) in line.Zip(line.Skip(1)))
            Ribbon(s, [from, to], 0.14f, paint, Layer.Paint);
    });

    /// <summary>Painted on three sides, and open to the east.</summary>
    public void TruckBay(Plot bay) => Marking(Palette.Sun, [new(bay.East, bay.Back), .. bay.Corners[..3]]);

    /// <summary>A winding path of beaten earth.</summary>
    public void Path(float width, Color earth, params Vector2[] line)
    {
        Vector2[] middle = Curves.Rounded(line);
        Cover(s => Ribbon(s, middle, width, earth, Layer.Track));
        Claim(middle, width / 2);
    }

    /// <summary>A path as wide as a truck, with the ruts of its wheels.</summary>
    public void Track(Color earth, params Vector2[] line)
    {
        Path(3.6f, earth, line);
        Cover(s =>
        {
            foreach (int side in Shapes.Sides)
                Ribbon(s, Curves.Beside(Curves.Rounded(line), side * 0.8f), 0.5f, earth.Darker(0.08f), Layer.Joints);
        });
    }

    /// <summary>A compass rose set into the paving.</summary>
    public void Rosette(Vector2 center, float radius, Color pale, Color dark) => Cover(s =>
    {
        const int Rays = 16;
        using var frame = s.At(center.AtHeight(0), yaw: -180f / Rays);
        s.Disc(new(0, Layer.Verge, 0), radius, dark, 48).Disc(new(0, Layer.Road, 0), radius * 0.94f, pale, 48);
        Vector3[] tips = Shapes.Circle(default, radius, Rays);
        for (int ray = 0; ray < Rays; ray += 2)
        {
            var tip = tips[ray] * (ray % 4 == 0 ? 0.9f : 0.7f);
            s.Patch(dark, Vector3.Zero, tip, tips[ray + 1] * 0.42f);
            s.Patch(Color.Lerp(dark, pale, 0.5f), Vector3.Zero, tip, tips[(ray + Rays - 1) % Rays] * 0.42f);
        }
    });

    /// <summary>Wavy bands set into the paving, from west to east.</summary>
    public void Waves(Plot plot, Color stone) => Cover(s =>
    {
        foreach (float row in Masonry.Bays(plot.Size.Y, 1.35f))
        {
            Vector2[] band = Curves.Evenly([new(plot.West, plot.Middle.Y + row), new(plot.East, plot.Middle.Y + row)], 0.35f);
            Vector3[] Side(float offset) => Curves.Beside(band, i => offset + 0.28f * float.SinPi(i / 5f)).AtHeight(Layer.Verge);
            s.Strip(stone, Side(-0.25f), Side(0.25f));
        }
    });

    /// <summary>Kerbed grass among paving, which is free again for planting.</summary>
    public void Lawn(Plot plot, Color grass)
    {
        Stand(Shapes.Build(s => s
            .Box(default, plot.Size.AtHeight(0.07f), Palette.Kerb, bevel: 0)
            .Tile(new(0, 0.08f, 0), plot.Grown(-0.2f).Size, grass)), plot.Center);
        _levels.Add((plot.Corners, 0.08f));
        _claims.Release(plot.Grown(-0.4f));
    }

    /// <summary>A crop in rows that run east and west.</summary>
    public void Field(Plot plot, Color soil, Color crop) => Put(Shapes.Build(s =>
    {
        s.Tile(default, plot.Size, soil);
        foreach (float z in Masonry.Bays(plot.Size.Y - 0.3f, 0.85f))
        {
            foreach (float x in Masonry.Bays(plot.Size.X - 0.3f, 0.7f))
                s.Lathe(new(x, 0, z), Varied(crop, 0.08f), 5, (0.36f, 0), (0.3f, 0.2f), (0, _dice.Range(0.35f, 0.5f)));
        }
    }), plot.Middle);

    /// <summary>Soft patches of other shades all over the open land, so that no stretch of it is one flat colour.</summary>
    public void Mottle(params Color[] shades) => Cover(s =>
    {
        const int Tries = 700;
        for (int i = 0; i < Tries; i++)
        {
            var at = new Vector2(_dice.Range(-Horizon, Horizon), _dice.Range(-Horizon, Horizon));
            if (!CanBeSeen(at))
                continue;

            Vector2[] patch = Curves.Blob(at, new(_dice.Range(2, 5f), _dice.Range(2, 5f)), _dice);
            int shade = i % shades.Length;
            if (patch.All(point => HeightAt(point) == 0))
                s.Patch(shades[shade], patch.AtHeight(Layer.Meadow + shade * 0.002f));
        }
    });

    private static void Ribbon(Shapes s, Vector2[] middle, float width, Color color, float height) =>
        s.Strip(color, Curves.Beside(middle, -width / 2).AtHeight(height), Curves.Beside(middle, width / 2).AtHeight(height));

    private void Cover(Plot plot, Action<Shapes> shape)
    {
        _claims.Take(plot);
        Cover(shape, HeightAt(plot.Middle));
    }

    private void Cover(Action<Shapes> shape, float height = 0) =>
        Stand(Shapes.Build(shape), new(0, MathF.Max(0, height), 0)).Get<MeshRenderer>().Material = Shadowless;

    private Color Varied(Color color, float amount = 0.035f) => color.Darker(_dice.Value * _dice.Value * amount * 1.6f);
}
