using System.Text.RegularExpressions;
using Tidewell.Desktop;
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>
/// Opens every panel of every map and reads it as a player would. Name a folder in the environment variable
/// <c>PANEL_PICTURES</c> to get a picture of each, in every shape of window.
/// </summary>
public partial class PanelSweepTests
{
    private static readonly string? PictureFolder = Environment.GetEnvironmentVariable("PANEL_PICTURES");

    private static readonly (int Width, int Height) Smallest = WindowSize.Smallest(int.MaxValue, int.MaxValue);

    private static readonly RewardType[] PresentedRewards =
        [RewardType.Gem, RewardType.Investor, RewardType.WelcomeBack, RewardType.AdCoupon];

    /// <summary>
    /// Each map in two shapes, or every map in every shape when pictures are asked for. The smallest is the smallest
    /// window that the game allows.
    /// </summary>
    public static TheoryData<MapIdentifier, int, int> Shapes => PictureFolder is null
        ?
        [
            (MapIdentifier.Level1, 1280, 800),
            (MapIdentifier.Level1, Smallest.Width, Smallest.Height),
            (MapIdentifier.Level2, 1920, 1080),
            (MapIdentifier.Level2, 540, 960),
            (MapIdentifier.Level3, 1280, 800),
            (MapIdentifier.Level3, 540, 960),
            (MapIdentifier.Level4, 1920, 1080),
            (MapIdentifier.Level4, Smallest.Width, Smallest.Height),
            (MapIdentifier.Level5, 1280, 800),
            (MapIdentifier.Level5, 540, 960),
            (MapIdentifier.Port, 1280, 800),
            (MapIdentifier.Port, 540, 960),
            (MapIdentifier.Egypt, 1280, 800),
            (MapIdentifier.Egypt, 540, 960),
            (MapIdentifier.Hawaii, 1920, 1080),
            (MapIdentifier.Hawaii, Smallest.Width, Smallest.Height),
        ]
        : [.. from map in (MapIdentifier[])[MapIdentifier.Level1, MapIdentifier.Level2, MapIdentifier.Level3, MapIdentifier.Level4, MapIdentifier.Level5, MapIdentifier.Port, MapIdentifier.Egypt, MapIdentifier.Hawaii]
            from size in (int[][])[[1280, 800], [540, 960], [1920, 1080], [Smallest.Width, Smallest.Height]]
            select (map, size[0], size[1])];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void No_panel_lacks_a_text_or_a_sprite_and_every_label_fits(MapIdentifier map, int width, int height)
    {
        // A tester with the tracker set sees the report button; the tracker is never reached.
        using var game = TestGame.On(map, now: EventMapTests.DuringEventOf(map), configure: options => options with
        {
            Settings = options.Settings with { TesterPerks = true, TrackerUrl = "http://127.0.0.1:9/api", TrackerToken = "t" },
        });
        Sweep(game, map, width, height);
    }

