namespace Tidewell.Engine;

/// <summary>What the pointer does where no interface is in the way: pan, zoom and tap, each with a switch of its own.</summary>
public sealed class CameraControls : Component, IDragHandler, IWheelHandler
{
    private const float ZoomPerNotch = 1.12f;

    public bool DragEnabled { get; set; } = true;
    public bool WheelEnabled { get; set; } = true;
    public bool PinchEnabled { get; set; } = true;

    /// <summary>Whether a short press counts as a tap. A collider hears of it only while selecting is on too.</summary>
    public bool TapEnabled { get; set; } = true;

    public bool SelectEnabled { get; set; } = true;

    void IDragHandler.OnDrag(Vector2 pixels)
    {
        if (DragEnabled)
            Camera.Main?.Pan(pixels);
    }

    void IDragHandler.OnDragEnded()
    {
    }

    void IWheelHandler.OnWheel(float notches)
    {
        if (WheelEnabled)
            Magnify(MathF.Pow(ZoomPerNotch, notches));
    }

    internal void OnPinch(float factor)
    {
        if (PinchEnabled && factor > 0)
            Magnify(factor);
    }

    internal BoxCollider? ColliderAt(Vector2 point) => TapEnabled && SelectEnabled ? BoxCollider.At(point) : null;

    protected override void OnEnabled() => InputState.Current.CameraControls = this;

    protected override void OnDisabled()
    {
        if (InputState.Current.CameraControls == this)
            InputState.Current.CameraControls = null;
    }

    private void Magnify(float factor)
    {
        if (Camera.Main is { } camera)
            camera.ZoomAbout(camera.Zoom / factor, DragEnabled ? Input.PointerPosition : null);
    }
}
