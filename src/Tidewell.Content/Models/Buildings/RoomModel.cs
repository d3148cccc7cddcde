/*
 * Builds one bay of a room as separate meshes, so that a caller can choose its side walls and move
 * its door. Shell lays the floor and the back and front walls; WestWall and EastWall add the
 * sides, and DoorLeaf is the gate alone. Walls are drawn in a frame whose z = 0 is the visible
 * face, with the body behind it: InnerWall for faces turned into the room, OuterWall for those
 * turned out. Style and size are fixed per instance, and IsGrand picks between two sets of
 * materials and ornaments.
 */
namespace Tidewell.Content;

/// <summary>The floor and walls of one bay of a roofless room, about the bay's centre.</summary>
public sealed class RoomModel(RoomStyle style, Vector2 size)
{
    public const float WallThickness = 0.24f;
    public const float DoorWidth = 1.9f;
    public const float FloorHeight = 0.04f;

    /// <summary>How far the flower boxes stand out in front of the front wall.</summary>
    public const float FlowerBoxDepth = 0.31f;

    private const float TallWall = 2.7f;
    private const float LowWall = 0.6f;
    private const float MiddleWall = 1;

    private readonly Vector2 _half = size / 2;

    private Color Outside => style.IsGrand ? Palette.Brick : Palette.Plaster;
    private Color Inside => style.IsGrand ? style.Wainscot : Palette.Plaster;
    private Color Panelling => style.IsGrand ? Palette.White : style.Wainscot;
    private Color Coping => style.Trim;

    /// <summary>The floor and the back and front walls. The bay with the door carries the room's sign.</summary>
    public Mesh Shell(bool hasDoor) => Shapes.Build(s =>
    {
        RoomFloors.Lay(s, style, size, hasDoor);
        // The back wall's face looks into the room, so the frame stands one wall thickness in from
        // the bay's edge. The front wall's face looks out and lies on the edge itself.
        using (s.At(new(0, 0, WallThickness - _half.Y)))
            BackWall(s, hasDoor);
        using (s.At(new(0, 0, _half.Y)))
            FrontWall(s, hasDoor);
    });

    public Mesh WestWall() => Shapes.Build(s =>
    {
        using (s.At(new(-_half.X, 0, 0), yaw: -90))
        {
            // Slightly shorter and lower than the front wall, so that the surfaces of the two do
            // not share a plane where they meet at the corner.
            OuterWall(s, -_half.Y + 0.02f, _half.Y - 0.02f, LowWall - 0.005f);
            // Local x runs towards the front here, so this pier stands on the front corner. The
            // one below, drawn in the bay's own frame, stands on the back corner and is tall to
            // match the back wall.
            Pier(s, new(_half.Y - WallThickness / 2, 0, -WallThickness / 2), LowWall + 0.25f);
        }

        Pier(s, new(WallThickness / 2 - _half.X, 0, WallThickness / 2 - _half.Y), TallWall + 0.2f);
    });

    /// <summary>A tall wall would hide a neighbour that stands close behind it.</summary>
    public Mesh EastWall(bool isTall) => Shapes.Build(s =>
    {
        // Openings start at 1.36 or higher, so only the tall wall gets them. The back pier stays
        // tall in both cases, because it also ends the back wall.
        float height = isTall ? TallWall : MiddleWall;
        using (s.At(new(_half.X - WallThickness, 0, 0), yaw: -90))
        {
            InnerWall(s, size.Y - 0.04f, height - 0.005f);
            Pier(s, new(_half.Y - WallThickness / 2, 0, -WallThickness / 2), height + 0.2f);
            if (isTall)
                Windows(s, size.Y, skipsMiddle: false);
        }

        Pier(s, new(_half.X - WallThickness / 2, 0, WallThickness / 2 - _half.Y), TallWall + 0.2f);
    });

