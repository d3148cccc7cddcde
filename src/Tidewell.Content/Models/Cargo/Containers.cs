namespace Tidewell.Content;

/// <summary>
/// A shipping container standing on its origin, its length along z and its doors at the +z end.
/// It is one mesh of three limbs: the body, then each door drawn about its hinge. Turn the left door's joint by
/// <c>-OpenTurn</c> and the right one's by <c>+OpenTurn</c> to open it.
/// </summary>
public sealed record Container(Mesh Whole)
{
    public const float Length = 3.6f;
    public const float Width = 1.6f;
    public const float Height = 1.62f;

    /// <summary>The top of the floor inside, on which piles are set down.</summary>
    public const float FloorHeight = 0.16f;

    /// <summary>How far a door swings out, in degrees, when it is wide open.</summary>
    public const float OpenTurn = 105;

    public static readonly Vector3 LeftHinge = new(-Width / 2, FloorHeight - 0.1f, Length / 2);
    public static readonly Vector3 RightHinge = new(Width / 2, FloorHeight - 0.1f, Length / 2);

    /// <summary>Coral, teal, sun and sky, in that order.</summary>
    public static readonly IReadOnlyList<Container> Looks = [.. Palette.Paints.Select(Painted)];

    private const float Rail = 0.12f;
    private const float Skin = 0.05f;
    private const float DoorHeight = Height - FloorHeight - 0.02f;
    private const float DoorWidth = Width / 2 - 0.02f;
    private const int Ribs = 11;

    /// <summary>How far the tops of the bands on the roof lie under the top rails.</summary>
    private const float RoofDrop = 0.004f;

    private const float Casting = 0.16f;

    private static Container Painted(Color paint)
    {
        Color shade = Color.Lerp(paint, Palette.Navy, 0.3f);
        // One mesh, so that a container is one draw of its look, doors and all.
        return new(Shapes.BuildMoving(s =>
        {
            ShapeBody(s, paint, shade);
            using (s.Limb(1))
                ShapeDoor(s, paint, shade, side: -1);
            using (s.Limb(2))
                ShapeDoor(s, paint, shade, side: 1);
        }));
    }

    private static void ShapeBody(Shapes s, Color paint, Color shade)
    {
        // Its rails, posts and castings lie within a pixel of its sides, so its shadow is that of one box.
        if (s.ForShadow)
        {
            s.Box(default, new(Width, Height, Length), paint, 0);
            return;
        }

        const float wall = Height - 2 * Rail;
        Color gloom = Color.Lerp(shade, Palette.Ink, 0.55f);

        if (s.IsDistant)
            ShapeDistantShell(s, paint, gloom);
        else
            ShapeShell(s, paint, gloom);

        foreach (int side in Shapes.Sides)
        {
            using (s.At(new(side * Width / 2, Rail, 0), yaw: side * 90))
                Corrugation(s, Length - 2 * Rail - 0.1f, wall, Ribs, shade);
            using (s.At(new(side * (Width / 2 + 0.045f), Height / 2, 0.3f * side), yaw: side * 90, pitch: 90))
                Emblem(s);
        }

        using (s.At(new(0, Rail, -Length / 2), yaw: 180))
            Corrugation(s, Width - 2 * Rail - 0.1f, wall, 4, shade);
        Frame(s, shade);
    }

    /// <summary>The walls, floor and roof, and the gloom within them, each a box of its own.</summary>
    private static void ShapeShell(Shapes s, Color paint, Color gloom)
    {
        const float wall = Height - 2 * Rail;

        // The hollow that the doors close, dark inside so that what is loaded stands out.
        s.Box(new(0, 0, 0), new(Width - 0.04f, FloorHeight, Length - 0.04f), Palette.Ink, 0)
            .Box(new(0, FloorHeight - 0.01f, 0), new(Width - 2 * Skin, 0.01f, Length - 2 * Skin), Palette.DarkWood, 0);
        foreach (int side in Shapes.Sides)
        {
            s.Box(new(side * (Width - Skin) / 2, Rail, 0), new(Skin, wall, Length - 2 * Rail), paint, 0)
                .Box(new(side * (Width / 2 - Skin - 0.01f), FloorHeight, 0), new(0.02f, Height - FloorHeight - Rail,
                    Length - 2 * Skin), gloom, 0);
        }

        s.Box(new(0, Rail, -(Length - Skin) / 2), new(Width - 2 * Rail, wall, Skin), paint, 0)
            .Box(new(0, FloorHeight, -(Length / 2 - Skin - 0.01f)), new(Width - 2 * Skin, Height - FloorHeight - Rail, 0.02f),
                gloom, 0)
            .Box(new(0, Height - Rail, 0), new(Width - 2 * Rail, Rail * 0.6f, Length - 2 * Rail), paint, 0)
            .Box(new(0, Height - Rail, 0), new(Width - 0.1f, 0.01f, Length - 0.1f), gloom, 0);
        for (int i = 0; i < 6; i++)
            s.Box(new(0, Height - Rail * 0.45f, (i - 2.5f) * (Length - 2 * Rail) / 6), new(Width - 2 * Rail, 0.05f, 0.28f),
                paint, 0);
    }

