/*
 * Builds the lounge's seats, sunbeds and palms from simple solids, and tells the game where a user
 * approaches and settles on the seats and beds. Each look names three drawing methods, which add
 * their shapes to a Shapes and lean on shared pieces: Sling for cloth, BedFrame and Backrest for
 * beds, SideStool, Parasol and Palm. The bed's height and the angle of its back come from Poses,
 * and its place along z from BedZ, so that furniture and lying user agree. Frames, glow and sway
 * last as long as the using scope that opened them.
 */
namespace Tidewell.Content;

/// <summary>The props of the lounge, each humble, smart and splendid: here the seats, the sunbeds and the palms.</summary>
public static partial class LoungeLooks
{
    // Where the user's hips come to rest, in the seat's own z.
    private const float SeatZ = 0.05f;
    /// <summary>
    /// Slats, cushions, backrest and the user's place are measured from this, so changing it slides
    /// them together along the rails, which stay centred on z 0.
    /// </summary>
    private const float BedZ = 0.3f;

    /// <summary>
    /// Taken from the pose so that the lying surface and the body meet. The beds build downwards
    /// from it: slats or cushion are set lower by their own thickness, and their tops come out at
    /// this height.
    /// </summary>
    private const float BedHeight = Poses.BedHeight;
    /// <summary>
    /// Serves as both the wheel's radius and the height of its axle, which keeps the casters
    /// touching the floor.
    /// </summary>
    private const float CasterRadius = 0.09f;

    /// <summary>
    /// Place uses SeatZ, so the hips come to rest slightly forward of the prop's centre; the three
    /// chairs must keep their seats round that point.
    /// </summary>
    public static readonly PropLook RelaxSeat = new(new(1.4f, 1.5f), new(DeckChair), new(GardenChair), new(CabanaChair))
    {
        Use = new(Approach: new(0.45f, 0.6f), Place: new(0, SeatZ), Heading: 0),
    };

    /// <summary>
    /// Approach and Place share the same z, so the user gets on from the side, 0.6 from the middle.
    /// </summary>
    public static readonly PropLook Sunbed = new(new(1.5f, 2.3f), new(Lounger), new(PaddedSunbed), new(Daybed))
    {
        Use = new(Approach: new(0.6f, BedZ), Place: new(0, BedZ), Heading: 0),
    };

    public static readonly PropLook Decoration = new(new(1, 1), new(PottedPalm), new(PalmPlanter), new(PalmIsland));

    /// <summary>A folding frame of beech with a striped sling that sags under the sitter.</summary>
    private static void DeckChair(Shapes s)
    {
        // Runs from the front bar down through the sag and up to the top bar. The first and last
        // points repeat the y and z of the two cross beams below, so the cloth hangs from them;
        // move each pair together.
        Vector3[] sling = [new(0, 0.52f, 0.42f), new(0, 0.4f, 0.12f), new(0, 0.44f, -0.1f), new(0, 0.74f, -0.3f), new(0,
            1.06f, -0.44f)];
        foreach (int side in Shapes.Sides)
        {
            float x = side * 0.3f;
            s.Beam(new(x, 0, 0.46f), new(x, 1.1f, -0.48f), 0.05f, Palette.Wood)
                .Beam(new(x, 0, -0.5f), new(x, 0.58f, 0.42f), 0.05f, Palette.Wood)
                .Beam(new(x * 1.1f, 0, -0.1f), new(x * 1.1f, 0.56f, 0.12f), 0.045f, Palette.LightWood);
        }

        s.Beam(new(-0.3f, 0.52f, 0.42f), new(0.3f, 0.52f, 0.42f), 0.05f, Palette.Wood)
            .Beam(new(-0.3f, 1.06f, -0.44f), new(0.3f, 1.06f, -0.44f), 0.05f, Palette.Wood);
        Sling(s, 0.56f, sling, Palette.Coral, Palette.White);
        s.Towel(new(0.33f, 0.62f, 0.2f), 0.02f, 0.3f, Palette.Sky, Palette.White);
    }

