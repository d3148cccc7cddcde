/*
 * Puts together the interface tree of a level map; a map of the main game is handed to
 * PortInterface instead. Build makes the screens in order of need, because later ones take earlier
 * ones: the menu is given the HUD, level-up, chart and reward screens. It joins them under one
 * root and ends with the FTUEUIManager, which holds references into them.
 */
namespace Tidewell.Content;

/// <summary>Everything that a level map shows over its port. Any panel among these screens joins the stack by itself.</summary>
public static class MapInterface
{
    private const int SpotlightOrder = 55;

    public static SceneObject Build(MapIdentifier map, ConsentManager consent)
    {
        if (MapScene.IsMainGame(map))
            return PortInterface.Build(map, consent);

        // Levels count from one, so Level1 gives 0 + 1 = 1.
        int level = map - MapIdentifier.Level1 + 1;
        var info = InfoScreen.Build(consent);

        // The first map's tutorial explains the XP bar itself.
        var hud = HudScreen.Build(onXpClick: map == MapIdentifier.Level1 ? null : info.OpenExperienceWarningPanel);
        var levelUp = LevelUpScreen.Build(level);
        var chart = SeaChartScreen.Build(level);
        var rewards = new RewardScreens(map);
        // Stays null on a map whose rewards have no chests, as does the same link on the manager
        // card below.
        levelUp.Panel.ChestUIManager = rewards.Chests?.ChestUIManager;
        var captains = new CaptainScreens();
        var menu = MenuScreen.Build(map, hud, levelUp, chart, rewards);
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
                levelUp.Panel.Object,
                chart.Panel.Object,
                IncomingMapsScreen.Build().Object,
                UpgradeSheet.Build(),
                ExpandPanels.BuildersBusy(),
                rewards.Root,
                captains.Root,
            ],
        };
        if (map >= MapIdentifier.Level4)
            screens.AddChild(OrderScreen.Build());
        foreach (var screen in ShipOrderScene.Screens(map))
            screens.AddChild(screen);
        // Comes after the order and ship screens are added, so that the search for panels covers
        // them too, inactive ones included.
        screens.Add(new FTUEUIManager
        {
            UIPanels = screens.AllInChildren<UIPanel>(includeInactive: true),
            MainHudMoneyIcon = hud.MoneyIcon,
            DarkCanvas = spotlight.Get<Canvas>(),
            LevelUpCanvasButton = (StretchUIButton)((LevelMenu)menu).LevelUpButtonPieces.Button,
            XpPanel = hud.XpPanel,
        });
        return screens;
    }
}
