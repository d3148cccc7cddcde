namespace Tidewell.Content;

/// <summary>A truck, centred on its origin with the cab towards +z. The left (-x) half of the tail is the doorway.</summary>
/// <param name="Cab">With the chassis, and the wheels on a limb for each of the <see cref="Axles"/>.</param>
/// <param name="Door">Stands on its origin with its width along z and its outside towards -x.</param>
public sealed record Lorry(Mesh Cab, Mesh Cargo, Mesh Door)
{
    public const float TailZ = -2.3f;
    public const float FloorHeight = 0.75f;
    public const float DoorWidth = 0.86f;
    public const float WheelRadius = 0.42f;
    public const int FirstAxleLimb = 1;

    private const float Width = 1.96f;
    private const float HoldHeight = 1.75f;
    private const float HoldLength = 3.1f;
    private const float HoldMiddle = TailZ + HoldLength / 2;

    public static readonly IReadOnlyList<Vector3> Axles = [new(0, WheelRadius, 1.5f), new(0, WheelRadius, -1.35f)];

    public static readonly Lorry Blue = Painted(Palette.Sky);
    public static readonly Lorry Red = Painted(Palette.Coral);

    private static Lorry Painted(Color paint) => new(
        Shapes.BuildMoving(shapes =>
        {
            ShapeChassis(shapes);
            ShapeCab(shapes, paint);
            ShapeDriver(shapes, paint);
        }),
        Shapes.BuildMoving(shapes => ShapeHold(shapes, paint)),
        Shapes.BuildMoving(shapes => ShapeDoor(shapes, paint)));

    private static void ShapeChassis(Shapes shapes)
    {
        // The chassis runs from the cab into the bumper at the tail, under the hold; the back of the front bumper is
        // under the cab.
        shapes.Casing(new(0, 0.35f, 0), new(1.4f, 0.4f, 4.4f), Palette.Ink, BoxFaces.Top | BoxFaces.Left | BoxFaces.Right, 0)
            .Casing(new(0, 0.32f, 2.36f), new(1.95f, 0.26f, 0.24f), Palette.LightSteel, BoxFaces.Standing & ~BoxFaces.Back)
            .Casing(new(0, 0.42f, TailZ), new(1.95f, 0.2f, 0.2f), Palette.DarkSteel, BoxFaces.Standing, 0)
            .Rod(new(-0.75f, 0.48f, -0.5f), new(-0.75f, 0.48f, 0.5f), 0.22f, Palette.LightSteel, 8);
        foreach (int side in Shapes.Sides)
        {
            // The lamps stand out by less than a pixel, so from afar they are their faces alone.
            using (shapes.Glowing())
            {
                shapes.Casing(new(side * 0.75f, 0.46f, TailZ - 0.1f), new(0.3f, 0.12f, 0.04f), Palette.Coral, BoxFaces.Back, 0);
                if (shapes.IsDistant || shapes.ForShadow)
                {
                    using (shapes.At(new(side * 0.64f, 0.88f, 2.4f), pitch: 90))
                        shapes.Disc(default, 0.16f, Palette.Lamp, 8);
                }
                else
                {
                    shapes.Rod(new(side * 0.64f, 0.88f, 2.3f), new(side * 0.64f, 0.88f, 2.4f), 0.16f, Palette.Lamp, 8);
                }
            }

            for (int axle = 0; axle < Axles.Count; axle++)
            {
                using (shapes.Limb(FirstAxleLimb + axle))
                using (shapes.At(new(side * 0.7f, 0, 0), roll: -side * 90))
                    ShapeWheel(shapes);
            }
        }
    }

    /// <summary>A wheel whose inner face, against the chassis, no view shows: from afar it is left out.</summary>
    private static void ShapeWheel(Shapes shapes)
    {
        const float width = 0.34f;
        const float cut = WheelRadius * 0.15f;
        using (shapes.Smooth())
        {
            if (shapes.IsDistant || shapes.ForShadow)
            {
                shapes.Sleeve(default, Palette.Ink, 12, (WheelRadius, 0), (WheelRadius, width - cut), (WheelRadius - cut, width))
                    .Disc(new(0, width, 0), WheelRadius - cut, Palette.Ink, 12);
            }
            else
            {
                shapes.Post(default, WheelRadius, width, Palette.Ink, 12);
            }
        }

        shapes.Disc(new(0, 0.345f, 0), 0.24f, Palette.White, 10).Tile(new(0, 0.35f, 0), new(0.44f, 0.11f), Palette.Steel);
    }

