namespace Tidewell.UI;

/// <summary>The upgrade icon of one lane. It opens the dock with that lane's ship selected.</summary>
public sealed class DockUpgradeNotification : UpgradeNotification
{
    protected override void OnStarted() => SetClickParameters().Forget();

    // Lanes are copies of one template, so each learns its number only once it stands in the port.
    private async Task SetClickParameters()
    {
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized, DestroyToken);

        var laneObject = Object.FindInParents<LaneGameObject>() ?? throw new InvalidOperationException("The icon has no lane.");
        GameObjectClicker.ActivityAreaGameObject = ActivityAreaGameObjectManager.Instance.DockAreaGameObject;
        GameObjectClicker.LaneNumber = LaneGameObjectManager.Instance.GetLane(laneObject).Index;
    }
}
