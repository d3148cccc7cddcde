namespace Tidewell.UI;

/// <summary>The testers' shortcuts to riches, to later and to Egypt. It has no gate: keep it inside the cheat panel.</summary>
public sealed class TestCurrencyButton : Component
{
    private const string Source = "Cheat";

    public void GetMoneyAndGem()
    {
        CurrencyManager.Instance.SourceMoney(1_000_000, Source);
        CurrencyManager.Instance.SourceGem(1_000_000, Source);
        CurrencyManager.Instance.SourceKeyCurrency(10, Source);
    }

    public void ActivateTimeSkip(int minutes) => EventBaseManager.Instance.TimeSkipEvent.Send(minutes);

    public void LoadEgyptScene()
    {
        GeneralDataManager.Instance.SaveData();
        LevelLoadingManager.Instance.LoadScene(MapIdentifier.Egypt, true, false).Forget();
    }
}
