/*
 * Keeps the map's panels by class name and the stack of names of those that are open. Opening
 * looks the panel up, pushes its name, sends the open event, plays a sound and hands the panel on
 * with its depth in the stack; closing pops the top name and runs the same kind of steps the other
 * way. The back key goes to the top panel, unless a tutorial, reward or chest holds the screen.
 * Apart from the stack, the class dims the screen and lifts one object above the dark. Lookups
 * fill the name table on demand, so they work before this manager's own creation hook has run.
 */
namespace Tidewell.UI;

/// <summary>The map's panels, and the stack of those that are open. Closing always takes the one on top.</summary>
public partial class UIManager : Singleton<UIManager>
{
    private const int SortingOrdersPerPanel = 2;
    private const int HighlightOrder = 99;

    /// <summary>
    /// Keyed by the runtime class name of each panel and filled once by RegisterPanels, so one
    /// panel of each class can be reached.
    /// </summary>
    private readonly Dictionary<string, UIPanel> _panelsByName = [];

    /// <summary>Every panel of the map that may be opened.</summary>
    public required IReadOnlyList<UIPanel> UIPanels { get; init; }

    /// <summary>Where flying money lands.</summary>
    public required RectObject MainHudMoneyIcon { get; init; }

    /// <summary>Dims everything but the highlighted object.</summary>
    public required Canvas DarkCanvas { get; init; }

    /// <summary>The names of the open panels, the frontmost on top.</summary>
    public Stack<string> OpenPanels { get; } = [];

    public WelcomeBackPanel WelcomeBackPanel => GetUIPanel<WelcomeBackPanel>();

    public StoreCanvas StoreCanvas => GetUIPanel<StoreCanvas>();

    public UpgradeableAreaManager UpgradeableAreaManager => GetUIPanel<UpgradeableAreaManager>();

    public LocationCanvasController LocationCanvasController => GetUIPanel<LocationCanvasController>();

    public InfoPanelManager InfoPanelManager => GetUIPanel<InfoPanelManager>();

    public MissionsPanel MissionsPanel => GetUIPanel<MissionsPanel>();

    public SettingsController SettingsController => GetUIPanel<SettingsController>();

    private static bool IsRewardShowing => MiniGameRewards.Exists && MiniGameRewards.Instance.IsShowing;

    /// <summary>
    /// Exists is tested before each Instance, so that a map without that manager does not go
    /// looking for one.
    /// </summary>
    private static bool IsChestShowing =>
        MenuCanvas.Instance is LevelThreeMainMenu { ChestUIManager.IsOpen: true }
        || (TimeSkipUIManager.Exists && TimeSkipUIManager.Instance.TimeSkipInfoPanel.TimeSkipAnimationController.IsShown)
        || (CaptainCardDeckManager.Exists && CaptainCardDeckManager.Instance.IsOpening)
        || (TutorialGameObjectManager.Exists && TutorialGameObjectManager.Instance.ManagerIntroduceUI is { IsShowing: true });

    /// <summary>
    /// Throws InvalidCastException on a map whose manager is not a MainGameUIManager.
    /// </summary>
    public static MainGameUIManager GetMainGameUIManager() => (MainGameUIManager)Instance;

    public UIPanel GetUIPanel(string panelName) =>
        FindPanel(panelName) ?? throw new KeyNotFoundException($"Panel with name {panelName} not found");

    /// <summary>
    /// The type argument's own name is the key, so T must be the panel's concrete class. Asking by
    /// a base class finds nothing and throws.
    /// </summary>
    public T GetUIPanel<T>() where T : UIPanel => (T)GetUIPanel(typeof(T).Name);

    public bool IsOnTop(string panelName) => OpenPanels.TryPeek(out string? top) && top == panelName;

    public void OpenUIPanel(string panelName)
    {
        if (FindPanel(panelName) is not { } panel)
        {
            Log.Error($"There are no panels with name {panelName}");
            return;
        }

        // A panel already on top is only refreshed: its opening hooks run again, but it gets no
        // second stack entry, event or sound, so one close still removes it.
        if (IsOnTop(panelName))
        {
            panel.PreOpen();
            panel.OnOpen();
            return;
        }

        OpenPanels.Push(panelName);
        EventBaseManager.Instance.UIPanelOpenEvent.Send(panelName);
        PlayOpenSound(panelName);
        // The name is already pushed, so the count passed is this panel's depth, starting at 1 for
        // the first.
        Present(panel, OpenPanels.Count);
    }

    public void ClosePanel()
    {
        // The name is only peeked at here, so a panel that refuses to close stays on the stack. An
        // empty stack ends the call quietly.
        if (!OpenPanels.TryPeek(out string? panelName) || GetUIPanel(panelName) is not { CanBeClosed: true } panel)
            return;

        OpenPanels.Pop();
        EventBaseManager.Instance.UIPanelCloseEvent.Send(panelName);
        AudioManager.Instance.PlaySound(UpgradePanelAudios.Close);
        // The transition is taken before PreClose runs. If it has been cancelled by the time
        // PreClose returns, the closing animation is not started.
        var transition = BeginTransition(panel);
        panel.PreClose();
        if (!transition.IsCancellationRequested)
            AnimatePanelClosing(panel, transition).Forget();
    }

    public void OpenStoreCanvas() => OpenStoreAt(0);

