namespace Tidewell.Content;

/// <summary>
/// A person's joints, standing at the origin and facing +z. Two meshes follow them: the person, and whatever they wear.
/// Angles are in degrees, and a side is -1 for the left or 1 for the right.
/// </summary>
public sealed class Figure
{
    public const int ChestLimb = 0;
    public const int HeadLimb = 1;
    public const float ArmLength = 0.4f;
    public const float ThighLength = 0.24f;
    public const float ShinLength = 0.26f;
    public const float HipHeight = ThighLength + ShinLength;

    // The camera looks down on everyone, so chins are kept up to show the faces.
    private const float ChinUp = 16;

    private readonly SceneObject _hips;
    private readonly SceneObject[] _limbs;
    private readonly MeshRenderer _person;
    private readonly MeshRenderer _held;

    public Figure(Mesh person)
    {
        _hips = Joint(Object, "Hips", new(0, HipHeight, 0));
        var chest = Joint(_hips, "Chest", default);
        var head = Joint(chest, "Head", new(0, 0.52f, 0));
        SceneObject[] arms = [Joint(chest, "Arm", new(-0.28f, 0.42f, 0)), Joint(chest, "Arm", new(0.28f, 0.42f, 0))];
        SceneObject[] thighs = [Joint(_hips, "Thigh", new(-0.125f, 0, 0)), Joint(_hips, "Thigh", new(0.125f, 0, 0))];
        _limbs = [chest, head, .. arms, .. thighs, .. thighs.Select(thigh => Joint(thigh, "Shin", new(0, -ThighLength, 0)))];
        Joints = [_hips, .. _limbs];

        Hands = Joint(chest, "Hands", new(0, 0.02f, 0.52f));
        Clothes = Object.Add(new MeshRenderer { Limbs = _limbs });
        _person = Joint(Object, "Person", default).Add(new MeshRenderer { Mesh = person, Limbs = _limbs });
        _held = Joint(arms[1], "Grip", new(0, -ArmLength, 0)).Add(new MeshRenderer());
        _held.Object.LocalEulerAngles = new(90, 0, 0);
    }

    public SceneObject Object { get; } = new("Figure");
    public MeshRenderer Clothes { get; }
    public IReadOnlyList<SceneObject> Joints { get; }

    /// <summary>Where the bottom of a carried box is.</summary>
    public SceneObject Hands { get; }

    public bool HasBox => Hands.Children is [{ Active: true }];

    public static int ArmLimb(int side) => side < 0 ? 2 : 3;

    public static int ThighLimb(int side) => ArmLimb(side) + 2;

    public static int ShinLimb(int side) => ArmLimb(side) + 4;

    /// <summary>The rules hide a person by their clothes alone.</summary>
    // Asked in every step: a renderer is switched only when it differs.
    public void HideWithClothes()
    {
        if (_person.Enabled != Clothes.Enabled)
            _person.Enabled = Clothes.Enabled;
        if (_held.Enabled != Clothes.Enabled)
            _held.Enabled = Clothes.Enabled;
    }

    public void Hold(Mesh? thing) => _held.Mesh = thing;

    public void Hips(float rise, float turn = 0)
    {
        _hips.LocalPosition = new(0, HipHeight + rise, 0);
        _hips.LocalEulerAngles = new(0, turn, 0);
    }

    /// <summary>Turns the whole figure on the spot, on top of whatever the hips are doing.</summary>
    public void Spin(float turn) => _hips.LocalRotation *= Rotations.Heading(turn);

    /// <summary>Tips the whole figure backwards about the hips, on top of whatever the hips are doing: 90 lies flat.</summary>
    public void Recline(float degrees) => _hips.LocalRotation *= Rotations.Euler(-degrees, 0, 0);

    public void Chest(float bow, float turn = 0, float tilt = 0) => Turn(ChestLimb, bow, turn, tilt);

    public void Head(float nod, float turn = 0, float tilt = 0) => Turn(HeadLimb, nod - ChinUp, turn, tilt);

    public void Arm(int side, float forward, float outward) => Turn(ArmLimb(side), -forward, 0, side * outward);

    /// <param name="swing">Added to the right arm and taken from the left.</param>
    public void Arms(float forward, float outward, float swing = 0)
    {
        Arm(-1, forward - swing, outward);
        Arm(1, forward + swing, outward);
    }

    public void Leg(int side, float forward, float knee, float outward = 0)
    {
        Turn(ThighLimb(side), -forward, 0, side * outward);
        Turn(ShinLimb(side), knee, 0, 0);
    }

    private static SceneObject Joint(SceneObject parent, string name, Vector3 at) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = at });

    private void Turn(int limb, float pitch, float yaw, float roll) => _limbs[limb].LocalEulerAngles = new(pitch, yaw, roll);
}
