/*
 * Keeps the piggy's gems and level in the shared currency data and applies the rules for filling,
 * breaking and enlarging it. OnStarted ties game events to SourcePiggyGem, which caps the purse
 * and announces the gain; that announcement in turn moves the bar. SmashThePiggyBank pays the gems
 * out, raises the level and empties the purse. When a count ends with a full piggy that was never
 * introduced, a waiting task opens its panel once the screen is free.
 */
namespace Tidewell.Piggy;

/// <summary>A second gem purse that fills as the player plays. Breaking it pays out and makes the next one larger.</summary>
public sealed partial class PiggyBankManager : Singleton<PiggyBankManager>
{
    private const int GemsPerCaptainLevel = 3;
    private const int GemsPerOrder = 4;
    private const int GemsPerExpansion = 20;
    private const int PropLevelsPerGem = 3;
    private const int IntroductionTimeoutMs = 10_000;

    private readonly CancellationSlot _firstFill = new();

    public required PiggyPanel PiggyPanel { get; init; }
    public required List<PiggyLevels> PiggyLevelList { get; init; }

    /// <summary>The fewest gems at which the piggy can be broken.</summary>
    public int PiggyPurchaseLimit { get; init; } = 150;

    public float PiggyRequirementXp { get; init; } = 600;

    /// <summary>The gems held before the latest change.</summary>
    public int LastGatheredPiggyGem { get; private set; }

    public bool CanBeBroken => PiggyGem() >= PiggyPurchaseLimit;

    /// <summary>
    /// Equality is enough because SourcePiggyGem caps the purse at the limit.
    /// </summary>
    public bool IsFull => PiggyGem() == PiggyCurrentGemLimit();

    private static CurrencySharedData Wallet => CurrencyManager.Instance.CurrencyData.SharedData;

    private static EventBaseManager Hub => EventBaseManager.Instance;

    private static bool WasShownFull => TutorialManager.Instance.TutorialData.SharedData.isPiggyTutorialCompleted;

    public int PiggyGem() => Wallet.PiggyGem;

    public int PiggyLevel() => Wallet.PiggyLevel;

    /// <summary>
    /// The list must not be empty, and its last entry must be the highest level.
    /// </summary>
    public bool ReachedMaxPiggyLevel() => PiggyLevel() >= PiggyLevelList[^1].PiggyLevel;

    /// <summary>
    /// The level can grow past the end of the list, and from there the last limit holds. Below
    /// that, each level needs its own entry: a missing one gives a limit of 0.
    /// </summary>
    public int PiggyCurrentGemLimit()
    {
        if (ReachedMaxPiggyLevel())
            return PiggyLevelList[^1].PiggyGemLimit;

        foreach (var (level, limit) in PiggyLevelList)
        {
            if (level == PiggyLevel())
                return limit;
        }

        return 0;
    }

    public void SourcePiggyGem(int amount, string source, bool cancelOnEvent)
    {
        // On the Egypt map these sources add nothing and send no event.
        if (cancelOnEvent && GeneralManager.Instance.MapIdentifier == MapIdentifier.Egypt)
            return;

        // Must be read before the purse changes, since the bars count up from this value.
        LastGatheredPiggyGem = PiggyGem();
        Wallet.PiggyGem = Math.Min(PiggyGem() + amount, PiggyCurrentGemLimit());
        // The event carries the amount asked for and the capped total. At 198 of 200, a gain of 4
        // sends 4 and 200.
        Hub.PiggyGemEarnEvent.Send(amount, PiggyGem(), source);
        Hub.UpdateHUDUIEvent.Send();
    }

    public void GemSpendPiggyReward(double amount)
    {
        // Half of the spent gems go to the piggy, rounded down: 5 spent gives 2. Below 2 the half
        // would round to nothing, so no event is sent.
        if (amount >= 2)
            SourcePiggyGem((int)MathF.Floor((float)(amount * 0.5)), "GemSpend", cancelOnEvent: false);
    }

