/*
 * Offers a gem reward once a day has passed since the saved collection date, and otherwise counts
 * down to it. UpdateUI picks between the two states and starts the countdown, which calls UpdateUI
 * again when the wait is over. It also runs on enabling, after a purchase or activation, and after
 * each claim.
 */
namespace Tidewell.YachtClub;

/// <summary>The VIP club's daily gems. A claim moves the date on by one day, so missed days can be claimed in a row.</summary>
public sealed class YachtClubStoreItem : Component
{
    public const int GEM_REWARD = 15;

    private const int CountdownStepMs = 60_000;

    private readonly CancellationSlot _countdown = new();

    public required Subscription Subscription { get; init; }
    public List<SceneObject> ObjectsToDisable { get; init; } = [];
    public required Label RewardText { get; init; }
    public required Label CountdownText { get; init; }
    public required Label RewardAmountText { get; init; }
    public required Image RewardImage { get; init; }
    public required Sprite? GemRewardSprite { get; init; }
    public required PiecedButton PiecedButton { get; init; }

    private static WeeklySubscriptionData Membership =>
        SubscriptionsDataManager.Instance.SubscriptionsData.SharedData.WeeklySubscriptionData;

    /// <summary>
    /// Time until the saved date plus one day. Saved Monday 10:00 and read Tuesday 09:00, it is one
    /// hour; at 11:00 it is minus one hour.
    /// </summary>
    private static TimeSpan Remaining =>
        Membership.LastGemCollected - TimeManager.Instance.GetSimulatedOnlineTime() + TimeSpan.FromDays(1);

    /// <summary>
    /// Strictly below zero, so the exact moment the day ends still counts as waiting.
    /// </summary>
    private static bool IsClaimable => Remaining < TimeSpan.Zero;

    public void UpdateUI()
    {
        RewardImage.Sprite = GemRewardSprite;
        RewardImage.SetNativeSize();
        RewardAmountText.Object.Active = true;
        foreach (var joinOffer in ObjectsToDisable)
            joinOffer.Active = false;

        // Read once, so that button, colour and texts agree even if the day ends while they are
        // being set.
        bool claimable = IsClaimable;
        PiecedButton.Button.Interactable = claimable;
        PiecedButton.ChangeColor(claimable ? ButtonColors.Green : ButtonColors.Gray);
        PiecedButton.Text.Text = Text(claimable ? "claim_button" : "vip_weekly_gemcollection_notready");
        CountdownText.Object.Active = !claimable;
        if (claimable)
            RewardText.Text = Text("vip_weekly_gemcollection");
        else
            UpdateTimer();
    }

    public void OnClick()
    {
        // The button shows the state of the last UpdateUI, so the clock is asked again before gems
        // are paid.
        if (!IsClaimable)
        {
            Log.Error("Yacht club claim button should not be interactable");
            return;
        }

        CurrencyManager.Instance.SourceGem(GEM_REWARD, "yacht_club", isInstant: false);
        // Counts from the old date, not from now. Saved on the 1st at 10:00 and claimed on the 4th
        // at 12:00, it allows three claims before the wait returns.
        Membership.LastGemCollected = Membership.LastGemCollected.AddDays(1);
        EventBaseManager.Instance.YachtClubGemCollectedEvent.Send(GEM_REWARD);
        UpdateUI();
    }

    public void UpdateTimer() => Timer(_countdown.Renew()).Forget();

    protected override void OnCreated() => Subscription.PurchaseOrActivationCallback += UpdateUI;

    protected override void OnEnabled() => UpdateUI();

    protected override void OnDisabled() => _countdown.Cancel();

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);

    private async Task Timer(CancellationToken token)
    {
        string prefix = Text("vip_weekly_gemcollection_countdown");
        // The text is written before the first wait, so it shows at once. With one step a minute,
        // the claim can appear up to about a minute late.
        do
        {
            var remaining = Remaining;
            CountdownText.Text =
                $"<color=#2F333D>{prefix}</color> <color=#F96D06>{remaining.Hours}h {remaining.Minutes}m</color>";
            await Wait.Milliseconds(CountdownStepMs, token);
        }
        while (!IsClaimable);

        UpdateUI();
    }
}