    /// <summary>
    /// The shell seen from afar, where its walls, floor and roof are about a pixel thick and the bands on its roof stand
    /// less than a pixel above it: each is drawn as the faces that show, paint outside and gloom within, and the roof as
    /// one face level with the bands' tops. The frame hides the rest, and the ceiling faces away from every view.
    /// </summary>
    private static void ShapeDistantShell(Shapes s, Color paint, Color gloom)
    {
        const float wall = Height - 2 * Rail;
        const float gloomHeight = Height - FloorHeight - Rail;
        s.Tile(new(0, FloorHeight, 0), new(Width - 2 * Skin, Length - 2 * Skin), Palette.DarkWood);
        foreach (int side in Shapes.Sides)
        {
            using (s.At(new(side * Width / 2, Rail, 0), yaw: side * 90))
                Sheet(s, Length - 2 * Rail, wall, paint);
            using (s.At(new(side * (Width / 2 - Skin - 0.02f), FloorHeight, 0), yaw: -side * 90))
                Sheet(s, Length - 2 * Skin, gloomHeight, gloom);
        }

        using (s.At(new(0, Rail, -Length / 2), yaw: 180))
            Sheet(s, Width - 2 * Rail, wall, paint);
        using (s.At(new(0, FloorHeight, -(Length / 2 - Skin - 0.02f))))
            Sheet(s, Width - 2 * Skin, gloomHeight, gloom);
        s.Tile(new(0, Height - RoofDrop, 0), new(Width - 2 * Rail, Length - 2 * Rail), paint);
    }

    /// <summary>An upright face towards +z, standing on its origin.</summary>
    private static void Sheet(Shapes s, float width, float height, Color color)
    {
        using (s.At(new(0, height / 2, 0), pitch: 90))
            s.Tile(default, new(width, height), color);
    }

    /// <summary>The line's mark, a sun over a wave, lying flat with its top towards -z.</summary>
    private static void Emblem(Shapes s)
    {
        if (s.ForShadow)
            return;

        s.Disc(default, 0.42f, Palette.White, 16).Disc(new(0, 0.004f, -0.08f), 0.24f, Palette.Sun, 12);
        s.Tile(new(0, 0.006f, 0.16f), new(0.66f, 0.16f), Palette.Navy);
        foreach (float x in (float[])[-0.22f, 0, 0.22f])
            s.Disc(new(x, 0.008f, 0.08f), 0.11f, Palette.Navy, 8);
    }

    /// <summary>The rails and corner posts, with a casting at each corner.</summary>
    private static void Frame(Shapes s, Color shade)
    {
        float halfX = (Width - Rail) / 2;
        float halfZ = (Length - Rail) / 2;
        foreach (int x in Shapes.Sides)
        {
            foreach (int z in Shapes.Sides)
            {
                // From afar the rails and castings hide all of a post but its two outer faces.
                var post = (x < 0 ? BoxFaces.Left : BoxFaces.Right) | (z < 0 ? BoxFaces.Back : BoxFaces.Front);
                s.Casing(new(x * halfX, 0, z * halfZ), new(Rail, Height, Rail), shade, post, 0);
                foreach (float y in (float[])[0, Height - Casting])
                {
                    if (s.IsDistant)
                        DistantCasting(s, new(x * halfX, y, z * halfZ), x, z, isTop: y > 0);
                    else
                        s.Box(new(x * halfX, y, z * halfZ), new(Rail + 0.025f, Casting, Rail + 0.025f), Palette.DarkSteel, 0);
                }
            }

            if (!s.IsDistant)
            {
                foreach (float y in (float[])[0, Height - Rail])
                    s.Box(new(x * halfX, y, 0), new(Rail, Rail, Length - Rail), shade, 0);
            }
        }

        foreach (int z in Shapes.Sides)
        {
            s.Casing(new(0, 0, z * halfZ), new(Width - Rail, FloorHeight, Rail), shade,
                BoxFaces.Top | BoxFaces.Back | BoxFaces.Front, 0);
            if (!s.IsDistant)
                s.Box(new(0, Height - Rail, z * halfZ), new(Width - Rail, Rail, Rail), shade, 0);
        }

        // From afar the roof lies level with the top rails and the shell within them shows only its faces, so each ring of
        // rails is one box round the shell, the top one just under the roof. The floor hides the top of the lower one.
        if (s.IsDistant)
        {
            s.Casing(default, new(Width, Rail, Length), shade, BoxFaces.Sides, 0)
                .Casing(new(0, Height - Rail, 0), new(Width, Rail - RoofDrop - 0.01f, Length), shade, BoxFaces.Standing, 0);
        }
    }

