namespace Tidewell.UI;

/// <summary>
/// Keeps the buttons of a side bar in place while the pointer is over it or a press is under way. Each button that
/// comes and goes stands in a <see cref="BarPlace"/> of its own; while the bar is held, a place neither opens nor
/// closes, so a button that goes leaves a gap that takes the click and does nothing, one that comes waits, and no
/// other button slides under a click aimed at it. The bar closes up, or makes room, once the pointer has left it and
/// nothing is pressed.
/// </summary>
public sealed class SteadyColumn : Component
{
    private BarPlace[] _places = [];

    private bool IsHeld => Input.IsTouching
        || (Input.IsPointerInWindow && ((RectObject)Object).ScreenBounds.Contains(Input.PointerPosition));

    protected override void OnStarted()
    {
        _places = [.. Object.AllInChildren<BarPlace>(includeInactive: true)];
        Settle();
    }

    protected override void OnLateUpdate()
    {
        if (!IsHeld)
            Settle();
    }

    private void Settle()
    {
        foreach (var place in _places)
            place.Object.Active = place.Button.Active;
    }
}

/// <summary>The place of one button in a side bar, which stands as long as the bar holds it, with or without its button.</summary>
public sealed class BarPlace : Component
{
    public required SceneObject Button { get; init; }
}
