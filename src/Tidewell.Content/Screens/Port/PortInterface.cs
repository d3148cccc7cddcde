namespace Tidewell.Content;

/// <summary>
/// Everything that the great port and the event maps show over their port: no level-up and no chart, as these maps are
/// no levels, but the wheel, the pack offers and the statistics board.
/// </summary>
public static class PortInterface
{
    private const int SpotlightOrder = 55;
    private const float RoadSignSize = 112;

    /// <summary>The quest of the great port's chain after which the advanced packs are offered: its food court's expansion.</summary>
    private const int FoodCourtQuestID = 904;

    public static SceneObject Build(MapIdentifier map, ConsentManager consent)
    {
        var info = InfoScreen.Build(consent);
        MainMenuCanvas menu = null!;

        // On an event map the XP bar leads to the event's reward road, as the road's chest at its end says.
        var hud = HudScreen.Build(onXpClick: IsEventMap(map) ? () => menu.OpenXPRoadPanel() : info.OpenExperienceWarningPanel);
        if (IsEventMap(map))
            hud.XpPanel.AddChild(Kit.Icon(RewardArt.GemsChest, RoadSignSize).At(Anchor.Right, 70, 0).Named("RoadSign"));
        var walker = EventWalker.Of(map);
        var rewards = new RewardScreens(map, walker?.Followed);
        var captains = new CaptainScreens();
        var wheel = new WheelScreens(FoodCourtQuestID);
        menu = PortMenuScreen.Build(hud, rewards, wheel);
        var spotlight = Kit.ScreenCanvas("Spotlight", SpotlightOrder, Kit.Backdrop()).Hidden();

        var looks = SharedLooks.Build(captains);
        looks.Get<ManagerCardUIManager>().ChestUIManager = rewards.Chests?.ChestUIManager;
        var screens = new SceneObject("Interface")
        {
            Children =
            [
                looks,
                WorldTexts.Build(),
                hud.Root,
                menu.Object,
                spotlight,
                info.Object,
                SettingsScreen.Build().Object,
                UpgradeSheet.Build(),
                ExpandPanels.BuildersBusy(),
                rewards.Root,
                captains.Root,
                wheel.Root,
                StatisticsScreen.Build(),
                EventScreens.Build(),
            ],
        };
        if (walker is not null)
        {
            screens.AddChild(walker.Root);
            screens.AddChild(walker.Panel);
        }

        screens.Add(new MainGameUIManager
        {
            UIPanels = screens.AllInChildren<UIPanel>(includeInactive: true),
            MainHudMoneyIcon = hud.MoneyIcon,
            DarkCanvas = spotlight.Get<Canvas>(),
            ChestPurchaseController = rewards.Chests?.FreeChest,
        });
        return screens;
    }

    private static bool IsEventMap(MapIdentifier map) => map is MapIdentifier.Egypt or MapIdentifier.Hawaii;
}
