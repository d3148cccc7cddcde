namespace Tidewell.Content;

/// <summary>
/// A ship-to-shore crane facing the sea (+z): a portal on rails along x, a girder out over the ship, a trolley with
/// the driver's cab under it, and a spreader that hangs from it on four cables.
/// </summary>
public static class DockCrane
{
    public const float GirderHeight = 5.4f;
    public const float RailZ = 1.3f;
    public const float LegX = 1.55f;

    /// <summary>From the crane's origin along z, the reach of the trolley, sea first.</summary>
    public const float SeaEnd = 9.5f;
    public const float LandEnd = -3.6f;

    /// <summary>How far the cab hangs under the girder.</summary>
    public const float CabDrop = 0.75f;

    // Declared before the meshes, which are built as the class is first used.
    private static readonly Color Paint = Palette.Coral;
    private static readonly Color Trim = Palette.White;

    public static readonly Mesh Rails = Shapes.Build(ShapeRails);
    public static readonly Mesh Portal = Shapes.BuildMoving(ShapePortal);
    public static readonly Mesh Trolley = Shapes.BuildMoving(ShapeTrolley);
    public static readonly Mesh Spreader = Shapes.BuildMoving(ShapeSpreader);

    /// <summary>Four cables one unit long, to be stretched down from the trolley.</summary>
    public static readonly Mesh Cables = Shapes.BuildMoving(ShapeCables);

    private static void ShapeRails(Shapes s)
    {
        foreach (int side in Shapes.Sides)
        {
            s.Box(new(0, 0, side * RailZ), new(9, 0.04f, 0.5f), Palette.DarkQuay, 0)
                .Box(new(0, 0.04f, side * RailZ), new(9, 0.05f, 0.12f), Palette.DarkSteel, 0);
        }
    }

    private static void ShapePortal(Shapes s)
    {
        foreach (int x in Shapes.Sides)
        {
            foreach (int z in Shapes.Sides)
            {
                s.Casing(new(x * LegX, 0.05f, z * RailZ), new(0.5f, 0.32f, 0.7f), Palette.DarkSteel, BoxFaces.Standing, 0.04f)
                    .Casing(new(x * LegX, 0.37f, z * RailZ), new(0.34f, GirderHeight - 0.9f, 0.34f), Paint, BoxFaces.Sides);
            }

            // The sill and the cross beam tie each side's legs together, and the braces make it read as steel.
            s.Casing(new(x * LegX, 0.45f, 0), new(0.28f, 0.3f, 2 * RailZ), Paint, BoxFaces.Top | BoxFaces.Left | BoxFaces.Right)
                .Brace(new(x * LegX, 0.7f, -RailZ), new(x * LegX, GirderHeight - 0.7f, RailZ), 0.16f, Trim)
                .Brace(new(x * LegX, 0.7f, RailZ), new(x * LegX, GirderHeight - 0.7f, -RailZ), 0.16f, Trim);
        }

        foreach (int z in Shapes.Sides)
            s.Casing(new(0, GirderHeight - 0.7f, z * RailZ), new(2 * LegX + 0.34f, 0.4f, 0.36f), Paint, BoxFaces.Standing);

        // The girder: two box rails the trolley runs on, from over the quay to far out over the ship.
        float length = SeaEnd - LandEnd;
        float middle = (SeaEnd + LandEnd) / 2;
        foreach (int x in Shapes.Sides)
            s.Casing(new(x * 0.45f, GirderHeight - 0.3f, middle), new(0.26f, 0.42f, length), Paint, BoxFaces.Standing, 0.05f);
        for (float z = LandEnd + 0.4f; z < SeaEnd; z += 1.6f)
        {
            s.Casing(new(0, GirderHeight - 0.26f, z), new(1.16f, 0.1f, 0.12f), Trim,
                BoxFaces.Top | BoxFaces.Back | BoxFaces.Front, 0);
        }

        // The machinery house over the quay, and the stays that hold the girder's sea end.
        s.Casing(new(0, GirderHeight + 0.12f, LandEnd + 1.1f), new(1.5f, 0.8f, 1.6f), Trim, BoxFaces.Sides)
            .Casing(new(0, GirderHeight + 0.92f, LandEnd + 1.1f), new(1.6f, 0.1f, 1.7f), Paint, BoxFaces.Standing, 0.03f)
            .Casing(new(0, GirderHeight + 0.12f, 0), new(0.5f, 1.6f, 0.5f), Paint, BoxFaces.Standing);
        foreach (int x in Shapes.Sides)
        {
            var head = new Vector3(x * 0.2f, GirderHeight + 1.7f, 0);
            s.Stay(head, new(x * 0.45f, GirderHeight + 0.1f, SeaEnd - 0.4f), 0.05f, Palette.Ink, 4)
                .Stay(head, new(x * 0.45f, GirderHeight + 0.1f, LandEnd + 0.3f), 0.05f, Palette.Ink, 4);
        }

        using (s.Glowing())
            s.Ball(new(0, GirderHeight + 1.8f, 0), 0.1f, Palette.Coral, 6);
    }

    private static void ShapeTrolley(Shapes s)
    {
        s.Casing(new(0, -0.5f, 0), new(1.3f, 0.34f, 1.1f), Palette.Sun, BoxFaces.Standing)
            .Casing(new(0, -0.18f, 0), new(1.1f, 0.12f, 0.9f), Palette.DarkSteel, BoxFaces.Standing, 0);
        foreach (int x in Shapes.Sides)
        {
            foreach (int z in Shapes.Sides)
                s.Rod(new(x * 0.45f, -0.1f, z * 0.4f - 0.08f), new(x * 0.45f, -0.1f, z * 0.4f + 0.08f), 0.12f, Palette.Ink, 8);
        }

        // The driver's cab hangs off the sea side, glazed all round and to the floor.
        s.Casing(new(0.55f, -CabDrop - 0.6f, 0.35f), new(0.9f, 0.75f, 0.85f), Palette.White, BoxFaces.Sides)
            .Casing(new(0.55f, -CabDrop - 0.45f, 0.35f), new(0.94f, 0.45f, 0.89f), Palette.Glass, BoxFaces.Sides, 0.02f)
            .Casing(new(0.55f, -CabDrop + 0.15f, 0.35f), new(0.98f, 0.08f, 0.93f), Palette.Sun, BoxFaces.Standing, 0.02f);
    }

    private static void ShapeSpreader(Shapes s)
    {
        s.Casing(new(0, 0, 0), new(1.0f, 0.16f, 2.2f), Palette.Sun, BoxFaces.Standing, 0.04f)
            .Casing(new(0, 0.16f, 0), new(0.5f, 0.14f, 0.9f), Palette.Ink, BoxFaces.Standing, 0.03f);
        foreach (int x in Shapes.Sides)
        {
            foreach (int z in Shapes.Sides)
                s.Casing(new(x * 0.42f, -0.06f, z * 1.0f), new(0.1f, 0.08f, 0.1f), Palette.DarkSteel, BoxFaces.Sides, 0);
        }
    }

    private static void ShapeCables(Shapes s)
    {
        foreach (int x in Shapes.Sides)
        {
            foreach (int z in Shapes.Sides)
                s.Stay(new(x * 0.3f, -1, z * 0.3f), new(x * 0.22f, 0, z * 0.2f), 0.025f, Palette.Ink, 4);
        }
    }
}