    /// <summary>
    /// A corner casting seen from afar, where it stands out from the post and rails by a fraction of a pixel: only its two
    /// outer sides are drawn, and the top one's top, as the rails hide its inner sides from every view.
    /// </summary>
    private static void DistantCasting(Shapes s, Vector3 at, int x, int z, bool isTop)
    {
        const float half = (Rail + 0.025f) / 2;
        using (s.At(at + new Vector3(x * half, 0, 0), yaw: x * 90))
            Sheet(s, 2 * half, Casting, Palette.DarkSteel);
        using (s.At(at + new Vector3(0, 0, z * half), yaw: z < 0 ? 180 : 0))
            Sheet(s, 2 * half, Casting, Palette.DarkSteel);
        if (isTop)
            s.Tile(at + Vector3.UnitY * Casting, new(2 * half), Palette.DarkSteel);
    }

    /// <summary>Upright ribs along x in front of a wall that faces +z, standing on the given point.</summary>
    private static void Corrugation(Shapes s, float span, float height, int ribs, Color shade)
    {
        if (s.ForShadow)
            return;

        float step = span / ribs;
        for (int i = 0; i < ribs; i++)
            Plate(s, new((i - (ribs - 1) / 2f) * step, 0.02f, 0.012f), new(step * 0.42f, height - 0.04f, 0.028f), shade);
    }

    /// <summary>
    /// A thin upright strip or plate that stands out from a wall facing +z. Seen from afar its sides are narrower than a
    /// pixel, so only its face is drawn.
    /// </summary>
    private static void Plate(Shapes s, Vector3 at, Vector3 size, Color color)
    {
        if (size.Z >= s.Pixel || !s.IsDistant)
        {
            s.Box(at, size, color, 0);
            return;
        }

        using (s.At(at + new Vector3(0, size.Y / 2, size.Z / 2), pitch: 90))
            s.Tile(default, new(size.X, size.Y), color);
    }

    /// <summary>A leaf about its hinge, reaching towards the middle: +x for the left door and -x for the right.</summary>
    private static void ShapeDoor(Shapes s, Color paint, Color shade, int side)
    {
        float inward = -side;
        float middle = inward * (DoorWidth / 2 + 0.04f);
        if (s.ForShadow)
        {
            s.Box(new(middle, 0, 0.03f), new(DoorWidth, DoorHeight, 0.06f), paint, 0);
            return;
        }

        s.Casing(new(middle, 0, 0.03f), new(DoorWidth, DoorHeight, 0.06f), paint, BoxFaces.Standing, 0);

        for (int i = 0; i < 3; i++)
        {
            float x = middle + (i - 1) * DoorWidth * 0.3f;
            Plate(s, new(x, 0.12f, 0.065f), new(DoorWidth * 0.16f, DoorHeight - 0.24f, 0.02f), shade);
        }

        // Locking bars with their handles, and the hinges on the outer edge. From afar the bars are a pixel across and
        // stand out by about one, so they are drawn as strips.
        foreach (float x in (float[])[0.14f, DoorWidth - 0.1f])
        {
            if (s.IsDistant)
                Plate(s, new(inward * x, 0.04f, 0.1f), new(0.044f, DoorHeight - 0.08f, 0.044f), Palette.LightSteel);
            else
                s.Rod(new(inward * x, 0.04f, 0.1f), new(inward * x, DoorHeight - 0.04f, 0.1f), 0.022f, Palette.LightSteel, 4);
            Plate(s, new(inward * (x - 0.05f * inward * inward), DoorHeight * 0.42f, 0.11f), new(0.1f, 0.04f, 0.04f),
                Palette.LightSteel);
        }

        foreach (float y in (float[])[0.2f, DoorHeight / 2, DoorHeight - 0.24f])
            Plate(s, new(inward * 0.03f, y, 0.04f), new(0.09f, 0.1f, 0.1f), Palette.DarkSteel);
        if (side < 0)
            Plate(s, new(middle, DoorHeight * 0.7f, 0.075f), new(DoorWidth * 0.5f, 0.2f, 0.01f), Palette.White);
    }
}
