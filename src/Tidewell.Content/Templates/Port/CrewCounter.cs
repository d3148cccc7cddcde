/*
 * Builds five hidden signs and hands them to a ShipCrewCount on the root above them. Four share a
 * canvas that follows the anchor; the fifth has a canvas of its own at a fixed offset from the
 * root, so it does not go along with the anchor. Build gives the root no parent, so placing it is
 * left to the caller.
 */
namespace Tidewell.Content;

/// <summary>The signs over a ship: the count of its crew, and at the empty berth the news that it is at sea.</summary>
public static class CrewCounter
{
    /// <summary>
    /// Height of the signs, and also the width of the square ones; the crew box is 210 wide to fit
    /// a number beside its icon.
    /// </summary>
    private const float SignSize = 96;

    public static ShipCrewCount Build(ShipGameObject ship, SceneObject anchor)
    {
        var redBox = Kit.Box(
            Theme.Face(Role.Close),
            Kit.Icon("Icons/Upgrade/Crew", 58).At(-62, 6).As(out RectObject crewIcon),
            Kit.Outlined(on: Role.Close).OneLine().Sized(124, 64).At(32, 6).As(out Label count)).Sized(210, SignSize).Hidden();
        var idle = Sign(Role.Plain, "Icons/Quay/Anchor");
        var sailing = Sign(Role.Info, Bubbles.ShipIcon);
        var loading = Sign(Role.Plain, "Icons/Quay/Box");
        // Looks just like the sailing sign but has to be a second object, as it hangs on the other
        // canvas.
        var away = Sign(Role.Info, Bubbles.ShipIcon);

        var signs = Kit.WorldCanvas("Signs", redBox, idle, sailing, loading);
        var follow = new FollowConstraint();
        follow.AddSource(anchor, weight: 1);
        var root = new SceneObject("Crew counter")
        {
            Children =
            [
                new SceneObject("Afloat") { Components = [follow], Children = [signs] },
                new SceneObject("Berth") { LocalPosition = new(0, 1, -1), Children = [Kit.WorldCanvas("Signs", away)] },
            ],
        };
        return root.Add(new ShipCrewCount
        {
            ShipGameObject = ship,
            RedBox = redBox,
            RedBoxIcon = crewIcon,
            RedBoxText = count,
            IdleIcon = idle,
            SailingIcon = sailing,
            ContainerIcon = loading,
            BlueBox = away,
        });
    }

    private static RectObject Sign(Role role, string icon) =>
        Kit.Box(Theme.Face(role), Kit.Icon(icon, 62).At(0, 6)).Sized(SignSize, SignSize).Hidden();
}
