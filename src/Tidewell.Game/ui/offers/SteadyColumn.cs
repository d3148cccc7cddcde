namespace Tidewell.UI;

/// <summary>
/// Keeps the buttons of a column in place while the pointer is over it. Each offer that comes and goes has a place of
/// its own in the column; while the pointer is there, a place neither opens nor closes, so an offer that goes leaves a
/// gap and one that comes waits, and no other button slides under a click aimed at it. The column closes up, or makes
/// room, once the pointer has left.
/// </summary>
public sealed class SteadyColumn : Component
{
    /// <summary>Each place, and the offer that it holds.</summary>
    public required IReadOnlyList<(SceneObject Place, SceneObject Offer)> Places { get; init; }

    private bool IsPointerOver => ((RectObject)Object).ScreenBounds.Contains(Input.PointerPosition);

    protected override void OnLateUpdate()
    {
        if (IsPointerOver)
            return;

        // Indexed, as a foreach over the list's interface would allocate an enumerator every step.
        for (int i = 0; i < Places.Count; i++)
            Places[i].Place.Active = Places[i].Offer.Active;
    }
}
