/*
 * Shuts the port's buttons and opens them again as the player progresses. CheckForLockedButtons
 * tests each condition at start, locks or hides what is not earned yet, and registers handlers on
 * the EventBaseManager hub that later call UnlockButton or OnXpEarn. Buttons with a badge then get
 * a watcher, which refreshes the badge now and again at each change event. The async methods wait
 * for tutorial or area data before reading it, so their effect can come well after the call. The
 * remaining methods set the event map's reward road, the captains' glow and the order badges from
 * the managers' current state.
 */
namespace Tidewell.UI;

/// <summary>
/// The port menu's locks and badges: buttons held shut behind goals, quests and levels, the wheel's and the daily gift's
/// calls for attention, the captains' glow, the orders button, the event map's reward road on the HUD and the call-out
/// that leads to the event. The menu starts none of this by itself.
/// </summary>
public sealed partial class MainMenuCanvas
{
    private const int EventGoal = 20;
    private const int OrdersQuest = 9;
    private const int LocationQuest = 67;
    private const int OrdersGoal = 18;
    private const int DailyRewardLevel = 3;
    private const int MiniGameLevel = 5;
    private const float SingleRewardIconScale = 0.6f;

    /// <summary>
    /// Buttons that OnXpEarn has already opened. XP events keep coming after the level is reached,
    /// and this set stops them from opening the button and adding its watcher again.
    /// </summary>
    private readonly HashSet<SceneObject> _unlockedButtons = [];
    private readonly CancellationSlot _orderRenewal = new();

    public required SceneObject StoreButtonLock { get; init; }

    public required SceneObject CaptainButtonLock { get; init; }

    /// <summary>Its bool "Start" makes it call for attention.</summary>
    public required RectObject OrderButton { get; init; }

    public required SceneObject OrderButtonLock { get; init; }

    public required SceneObject EventButtonLock { get; init; }

    public required SceneObject MiniGameNotifyButtonLock { get; init; }

    public required SceneObject DailyRewardButtonNotifyIcon { get; init; }

    public required SceneObject MiniGameButtonNotifyIcon { get; init; }

    /// <summary>The pieces that take the daily gift's two looks.</summary>
    public required PiecedButton DailyRewardButtonLook { get; init; }

    /// <summary>The pieces that take the wheel's two looks; its bool "Spinning" turns the wheel.</summary>
    public required PiecedButton MiniGameButtonLook { get; init; }

    /// <summary>The look of a button with nothing waiting.</summary>
    public required ButtonPalette ButtonDefaultLook { get; init; }

    /// <summary>The look of a button with something waiting for the player.</summary>
    public required ButtonPalette ButtonWarningLook { get; init; }

    /// <summary>The event map's levels on the HUD, in place of <see cref="XpSlider"/>.</summary>
    public required SceneObject EventXPParent { get; init; }

    public required IReadOnlyList<SceneObject> EventXPPieces { get; init; }

    public required Image EventXPRewardIcon { get; init; }

    public required SceneObject XpSlider { get; init; }

    public required SceneObject MapNotifyIcon { get; init; }

    public required SceneObject EventButtonTextParent { get; init; }

    private static bool IsPort => GeneralManager.Instance.MapIdentifier == MapIdentifier.Port;

    private static int MapLevel => CurrencyManager.Instance.CurrencyData.Data.Level;

    private static bool IsEventGoalReached => TutorialManager.Instance.IsTutorialGoalReached(EventGoal);

