/*
 * Builds the meshes for ground in its stages before a building stands: an empty spot for a prop, a
 * fenced lawn, flower beds for it, and a building site. The public builders set out the ground and
 * call private helpers, which draw into the same Shapes at the place given. Layers are placed by
 * hand at rising heights, so a change to a ground slab's height must be carried over to what
 * stands on it. Stores is common to the lawn and the site, and TrafficCone also serves the
 * warehouse's loading bay.
 */
namespace Tidewell.Content;

/// <summary>Ground that waits to be built on, about its own centre.</summary>
public static class SiteModels
{
    private static readonly Color Mat = Color.Hex(0xC9CED6);

    /// <summary>Two legs for a board that faces the camera.</summary>
    public static readonly Mesh SignPosts = Shapes.Build(s =>
    {
        foreach (int side in Shapes.Sides)
            s.Box(Camera.Right * side * 1.1f, new(0.16f, 1.5f, 0.16f), Palette.DarkWood, bevel: 0.02f);
    });

    /// <summary>A pale mat with a plus sign, where a prop is not bought yet.</summary>
    public static Mesh EmptySpot(Vector2 footprint) => Shapes.Build(s =>
    {
        // Comes to 0.07, above the rug and compass layers of RoomFloors.
        const float Height = RoomModel.FloorHeight + 0.03f;
        var size = footprint - new Vector2(0.1f);
        // Half the shorter side, up to 0.5: a footprint of 0.9 by 1.5 leaves 0.8 and gives an arm
        // of 0.4.
        float arm = MathF.Min(0.5f, MathF.Min(size.X, size.Y) * 0.5f);
        s.Extrude(default, Height, Palette.White, Rounded(size / 2));
        // Lies 0.01 higher and 0.05 further in than the white shape, which is left showing as a
        // rim.
        s.Extrude(default, Height + 0.01f, Mat, Rounded(size / 2 - new Vector2(0.05f)));
        s.Tile(new(0, Height + 0.02f, 0), new(arm, arm / 3.5f), Palette.White);
        s.Tile(new(0, Height + 0.02f, 0), new(arm / 3.5f, arm), Palette.White);
    });

    /// <summary>A lawn behind a picket fence, with the future walls pegged out on it.</summary>
    public static Mesh FencedPlot(Vector2 size) => Shapes.Build(s =>
    {
        // The fence line, 0.3 inside the plot. Stripes, daisies, stores and pegs are placed from
        // it.
        var half = size / 2 - new Vector2(0.3f);
        s.Box(default, new(size.X - 0.1f, 0.05f, size.Y - 0.1f), Palette.Grass, bevel: 0.02f);
        // Stripes 0.8 wide at steps of 1.6 leave equal bands of lighter grass between them. The
        // limit keeps the last one from passing the lawn's edge.
        for (float x = 0.45f - half.X; x < half.X - 0.3f; x += 1.6f)
            s.Tile(new(x, 0.06f, 0), new(0.8f, size.Y - 0.4f), Palette.DarkGrass);
        // Places come from the number alone, so a plot looks the same each time it is built. Daisy
        // 1 has fractions 0.755 and 0.57, which map to 0.51 and 0.14 of the way from the middle to
        // the edge.
        for (int daisy = 0; daisy < 22; daisy++)
        {
            // Steps of these sizes scatter evenly and never fall into rows.
            var at = (new Vector2(daisy * 0.755f % 1, daisy * 0.57f % 1) * 2 - Vector2.One) * (half - new Vector2(0.3f));
            s.Ball(at.AtHeight(0.1f), 0.07f, daisy % 3 == 0 ? Palette.Sun : Palette.White, 5);
        }

        // The back corner at +x, which Garden leaves free. The two meshes must be built with the
        // same size to fit.
        Stores(s, new(half.X - 1.5f, 0.05f, 1.35f - half.Y));
        AlongEdges(s, half, PicketFence);
        // Draws a peg at the edge's start only, because the next edge supplies the one at its end.
        // The string runs the whole length.
        AlongEdges(s, half - new Vector2(0.7f), length => s
            .Box(new(-length / 2, 0, 0), new(0.08f, 0.4f, 0.08f), Palette.LightWood, bevel: 0)
            .Sheet(Palette.Orange, new(-length / 2, 0.42f, 0), new(-length / 2, 0.24f, 0), new(0.26f - length / 2, 0.33f, 0.1f))
            .Rod(new(-length / 2, 0.2f, 0), new(length / 2, 0.2f, 0), 0.018f, Palette.White, 4));

        void PicketFence(float length)
        {
            // Whole pickets, spread evenly: an edge of 6 gets 17, spaced 0.353. The last stops one
            // space short of the corner, where the next edge puts its first.
            int pickets = (int)(length / 0.34f);
            s.Box(new(0, 0.36f, 0), new(length, 0.08f, 0.04f), Palette.Kerb, bevel: 0);
            for (int i = 0; i < pickets; i++)
            {
                // The cast matters: whole-number division would put all the pickets at the edge's
                // start.
                s.Relief(new((i / (float)pickets - 0.5f) * length, 0, 0), Palette.White,
                    (-0.08f, 0), (0.08f, 0), (0.08f, 0.56f), (0, 0.68f), (-0.08f, 0.56f));
            }
        }
    });

