namespace Tidewell.UI;

/// <summary>One floating amount of money. Its clip ends by calling <see cref="OnFade"/>.</summary>
public sealed class TickerText : Component
{
    public required Label Text { get; init; }

    public void OnFade() => TickerTextManager.Instance.OnTickerFade(this);
}