    /// <summary>A chair of painted slats with broad arms, and a stool that holds a glass.</summary>
    private static void GardenChair(Shapes s)
    {
        s.Box(new(0, 0, 0.02f), new(0.74f, 0.05f, 1.1f), Palette.Sand, 0.02f);
        foreach (int side in Shapes.Sides)
        {
            float x = side * 0.34f;
            s.Box(new(x, 0, 0.28f), new(0.07f, 0.6f, 0.07f), Palette.White, 0.02f)
                .Box(new(x, 0, -0.22f), new(0.07f, 0.56f, 0.07f), Palette.White, 0.02f)
                .Box(new(x * 1.05f, 0.6f, 0.02f), new(0.16f, 0.05f, 0.7f), Palette.White, 0.02f);
        }

        // The seat runs back and down into a fan of slats.
        s.Row(new(0, 0.38f, 0.04f), 5, 0.13f, _ => s.Box(new(0, 0, 0), new(0.11f, 0.05f, 0.5f), Palette.Teal, 0.02f));
        // The five slats fan out from the middle one. Slat 0 stands at x -0.24, leans 14 degrees
        // outwards and is 0.74 long; slat 2 is upright and 0.86 long, which gives the back its
        // rounded top.
        for (int slat = 0; slat < 5; slat++)
        {
            float lean = (slat - 2) * 7;
            using (s.At(new((slat - 2) * 0.12f, 0.4f, -0.2f), pitch: -24, roll: -lean))
                s.Box(default, new(0.11f, 0.74f + (2 - Math.Abs(slat - 2)) * 0.06f, 0.04f), Palette.Teal, 0.02f);
        }

        // Same origin and pitch as the slats but without their roll, so the two rails stay level
        // while lying in the plane of the back, 0.03 behind it.
        using (s.At(new(0, 0.4f, -0.2f), pitch: -24))
        {
            s.Box(new(0, 0.22f, -0.03f), new(0.64f, 0.06f, 0.04f), Palette.White, 0.01f);
            s.Box(new(0, 0.55f, -0.03f), new(0.7f, 0.06f, 0.04f), Palette.White, 0.01f);
        }

        s.Box(new(0, 0.42f, 0.2f), new(0.58f, 0.06f, 0.32f), Palette.Sun, 0.03f);
        SideStool(s, new(0.52f, 0, 0.48f), Palette.White, Palette.Teal);
    }

    /// <summary>A gilt recliner with deep cushions under a fringed parasol, its feet on a pouf.</summary>
    private static void CabanaChair(Shapes s)
    {
        s.Box(new(0, 0, 0), new(1.1f, 0.04f, 1.4f), Palette.Royal, 0.05f)
            .Box(new(0, 0.04f, 0), new(1, 0.01f, 1.3f), Palette.Cream, 0);
        // From here on parts start at 0.04, the top of the rug. The base then ends at 0.2, where
        // the cushion begins, and the cushion at 0.4, just over the foot of the tilted back.
        s.Box(new(0, 0.04f, 0.02f), new(0.72f, 0.16f, 0.74f), Palette.Gold, 0.04f);
        s.Box(new(0, 0.2f, 0.04f), new(0.66f, 0.2f, 0.62f), Palette.White, 0.08f);
        using (s.At(new(0, 0.38f, -0.24f), pitch: -22))
        {
            s.Box(new(0, 0, -0.06f), new(0.72f, 0.84f, 0.12f), Palette.Gold, 0.05f);
            s.Box(new(0, 0.04f, 0.04f), new(0.62f, 0.76f, 0.12f), Palette.White, 0.06f);
            s.Box(new(0, 0.58f, 0.12f), new(0.48f, 0.18f, 0.12f), Palette.Berry, 0.06f);
        }

        foreach (int side in Shapes.Sides)
        {
            s.Box(new(side * 0.38f, 0.04f, 0.04f), new(0.1f, 0.5f, 0.66f), Palette.Gold, 0.04f)
                .Box(new(side * 0.38f, 0.54f, 0.04f), new(0.14f, 0.08f, 0.72f), Palette.White, 0.04f);
        }

        // The pouf ends at 0.3 and the disc lies 0.005 above that, so the two faces do not
        // coincide.
        s.Post(new(0, 0.04f, 0.56f), 0.2f, 0.26f, Palette.Berry, 10).Disc(new(0, 0.305f, 0.56f), 0.16f, Palette.Gold, 10);
        SideStool(s, new(0.5f, 0.04f, -0.48f), Palette.Gold, Palette.Royal);
        Parasol(s, new(-0.1f, 0.04f, -0.64f), 1.95f, 0.66f, Palette.Coral, Palette.White);
    }

