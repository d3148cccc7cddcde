/*
 * Lends out floating texts and takes them back: SpawnTicker fills one from GetTicker, and the text
 * returns through OnTickerFade when its clip ends.
 */
namespace Tidewell.UI;

/// <summary>Shows money where it was earned, reusing the texts that have faded.</summary>
public sealed class TickerTextManager : Singleton<TickerTextManager>
{
    private readonly Queue<TickerText> _unusedTickers = [];

    public required Func<TickerText> Template { get; init; }

    public void SpawnTicker(double amount, Vector3 position)
    {
        var ticker = GetTicker();
        ticker.Text.Text = "<sprite=1>" + CalcUtils.FormatNumber(amount, false);
        var scatter = new Vector3(Dice.Looks.Range(-0.3f, 0.3f), Dice.Looks.Range(-0.4f, 0.5f), Dice.Looks.Range(-0.3f, 0.3f));
        ticker.Object.Position = position + scatter;
    }

    public TickerText GetTicker()
    {
        // The template runs only when no faded text is waiting, so the pool grows to the largest
        // number shown at once.
        if (!_unusedTickers.TryDequeue(out var ticker))
        {
            ticker = Template();
            Scenes.Spawn(ticker.Object, Object);
        }

        ticker.Object.Active = true;
        return ticker;
    }

    /// <summary>
    /// Return each text once; queued twice, it would be lent to two amounts.
    /// </summary>
    public void OnTickerFade(TickerText ticker)
    {
        ticker.Object.Active = false;
        _unusedTickers.Enqueue(ticker);
    }
}
