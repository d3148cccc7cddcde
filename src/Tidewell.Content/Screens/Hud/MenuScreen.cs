namespace Tidewell.Content;

/// <summary>A level map's main menu: buttons down both sides, the quest at the bottom left, the level-up at the right.</summary>
public static class MenuScreen
{
    private const float Margin = HudScreen.Margin;
    private const float ButtonWidth = 170;
    private const float CaptionHeight = 44, CaptionInset = 6, PillGap = 2;
    private const double DailyGiftXp = 240;

    public static MenuCanvas Build(
        MapIdentifier map, HudScreen hud, LevelUpScreen levelUp, SeaChartScreen chart, RewardScreens rewards)
    {
        bool isFirstMap = map == MapIdentifier.Level1;
        var settings = Kit.IconButton(Role.Plain, "Icons/Menu/Settings", OpenSettings, size: 128);
        var chartButton = Labelled(Role.Plain, "Icons/Menu/Chart", "menu_chart", chart.Panel.OpenCanvas);
        var levelUpButton = LevelUpButton(out var pieces);
        var leftBar = Bar(Anchor.TopLeft, Margin, -290).Named("LeftBar").Holding(rewards.OfferColumn);
        var rightBar = Bar(Anchor.TopRight, -Margin, -150).Named("RightBar").Holding(settings, chartButton);
        var quest = rewards.QuestWidget.At(Anchor.BottomLeft, Margin, Margin);
        var root = Kit.ScreenCanvas("Main menu", order: 0, leftBar, rightBar, levelUpButton, quest);

        if (isFirstMap)
        {
            // Here the tutorial shows the way to the chart, through the level-up panel.
            chartButton.Hidden();
            levelUpButton.Hidden();
            return root.Add(new LevelOneMainMenu
            {
                LocationButton = chartButton,
                HudButtonStorePlus = hud.StorePlus,
                SettingsButton = settings.Get<Button>(),
                QuestView = rewards.QuestView,
                LeftBar = leftBar,
                RightBar = rightBar,
                LevelUpButton = levelUpButton,
                LevelUpButtonPieces = pieces,
                UIShiny = levelUpButton.FindInChildren<Shine>()!,
                LevelUpCanvas = levelUp.Panel.Object.Get<Canvas>(),
                LevelUpCanvasCloseButton = levelUp.CloseButton,
                LevelUpCanvasLevelUpButton = levelUp.ConfirmButton,
                LevelUpCanvasButton = levelUpButton.Get<StretchUIButton>(),
                HudKeyPanel = hud.KeyPanel,
                LocationScroller = chart.Panel.Content,
                LocButton = levelUp.ChartButton,
                CloseButton = chart.CloseButton,
            });
        }

        if (map == MapIdentifier.Level3)
            return LevelThree(root, hud, rewards, pieces, levelUpButton, settings, chartButton, leftBar, rightBar);
        if (map >= MapIdentifier.Level4)
            return LevelFour(map, root, hud, rewards, pieces, levelUpButton, settings, chartButton, leftBar, rightBar);

        LevelTwoMainMenu menu = null!;
        var store = rightBar.AddChild(LockedStoreButton(() => menu.OpenStoreCanvas(), out var storeLock, out var storeBadge));
        AddDailyButton(rightBar, DailyGiftXp);
        return menu = root.Add(new LevelTwoMainMenu
        {
            LocationButton = chartButton,
            HudButtonStorePlus = hud.StorePlus,
            SettingsButton = settings.Get<Button>(),
            QuestView = rewards.QuestView,
            LeftBar = leftBar,
            RightBar = rightBar,
            LevelUpButton = levelUpButton,
            StoreButtonNotification = storeBadge,
            LevelUpButtonPieces = pieces,
            UIShiny = levelUpButton.FindInChildren<Shine>()!,
            PiggyHudButton = PointedFrom(rewards.PiggyButton, new(-252, 0)),
            StoreButton = store,
            StoreButtonLock = storeLock,
        });
    }

