/*
 * Hands Tween.To the owning object, a getter, the target, the duration and a setter. Values go
 * through the property's setter, so its side effects come along: a new size schedules layouts, and
 * a slider value moves its fill.
 */
namespace Tidewell.Engine;

/// <summary>Tweens of interface values. Each belongs to the object that it changes.</summary>
public static class InterfaceTweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, double seconds) =>
        Tween.To(graphic.Object, () => graphic.Alpha, alpha, seconds, value => graphic.Alpha = value);

    public static Tween FadeTo(this CanvasGroup group, float alpha, double seconds) =>
        Tween.To(group.Object, () => group.Alpha, alpha, seconds, value => group.Alpha = value);

    /// <summary>
    /// Writes all four channels, so it competes with a FadeTo on the same graphic, which replaces
    /// only the alpha.
    /// </summary>
    public static Tween ColorTo(this Graphic graphic, Color color, double seconds) =>
        Tween.To(graphic.Object, () => graphic.Color, color, seconds, value => graphic.Color = value);

    public static Tween FillTo(this Image image, float amount, double seconds) =>
        Tween.To(image.Object, () => image.FillAmount, amount, seconds, value => image.FillAmount = value);

    public static Tween MoveAnchoredTo(this RectObject rect, Vector2 position, double seconds) =>
        Tween.To(rect, () => rect.AnchoredPosition, position, seconds, value => rect.AnchoredPosition = value);

    public static Tween ResizeTo(this RectObject rect, Vector2 sizeDelta, double seconds) =>
        Tween.To(rect, () => rect.SizeDelta, sizeDelta, seconds, value => rect.SizeDelta = value);

    public static Tween SlideTo(this Slider slider, float target, double seconds) =>
        Tween.To(slider.Object, () => slider.Value, target, seconds, value => slider.Value = value);

    /// <summary>
    /// The setter updates the canvases before it places the content. ScrollView notices in its late
    /// update that the content was moved from outside and drops any glide of its own.
    /// </summary>
    public static Tween ScrollTo(this ScrollView view, Vector2 normalized, double seconds) =>
        Tween.To(view.Object, () => view.NormalizedPosition, normalized, seconds, value => view.NormalizedPosition = value);
}