    private static void SideStool(Shapes s, Vector3 at, Color legs, Color top)
    {
        // The point given is the stool's foot, so the chairs can stand it on the floor or on a
        // rug. The seat ends at 0.38 + 0.05 = 0.43, where the cup is put.
        using var frame = s.At(at);
        s.Post(default, 0.04f, 0.38f, legs, 6).Post(new(0, 0.38f, 0), 0.16f, 0.05f, top, 10);
        s.Cup(new(0.02f, 0.43f, 0.02f), Palette.Glass, Palette.Orange).Disc(new(0.06f, 0.6f, 0.04f), 0.035f, Palette.Money, 6);
    }

    /// <summary>A shade of alternating panels on a pole that stands on the given point.</summary>
    private static void Parasol(Shapes s, Vector3 at, float height, float radius, Color color, Color second)
    {
        // Needs an even number: the colours alternate round a closed ring, and with an odd one the
        // last panel would match the first.
        const int panels = 8;
        using var frame = s.At(at);
        s.Post(default, 0.18f, 0.08f, Palette.DarkSteel, 8).Post(default, 0.03f, height, Palette.White, 6);
        // Opened after the base and the pole are drawn, so those stay still while the shade and
        // its knob sway.
        using var wind = s.Swaying(0.3f);
        for (int i = 0; i < panels; i++)
        {
            // Angles start at +z and turn towards +x. Each panel spans an eighth of the turn, from
            // its own rim point to the next panel's, so neighbours share an edge.
            var (a, b) = (i * MathF.Tau / panels, (i + 1) * MathF.Tau / panels);
            var rim = new Vector3(MathF.Sin(a) * radius, height - 0.3f, MathF.Cos(a) * radius);
            var next = new Vector3(MathF.Sin(b) * radius, height - 0.3f, MathF.Cos(b) * radius);
            s.Sheet(i % 2 == 0 ? color : second, new Vector3(0, height, 0), next, rim);
            // The hanging edge takes the opposite colour to the panel above it and drops 0.1 from
            // the same two rim points.
            s.Sheet(i % 2 == 0 ? second : color, rim, next, next - new Vector3(0, 0.1f, 0), rim - new Vector3(0, 0.1f, 0));
        }

        s.Ball(new(0, height + 0.02f, 0), 0.05f, Palette.Gold, 6);
    }

    /// <summary>A band of cloth through the given points, striped along its length.</summary>
    private static void Sling(Shapes s, float width, Vector3[] points, Color color, Color stripe)
    {
        const int stripes = 5;
        // Lays one flat piece per pair of neighbouring points, so fewer than two points draw
        // nothing. The x of the points plays no part in length or angle; they should share one x.
        for (int i = 1; i < points.Length; i++)
        {
            Vector3 along = points[i] - points[i - 1];
            // Turns the piece's own z axis onto the line to the next point. The deck chair's first
            // step, -0.12 in y and -0.3 in z, gives a pitch of about 158 degrees and a length of
            // about 0.32.
            float pitch = -float.RadiansToDegrees(MathF.Atan2(along.Y, along.Z));
            float length = new Vector2(along.Y, along.Z).Length();
            using (s.At(points[i - 1], pitch: pitch))
            {
                // The cloth is 0.025 thick and lowered by about half of that, so it stays centred
                // on the line even where the pitch turns it upside down. The extra 0.03 of length
                // closes the gaps at the bends, and the 0.002 of width those between stripes.
                s.Row(new(0, -0.012f, length / 2), stripes, width / stripes, band => s
                    .Box(default, new(width / stripes + 0.002f, 0.025f, length + 0.03f), band % 2 == 0 ? color : stripe, 0));
            }
        }
    }

