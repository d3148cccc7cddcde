using SkiaSharp;

namespace Tidewell.Desktop;

/// <summary>Draws the running game's canvases, back to front, over whatever a Skia canvas of the screen's size holds.</summary>
public sealed class InterfacePainter : IDisposable
{
    private const float Invisible = 1 / 255f;

    /// <summary>How far shadows, outlines and overflowing text may reach out of a rectangle, in canvas units.</summary>
    private const float Overhang = 100;

    private readonly Brush _brush = new();
    private readonly SpritePainter _sprites = new();
    private readonly BoxPainter _boxes = new();
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;
    private Matrix3x2 _screenToTarget;
    private float _restingDensity;

    public InterfacePainter()
    {
        _images = new ImagePainter(_sprites, _boxes);
        _labels = new LabelPainter(_sprites);
    }

    public void Paint(SKCanvas canvas)
    {
        _brush.BeginFrame(canvas);
        _screenToTarget = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        int saved = canvas.Save();
        var layers = Canvas.Layers;
        int shutOutBelow = LastThatShutsOut(layers);
        for (int i = 0; i < layers.Count; i++)
            PaintLayer(layers[i], buttonsShutOut: i < shutOutBelow || HitTester.IsSwitchedOff(layers[i]));
        canvas.RestoreToCount(saved);

        _brush.EndFrame();
        _sprites.EndFrame();
        _boxes.EndFrame();
        _labels.EndFrame();
    }

    public void Dispose()
    {
        _brush.Dispose();
        _sprites.Dispose();
        _boxes.Dispose();
        _labels.Dispose();
    }

    /// <summary>The place of the frontmost layer that shuts out the buttons under it, or -1.</summary>
    private static int LastThatShutsOut(IReadOnlyList<Canvas> layers)
    {
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].ShutsOutButtonsBelow)
                return i;
        }

        return -1;
    }

    private void PaintLayer(Canvas layer, bool buttonsShutOut)
    {
        var toScreen = CanvasSpace.ToScreen(layer.Object);
        float alpha = 1;
        for (var parent = layer.Object.Parent; parent != null; parent = parent.Parent)
            alpha *= AlphaOf(parent);

        // A world canvas changes size with every turn of the wheel, so it has no size of rest.
        _restingDensity = layer.StandsInWorld ? 0 : Screen.CanvasScale;
        PaintTree(layer.Object, toScreen, new Inherited(alpha, IsGrey: false, new Rect(Vector2.Zero, Screen.Size), buttonsShutOut));
    }

    private void PaintTree(SceneObject obj, Matrix3x2 toScreen, Inherited inherited)
    {
        inherited.Alpha *= AlphaOf(obj);
        if (inherited.Alpha < Invisible || toScreen.GetDeterminant() == 0)
            return;

        if (obj.Find<Button>() is { } button)
        {
            toScreen = Matrix3x2.CreateScale(button.DrawnScale, button.Rect.Rect.Center) * toScreen;
            inherited.IsGrey |= inherited.ButtonsShutOut || button is { GreysOut: true, Interactable: false };
        }

        if (obj.Find<Graphic>() is { Enabled: true } graphic)
            PaintGraphic(graphic, toScreen, inherited);

        var mask = obj.Find<RectMask>() is { Enabled: true } found ? found : null;
        if (mask != null)
        {
            _brush.Canvas.Save();
            Clip(mask, toScreen);
            inherited.Visible = mask.Rect.Rect.Transformed(toScreen);
        }

        for (int i = 0; i < obj.Children.Count; i++)
        {
            var child = obj.Children[i];
            if (child.Active && child.Find<Canvas>() is null or { Enabled: true, OverrideSorting: false })
                PaintTree(child, CanvasSpace.ToParent(child) * toScreen, inherited);
        }

        if (mask != null)
            _brush.Canvas.Restore();
    }

    private void PaintGraphic(Graphic graphic, Matrix3x2 toScreen, Inherited inherited)
    {
        var rect = graphic.Rect.Rect;
        var tint = graphic.Tint * (graphic is Label ? Color.White.WithAlpha(graphic.Alpha) : graphic.Color);
        if (tint.A * inherited.Alpha < Invisible || rect.Width <= 0 || rect.Height <= 0)
            return;
        if (!rect.Grown(Overhang).Transformed(toScreen).Overlaps(inherited.Visible))
            return;

        _brush.Tint = tint.WithAlpha(tint.A * inherited.Alpha);
        _brush.OwnColor = graphic is Label ? Color.White : graphic.Color.WithAlpha(1);
        _brush.TintBesideOwn = graphic.Tint.WithAlpha(_brush.Tint.A);
        _brush.Greyscale = inherited.IsGrey || graphic is Image { Greyscale: true };
        _brush.Density = DensityFor(toScreen);
        var area = Enter(rect, toScreen);
        if (graphic is Image image)
            _images.Draw(_brush, image, area);
        else if (graphic is Label label)
            _labels.Draw(_brush, label, area);
    }

    /// <summary>Panels grow and buttons swell from rasters made at their size of rest, so that no tween redraws them.</summary>
    private float DensityFor(Matrix3x2 toScreen)
    {
        const float MostSwell = 1.15f;
        float seen = Math.Max(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
        return seen <= _restingDensity * MostSwell ? _restingDensity : Rasters.Stepped(seen);
    }

    private void Clip(RectMask mask, Matrix3x2 toScreen)
    {
        var area = Enter(mask.Rect.Rect, toScreen);
        using var rounded = new SKRoundRect(area, mask.CornerRadius);
        _brush.Canvas.ClipRoundRect(rounded, antialias: mask.CornerRadius > 0);
    }

    /// <summary>Sets the canvas to a rectangle's own units, with y down from its top left corner, as Skia likes it.</summary>
    private SKRect Enter(Rect rect, Matrix3x2 toScreen)
    {
        var matrix = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * toScreen * _screenToTarget;
        _brush.Canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        return SKRect.Create(rect.Width, rect.Height);
    }

    private static float AlphaOf(SceneObject obj) => obj.Find<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;

    /// <summary>What an object's parents decide about how it is drawn.</summary>
    private record struct Inherited(float Alpha, bool IsGrey, Rect Visible, bool ButtonsShutOut);
}
