namespace Tidewell.General;

/// <summary>Loads the last map reached at start, and moves the player between maps. Its object is the loading screen.</summary>
public sealed class LevelLoadingManager : Singleton<LevelLoadingManager>
{
    public const int BootSceneIndex = 0;

    private const float ServerTimeSeconds = 5;
    private const float MusicFadeSeconds = 0.5f;
    private const float LoadedProgress = 0.89f;

    private MapIdentifier _lastLoadAttempt;
    private SceneLoad? _load;
    private bool _loadingScenes;

    public event Action<MapIdentifier>? OnLevelUpStart;

    public required IReadOnlyDictionary<MapIdentifier, int> SceneIndexes { get; init; }

    public required IReadOnlyList<SceneLoadingAssets> SceneLoadingAssetsList { get; init; }

    public required DebugConsole InGameDebugConsole { get; init; }

    public required SceneObject NoInternetView { get; init; }

    /// <summary>The progress bar, from 0 to 100.</summary>
    public required Slider Slider { get; init; }

    public required Image SliderFill { get; init; }

    public required Image SliderPin { get; init; }

    public required Image LoadingImage { get; init; }

    protected override bool SurvivesSceneLoads => true;

    private static bool IsOnMap => Scenes.ActiveIndex != BootSceneIndex;

    public bool HasScene(MapIdentifier map) => SceneIndexes.ContainsKey(map);

    /// <summary>Whether <paramref name="map"/> is a level from which the player can move up to a map that has a scene.</summary>
    public bool HasNextLevel(MapIdentifier map) => MapDescriptions.Of(map).NextMap is { } next && HasScene(next);

    public async Task LoadScene(MapIdentifier map, bool showLoadingScreen, bool allowActivationManually = false)
    {
        if (IsOnMap)
            GeneralManager.Instance.RecordVisit();

        if (_loadingScenes)
            return;

        int sceneIndex = SceneIndexes[map];
        _loadingScenes = true;
        _lastLoadAttempt = map;
        NoInternetView.Active = false;
        PersistentManager.Instance.TimeSkipReset = !showLoadingScreen;
        AudioManager.Instance.FadeVolumeDown(GeneralAudios.Loop, MusicFadeSeconds);
        Skin(SceneLoadingAssetsList.First(assets => assets.Map == map));

        if (!await Wait.UntilOrTimeout(() => TimeManager.Instance.HasFetchedTime, ServerTimeSeconds))
        {
            _loadingScenes = false;
            Object.Active = true;
            NoInternetView.Active = true;
            return;
        }

        if (showLoadingScreen)
            PlayOpeningSound(map);

        if (IsOnMap)
            EventBaseManager.Instance.MapSwitchStartEvent.Send(map);

        LoadSceneAsync(sceneIndex, map, showLoadingScreen, allowActivationManually).Forget();
    }

    public void RetryLoadingScene()
    {
        TimeManager.Instance.StartFetch();
        LoadScene(_lastLoadAttempt, showLoadingScreen: true).Forget();
    }

    public void AllowSceneActivation() => _load?.AllowActivation = true;

    /// <summary>Goes back to the boot scene, which loads the start map again. A load in progress is given up.</summary>
    public void ReloadFromBoot()
    {
        _load = null;
        _loadingScenes = false;
        Scenes.Load(BootSceneIndex);
    }

    /// <summary>The level-up: moves on to the next level once the clouds cover the screen.</summary>
    public async Task LoadSceneWhenCloudsBlock()
    {
        var map = GeneralManager.Instance.MapIdentifier;
        if (!HasNextLevel(map))
            throw new ArgumentOutOfRangeException(nameof(map), map, "No level follows this map.");

        // The keys are already spent, so a player who closes the game while the clouds gather must still arrive.
        var next = MapDescriptions.Of(map).NextMap!.Value;
        PersistentDataManager.Instance.PersistentData.SharedData.LastAchievedMap = next;
        PersistentDataManager.Instance.SaveData();

        OnLevelUpStart?.Invoke(map);
        await Wait.Until(() => LevelUpTransitionController.Instance.ShouldEnd);

        if (map == MapIdentifier.Level1)
            Scenes.Find<LevelOneMainMenu>()?.CancelFocusLocationPanel();

        EventBaseManager.Instance.LevelUpEvent.Send(next);
        LoadScene(next, showLoadingScreen: false).Forget();
    }

    /// <summary>Leaves the boot scene for the last map reached.</summary>
    public void LoadStartMap() =>
        LoadScene(PersistentDataManager.Instance.GetStartMap(HasScene), showLoadingScreen: true).Forget();

    protected override void OnStarted() => LoadStartMap();

    private static bool AreServicesReady() =>
        TimeManager.Instance.HasFetchedTime
        && NetworkManager.Instance.IsUserInitialized()
        && FirebaseManager.Instance.IsFirebaseInitialized();

    private static void PlayOpeningSound(MapIdentifier map)
    {
        var sound = map switch
        {
            MapIdentifier.Hawaii => LoadingSceneAudios.HawaiiLoadingScene,
            MapIdentifier.Egypt => LoadingSceneAudios.EgyptLoadingScene,
            MapIdentifier.Port => LoadingSceneAudios.MainLoadingScene,
            _ => null,
        };

        if (sound is null)
            Log.Info($"No opening audio found for map {map}");
        else
            AudioManager.Instance.PlaySound(sound);
    }

    private void Skin(SceneLoadingAssets assets)
    {
        LoadingImage.Sprite = assets.Background;
        SliderFill.Color = assets.SliderFillColor;
        SliderPin.Sprite = assets.SliderPin;
        SliderPin.Rect.AnchoredPosition = assets.SliderPinPosition;
        SliderPin.SetNativeSize();
    }

    // The screen stays up after this ends: the new map takes it down once its areas stand.
    private async Task LoadSceneAsync(int sceneIndex, MapIdentifier map, bool showLoadingScreen, bool allowActivationManually)
    {
        Slider.Value = 0;
        Object.Active = showLoadingScreen;

        var load = _load = Scenes.Load(sceneIndex);
        load.AllowActivation = false;
        while (load.Progress < LoadedProgress)
        {
            Slider.Value = 50 + (int)(load.Progress * 50);
            await Wait.Step(DestroyToken);
            if (load != _load)
                return;
        }

        Slider.Value = 100;
        if (IsOnMap)
            EventBaseManager.Instance.MapSwitchCompleteEvent.Send(map);

        await Wait.Until(AreServicesReady, DestroyToken);
        if (load != _load)
            return;
        if (!allowActivationManually)
            AllowSceneActivation();

        await Wait.Until(() => load.IsDone || load != _load, DestroyToken);
        if (load != _load)
            return;
        Log.Info($"Loaded {map}.");
        _load = null;
        _loadingScenes = false;
    }
}
