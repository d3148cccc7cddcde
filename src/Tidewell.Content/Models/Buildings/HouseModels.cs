/*
 * Builds the meshes of the pitched-roof buildings and the parts they share. A public builder hands
 * Shapes.Build a callback that sets out the walls and roof, and the helpers draw into the same
 * Shapes. Walls are dressed by moving the frame to their face with s.At, +z pointing outwards; the
 * frame lasts until its using block ends. In the crew house the roof, chimney and gable sign take
 * their heights from EavesHeight, so they rise together when the storeys change.
 */
namespace Tidewell.Content;

/// <summary>The buildings that have a roof, about their own centres and with their doors towards the sea.</summary>
public static class HouseModels
{
    private const float Storey = 2;

    private static readonly Color Slate = Color.Hex(0x4A78B8);

    /// <summary>
    /// The middle of the chimney's top in the house's own frame, 2 above the eaves: y is 4.8 for
    /// one storey and 6.8 for two. CrewHouse builds its chimney up to this point, so a caller must
    /// pass the same storeys to both.
    /// </summary>
    public static Vector3 ChimneyTop(int storeys) => new(1.4f, EavesHeight(storeys) + 2, -0.6f);

    /// <summary>Where the crew live between jobs. Its dark doorway hides their coming and going.</summary>
    public static Mesh CrewHouse(Vector2 size, Color walls, Color roof, int storeys) => Shapes.Build(s =>
    {
        float height = EavesHeight(storeys);
        var chimney = ChimneyTop(storeys);
        s.Box(default, new(size.X + 0.12f, 0.35f, size.Y + 0.12f), Palette.Stone);
        s.Box(default, new(size.X, height, size.Y), walls, bevel: 0.04f);
        using (s.At(new(0, height, 0)))
            PitchedRoof(s, size, rise: 1.6f, walls, roof);
        // Starts at eaves level, where the roof hides its foot. The top ends 2 above the eaves,
        // just clear of the ridge cap, which ends at 1.6 + 0.08 + 0.22 = 1.9.
        s.Box(chimney with { Y = height }, new(0.6f, chimney.Y - height, 0.6f), Palette.Brick);
        s.Box(chimney, new(0.75f, 0.15f, 0.75f), Palette.Kerb);

        using (s.At(new(0, 0, size.Y / 2)))
        {
            Doorway(s, new(1.4f, 2.1f));
            Awning(s, new(0, 2.15f, 0), 2, roof);
            foreach (int side in Shapes.Sides)
            {
                for (int storey = 0; storey < storeys; storey++)
                    FloweredWindow(s, new(side * size.X * 0.33f, 1.1f + storey * Storey, 0));
            }

            // The sign hangs at 3.75 and needs a second storey behind it: the eaves are at 4.8
            // with two storeys but only at 2.8 with one.
            if (storeys > 1)
                s.RoundSign(new(0, 3.75f, 0), 0.5f, Palette.Navy, RoomEmblems.Anchor);
        }

        // The yaw turns local +z to -x, so this dresses the gable end on that side. The wall goes
        // on above the eaves there, which leaves room for a sign.
        using (s.At(new(-size.X / 2, 0, 0), yaw: -90))
        {
            for (int storey = 0; storey < storeys; storey++)
                FloweredWindow(s, new(-0.8f, 1.1f + storey * Storey, 0));
            s.Lifebuoy(new(0.9f, 1.6f, 0), 0.36f);
            s.RoundSign(new(0, height + 0.45f, 0), 0.42f, Palette.Navy, RoomEmblems.Anchor);
        }
    });