    public void SmashThePiggyBank(string source)
    {
        CurrencyManager.Instance.SourceGem(PiggyGem(), "Piggy");
        // Sent before the level rises and the purse is emptied, so that listeners get the level
        // and gems of the piggy that was broken.
        Hub.PiggyGemLoseEvent.Send(source, PiggyLevel(), PiggyGem());
        Wallet.PiggyLevel++;
        Wallet.PiggyGem = 0;
        Hub.UpdateHUDUIEvent.Send();
    }

    public void SourcePiggyLevel()
    {
        Wallet.PiggyLevel++;
        Hub.UpdateHUDUIEvent.Send();
        // The gems stay the same, but the end of the count redraws the bar with the new level and
        // limit.
        IncreaseSlider();
    }

    public void StartToShowPiggyTutorialAnimation()
    {
        PiggyPanel.ShowPiggyFirstAppearanceAnimation();
        PiggyPanel.SkipPiggyTutorialIfNotClicked(IntroductionTimeoutMs).Forget();
    }

    public void CheckPiggyTutorialComplete()
    {
        // Runs at start as well as after each gain, so a piggy filled in an earlier session still
        // gets its introduction.
        if (PiggyGem() >= PiggyCurrentGemLimit() && !WasShownFull)
            IsPiggyFilledForTheFirstTime(_firstFill.Renew()).Forget();
    }

    protected override void OnStarted()
    {
        // The bar moves through these two events, so SourcePiggyGem and SmashThePiggyBank do not
        // call it themselves.
        Hub.PiggyGemEarnEvent.AddFunction((_, _, _) => UpdatePiggyHudUI());
        Hub.PiggyGemLoseEvent.AddFunction((_, _, _) => DecreaseSlider());
        Hub.GemLoseEvent.AddFunction((amount, _) => GemSpendPiggyReward(amount));
        Hub.CaptainLevelUpEvent.AddFunction(_ => SourcePiggyGem(GemsPerCaptainLevel, "manager_upgrade", cancelOnEvent: true));
        Hub.ActivityAreaExpandCompleteEvent.AddFunction(_ => SourcePiggyGem(GemsPerExpansion, "Expand", cancelOnEvent: false));
        Hub.ItemUpgradeEvent.AddFunction((_, _, level) => OnPropUpgraded(level));
        SetPiggyHudSlider(onInitialize: true);
        CheckPiggyTutorialComplete();
    }

    /// <summary>
    /// Paid in the step the last box goes in, with the order itself: a game closed before the completion is announced
    /// comes back with the order supplied, and would never pay it.
    /// </summary>
    public void OnOrderCompleted(bool wasCompleteBefore)
    {
        if (!wasCompleteBefore)
            SourcePiggyGem(GemsPerOrder, "OrderComplete", cancelOnEvent: true);
    }

    private static bool IsScreenFree() =>
        UIManager.Instance.OpenPanels.Count == 0
        && !UIManager.Instance.WelcomeBackPanel.Object.ActiveInHierarchy
        && !TutorialManager.Instance.TutorialInProcess;

    private void OnPropUpgraded(int level)
    {
        // Pays one gem at each third level: 3, 6 and 9 pay, 4 and 5 do not.
        if (level % PropLevelsPerGem == 0)
            SourcePiggyGem(1, "Upgrades", cancelOnEvent: true);
    }

    private async Task IsPiggyFilledForTheFirstTime(CancellationToken token)
    {
        await Wait.Until(() => IsScreenFree() && Clouds.Instance.Revealed, token);
        // Tested again because the introduction may have been completed during the wait.
        if (!WasShownFull)
            await StartToShowPiggyTutorialFullAppearanceAnimation(token);
    }

    private async Task StartToShowPiggyTutorialFullAppearanceAnimation(CancellationToken token)
    {
        await Wait.Until(IsScreenFree, token);

        // The player may have broken the piggy while the screen was busy.
        if (PiggyGem() < PiggyCurrentGemLimit())
            return;

        UIManager.Instance.OpenUIPanel(nameof(PiggyPanel));
        // The animation belongs to the panel, so it starts only when the panel is active in the
        // scene.
        await Wait.Until(() => PiggyPanel.Object.ActiveInHierarchy, token);
        PiggyPanel.ShowPiggyFullAppearanceAnimation();
    }
}
