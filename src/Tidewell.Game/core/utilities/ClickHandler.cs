namespace Tidewell;

/// <summary>Turns a click on its object into an action that the scene wires.</summary>
public sealed class ClickHandler : Component, IPointerClickHandler
{
    public required Action OnClick { get; init; }

    void IPointerClickHandler.OnPointerClick(Vector2 point) => OnClick();
}