    /// <summary>A sliding gate. From afar the pane shows only its faces, as its edges lie in the rails and stiles, and so
    /// do the stiles but for their sides.</summary>
    public static Mesh DoorLeaf(Color trim) => Shapes.BuildMoving(s =>
    {
        using (s.Glowing(0.3f))
        {
            // The pane spans y from 0.14 to 0.84, while the rails cover 0.05 to 0.21 and 0.82 to
            // 0.92. Keep these overlaps when changing a size, or the faces left out will show as
            // holes.
            s.Casing(new(0, 0.14f, 0), new(DoorWidth - 0.1f, 0.7f, 0.05f), Palette.Glass, BoxFaces.Back | BoxFaces.Front,
                bevel: 0);
        }

        s.Casing(new(0, 0.05f, 0), new(DoorWidth, 0.16f, 0.1f), Palette.White, BoxFaces.Standing, bevel: 0.02f);
        s.Casing(new(0, 0.82f, 0), new(DoorWidth, 0.1f, 0.1f), trim, BoxFaces.Standing, bevel: 0.02f);
        for (int stile = -1; stile <= 1; stile++)
        {
            s.Casing(new(stile * (DoorWidth / 2 - 0.05f), 0.1f, 0), new(0.08f, 0.74f, 0.08f), Palette.White, BoxFaces.Sides,
                bevel: 0);
        }
    });

    private void BackWall(Shapes s, bool hasSign)
    {
        InnerWall(s, size.X, TallWall);
        // The sign is centred at 2.75 with a radius of 0.6, so it reaches down to 2.15 and would
        // cover the top of a middle window or lifebuoy.
        Windows(s, size.X, skipsMiddle: hasSign);
        if (!hasSign)
        {
            s.Bunting(new(-_half.X + 0.2f, TallWall + 0.02f, 0.16f), new(_half.X - 0.2f, TallWall + 0.02f, 0.16f));
            return;
        }

        // The yaw lays the profiles' outline along the wall and their width through its thickness.
        using (s.At(new(0, TallWall, -WallThickness / 2), yaw: 90))
        {
            s.Profile(default, WallThickness + 0.14f, Coping, (-1.5f, 0), (-0.62f, 0.98f), (0.62f, 0.98f), (1.5f, 0));
            // Smaller in outline but 0.04 thicker than the shape before it, so it stands 0.02
            // proud on both faces and leaves the coping colour as a border.
            s.Profile(default, WallThickness + 0.18f, Palette.Plaster, (-1.27f, 0), (-0.54f, 0.82f), (0.54f, 0.82f), (1.27f, 0));
        }

        s.RoundSign(new(0, TallWall + 0.05f, 0.14f), 0.6f, style.Trim, style.Emblem);
        if (style.IsGrand)
            s.Flag(new(0, TallWall + 0.98f, -WallThickness / 2), height: 1.3f, style.Trim);
    }

    private void FrontWall(Shapes s, bool hasDoor)
    {
        if (!hasDoor)
        {
            OuterWall(s, -_half.X, _half.X, LowWall);
            foreach (int side in Shapes.Sides)
                s.FlowerBox(new(side * _half.X / 2, 0, 0.16f), 1.6f, Palette.White);
            return;
        }

        // The wall is drawn in two pieces that leave DoorWidth free, so the bay must be wider than
        // the door.
        OuterWall(s, -_half.X, -DoorWidth / 2, LowWall);
        OuterWall(s, DoorWidth / 2, _half.X, LowWall);
        foreach (int side in Shapes.Sides)
        {
            // The post is 0.4 wide and reaches 0.06 into the opening, which hides the wall's cut
            // end.
            var post = new Vector3(side * (DoorWidth / 2 + 0.14f), 0, -0.04f);
            Pier(s, post, 1.05f);
            s.Lantern(post with { Y = 1.12f });
            // Centred between the door's edge and the bay's end. In a bay 6 wide that is x =
            // 1.975, so the box starts at 1.375, clear of the post, which ends at 1.29.
            s.FlowerBox(new(side * (_half.X + DoorWidth / 2) / 2, 0, 0.16f), 1.2f, style.IsGrand ? Palette.White : Palette.Wood);
        }

        s.Box(new(0, 0, 0.45f), new(DoorWidth, 0.05f, 0.9f), style.Trim, bevel: 0.02f);
        s.Tile(new(0, 0.06f, 0.45f), new(DoorWidth - 0.3f, 0.6f), style.Wainscot);
    }

