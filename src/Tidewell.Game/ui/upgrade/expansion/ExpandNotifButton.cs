namespace Tidewell.UI;

/// <summary>A button that opens the upgrade canvas of an area that can be expanded.</summary>
public sealed class ExpandNotifButton : Component
{
    public required ActivityAreaEnum ActivityAreaEnum { get; init; }

    public void OnOpenExpandPanel()
    {
        if (UIManager.Instance.UpgradeableAreaManager.GetUpgradableArea(ActivityAreaEnum) is { } area)
            EventBaseManager.Instance.UpgradableAreaClickEvent.Send(area);
    }
}
