/*
 * Counts clicks and calls OnSeries at the ClicksNeeded-th, provided no pause between two of them
 * lasts LongestGapMilliseconds.
 */
namespace Tidewell.UI;

/// <summary>Notices a quick series of clicks on its object.</summary>
public abstract class ClickSeriesDetector : Component, IPointerClickHandler
{
    private const int LongestGapMilliseconds = 500;

    private readonly CancellationSlot _pendingReset = new();
    private int _clicks;

    public int ClicksNeeded { get; init; } = 2;

    void IPointerClickHandler.OnPointerClick(Vector2 point)
    {
        // Renewed on the last click too, so that a reset left waiting by the click before cannot
        // cut into the next series.
        var reset = _pendingReset.Renew();
        if (++_clicks < ClicksNeeded)
        {
            ResetClicks(reset).Forget();
            return;
        }

        _clicks = 0;
        OnSeries();
    }

    protected abstract void OnSeries();

    private async Task ResetClicks(CancellationToken token)
    {
        await Wait.Milliseconds(LongestGapMilliseconds, token);
        _clicks = 0;
    }
}