    /// <summary>Slats of teak on a low frame, the back propped up, with a rolled towel.</summary>
    private static void Lounger(Shapes s)
    {
        BedFrame(s, Palette.DarkWood, Palette.Wood, thickness: 0.08f);
        // Slats run from z -0.05 to 0.93 in steps of 0.14, and each is 0.05 thick and set 0.05
        // low, so the tops lie at BedHeight.
        for (int slat = 0; slat < 8; slat++)
            s.Box(new(0, BedHeight - 0.05f, BedZ - 0.35f + slat * 0.14f), new(0.62f, 0.05f, 0.1f), Palette.Wood, 0.015f);
        Backrest(s, slats: true, Palette.Wood, Palette.Wood);
        s.Towel(new(0, BedHeight + 0.04f, BedZ + 0.6f), 0.64f, 0.16f, Palette.Sky, Palette.White);
        s.Box(new(0, BedHeight, BedZ + 0.3f), new(0.6f, 0.02f, 0.9f), Palette.Sky, 0.01f)
            .Row(new(0, BedHeight + 0.02f, BedZ + 0.3f), 3, 0.2f, i => s.Box(default, new(0.08f, 0.004f, 0.9f), Palette.White,
                0));
    }

    /// <summary>A white frame with a thick cushion, a pillow and a little tray beside it.</summary>
    private static void PaddedSunbed(Shapes s)
    {
        BedFrame(s, Palette.White, Palette.LightSteel, thickness: 0.09f);
        s.Box(new(0, BedHeight - 0.1f, BedZ + 0.32f), new(0.7f, 0.1f, 1.2f), Palette.Teal, 0.05f);
        Backrest(s, slats: false, Palette.Teal, Palette.White);
        // The stripes start 0.001 above the cushion, which keeps them from sharing its top face.
        s.Row(new(0, BedHeight + 0.001f, BedZ + 0.32f), 2, 0.34f, _ => s.Box(default, new(0.05f, 0.002f, 1.2f), Palette.White,
            0));
        s.Box(new(0.56f, 0, -0.55f), new(0.3f, 0.34f, 0.3f), Palette.White, 0.04f)
            .Bottle(new(0.53f, 0.34f, -0.6f), Palette.Sun).Cup(new(0.62f, 0.34f, -0.48f), Palette.White, Palette.Pink);
        Parasol(s, new(-0.52f, 0, -0.7f), 1.85f, 0.52f, Palette.Teal, Palette.White);
    }

    /// <summary>A gilded bed under a canopy of striped cloth, heaped with cushions.</summary>
    private static void Daybed(Shapes s)
    {
        const float canopy = 2.05f;
        s.Box(new(0, 0, 0), new(1.14f, 0.06f, 2.2f), Palette.Gold, 0.05f)
            .Box(new(0, 0.06f, 0), new(1.04f, 0.16f, 2.1f), Palette.Royal, 0.05f);
        // The mattress fills the space between the plinth, which ends at 0.06 + 0.16 = 0.22, and
        // BedHeight. The pose's height must therefore stay above 0.22.
        s.Box(new(0, 0.22f, BedZ + 0.3f), new(0.9f, BedHeight - 0.22f, 1.3f), Palette.White, 0.08f);
        Backrest(s, slats: false, Palette.White, Palette.Gold);
        s.Box(new(0, BedHeight - 0.005f, BedZ + 0.45f), new(0.92f, 0.01f, 0.3f), Palette.Berry, 0);
        foreach (int side in Shapes.Sides)
        {
            foreach (int end in Shapes.Sides)
            {
                // The two loops over Sides pair left and right with foot and head, one post for
                // each corner. A post starts at 0.06 and is canopy - 0.06 long, so its top meets
                // the canopy's underside.
                var foot = new Vector3(side * 0.5f, 0.06f, end * 1);
                s.Post(foot, 0.045f, canopy - 0.06f, Palette.Gold, 8)
                    .Ball(foot + new Vector3(0, canopy - 0.02f, 0), 0.07f, Palette.Sun, 6);
            }

            // The drapes are tied back to the posts at the head.
            s.Taper(new(side * 0.47f, 0.5f, -0.94f), new(0.12f, canopy - 0.6f, 0.2f), new(0.2f, 0.3f), Palette.White,
                new(-side * 0.02f, 0));
            s.Box(new(side * 0.48f, 1.02f, -0.94f), new(0.16f, 0.06f, 0.24f), Palette.Gold, 0.02f);
        }

        using (s.At(new(0, canopy, 0)))
        {
            s.Box(default, new(1.12f, 0.08f, 2.1f), Palette.Gold, 0.03f);
            s.Row(new(0, 0.08f, 0), 5, 0.22f, i => s.Box(default, new(0.22f, 0.06f, 2.1f),
                i % 2 == 0 ? Palette.White : Palette.Coral, 0.02f));
            // Hung along the front edge only, in the order of the strips above, and tall enough to
            // overlap the canopy by 0.02.
            s.Row(new(0, -0.14f, 1.06f), 5, 0.22f, i => s.Panel(default, 0.2f, 0.16f,
                i % 2 == 0 ? Palette.White : Palette.Coral, 0.02f));
        }

        s.Box(new(0.32f, BedHeight - 0.02f, 0.95f), new(0.2f, 0.1f, 0.2f), Palette.Gold, 0.04f)
            .Plate(new(0.32f, BedHeight + 0.08f, 0.95f), 0.1f, Palette.White)
                .Fruit(new(0.32f, BedHeight + 0.1f, 0.95f), Palette.Berry);
    }

