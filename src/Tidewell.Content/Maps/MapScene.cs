/*
 * Assembles the whole scene of a map: its managers, the port built from its site plan, the
 * interface and the tutorial. Build is the entry point, and the private methods each return one
 * named group of managers. Because hooks run in list order, the order of the groups, and of the
 * managers within them, is part of the behaviour. What differs from map to map comes from
 * SitePlans and MapDescriptions, looked up by the identifier.
 */
namespace Tidewell.Content;

/// <summary>What every map is made of. Hooks run in the order of this list.</summary>
public static class MapScene
{
    public static SceneObject Build(MapIdentifier map, bool hasTutorial)
    {
        var plan = SitePlans.Of(map);
        // One instance serves both the interface and the Consent group, so the two share the same
        // state.
        var consent = new ConsentManager();
        // The ship order managers join only on maps whose description has ship orders; elsewhere
        // the empty array adds no child at all.
        var scene = new SceneObject(map.ToString())
        {
            Children =
            [
                Core(map),
                Economy(),
                Areas(),
                Port(map),
                .. MapDescriptions.Of(map).HasShipOrders ? [ShipOrderScene.Managers()] : Array.Empty<SceneObject>(),
                plan.Build(),
                Rewards(),
                MapInterface.Build(map, consent),
                CurrencyFlights.Build(),
                CloudCover.Build(),
                Managers.Of("Consent", consent),
                Managers.Of("Services", [new PushNotificationManager(), .. AnalyticsComponents.Make()]),
            ],
        };

        // The tutorial finds what it points at in the rest of the map.
        scene.AddChild(TutorialScreens.Build(scene, plan.SpotlightTurn, hasTutorial && !IsMainGame(map)));
        // The tutorial is added after the list because it takes the finished scene as an argument.
        // Main game maps pass false for it even when hasTutorial is true.
        return scene;
    }

    private static SceneObject Core(MapIdentifier map) => Managers.Of(
        "Core",
        new EventBaseManager(),
        new GeneralManager { MapIdentifier = map },
        new GeneralDataManager(),
        PooledEffects.Manager());

    /// <summary>The maps that are reached from the last level and lead back to it, where the whole port runs at once.</summary>
    public static bool IsMainGame(MapIdentifier map) => MapDescriptions.Of(map).IsMainGame;

    private static SceneObject Economy() => Managers.Of(
        "Economy",
        new CurrencyDataManager(),
        new CurrencyManager(),
        new AccumulatorsManager(),
        new EconomyManager(),
        new ActivityAreaEconomyManager(),
        new TimeSkipController(),
        CashPiles.Manager());

    private static SceneObject Areas() => Managers.Of(
        "Areas",
        new ActivityAreaDataManager(),
        new ActivityAreaManager(),
        new ActivityAreaWaypointManager(),
        new ActivityAreaRuleSetManager(),
        new ActivityAreaPropQueueManager(),
        new ActivityAreaPropUpgradeManager(),
        new UpgradeableaAreaActualManager(),
        new ActivityAreaExpansionManager());

    private static SceneObject Port(MapIdentifier map)
    {
        // Made before the managers because CaptainGameObjectManager needs it as a parent, then
        // added under the port below so that it belongs to the scene.
        var captainIndicators = new SceneObject("Captain indicators");
        var port = Managers.Of(
            "Port",
            new CaptainLevelManager(),
            new CaptainDataManager(),
            new CaptainManager(),
            new CaptainFactory { Template = CaptainTemplate.Captain },
            new CaptainGameObjectManager { CaptainIndicatorsParent = captainIndicators },
            new CaptainWaypointManager(),
            new OrderDataManager(),
            new TruckManager(),
            new CostumeManager { Costumes = Wardrobe.Costumes },
            new CostumeDataManager(),
            new PackageManager { PackageMeshes = Boxes.Looks },
            new CharacterFactory { Template = PersonTemplate.Crew },
            new CharacterManager(),
            new CharacterAnimationManager(),
            new ShipManager(),
            new ShipGameObjectManager(),
            new LaneManager { IsMainGame = IsMainGame(map) },
            new LaneStateManager());
        port.AddChild(captainIndicators);
        return port;
    }

    /// <summary>
    /// MiniGameManager comes ahead of its data manager, unlike the pairs around it, so tidying this
    /// list would change the order of hooks.
    /// </summary>
    private static SceneObject Rewards() => Managers.Of(
        "Rewards",
        new SubscriptionsDataManager(),
        new SubscriptionsManager(),
        new RewardedAdManager(),
        new MiniGameManager(),
        new MiniGameDataManager(),
        new CardPackDataManager(),
        new CardPackManager(),
        new QuestDataManager(),
        new QuestManager());
}