    private static void ShapeCab(Shapes shapes, Color paint)
    {
        // The back pillar runs from the cab's top into the roof, and the grille stands less than a pixel proud.
        shapes.Casing(new(0, 0.5f, 1.62f), new(1.86f, 0.85f, 1.48f), paint, BoxFaces.Standing, 0.14f)
            .Taper(new(0, 1.35f, 1.55f), new(1.68f, 0.68f, 1.26f), new(1.58f, 1), Palette.DarkGlass, new(0, -0.13f))
            .Casing(new(0, 1.35f, 1), new(1.76f, 0.68f, 0.24f), paint, BoxFaces.Sides, 0)
            .Casing(new(0, 2.02f, 1.46f), new(1.8f, 0.17f, 1.22f), paint, BoxFaces.Standing, 0.08f)
            .Casing(new(0, 0.7f, 2.36f), new(0.76f, 0.4f, 0.04f), Palette.Ink, BoxFaces.Front, 0);
        using (shapes.Glowing(0.6f))
            shapes.Casing(new(0, 2.19f, 1.6f), new(0.6f, 0.14f, 0.22f), Palette.Sun, BoxFaces.Standing);
        foreach (int side in Shapes.Sides)
        {
            shapes.Brace(new(side * 0.82f, 1.33f, 2.16f), new(side * 0.78f, 2.04f, 1.9f), 0.11f, paint)
                .Casing(new(side * 1.02f, 1.35f, 2.1f), new(0.18f, 0.3f, 0.07f), Palette.Ink, BoxFaces.Standing, 0)
                .Casing(new(side * 0.9f, 0.88f, 1.5f), new(0.3f, 0.1f, 1), Palette.White, BoxFaces.Standing, 0.04f);
        }
    }

    /// <summary>Leaning out of the window to watch the way back.</summary>
    private static void ShapeDriver(Shapes shapes, Color paint)
    {
        shapes.Rod(new(-0.96f, 1.38f, 1.3f), new(-0.96f, 1.38f, 1.75f), 0.09f, Palette.White)
            .Ball(new(-0.96f, 1.39f, 1.8f), 0.1f, Townsfolk.Driver.Skin, 5);
        using (shapes.At(new(-0.9f, 1.68f, 1.48f), yaw: -115, pitch: -8, scale: 0.85f))
        using (shapes.Smooth())
        {
            Townsfolk.Driver.ShapeHead(shapes);
            Hats.Cap(Palette.White, paint)(shapes);
        }
    }

    private static void ShapeHold(Shapes shapes, Color paint)
    {
        const float recess = 0.6f;
        const float roof = FloorHeight + HoldHeight;
        var gloom = new Vector3(Width - 0.1f, HoldHeight, HoldLength - recess);
        var wall = new Vector3(0.12f, HoldHeight, HoldLength);
        // Of the gloom within, only its back shows through the doorway: the walls, the roof and the floor hide the rest.
        shapes.Casing(new(0, FloorHeight, HoldMiddle + recess / 2), gloom, Palette.Ink, BoxFaces.Back, 0)
            .Casing(new(0, FloorHeight - 0.12f, HoldMiddle), new(Width + 0.06f, 0.16f, HoldLength + 0.06f), paint,
                BoxFaces.Standing, 0)
            .Casing(new(0, FloorHeight, HoldMiddle + HoldLength / 2), new(Width, HoldHeight, 0.06f), Palette.White,
                BoxFaces.Standing, 0)
            .Casing(new(0, roof - 0.04f, HoldMiddle), new(Width + 0.06f, 0.18f, HoldLength + 0.14f), Palette.White,
                BoxFaces.Standing, 0.09f)
            .Casing(new(0, roof + 0.1f, HoldMiddle), new(0.7f, 0.06f, HoldLength - 0.3f), paint, BoxFaces.Standing, 0.03f)
            .Casing(new(-0.45f, FloorHeight, TailZ + 0.55f), new(0.56f, 0.5f, 0.4f), Palette.Cardboard, BoxFaces.Standing, 0);
        using (shapes.At(new(DoorWidth / 2, FloorHeight, TailZ - 0.07f), yaw: 270))
            ShapeDoor(shapes, paint);

        foreach (int side in Shapes.Sides)
        {
            shapes.Casing(new(side * (Width - wall.X) / 2, FloorHeight, HoldMiddle), wall, Palette.White, BoxFaces.Sides, 0);
            using (shapes.At(new(side * Width / 2, FloorHeight, HoldMiddle), yaw: side * 90, pitch: 90))
                ShapeLivery(shapes, paint);
        }
    }

    /// <summary>A sun over waves, lying flat with its top towards -z.</summary>
    private static void ShapeLivery(Shapes shapes, Color paint)
    {
        const int waves = 5;
        const float wave = HoldLength / waves;
        shapes.Disc(new(0, 0.005f, -0.95f), 0.52f, Palette.Sun).Tile(new(0, 0.01f, -0.22f), new(HoldLength, 0.44f), paint);
        for (int i = 0; i < waves; i++)
            shapes.Disc(new((i - 2) * wave, 0.01f, -0.42f), wave / 2, paint, 10);
    }

    private static void ShapeDoor(Shapes shapes, Color paint)
    {
        // The stripes stand out by less than a pixel, so from afar they are their faces alone.
        shapes.Casing(new(-0.03f, 0.04f, 0), new(0.05f, HoldHeight - 0.08f, DoorWidth), paint, BoxFaces.Standing, 0);
        foreach (int side in Shapes.Sides)
        {
            shapes.Casing(new(-0.06f, 0.2f, side * 0.22f), new(0.015f, HoldHeight - 0.4f, 0.06f), Palette.White,
                BoxFaces.Left, 0);
        }
    }
}
