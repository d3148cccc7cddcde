namespace Tidewell.Content;

/// <summary>Gives its object one place in a roomy window and another in a narrow one.</summary>
public sealed class TwoPlaces : RectComponent
{
    /// <summary>The canvas width from which the window counts as roomy.</summary>
    public required float RoomyFrom { get; init; }

    public required Vector2 Roomy { get; init; }

    public required Vector2 Narrow { get; init; }

    protected override void OnLateUpdate() => Rect.AnchoredPosition = Screen.CanvasSize.X >= RoomyFrom ? Roomy : Narrow;
}
