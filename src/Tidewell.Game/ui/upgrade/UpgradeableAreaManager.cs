namespace Tidewell.UI;

/// <summary>The upgrade canvas: the sheet on which the props of one area at a time are bought and upgraded.</summary>
public sealed partial class UpgradeableAreaManager : UIPanel
{
    private UpgradableArea? _requestedArea;

    public required ItemSectionGameObject ItemSectionGameObject { get; init; }

    public required UpgradableAreaGameObject UpgradableAreaGameObject { get; init; }

    public required SwipeUpgradeArea SwipeUpgradeArea { get; init; }

    /// <summary>What the upgrade tab shows.</summary>
    public required SceneObject UpgradeCanvas { get; init; }

    /// <summary>Covers the port behind the sheet and takes the clicks that close it.</summary>
    public required SceneObject CloseOverlay { get; init; }

    /// <summary>The second tab, on the maps that have captains to manage.</summary>
    public ManagersTab? ManagersTab { get; init; }

    public UpgradableArea? CurrentUpgradeableArea { get; set; }

    /// <summary>Clicks on areas are ignored while the sheet slides in.</summary>
    public bool IsOpening { get; set; }

    /// <summary>The prop to select when the grid is laid out, in place of the cheapest, until the sheet closes.</summary>
    public ActivityAreaProp? PropToFocus { get; set; }

    /// <summary>The area on the sheet, for the sheet's own parts, which only work while there is one.</summary>
    internal static UpgradableArea ShownArea => UIManager.Instance.UpgradeableAreaManager.CurrentUpgradeableArea
        ?? throw new InvalidOperationException("The upgrade canvas shows no area.");

    public void OpenUpgradeableAreaCanvas(UpgradableArea upgradableArea)
    {
        _requestedArea = upgradableArea;
        PlayUpgradePanelAudio(upgradableArea.ActivityArea.ActivityAreaEnum);
        UIManager.Instance.OpenUIPanel(nameof(UpgradeableAreaManager));
    }

    /// <summary>Answers a click beside the sheet: another area under the pointer takes over, anything else closes.</summary>
    public void CloseUpgradeableAreaCanvas()
    {
        var clicker = BoxCollider.At(Input.PointerPosition)?.Object.Find<GameObjectClicker>();
        if (clicker != null && clicker.ActivityAreaGameObject != ViewOf(ShownArea))
            clicker.OnSelectArea();
        else
            ClosePanel();
    }

    public void OpenUpgradeAreaCanvas() => ShowTab("UpgradeCanvas", managers: false);

    public void OpenManagerCanvas()
    {
        ShowTab("ManagerCanvas", managers: true);
        EventBaseManager.Instance.SetCaptainSectionEvent.Send(ShownArea);
        EventBaseManager.Instance.OpenManagerCanvasEvent.Send();
        SetCaptainCards();
    }

    public void SetCaptainCards() => ManagersTab?.CountCaptains(ShownArea.ActivityArea.ActivityAreaEnum);

    public override void PreOpen()
    {
        var area = _requestedArea ?? throw new InvalidOperationException("No area was asked for.");
        IsOpening = true;
        MenuCanvas.Instance.ToggleBars(false);
        CameraFollowManager.Instance.SetPreviousZoomValue(Camera.Main!.Zoom);

        CurrentUpgradeableArea = area;
        Object.Active = true;
        OpenUpgradeAreaCanvas();
        UpgradableAreaGameObject.InitializeUpgradableArea(area);
        UpgradableAreaGameObject.InitializeUpgradableAreaPropLayOut().Forget();
        UpgradableAreaGameObject.InitializeHirableCharacter(area.HirableCharacter);
        SwipeUpgradeArea.SetSwipeButtons();
        MenuCanvas.Instance.CheckManagerTab();
    }

    public override void OnOpen()
    {
        IsOpening = false;
        UpgradableAreaGameObject.IsOn = true;
    }

    public override void PreClose()
    {
        PropToFocus = null;
        ItemSectionGameObject.StopPurchasing();
        MenuCanvas.Instance.ToggleBars(true);
        IsOpening = false;

        // A second click while the sheet slides away must not close the panel beneath.
        CloseOverlay.Active = false;
        EventBaseManager.Instance.UpgradableAreaCanvasCloseEvent.Send();
    }

    public override void OnClose()
    {
        CameraFollowManager.Instance.PreviousZoomLocked = false;
        IsOpening = false;
        UpgradableAreaGameObject.IsOn = false;
        UpgradeCanvas.Active = false;
        ManagersTab?.Content.Active = false;
    }

    protected override void OnStarted()
    {
        EventBaseManager.Instance.UpdateHUDUIEvent.AddFunction(OnCheckAllUpgradeNotification);
        EventBaseManager.Instance.MoneyLoadEvent.AddFunction(_ => OnCheckAllUpgradeNotification());
        EventBaseManager.Instance.ActivityAreaEnterQueueEvent.AddFunction((_, _) => OnCheckAllUpgradeNotification());
        Object.Active = false;
    }

    internal static ActivityAreaGameObject ViewOf(UpgradableArea area) =>
        ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(area)
        ?? throw new InvalidOperationException($"The map has no scene object for {area.Name}.");

    private void ShowTab(string name, bool managers)
    {
        EventBaseManager.Instance.UIPanelOpenEvent.Send(ShownArea.Name + name);
        CloseOverlay.Active = true;
        UpgradeCanvas.Active = !managers;
        ManagersTab?.SetSelected(managers);
    }

    private static void PlayUpgradePanelAudio(ActivityAreaEnum areaEnum)
    {
        bool isEarlyMap = GeneralManager.Instance.MapIdentifier is MapIdentifier.Level1 or MapIdentifier.Level2;
        AudioManager.Instance.PlaySound(areaEnum switch
        {
            ActivityAreaEnum.Bathroom => FTUEAudios.BathroomOpen,
            ActivityAreaEnum.ChangingRoom => FTUEAudios.ChangingRoomOpen,
            ActivityAreaEnum.FoodCourt => FTUEAudios.FoodCourtOpen,
            ActivityAreaEnum.Lounge or ActivityAreaEnum.NapRoom => FTUEAudios.LoungeOpen,
            ActivityAreaEnum.DockArea => isEarlyMap ? FTUEAudios.DockOpen : PanelAudios.DockArea,
            _ => throw new ArgumentOutOfRangeException(nameof(areaEnum), areaEnum, null),
        });
    }
}
