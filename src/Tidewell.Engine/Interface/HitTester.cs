namespace Tidewell.Engine;

/// <summary>
/// Lets the graphics of the canvas beside it take the pointer. A nested canvas without one follows the canvas above it.
/// </summary>
public sealed class HitTester : Component
{
    /// <summary>The frontmost graphic that takes the pointer at a point of the screen.</summary>
    public static Graphic? GraphicAt(Vector2 point)
    {
        var layers = Canvas.Layers;
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            var root = layers[i].Rect;
            if (!IsShutOutByGroup(root) && Search(root, CanvasSpace.ToScreen(root), point, Listens(layers[i])) is { } graphic)
                return graphic;
        }

        return null;
    }

    private static Graphic? Search(SceneObject obj, Matrix3x2 toScreen, Vector2 point, bool listening)
    {
        if (obj.Find<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        if (obj.Find<RectMask>() is { Enabled: true } mask && !CanvasSpace.Covers(mask.Rect, toScreen, point))
            return null;

        for (int i = obj.Children.Count - 1; i >= 0; i--)
        {
            var child = obj.Children[i];
            var canvas = (child as RectObject)?.OwnCanvas;
            if (!child.Active || canvas is { OverrideSorting: true } or { Enabled: false })
                continue;

            bool childListens = canvas is null ? listening : Listens(canvas);
            if (Search(child, CanvasSpace.ToParent(child) * toScreen, point, childListens) is { } found)
                return found;
        }

        return listening ? OwnGraphicAt(obj, toScreen, point) : null;
    }

    private static Graphic? OwnGraphicAt(SceneObject obj, Matrix3x2 toScreen, Vector2 point) =>
        obj.Find<Graphic>() is { Enabled: true, BlocksPointer: true } graphic && CanvasSpace.Covers(graphic.Rect, toScreen, point)
            ? graphic
            : null;

    /// <summary>Whether the hit tester that a canvas answers to is there and switched off, so that its buttons take no press.</summary>
    public static bool IsSwitchedOff(Canvas? canvas) =>
        canvas != null && (canvas.Object.Find<HitTester>() is { } tester ? !tester.Enabled : IsSwitchedOff(canvas.ParentCanvas));

    private static bool Listens(Canvas? canvas) =>
        canvas != null && (canvas.Object.Find<HitTester>()?.Enabled ?? Listens(canvas.ParentCanvas));

    private static bool IsShutOutByGroup(SceneObject? obj) =>
        obj != null && (obj.Find<CanvasGroup>() is { Enabled: true, BlocksPointer: false } || IsShutOutByGroup(obj.Parent));
}
