namespace Tidewell.Desktop;

/// <summary>Darkens the world but for one soft window.</summary>
internal sealed class SpotlightFilter(Gpu gpu, Quads quads)
{
    private readonly ShaderProgram _spotlight = new(gpu, "flat", "spotlight");

    public void Draw(LighteningQuad? window, Projection view)
    {
        Matrix3x2 toWindow = ToWindow(window, view);
        Quads.Corner Corner(float x, float y) => new(new(x, y, 0), new Vector4(Vector2.Transform(new(x, y), toWindow), 0, 0));

        gpu.Use(Surfaces.Filter);
        _spotlight.Use();
        quads.Add(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        quads.Flush();
    }

    /// <summary>Maps the view so that the window runs from -1 to 1; with no window, every point lies far outside.</summary>
    private static Matrix3x2 ToWindow(LighteningQuad? window, Projection view)
    {
        var nowhere = new Matrix3x2(0, 0, 0, 0, 9, 9);
        if (window is null)
            return nowhere;

        Matrix4x4 toView = Matrix4x4.CreateScale(window.Size / 2) * window.Object.LocalToWorld * view.Matrix;
        var flat = new Matrix3x2(toView.M11, toView.M12, toView.M21, toView.M22, toView.M41, toView.M42);
        return Matrix3x2.Invert(flat, out Matrix3x2 toWindow) ? toWindow : nowhere;
    }
}