    /// <summary>A wall seen from inside the room, with its face at z = 0.</summary>
    private void InnerWall(Shapes s, float length, float height)
    {
        var middle = new Vector3(0, 0, -WallThickness / 2);
        // The panelling stops at 1.15 or just under the coping of a lower wall: a height of 0.995
        // gives 0.975.
        float wainscot = MathF.Min(1.15f, height - 0.02f);
        using (s.Glowing(0.12f))
        {
            s.Box(middle, new(length, height, WallThickness), Inside, bevel: 0);
            s.Box(default, new(length - 0.02f, wainscot, 0.04f), Panelling, bevel: 0);
            int panels = (int)(length / (style.IsGrand ? 0.8f : 0.4f));
            // Shares the length, less 0.2 at either end, among whole panels. A grand wall of 5
            // gets 6 panels, 0.767 apart and 0.647 wide.
            float pitch = (length - 0.4f) / panels;
            for (int i = 0; i < panels; i++)
            {
                var panel = new Vector3((i - (panels - 1) / 2f) * pitch, 0.26f, 0);
                // Depths grow from board to panel, skirting and rail: 0.04, 0.07, 0.08 and 0.1.
                // Each thus shows in front of the one before.
                s.Box(panel, new(pitch - 0.12f, wainscot - 0.38f, 0.07f), Color.Lerp(Panelling, style.Trim, 0.2f), bevel: 0);
            }
        }

        s.Box(default, new(length - 0.04f, 0.16f, 0.08f), style.Trim, bevel: 0);
        // On a middle wall the rail would run into the coping, so only taller walls get one.
        if (height > MiddleWall)
            s.Box(new(0, wainscot, 0), new(length - 0.04f, 0.08f, 0.1f), Palette.White, bevel: 0);
        s.Box(middle with { Y = height }, new(length, 0.13f, WallThickness + 0.12f), Coping, bevel: 0.04f);
    }

    /// <summary>A low wall seen from outside the room, with its face at z = 0.</summary>
    private void OuterWall(Shapes s, float from, float to, float height)
    {
        var middle = new Vector3((from + to) / 2, 0, -WallThickness / 2);
        s.Box(middle, new(to - from, height, WallThickness), Outside, bevel: 0);
        s.Box(middle, new(to - from, 0.14f, WallThickness + 0.06f), style.IsGrand ? Palette.Kerb : Palette.Stone, bevel: 0);
        s.Box(middle with { Y = height }, new(to - from, 0.13f, WallThickness + 0.12f), Coping, bevel: 0.04f);
    }

    private void Pier(Shapes s, Vector3 at, float height)
    {
        s.Box(at, new(0.4f, height, 0.4f), Palette.White, bevel: 0.04f);
        s.Box(at with { Y = height }, new(0.48f, 0.1f, 0.48f), Coping, bevel: 0.04f);
        // Among the piers drawn here, only those on the back corners, 2.9 high, pass this test.
        if (style.IsGrand && height > TallWall)
            s.Ball(at with { Y = height + 0.24f }, 0.17f, Palette.Gold);
    }

    private void Windows(Shapes s, float length, bool skipsMiddle)
    {
        if (style.IsGrand)
        {
            // Pilasters stand at about half the windows' distance from the middle. On a wall of 6
            // they are at 0.99, between windows at 0 and 1.92.
            foreach (int side in Shapes.Sides)
                Pilaster(s, new(side * length * 0.165f, 0, 0));
        }

        for (int i = -1; i <= 1; i++)
        {
            if (i == 0 && skipsMiddle)
                continue;

            if (style.IsGrand)
                s.Window(new(i * length * 0.32f, 1.36f, 0), new(1.05f, 1.22f), isArched: true);
            else if (i == 0)
                s.Lifebuoy(new(0, 1.95f, 0), 0.33f);
            else
                s.Porthole(new(i * length * 0.31f, 2.12f, 0), style.Trim);
        }
    }

    /// <summary>
    /// The height is that of a tall wall, so Windows must not be called for a lower one.
    /// </summary>
    private static void Pilaster(Shapes s, Vector3 at) => s
        .Box(at, new(0.26f, TallWall, 0.12f), Palette.White, bevel: 0)
        .Box(at with { Y = TallWall - 0.2f }, new(0.38f, 0.18f, 0.2f), Palette.Gold, bevel: 0.03f);
}
