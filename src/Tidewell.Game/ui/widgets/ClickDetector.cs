namespace Tidewell.UI;

/// <summary>Runs an action after a quick series of clicks.</summary>
public sealed class ClickDetector : ClickSeriesDetector
{
    public required Action OnAction { get; init; }

    protected override void OnSeries() => OnAction();
}
