/*
 * Runs the pack offer from saved times and flags, so a window carries on across sessions. At the
 * start it listens for the quest and, once the lanes exist, either resumes an unfinished window or
 * opens a new one if the saved start time has passed. Each of these paths fills the panels and
 * then shows the icon, which starts the countdown. The countdown closes the window and saves when
 * the next may begin, but opening that one is left to a later CheckPackPanels.
 */
namespace Tidewell.UI;

/// <summary>
/// Offers the three advanced packs once the chosen quest is done: in windows with a countdown on a menu icon, each
/// followed by a pause, until the advanced offline earning is active on the map.
/// </summary>
public sealed class AdvancedPackController : Component
{
    public required AdvancedPackContents SailorDream { get; init; }
    public required AdvancedPackPanel SailorDreamPanel { get; init; }
    public required AdvancedPackContents CaptainLoot { get; init; }
    public required AdvancedPackPanel CaptainLootPanel { get; init; }
    public required AdvancedPackContents KingTreasure { get; init; }
    public required AdvancedPackPanel KingTreasurePanel { get; init; }

    public required Label HeaderText { get; init; }
    public required Label TimeDescText { get; init; }
    public required Label RemainTimeText { get; init; }

    /// <summary>The quest that opens the offer.</summary>
    public required int FoodCourtQuestID { get; init; }

    /// <summary>The main menu's icon, and its countdown.</summary>
    public required SceneObject MainMenuIcon { get; init; }

    public required Label MainMenuIconTimeText { get; init; }

    private static CurrencyPrivateData Local => CurrencyManager.Instance.CurrencyData.Data;

    private static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    private static AdvancedPackTimeData Times => EconomyManager.Instance.AdvancedPackTimeData;

    // As it has always been: a window with a pack bought is followed by the shorter pause.
    private static int Pause => Local.isBoughtAdvancedPack ? Times.advancedPackIfNotPurchased : Times.advancedPackIfPurchased;

    public async Task CheckPackPanels()
    {
        await Wait.Until(() => LaneManager.Instance.IsAllLaneCreated, DestroyToken);
        // With the quest not yet done nothing is offered here; the listener added in OnStarted
        // opens the first window when it is achieved.
        if (!QuestManager.Instance.QuestData.Data.CompletedQuests.Contains(FoodCourtQuestID))
            return;

        HeaderText.Text = LocalizationManager.Instance.GetText("masters_deal");
        // The flag alone is not enough, because it stays set if the window ran out while the game
        // was closed. Such a window falls through to the start time check below.
        if (Local.isAdvancedPackActive && Local.advancedPackFinishTime > Now)
        {
            InitializePackPanels();
            ActivateAdvancedPackMainMenuIcon();
            return;
        }

        if (Now >= Local.advancedPackStartTime)
            ActivateAdvancedPack().Forget();
    }

    public Task ActivateFirstAdvancedPack(Quest quest)
    {
        if (quest.ID != FoodCourtQuestID || GeneralManager.Instance.MapIdentifier != MapIdentifier.Port)
            return Task.CompletedTask;

        Log.Warning("ADVANCED PACK OPENING ACTIVE");
        // The flag lets the first window's finish time be set only once. A repeated call shows the
        // panels and icon again without lengthening the window.
        if (Local.isFirstAdvancedPack)
        {
            Local.isFirstAdvancedPack = false;
            Local.isAdvancedPackActive = true;
            Local.advancedPackFinishTime = Now.AddMinutes(Times.advancedPackFirstCountdown);
            EventBaseManager.Instance.AdvancedPackSaveEvent.Send();
        }

        InitializePackPanels();
        ActivateAdvancedPackMainMenuIcon();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Later windows last as long as the first, as both use the same countdown setting.
    /// </summary>
    public Task ActivateAdvancedPack()
    {
        Local.isAdvancedPackActive = true;
        EventBaseManager.Instance.AdvancedPackSaveEvent.Send();
        // The finish time must be set before the icon is activated, because the countdown reads it
        // straight away.
        Local.advancedPackFinishTime = Now.AddMinutes(Times.advancedPackFirstCountdown);
        InitializePackPanels();
        ActivateAdvancedPackMainMenuIcon();
        return Task.CompletedTask;
    }

    public void ActivateAdvancedPackMainMenuIcon()
    {
        // The icon is turned on before the countdown starts, because a window already over makes
        // the countdown run to its end at once and turn the icon off again.
        MainMenuIcon.Active = true;
        CountdownTimer().Forget();
    }

    /// <summary>Counts the window down on the icon and the panel, and closes it at its end.</summary>
    public async Task CountdownTimer()
    {
        // Set at the start as well as the end, so the pause is known even if the game closes
        // during the window. A finish at 12:00 with a pause of 60 minutes allows the next window
        // from 13:00.
        Local.advancedPackStartTime = Local.advancedPackFinishTime.AddMinutes(Pause);
        while (true)
        {
            // The time left is taken from the clock on each pass, so late ticks do not add up to
            // an error.
            var span = Local.advancedPackFinishTime - Now;
            if (span.TotalSeconds <= 0)
                break;

            TimeDescText.Text = LocalizationManager.Instance.GetText("ends_in");
            // The total hours are used so that windows longer than a day read correctly: 26 hours
            // show as 26, not 2.
            RemainTimeText.Text = string.Format("{0}h : {1}m : {2}s ", (int)span.TotalHours, span.Minutes, span.Seconds);
            MainMenuIconTimeText.Text = string.Format("{0}h {1}m", (int)span.TotalHours, span.Minutes);
            await Wait.Milliseconds(1000, DestroyToken);
        }

        Local.isAdvancedPackActive = false;
        EventBaseManager.Instance.AdvancedPackSaveEvent.Send();
        // Worked out again because a purchase during the window changes the pause. The purchase
        // flag is cleared only afterwards, since Pause reads it.
        Local.advancedPackStartTime = Local.advancedPackFinishTime.AddMinutes(Pause);
        Local.isBoughtAdvancedPack = false;
        MainMenuIcon.Active = false;
        RemainTimeText.Text = "00:00:00";
        MainMenuIconTimeText.Text = "00h 00m";
    }

    public void InitializePackPanels()
    {
        SailorDreamPanel.SetPanel(SailorDream, "sailors_dream");
        CaptainLootPanel.SetPanel(CaptainLoot, "captains_loot");
        KingTreasurePanel.SetPanel(KingTreasure, "kings_treasure");
    }

    public void OpenAdvancedPacksPanel() => UIManager.Instance.OpenUIPanel(nameof(AdvancedPackCanvas));

    public void CloseAdvancedPacksPanel() => UIManager.Instance.ClosePanel();

    protected override void OnStarted()
    {
        // With the advanced offline earning already active, neither the quest listener nor the
        // pack check is started.
        if (Local.isAdvancedOfflineEarningActive)
            return;

        EventBaseManager.Instance.QuestAchievedEvent.AddFunction((quest, _) => ActivateFirstAdvancedPack(quest).Forget());
        CheckPackPanels().Forget();
    }
}
