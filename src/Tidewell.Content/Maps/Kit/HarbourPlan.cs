namespace Tidewell.Content;

/// <summary>
/// Where the harbour of the ship orders stands: its market hall and wharf on the plot, the ship's berth beside it in
/// the water, and the pile of its rewards. It starts as a fenced plot, and its one expansion builds it all.
/// </summary>
/// <param name="Seaward">The heading from the berth to the open sea, the way that the ship comes in.</param>
/// <param name="TurnRadius">The ship turns about to the right of its way in, to sail out again.</param>
public sealed record HarbourPlan(Plot Plot, Vector2 Berth, float Seaward, float TurnRadius, Vector2 Pile)
{
    public Vector2? PanelOver { get; init; }

    /// <summary>The ground that a tap on the built harbour takes, lying flat so that the pile above it takes its own.</summary>
    public required Plot Tap { get; init; }
}
