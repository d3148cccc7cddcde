namespace Tidewell.UI;

/// <summary>The icon that floats over an area while the player can afford an upgrade there. A click opens the area.</summary>
public class UpgradeNotification : Component
{
    /// <summary>The root of the icon, which is shown, hidden and moved.</summary>
    public required SceneObject Background { get; init; }

    public required Image PropertyIcon { get; init; }

    public required GameObjectClicker GameObjectClicker { get; init; }

    /// <summary>Where the icon floats at each expansion level of its room.</summary>
    public IReadOnlyList<SceneObject> UpgradeNotificationPositions { get; init; } = [];

    public void EnableUpgradeNotification(Sprite? iconSprite, int expansionLevel)
    {
        Background.Position = UpgradeNotificationPositions[expansionLevel].Position;
        EnableUpgradeNotification(iconSprite);
    }

    public void EnableUpgradeNotification(Sprite? iconSprite)
    {
        PropertyIcon.Sprite = iconSprite;
        Background.Active = true;
    }

    public void DisableUpgradeNotification() => Background.Active = false;

    public void UpgradeButtonOnClick()
    {
        if (!TutorialCameraManager.Instance.DarkenPanel.ActiveInHierarchy)
            GameObjectClicker.OnSelectArea();
    }
}
