namespace Tidewell.Content;

/// <summary>A ship's round trip: out to sea bow first, and home to turn about and back into its berth.</summary>
public static class Voyage
{
    private const float CastOffSeconds = 0.6f;
    private const float HomeSeconds = 6.5f;
    private const float BackInSeconds = 2.6f;
    private const float HorizonSeconds = 0.5f;
    private const float TurningRoom = 8;

    private static readonly Route Outward = new Route(default, 0).Ahead(TurningRoom).Bend(-35, 20).Ahead(40);

    /// <summary>From the end of the turn back out to sea; the ship sails it the other way.</summary>
    private static readonly Route Homeward = new Route(new(0, TurningRoom), 180).Bend(180, 3).Bend(-35, 20).Ahead(38);

    /// <param name="ship">Carries the component that hears the clips' events.</param>
    /// <param name="mover">Goes along the route.</param>
    /// <param name="deck">Rolls with the sea.</param>
    public static Animator Build(SceneObject ship, SceneObject mover, SceneObject deck, Oars oars)
    {
        ShipAnimation Events() => ship.Get<FTUEBoatAndShipAnimation>();

        Clip Sailing(string name, float seconds, float bowLift) => new Clip(name, seconds)
            .Event(CastOffSeconds, () => Events().OnShipLeave())
            .Number(at => Outward.Place(mover, at), (CastOffSeconds, 0), (seconds, Outward.Length, Ease.InQuad))
            .Scale(mover, (seconds - HorizonSeconds, 1), (seconds, 0))
            .Track(time => Roll(deck, bowLift * float.SinPi(time / seconds)))
            .Track(time => oars.IsUnderWay = time > CastOffSeconds / 2)
            .Pose(_ => oars.Pull())
            .AtEnd(() => Events().OnShipDeparture());

        var home = new Clip("Homeward", HomeSeconds)
            .Number(at => Homeward.Place(mover, at, facingBack: true), (0, Homeward.Length), (HomeSeconds, 0, Ease.OutQuad))
            .Scale(mover, (0, 0), (HorizonSeconds, 1))
            .Track(_ => Roll(deck, 0))
            .Pose(_ => oars.Pull());
        var backIn = new Clip("Backing in", BackInSeconds)
            .Number(at => Outward.Place(mover, at), (0, TurningRoom), (BackInSeconds, 0))
            .Track(_ => Roll(deck, 0))
            .Track(time => oars.IsUnderWay = time < BackInSeconds)
            .Pose(_ => oars.Pull())
            .AtEnd(() => Events().RaiseShipArrival());

        return new Animator
        {
            Joints = oars.Blades,
            States =
            [
                // Nothing that the rules read rides on a berthed deck: the crew step ashore where they got in, and the crane
                // only shows where it reaches. So a ship at its berth rolls only in the picture, and rests in the step.
                new Clip("Berthed", 1) { Loops = true }.Pose(_ => Roll(deck, 0)),
                Sailing("Outward", seconds: 7.5f, bowLift: 0),
                Sailing("Planing", seconds: 6, bowLift: 6),
                home,
                backIn,
            ],
            Transitions =
            [
                Transition.On("Depart", "Planing", from: "Berthed").OnlyIf(animator => animator.GetInteger("IsBoat") == 0),
                Transition.On("Depart", "Outward", from: "Berthed"),
                Transition.On("Start", "Homeward").OnlyAtEnd(),
                Transition.AtEnd("Homeward", "Backing in"),
                Transition.On("IsSwinging", "Berthed", from: "Backing in"),
            ],
        };
    }

    /// <summary>Goes by the game's clock, not the clip's, so that the swell runs on from one state into the next.</summary>
    private static void Roll(SceneObject deck, float bowLift)
    {
        double swell = GameTime.Now + deck.Parent!.Parent!.LocalPosition.X;
        float Wave(double rate) => (float)Math.Sin(swell * rate);

        // A planing boat rises as its bow does, or the sea would come in over the stern.
        deck.LocalPosition = new(0, 0.05f * Wave(1.7) + 0.055f * bowLift, 0);
        deck.LocalRotation = Rotations.Euler(0.8f * Wave(1.1) - bowLift, 0, 1.6f * Wave(1.4));
    }
}
