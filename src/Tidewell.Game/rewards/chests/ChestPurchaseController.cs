/*
 * Runs one chest's entry in the store, from its price or timer to handing the chest over. Claims,
 * gem purchases and finished ads all end in GiveChest, which reports the opening and starts the
 * chest screen. For the free chest, the claimed flag and the opening time in the shared currency
 * data decide which button shows. CheckFreeChestClaimed reads them and starts CountdownTimer,
 * which calls it again when the wait is over, so both values must be set before it is called.
 */
using System.Globalization;

namespace Tidewell.Chests;

/// <summary>
/// One chest of the store. The free chest is free the first time and then comes for an ad every two hours; the others
/// are bought with gems. Each opens at once on the chest screen.
/// </summary>
public sealed class ChestPurchaseController : Component
{
    private static readonly TimeSpan FreeChestWait = TimeSpan.FromHours(2);

    public required ChestType ChestType { get; init; }
    public required Label ChestNameText { get; init; }
    public Label? TimerText { get; init; }
    public required string ChestName { get; init; }
    public required Label PriceText { get; init; }
    public required ChestUIManager ChestUIManager { get; set; }
    public SceneObject? FreeButton { get; init; }
    public SceneObject? AdsButton { get; init; }
    public SceneObject? TimerButton { get; init; }
    public int Price { get; init; }

    /// <summary>The gem beside a price, which gives way to <see cref="LockIcon"/> where the chest's line names a port instead.</summary>
    public SceneObject? PriceIcon { get; init; }

    public SceneObject? LockIcon { get; init; }

    private static CurrencySharedData Shared => CurrencyManager.Instance.CurrencyData.SharedData;

    private static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    public void SetPriceText()
    {
        // On the third port the captain chest names the port where it belongs: a place, shown with a padlock, not a price.
        bool namesAPort = GeneralManager.Instance.MapIdentifier == MapIdentifier.Level3 && ChestType == ChestType.AType;
        if (namesAPort)
        {
            PriceText.Text = LocalizationManager.Instance.GetText("port4_header");
            PriceText.FontSize = 32;
        }
        else
        {
            PriceText.Text = Price.ToString(CultureInfo.InvariantCulture);
            PriceText.FontSize = 40;
        }

        PriceIcon?.Active = !namesAPort;
        LockIcon?.Active = namesAPort;
    }

    public async Task CheckFreeChestClaimed()
    {
        if (ChestType != ChestType.CType)
            return;

        // At most one of the three buttons is on: free before the first claim, the ad once the
        // opening time has come, and the timer in between.
        bool claimed = Shared.IsFreeChestClaimed;
        bool ready = claimed && Now >= Shared.FreeChestOpeningTime;
        FreeButton?.Active = !claimed;
        AdsButton?.Active = ready;
        TimerButton?.Active = claimed && !ready;
        if (claimed && !ready)
            await CountdownTimer();
    }

    public async Task CountdownTimer()
    {
        // The opening time is read afresh on each pass, so a new wait is picked up by a running
        // countdown. The pattern ends the loop once no time is left.
        while (Shared.FreeChestOpeningTime - Now is { TotalSeconds: > 0 } left)
        {
            // The zero is part of the text, which suits a wait of at most two hours: 1 hour 59
            // minutes reads "01h : 59m".
            TimerText?.Text = string.Format("0{0}h : {1}m", left.Hours, left.Minutes);
            InfoPanel?.TimeText.Text = string.Format("NEXT IN: <color=#F96D06>{0}h : {1}m</color>", left.Hours, left.Minutes);
            await Wait.Milliseconds(1000, DestroyToken);
        }

        TimerText?.Text = "00:00";
        InfoPanel?.TimeText.Text = "00:00";
        // The wait is over, so this check swaps the timer for the ad button.
        CheckFreeChestClaimed().Forget();
    }

    public void ClaimFreeChest()
    {
        GiveChest("free");
        // The flag and the new time are stored before the check that reads them; the other way
        // round, the free button would stay on.
        Shared.IsFreeChestClaimed = true;
        Shared.FreeChestOpeningTime = Now + FreeChestWait;
        CheckFreeChestClaimed().Forget();
        MenuCanvas.Instance.CheckStoreButtonNotification();
        EventBaseManager.Instance.ClaimFreeChestEvent.Send();
    }

    public void ClaimDailyChest() => GiveChest("daily");

    public void ClaimRewardedChest() => RewardedAdManager.Instance.ShowRewardedAd(RewardedAdType.FreeChest);

    public void BuyChestWithGem()
    {
        var wallet = CurrencyManager.Instance;
        // Too few gems closes the panel on top and leads to the store's gem section, with nothing
        // spent or given. Having exactly the price is enough.
        if (wallet.GetGems() < Price)
        {
            UIManager.Instance.ClosePanel();
            UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Gems);
            return;
        }

        wallet.SinkGem(Price, string.Format("{0}_type_chest", ChestType));
        GiveChest("gem");
    }

    public void OnCompleteRewardedAd(RewardedAdType rewardedAdType)
    {
        if (rewardedAdType != RewardedAdType.FreeChest)
            return;

        // An ad restarts the two-hour wait but leaves the claimed flag alone, since only the first
        // chest comes without an ad.
        GiveChest("ad");
        Shared.FreeChestOpeningTime = Now + FreeChestWait;
        EventBaseManager.Instance.ClaimFreeChestEvent.Send();
        CheckFreeChestClaimed().Forget();
    }

    public void OpenChestInfo() => UIManager.Instance.GetUIPanel<ChestInfoPanel>().ActivateChestInfoPanel(this);

    protected override void OnStarted()
    {
        ChestNameText.Text = ChestName;
        SetPriceText();
    }

    protected override void OnEnabled() => CheckFreeChestClaimed().Forget();

    /// <summary>
    /// Null when there is no UI manager or no such panel, in which case the countdown skips the
    /// panel's text.
    /// </summary>
    private static ChestInfoPanel? InfoPanel =>
        UIManager.Exists ? UIManager.Instance.UIPanels.OfType<ChestInfoPanel>().FirstOrDefault() : null;

    private void GiveChest(string tag)
    {
        // The count is taken first because the event carries it.
        int count = ChestUIManager.CountChestOpened();
        EventBaseManager.Instance.ChestOpenEvent.Send((int)ChestType, count, tag);
        ChestUIManager.ActivateFirstPhaseWithType((int)ChestType, "LevelChestFromShop");
    }
}
