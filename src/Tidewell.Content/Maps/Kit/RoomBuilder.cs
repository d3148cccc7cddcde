/*
 * Puts a room's scene together in a set order: Build adds the main bay, the queue and then the
 * annexes, and Finish sorts the props, lays the captain routes and adds the upgrade icon. The
 * steps share running state: _builtSoFar widens with each annex, _iconPlaces gains an entry per
 * bay, _builtByLevel records the ground for each expansion level, and _endWalls holds the newest
 * wall on each side. AddEndWall counts the icon places, so AddBay must run before it.
 */
namespace Tidewell.Content;

/// <summary>Puts up a room from its plan: walls, door, queue and props, and all that its expansions need.</summary>
public sealed class RoomBuilder
{
    private const int PlacesInQueue = 6;
    private const float IconHeight = 3.7f;

    /// <summary>
    /// A queue runs across the view, foreshortened, and its places stand far enough apart that the bubbles over the people
    /// in it do not overlap.
    /// </summary>
    private static readonly float QueueSpacing = Bubbles.WorldWidth / ShownLength(Vector3.UnitX);

    private readonly RoomPlan _plan;
    private readonly ActivityAreaGameObject _view;
    private readonly SceneObject _room;
    private readonly Dictionary<Side, SceneObject> _endWalls = [];
    private readonly List<Vector3> _iconPlaces = [];
    /// <summary>
    /// The index is the expansion level. A room that opens by expansion and has one annex gives
    /// null, the main plot, then the main plot widened by the annex; a room open from the start has
    /// no null.
    /// </summary>
    private readonly List<Plot?> _builtByLevel = [];
    private readonly ActivityAreaEnum _kind;
    private Plot _builtSoFar;

    private RoomBuilder(RoomPlan plan, ActivityAreaGameObject view, ActivityAreaEnum kind)
    {
        (_plan, _view, _builtSoFar, _kind) = (plan, view, plan.Plot, kind);
        _room = new SceneObject(kind.ToString()) { Components = [view] };
    }

    /// <summary>A room that a map does not play has no plan. It exists all the same, with no looks and nothing to buy.</summary>
    public static SceneObject Build(ActivityAreaEnum kind, ActivityAreaGameObject view, RoomPlan? plan)
    {
        if (plan is null)
            return view.Landmarks(new SceneObject(kind.ToString()) { Components = [view] }, Vector3.Zero);

        var builder = new RoomBuilder(plan, view, kind);
        builder.AddMainBay(kind);
        builder.AddQueue(kind);
        foreach (var annex in plan.Annexes)
            builder.AddAnnex(annex);
        return builder.Finish();
    }

    private void AddMainBay(ActivityAreaEnum kind)
    {
        var plot = _plan.Plot;
        var bay = AddBay(plot, _plan.Props, hasDoor: true);
        AddEndWall(bay, plot, Side.West);
        AddEndWall(bay, plot, Side.East);
        bay.AddChild(RoomDoor.Build(kind, _plan.Style.Trim)).LocalPosition =
            plot.Center with { Z = plot.Front - RoomModel.WallThickness / 2 };

        var clicker = AddClicker(plot, out var collider);
        if (_plan.OpensByExpansion)
            _builtByLevel.Add(null);
        _builtByLevel.Add(plot);
        if (!_plan.OpensByExpansion)
        {
            collider.OnTap = clicker.OnSelectArea;
            return;
        }

        foreach (var prop in _plan.Props)
            prop.View.MinExpansionLevel = 1;
        // Expansion.AddTo does not hide what it is given, so the bay must be hidden here.
        bay.Hidden();
        new Expansion(plot, _plan.Style.Trim) { Built = bay }.AddTo(_view);
        collider.OnTap = () => (bay.Active ? clicker.OnSelectArea : (Action)clicker.OnSelectExpansionArea)();
    }

    private void AddAnnex(Annex annex)
    {
        var (west, east) = (_builtSoFar.West, _builtSoFar.East);
        var plot = annex.Side == Side.West
            ? _builtSoFar with { West = west - annex.Width, East = west }
            : _builtSoFar with { West = east, East = east + annex.Width };
        // With ground from x = 0 to 8 and a west annex 6.4 wide, the annex runs from -6.4 to 0 and
        // the built ground becomes -6.4 to 8. This must come before AddBay, which centres the icon
        // on the widened ground.
        _builtSoFar = _builtSoFar with { West = MathF.Min(west, plot.West), East = MathF.Max(east, plot.East) };
        _builtByLevel.Add(_builtSoFar);

        // Read before AddTo adds this annex's panel, so the first annex gets level 1, or 2 if the
        // main bay has an expansion of its own.
        foreach (var prop in annex.Props)
            prop.View.MinExpansionLevel = _view.ExpandPanels.Count + 1;
        // Taken before AddEndWall stores the annex's outer wall under the same side; otherwise the
        // expansion would pull down the new wall and leave the old one standing.
        var oldWall = _endWalls[annex.Side];
        var bay = AddBay(plot, annex.Props, hasDoor: false).Hidden();
        AddEndWall(bay, plot, annex.Side);
        new Expansion(plot, _plan.Style.Trim) { Built = bay, PulledDown = [oldWall] }.AddTo(_view);

        var clicker = AddClicker(plot, out var collider);
        collider.OnTap = () => (bay.Active ? clicker.OnSelectArea : (Action)clicker.OnSelectExpansionArea)();
    }