    /// <summary>A brick warehouse with a loading bay and a watch tower.</summary>
    public static Mesh OperationCenter(Vector2 size) => Shapes.Build(s =>
    {
        const float Height = 3.1f;
        // Leaves 0.3 of kerb on either side and, with the shift of -0.6 below, 0.3 behind and a
        // yard of 1.5 in front.
        var hall = new Vector2(size.X - 0.6f, size.Y - 1.8f);
        s.Box(default, new(size.X, 0.12f, size.Y), Palette.Kerb);
        using (s.At(new(0, 0.12f, -0.6f)))
        {
            s.Box(default, new(hall.X, Height, hall.Y), Palette.Plaster, bevel: 0.04f);
            // Stands 0.05 proud of the plaster. The loading bay is moved forward by the same 0.05,
            // or its doors would sink into the brick.
            s.Box(default, new(hall.X + 0.1f, 0.9f, hall.Y + 0.1f), Palette.Brick, bevel: 0.04f);
            using (s.At(new(0, Height, 0)))
                PitchedRoof(s, hall, rise: 1.4f, Palette.Plaster, Slate);
            foreach (float x in (float[])[-2.3f, -0.2f])
                Dormer(s, new(x, Height + 0.35f, 1.1f));
            using (s.At(new(-0.9f, 0, hall.Y / 2 + 0.05f)))
                LoadingBay(s);
            using (s.At(new(-hall.X / 2, 0, 0), yaw: -90))
            {
                for (int i = -1; i <= 1; i++)
                    s.Window(new(i * 1.5f, 1.25f, 0), new(0.95f, 1.4f), isArched: true);
                s.RoundSign(new(0, Height + 0.4f, 0), 0.55f, Palette.Orange, RoomEmblems.Parcel);
            }
        }

        using (s.At(new(size.X / 2 - 1.25f, 0.12f, size.Y / 2 - 1.5f)))
            WatchTower(s);
    });

    private static float EavesHeight(int storeys) => 0.8f + storeys * Storey;

    /// <summary>
    /// The origin is the middle of the roof at eaves level. The ridge runs along x, the slopes fall
    /// towards +z and -z, and the gable walls close the x ends.
    /// </summary>
    internal static void PitchedRoof(Shapes s, Vector2 size, float rise, Color gable, Color tiles)
    {
        const int Courses = 5;
        const float Eaves = 0.35f;
        s.Gable(default, new(size.X, rise, size.Y), gable);
        float pitch = MathF.Atan2(rise, size.Y / 2);
        // The length of one course down the slope. The overhang is measured level, so it is added
        // before dividing by the cosine: a depth of 4 and a rise of 1.6 give 2.35 / 0.781 = 3.01,
        // or 0.60 a course.
        float course = (size.Y / 2 + Eaves) / MathF.Cos(pitch) / Courses;
        foreach (int side in Shapes.Sides)
        {
            // Sides 1 and -1 give yaws of 0 and 180. The pitch then tips local z down the slope,
            // so the rows below are laid from ridge to eaves.
            using (s.At(new(0, rise, 0), yaw: 90 - side * 90, pitch: float.RadiansToDegrees(pitch)))
            {
                for (int i = 0; i < Courses; i++)
                {
                    var shade = Color.Lerp(tiles, Palette.White, i % 2 * 0.08f);
                    // Thickness falls from 0.22 at the ridge to 0.12 at the eaves, so a course
                    // stands 0.025 above the next one down. The extra 0.04 of length makes
                    // neighbours overlap and closes the joints.
                    var row = new Vector3(size.X + 2 * Eaves, 0.22f - i * 0.025f, course + 0.04f);
                    s.Box(new(0, 0, (i + 0.5f) * course), row, shade, bevel: 0.03f);
                }
            }
        }

        s.Box(new(0, rise + 0.08f, 0), new(size.X + 2 * Eaves + 0.1f, 0.22f, 0.32f), Palette.White);
    }

    private static void Dormer(Shapes s, Vector3 at)
    {
        s.Box(at, new(1.1f, 0.85f, 1.6f), Palette.Plaster, bevel: 0);
        s.Window(at + new Vector3(0, 0.28f, 0.8f), new(0.7f, 0.52f));
        // The yaw makes this ridge run front to back, so 1.9 is the depth and 1.45 the width.
        using (s.At(at + Vector3.UnitY * 0.85f, yaw: 90))
            s.Gable(default, new(1.9f, 0.4f, 1.45f), Palette.Orange);
    }

