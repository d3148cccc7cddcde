namespace Tidewell.UI;

/// <summary>Shows what the port earned while the player was away: collect it, double it, or triple it for gems.</summary>
public sealed class WelcomeBackPanel : UIPanel, ILeavingScene
{
    public const int CLOSE_BUTTON_APPEARANCE_DELAY = 4000;
    public const int X3_GEM_COST = 20;

    private const string Placement = nameof(RewardedAdType.WelcomeBackDoubleEarning);
    private const int OfflineCapHours = 6;

    private bool _isPanelOff = true;
    private bool _hasOffer;

    public required Label CashText { get; init; }
    public required SceneObject CloseButtonGameObject { get; init; }
    public required Label MaxTimeText { get; init; }
    public required Label AwayTimeText { get; init; }
    public required Label FloatingDescriptionText { get; init; }
    public CouponOfferRow? AdCouponOffer { get; init; }

    /// <summary>What has been offered to the player and not yet paid.</summary>
    public double UncollectedEarnings => _hasOffer && !Economy.HasGivenOfflineEarnings ? Economy.CalculatedOfflineEarnings : 0;

    public int LeavingOrder => 0;

    private static EconomyManager Economy => EconomyManager.Instance;

    public void SetAwayTime(TimeSpan awayTime)
    {
        string hours = awayTime.TotalHours >= 1 ? $"{(int)awayTime.TotalHours}{Text("countdown_hour_ab")} " : "";
        string minutes = $"{awayTime.Minutes}{Text("countdown_minute_ab")}";
        AwayTimeText.Text = $"{Text("welcome_away_time")} {hours}{minutes} {awayTime.Seconds}{Text("countdown_second_ab")}";
    }

    public async Task OnOfflineEarningsCalculated(double cash, double fillAmount)
    {
        await Wait.Until(() => TutorialManager.Instance.IsTutorialDataInitialized);
        if (cash == 0 || !TutorialManager.Instance.IsTutorialFinished())
            return;

        CashText.Text = CalcUtils.FormatNumber(cash, false);

        // Back again before the last earnings were collected: only the sum has changed.
        if (_hasOffer)
            return;

        // The piggy's screens sort themselves above the stack, and would hide this panel.
        _hasOffer = true;
        await Wait.While(() => UIManager.Instance.IsOnTop(nameof(PiggyPanel)));

        EventBaseManager.Instance.IaaPanelOpenEvent.Send(Placement);
        if (LaneManager.Instance.IsMainGame)
            MenuCanvas.GetMainMenuCanvas().DisableMainMenuCanvas();
        UIManager.Instance.OpenUIPanel(nameof(WelcomeBackPanel));
        await Wait.Milliseconds(CLOSE_BUTTON_APPEARANCE_DELAY);
        CloseButtonGameObject.Active = true;
    }

    public void CloseWelcomeBackPanel(bool giveEarnings)
    {
        if (_isPanelOff)
            return;

        EndOffer(giveEarnings);
        CloseOnceOnTop().Forget();
    }

    public override void OnBackKey() => CloseWelcomeBackPanel(giveEarnings: true);

    public void PlayDoubleWelcomeBackRewardAd() =>
        RewardedAdManager.Instance.ShowRewardedAd(RewardedAdType.WelcomeBackDoubleEarning);

    public void GiveX3OfflineEarnings()
    {
        if (CurrencyManager.Instance.GetGems() < X3_GEM_COST)
        {
            UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Gems);
            return;
        }

        if (Economy.HasGivenOfflineEarnings || Economy.HasMultipliedOfflineEarnings)
            return;

        CurrencyManager.Instance.SinkGem(X3_GEM_COST, "welcome_back_x3");

        // The panel stays on the stack until the payment closes it.
        Object.Active = false;
        var reward = new WheelSlice("WelcomeBack", RewardType.WelcomeBack, Economy.CalculatedOfflineEarnings);
        Economy.CalculatedOfflineEarnings *= 3;
        Economy.HasMultipliedOfflineEarnings = true;
        MiniGameManager.Instance.IsTripleRewardsActive = true;
        EventBaseManager.Instance.RewardAnimationEvent.Send(reward);
    }

    public void UpdateUI()
    {
        string cap = $" <color=#FC9504>{OfflineCapHours}{Text("countdown_hour_ab")}</color>";
        MaxTimeText.Text = Text("welcome_offlinetime_description").Replace("XX", cap);
        string hours = $"<color=#FBD80F>{OfflineCapHours}</color> {Text("welcome_hours")}";
        FloatingDescriptionText.Text = Text("welcome_offlinetime_banner").Replace("XX", hours);
    }

    public override void PreOpen()
    {
        _isPanelOff = false;
        ClearBackdrop();
        UpdateUI();
        if (GeneralManager.Instance.MapIdentifier != MapIdentifier.Level1)
            AdCouponOffer?.Hide();
    }

    public override void OnOpen() => DimBackdrop(0.92f);

    public override void PreClose()
    {
        // Any panel's close button closes whichever is on top, and that must not cost the player the earnings.
        if (!_isPanelOff)
            EndOffer(giveEarnings: true);

        DimBackdrop(0);
    }

    public override void OnClose() => EventBaseManager.Instance.UpdateDailyNotificationEvent.Send();

    /// <summary>The time away has already been counted, so earnings left on screen would be gone at the next start.</summary>
    public void OnLeavingScene()
    {
        if (_hasOffer)
            Economy.GiveOfflineEarnings();
    }

    private void EndOffer(bool giveEarnings)
    {
        _isPanelOff = true;
        _hasOffer = false;
        if (giveEarnings)
            Economy.GiveOfflineEarnings();

        EventBaseManager.Instance.IaaPanelCloseEvent.Send(Placement);
        if (LaneManager.Instance.IsMainGame)
            MenuCanvas.GetMainMenuCanvas().EnableMainMenuCanvas();
    }

    // Another panel can open between a doubling and its payment, and the stack would close that one in this one's place.
    private async Task CloseOnceOnTop()
    {
        bool IsClosable() => _isPanelOff && UIManager.Instance.IsOnTop(nameof(WelcomeBackPanel));

        if (!IsClosable())
            await Wait.Until(IsClosable);
        ClosePanel();
    }

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);
}
