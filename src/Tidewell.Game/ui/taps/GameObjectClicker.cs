namespace Tidewell.UI;

/// <summary>Makes an area, or one lane of the dock, open the upgrade sheet when its collider is clicked.</summary>
public sealed class GameObjectClicker : Component
{
    public ActivityAreaGameObject ActivityAreaGameObject { get; set; } = null!;

    public int LaneNumber { get; set; }

    private ActivityArea Area => ActivityAreaManager.Instance.GetActivityArea(ActivityAreaGameObject)!;

    public void OnSelectArea()
    {
        var sheet = UIManager.Instance.UpgradeableAreaManager;
        if (sheet.IsOpening)
            return;

        var record = sheet.GetUpgradableArea(ActivityAreaGameObject)!;
        EventBaseManager.Instance.UpgradableAreaClickEvent.Send(record);
        GeneralManager.Instance.OnBuildingClick(Area.GetType().Name);
        if (record == sheet.DockAreaUpgradeableArea)
            sheet.PropToFocus = Area.Props.Where(prop => prop.GetType() == typeof(DockAreaProp)).ElementAt(LaneNumber);
    }

    public void OnSelectExpansionArea()
    {
        // While the guide points at an area, only what the guide asks for may happen.
        if (!TutorialManager.Instance.IsTutorialFinished() || TutorialPointerManager.Instance.AppointedArea is not null)
            return;

        var record = UIManager.Instance.UpgradeableAreaManager.GetUpgradableArea(ActivityAreaGameObject)!;
        EventBaseManager.Instance.UpgradableAreaClickEvent.Send(record);
        GeneralManager.Instance.OnBuildingClick(Area.GetType().Name + "ExpansionArea");
    }
}