    public void OpenStoreCanvasAndScrollItem(StoreItemSections section) => OpenStoreAt(StoreCanvas.GetItemIndex(section));

    public void OpenStoreAndScrollGems() => OpenStoreCanvasAndScrollItem(StoreItemSections.Gems);

    /// <summary>
    /// Dims the screen and lifts one object, still clickable, above the dark. A part of a panel that has no face of its own
    /// takes the panel's face with it, so that its texts stand on what they were made for.
    /// </summary>
    public void HighlightUI(SceneObject? target)
    {
        if (target is not null)
        {
            Canvas.Lift(target, HighlightOrder);
            // A plate is added only to a part with no graphic of its own, and only if it does not
            // carry one yet, so highlighting the same part twice does not stack plates. Index 0
            // puts the plate ahead of the part's own children, behind its texts.
            if (target is RectObject part && part.Find<Graphic>() is null && part.FindChild(HighlightPlateName) is null
                && FaceUnder(part) is { } face)
                part.AddChild(Plate(face)).SiblingIndex = 0;
        }

        DarkCanvas.Object.Active = true;
        Canvas.UpdateAll();
    }

    public void RemoveHighlight(SceneObject? target)
    {
        // The dark goes even when there is no target, so a caller whose object is gone can still
        // restore the screen.
        DarkCanvas.Object.Active = false;
        if (target is null)
            return;
        Canvas.Drop(target);
        if (target.FindChild(HighlightPlateName) is { } plate)
        {
            // Detached before it is destroyed, so that a following HighlightUI does not find the
            // old plate by name and skip making a new one.
            plate.SetParent(null);
            plate.Destroy();
        }
    }

    private const string HighlightPlateName = "HighlightPlate";

    /// <summary>
    /// Walks up from the parent and returns the nearest ancestor image that has a box; images
    /// without one are passed over. Null when the root is reached.
    /// </summary>
    private static Image? FaceUnder(SceneObject part)
    {
        for (var above = part.Parent; above != null; above = above.Parent)
        {
            if (above.Find<Image>() is { Box: not null } face)
                return face;
        }

        return null;
    }

    /// <summary>
    /// Copies the face's box and colour onto a child stretched over the whole part, 16 wider on
    /// each side: a part of 200 by 80 gets a plate of 232 by 112. It stays out of the part's layout
    /// and lets clicks through.
    /// </summary>
    private static RectObject Plate(Image face)
    {
        const float Margin = 16;
        return new(HighlightPlateName)
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeDelta = new(2 * Margin, 2 * Margin),
            IgnoresLayout = true,
            Components = [new Image { Box = face.Box, Color = face.Color, BlocksPointer = false }],
        };
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        RegisterPanels();
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        // The panel is looked up when the event fires, not here, so a map without a
        // WelcomeBackPanel starts normally and throws only if the event is sent.
        hub.OfflineEarningsCalculatedEvent.AddFunction((cash, fill) => WelcomeBackPanel.OnOfflineEarningsCalculated(cash, fill));
        hub.OfflineEarningsGivenEvent.AddFunction(() => WelcomeBackPanel.CloseWelcomeBackPanel(false));
    }

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.Escape))
            PressBack();
        AddCheatProduce();
    }

    // Testers fill the harbour's stock by keys, where a harbour keeps one.
    private static void AddCheatProduce()
    {
        const int cheatAmount = 5;

        // The keys come first: on a map with no harbour, asking for one searches the whole scene.
        Produces? produce = Input.KeyWentDown(Key.Q) ? Produces.Apple
            : Input.KeyWentDown(Key.W) ? Produces.Tomato
            : Input.KeyWentDown(Key.E) ? Produces.Bread
            : null;
        if (produce is { } cheat && ShipOrderManager.Exists && PerksManager.Instance.ArePerksEnabled)
            ShipOrderManager.Instance.SourceStocks(cheat, cheatAmount, "cheat");
    }

    private static void PlayOpenSound(string panelName)
    {
        if (panelName == "OrderPanel")
            AudioManager.Instance.PlaySound(PanelAudios.TruckOrder);
        else if (panelName != nameof(UpgradeableAreaManager))
            AudioManager.Instance.PlaySound(ExpandPanelAudios.SkipRewardedAd);
    }

    private void RegisterPanels()
    {
        // Both OnCreated and each lookup call this; a filled table makes the later calls return at
        // once.
        if (_panelsByName.Count > 0)
            return;

        foreach (var panel in UIPanels)
        {
            string panelName = panel.GetType().Name;
            // The first panel of a class keeps its place; a second is reported and cannot be
            // opened by name.
            if (!_panelsByName.TryAdd(panelName, panel))
                Log.Error($"There is already a panel of the type {panelName}");
        }
    }

    private UIPanel? FindPanel(string panelName)
    {
        // Other created hooks may ask before this manager's own has run.
        RegisterPanels();
        return _panelsByName.GetValueOrDefault(panelName);
    }

    private void PressBack()
    {
        // The count is tested first because Peek throws on an empty stack.
        if (OpenPanels.Count > 0 && !TutorialManager.Instance.TutorialInProcess && !IsRewardShowing && !IsChestShowing)
            GetUIPanel(OpenPanels.Peek()).OnBackKey();
    }

    private void OpenStoreAt(int index)
    {
        // Set before opening, so that the opening hooks already see the wanted position.
        StoreCanvas.Index = index;
        OpenUIPanel(nameof(StoreCanvas));
    }
}
