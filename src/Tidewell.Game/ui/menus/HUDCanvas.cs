namespace Tidewell.UI;

/// <summary>The balances and the XP bar. It keeps no numbers: at every change it reads them from the wallet.</summary>
public sealed class HUDCanvas : Singleton<HUDCanvas>
{
    public const int RestingOrder = 15;
    private const int HighlightedOrder = 6;

    public required SceneObject HudUI { get; init; }

    public required SceneObject TokenCurrencyPanel { get; init; }

    public required Label MoneyText { get; init; }

    public required Label GemText { get; init; }

    public required Label KeyCurrencyText { get; init; }

    public required Label TokenCurrencyText { get; init; }

    public required Slider MainHudOrderSlider { get; init; }

    public required Label MainHudOrderSliderProgressionText { get; init; }

    public required Label MainHudOrderLevelText { get; init; }

    public required Animator XpEarnAnimation { get; init; }

    public required IReadOnlyList<CurrencyCanvas> CurrencyCanvasList { get; init; }

    private static CurrencyManager Wallet => CurrencyManager.Instance;

    /// <summary>Lifts one counter above a panel's backdrop, outlined, and sends the others to the given order.</summary>
    public void HighlightResource(CurrencyType currencyType, int sortOrder)
    {
        foreach (var counter in CurrencyCanvasList)
        {
            bool isLifted = counter.CurrencyType == currencyType;
            counter.Place(isLifted ? HighlightedOrder : sortOrder, isLifted);
        }
    }

    public void DeactivateHighlightSource()
    {
        foreach (var counter in CurrencyCanvasList)
            counter.Place(RestingOrder, outlined: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var hub = EventBaseManager.Instance;
        hub.UpdateHUDUIEvent.AddFunction(UpdateHUDUI);
        hub.MoneyLoadEvent.AddFunction(_ => Show(MoneyText, Wallet.GetMoney()));
        hub.GemLoadEvent.AddFunction(_ => Show(GemText, Wallet.GetGems()));
        hub.KeyCurrencyLoadEvent.AddFunction(_ => Show(KeyCurrencyText, Wallet.GetKeyCurrency()));
        hub.XPLoadEvent.AddFunction(_ => UpdateXpProgress());
        hub.TokenCurrencyLoadEvent.AddFunction(_ => Show(TokenCurrencyText, Wallet.GetTokenCurrency()));
        hub.ChestEarnEvent.AddFunction((_, _, _) => UpdateXpProgress());
        hub.XpEarnEvent.AddFunction((_, _, _) => UpdateXpProgress());
        hub.ChestOpenEvent.AddFunction((_, _, _) => UpdateXpProgress());
        hub.LevelEarnEvent.AddFunction(ShowLevel);
        hub.HudUICloseEvent.AddFunction(() => HudUI.Active = false);
        hub.HudUIOpenEvent.AddFunction(() => HudUI.Active = true);
    }

    protected override void OnStarted()
    {
        ShowLevel(Wallet.GetLevel());
        if (GeneralManager.Instance.MapIdentifier is MapIdentifier.Level1 or MapIdentifier.Level2)
            TokenCurrencyPanel.Active = false;
    }

    /// <summary>The level that the XP gives, as the wallet reckons it: a threshold belongs to the level below it.</summary>
    private static int LevelOfXp(int[] thresholds, float xp)
    {
        for (int i = 0; i < thresholds.Length; i++)
        {
            if (thresholds[i] >= xp)
                return i + 1;
        }

        return thresholds.Length;
    }

    private static bool IsOnEventMap =>
        EventMapScheduleManager.Exists && EventMapScheduleManager.Instance.IsMapEvent(GeneralManager.Instance.MapIdentifier);

    private static void Show(Label counter, double balance) => counter.Text = CalcUtils.FormatNumber(balance, false);

    private void ShowLevel(int level) => MainHudOrderLevelText.Text = level.ToString();

    private void UpdateHUDUI()
    {
        Show(MoneyText, Wallet.GetMoney());
        Show(GemText, Wallet.GetGems());
        Show(KeyCurrencyText, Wallet.GetKeyCurrency());
        Show(TokenCurrencyText, Wallet.GetTokenCurrency());
    }

    private void UpdateXpProgress()
    {
        float xp = (float)Wallet.GetXp();
        var thresholds = EconomyManager.Instance.XpAmounts;
        int level = Wallet.GetLevel();
        // A level map's bar runs to the level that the map leads to. An event map leads to no level: its bar reads the
        // level that the XP has reached there, as its road does, and runs to the next.
        if (IsOnEventMap)
            level = Math.Max(level, LevelOfXp(thresholds, xp));
        int shown = IsOnEventMap ? level : GeneralManager.Instance.MaxLevel;
        int target = thresholds[shown - 1];

        ShowLevel(shown);
        MainHudOrderSlider.MinValue = level < 2 ? 0 : thresholds[level - 2];
        MainHudOrderSlider.MaxValue = target;
        MainHudOrderSliderProgressionText.Text = $"{xp}/{target}";
        MainHudOrderSlider.Value = xp;
        XpEarnAnimation.SetTrigger("Start");
    }

    /// <summary>One counter, on a canvas of its own so that it can rise above or sink below the panels.</summary>
    public sealed record CurrencyCanvas(CurrencyType CurrencyType, Canvas Canvas, Image WhiteOutline)
    {
        internal void Place(int sortingOrder, bool outlined)
        {
            Canvas.SortingOrder = sortingOrder;
            WhiteOutline.Object.Active = outlined;
        }
    }
}
