/*
 * Builds a ship as nested objects: the voyage moves and scales along the route, the deck inside it
 * rolls, and the hulls, boxes, seats and skipper ride on the deck. The constructor makes one hull
 * for each level and shows the first. Seats, skipper, oars and counter anchor are shared by all
 * hulls, so enabling a hull runs FitOut, which moves them to suit that boat. The hulls must be in
 * place before the ship component is made, because its lists are taken from them.
 */
namespace Tidewell.Content;

/// <summary>A lane's ship, with a hull for each level, its seats and deck boxes, its voyage and its crew counter.</summary>
public sealed class ShipTemplate
{
    /// <summary>
    /// This many seats are made whatever the level; FitOut shares out a boat's own seats among
    /// them.
    /// </summary>
    private const int MostCrew = 10;
    /// <summary>
    /// Sideways distance of a container from the ship's centre line.
    /// </summary>
    private const float ContainerSeatX = 0.52f;

    private static readonly ParticleStyle BowSpray = Particles.Splash with { Loops = true, EmitSeconds = 0.6f };
    private static readonly ParticleStyle NewPaint = Particles.Sparkles with { Count = 48, Area = new(1.4f, 0.6f, 3) };

    private readonly SceneObject _root = new("Ship");
    private readonly SceneObject _voyage;
    private readonly SceneObject _deck;
    private readonly SceneObject _hullsAboard;
    private readonly SceneObject _boxesAboard;
    private readonly SceneObject _counterAnchor;
    private readonly List<SceneObject> _seats = [];
    private readonly List<SceneObject> _containerSeats = [];
    private readonly Oars _oars = new();
    private readonly Figure _skipper = new(Townsfolk.Skipper);
    /// <summary>
    /// In order of level, so level 1 is at index 0.
    /// </summary>
    private readonly List<ShipPackageTransformHandler.ShipProperties> _hulls = [];

    public ShipTemplate(int maxLevel, Func<int, int, Boat> atLevel)
    {
        _voyage = _root.AddChild(new SceneObject("Voyage"));
        // Voyage.Roll reads the deck's grandparent for its X, which shifts the swell from ship to
        // ship. The deck must therefore stay exactly two steps below the root.
        _deck = _voyage.AddChild(new SceneObject("Deck") { Components = [_oars], Children = [Skipper()] });
        // Hangs from the voyage and not from the deck, so it sails with the ship but does not
        // roll.
        _counterAnchor = _voyage.AddChild(new SceneObject("Counter anchor"));
        for (int seat = 0; seat < MostCrew; seat++)
            _seats.Add(_deck.AddChild(new SceneObject("Seat")));
        for (int container = 0; container < ContainerManager.ContainersPerShip; container++)
            _containerSeats.Add(_deck.AddChild(new SceneObject("Container seat") { LocalRotation = Rotations.Heading(180) }));

        // The deck rolls in every step, and each of its children hears of it: the hulls and boxes, of which few are shown,
        // hear of it through one object each.
        _hullsAboard = _deck.AddChild(new SceneObject("Hulls"));
        _boxesAboard = _deck.AddChild(new SceneObject("Deck boxes"));
        for (int level = 1; level <= maxLevel; level++)
            AddHull(atLevel(level, maxLevel), isShown: level == 1);

        // FoamFX takes the first child of each hull, which is the bow spray that AddHull lists
        // first. Putting another child before it would hand the wrong object over as foam.
        Ship = _root.Add(new ShipGameObject
        {
            RootJoint = _deck,
            UpgradableParts = [.. _hulls.Select(hull => hull.CurrentLevelMeshGameObject)],
            FoamFX = [.. _hulls.Select(hull => hull.CurrentLevelMeshGameObject.Children[0])],
            BigFoam = _deck.AddChild(Spray(default)),
            ShipAnimator = _root.Add(Voyage.Build(_root, _voyage, _deck, _oars)),
            ShipWorkerTransforms = _seats,
            ShipContainerTransforms = _containerSeats,
            SpeedBoatMinLevel = Boats.FirstSpeedBoatLevel,
            SpeedBoatMaxLevel = Boats.LastSpeedBoatLevel,
            UpgradeEffects = [_deck.AddChild(UpgradeEffect())],
        });
        // The boxes start where the first hull has them, so at least one level is needed. ToList
        // makes them once; a lazy sequence would add new boxes to the deck whenever it was read.
        var boxes = _hulls[0].PackagePositions.Select(DeckBox).ToList();
        Ship.ShipPile = _deck.Add(new ShipPile { ShipGameObject = Ship, Boxes = boxes });
        // The counter hangs from the root, outside the voyage's scaling, and is given the anchor
        // that FitOut moves.
        Ship.ShipCrewCount = CrewCounter.Build(Ship, _counterAnchor);
        _root.AddChild(Ship.ShipCrewCount.Object);
        // The voyage's clips look this component up on the root when an event fires, so it may be
        // added after the animator is built but must be on the same object.
        _root.Add(new FTUEBoatAndShipAnimation { ShipGameObject = Ship, Paddles = _oars.Blades });
        _root.Add(new ShipPackageTransformHandler { ShipGameObject = Ship, ShipLevelsList = _hulls });
    }

