namespace Tidewell.Content;

/// <summary>The bubbles that float over a room or a lane while the player can afford an upgrade there.</summary>
public static class UpgradeIcons
{
    /// <summary>A room's icon. Its tail points at one position for each expansion level, given in its parent's space.</summary>
    public static UpgradeNotification Room(GameObjectClicker clicker, params Vector3[] positions)
    {
        UpgradeNotification icon = null!;
        var bubble = Bubble(() => icon.UpgradeButtonOnClick(), out var picture);
        var anchors = Array.ConvertAll(positions, at => new SceneObject("Anchor") { LocalPosition = at });

        icon = new SceneObject("UpgradeIcon") { Children = [bubble, .. anchors] }.Add(new UpgradeNotification
        {
            Background = bubble,
            PropertyIcon = picture,
            GameObjectClicker = clicker,
            UpgradeNotificationPositions = anchors,
        });
        return icon;
    }

    /// <summary>A lane's icon. Its tail points at its object, which belongs somewhere under the lane's.</summary>
    public static DockUpgradeNotification Lane()
    {
        DockUpgradeNotification icon = null!;
        var bubble = Bubble(() => icon.UpgradeButtonOnClick(), out var picture);
        var root = new SceneObject("UpgradeIcon") { Children = [bubble] };

        icon = root.Add(new DockUpgradeNotification
        {
            Background = bubble,
            PropertyIcon = picture,
            GameObjectClicker = root.Add(new GameObjectClicker()),
        });
        return icon;
    }

    private static RectObject Bubble(Action onClick, out Image picture) => Kit.WorldCanvas(
        "Bubble",
        Kit.Pressable(
            onClick,
            Kit.Box(Theme.Bubble).Sized(112, 118),
            Kit.Picture(Icons.BubbleTail, 56, 44).At(Anchor.Bottom, 0, -27),
            Kit.Icon(null, 84).At(0, 5).As(out picture),
            Kit.Icon(UpgradeArt.ArrowGreen, 52).At(Anchor.TopRight, 18, 18))
            .At(0, 86).Pivoted(Anchor.Bottom).Named("UpgradeIconButton").Hovering()).Hidden();
}
