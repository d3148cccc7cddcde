namespace Tidewell.Content;

/// <summary>Puts the game together: its scenes, its packaged files and its outside services.</summary>
public static class TidewellGame
{
    private static readonly AssetLibrary Library = new(typeof(GeneralManager).Assembly, typeof(TidewellGame).Assembly);

    /// <summary>The maps that have a scene.</summary>
    public static IReadOnlyList<MapIdentifier> Maps { get; } = [MapIdentifier.Level1, MapIdentifier.Level2, MapIdentifier.Level3, MapIdentifier.Level4, MapIdentifier.Level5];

    /// <summary>The maps that have a scene but are no level: nothing levels up into them, and they are reached by their own buttons.</summary>
    public static IReadOnlyList<MapIdentifier> SideMaps { get; } = [MapIdentifier.Port, MapIdentifier.Egypt, MapIdentifier.Hawaii];

    /// <summary>Every map that can be built and loaded.</summary>
    public static IEnumerable<MapIdentifier> AllMaps => Maps.Concat(SideMaps);

    /// <summary>A game that is bound to this thread and begins when its host calls <see cref="Runtime.Start"/>.</summary>
    public static Runtime Create(GameOptions options)
    {
        // A map whose description is missing or does not hold together is refused before the game begins.
        foreach (var map in AllMaps)
            MapDescriptions.Of(map).Check();

        var sceneIndexes = AllMaps.Index()
            .ToDictionary(each => each.Item, each => LevelLoadingManager.BootSceneIndex + 1 + each.Index);
        var scenes = new Dictionary<int, Func<SceneObject>>
        {
            [LevelLoadingManager.BootSceneIndex] = () => BootScene.Build(options, sceneIndexes),
        };
        foreach (var (map, index) in sceneIndexes)
            scenes[index] = () => MapScene.Build(map, options.HasTutorial);

        var log = new LogStore();
        return new(new()
        {
            Scenes = scenes,
            Assets = Library,
            Data = options.Data,
            Clock = options.Clock,
            Seed = options.Seed,
            Log = log.Add + options.Log,
            Services = [options.Settings, options.Services(), log, options.Font],
        });
    }
}