    private static LevelThreeMainMenu LevelThree(
        RectObject root, HudScreen hud, RewardScreens rewards, PiecedButton pieces, RectObject levelUpButton,
        RectObject settings, RectObject chartButton, RectObject leftBar, RectObject rightBar)
    {
        LevelThreeMainMenu menu = null!;
        var store = rightBar.AddChild(LockedStoreButton(() => menu.OpenStoreCanvas(), out var storeLock, out var storeBadge));
        var captains = rightBar.AddChild(LockedCaptainsButton(out var captainsLock, out var captainsBadge));
        AddDailyButton(rightBar, requiredXp: 0);
        var chests = rewards.Chests!;
        hud.XpPanel.AddChild(chests.XpBarIcon().At(Anchor.Right, 70, 0));
        var shop = rewards.Store.FindInChildren<ScrollView>()!;
        return menu = root.Add(new LevelThreeMainMenu
        {
            LocationButton = chartButton,
            HudButtonStorePlus = hud.StorePlus,
            SettingsButton = settings.Get<Button>(),
            QuestView = rewards.QuestView,
            LeftBar = leftBar,
            RightBar = rightBar,
            LevelUpButton = levelUpButton,
            StoreButtonNotification = storeBadge,
            LevelUpButtonPieces = pieces,
            UIShiny = levelUpButton.FindInChildren<Shine>()!,
            StoreButton = store,
            StoreButtonLock = storeLock,
            ManagerButton = captains,
            ManagerButtonLock = captainsLock,
            GemPanelPlusButton = hud.StorePlus,
            ShopScroll = shop.Content,
            ShopScrollRect = shop,
            FreeChestGameObject = chests.FreeChestPicture,
            ChestInfoPanel = chests.ChestInfoPanel,
            ChestUIManager = chests.ChestUIManager,
            ChestPurchaseController = chests.FreeChest,
            ManagerButtonNotification = captainsBadge,
            ManagerButtonAnimator = captains.Get<Animator>(),
        });
    }

    /// <summary>The fourth and fifth maps' menu; the fifth adds the ship orders' button under the truck orders'.</summary>
    private static LevelFourMainMenu LevelFour(
        MapIdentifier map, RectObject root, HudScreen hud, RewardScreens rewards, PiecedButton pieces, RectObject levelUpButton,
        RectObject settings, RectObject chartButton, RectObject leftBar, RectObject rightBar)
    {
        LevelFourMainMenu menu = null!;
        bool hasHarbour = MapDescriptions.Of(map).HasShipOrders;
        if (hasHarbour)
        {
            // Eight buttons: closer together, they stay clear of the level-up button in a wide window.
            rightBar.Spaced(8);
            AddPortButton(rightBar, () => ((LevelFiveMainMenu)menu).OnPortNotificationClicked());
        }

        var orders = rightBar.AddChild(OrderMenuButton(out var orderLock, out var marks, out var three, out var exclamation, out var countdown));
        RectObject? shipPadlock = null, shipTimer = null;
        NotificationBubble? shipBadge = null;
        Label? shipTimerText = null;
        var ships = hasHarbour ? rightBar.AddChild(ShipOrderButtonKit.Build(out shipPadlock, out shipBadge, out shipTimer, out shipTimerText)) : null;
        var storeBadge = Kit.NotificationBubble();
        var store = rightBar.AddChild(Labelled(Role.Plain, "Icons/Menu/Store", "menu_store", () => menu.OpenStoreCanvas())
            .Holding(storeBadge.Object));
        var captainsBadge = Kit.NotificationBubble();
        var captains = rightBar.AddChild(CaptainsButton().Holding(captainsBadge.Object));
        AddDailyButton(rightBar, requiredXp: 0);
        var chests = rewards.Chests!;
        hud.XpPanel.AddChild(chests.XpBarIcon().At(Anchor.Right, 70, 0));
        var shop = rewards.Store.FindInChildren<ScrollView>()!;
        var fourth = new LevelFourMainMenu
        {
            LocationButton = chartButton,
            HudButtonStorePlus = hud.StorePlus,
            SettingsButton = settings.Get<Button>(),
            QuestView = rewards.QuestView,
            LeftBar = leftBar,
            RightBar = rightBar,
            LevelUpButton = levelUpButton,
            StoreButtonNotification = storeBadge,
            LevelUpButtonPieces = pieces,
            UIShiny = levelUpButton.FindInChildren<Shine>()!,
            StoreButton = store,
            StoreButtonLock = Kit.Group().Hidden(),
            GemPanelPlusButton = hud.StorePlus,
            ShopScroll = shop.Content,
            ShopScrollRect = shop,
            FreeChestGameObject = chests.FreeChestPicture,
            ChestInfoPanel = chests.ChestInfoPanel,
            ChestUIManager = chests.ChestUIManager,
            ChestPurchaseController = chests.FreeChest,
            ManagerButtonNotification = captainsBadge,
            ManagerButtonAnimator = captains.Get<Animator>(),
            OrderButton = orders,
            OrderButtonLock = orderLock,
            OrderNotifyIcon = marks,
            OrderNotifyThree = three,
            OrderNotifyExclamation = exclamation,
            OrderCountdownText = countdown,
        };
        return menu = root.Add(ships is null ? fourth : new LevelFiveMainMenu(fourth, ships, shipPadlock!, shipBadge!, shipTimer!, shipTimerText!));
    }

