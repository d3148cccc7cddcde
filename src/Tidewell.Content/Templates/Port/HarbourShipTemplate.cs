namespace Tidewell.Content;

/// <summary>
/// The ship that calls at the harbour for its orders. It comes in from the sea bow first and lies facing inland, then
/// turns about in the basin to sail out. Its animator's "State" says where it is: 0 berthed and 3 away, both at once,
/// 1 sailing in and 2 sailing out; it starts away.
/// </summary>
public static class HarbourShipTemplate
{
    public const string State = "State";
    private const int Berthed = 0;
    private const int SailingIn = 1;
    private const int SailingOut = 2;
    private const int Away = 3;

    private const float InSeconds = 9;
    private const float OutSeconds = 10;
    private const float HorizonSeconds = 0.8f;
    private const float Scale = 1.35f;
    private const float Astern = 7;

    private static readonly ParticleStyle BowSpray = Particles.Splash with { Loops = true, EmitSeconds = 0.6f };

    /// <param name="seaward">The heading from the berth out to the open sea.</param>
    /// <param name="turnRadius">The ship turns about to the right of its way in, on a circle of this radius.</param>
    public static HarborShip Build(SceneObject berth, float seaward, float turnRadius)
    {
        var boat = Freighters.Flagship();
        var approach = new Route(default, seaward).Ahead(44);
        // It backs out of the berth stern first, turns about in the basin and leaves clear of the breakwater.
        var astern = new Route(default, seaward).Ahead(Astern);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(seaward));
        var departure = new Route(new Vector2(sin, cos) * Astern, seaward + 180).Bend(180, turnRadius).Ahead(6).Bend(40, 16).Ahead(30);
        float outward = Astern + departure.Length;

        var deck = new SceneObject("Deck")
        {
            LocalScale = new(Scale),
            Children =
            [
                new SceneObject("Hull") { LocalPosition = new(0, 0, -Boat.SternZ - boat.Length / 2), Components = [new MeshRenderer { Mesh = boat.Mesh }] },
                new SceneObject("Spray")
                {
                    LocalPosition = new(0, 0, boat.Length / 2 + 0.15f),
                    Components = [new ParticleEmitter { Style = BowSpray, PlayOnEnable = true }],
                },
            ],
        };
        var mover = new SceneObject("Voyage")
        {
            Children =
            [
                deck,
                new SceneObject("Wake") { Components = [new Wake { Length = boat.Length * Scale, Width = boat.Width * Scale }] },
            ],
        };
        berth.AddChild(mover);
        approach.Place(mover, 0, facingBack: true);

        HarborShip ship = null!;
        var animator = new Animator
        {
            States =
            [
                // Away, the ship is hidden out at sea: it is put there once, and rests until it is called in.
                new Clip("Away").Scale(mover, (0, 0)).Track(_ => approach.Place(mover, approach.Length, facingBack: true)),
                new Clip("Sailing in", InSeconds)
                    .Number(at => approach.Place(mover, at, facingBack: true), (0, approach.Length), (InSeconds, 0, Ease.OutQuad))
                    .Scale(mover, (0, 0), (HorizonSeconds, 1))
                    .Track(time => Roll(deck, 0.6f * float.SinPi(time / InSeconds)))
                    .AtEnd(() => ship.CompleteShipArrive()),
                new Clip("Berthed", 1) { Loops = true }
                    .Scale(mover, (0, 1))
                    .Track(_ => approach.Place(mover, 0, facingBack: true))
                    .Track(_ => Roll(deck, 0)),
                new Clip("Sailing out", OutSeconds)
                    .Number(SailOut, (0, 0), (OutSeconds, outward, Ease.InQuad))
                    .Scale(mover, (OutSeconds - HorizonSeconds, 1), (OutSeconds, 0))
                    .Track(time => Roll(deck, 0.6f * float.SinPi(time / OutSeconds))),
            ],
            Transitions =
            [
                When(Berthed, "Berthed", from: "Away"),
                When(SailingIn, "Sailing in", from: "Away"),
                Transition.AtEnd("Sailing in", "Berthed"),
                When(SailingOut, "Sailing out", from: "Sailing in"),
                When(Away, "Away", from: "Sailing in"),
                When(SailingOut, "Sailing out", from: "Berthed"),
                When(Away, "Away", from: "Berthed"),
                Transition.AtEnd("Sailing out", "Away"),
                When(Berthed, "Berthed", from: "Sailing out"),
                When(SailingIn, "Sailing in", from: "Sailing out"),
            ],
        };
        animator.SetInteger(State, Away);

        void SailOut(float at)
        {
            if (at < Astern)
                astern.Place(mover, at, facingBack: true);
            else
                departure.Place(mover, at - Astern);
        }

        var root = berth.Add(animator);
        ship = berth.Add(new HarborShip { Animator = root });
        return ship;
    }

    private static Transition When(int state, string to, string from) =>
        Transition.When(animator => animator.GetInteger(State) == state, to, from).OnlyWhenWoken();

    /// <summary>Goes by the game's clock, so that the swell runs on from one state into the next.</summary>
    private static void Roll(SceneObject deck, float heel)
    {
        double swell = GameTime.Now * 0.9;
        deck.LocalPosition = new(0, 0.06f * (float)Math.Sin(swell * 1.6), 0);
        deck.LocalRotation = Rotations.Euler(0.7f * (float)Math.Sin(swell * 1.1), 0, 1.4f * (float)Math.Sin(swell * 1.3) + heel * 4);
    }
}
