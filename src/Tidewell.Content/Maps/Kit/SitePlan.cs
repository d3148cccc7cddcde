namespace Tidewell.Content;

/// <summary>Where everything stands on one map.</summary>
public sealed record SitePlan
{
    public required CameraRig Camera { get; init; }

    /// <summary>How the guide's square of light is turned on the ground, in degrees: square to the plan's main streets.</summary>
    public float SpotlightTurn { get; init; } = 45;

    /// <summary>Where people walk out of doors.</summary>
    public required IReadOnlyList<Plot> Walkable { get; init; }

    public required CrewHouse CrewHouse { get; init; }
    public required RoomPlan ChangingRoom { get; init; }
    public required RoomPlan Bathroom { get; init; }
    public required RoomPlan FoodCourt { get; init; }
    public RoomPlan? Lounge { get; init; }
    public RoomPlan? NapRoom { get; init; }

    /// <summary>The berths, the box piles and the trucks' roads. Its crew come and go through the crew house.</summary>
    public required QuayPlan Quay { get; init; }

    /// <summary>The dock's own props, placed from the map's origin.</summary>
    public IReadOnlyList<PropPlan> DockProps { get; init; } = [];

    /// <summary>None where the trucks run without one.</summary>
    public Expansion? OperationCenter { get; init; }

    /// <summary>The operation center stands from the start, and is never expanded.</summary>
    public bool OperationCenterStands { get; init; }

    /// <summary>Where the dock's captains stroll, on open quay, on the maps that have captains.</summary>
    public IReadOnlyList<Vector2> DockCaptainSpots { get; init; } = [];

    /// <summary>Where the yard's captains stroll, on open ground before it.</summary>
    public IReadOnlyList<Vector2> OperationCenterCaptainSpots { get; init; } = [];
    /// <summary>Where the dock grows by expansions: each brings the next of the quay's belts that does not stand yet.</summary>
    public IReadOnlyList<Expansion> DockExpansions { get; init; } = [];

    /// <summary>None where no ship calls for orders.</summary>
    public HarbourPlan? Harbour { get; init; }

    public (ActivityAreaEnum Kind, RoomPlan? Plan)[] Rooms =>
    [
        (ActivityAreaEnum.ChangingRoom, ChangingRoom),
        (ActivityAreaEnum.Bathroom, Bathroom),
        (ActivityAreaEnum.FoodCourt, FoodCourt),
        (ActivityAreaEnum.Lounge, Lounge),
        (ActivityAreaEnum.NapRoom, NapRoom),
    ];

    /// <summary>Lays out the land and the sea round all this.</summary>
    public required Action<Landscape> Scenery { get; init; }

    public SceneObject Build()
    {
        var land = new Landscape(Camera.PanLimits);
        Scenery(land);

        var dock = new DockAreaGameObject { ActivityAreaPropGameObjects = [.. DockProps.Select(prop => prop.View)] };
        var quay = new Quay(Quay, dock, CrewHouse.Hall);
        var harbour = Harbour is { } plan ? HarbourView(plan) : null;
        var areas = new ActivityAreaGameObjectManager
        {
            ChangingRoomGameObject = new(),
            BathroomGameObject = new(),
            FoodCourtGameObject = new(),
            LoungeGameObject = new(),
            NapRoomGameObject = new(),
            DockAreaGameObject = dock,
            OperationCenterGameObject = quay.OperationCenter,
            HarborGameObject = harbour,
        };
        ActivityAreaGameObject[] views =
        [
            areas.ChangingRoomGameObject, areas.BathroomGameObject, areas.FoodCourtGameObject,
            areas.LoungeGameObject, areas.NapRoomGameObject,
        ];
        var rooms = Rooms.Zip(views, (room, view) => (room.Kind, room.Plan, View: view)).ToList();
        var played = rooms.Where(room => room.Plan is not null).ToList();
        foreach (var (index, area) in played.Select(room => room.View).Append(dock).Index())
            area.SwipeOrder = index + 1;

        return new("Site")
        {
            Children =
            [
                Camera.Build(),
                Managers.Of("Site managers", areas, Queues(played.Select(room => room.Kind)), Previews()),
                .. Walkable.Select(plot => plot.Walkable()),
                land.Build(),
                CrewHouse.Build(),
                .. rooms.Select(room => RoomBuilder.Build(room.Kind, room.View, room.Plan)),
                BuildDock(dock, quay),
                BuildOperationCenter(quay, land),
                .. harbour is null ? [] : new[] { BuildHarbour(harbour) },
                quay.Object,
            ],
        };
    }