    public void CheckForLockedButtons()
    {
        // With the tutorial disabled, or away from the port, nothing is locked and no handler is
        // registered.
        if (TutorialManager.Instance.DisableTutorial || !IsPort)
            return;

        var hub = EventBaseManager.Instance;
        if (!CurrencyManager.Instance.CurrencyData.SharedData.IsFreeChestClaimed)
        {
            // No handler is registered here for these two, unlike the buttons below; opening them
            // takes a call to UnlockButton.
            LockButton(StoreButton, StoreButtonLock, hideStorePlus: true);
            LockButton(CaptainButton, CaptainButtonLock, hideStorePlus: false);
        }

        if (!QuestManager.Instance.IsQuestClaimed(OrdersQuest))
        {
            LockButton(OrderButton, OrderButtonLock, hideStorePlus: false);
            // The event fires for every claimed quest, so the handler filters on the ID.
            hub.QuestRewardClaimEvent.AddFunction((quest, _) =>
            {
                if (quest.ID == OrdersQuest)
                    UnlockButton(OrderButton, OrderButtonLock, showStorePlus: false);
            });
        }

        // The lock is optional, and the pattern keeps a non-null local for the handler to use.
        // Quest 67 opens the button as soon as it is active, while the orders quest above has to
        // be claimed.
        if (LocationLock is { } locationLock && !QuestManager.Instance.IsQuestActive(LocationQuest) && !QuestManager.Instance.IsQuestClaimed(LocationQuest))
        {
            LockButton(LocationButton, locationLock, hideStorePlus: false);
            hub.QuestActivatedEvent.AddFunction((quest, _) =>
            {
                if (quest.ID == LocationQuest)
                    UnlockButton(LocationButton, locationLock, showStorePlus: false);
            });
        }

        CheckEventButton().Forget();

        // Level 2 hides the button and level 3 starts its watcher. The wheel below is locked but
        // not hidden up to level 4.
        if (MapLevel <= DailyRewardLevel - 1)
            DailyRewardButton.Active = false;
        else
            WatchDailyRewards();
        hub.XpEarnEvent.AddFunction((_, _, _) => OnXpEarn(DailyRewardLevel, DailyRewardButton, null, shouldUseLock: false));

        if (MapLevel <= MiniGameLevel - 1)
            LockButton(MiniGameButton, MiniGameNotifyButtonLock, hideStorePlus: false);
        else
            WatchMiniGame();
        hub.XpEarnEvent.AddFunction((_, _, _) => OnXpEarn(MiniGameLevel, MiniGameButton, MiniGameNotifyButtonLock, shouldUseLock: true));
    }

    public void LockButton(SceneObject buttonGo, SceneObject lockGo, bool hideStorePlus)
    {
        lockGo.Active = true;
        // The button stays visible and only stops taking presses; UnlockButton reverses each step.
        // The object passed in must carry a StretchUIButton.
        buttonGo.Get<StretchUIButton>().Interactable = false;
        if (hideStorePlus)
            HudButtonStorePlus.Active = false;
    }

    /// <summary>Locks the event button until this port is grown enough and the captains' goal is reached.</summary>
    public async Task CheckEventButton()
    {
        // IsRequirementsMet counts purchases and upgrades in the areas, so the areas must be
        // initialised first.
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);
        if (IsRequirementsMet() && IsEventGoalReached)
            return;