    /// <summary>Three flower beds; the fourth corner is taken by the builders' stores.</summary>
    public static Mesh Garden(Vector2 size) => Shapes.Build(s =>
    {
        var half = size / 2 - new Vector2(1.7f);
        FlowerBed(s, new(half.X, 0.05f, half.Y), Palette.Pink);
        FlowerBed(s, new(-half.X, 0.05f, half.Y), Palette.Sun);
        FlowerBed(s, new(-half.X, 0.05f, -half.Y), Palette.Pink);
    });

    /// <summary>Bare earth behind barriers, with half a wall, scaffolding and the builders' stores.</summary>
    public static Mesh BuildingSite(Vector2 size) => Shapes.Build(s =>
    {
        var half = size / 2;
        s.Box(default, new(size.X - 0.04f, 0.08f, size.Y - 0.04f), Palette.WetSand, bevel: 0.02f);
        // The foundation, whose top is at 0.16. The wall, scaffold, mixer and stores stand at that
        // height, while the cones and the sand heap stand on the earth at 0.08.
        s.Box(new(0, 0, -0.3f), new(size.X - 1.8f, 0.16f, size.Y - 2.4f), Palette.LightSteel, bevel: 0.03f);
        using (s.At(new(0, 0.16f, 1.1f - half.Y)))
            RisingWall(s, size.X - 2);
        using (s.At(new(0, 0.16f, 1.85f - half.Y)))
            Scaffold(s, size.X - 2.4f);
        foreach (int side in Shapes.Sides)
        {
            // Barriers close only the front and the -x side.
            Barrier(s, new(side * half.X * 0.55f, 0, half.Y - 0.05f), yaw: 0);
            Barrier(s, new(0.05f - half.X, 0, side * half.Y * 0.5f), yaw: 90);
            TrafficCone(s, new(side * 0.4f, 0.08f, half.Y - 0.75f));
        }

        s.Cone(new(1.3f - half.X, 0.08f, half.Y - 1.4f), 0.85f, 0.75f, Palette.Sand, 9);
        Mixer(s, new(-0.9f, 0.16f, 0.7f));
        Stores(s, new(1.1f, 0.16f, half.Y - 2));
    });

    public static void TrafficCone(Shapes s, Vector3 at) => s
        .Box(at, new(0.36f, 0.05f, 0.36f), Palette.Orange, bevel: 0.02f)
        .Lathe(at, Palette.Orange, 8, (0.15f, 0.05f), (0.03f, 0.52f))
        .Lathe(at, Palette.White, 8, (0.118f, 0.22f), (0.088f, 0.34f));

    /// <summary>
    /// Pulls a small circle apart into a rounded rectangle by pushing each point outwards according
    /// to its signs. With half.X = 1, x = 0.1 becomes 0.98 and -0.1 becomes -0.98. Both halves must
    /// be at least the radius, as CopySign drops the sign of a negative difference.
    /// </summary>
    private static (float X, float Z)[] Rounded(Vector2 half)
    {
        const float Radius = 0.12f;
        var corners = Shapes.Circle(default, Radius, 12);
        return Array.ConvertAll(corners, at =>
            (at.X + float.CopySign(half.X - Radius, at.X), at.Z + float.CopySign(half.Y - Radius, at.Z)));
    }

    /// <summary>Bricks and planks that wait for the builders.</summary>
    private static void Stores(Shapes s, Vector3 at)
    {
        s.Box(at, new(1.1f, 0.12f, 0.9f), Palette.Wood, bevel: 0.02f);
        for (int brick = 0; brick < 10; brick++)
        {
            // Whole-number division stacks the bricks four to a layer, with two left for the
            // third. Brick 5 goes to the second layer, at x = 0.25 and z = -0.2.
            var place = new Vector3(brick % 2 * 0.5f - 0.25f, 0.12f + brick / 4 * 0.22f, brick / 2 % 2 * 0.4f - 0.2f);
            s.Box(at + place, new(0.46f, 0.21f, 0.36f), Palette.Brick, bevel: 0.03f);
        }

        for (int plank = 0; plank < 5; plank++)
        {
            // Three planks below and two above, shifted by 0.15 so that they lie across the gaps.
            var place = new Vector3(-1.6f, plank / 3 * 0.14f, plank % 3 * 0.3f + plank / 3 * 0.15f - 0.3f);
            s.Box(at + place, new(1.7f, 0.13f, 0.26f), plank % 2 == 0 ? Palette.LightWood : Palette.Wood, bevel: 0.02f);
        }
    }