    /// <summary>
    /// The truck orders. It stays locked until the operation centre stands; then a red mark calls for new orders or a
    /// finished one, and a small label counts the seconds to new orders or the share of the running order done.
    /// </summary>
    internal static RectObject OrderMenuButton(
        out RectObject padlock, out RectObject marks, out Label three, out Image exclamation, out Label countdown, Action? onClick = null)
    {
        padlock = Kit.Icon(Icons.Lock, 76).At(Anchor.TopLeft, -22, 20);
        marks = Kit.Box(
                Theme.Chip(Role.Close),
                Kit.Outlined(null, 38, Role.Close).Says("3").Fill().OneLine().Named("NewOrders"),
                Kit.Icon(RewardArt.Exclamation, 46).Named("OrderReady").Hidden())
            .Sized(62, 62).At(Anchor.TopRight, 16, 16).Pivoted(Anchor.Center).Floating().Hidden().Named("OrderMarks");
        three = marks.FindChild("NewOrders")!.Get<Label>();
        exclamation = marks.FindChild("OrderReady")!.Get<Image>();
        var button = Labelled(Role.Plain, "Icons/Menu/Truck", "menu_orders",
                onClick ?? (() => ActivityAreaGameObjectManager.Instance.OperationCenterGameObject?.OpenOrderPanel()))
            .Configured((Button button) => button.Interactable = false).Holding(padlock, marks).Named("OrderButton");
        WithPill(button, "Countdown", out countdown);
        return button.With(new Animator
        {
            States = [Flourishes.Rest(button), Flourishes.Wiggle("Start", button)],
            Transitions =
            [
                Transition.When(it => it.GetBool("Start"), "Start", "Rest").OnlyWhenWoken(),
                Transition.When(it => !it.GetBool("Start"), "Rest", "Start").OnlyWhenWoken(),
            ],
        });
    }

    /// <summary>The daily gift, with a badge while one waits. On the second port it shows once the port is under way.</summary>
    internal static void AddDailyButton(RectObject bar, double requiredXp)
    {
        var badge = Kit.NotificationBubble();
        var button = Labelled(Role.Plain, "Icons/Menu/Daily", "menu_daily", () => DailyRewardManager.Instance.OpenDailyRewardPanel())
            .Holding(badge.Object).Named("DailyButton");
        button.Active = requiredXp <= 0;
        bar.AddChild(Placed(button));

        // The bar carries the rules, as the button is hidden until it is earned.
        bar.Add(new DailyRewardButton { Button = button, Badge = badge, RequiredXp = requiredXp });
    }

    /// <summary>The way to the great port, beside the chart, once the last level's tutorial is done.</summary>
    private static void AddPortButton(RectObject bar, Action onClick)
    {
        var button = Labelled(Role.Selected, "Icons/Menu/Port", "menu_port", onClick).Named("PortButton").Hidden();
        bar.AddChild(Placed(button));
        bar.Add(new PortButtonGate { PortButton = button });
    }

    internal static void OpenSettings() => UIManager.Instance.SettingsController.OpenSettingsCanvas();

    /// <summary>A side bar, which holds its buttons still while the pointer is over it or a press is under way.</summary>
    internal static RectObject Bar(Vector2 corner, float x, float y) =>
        Kit.Column().Wide(ButtonWidth).Spaced(28).Aligned(corner).At(corner, x, y).With(new SteadyColumn());

