/*
 * Builds the fixed pier of a berth and, separately, the lane's objects that are added beside it.
 * Both are laid out from the same origin, so a pier and its lane must be placed at the same spot
 * to fit together. Quay calls Pier once for each lane as it sets the map up, and calls Lane from
 * inside a factory's template, whenever a lane is made. The two meshes are shaped once, in static
 * fields, and shared by the piers.
 */
namespace Tidewell.Content;

/// <summary>A berth in two halves: the pier, which is there from the start, and the lane that the game puts beside it.</summary>
public static class Berths
{
    /// <summary>From the quay's edge to a lane's origin.</summary>
    public const float OffTheQuay = 2.1f;

    /// <summary>From a lane's origin to the point on the water about which its ship turns.</summary>
    public static readonly Vector3 Mooring = new(0, -1.1f, 2.2f);

    /// <summary>
    /// In z the pier runs from -2.1 at the quay's edge to 4.4, which makes PierLength 6.5 and
    /// PierMiddle 1.15. Planks, beams and walkable ground follow a change to these numbers; the tap
    /// collider and the two inner pairs of posts have fixed places and do not.
    /// </summary>
    private const float PierX = 2.4f;
    private const float PierWidth = 1.5f;
    private const float PierEnd = 4.4f;
    private const float PierLength = PierEnd + OffTheQuay;
    private const float PierMiddle = PierEnd - PierLength / 2;

    /// <summary>
    /// This is 1 m inland of the quay's edge. Pier sets an obstacle around it and Lane the pile
    /// itself, so the ground is already kept free before the lane exists.
    /// </summary>
    private static readonly Vector3 CashPileAt = new(3.7f, 0, -3.1f);
    private static readonly Mesh PierMesh = Shapes.Build(ShapePier);
    private static readonly Mesh HatchMesh = Shapes.Build(ShapeHatch);

    /// <param name="hatch">Closes the pier off until its lane is bought.</param>
    public static SceneObject Pier(DockAreaGameObject dock, int lane, out SceneObject hatch)
    {
        // LaneNumber counts from 0, though the berth's name counts from 1.
        var clicker = new GameObjectClicker { ActivityAreaGameObject = dock, LaneNumber = lane };
        hatch = new SceneObject("Hatch") { Components = [new MeshRenderer { Mesh = HatchMesh, Still = true }] };
        // The walkable ground is 1 m longer than the pier and moved back by half of that, so it
        // spans z -3.1 to 4.4: flush at the sea end, overlapping the quay at the other so that no
        // gap opens at the edge. Its side ends at x 3.15, just short of the cash pile's obstacle,
        // which begins at 3.3.
        return new SceneObject($"Berth {lane + 1}")
        {
            Children = [hatch],
            Components =
            [
                new MeshRenderer { Mesh = PierMesh, Still = true },
                new WalkableGround { Center = new(PierX, PierMiddle - 0.5f), Size = new(PierWidth, PierLength + 1) },
                new Obstacle { Center = new(CashPileAt.X + 0.3f, CashPileAt.Z + 0.2f), Size = new(1.4f, 1.6f) },
                new BoxCollider { Center = new(0.7f, -0.2f, 1.8f), Size = new(5, 1.8f, 7.6f), OnTap = clicker.OnSelectArea },
                clicker,
            ],
        };
    }

