namespace Tidewell.Desktop;

/// <summary>A parallel view of the world, which maps what it sees to -1..1 along each axis.</summary>
internal readonly record struct Projection(Matrix4x4 Matrix)
{
    private const float HalfDepth = 160;

    /// <summary>The camera's view, moved to another centre and widened by some pixels beyond each edge.</summary>
    public static Projection Of(Camera camera, Vector3 center, Vector2 margin = default) =>
        Along(Camera.Right, Camera.Up).Framing(center, (Screen.Size + 2 * margin) / camera.PixelsPerUnit / 2);

    /// <summary>Only turns the world, so that it can be measured and then framed.</summary>
    public static Projection Along(Vector3 right, Vector3 up) => new(Matrix4x4.Transpose(
        Matrix4x4.Create(new(right, 0), new(up, 0), new(Vector3.Cross(right, up), 0), Vector4.UnitW)));

    public Projection Framing(Vector3 center, Vector2 halfSize) => new(
        Matrix4x4.CreateTranslation(-center) * Matrix * Matrix4x4.CreateScale(Vector3.One / new Vector3(halfSize, HalfDepth)));

    public Projection Inverse() => new(Matrix4x4.Invert(Matrix, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity);

    public Vector3 Map(Vector3 point) => Vector3.Transform(point, Matrix);

    public Bounds Map(Bounds bounds) => bounds.Transformed(Matrix);

    public bool Sees(Bounds bounds) => Shows(Map(bounds));

    /// <summary>Whether a part of the view, which runs from -1 to 1, is on the screen.</summary>
    public static bool Shows(Bounds inView) => inView is { Min: { X: < 1, Y: < 1 }, Max: { X: > -1, Y: > -1 } };
}
