/*
 * Builds the tree of the first scene in one of two shapes. A first run gets the managers, the
 * tester screens, the level-up overlay and the loading screen; when a LevelLoadingManager is
 * already alive, the tree holds only a LifeCycleMethods whose start loads the start map. The HTTP
 * handler from the options goes to the tester screens, the game events and the network manager
 * alike.
 */
namespace Tidewell.Content;

/// <summary>The first scene: the loading screen, and the managers that outlive every map.</summary>
public static class BootScene
{
    /// <summary>The event maps, one a week in this order.</summary>
    public static IReadOnlyList<MapIdentifier> EventRotation { get; } = [MapIdentifier.Egypt, MapIdentifier.Hawaii];

    public static SceneObject Build(GameOptions options, IReadOnlyDictionary<MapIdentifier, int> sceneIndexes)
    {
        // A tester's "clear data" comes back here, with all of these still alive.
        if (LevelLoadingManager.Exists)
            return Managers.Of("Boot", new LifeCycleMethods { OnStart = LevelLoadingManager.Instance.LoadStartMap });

        // Made ahead of the tree because three places share this instance: the time manager takes
        // its date input, the loading screen its console and the tree its object.
        var testers = new TesterScreens(options.Http);
        return new("Boot")
        {
            Children =
            [
                Managers.Of(
                    "Services",
                    new LocalizationManager(),
                    new SaveFiles(),
                    new PersistentDataManager(),
                    new PersistentManager(),
                    new AudioManager { Groups = Sounds.Groups },
                    Backend(options),
                    new TimeManager { DateInput = testers.DateInput },
                    new FirebaseManager(),
                    new GameEventManager(options.Http),
                    new PerksManager(),
                    new OneSignalManager(),
                    new ATTManager(),
                    new FacebookSDKManager(),
                    new AndroidPerformanceTunerManager(),
                    new ActivityAreaExpansionRequirementManager(),
                    new EventMapDataManager(),
                    new EventMapScheduleManager { EventMaps = EventRotation }),
                testers.Object,
                LevelUpOverlay.Build(),
                LoadingScreenView.Build(sceneIndexes, testers.Console),
            ],
        };
    }

    /// <summary>
    /// A null, empty or blank URL selects the local address. A handler in the options wins either
    /// way, so LocalBackend is created only when both are absent.
    /// </summary>
    private static NetworkManager Backend(GameOptions options) => string.IsNullOrWhiteSpace(options.Settings.BackendUrl)
        ? new(LocalBackend.Url, options.Http ?? new LocalBackend(options.Clock, options.Settings.TesterPerks))
        : new(options.Settings.BackendUrl, options.Http ?? new HttpClientHandler());
}
