namespace Tidewell.Engine;

/// <summary>The window as the game sees it: pixels, from the bottom left corner.</summary>
public static class Screen
{
    /// <summary>The canvas units that always fit on screen. The window's shape adds more on one axis.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public static Vector2 Size
    {
        get => InterfaceState.Current.ScreenSize;
        set => InterfaceState.Current.Resize(Vector2.Max(value, Vector2.One));
    }

    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>Pixels to a canvas unit.</summary>
    public static float CanvasScale => Math.Min(Width / ReferenceSize.X, Height / ReferenceSize.Y);

    public static Vector2 CanvasSize => Size / CanvasScale;
}