        LockButton(EventButton, EventButtonLock, hideStorePlus: false);
        var hub = EventBaseManager.Instance;
        // The goal and the port's growth can come in either order, so each has its own handler
        // that checks the other. With 33 unique purchases and 59 upgrades the goal alone does not
        // open the button; the upgrade that brings the total to 60 does.
        hub.TutorialGoalReachedEvent.AddFunction(goal =>
        {
            if (goal.ID == EventGoal && IsRequirementsMet())
                UnlockEventButton();
        });
        hub.ActivityAreaPropUpgradeEvent.AddFunction(_ => UnlockEventButtonIfReady());
        hub.ActivityAreaPropBuyEvent.AddFunction(_ => UnlockEventButtonIfReady());
    }

    public void OnXpEarn(int level, SceneObject button, SceneObject? lockGo, bool shouldUseLock)
    {
        // The level is tested before the button is added to the set. For a button of level 3, a
        // gain at level 2 returns without recording it, the first gain at level 3 opens it, and
        // later gains find it in the set and return.
        if (MapLevel < level || !_unlockedButtons.Add(button))
            return;

        if (shouldUseLock && lockGo is not null)
            UnlockButton(button, lockGo, showStorePlus: false);
        else
            button.Active = true;

        if (button == DailyRewardButton)
            WatchDailyRewards();
        else if (button == MiniGameButton)
            WatchMiniGame();
    }

    public async Task UpdateDailyRewardsNotify()
    {
        // The daily gift does not call for attention until the tutorial is finished; until then
        // its look and badge are untouched.
        await Wait.Until(() => TutorialManager.Instance.IsTutorialDataInitialized && TutorialManager.Instance.IsTutorialFinished());
        bool ready = DailyRewardManager.Instance.CanCollectDailyReward() && IsPort;
        if (ready)
            DailyButtonWarningVisual();
        else
            DailyButtonDefaultVisual();
        DailyRewardButtonNotifyIcon.Active = ready;
    }

    public async Task UpdateMiniGameNotify()
    {
        await Wait.Until(TutorialManager.Instance.IsTutorialFinished);
        var wheel = MiniGameManager.Instance;
        bool freeSpin = wheel.IsFreeSpinCooldownUp();
        // Stored spins or a free spin turn the wheel and give the warning look, but only a free
        // spin shows the badge. With 2 spins stored and the cooldown still running, the wheel
        // turns without a badge.
        bool busy = wheel.MiniGameData.Data.Spins > 0 || freeSpin;
        MiniGameButtonLook.Object.Get<Animator>().SetBool("Spinning", busy);
        MiniGameButtonNotifyIcon.Active = freeSpin;
        if (busy)
            MiniGameButtonWarningVisual();
        else
            MiniGameButtonDefaultVisual();
    }

    public void DailyButtonDefaultVisual() => DailyRewardButtonLook.Paint(ButtonDefaultLook);

    public void DailyButtonWarningVisual() => DailyRewardButtonLook.Paint(ButtonWarningLook);

    public void MiniGameButtonDefaultVisual() => MiniGameButtonLook.Paint(ButtonDefaultLook);

    public void MiniGameButtonWarningVisual() => MiniGameButtonLook.Paint(ButtonWarningLook);

    public void UpdateEventXPRoadHUD()
    {
        var rows = EventMapDataManager.Instance.EventMapRewards;
        if (EventMapScheduleManager.Instance.IsMapEvent(GeneralManager.Instance.MapIdentifier))
        {
            int level = CurrencyManager.Instance.GetLevel();
            XpSlider.Active = false;
            // At level 3 the pieces 0, 1 and 2 light up, and the icon shows rows[3], the reward
            // that comes next. Take accepts a level above the number of pieces.
            foreach (var piece in EventXPPieces.Take(level))
                piece.Active = true;
            ShowRewardIcon(rows, level);
            EventXPParent.Active = true;
        }

        EventBaseManager.Instance.LevelEarnEvent.AddFunction(level =>
        {
            // With 10 pieces, reaching level 10 returns here, before the icon or a piece is
            // touched.
            if (level >= EventXPPieces.Count)
                return;
            ShowRewardIcon(rows, level);
            // Level n lights piece n - 1, so level 0 has no piece to light.
            if (level > 0)
                EventXPPieces[level - 1].Active = true;
        });
    }

    public void CheckForAvailableCaptains()
    {
        var captains = CaptainManager.Instance;
        var wallet = CurrencyManager.Instance;
        var glow = CaptainButton.Get<Animator>();
        // One unlocked captain whose next upgrade is affordable is enough: the loop starts the
        // glow and returns. The glow stops only when the whole list has been passed without a
        // match.
        foreach (var captain in captains.Captains.Where(captain => captain.UnlockLevel <= wallet.GetLevel()))
        {
            var requirement = captains.ManagerCardRequirements.Find(entry => entry.CaptainRarity == captain.CaptainRarity);
            if (requirement is null)
            {
                Log.Error(string.Format(
                    System.Globalization.CultureInfo.InvariantCulture, "Could not find the requirements for captain with id {0}", captain.CaptainId));
                continue;
            }

            int level = captain.CaptainData.Level;
            // The captain's current level indexes the price of the next upgrade, so level 2 reads
            // entry 2 of both arrays. A level past the end of either array has no price and is
            // skipped, which also keeps the reads below in range.
            if (level < requirement.MoneyAmount.Length && level < requirement.CardAmount.Length
                && wallet.GetMoney() >= requirement.MoneyAmount[level] && requirement.CardAmount[level] <= captain.CaptainData.CardXp)
            {
                glow.SetBool("Play", true);
                return;
            }
        }

        glow.SetBool("Play", false);
    }

    public void EnableNewOrdersNotificationAtStart()
    {
        // The port and the event maps take no truck orders: asking for the order manager there would make one.
        if (!OrderManager.Exists)
            return;

        var orders = OrderManager.Instance.OrderData.Data;
        // A default date has year 1, so a later year means that a renewal date is set and new
        // orders are not there yet.
        if (orders.ActiveOrder is not null || orders.OrderRenewalStartDate.Year > 1 || !TutorialManager.Instance.IsTutorialGoalReached(OrdersGoal))
            return;

        OrderCountdownGroup?.Active = false;
        OrderNotifyThree?.Object.Active = true;
        OrderNotifyExclamation?.Object.Active = false;
        OrderNotifyIcon?.Active = true;
    }

    public void SetOrderButtonAnimation(string orderSituation)
    {
        // Other strings are ignored. The two cases match the values of the constants in
        // LevelFourMainMenu.
        switch (orderSituation)
        {
            case "OrderAccepted":
                OrderButton.Get<Animator>().SetBool("Start", true);
                OrderNotifyIcon?.Active = false;
                OrderNotifyExclamation?.Object.Active = false;
                OrderNotifyThree?.Object.Active = false;
                break;
            case "OrderClaim":
                OrderNotifyIcon?.Active = false;
                StopOrderButtonAnimation();
                var token = _orderRenewal.Renew();
                // The wait ends when either token is cancelled, the one from _orderRenewal or the
                // menu's DestroyToken.
                EnableNewOrdersNotification(CancellationTokenSource.CreateLinkedTokenSource(token, DestroyToken).Token).Forget();
                break;
        }
    }

    public void StopOrderButtonAnimation()
    {
        OrderButton.Get<Animator>().SetBool("Start", false);
        OrderCountdownGroup?.Active = false;
    }

    /// <summary>Plays the call-out by the event button once this port has grown enough, after the expansion lesson.</summary>
    public async Task EnableMapNotification()
    {
        var tutorial = TutorialManager.Instance;
        await Wait.Until(() => tutorial.TutorialData is not null);
        // Either the saved flag or the completed goal counts as proof of the lesson; with neither,
        // the method gives up and does not wait for it.
        if (!tutorial.TutorialData.SharedData.isExpandTutorialCompleted && !tutorial.CheckTutorialGoalCompleted("tutorial_expand_goal"))
            return;

        await Wait.Until(() => ActivityAreaManager.Instance.AreActivityAreasInitialized()
            && !TutorialGameObjectManager.Instance.IsWelcomeBackCanvasActive() && MapNotification.Object.ActiveInHierarchy);
        // A port that already meets the requirements gets no call-out, since the handler below is
        // there to announce an upgrade that reaches them.
        if (!IsPort || IsRequirementsMet())
            return;

        EventBaseManager.Instance.ActivityAreaPropUpgradeEvent.AddFunction(_ =>
        {
            if (!IsRequirementsMet())
                return;
            MapNotifyIcon.Active = true;
            MapNotification.SetTrigger(NotificationTrigger);
            EventButtonTextParent.Active = true;
        });
    }

    private void UnlockEventButton() => UnlockButton(EventButton, EventButtonLock, showStorePlus: false);

    private void UnlockEventButtonIfReady()
    {
        if (IsEventGoalReached && IsRequirementsMet())
            UnlockEventButton();
    }

    private void WatchDailyRewards()
    {
        UpdateDailyRewardsNotify().Forget();
        EventBaseManager.Instance.UpdateDailyNotificationEvent.AddFunction(() => UpdateDailyRewardsNotify().Forget());
    }

    private void WatchMiniGame()
    {
        // The other path here, OnXpEarn, goes through UnlockButton, which does not show a hidden
        // button, so it is made active here.
        MiniGameButton.Active = true;
        UpdateMiniGameNotify().Forget();
        EventBaseManager.Instance.MiniGameDataChangedEvent.AddFunction(() =>
        {
            // The hub still holds this handler after the menu is destroyed, so the widgets must
            // not be touched then.
            if (!IsDestroyed)
                UpdateMiniGameNotify().Forget();
        });
    }

    private void ShowRewardIcon(List<EventMapReward> rows, int row)
    {
        // Past the last row there is no further reward: with 5 rows, row 5 hides the icon.
        if (row >= rows.Count)
        {
            EventXPRewardIcon.Object.Active = false;
            return;
        }

        var content = rows[row].Content;
        // Two or more items share the Multi icon at full size; a single item shows its own type at
        // 0.6. The row must hold at least one item, because content[0] is read without a check.
        var type = content.Count >= 2 ? EventMapRewardType.Multi : content[0].First;
        EventXPRewardIcon.Sprite = GeneralSpriteManager.Instance.GetXPRewardIcon(type);
        EventXPRewardIcon.SetNativeSize();
        float scale = type == EventMapRewardType.Multi ? 1 : SingleRewardIconScale;
        EventXPRewardIcon.Object.LocalScale = new(scale, scale, scale);
    }
}
