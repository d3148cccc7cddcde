namespace Tidewell.Content;

/// <summary>A person's joints, standing at the origin and facing +z. A costume is one mesh whose limbs follow them.</summary>
public sealed class Figure
{
    public const int BodyLimb = 0;
    public const int FirstArmLimb = 1;
    public const int FirstLegLimb = 3;
    public const float HipHeight = 0.48f;

    public Figure()
    {
        Body = Object.AddChild(new SceneObject("Body") { LocalPosition = new(0, HipHeight, 0) });
        Arms = [Joint("Arm", new(-0.33f, 0.5f, 0)), Joint("Arm", new(0.33f, 0.5f, 0))];
        Legs = [Joint("Leg", new(-0.13f, 0, 0)), Joint("Leg", new(0.13f, 0, 0))];
        Hands = Joint("Hands", new(0, 0.08f, 0.5f));
        Joints = [Body, .. Arms, .. Legs];
        Renderer = Object.Add(new MeshRenderer { Limbs = Joints });
    }

    public SceneObject Object { get; } = new("Figure");
    public MeshRenderer Renderer { get; }
    public IReadOnlyList<SceneObject> Joints { get; }
    public SceneObject Body { get; }
    public IReadOnlyList<SceneObject> Arms { get; }
    public IReadOnlyList<SceneObject> Legs { get; }

    /// <summary>Where the bottom of a carried box is.</summary>
    public SceneObject Hands { get; }

    private SceneObject Joint(string name, Vector3 at) => Body.AddChild(new SceneObject(name) { LocalPosition = at });
}