    /// <param name="stations">Where the port workers of the first lane stand, if the map has any.</param>
    /// <param name="firstLane">The first lane's origin on the map, from which the stations are measured.</param>
    public static LaneGameObject Lane(int shipMaxLevel, BerthStations? stations = null, Vector2 firstLane = default)
    {
        var root = new SceneObject("Lane");
        SceneObject Mark(string name, Vector3 at) => root.AddChild(new SceneObject(name) { LocalPosition = at });
        // Stations are places on the map, while marks are local to the lane. With the first lane
        // at x 10, ForCranes puts Boarding at x 12.2, which becomes 2.2 here. Later lanes use the
        // same result, as they repeat the first lane's layout.
        Vector3 OnLane(Vector2 spot) => new(spot.X - firstLane.X, 0, spot.Y - firstLane.Y);

        var boarding = Mark("Boarding point", stations is null ? new(PierX - 0.2f, 0, 0.9f) : OnLane(stations.Boarding));
        boarding.LocalRotation = Rotations.Heading(270);
        // Select is lazy: the marks are added when HandCarrierWaypoints is filled below.
        // Enumerating this a second time would add a second set of marks to the lane.
        var cartStops = (stations?.CartStops ?? []).Select((stop, i) =>
        {
            var mark = Mark($"Cart stop {i + 1}", OnLane(stop));
            mark.LocalRotation = Rotations.Heading(0);
            return mark.Add(new WaypointGameObject { Waypoint = Waypoint.HandCarrierShip });
        });
        var cashPile = CashPiles.Lane();
        root.AddChild(cashPile.Object).LocalPosition = CashPileAt;
        var upgradeIcon = UpgradeIcons.Lane();
        Mark("Upgrade icon", new(PierX, 1, PierEnd)).AddChild(upgradeIcon.Object);

        return root.Add(new LaneGameObject
        {
            DockArea = Mark("Dock prop", default).Add(new DockAreaPropGameObject
            {
                MaxLevel = shipMaxLevel,

                // Aiming below the ship shows it above the upgrade sheet.
                CameraChaseTransform = Mark("Camera chase", new(0, -4.5f, 1)),
                ShipDeliveryRewardTransform = Mark("Delivery", CashPileAt),
            }),
            CashPileGameObject = cashPile,
            ShipBoardingWaypoint = boarding.Add(new WaypointGameObject { Waypoint = Waypoint.ShipBoardingPoint }),
            DeliveryRewardPosition = Mark("Delivery reward", new(0.5f, -1, 9)),
            UpgradeNotification = upgradeIcon,
            HandCarrierWaypoints = [.. cartStops],
        });
    }

    private static void ShapePier(Shapes shapes)
    {
        const int planks = 13;
        // 6.5 over 13 planks gives 0.5 each, of which 0.04 is left as a gap. The first plank is
        // centred at z -1.85 and the last at 4.15.
        const float pitch = PierLength / planks;
        for (int i = 0; i < planks; i++)
        {
            var wood = i % 3 == 1 ? Palette.LightWood : Palette.Wood;
            shapes.Box(new(PierX, -0.13f, (i + 0.5f) * pitch - OffTheQuay), new(PierWidth, 0.14f, pitch - 0.04f), wood, 0.03f);
        }

        foreach (int side in Shapes.Sides)
        {
            float x = PierX + side * PierWidth / 2;
            // The beam is moved 0.12 in from the pier's edge, while the posts below stand on the
            // edge itself.
            shapes.Box(new(x - side * 0.12f, -0.33f, PierMiddle), new(0.16f, 0.2f, PierLength), Palette.DarkWood, 0);
            foreach (float z in new[] { -1.2f, 2.2f, PierEnd - 0.1f })
            {
                shapes.Post(new(x, -1.7f, z), 0.14f, 2.1f, Palette.DarkWood, 8);
                shapes.Post(new(x, 0.14f, z), 0.165f, 0.13f, Palette.Rope, 8);
            }
        }

        using (shapes.At(new(PierX, -0.3f, PierEnd + 0.08f), pitch: 90))
            shapes.Ring(default, 0.27f, 0.15f, Palette.Coral);
    }

    private static void ShapeHatch(Shapes shapes)
    {
        const int stripes = 5;
        const float stripe = PierWidth / stripes;
        const float z = 0.3f - OffTheQuay;
        for (int i = 0; i < stripes; i++)
        {
            var colour = i % 2 == 0 ? Palette.Coral : Palette.White;
            // Five stripes of 0.3 centred on PierX fill the pier's whole width. The factor i - 2
            // is tied to the count of five and must change with it.
            shapes.Box(new(PierX + (i - 2) * stripe, 0.55f, z), new(stripe, 0.28f, 0.08f), colour, 0);
        }

        foreach (int side in Shapes.Sides)
            shapes.Taper(new(PierX + side * 0.55f, 0, z - 0.08f), new(0.1f, 0.9f, 0.45f), new(0.1f, 0.08f), Palette.White);
    }
}
