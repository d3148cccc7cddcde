namespace Tidewell.Content;

/// <summary>A part of a prop that comes to life. All props of a kind share its mesh, and are drawn together.</summary>
/// <param name="Pose">Poses the built part, from 0 while the prop is free to 1 while it is in use.</param>
public sealed record PropPart(Func<SceneObject> Build, Action<SceneObject, float> Pose)
{
    /// <summary>A leaf, drawn about its hinge, that swings between two headings.</summary>
    public static PropPart Door(Vector3 hinge, float free, float inUse, Action<Shapes> leaf) =>
        new(Piece("Door", hinge, leaf), (door, use) => door.LocalRotation = Rotations.Heading(float.Lerp(free, inUse, use)));

    /// <summary>A door, drawn about the middle of its foot, that opens away from the camera to show what is inside.</summary>
    public static PropPart CupboardDoor(Vector3 foot, float width, Action<Shapes> door) =>
        Door(foot + Vector3.UnitX * width / 2, free: 0, inUse: 100, s =>
        {
            using (s.At(new(-width / 2, 0, 0)))
                door(s);
        });

    /// <summary>Something that pops up for the user: a meal, a jet of water.</summary>
    public static PropPart Served(Vector3 at, Action<Shapes> thing) => new(Piece("Served", at, thing), (served, use) =>
    {
        served.Active = use > 0;
        served.LocalScale = new(use);
    });

    /// <summary>Particles that rise all day.</summary>
    public static PropPart Fumes(Vector3 at, ParticleStyle style) => new(
        () => new("Fumes") { LocalPosition = at, Components = [new ParticleEmitter { Style = style, PlayOnEnable = true }] },
        (_, _) => { });

    public static PropPart FumesInUse(Vector3 at, ParticleStyle style) =>
        Fumes(at, style) with { Pose = (fumes, use) => fumes.Active = use > 0 };

    /// <summary>The other door of a pair, which shares this one's mesh.</summary>
    public PropPart Mirrored() => new(
        () => new("Mirror") { LocalScale = new(-1, 1, 1), Children = [Build()] }, (mirror, use) => Pose(mirror.Children[0], use));

    private static Func<SceneObject> Piece(string name, Vector3 at, Action<Shapes> draw)
    {
        var mesh = Shapes.Build(draw);
        return () => Parts.Moving(name, mesh, at);
    }
}
