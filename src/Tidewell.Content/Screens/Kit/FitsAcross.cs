namespace Tidewell.Content;

/// <summary>Shrinks a row that would not fit across the window, beside whatever keeps a place at the same height.</summary>
public sealed class FitsAcross : RectComponent
{
    /// <summary>The canvas width that the row must leave free, for the window's width in canvas units.</summary>
    public required Func<float, float> Reserved { get; init; }

    protected override void OnLateUpdate()
    {
        float width = Rect.Size.X;
        float room = Screen.CanvasSize.X - Reserved(Screen.CanvasSize.X);
        Rect.LocalScale = new(width > room && width > 0 ? room / width : 1);
    }
}
