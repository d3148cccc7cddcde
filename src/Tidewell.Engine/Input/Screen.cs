namespace Tidewell.Engine;

/// <summary>The surface that the game is shown on.</summary>
public static class Screen
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size
    {
        get => Runtime.Current.State<Surface>().Size;
        set => Runtime.Current.State<Surface>().Size = value;
    }

    private sealed class Surface
    {
        public Vector2 Size { get; set; } = new(1280, 800);
    }
}
