namespace Tidewell.Content;

/// <summary>The sliding door at which a room earns. It fills a gap 2 wide, with the outside towards +z.</summary>
public static class RoomDoor
{
    public const float Width = 2;

    private const float Height = 1.05f;

    private static readonly ParticleStyle Glints = Particles.Sparkles with
    {
        Colors = [Palette.Money, Palette.Mint],
        Count = 10,
        Area = new(0.8f, 0.1f, 0.2f),
        Speed = 4,
        Size = 0.35f,
    };

    public static SceneObject Build(ActivityAreaEnum room, Color trim)
    {
        // The leaf steps backwards and slides to its own left, so it faces in to run along the outside of the wall.
        var leaf = new SceneObject("Leaf")
        {
            LocalRotation = Rotations.Heading(180),
            Components = [new MeshRenderer { Mesh = Shapes.Build(shapes => ShapeLeaf(shapes, trim)) }],
        };
        var glints = new ParticleEmitter { Style = Glints };
        var trigger = new BoxTrigger { Center = new(0, 1, 0), Size = new(Width + 1, 3, 2.9f) };

        return new SceneObject("Door")
        {
            Children = [leaf, new SceneObject("Glints") { Components = [glints] }],
            Components =
            [
                trigger,
                new SlidingDoor { ActivityAreaEnum = room, DoorTransform = leaf, GreenParticle = glints, Trigger = trigger },
            ],
        };
    }

    private static void ShapeLeaf(Shapes shapes, Color trim)
    {
        shapes.Box(new(0, 0.02f, 0), new(Width, 0.2f, 0.1f), trim, 0.03f);
        shapes.Box(new(0, Height - 0.12f, 0), new(Width, 0.12f, 0.1f), trim, 0.03f);
        shapes.Box(new(0, 0.2f, 0), new(Width - 0.1f, Height - 0.3f, 0.04f), Palette.Glass, 0);
        for (int i = -1; i <= 1; i++)
            shapes.Box(new(i * (Width / 2 - 0.06f), 0.2f, 0), new(0.12f, Height - 0.3f, 0.1f), trim, 0);
    }
}