    private SceneObject AddBay(Plot plot, IReadOnlyList<PropPlan> props, bool hasDoor)
    {
        var frontWall = plot with { Back = plot.Front - RoomModel.WallThickness, Front = plot.Front + RoomModel.FlowerBoxDepth };
        // With a width of 0 the two halves of the front wall meet at the centre and close it.
        float doorway = hasDoor ? RoomModel.DoorWidth : 0;
        _view.ActivityAreaPropGameObjects.AddRange(props.Select(prop => prop.View));
        _iconPlaces.Add(_builtSoFar.Center with { Y = IconHeight, Z = plot.Back });
        return _room.AddChild(new SceneObject("Bay")
        {
            Children =
            [
                Parts.Fixed("Shell", new RoomModel(_plan.Style, plot.Size).Shell(hasDoor), plot.Center),
                plot.Walkable(),
                (plot with { Front = plot.Back + RoomModel.WallThickness }).Solid(),
                (frontWall with { East = plot.Center.X - doorway / 2 }).Solid(),
                (frontWall with { West = plot.Center.X + doorway / 2 }).Solid(),
                .. props.Select(prop => prop.Build(plot.Center)),
            ],
        });
    }

    private void AddEndWall(SceneObject bay, Plot plot, Side side)
    {
        var model = new RoomModel(_plan.Style, plot.Size);
        // AddBay has just added this bay's icon place, so the count less one is the number of
        // annexes begun: 0 for the main bay, 1 for the first annex. Only later annexes are
        // searched, so the tall east wall goes to the last bay on that side.
        bool awaitsAnnex = _plan.Annexes.Skip(_iconPlaces.Count - 1).Any(annex => annex.Side == side);
        var (mesh, solid) = side == Side.West
            ? (model.WestWall(), plot with { East = plot.West + RoomModel.WallThickness })
            : (model.EastWall(_plan.HasTallEastWall && !awaitsAnnex), plot with { West = plot.East - RoomModel.WallThickness });
        _endWalls[side] = bay.AddChild(new SceneObject($"{side} wall")
        {
            Children = [Parts.Fixed("Wall", mesh, plot.Center), solid.Solid()],
        });
    }

    /// <summary>Clickers stay active from the first step, because the tutorial collects them only then.</summary>
    private GameObjectClicker AddClicker(Plot plot, out BoxCollider collider)
    {
        const float Height = 1.2f;
        var target = _room.AddChild(Parts.Marker("Clicker", plot.Center with { Y = Height / 2 }));
        collider = target.Add(new BoxCollider { Size = plot.Size.AtHeight(Height) });
        return target.Add(new GameObjectClicker { ActivityAreaGameObject = _view });
    }

    private void AddQueue(ActivityAreaEnum kind)
    {
        var waiting = Enum.Parse<Waypoint>($"{kind}Waiting");
        var front = new Vector3(_plan.Plot.Center.X + 1.3f, 0, _plan.Plot.Front + 1.6f);
        for (int place = 0; place < PlacesInQueue; place++)
        {
            var spot = Parts.Marker($"Queue {place + 1}", front + Vector3.UnitX * place * QueueSpacing, heading: -90);
            _view.QueueWaypoints.Add(_room.AddChild(spot).Add(new WaypointGameObject { Waypoint = waiting }));
        }
    }

    /// <summary>
    /// Leaves out the part of the direction that runs along the line of sight. If a unit of x shows
    /// as 0.8, the queue spacing is the bubble width divided by 0.8, or 1.25 widths.
    /// </summary>
    private static float ShownLength(Vector3 along) =>
        new Vector2(Vector3.Dot(along, Camera.Right), Vector3.Dot(along, Camera.Up)).Length();

    private SceneObject Finish()
    {
        // The queue feeds the kind of prop that is listed first, and closets must stay together in their groups.
        var props = _view.ActivityAreaPropGameObjects;
        // OrderBy is lazy, so ToList must run before the list is cleared. The sort is also stable,
        // which keeps props of equal priority in the order in which their bays added them.
        var inOrder = props.OrderBy(prop => prop.CreateActivityAreaProp().PriorityOrder).ToList();
        props.Clear();
        props.AddRange(inOrder);

        // Needs the ground of all levels, so it runs after the last annex.
        CaptainRoutes.Lay(_view, _kind, _room, _plan.Plot, _builtByLevel);

        // A room that opens by expansion shows its icon over the plot before the main bay stands there.
        Vector3[] iconPlaces = _plan.OpensByExpansion ? [_iconPlaces[0], .. _iconPlaces] : [.. _iconPlaces];
        _view.UpgradeNotification = UpgradeIcons.Room(_room.FindInChildren<GameObjectClicker>()!, iconPlaces);
        _room.AddChild(_view.UpgradeNotification.Object);
        return _view.Landmarks(_room, _plan.Plot.Center);
    }
}
