namespace Tidewell.Content;

/// <summary>A room's sliding gate, where each visitor pays. Its origin is in the doorway, and outside is +z.</summary>
public static class RoomDoor
{
    // Deep enough for the gate to open before a walker reaches it, and short of the front of the queue.
    private static readonly Vector3 TriggerSize = new(RoomModel.DoorWidth, 4, 2.4f);

    public static SceneObject Build(ActivityAreaEnum room, Color trim)
    {
        var door = new SceneObject("Door");
        var glitter = new ParticleEmitter { Style = Particles.Sparkles with { Colors = [Palette.Money, Palette.Mint] } };
        door.AddChild(Parts.Marker("Glitter", new(0, 0.4f, 0))).Add(glitter);
        door.Add(new SlidingDoor
        {
            ActivityAreaEnum = room,
            DoorTransform = door.AddChild(Parts.Moving("Leaf", RoomModel.DoorLeaf(trim), new(0, 0, -0.06f))),
            GreenParticle = glitter,
            Trigger = door.Add(new BoxTrigger { Size = TriggerSize }),
        });
        return door;
    }
}