    /// <summary>
    /// No hole is cut in the wall. The dark box ends at z = 0.105 and the larger white one at 0.09,
    /// so the dark face shows with 0.13 of frame around it.
    /// </summary>
    private static void Doorway(Shapes s, Vector2 size) => s
        .Box(new(0, 0, 0.02f), new(size.X + 0.26f, size.Y + 0.13f, 0.14f), Palette.White, bevel: 0.02f)
        .Box(new(0, 0, 0.03f), new(size.X, size.Y, 0.15f), Palette.Ink, bevel: 0);

    internal static void Awning(Shapes s, Vector3 at, float width, Color color)
    {
        // Setting the lowest bit makes the count odd, so both end stripes take the main colour: a
        // width of 2 gives 6, then 7, and 4.9 gives 16, then 17.
        int stripes = (int)(width / 0.3f) | 1;
        for (int i = 0; i < stripes; i++)
        {
            var stripe = at + new Vector3((i - (stripes - 1) / 2f) * width / stripes, 0, 0);
            var cloth = i % 2 == 0 ? color : Palette.White;
            s.Profile(stripe, width / stripes, cloth, (0, 0.2f), (0, 0.55f), (0.7f, 0.2f), (0.7f, 0.04f));
        }
    }

    internal static void FloweredWindow(Shapes s, Vector3 sill)
    {
        s.Window(sill, new(0.85f, 1.05f));
        s.FlowerBox(sill + new Vector3(0, -0.4f, 0.15f), 0.9f, Palette.Wood);
    }

    private static void LoadingBay(Shapes s)
    {
        foreach (int side in Shapes.Sides)
        {
            using (s.At(new(side * 1.25f, 0, 0)))
            {
                Doorway(s, new(1.9f, 2.1f));
                // The left shutter is down: seven slats, 0.3 apart, fill the door's 2.1. The right
                // one starts at slat 4 and leaves 1.2 open beneath.
                for (int slat = side < 0 ? 0 : 4; slat < 7; slat++)
                    s.Box(new(0, slat * 0.3f, 0.08f), new(1.9f, 0.27f, 0.12f), Palette.Orange, bevel: 0.02f);
            }
        }

        Awning(s, new(0, 2.2f, 0), 4.9f, Palette.Orange);
        s.Box(new(1.5f, 0, 0.6f), new(0.7f, 0.6f, 0.7f), Palette.Cardboard);
        s.Box(new(1.5f, 0, 0.6f), new(0.14f, 0.61f, 0.72f), Palette.Tape, 0);
        SiteModels.TrafficCone(s, new(-2.4f, 0, 0.7f));
    }

    private static void WatchTower(Shapes s)
    {
        const float Deck = 4.3f;
        s.Box(default, new(1.9f, Deck, 1.9f), Palette.Plaster).Box(default, new(2, 0.9f, 2), Palette.Brick);
        s.Box(new(0, Deck, 0), new(2.4f, 0.25f, 2.4f), Palette.Orange);
        using (s.Glowing(0.3f))
            s.Taper(new(0, Deck + 0.25f, 0), new(1.8f, 0.85f, 1.8f), new(2.1f), Palette.DarkGlass);
        // The posts follow the glass's leaning corners: half the diagonal is 1.27 at the foot, 1.8
        // wide, and 1.485 at the top, 2.1 wide, which is 1.28 * 1.16.
        foreach (var corner in Shapes.Circle(new(0, Deck + 0.25f, 0), 1.28f, 4))
            s.Beam(corner, new(corner.X * 1.16f, Deck + 1.1f, corner.Z * 1.16f), 0.12f, Palette.White);
        s.Taper(new(0, Deck + 1.1f, 0), new(2.6f, 0.7f, 2.6f), new(0.3f), Slate);
        s.Flag(new(0, Deck + 1.75f, 0), height: 1.2f, Palette.Coral);
        using (s.At(new(0, 0, 0.95f)))
        {
            s.Window(new(0, 1.3f, 0), new(0.8f, 1.2f), isArched: true);
            s.RoundSign(new(0, 3.4f, 0), 0.5f, Palette.Orange, RoomEmblems.Parcel);
        }
    }
}