    /// <summary>The bed's rails on four legs, the length along z.</summary>
    private static void BedFrame(Shapes s, Color rail, Color legs, float thickness)
    {
        // The legs end at BedHeight - 0.12 and the rails begin at BedHeight - 0.16, so the legs
        // reach 0.04 into the rails and no gap shows.
        s.Legs(new(0.64f, 1.8f), thickness, BedHeight - 0.12f, legs);
        foreach (int side in Shapes.Sides)
            s.Box(new(side * 0.34f, BedHeight - 0.16f, 0), new(0.06f, 0.1f, 1.96f), rail, 0.02f);
        foreach (int end in Shapes.Sides)
            s.Box(new(0, BedHeight - 0.16f, end * 0.96f), new(0.74f, 0.1f, 0.06f), rail, 0.02f);
        foreach (int side in Shapes.Sides)
        {
            // The sign of the roll follows the side, so the wheels mirror each other.
            using (s.At(new(side * 0.36f, CasterRadius, 0.9f), roll: -side * 90))
                s.Post(default, CasterRadius, 0.05f, Palette.Ink, 10);
        }
    }

    /// <summary>The raised back, under the user's shoulders: it rises from just behind the hips at the angle they lie.</summary>
    private static void Backrest(Shapes s, bool slats, Color color, Color trim)
    {
        // Takes its angle from the pose, so the back and the user's shoulders tilt together. In
        // this frame the back extends along negative z from the hinge, and the slats, cushion and
        // struts are all measured from there.
        using var frame = s.At(new(0, BedHeight - 0.06f, BedZ - 0.12f), pitch: -Poses.BackRaise);
        // The choice also changes what trim colours: with slats it is the two long battens beneath
        // them, otherwise the pillow on the cushion.
        if (slats)
        {
            for (int slat = 0; slat < 6; slat++)
                s.Box(new(0, 0, -0.08f - slat * 0.14f), new(0.62f, 0.05f, 0.1f), color, 0.015f);
            s.Row(new(0, -0.04f, -0.42f), 2, 0.62f, _ => s.Box(default, new(0.05f, 0.05f, 0.86f), trim, 0.01f));
        }
        else
        {
            s.Box(new(0, -0.04f, -0.44f), new(0.7f, 0.1f, 0.88f), color, 0.05f);
            s.Box(new(0, 0.06f, -0.74f), new(0.5f, 0.08f, 0.24f), trim, 0.04f);
        }

        foreach (int side in Shapes.Sides)
            s.Beam(new(side * 0.3f, -0.06f, -0.7f), new(side * 0.3f, -0.06f - 0.28f, -0.55f), 0.04f, Palette.DarkSteel);
    }

