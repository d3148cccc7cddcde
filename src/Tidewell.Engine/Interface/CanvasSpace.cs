namespace Tidewell.Engine;

/// <summary>The flat transforms that drawing and hit tests share, so that a click lands on what is seen.</summary>
public static class CanvasSpace
{
    /// <summary>From an interface object's own space to screen pixels.</summary>
    public static Matrix3x2 ToScreen(SceneObject obj)
    {
        if (obj is RectObject { OwnCanvas: { IsWorldSpace: true, IsRoot: true } })
            return FacingCamera(obj);
        return obj.Parent is { } parent ? ToParent(obj) * ToScreen(parent) : ToParent(obj);
    }

    public static Matrix3x2 ToParent(SceneObject obj)
    {
        var position = obj.LocalPosition;
        var scale = obj.LocalScale;
        var right = Vector3.Transform(Vector3.UnitX, obj.LocalRotation) * scale.X;
        var up = Vector3.Transform(Vector3.UnitY, obj.LocalRotation) * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    /// <summary>Whether a point of the screen lies on the object. Nothing lies on an object scaled to nothing.</summary>
    internal static bool Covers(RectObject obj, Matrix3x2 toScreen, Vector2 point) =>
        Matrix3x2.Invert(toScreen, out var toLocal) && obj.Rect.Contains(Vector2.Transform(point, toLocal));

    private static Matrix3x2 FacingCamera(SceneObject canvas)
    {
        if (Camera.Main is not { } camera)
            return default;

        var scale = new Vector2(canvas.LocalScale.X, canvas.LocalScale.Y) * camera.PixelsPerUnit;
        for (var parent = canvas.Parent; parent != null; parent = parent.Parent)
            scale *= Math.Abs(parent.LocalScale.Y);

        var origin = camera.WorldToScreen(canvas.Position);
        return new Matrix3x2(scale.X, 0, 0, scale.Y, origin.X, origin.Y);
    }
}