    public ShipGameObject Ship { get; }

    /// <summary>
    /// Starts inactive; switching it on is what starts the emitter.
    /// </summary>
    private static SceneObject Spray(Vector3 bow) => new("Spray")
    {
        Active = false,
        LocalPosition = bow,
        Components = [new ParticleEmitter { Style = BowSpray, PlayOnEnable = true }],
    };

    private static SceneObject UpgradeEffect()
    {
        var sparkles = new ParticleEmitter { Style = NewPaint, PlayOnEnable = true };
        var effect = new SceneObject("Upgrade effect") { Active = false, Components = [sparkles] };
        // Switching itself off when the sparkles end lets the next activation count as an enable
        // and play them again.
        sparkles.Stopped += () => effect.Active = false;
        return effect;
    }

    /// <summary>
    /// Levels must be added in ascending order, since the list index stands for the level.
    /// </summary>
    private void AddHull(Boat boat, bool isShown)
    {
        var hull = _hullsAboard.AddChild(new SceneObject("Hull")
        {
            Active = isShown,
            Children =
            [
                Spray(new(0, 0, Boat.SternZ + boat.Length + 0.15f)),
                new SceneObject("Wake")
                {
                    LocalPosition = new(0, 0, Boat.SternZ + boat.Length / 2),
                    Components = [new Wake { Length = boat.Length, Width = boat.Width }],
                },
            ],
            Components = [new MeshRenderer { Mesh = boat.Mesh }, new LifeCycleMethods { OnEnable = () => FitOut(boat) }],
        });
        // The oars hang from the hull they were fitted for, so they are hidden along with it.
        foreach (var rowlock in boat.Rowlocks)
            hull.AddChild(_oars.Fit(rowlock));
        if (boat.Funnel is { } funnel)
        {
            var steam = new ParticleEmitter { Style = Particles.Steam, PlayOnEnable = true };
            hull.AddChild(new SceneObject("Steam") { LocalPosition = funnel, Components = [steam] });
        }

        _hulls.Add(new(hull, boat.Boxes));
    }

    private SceneObject Skipper()
    {
        _skipper.Clothes.Mesh = Wardrobe.Skipper;
        _skipper.Object.LocalRotation = Rotations.Heading(-30);
        _skipper.Object.Add(new Animator { States = [Poses.Hail.Of(_skipper, "On watch")], Joints = _skipper.Joints });
        return _skipper.Object;
    }

    /// <summary>
    /// Runs when a hull is enabled and overwrites what the previous hull had set, so whatever
    /// differs between boats and is shared must be set here in both cases, as the skipper's
    /// visibility is.
    /// </summary>
    private void FitOut(Boat boat)
    {
        // Straight overhead the counter would hide the pier and the crew on it, so it floats off the open side.
        _counterAnchor.LocalPosition = new(-boat.Width / 2 - 2.6f, 0.3f, Boat.SternZ + boat.Length / 2 + 0.8f);
        // A boat without a lookout hides the skipper, and the position then does not matter.
        _skipper.Object.Active = boat.Lookout is not null;
        _skipper.Object.LocalPosition = boat.Lookout ?? default;
        // Seats beyond the boat's own wrap around: with 4 places, seat 9 shares place 1. A boat
        // needs at least one place, or the remainder divides by zero.
        for (int seat = 0; seat < _seats.Count; seat++)
            _seats[seat].LocalPosition = boat.Seats[seat % boat.Seats.Count] + PersonTemplate.WalkingHeight;

        // Two pairs abreast amidships, the first pair forward, where the crane takes them first.
        for (int container = 0; container < _containerSeats.Count; container++)
        {
            // Containers 0 and 1 lie half a container ahead of the middle, 2 and 3 half a
            // container behind it. Even ones go to -0.52 across and odd ones to 0.52.
            float ahead = boat.Length / 2 + (container < 2 ? 1 : -1) * ContainerTemplate.HalfLength;
            _containerSeats[container].LocalPosition = boat.Hull.OnDeck(ahead, (container % 2 == 0 ? -1 : 1) * ContainerSeatX);
        }
    }

    /// <summary>
    /// Select passes the index as the place. Boxes start hidden.
    /// </summary>
    private PackageGameObject DeckBox(Vector3 at, int place)
    {
        var box = _boxesAboard.AddChild(Boxes.Package());
        box.Active = false;
        box.LocalPosition = at;
        // Places 0 to 5 give turns 0, 1, 3, 4, 6 and 7, so the sequence skips a number after every
        // pair.
        box.LocalRotation = Boxes.StackedTurn(place + place / 2);
        return box.Get<PackageGameObject>();
    }
}
