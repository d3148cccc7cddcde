namespace Tidewell.EgyptIAAGameObject;

/// <summary>The mummy itself: its prize bar, the tap on it, and the end of its way back into the grave.</summary>
public sealed class MummyController : Component
{
    private const string PrizePanel = "EgyptIaaPrizePanel";

    public required EgyptIAACalculator EgyptIaaCalculator { get; init; }
    public required Label PrizeBarText { get; init; }

    public void SetPrizeBar(double currencyAmount) => PrizeBarText.Text = CalcUtils.FormatNumber(currencyAmount);

    /// <summary>The mummy is back in its grave.</summary>
    public void CompleteWalking()
    {
        AttractionPrize.StopChase();
        AttractionPrize.ToggleButton(false);
        EgyptIaaCalculator.StartMummyRunning().Forget();
    }

    public void OnOpenMummyPanel()
    {
        AttractionPrize.StopChase();
        UIManager.Instance.OpenUIPanel(PrizePanel);
        AttractionPrize.ToggleButton(false);
    }

    public void CloseMummyPanel()
    {
        EgyptIaaCalculator.StartMummyRunning().Forget();
        UIManager.Instance.ClosePanel();
    }
}
