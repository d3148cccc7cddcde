namespace Tidewell.Cameras;

/// <summary>Holds the selected prop in view above the upgrade sheet, with a preview of what would be bought.</summary>
public sealed class MainGameCameraFollowStrategy : CameraFollowStrategy
{
    private const float ShipZoom = 12;
    private const float PropZoom = 14;
    private const float AreaZoom = 15;

    private static readonly Vector3 PropDestinationOffset = new(0, -11.25f, 0);
    private static readonly Vector3 PropOffset = new(0, 3.85f, 0);

    private Camera _camera = null!;
    private CameraChaser _chaser = null!;

    // What the sheet last showed: the closing gives the camera back only while it still shows that.
    private SceneObject? _shown;

    private static ActivityAreaPropGameObjectUpgradeManager Previews => ActivityAreaPropGameObjectUpgradeManager.Instance;

    public override void Initialize(Camera camera, CameraChaser chaser)
    {
        _camera = camera;
        _chaser = chaser;
        EventBaseManager.Instance.UpgradableAreaCanvasCloseEvent.AddFunction(OnUpgradeableAreaClose);
        EventBaseManager.Instance.SetItemSectionEvent.AddFunction((entry, _) => OnSetItemSection(entry));
    }

    public override void OnSetItemSection(UpgradableAreaProp entry)
    {
        var sheet = UIManager.Instance.UpgradeableAreaManager;
        var record = sheet.CurrentUpgradeableArea!;
        int index = sheet.GetPropertyIndex(record, entry);

        // A selection arrives a pass late, when the sheet may have moved on to another area or closed.
        if (index < 0 || !UIManager.Instance.OpenPanels.Contains(nameof(UpgradeableAreaManager)))
            return;

        var area = ActivityAreaManager.Instance.GetActivityArea(record)!;
        var areaView = ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(record)!;
        var propView = areaView.ActivityAreaPropGameObjects[index];

        Previews.DisableTempActivatedProps();
        if (record.Level < propView.MinExpansionLevel)
        {
            Chase(areaView.CameraChasePosition, AreaZoom);
            return;
        }

        bool isShip = area.Props[index].GetType() == typeof(DockAreaProp);
        _chaser.DestinationOffset = isShip ? Vector3.Zero : PropDestinationOffset;
        _chaser.Offset = isShip ? Vector3.Zero : PropOffset;
        Chase(isShip ? propView.CameraChaseTransform : propView.Object, isShip ? ShipZoom : PropZoom);
        Preview(area, index);
    }

    /// <summary>
    /// The closing is heard a pass late, when a guide may already have taken the camera to what it points at: then the
    /// camera stays the guide's.
    /// </summary>
    public override void OnUpgradeableAreaClose()
    {
        Previews.DisableTempActivatedProps();
        if (_chaser.Enabled && _chaser.Destination != _shown)
            return;

        _camera.Zoom = PreviousZoomValue;
        _chaser.Destination = null;
        _chaser.Enabled = false;
    }

    // Closets are bought a group at a time, so the whole group is shown.
    private static void Preview(ActivityArea area, int index)
    {
        int count = area.Props[index] is Closet ? Previews.NumberOfClosetInClosetProp : 1;
        foreach (var prop in area.Props.Skip(index).Take(count))
            Previews.TempActivateActivityAreaPropGameObject(prop);
    }

    private void Chase(SceneObject? destination, float zoom)
    {
        _camera.Zoom = zoom;
        _chaser.Destination = _shown = destination;
        _chaser.Enabled = true;
    }
}