    /// <param name="only">The panels to open, and no other view; every panel when none are given.</param>
    private static void Sweep(
        TestGame game, MapIdentifier map, int width, int height, string? name = null, IReadOnlyCollection<UIPanel>? only = null)
    {
        using var photographer = PictureFolder is null ? null : new Photographer(width, height);
        game.ScreenSize = new(width, height);
        // The maps beyond the levels have no goal of XP; their bar runs to the last level's.
        Wallet.SourceXp((map < MapIdentifier.Level1 ? EconomyManager.Instance.XpAmounts[^1] : MapGoal.XpTarget) * 0.8, "test");
        SetMoney(123_450_000);
        game.Run(2);
        var faults = new SortedSet<string>();
        var unseen = (only ?? game.UI.UIPanels).ToHashSet();

        foreach (var (view, open) in only is null ? Views(game) : only.SelectMany(panel => ViewsOf(panel, game)))
        {
            open();
            game.Run(1.5);
            unseen.RemoveWhere(panel => panel.Object.Active);
            faults.UnionWith(Scenes.FindAll<Graphic>().SelectMany(FaultsOf));
            photographer?.Save(game.Runtime, PicturePath($"{map}{name}-{width}x{height}-{view}.png"));
            CloseEverything(game);
        }

        // Texts of the parts that stayed hidden: a missing one is logged as an error.
        Scenes.FindAll<UILocalizationComponent>(includeInactive: true).ForEach(texts => texts.Refresh());
        faults.UnionWith(game.Errors);

        // A new first map has nothing to build and earns nothing while the player is away; a new great port, with no
        // prop given, earns nothing either.
        unseen.RemoveWhere(panel => panel is BuildersBusyPanel or WelcomeBackPanel && map == MapIdentifier.Level1);
        unseen.RemoveWhere(panel => panel is WelcomeBackPanel && Tidewell.Content.MapScene.IsMainGame(map));
        // The event maps build at once, so their builders are never busy.
        unseen.RemoveWhere(panel => panel is BuildersBusyPanel && map is MapIdentifier.Egypt or MapIdentifier.Hawaii);
        faults.UnionWith(unseen.Select(panel => $"{panel.GetType().Name} never showed."));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<(string Name, Action Open)> Views(TestGame game) =>
    [
        Named("Port", () => { }),
        .. game.UI.UIPanels.SelectMany(panel => ViewsOf(panel, game)),
        .. PresentedRewards.Select(kind => Named($"Reward{kind}", () => Present(kind))),
        .. ReportViews(),
        .. GeneralManager.Instance.MapIdentifier >= MapIdentifier.Level4
            ? [Named("RewardGoldenBox", () => Present(RewardType.GoldenBoxIAA))]
            : Array.Empty<(string, Action)>(),
        .. EventViews(),
        .. ChestViews(),
    ];

    /// <summary>The testers' report form: empty, typed, and after the tracker refused it.</summary>
    private static IEnumerable<(string Name, Action Open)> ReportViews()
    {
        var reporter = FeedbackManager.Instance;
        return
        [
            Named("ReportForm", reporter.ToggleInputForm),
            Named("ReportFormTyped", () =>
            {
                reporter.ToggleInputForm();
                reporter.summary.Text = "The crane on berth two froze halfway up its lift";
            }),
            Named("ReportFormRefused", () =>
            {
                reporter.ToggleInputForm();
                reporter.summary.Text = "The crane on berth two froze halfway up its lift";
                reporter.notice.Active = true;
            }),
        ];
    }

    /// <summary>
    /// The captains tab of the sheet, and the views that stand off the panel stack and are clicked through, so they come
    /// last; each puts away the one before it.
    /// </summary>
    private static IEnumerable<(string Name, Action Open)> ChestViews() =>
        MenuCanvas.Instance is LevelThreeMainMenu { ChestUIManager: var chests }
            ?
            [
                Named("UpgradeManagersTab", OpenManagersTab),
                Named("CardPack", () => EventBaseManager.Instance.CardPackPurchaseEvent.Raise(PackLevel.Midi).Forget()),
                Named("IntroduceCaptain", () => Introduce(PutAwayReveals(chests).Introduction)),
                Named("TimeTravel", () => TravelInTime(chests)),
                Named("ChestNewCaptain", () => PutAwayReveals(chests).Chests.ActivateFirstPhaseWithType((int)ChestType.CType, "test")),
            ]
            : [];

    private static void OpenManagersTab()
    {
        var sheet = UIManager.Instance.UpgradeableAreaManager;
        sheet.OpenUpgradeableAreaCanvas(sheet.FoodCourtUpgradeableArea!);
        sheet.OpenManagerCanvas();
    }

    // The guide hands the first captain over, at level 1, as the screen comes up.
    private static void Introduce(ManagerIntroduceUI introduction)
    {
        var decker = CaptainManager.Instance.Captains.Single(captain => captain.CaptainId == 1);
        (decker.CaptainData.Level, decker.CaptainData.IsUnlocked) = (1, true);
        introduction.ManagerCard.SetManagerCard(decker);
        introduction.StartFirstStep();
    }

    private static void TravelInTime(ChestUIManager chests)
    {
        PutAwayReveals(chests);
        Wallet.SourceTimeSkip(1, "test", TimeSkipType.OneHour);
        TimeSkipUIManager.Instance.OneHourTimeSkipCard.OpenTimeSkipInfoPanel();
        UIManager.Instance.GetUIPanel<TimeSkipInfoPanel>().OnUse();
    }

    private static (ChestUIManager Chests, ManagerIntroduceUI Introduction) PutAwayReveals(ChestUIManager chests)
    {
        var introduction = TutorialGameObjectManager.Instance.ManagerIntroduceUI!;
        CaptainCardDeckManager.Instance.CardPackOpeningBounceAnimation.Active = false;
        introduction.Object.Active = false;
        TimeSkipUIManager.Instance.TimeSkipInfoPanel.TimeSkipAnimationController.TimeSkipAnimationCanvas.Active = false;
        return (chests, introduction);
    }

    /// <summary>Most panels fill themselves when opened by name. The rest are opened the way the game does it.</summary>
    private static IEnumerable<(string Name, Action Open)> ViewsOf(UIPanel panel, TestGame game)
    {
        string name = panel.GetType().Name;
        return panel switch
        {
            InfoPanelManager info =>
            [
                ("Consent", info.OpenConsentPanel),
                ("ForkliftNote", () => info.OpenPortWarningPanel(isForklift: true)),
                ("ShipNote", () => info.OpenPortWarningPanel(isForklift: false)),
                ("UnusedNote", info.OpenUnusedBuildingWarningPanel),
                ("ExperienceNote", info.OpenExperienceWarningPanel),
                ("LockedWheel", () => info.LockedWarningPanel.Open(LockedWarningPanelType.MiniGame)),
                ("LockedCaptains", () => info.LockedWarningPanel.Open(LockedWarningPanelType.Captains)),
            ],
            SettingsController settings => [(name, settings.OpenSettingsCanvas), ("Cheats", () => OpenCheats(settings))],
            UpgradeableAreaManager => Scenes.FindAll<GameObjectClicker>().DistinctBy(clicker => clicker.ActivityAreaGameObject)
                .Select(clicker => Named("Upgrade" + clicker.ActivityAreaGameObject.GetType().Name, clicker.OnSelectArea)),
            BuildersBusyPanel => [(name, () => OpenBuildersBusy(game))],
            TimeSkipInfoPanel => [(name, () => TimeSkipUIManager.Instance.OneHourTimeSkipCard.OpenTimeSkipInfoPanel())],
            ChestInfoPanel => Scenes.FindAll<ChestPurchaseController>(includeInactive: true)
                .Select(chest => Named($"ChestInfo{chest.ChestType}", chest.OpenChestInfo)),
            WelcomeBackPanel => [(name, () => game.StepAway(TimeSpan.FromHours(26)))],
            ManagerCardOverviewPanel => [(name, ManagerCardUIManager.Instance.OpenManagerCardOverview)],
            ManagerCardInfoPanel info => CaptainManager.Instance.Captains.Where(captain => captain.CaptainId is 1 or 4)
                .Select(captain => Named(name + captain.CaptainId, () => OpenCaptain(info, captain))),
            ResourcesPanel resources => [(name, () => OpenResources(resources))],
            MiniGamePanelDisplay or PackShowdownCanvas or StarterPackCanvas or AdvancedPackCanvas => WheelViewsOf(panel, game),
            OrderPanel =>
            [
                ("OrderOffers", () => OpenOrders(order => { })),
                ("OrderActive", () => OpenOrders(order => OrderManager.Instance.ActivateOrder(0))),
                ("OrderComplete", () => OpenOrders(SupplyAnOrder)),
                ("OrderWaiting", () => OpenOrders(order => order.RejectOrders())),
            ],
            LaunchEventPanel => LaunchEventViews(),
            // On the event maps the player opens the road from the XP bar, which must be within reach in every shape.
            XPRoadCanvas when GeneralManager.Instance.MapIdentifier is MapIdentifier.Egypt or MapIdentifier.Hawaii =>
                [(name, () => game.Click(HUDCanvas.Instance, "XpPanel"))],
            OfferingPanel offers => OfferingViews(offers),
            ShipOrderPanel => ShipOrderViews(),
            ShipOrderNotEnoughResourcePanel => [(name, OpenMissingProduce)],
            _ => [(name, () => game.UI.OpenUIPanel(name))],
        };
    }

    private static string PicturePath(string file) => Path.Combine(Directory.CreateDirectory(PictureFolder!).FullName, file);

    private static (string, Action) Named(string name, Action open) => (name, open);

    private static void Present(RewardType kind) =>
        EventBaseManager.Instance.RewardAnimationEvent.Raise(new WheelSlice("test", kind, 25)).Forget();

    private static void OpenCheats(SettingsController settings)
    {
        settings.OpenSettingsCanvas();
        settings.CheatPasswordPanel.Active = true;
        settings.CheatPanel.Active = true;
    }

    private static void OpenCaptain(ManagerCardInfoPanel info, Captain captain)
    {
        info.SetInfoPanel(captain);
        UIManager.Instance.OpenUIPanel(nameof(ManagerCardInfoPanel));
    }

    private static void OpenResources(ResourcesPanel resources)
    {
        resources.SetResourcesPanel(3, 120, 150, CaptainManager.Instance.Captains[0]);
        UIManager.Instance.OpenUIPanel(nameof(ResourcesPanel));
    }

    /// <summary>Opens the order panel once the order manager has been brought to the view asked for.</summary>
    private static void OpenOrders(Action<OrderManager> prepare)
    {
        var orders = OrderManager.Instance;
        if (orders.Orders.Count == 0)
            orders.CreateRandomOrders();
        orders.ResetValues();
        prepare(orders);
        UIManager.Instance.OpenUIPanel(nameof(OrderPanel));
    }

    private static void SupplyAnOrder(OrderManager orders)
    {
        orders.ActivateOrder(0);
        foreach (var (rarity, count) in orders.OrderData.Data.ActiveOrder!.Requirements)
            orders.OrderData.Data.ActiveOrder.SuppliedBoxes[rarity] = count;
    }

    private static void OpenBuildersBusy(TestGame game)
    {
        // The first expansion that the player could start now; on the last port that is the harbour.
        foreach (var panel in Scenes.FindAll<ExpandPanel>(includeInactive: true))
        {
            if (ActivityAreaManager.Instance.AreaBeingBuilt() is null)
                panel.StartExpansion();
        }

        game.Settle();
        game.UI.OpenUIPanel(nameof(BuildersBusyPanel));
    }

    private static void CloseEverything(TestGame game)
    {
        FeedbackManager.Instance.inputForm.Active = false;
        Scenes.Find<ClaimPanel>(includeInactive: true)?.CloseClaimPanel();
        if (game.UI.IsOnTop(nameof(TimeIsUpPanel)))
            game.UI.GetUIPanel<TimeIsUpPanel>().OnClick();
        // On an event map, a claim that is due is the only way on from the launch panel.
        if (game.UI.IsOnTop(nameof(LaunchEventPanel)))
            game.UI.GetUIPanel<LaunchEventPanel>().CloseLaunchEventPanel();
        game.UI.InfoPanelManager.AcceptConsent();

        // A skip's flight holds the panels under it until it is collected.
        if (TimeSkipUIManager.Exists && TimeSkipUIManager.Instance.TimeSkipInfoPanel.TimeSkipAnimationController is { IsShown: true } flight)
        {
            game.RunUntil(() => flight.CloseButton.Interactable);
            game.Click(flight.CloseButton);
            game.RunUntil(() => !flight.IsShown);
        }

        game.RunUntil(() =>
        {
            game.Press(Key.Escape);
            game.Click(Vector2.One);
            return game.UI.UIPanels.All(panel => !panel.Object.Active) && !MiniGameRewards.Instance.PlayingRewardAnimations;
        });
    }

    private static IEnumerable<string> FaultsOf(Graphic graphic)
    {
        if (graphic is Image { IsPicture: true, Sprite: null })
            yield return $"{graphic.Object} has no sprite.";
        if (graphic is not Label label)
            yield break;

        if (label.Overflows)
            yield return $"{label.Object} overflows: {label.Text}";
        if (label.Text.Length > 0 && Math.Min(label.FontSize, label.MinFontSize) < 30)
            yield return $"{label.Object} is too small to read.";
        if (KeyOrPlaceholder().IsMatch(label.Text))
            yield return $"{label.Object} shows a key or a placeholder: {label.Text}";
        if (SpriteTag().Matches(label.Text).Any(tag => label.InlineSprite(int.Parse(tag.Groups[1].Value)) is null))
            yield return $"{label.Object} lacks an inline sprite: {label.Text}";
    }

    [GeneratedRegex(@"[a-z]_[a-z]|xxx|\{\d\}")]
    private static partial Regex KeyOrPlaceholder();

    [GeneratedRegex(@"<sprite(?: index)?=\s*(\d+)")]
    private static partial Regex SpriteTag();
}
