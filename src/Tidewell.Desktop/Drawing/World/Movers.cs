using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidewell.Desktop;

/// <summary>Whatever is placed anew in every frame. Copies of one mesh in one finish are drawn together.</summary>
internal sealed class Movers(Gpu gpu)
{
    // The least that every OpenGL 3.3 allows in a uniform block, and the coarsest alignment that any asks for.
    private const int BlockRows = 1024;
    private const int AlignmentRows = 16;
    private const int RowBytes = 16;
    private const int HeaderRows = 2;
    private const float SmallMeshSize = 3;
    private const int FramesKeptUnused = 900;

    private readonly uint _buffer = gpu.Gl.GenBuffer();
    private readonly Dictionary<Finish, Batch> _batches = [];
    private readonly List<Vector4> _rows = [];
    private readonly List<Run> _runs = [];
    private readonly ShadowCasters _casters = new();
    private readonly MovingCasters _shadows = new(gpu);
    private readonly CornerColors _palette = new(gpu);

    /// <param name="isSeen">False for a thing whose shadow alone is on the screen.</param>
    public void Add(MeshRenderer renderer, in Look look, bool isSeen = true)
    {
        Material material = look.Material;
        bool isTranslucent = look.Tint.A < 1;
        bool isMirrored = look.ToWorld.GetDeterminant() < 0;
        if (material.CastsShadow && !isTranslucent)
            _shadows.Add(_casters.Of(look.Mesh), renderer, isMirrored);
        if (!isSeen)
            return;

        var finish = new Finish(look.Mesh, material.Paint, material.Glow, isTranslucent ? Pass.Translucent : Pass.Solid, isMirrored);

        // Small solid things that differ only in their corners' colours are drawn together, each copy finding its own.
        int colors = -1;
        if (finish is { Pass: Pass.Solid, IsSmall: true })
            (finish, colors) = (finish with { Mesh = _palette.ShapeOf(look.Mesh, out int first), IsColored = true }, first);

        List<Vector4> rows = BeginInstance(finish, look.Tint);
        if (colors >= 0)
            rows.Add(new Vector4(colors, 0, 0, 0));
        for (int limb = 0; limb < look.Mesh.LimbCount; limb++)
            AddPlacement(rows, renderer.LimbToWorld(limb));
    }

    /// <param name="mesh">The particles' own mesh, or a distant stand-in for it.</param>
    public void Add(Mesh mesh, float glow, in Particle particle)
    {
        bool isTranslucent = particle.Color.A < 1;
        var finish = new Finish(mesh, default, glow, isTranslucent ? Pass.Translucent : Pass.Solid, IsMirrored: false);
        AddPlacement(BeginInstance(finish, particle.Color), particle.ToWorld);
    }

    /// <summary>Sends what was added since the last frame to the graphics card.</summary>
    public void Upload()
    {
        _rows.Clear();
        _runs.Clear();
        foreach ((Finish finish, Batch batch) in _batches)
        {
            batch.FramesUnused = batch.Rows.Count > 0 ? 0 : batch.FramesUnused + 1;
            AddRuns(finish, batch);
            if (batch.FramesUnused > FramesKeptUnused && _batches.Remove(finish))
                batch.Mesh.Dispose();
        }

        _palette.Upload();
        _shadows.Upload();

        // The last run must still have a whole block behind it.
        CollectionsMarshal.SetCount(_rows, _rows.Count + BlockRows);
        gpu.Gl.BindBuffer(GLEnum.UniformBuffer, _buffer);
        gpu.Gl.BufferData<Vector4>(GLEnum.UniformBuffer, CollectionsMarshal.AsSpan(_rows), GLEnum.StreamDraw);
    }

    /// <summary>Casts the shadows of all moving things, with a caster's shader in use.</summary>
    public void DrawCasters() => _shadows.Draw();

    public void DrawSmall()
    {
        _palette.Bind();
        Draw(static finish => finish is { Pass: Pass.Solid, IsSmall: true });
    }

    public void DrawLarge() => Draw(static finish => finish is { Pass: Pass.Solid, IsSmall: false });

    public void DrawTranslucent() => Draw(static finish => finish.Pass is Pass.Translucent);

    private static void AddPlacement(List<Vector4> rows, in Matrix4x4 toWorld)
    {
        var columns = Matrix4x4.Transpose(toWorld);
        rows.AddRange(columns.X, columns.Y, columns.Z);
    }

    private static Vector4 ToRow(Color color) => new(color.R, color.G, color.B, color.A);

    private List<Vector4> BeginInstance(Finish finish, Color tint)
    {
        List<Vector4> rows = BatchOf(finish).Rows;
        rows.Add(ToRow(tint));
        return rows;
    }

    private Batch BatchOf(Finish finish)
    {
        if (!_batches.TryGetValue(finish, out Batch? batch))
            _batches.Add(finish, batch = new Batch(new GpuMesh(gpu, finish.Mesh.Vertices, finish.Mesh.Indices)));
        return batch;
    }

    /// <summary>
    /// Lays a batch out as mover.vert reads it: the finish, then each copy's tint, where its colours start if it has its own,
    /// and the placement of each limb.
    /// </summary>
    private void AddRuns(Finish finish, Batch batch)
    {
        int colorRows = finish.IsColored ? 1 : 0;
        int stride = 1 + colorRows + 3 * finish.Mesh.LimbCount;
        for (ReadOnlySpan<Vector4> left = CollectionsMarshal.AsSpan(batch.Rows); !left.IsEmpty;)
        {
            int instances = Math.Min(left.Length, BlockRows - HeaderRows) / stride;
            _runs.Add(new Run(finish, batch.Mesh, _rows.Count, instances));
            _rows.AddRange(ToRow(finish.Paint), new Vector4(finish.Glow, stride, colorRows, 0));
            _rows.AddRange(left[..(instances * stride)]);
            CollectionsMarshal.SetCount(_rows, (_rows.Count + AlignmentRows - 1) / AlignmentRows * AlignmentRows);
            left = left[(instances * stride)..];
        }

        batch.Rows.Clear();
    }

    private void Draw(Predicate<Finish> wanted)
    {
        GL gl = gpu.Gl;
        foreach (Run run in _runs)
        {
            if (!wanted(run.Finish))
                continue;
            gl.FrontFace(run.Finish.IsMirrored ? GLEnum.Ccw : GLEnum.CW);
            gl.BindBufferRange(
                GLEnum.UniformBuffer, ShaderProgram.InstancesBlock, _buffer, run.Row * RowBytes, BlockRows * RowBytes);
            run.Mesh.Draw(0, run.Finish.Mesh.Indices.Length, run.Instances);
        }

        gl.FrontFace(GLEnum.CW);
    }

    /// <summary>Where a batch is drawn: into the picture, before or after the sea.</summary>
    private enum Pass
    {
        Solid,
        Translucent,
    }

    private readonly record struct Finish(Mesh Mesh, Color Paint, float Glow, Pass Pass, bool IsMirrored, bool IsColored = false)
    {
        /// <summary>People, boxes and particles have about as many corners as pixels, so they are lit at their corners.</summary>
        public bool IsSmall => Mesh.Bounds.Size.Length() < SmallMeshSize;
    }

    private readonly record struct Run(Finish Finish, GpuMesh Mesh, int Row, int Instances);

    private sealed class Batch(GpuMesh mesh)
    {
        public GpuMesh Mesh { get; } = mesh;

        public List<Vector4> Rows { get; } = [];

        public int FramesUnused { get; set; }
    }
}
