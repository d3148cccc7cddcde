namespace Tidewell.HawaiiIAA;

/// <summary>Draws the parachute's prize anew every few seconds while it comes down.</summary>
public sealed class ParachuteCalculator : Component
{
    public required Label PrizeText { get; init; }

    /// <summary>Between two draws of the prize.</summary>
    public int GenerateTime { get; init; } = 3000;

    public double CurrentCurrencyAmount { get; private set; }

    public bool IsPanelOpened { get; set; }

    public async Task GenerateRandomCurrency(CancellationToken token)
    {
        while (!IsPanelOpened)
        {
            CurrentCurrencyAmount = AttractionPrize.Draw();
            PrizeText.Text = CalcUtils.FormatNumber(CurrentCurrencyAmount);
            try
            {
                await Wait.Milliseconds(GenerateTime, token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }
}