    private static ActivityAreaQueueManager Queues(IEnumerable<ActivityAreaEnum> rooms) =>
        new() { ActivityAreaEnums = [.. rooms.Where(room => room != ActivityAreaEnum.ChangingRoom)] };

    private static ActivityAreaPropGameObjectUpgradeManager Previews() => new()
    {
        Initial = Color.White,
        Lerped = new Color(1.7f, 1.7f, 1.5f),
        GreenMaterial = new Material { Name = "Preview", Paint = Palette.Money with { A = 0.7f }, Glow = 0.35f },
    };

    private SceneObject BuildDock(DockAreaGameObject view, Quay quay)
    {
        var dock = new SceneObject("Dock") { Components = [view] };
        int standing = Quay.StandingBelts;
        foreach (var belt in quay.Belts.Take(standing))
            dock.AddChild(belt.Object);
        foreach (var pile in standing > 0 ? quay.FirstPiles : [])
            pile.Active = false;

        foreach (var (index, expansion) in DockExpansions.Index())
        {
            dock.AddChild(expansion.Built.Hidden());
            if (quay.Belts.ElementAtOrDefault(standing + index) is { } belt)
                expansion.Built.AddChild(belt.Object);

            // The first belt takes the boxes that the crew carried to the two piles.
            (index == 0 && standing == 0 ? expansion with { PulledDown = [.. expansion.PulledDown, .. quay.FirstPiles] } : expansion).AddTo(view);
        }

        foreach (var prop in DockProps)
        {
            var clicker = new GameObjectClicker { ActivityAreaGameObject = view };
            var fitting = dock.AddChild(prop.Build(Vector3.Zero));
            fitting.Add(clicker);
            var size = prop.Look.Footprint.AtHeight(1);
            fitting.Add(new BoxCollider { Center = Vector3.UnitY / 2, Size = size, OnTap = clicker.OnSelectArea });
        }

        // The upgrade screen's swipe opens the dock through a clicker of the dock's own.
        dock.Add(new GameObjectClicker { ActivityAreaGameObject = view });
        CaptainRoutes.LayOutdoors(view, ActivityAreaEnum.DockArea, dock, DockCaptainSpots);
        return view.Landmarks(dock, Quay.FirstLane.AtHeight(0));
    }

    private static HarborGameObject HarbourView(HarbourPlan plan)
    {
        var berth = Parts.Marker("Berth", plan.Berth.AtHeight(0));
        return new HarborGameObject
        {
            Ship = HarbourShipTemplate.Build(berth, plan.Seaward, plan.TurnRadius),
            ExpandTutorialCameraChaseTransform = Parts.Marker("Tutorial camera", plan.Plot.Center with { Y = 6 }),
            CashPile = HarbourPileKit.Build(),
        };
    }

    /// <summary>The harbour has nothing to upgrade: it takes taps only once it is built, and then opens the ship orders.</summary>
    private SceneObject BuildHarbour(HarborGameObject view)
    {
        var plan = Harbour!;
        var harbour = new SceneObject("Harbour") { Components = [view], Children = [view.ExpandTutorialCameraChaseTransform] };
        view.CashPile.Object.LocalPosition = plan.Pile.AtHeight(0);
        var expansion = Buildings.Harbour(plan, view, view.CashPile);
        harbour.AddChild(expansion.Built.Hidden());
        expansion.AddTo(view);
        return view.Landmarks(harbour, plan.Tap.Center);
    }

    private SceneObject BuildOperationCenter(Quay quay, Landscape land)
    {
        var view = quay.OperationCenter;
        var center = new SceneObject("Operation center") { Components = [view] };
        if (OperationCenter is { } expansion)
        {
            center.AddChild(OperationCenterStands ? expansion.Built : expansion.Built.Hidden());
            expansion.Built.AddChild(land.Developed);
            foreach (var part in quay.Store)
                expansion.Built.AddChild(part);

            // Where the trucks' boxes are stored, the built center is where truck orders are taken. The tap lies flat on
            // the ground, so that the reward pile in the yard stands above it and takes its own taps.
            if (view.PackagePiles.Count > 0)
            {
                var plot = expansion.Plot;
                expansion.Built.Add(new BoxCollider { Center = plot.Center + Vector3.UnitY * 0.15f, Size = plot.Size.AtHeight(0.3f), OnTap = view.OpenOrderPanel });
            }
            if (OperationCenterStands)
                land.Undeveloped.Active = false;
            else
                (expansion with { PulledDown = [land.Undeveloped] }).AddTo(view);
            CaptainRoutes.LayOutdoors(view, ActivityAreaEnum.OperationCenter, center, OperationCenterCaptainSpots);
        }

        return view.Landmarks(center, OperationCenter?.Plot.Center ?? default);
    }
}
