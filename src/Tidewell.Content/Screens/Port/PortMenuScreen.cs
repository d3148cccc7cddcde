/*
 * Lays out the port's main menu from buttons made here and from pieces that the reward and wheel
 * screens have already built. Build makes the buttons, sets them into the two bars, puts the bars
 * on a canvas, has PortMenuLocks add its hidden pieces, and finally adds the MainMenuCanvas that
 * receives references to the lot. Click handlers go through a local that this last step fills in,
 * so no button may be pressed before Build returns.
 */
namespace Tidewell.Content;

/// <summary>
/// The menu of the great port and the event maps: the way home and the shop's buttons down the right, the offers down
/// the left with the pack offers under them, the quest at the bottom left and the event button at the bottom right.
/// </summary>
public static class PortMenuScreen
{
    private const float Margin = HudScreen.Margin;
    /// <summary>
    /// Also places the event notice, which has to clear the button's width.
    /// </summary>
    private const float EventButtonSize = 210;

    /// <summary>
    /// Needs rewards whose Chests is set and whose Store contains a scroll view; both are taken
    /// here without a null check. The pieces from rewards and wheels are placed directly, not
    /// copied, so they belong to this menu afterwards.
    /// </summary>
    public static MainMenuCanvas Build(HudScreen hud, RewardScreens rewards, WheelScreens wheels)
    {
        // Null until the return statement; the lambdas below capture the variable and so see the
        // finished component when clicked.
        MainMenuCanvas menu = null!;
        var settings = Kit.IconButton(Role.Plain, "Icons/Menu/Settings", MenuScreen.OpenSettings, size: 128);
        var home = MenuScreen.Labelled(Role.Plain, "Icons/Menu/Home", "menu_home", () => menu.OnHomeClicked()).Named("HomeButton");
        var storeBadge = Kit.NotificationBubble();
        var store = MenuScreen.Labelled(Role.Plain, "Icons/Menu/Store", "menu_store", () => menu.OpenStoreCanvas())
            .Holding(storeBadge.Object).Named("StoreButton");
        var captains = MenuScreen.CaptainsButton().Named("CaptainButton");
        var wheel = wheels.WheelButton;
        var statistics = MenuScreen.Labelled(Role.Plain, "Icons/Menu/Statistics", "menu_statistics", () => menu.OpenStatisticCanvas())
            .Named("StatisticsButton");
        // The order of adding is the order in the bar: settings, home, store, captains and wheel,
        // then the daily button, then statistics. That is why statistics is added separately,
        // after the daily button.
        var rightBar = MenuScreen.Bar(Anchor.TopRight, -Margin, -150).Named("RightBar").Holding(settings, home, store, captains, wheel);
        MenuScreen.AddDailyButton(rightBar, requiredXp: 0);
        rightBar.AddChild(statistics);

        var (starter, advanced) = (wheels.StarterPackButton, wheels.AdvancedPackButton);
        // The bar holds the pack buttons as Placed returns them, while MainMenuCanvas is given the
        // buttons themselves.
        var leftBar = MenuScreen.Bar(Anchor.TopLeft, Margin, -290).Named("LeftBar").Holding(rewards.OfferColumn, MenuScreen.Placed(starter), MenuScreen.Placed(advanced));
        var quest = rewards.QuestWidget.At(Anchor.BottomLeft, Margin, Margin);
        // The picture, label and notice come out as separate references because MainMenuCanvas
        // works on them apart from the button.
        var eventButton = EventButton(() => menu.OnEventButtonClicked(), out var picture, out var label, out var notification);
        var chests = rewards.Chests!;
        var shop = rewards.Store.FindInChildren<ScrollView>()!;
        // The notice of the next event, as wide as its words, reaches over the quest in a narrow window while it shows.
        var root = Kit.ScreenCanvas("Main menu", order: 0, leftBar, rightBar, eventButton, quest, notification);
        // AddDailyButton's result is not kept above, so the button is looked up by name. The name
        // here must match the one it is given there, and the lookup must come after that call.
        var daily = (RectObject)rightBar.FindChild("DailyButton")!;
        // Comes after the canvas and the buttons, because it adds children to them, and before
        // MainMenuCanvas, which takes its references.
        var locks = new PortMenuLocks(root, hud, store, captains, wheel, daily, home, eventButton, () => menu.OpenOrderPanel());
        // Assigns the local and returns it in one step, which is what makes the click handlers
        // above work.
        return menu = root.Add(new MainMenuCanvas
        {
            LocationButton = home,
            HudButtonStorePlus = hud.StorePlus,
            SettingsButton = settings.Get<Button>(),
            QuestView = rewards.QuestView,
            LeftBar = leftBar,
            RightBar = rightBar,
            StoreButtonNotification = storeBadge,
            StoreButton = store,
            CaptainButton = captains,
            MiniGameButton = wheel,
            DoubleEarningButton = rewards.OfferColumn.Get<NotificationBarController>().DoubleEarningNotif,
            DailyRewardButton = daily,
            StatisticsButton = statistics,
            EventButton = eventButton,
            EventButtonText = label,
            EventButtonImage = picture,
            MapNotification = notification.Get<Animator>(),
            StarterPackMainMenuIcon = starter,
            AdvancedPackMainMenuIcon = advanced,
            ShopScroll = shop.Content,
            FreeChestGameObject = chests.FreeChestPicture,
            XpPanel = hud.XpPanel,
            PiggyBar = rewards.PiggyButton,
            GoldenPlaneButton = rewards.PlaneButton?.Get<GoldenPlaneButton>(),

            // The lock and badge rules' pieces, hidden.
            LocationLock = locks.LocationLock,
            StoreButtonLock = locks.StoreLock,
            CaptainButtonLock = locks.CaptainLock,
            OrderButton = locks.Orders,
            OrderButtonLock = locks.OrderLock,
            OrderNotifyIcon = locks.OrderMarks,
            OrderNotifyThree = locks.OrderThree,
            OrderNotifyExclamation = locks.OrderExclamation,
            OrderCountdownText = locks.OrderCountdown,
            EventButtonLock = locks.EventLock,
            MiniGameNotifyButtonLock = locks.WheelLock,
            DailyRewardButtonNotifyIcon = locks.DailyBadge,
            MiniGameButtonNotifyIcon = locks.WheelBadge,
            DailyRewardButtonLook = locks.DailyLook,
            MiniGameButtonLook = locks.WheelLook,
            ButtonDefaultLook = Theme.Pieces(Role.Premium),
            ButtonWarningLook = Theme.Pieces(Role.Selected),
            EventXPParent = locks.EventLevelsRow,
            EventXPPieces = locks.EventLevelPieces,
            EventXPRewardIcon = locks.RewardIcon,
            XpSlider = locks.XpSlider,
            MapNotifyIcon = locks.MapNotifyIcon,
            EventButtonTextParent = label.Object.Parent!,
            ManagerInfoBubbleFeedback = locks.CaptainBubble,
            MiniGameInfoBubbleFeedback = locks.WheelBubble,
            OrderWarning = locks.OrderWarning,
        });
    }