    private static void Mixer(Shapes s, Vector3 at)
    {
        s.Taper(at, new(0.7f, 0.5f, 0.6f), new(0.3f), Palette.DarkSteel);
        using (s.At(at + new Vector3(0, 0.45f, -0.2f), yaw: -30, pitch: 50))
        {
            s.Lathe(default, Palette.Coral, 10, (0.25f, 0), (0.45f, 0.2f), (0.45f, 0.5f), (0.26f, 0.9f));
            // A dark disc just at the rim passes for the drum's open mouth, and the white ring
            // circles its widest part.
            s.Post(new(0, 0.89f, 0), 0.2f, 0.02f, Palette.Ink).Ring(new(0, 0.35f, 0), 0.45f, 0.08f, Palette.White);
        }
    }

    /// <summary>Draws something along each of a rectangle's four edges, given the edge's length.</summary>
    private static void AlongEdges(Shapes s, Vector2 half, Action<float> edge)
    {
        for (int side = 0; side < 4; side++)
        {
            // Even sides are as long as the rectangle is wide, odd ones as it is deep. For a half
            // size of (3, 2) the edges are 6 long at 2 from the middle, then 4 long at 3.
            var (along, away) = side % 2 == 0 ? (half.X, half.Y) : (half.Y, half.X);
            using (s.At(default, yaw: side * 90))
            using (s.At(new(0, 0, away)))
                edge(along * 2);
        }
    }

    private static void FlowerBed(Shapes s, Vector3 at, Color bloom)
    {
        s.Post(at, 0.62f, 0.1f, Palette.Soil, 12);
        s.Ball(at + new Vector3(0, 0.38f, 0), 0.38f, Palette.Leaf, 7);
        // Leaves and blooms take fixed heights, not heights above `at`. They suit the 0.05 that
        // Garden passes.
        foreach (var stem in Shapes.Circle(at, 0.47f, 7))
            s.Ball(stem with { Y = 0.22f }, 0.14f, Palette.LightLeaf, 5).Ball(stem with { Y = 0.37f }, 0.1f, bloom, 5);
    }

    private static void RisingWall(Shapes s, float length)
    {
        const float Brick = 0.55f;
        for (int course = 0; course < 7; course++)
        {
            // Lays bricks from the +x end, with odd courses set back half a brick for the bond.
            // The limit moves in by 0.42 a course, so the other end climbs in steps: for a length
            // of 6 it goes from -3 to -0.48 at the seventh course.
            for (float x = length / 2 - Brick / 2 - course % 2 * Brick / 2; x > course * 0.42f - length / 2; x -= Brick)
                s.Box(new(x, course * 0.26f, 0), new(Brick - 0.03f, 0.245f, 0.3f), Palette.Brick, bevel: 0);
        }
    }

    private static void Scaffold(Shapes s, float length)
    {
        const float Deck = 1.2f;
        const float Top = 2.2f;
        s.Box(new(0, Deck, 0), new(length + 0.3f, 0.08f, 0.7f), Palette.LightWood, bevel: 0.02f);
        foreach (int side in Shapes.Sides)
        {
            float z = side * 0.38f;
            for (int pole = -1; pole <= 1; pole++)
                s.Rod(new(pole * length / 2, 0, z), new(pole * length / 2, Top, z), 0.045f, Palette.Steel);
            s.Rod(new(-length / 2, Top - 0.2f, z), new(length / 2, Top - 0.2f, z), 0.035f, Palette.Sun);
            // Both braces are on the front face, so z is fixed and `side` only picks the
            // direction. They rise from the middle pole's foot to the deck's ends.
            s.Rod(new(0, 0.1f, 0.38f), new(side * length / 2, Deck, 0.38f), 0.03f, Palette.Steel);
        }
    }

    private static void Barrier(Shapes s, Vector3 at, float yaw)
    {
        using (s.At(at, yaw))
        {
            for (int stripe = 0; stripe < 6; stripe++)
            {
                var paint = stripe % 2 == 0 ? Palette.Orange : Palette.White;
                // Subtracting 2.5 centres the six stripes, which make a board 1.8 wide.
                s.Box(new((stripe - 2.5f) * 0.3f, 0.62f, 0), new(0.3f, 0.28f, 0.08f), paint, bevel: 0);
            }

            foreach (int side in Shapes.Sides)
                s.Taper(new(side * 0.7f, 0, 0), new(0.1f, 0.62f, 0.4f), new(0.08f, 0.06f), Palette.DarkSteel);
        }
    }
}
