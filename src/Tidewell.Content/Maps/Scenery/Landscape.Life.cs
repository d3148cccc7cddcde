namespace Tidewell.Content;

public sealed partial class Landscape
{
    private readonly List<Action<double>> _motions = [];

    /// <summary>A boat or a buoy that rides the swell where it lies.</summary>
    public void Moor(Mesh craft, Vector2 at, float heading = 0)
    {
        var mooring = _group.AddChild(Parts.Marker("Mooring", at.AtHeight(0), heading));
        Float(craft, mooring);
    }

    /// <summary>A boat that sails round and round a point.</summary>
    public void Cruise(Mesh craft, Vector2 center, float radius)
    {
        const float MetresASecond = 1.3f;
        var helm = _group.AddChild(new SceneObject("Cruise"));
        Float(craft, helm);
        Circle(helm, center.AtHeight(0), radius, MetresASecond);
    }

    /// <summary>They cast no shadows: from so high up those would cost a tenth of a frame.</summary>
    public void Gulls(Vector2 center, float radius, int count)
    {
        for (int i = 0; i < count; i++)
        {
            SceneObject[] wings = [new("Left wing"), new("Right wing")];
            var gull = _group.AddChild(new SceneObject("Gull") { Children = wings });
            gull.Add(new MeshRenderer { Mesh = Passers.Gull, Material = Shadowless, Limbs = [gull, .. wings] });
            var aloft = center.AtHeight(_dice.Range(5, 7.5f));
            Circle(gull, aloft, radius * _dice.Range(0.7f, 1.2f), _dice.Range(2.2f, 3), bank: -16);
            Animate(time =>
            {
                // A few beats, then a glide.
                float beat = 38 * Wave(time, 0.55f) * Math.Clamp(Wave(time, 5) * 2 + 0.5f, 0.1f, 1);
                (wings[0].LocalRotation, wings[1].LocalRotation) = (Rotations.Euler(0, 0, -beat), Rotations.Euler(0, 0, beat));
            });
        }
    }

    /// <summary>A dolphin that swims round a point and leaps now and then.</summary>
    public void Dolphin(Vector2 center, float radius)
    {
        const float LeapEverySeconds = 7;
        var course = _group.AddChild(new SceneObject("Dolphin's course"));
        var dolphin = course.AddChild(Parts.Moving("Dolphin", Passers.Dolphin));
        Circle(course, center.AtHeight(SeaLevel), radius, metresASecond: 2.6f);
        Animate(time =>
        {
            float leap = Math.Clamp((float)(time % LeapEverySeconds) - 1, -1, 1);
            dolphin.LocalPosition = new(0, 0.9f - 2.6f * leap * leap, 0);
            dolphin.LocalRotation = Rotations.Euler(70 * leap, 0, 0);
        });
    }

    /// <summary>Cars that drive east, in the lane that the port's trucks leave free.</summary>
    public void Traffic(float laneZ, int cars)
    {
        const float MetresASecond = 6.5f;
        const float Way = 2 * Horizon;
        for (int i = 0; i < cars; i++)
        {
            var car = _group.AddChild(Parts.Moving("Car", Passers.Cars[i % Passers.Cars.Count]));
            car.LocalRotation = Rotations.Heading(90);
            float lead = (i + _dice.Range(0, 0.6f)) * Way / cars;
            _motions.Add(time => car.LocalPosition = new((float)((time * MetresASecond + lead) % Way) - Horizon, 0, laneZ));
        }
    }

    public void Flag(Color color, Vector2 at)
    {
        // Downwind is the way that smoke drifts, which is also across the view.
        const float Downwind = 235;
        var joint = Put(Quayside.Flagpole, at).AddChild(Parts.Marker("Flag", new(0, Quayside.FlagHeight, 0), Downwind));
        var panels = new SceneObject[Passers.FlagPanels];
        joint.Add(new MeshRenderer { Mesh = Passers.Flag, Tint = color, Limbs = panels });
        for (int i = 0; i < panels.Length; i++)
            joint = panels[i] = joint.AddChild(Parts.Marker("Panel", new(0, 0, i == 0 ? 0 : Passers.FlagPanel)));
        Animate(time =>
        {
            for (int i = 0; i < panels.Length; i++)
                panels[i].LocalRotation = Rotations.Heading((14 + 14 * i) * Wave(time - i * 0.28f, 1.1f));
        });
    }

    public void Windmill(Vector2 at)
    {
        var mill = Put(Countryside.Windmill, at, heading: -20);
        var sails = mill.AddChild(Parts.Moving("Sails", Countryside.WindmillSails, Countryside.WindmillHub));
        Animate(time => sails.LocalRotation = Rotations.Euler(0, 0, (float)(time * 28 % 360)));
    }

    /// <summary>A crane that swings its load to and fro, a quarter turn each side of a heading.</summary>
    public void Crane(Vector2 at, float heading)
    {
        var jib = Put(Docklands.CraneLegs, at).AddChild(Parts.Moving("Jib", Docklands.CraneJib, new(0, Docklands.CraneDeck, 0)));
        Animate(time => jib.LocalRotation = Rotations.Heading(heading + 90 * Wave(time, 34)));
    }

    /// <summary>Smoke or spray from a point of a piece.</summary>
    public static void Emit(SceneObject piece, Vector3 from, ParticleStyle style) =>
        piece.AddChild(Parts.Marker("Spout", from)).Add(new ParticleEmitter { Style = style, PlayOnEnable = true });

    private static float Wave(double time, float periodSeconds) => (float)double.SinPi(2 * time / periodSeconds);

    private void Float(Mesh craft, SceneObject place)
    {
        var size = craft.Bounds.Size;
        float roll = 7 / MathF.Max(1, size.X * size.X * 0.6f);
        var hull = place.AddChild(Parts.Moving("Hull", craft));
        place.Add(new Wake { Length = size.Z * 0.8f, Width = size.X * 0.7f });
        Animate(time =>
        {
            hull.LocalPosition = new(0, SeaLevel + 0.06f * Wave(time, 3.1f), 0);
            hull.LocalRotation = Rotations.Euler(roll * 0.4f * Wave(time, 4.7f), 0, roll * Wave(time, 3.7f));
        });
    }

    private void Circle(SceneObject mover, Vector3 center, float radius, float metresASecond, float bank = 0) => Animate(time =>
    {
        float angle = (float)(time * metresASecond / radius % Math.Tau);
        mover.LocalPosition = center + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius;
        mover.LocalRotation = Rotations.Euler(0, float.RadiansToDegrees(angle) + 90, bank);
    });

    /// <summary>Gives a motion a clock of its own, so that no two keep time.</summary>
    private void Animate(Action<double> motion)
    {
        float lead = _dice.Range(0, 100f);
        _motions.Add(time => motion(time + lead));
    }

    /// <summary>All that moves is a pose of the moment, worked out only when a picture is drawn.</summary>
    private Animator Liveliness() => new()
    {
        Joints = _folkJoints,
        States = [new Clip("Alive", 1) { Loops = true }.Pose(_ => Move(GameTime.RealNow))],
    };

    private void Move(double time)
    {
        foreach (var motion in _motions)
            motion(time);
    }
}