    /// <summary>The event map's picture and what the player may do there; beside it a call-out when an event is on its way.</summary>
    private static RectObject EventButton(Action onClick, out Image picture, out Label label, out RectObject notification)
    {
        // A starting picture; the image is handed out so that it can be changed for another event.
        // The label below has no text key and gets its words the same way.
        var face = Kit.Icon("Icons/Menu/Egypt", 132).At(Anchor.Top, 0, -12);
        picture = face.Get<Image>();
        var text = Kit.Outlined(size: 34).AlongBottom(52, inset: 8).OneLine();
        label = text.Get<Label>();
        var button = Kit.Button(Role.Info, onClick, face, text).Sized(EventButtonSize, EventButtonSize)
            .At(Anchor.BottomRight, -Margin, Margin).Named("EventButton");

        // Stands to the left of the event button with a gap of 20, and 60 above the bottom margin.
        // It is no child of the button, so the caller has to add it to the canvas, as Build does.
        var bubble = Kit.Bubble(Kit.Text("event_notification", Theme.SmallSize).OneLine())
            .At(Anchor.BottomRight, -Margin - EventButtonSize - 20, Margin + 60).Named("MapNotification");
        // The notice is hidden by a scale of zero, not by being switched off. The trigger "Start"
        // plays four seconds: it grows to full size by 0.35, holds until 3.6 and shrinks to
        // nothing at 4, where the end of the clip leads back to Rest.
        notification = bubble.With(new Animator
        {
            States = [new Clip("Rest").Scale(bubble, (0, 0)), new Clip("Start", 4).Scale(bubble, (0, 0), (0.35f, 1, Ease.OutBack), (3.6f, 1), (4, 0))],
            Transitions = [Transition.On("Start", "Start"), Transition.AtEnd("Start", "Rest")],
        });
        return button;
    }
}
