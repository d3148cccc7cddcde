namespace Tidewell.Desktop;

/// <summary>Draws the sea, and the foam that hulls push aside and leave behind.</summary>
internal sealed class Water(Gpu gpu, Quads quads)
{
    private const float HullFoamReach = 1.6f;
    private const float FullWakeSpeed = 2.5f;
    private const float WakeSpread = 1.6f;

    private readonly ShaderProgram _sea = new(gpu, "sea", "sea");
    private readonly ShaderProgram _hullFoam = new(gpu, "patch", "hull");
    private readonly ShaderProgram _trailFoam = new(gpu, "patch", "trail");
    private readonly Texture _ripples = Texture.Square(gpu, RipplePattern.Pixels, RipplePattern.Draw(), repeats: true);
    private readonly OpenWater _open = new(gpu, quads);
    private (Sea? Sea, int Version) _surveyed;
    private List<Look> _shores = [];
    private Texture? _chart;

    public Vector2 ChartCenter { get; private set; }

    /// <summary>The tiles of the view in which the sea hides all of the kept still world.</summary>
    public TileMask Covered => _open.Covered;

    /// <summary>Charts the coast anew if anything that stands in the water has changed.</summary>
    public void Survey(Sea sea, StillWorld still, Camera camera)
    {
        if (_surveyed == (sea, still.Version))
            return;

        List<Look> shores = [.. still.Looks.Where(look => look.Bounds.Min.Y <= sea.Level && look.Bounds.Max.Y > sea.Level)];
        if (_surveyed.Sea != sea || !shores.SequenceEqual(_shores))
        {
            ChartCenter = new Vector2(camera.PanLimits.Center.X, camera.PanLimits.Center.Z);
            _chart?.Dispose();
            _chart = Texture.Square(gpu, CoastChart.Pixels, new CoastChart(ChartCenter, sea.Level).Draw(shores));
        }

        (_surveyed, _shores) = ((sea, still.Version), shores);
    }

    /// <summary>Finds where the sea shows in front of the still world that has just been kept. Needs its depths bound.</summary>
    public void FindOpenWater(Sea sea, Projection view, int width, int height) => _open.Find(view, sea.Level, width, height);

    /// <summary>Says where the view's first pixel lies in the kept still picture.</summary>
    public void Place(Sea sea, Vector2 corner, int width, int height) => _open.Place(corner, width, height, sea.Level);

    public void Bind()
    {
        _chart?.Bind(TextureSlot.Coast);
        _ripples.Bind(TextureSlot.Ripples);
    }

    /// <summary>Lays the sea where it is known to hide all of the still world, which is then not laid there.</summary>
    public void DrawOverStill(Sea sea, Projection view)
    {
        gpu.Use(Surfaces.Base);
        _sea.Use(view.Inverse());
        _open.AddCoveringTiles(sea.Level);
        quads.Flush();
    }

    /// <summary>Draws the rest of the sea, where it shows, and the foam.</summary>
    public void Draw(Sea sea, List<Wake> wakes, Projection view)
    {
        gpu.Use(Surfaces.Solid);
        _sea.Use(view.Inverse());
        _open.AddTiles(sea.Level);
        quads.Flush();

        float foamLevel = sea.Level + 0.02f;
        gpu.Use(Surfaces.Translucent);
        _trailFoam.Use(view);
        foreach (Wake wake in wakes)
            AddTrail(wake, foamLevel);
        quads.Flush();

        _hullFoam.Use(view);
        foreach (Wake wake in wakes)
            AddHull(wake, foamLevel);
        quads.Flush();
    }

    private static Vector2 HalfSize(Wake wake) =>
        Vector2.Abs(new Vector2(wake.Width * wake.Object.WorldScale.X, wake.Length * wake.Object.WorldScale.Z)) / 2;

    private static Vector3 RightOf(Vector3 forward) => new(forward.Z, 0, -forward.X);

    private void AddHull(Wake wake, float level)
    {
        Vector2 half = HalfSize(wake);
        Vector2 reach = half + new Vector2(HullFoamReach);
        Vector3 center = wake.Object.Position with { Y = level };
        var forward = Vector3.Normalize(wake.Object.Forward with { Y = 0 });
        Quads.Corner Corner(float x, float z) =>
            new(center + RightOf(forward) * x + forward * z, new Vector4(x, z, half.X, half.Y));

        if (half.X > 0 && half.Y > 0)
            quads.Add(Corner(-reach.X, -reach.Y), Corner(-reach.X, reach.Y), Corner(reach.X, reach.Y), Corner(reach.X, -reach.Y));
    }

    /// <summary>A ribbon along the way sailed, which widens and thins out with age.</summary>
    private void AddTrail(Wake wake, float level)
    {
        (Vector3 Position, double Time) newer = (wake.Object.Position, GameTime.Now);
        (Quads.Corner Left, Quads.Corner Right)? front = null;
        for (int i = 1; i < wake.Trail.Count; newer = wake.Trail[i++])
        {
            Vector3 stride = (newer.Position - wake.Trail[i].Position) with { Y = 0 };
            float speed = stride.Length() / (float)(newer.Time - wake.Trail[i].Time);
            if (!(speed > 0.2f))
                continue;

            float age = (float)(GameTime.Now - newer.Time) / Wake.TrailSeconds;
            float strength = MathF.Min(1, speed / FullWakeSpeed) * (1 - MathF.Min(1, age * 1.1f));
            var forward = Vector3.Normalize(stride);
            Vector3 middle = newer.Position with { Y = level };
            Vector3 side = RightOf(forward) * (HalfSize(wake).X + 0.5f + age * WakeSpread);
            var left = new Quads.Corner(middle - side, new Vector4(-1, strength, 0, 0));
            var right = new Quads.Corner(middle + side, new Vector4(1, strength, 0, 0));
            if (front is { } ahead)
                quads.Add(left, ahead.Left, ahead.Right, right);
            front = (left, right);
        }
    }
}