    private static void PottedPalm(Shapes s)
    {
        // The pot's height of 0.46 is repeated as the foot of the palm below; change both.
        s.Flowerpot(0.3f, 0.46f, Palette.Brick, Palette.Cream);
        Palm(s, new(0, 0.46f, 0), 0.6f, 7, Palette.LightLeaf);
    }

    private static void PalmPlanter(Shapes s)
    {
        s.Box(default, new(0.86f, 0.5f, 0.86f), Palette.White, 0.06f)
            .Box(new(0, 0.44f, 0), new(0.92f, 0.08f, 0.92f), Palette.Teal, 0.03f);
        s.Tile(new(0, 0.53f, 0), new(0.76f), Palette.Sand);
        s.Ball(new(0.25f, 0.56f, 0.22f), 0.06f, Palette.White, 6).Ball(new(-0.24f, 0.55f, 0.26f), 0.05f, Palette.Pink, 6);
        Palm(s, new(0, 0.52f, 0), 1.3f, 8, Palette.Leaf);
    }

    /// <summary>A tall palm in a round bed of flowers, hung with coloured lamps.</summary>
    private static void PalmIsland(Shapes s)
    {
        s.Lathe(default, Palette.Gold, 16, (0.48f, 0), (0.48f, 0.1f), (0.44f, 0.14f));
        s.Lathe(new(0, 0.1f, 0), Palette.White, 16, (0.44f, 0), (0.46f, 0.34f), (0.42f, 0.38f));
        s.Disc(new(0, 0.485f, 0), 0.4f, Palette.DarkGrass, 16);
        s.Round(new(0, 0.48f, 0), 7, 0.3f, i => s.Blossom(default, i % 2 == 0 ? Palette.Coral : Palette.Sun));
        Palm(s, new(0, 0.48f, 0), 2, 9, Palette.Pine);
        // The lamps climb in a spiral, one turn in six steps, from y 0.9 to 1.7. They keep 0.16
        // from the axis, just clear of a trunk that is 0.15 at its widest here, and the y * 0.06
        // roughly follows its bend.
        for (int lamp = 0; lamp < 6; lamp++)
        {
            float angle = lamp * MathF.Tau / 6;
            float y = 0.9f + lamp * 0.16f;
            var at = new Vector3(MathF.Sin(angle) * 0.16f + y * 0.06f, y, MathF.Cos(angle) * 0.16f);
            using (s.Glowing())
                s.Ball(at, 0.045f, Palette.Paints[lamp % Palette.Paints.Count], 6);
        }
    }

    /// <summary>A gently bent trunk of rings, crowned with fronds.</summary>
    private static void Palm(Shapes s, Vector3 foot, float height, int fronds, Color leaf)
    {
        const int rings = 5;
        // Gives the trunk's centre at a share of its height from 0 to 1. The sideways shift grows
        // with the square, so the foot stands upright and the bend gathers near the top: at height
        // 2, x moves 0.06 at half height and 0.24 at the crown.
        Vector3 Trunk(float share) => foot + new Vector3(0.12f * height * share * share, height * share, 0);
        using (s.Swaying(0.4f))
        {
            for (int ring = 0; ring < rings; ring++)
            {
                // The float operands matter, as whole-number division would put the lower points
                // all at the foot. Each ring ends where the next begins.
                var (low, high) = (Trunk((float)ring / rings), Trunk((ring + 1f) / rings));
                float radius = 0.06f + 0.03f * height;
                // Each ring widens to 1.25 times its lower radius and the next starts narrow
                // again, which gives the trunk its steps.
                s.Loft(ring % 2 == 0 ? Palette.Wood : Palette.Soil, Shapes.Circle(low, radius, 6), Shapes.Circle(high,
                    radius * 1.25f, 6));
            }
        }

        // The crown starts from Trunk(1), the end of the last ring, so it follows the bend at any
        // height. A taller palm also passes a larger figure here: 0.63 at height 0.6 and 1.05 at
        // height 2.
        s.Fronds(Trunk(1), fronds, 0.45f + 0.3f * height, 62, leaf);
        s.Ball(Trunk(1) + new Vector3(0.04f, -0.05f, 0.05f), 0.07f, Palette.DarkWood, 5);
    }
}
