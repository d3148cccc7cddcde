using Silk.NET.OpenGL;

namespace Tidewell.Desktop;

/// <summary>
/// The sun's shadows, and the blurred heights that say where the sky's light is cut off. Both cover a little more than the
/// kept still picture, so those of still things are only redrawn when the view strays or the still world changes. They are
/// as much finer as that picture is larger than the view.
/// </summary>
internal sealed class Daylight(Gpu gpu, Quads quads)
{
    public static readonly Vector3 ToSun = Vector3.Normalize(new(0.2f, 0.82f, 0.56f));

    private const float LowestGround = -2;
    private const float HighestRoof = 8;
    private const float Margin = 1.2f;
    private const float LoosestFit = 1.6f;
    private const float KeptScale = 1 + 2 * WorldRenderer.KeptShare;
    private const int HeightsSide = (int)(768 * KeptScale);
    private const float BlurStride = 0.2f;

    private static readonly Vector3 SunRight = Vector3.Normalize(Camera.Right - ToSun * Vector3.Dot(Camera.Right, ToSun));
    private static readonly Projection FromSun = Projection.Along(SunRight, Vector3.Cross(-ToSun, SunRight));
    private static readonly Projection FromAbove = Projection.Along(Vector3.UnitX, Vector3.UnitZ);

    private readonly RenderTarget _stillShadows = new(gpu, null, Texture.ShadowMap(gpu, (int)(2048 * KeptScale)));
    private readonly RenderTarget _movingShadows = new(gpu, null, Texture.ShadowMap(gpu, (int)(1024 * KeptScale)));
    private readonly RenderTarget _heights = new(gpu, Texture.Square(gpu, HeightsSide), null);
    private readonly RenderTarget _halfBlurred = new(gpu, Texture.Square(gpu, HeightsSide), null);
    private readonly ShaderProgram _caster = new(gpu, "caster", "caster");
    private readonly ShaderProgram _height = new(gpu, "caster", "height");
    private readonly ShaderProgram _blur = new(gpu, "flat", "blur");
    private (Projection Sun, Projection Sky, int Version)? _drawn;

    public Projection Sun { get; private set; }

    public Projection Sky { get; private set; }

    /// <summary>The part of a view that a thing and its shadow can cover, wherever that falls.</summary>
    public static Bounds WithShadowIn(Projection view, Bounds caster)
    {
        // The shadow lies between the thing and its footprint on the lowest ground, away from the sun. The box round both
        // ends of that in the view is much smaller than the view of a box in the world round all of it.
        var lean = new Vector2(ToSun.X, ToSun.Z) / ToSun.Y;
        (float top, float bottom) = (MathF.Max(0, caster.Max.Y - LowestGround), MathF.Max(0, caster.Min.Y - LowestGround));
        (Vector2 near, Vector2 far) = (new(caster.Min.X, caster.Min.Z), new(caster.Max.X, caster.Max.Z));
        Vector2 min = Vector2.Min(near - lean * top, near - lean * bottom);
        Vector2 max = Vector2.Max(far - lean * top, far - lean * bottom);
        var footprint = new Bounds(new(min.X, LowestGround, min.Y), new(max.X, LowestGround, max.Y));
        return view.Map(caster).Including(view.Map(footprint));
    }

    /// <summary>Covers a view of the camera's, with the ground and roofs that it shows.</summary>
    public void Follow(Projection view)
    {
        Sun = Refit(Sun, FromSun, view);
        Sky = Refit(Sky, FromAbove, view);
    }

    public void DrawStill(StillWorld still)
    {
        if (_drawn?.Version != still.Version || _drawn?.Sun != Sun)
        {
            BeginShadows(_stillShadows, _caster, Surfaces.Solid);
            still.Draw(StillPart.Casters, Sun);
        }

        if (_drawn?.Version != still.Version || _drawn?.Sky != Sky)
            DrawHeights(still);
        _drawn = (Sun, Sky, still.Version);
    }

    public void DrawMoving(Movers movers)
    {
        BeginShadows(_movingShadows, _caster, Surfaces.Shadow);
        movers.DrawCasters();
    }

    public void Bind()
    {
        _stillShadows.Depth!.Bind(TextureSlot.StillShadows);
        _movingShadows.Depth!.Bind(TextureSlot.MovingShadows);
        _heights.Color!.Bind(TextureSlot.Heights);
    }

    private static Projection Refit(Projection present, Projection direction, Projection view)
    {
        Bounds needed = Footprint(present, view);
        if (needed is { Min: { X: > -1, Y: > -1 }, Max: { X: < 1, Y: < 1 }, Extents.X: > 1 / LoosestFit })
            return present;

        Bounds footprint = Footprint(direction, view);
        return direction.Framing(direction.Inverse().Map(footprint.Center), footprint.Extents.AsVector2() * Margin);
    }

    private static Bounds Footprint(Projection projection, Projection view)
    {
        Projection fromView = view.Inverse();
        var footprint = new Bounds(projection.Map(Camera.OntoGround(fromView.Map(Vector3.Zero))));
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[-Vector2.One, new(1, -1), new(-1, 1), Vector2.One])
        {
            Vector3 seen = fromView.Map(new Vector3(corner, 0));
            footprint = footprint
                .Including(projection.Map(Camera.OntoGround(seen, LowestGround)))
                .Including(projection.Map(Camera.OntoGround(seen, HighestRoof)));
        }

        return footprint;
    }

    private void BeginShadows(RenderTarget target, ShaderProgram caster, Surfaces surfaces)
    {
        target.BindAndClear();
        gpu.Use(surfaces);
        caster.Use(Sun);
    }

    private void DrawHeights(StillWorld still)
    {
        _heights.BindAndClear();
        gpu.Use(Surfaces.Translucent);
        gpu.Gl.BlendEquation(BlendEquationModeEXT.Max);
        _height.Use(Sky);
        still.Draw(StillPart.Casters, Sky);
        gpu.Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);

        Vector3 stride = Sky.Map(new Bounds(Vector3.Zero, new Vector3(BlurStride))).Extents;
        Blur(_heights, _halfBlurred, new Vector4(stride.X, 0, 0, 0));
        Blur(_halfBlurred, _heights, new Vector4(0, stride.Y, 0, 0));
    }

    private void Blur(RenderTarget from, RenderTarget to, Vector4 stride)
    {
        to.Bind();
        from.Color!.Bind(TextureSlot.Source);
        gpu.Use(Surfaces.Cover);
        _blur.Use();
        quads.AddFlat(-Vector2.One, Vector2.One, stride);
        quads.Flush();
    }
}