    /// <summary>
    /// The place of a side-bar button that comes and goes. Held empty, it takes the click that was meant for its button,
    /// so that the click reaches neither the map nor another button.
    /// </summary>
    internal static RectObject Placed(RectObject button)
    {
        var place = Kit.Group(button).Sized(button.Width, button.Height).Named(button.Name + "_place")
            .With(new Image { Alpha = 0 }, new BarPlace { Button = button });
        place.Active = button.Active;
        return place;
    }

    /// <summary>The tutorial places its finger by a fixed offset from the pivot, so the pivot makes up for that offset.</summary>
    private static RectObject PointedFrom(RectObject button, Vector2 fromMiddle) =>
        button.Pivoted(Anchor.Center + fromMiddle / button.Size);

    internal static RectObject Labelled(Role role, string icon, string key, Action onClick) => Kit.Button(
        role,
        onClick,
        Kit.Icon(icon, 104).At(Anchor.Top, 0, -14),
        Kit.Text(key, 32).AlongBottom(CaptionHeight, inset: CaptionInset).OneLine()).Sized(ButtonWidth, 182).Named(key);

    /// <summary>
    /// Gives a <see cref="Labelled"/> button a hidden pill for a short figure, named <paramref name="name"/> + "Frame". It
    /// stands on the foot of the picture, just clear of the caption, in the same frame as the caption.
    /// </summary>
    internal static RectObject WithPill(RectObject button, string name, out Label text)
    {
        var pill = Kit.Box(Theme.Pill, Kit.Outlined(size: 32).Fill(new(10, 0)).OneLine().Named(name).As(out text))
            .Sized(ButtonWidth - 30, 48).At(Anchor.Bottom, 0, CaptionHeight + CaptionInset + PillGap).Hidden().Named(name + "Frame");
        return button.FindChild("Content")!.AddChild(pill);
    }

    private static RectObject LockedStoreButton(Action onClick, out RectObject padlock, out NotificationBubble badge)
    {
        padlock = Kit.Icon(Icons.Lock, 76).At(Anchor.TopLeft, -22, 20);
        badge = Kit.NotificationBubble();
        return Labelled(Role.Plain, "Icons/Menu/Store", "menu_store", onClick)
            .Configured((Button button) => button.Interactable = false).Holding(padlock, badge.Object);
    }

    /// <summary>The captains are met later on this map; until then the button shows what is to come.</summary>
    private static RectObject LockedCaptainsButton(out RectObject padlock, out NotificationBubble badge)
    {
        padlock = Kit.Icon(Icons.Lock, 76).At(Anchor.TopLeft, -22, 20);
        badge = Kit.NotificationBubble();
        return CaptainsButton().Configured((Button button) => button.Interactable = false).Holding(padlock, badge.Object);
    }

    /// <summary>The captains' collection. Its bool "Play" wiggles it while a captain can be levelled up.</summary>
    internal static RectObject CaptainsButton()
    {
        var button = Labelled(Role.Plain, "Icons/Captains/manager_captain1", "menu_captains",
            () => ManagerCardUIManager.Instance.OpenManagerCardOverview());
        return button.With(new Animator
        {
            States = [Flourishes.Rest(button), Flourishes.Wiggle("Play", button)],
            Transitions =
            [
                Transition.When(it => it.GetBool("Play"), "Play", "Rest").OnlyWhenWoken(),
                Transition.When(it => !it.GetBool("Play"), "Rest", "Play").OnlyWhenWoken(),
            ],
        });
    }

    private static RectObject LevelUpButton(out PiecedButton pieces)
    {
        var button = Kit.PiecedButton(
            () => ((FTUEUIManager)UIManager.Instance).OpenLevelUpCanvas(),
            Kit.Icon("Icons/Menu/LevelUp", 128).At(Anchor.Top, 0, -10),
            Kit.Outlined("menu_level_up", 36).AlongBottom(48, inset: 8).OneLine());
        pieces = button.Get<PiecedButton>();
        pieces.Paint(Theme.Pieces(Role.Info));
        button.FindChild("Face")!.Add(new Shine());
        button.Sized(190, 210).At(Anchor.BottomRight, -Margin, Margin);
        return PointedFrom(button, new(90, -105)).Named("LevelUpButton");
    }
}
