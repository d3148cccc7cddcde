/*
 * Holds the looks of six nap room props, each with three stages drawn from plain shapes. A field
 * hands its drawing methods to PropModel, which runs each one at once through Shapes.Build, so the
 * drawing happens when the fields are first set and not while the game draws a frame. No stage
 * passes a PropPart; what movement there is comes from pieces drawn inside a Swaying scope. Scopes
 * opened with using (At, Glowing, Swaying) affect only what is drawn before they close, so moving
 * a line across a brace changes its place or its look. Frame, Nightstand and Spiral are shared
 * between stages.
 */
namespace Tidewell.Content;

/// <summary>The props of the nap room, each humble, smart and splendid: beds, and what lulls the sleepers in them.</summary>
public static class NapRoomLooks
{
    // Where the sleeper's hips come to rest, in the bed's own z; the pillow is at -z.
    private const float HipsZ = 0.15f;
    /// <summary>
    /// Taken from Poses so that the beds and the lying pose agree on one height. Mattresses,
    /// blankets and pillows are measured from it, while headboards, nightstands, lamps and the
    /// canopy have fixed heights and would not follow a change.
    /// </summary>
    private const float BedHeight = Poses.BedHeight;

    /// <summary>
    /// The walk ends at x 0.85, which is 0.2 outside the footprint's half width of 0.65. Approach
    /// and Place share HipsZ, so the sleeper moves straight sideways onto the middle of the bed.
    /// Heading 0 faces +z, away from the pillow.
    /// </summary>
    public static readonly PropLook Bed = new(new(1.3f, 2.3f), new(CampBed), new(QuiltBed), new(FourPoster))
    {
        Use = new(Approach: new(0.85f, HipsZ), Place: new(0, HipsZ), Heading: 0),
    };

    /// <summary>
    /// The user stands at z 0.7, 0.3 beyond the footprint's front edge at 0.4, and turns back to
    /// face the machine.
    /// </summary>
    public static readonly PropLook HypnosisMachine = new(new(0.8f, 0.8f), new(SpiralLamp), new(DreamProjector), new(StarDome))
    {
        Use = PropUse.InFront(0.7f),
    };

    public static readonly PropLook Plant = new(new(0.9f, 0.9f), new(Lavender), new(MoonFlowers), new(WillowTub));

    public static readonly PropLook Painting = new(new(1.2f, 0.5f), new(Sketch), new(Seascape), new(Triptych));

    public static readonly PropLook Fountain = new(new(1.2f, 1.2f), new(Trickle), new(ShellFountain), new(MoonFountain));

    public static readonly PropLook Humidifier = new(new(0.7f, 0.7f), new(Kettle), new(MistTower), new(CloudUrn));

    /// <summary>Canvas on a folding frame, a rolled blanket and a lantern.</summary>
    private static void CampBed(Shapes s)
    {
        // On each side two beams cross, one rising towards the foot of the bed and one towards the
        // head, and a rail runs along their upper ends.
        foreach (int side in Shapes.Sides)
        {
            s.Beam(new(side * 0.36f, 0, -0.9f), new(side * 0.36f, BedHeight - 0.06f, 0.9f), 0.04f, Palette.Wood)
                .Beam(new(side * 0.36f, 0, 0.9f), new(side * 0.36f, BedHeight - 0.06f, -0.9f), 0.04f, Palette.Wood)
                .Box(new(side * 0.36f, BedHeight - 0.08f, 0), new(0.05f, 0.05f, 1.96f), Palette.LightWood, 0.01f);
        }

        // The canvas runs from 0.07 to 0.03 below BedHeight, so its top is level with the rails.
        // The pillow and blanket start at that same level and must move with it.
        s.Box(new(0, BedHeight - 0.07f, 0), new(0.68f, 0.04f, 1.9f), Palette.Teal, 0.01f);
        s.Box(new(0, BedHeight - 0.03f, -0.78f), new(0.46f, 0.1f, 0.26f), Palette.White, 0.04f);
        s.Box(new(0, BedHeight - 0.03f, 0.35f), new(0.66f, 0.05f, 0.9f), Palette.Sky, 0.02f);
        // The lantern's base is 0.22 high and its light has radius 0.08 about y 0.3, so the light
        // just rests on the base. Only the light belongs in the Glowing scope.
        s.Post(new(0.55f, 0, -0.95f), 0.09f, 0.22f, Palette.DarkSteel, 8);
        using (s.Glowing())
            s.Ball(new(0.55f, 0.3f, -0.95f), 0.08f, Palette.Lamp, 6);
    }

    /// <summary>A painted bed with a patchwork quilt, two pillows and a bedside table with a clock.</summary>
    private static void QuiltBed(Shapes s)
    {
        Frame(s, Palette.White, Palette.Sky, height: 0.9f);
        // Boxes are placed by the middle of their foot, so this mattress ends exactly at
        // BedHeight, where the quilt begins. It starts 0.02 below the top of the frame, which
        // leaves no gap between them.
        s.Box(new(0, BedHeight - 0.2f, 0.05f), new(0.86f, 0.2f, 1.8f), Palette.Cream, 0.06f);
        Color[] patches = [Palette.Coral, Palette.Sun, Palette.Teal, Palette.Pink];
        for (int row = 0; row < 4; row++)
        {
            // Patches are 0.28 by 0.27 on steps of 0.29 and 0.28, leaving a seam of 0.01 both
            // ways. The colour index grows by one along a row and along a column, so touching
            // sides never share a colour: row 3, column 2 gives 5 % 4 = 1, Sun, while its
            // neighbours at row 2 and column 1 both give 0, Coral.
            for (int column = 0; column < 3; column++)
                s.Box(new((column - 1) * 0.29f, BedHeight, 0.05f + row * 0.28f), new(0.28f, 0.03f, 0.27f), patches[(row + column) % 4], 0.01f);
        }

        s.Row(new(0, BedHeight - 0.02f, -0.7f), 2, 0.4f, _ => s.Box(default, new(0.36f, 0.12f, 0.26f), Palette.White, 0.05f));
        Nightstand(s, new(0.72f, 0, -0.8f), Palette.White, Palette.Sky);
        // The clock's case is 0.14 high from y 0.5, which puts the middle of its face at 0.57. The
        // case's front is at z -0.77, and the face lies 0.005 before it so that the two surfaces
        // don't coincide.
        s.Box(new(0.72f, 0.5f, -0.8f), new(0.14f, 0.14f, 0.06f), Palette.Coral, 0.03f)
            .Disc(new(0.72f, 0.57f, -0.765f), 0.05f, Palette.White, 10);
    }

    /// <summary>A gilt bed under a canopy of night blue with golden stars, heaped with cushions.</summary>
    private static void FourPoster(Shapes s)
    {
        const float canopy = 2.1f;
        Frame(s, Palette.Gold, Palette.Royal, height: 1.2f);
        s.Box(new(0, BedHeight - 0.2f, 0.05f), new(0.9f, 0.22f, 1.84f), Palette.White, 0.07f);
        // The cover begins 0.01 below the mattress top, at BedHeight + 0.02, and the gold band
        // begins 0.01 below the cover's top. The band spans z -0.28 to -0.16 and so hides the
        // cover's edge at -0.25.
        s.Box(new(0, BedHeight + 0.01f, 0.35f), new(0.94f, 0.04f, 1.2f), Palette.Royal, 0.02f)
            .Box(new(0, BedHeight + 0.04f, -0.22f), new(0.94f, 0.03f, 0.12f), Palette.Gold, 0.01f);
        s.Row(new(0, BedHeight, -0.72f), 3, 0.3f, i => s.Box(default, new(0.26f, 0.16f, 0.22f), i == 1 ? Palette.Berry : Palette.White, 0.06f));
        // Four posts reach the canopy, but the curtains hang only at the head, z -1.02. They widen
        // upwards and end at 0.6 + 1.4 = 2.0, just under the canopy, and follow it if its height
        // changes.
        foreach (int side in Shapes.Sides)
        {
            foreach (int end in Shapes.Sides)
                s.Post(new(side * 0.5f, 0, end * 1.02f), 0.045f, canopy, Palette.Gold, 8);
            s.Taper(new(side * 0.5f, 0.6f, -1.02f), new(0.1f, canopy - 0.7f, 0.22f), new(0.16f, 0.3f), Palette.Royal);
        }

        // Heights in this scope count from the tops of the posts. The stars are centred at 0.1,
        // the upper face of the canopy, so half of each ball shows; their z runs -0.5, 0, 0.5 and
        // sets them on a slant across it.
        using (s.At(new(0, canopy, 0)))
        {
            s.Box(default, new(1.1f, 0.1f, 2.14f), Palette.Royal, 0.03f);
            using (s.Glowing(0.6f))
                s.Row(new(0, 0.1f, 0), 3, 0.6f, i => s.Ball(new(0, 0, (i - 1) * 0.5f), 0.07f, Palette.Sun, 5));
        }

        Nightstand(s, new(0.78f, 0, -0.85f), Palette.Gold, Palette.Royal);
        using (s.Glowing())
            s.Ball(new(0.78f, 0.62f, -0.85f), 0.1f, Palette.Lamp, 8);
    }

    /// <summary>
    /// Draws what the two grander beds share: legs, base, headboard and footboard. Only the
    /// headboard follows height: its panel runs from 0.45 to 0.85 of it, so 0.9 gives 0.405 to
    /// 0.765. The panel's middle lies just before the headboard's front at z -0.96, so it stands
    /// out by 0.015.
    /// </summary>
    private static void Frame(Shapes s, Color wood, Color board, float height)
    {
        s.Legs(new(0.9f, 1.9f), 0.07f, BedHeight - 0.2f, wood);
        s.Box(new(0, BedHeight - 0.3f, 0.05f), new(0.96f, 0.12f, 1.96f), wood, 0.03f);
        s.Box(new(0, 0, -1.0f), new(1, height, 0.08f), wood, 0.03f)
            .Box(new(0, height * 0.45f, -0.955f), new(0.78f, height * 0.4f, 0.02f), board, 0.01f);
        s.Box(new(0, 0, 1.02f), new(1, 0.55f, 0.06f), wood, 0.03f);
    }

    /// <summary>
    /// Takes the point on the floor under the nightstand's middle. The frame lasts to the end of
    /// the method, so both boxes are placed relative to it, and the drawer sits half sunk in the
    /// front at z 0.17.
    /// </summary>
    private static void Nightstand(Shapes s, Vector3 at, Color wood, Color drawer)
    {
        using var frame = s.At(at);
        s.Box(default, new(0.36f, 0.44f, 0.34f), wood, 0.03f).Box(new(0, 0.2f, 0.17f), new(0.28f, 0.12f, 0.02f), drawer, 0.01f);
    }

    /// <summary>A lamp whose shade turns a painted spiral.</summary>
    private static void SpiralLamp(Shapes s)
    {
        s.Post(default, 0.2f, 0.06f, Palette.DarkSteel, 10).Post(new(0, 0.06f, 0), 0.03f, 0.9f, Palette.LightSteel, 6);
        // Lathe points are pairs of radius and height above the given foot. The shade starts at
        // 0.86, below the stem's upper end at 0.96, so the stem ends inside it.
        s.Lathe(new(0, 0.86f, 0), Palette.Cream, 12, (0.24f, 0), (0.16f, 0.3f));
        Spiral(s, new(0, 1.02f, 0.21f), 0.12f, Palette.Violet);
    }

    /// <summary>A projector on a cart that throws swirling stars, with a wind-up key.</summary>
    private static void DreamProjector(Shapes s)
    {
        s.Box(default, new(0.6f, 0.5f, 0.5f), Palette.Violet, 0.05f).Box(new(0, 0.5f, 0), new(0.64f, 0.06f, 0.54f), Palette.White, 0.02f);
        s.Box(new(0, 0.56f, 0), new(0.4f, 0.3f, 0.34f), Palette.Navy, 0.05f);
        s.Post(new(0, 0.7f, 0.17f), 0.1f, 0.02f, Palette.Steel, 12);
        // A post grows upwards, so the pitch of 90 lays it along z to make the lens barrel. The
        // frame closes before the spiral, which is placed on the cart and must not be tipped.
        using (s.At(new(0, 0.7f, 0.2f), pitch: 90))
            s.Post(default, 0.08f, 0.14f, Palette.LightSteel, 10);
        Spiral(s, new(0, 0.3f, 0.26f), 0.14f, Palette.Sun);
        // The key spans x 0.2 to 0.32, so it starts right at the side of the projector's body,
        // which is 0.4 wide.
        s.Box(new(0.26f, 0.68f, 0), new(0.12f, 0.04f, 0.04f), Palette.Gold, 0.01f);
    }

    /// <summary>A glass dome full of turning stars on a gilt stand.</summary>
    private static void StarDome(Shapes s)
    {
        s.Lathe(default, Palette.Gold, 14, (0.34f, 0), (0.26f, 0.1f), (0.1f, 0.5f), (0.26f, 0.6f));
        s.Dome(new(0, 0.6f, 0), 0.32f, 0.5f, Palette.Glass, 14);
        using (s.Glowing())
        {
            // Seven stars stand on a circle of radius 0.18, star 0 at the front because the cosine
            // goes to z. Heights repeat in threes, 0.72, 0.82 and 0.92: star 4 gets 0.72 + 1 * 0.1
            // = 0.82. All are in the dome, which starts at 0.6.
            for (int star = 0; star < 7; star++)
            {
                float angle = star * MathF.Tau / 7;
                s.Ball(new(MathF.Sin(angle) * 0.18f, 0.72f + star % 3 * 0.1f, MathF.Cos(angle) * 0.18f), 0.04f, Palette.Sun, 5);
            }
        }

        Spiral(s, new(0, 0.3f, 0.25f), 0.1f, Palette.Royal);
    }

    /// <summary>
    /// Approximates a spiral in the x and y plane with ten straight rods, each turning 0.9 radians
    /// further and ending where the next begins. The distance from the middle grows from 0.2 to 1.0
    /// of the radius, so for 0.12 it runs from 0.024 to 0.12, the edge of the disc. Changing the
    /// number of rods needs a new step of 0.08 to end there still. The rods lie 0.01 in front of
    /// the disc to stay visible.
    /// </summary>
    private static void Spiral(Shapes s, Vector3 at, float radius, Color color)
    {
        s.Disc(at, radius, Palette.White, 14);
        for (int turn = 0; turn < 10; turn++)
        {
            float a = turn * 0.9f, r = radius * (0.2f + turn * 0.08f);
            float b = a + 0.9f, q = radius * (0.2f + (turn + 1) * 0.08f);
            s.Rod(at + new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0.01f), at + new Vector3(MathF.Cos(b) * q, MathF.Sin(b) * q, 0.01f), 0.012f, color, 4);
        }
    }

    private static void Lavender(Shapes s)
    {
        s.Flowerpot(0.3f, 0.38f, Palette.Brick, Palette.Cream);
        // The pot is drawn before this scope so that only the stems move. Their heights repeat as
        // 0.35, 0.41 and 0.47.
        using (s.Swaying(0.3f))
            s.Round(new(0, 0.38f, 0), 7, 0.14f, i => s.Beam(default, new(0, 0.35f + i % 3 * 0.06f, 0), 0.03f, Palette.Violet));
    }

    private static void MoonFlowers(Shapes s)
    {
        // The rim's top is at 0.36 + 0.06 = 0.42, and the disc of green lies 0.01 above it so that
        // the box does not cover it.
        s.Box(default, new(0.8f, 0.4f, 0.8f), Palette.White, 0.05f).Box(new(0, 0.36f, 0), new(0.84f, 0.06f, 0.84f), Palette.Violet, 0.02f);
        s.Disc(new(0, 0.43f, 0), 0.36f, Palette.DarkGrass, 12);
        using (s.Swaying(0.3f))
        {
            s.Fronds(new(0, 0.42f, 0), 7, 0.5f, 50, Palette.Leaf);
            // With five blossoms the even ones, 0, 2 and 4, are white, so the last and the first
            // stand side by side in the same colour.
            s.Round(new(0, 0.62f, 0), 5, 0.22f, i => s.Blossom(default, i % 2 == 0 ? Palette.White : Palette.Sky));
        }
    }

    /// <summary>A small weeping willow in a tub, hung with paper lanterns.</summary>
    private static void WillowTub(Shapes s)
    {
        s.Cask(default, 0.4f, 0.44f, Palette.Wood, Palette.DarkSteel);
        // The trunk ends at 1.54, inside the crown that spans 1.2 to 1.7, and is left out of the
        // swaying with the tub.
        s.Post(new(0, 0.44f, 0), 0.05f, 1.1f, Palette.DarkWood, 6);
        using (s.Swaying(0.5f))
        {
            s.Dome(new(0, 1.2f, 0), 0.5f, 0.5f, Palette.LightLeaf, 10);
            // Each strand starts 0.6 below its point on the ring and grows up to it, so it hangs
            // from 1.2 down to 0.6. The lanterns open their Glowing scope inside the swaying one
            // and therefore do both.
            s.Round(new(0, 1.2f, 0), 8, 0.44f, _ => s.Taper(new(0, -0.6f, 0), new(0.1f, 0.6f, 0.1f), new(0.14f, 0.14f), Palette.Leaf));
            using (s.Glowing())
                s.Round(new(0, 0.9f, 0), 3, 0.48f, i => s.Ball(default, 0.06f, i == 1 ? Palette.Coral : Palette.Sun, 6));
        }
    }

    /// <summary>A pencil drawing of a boat pinned to an easel.</summary>
    private static void Sketch(Shapes s)
    {
        s.Beam(new(-0.3f, 0, 0.1f), new(-0.1f, 1.5f, 0), 0.04f, Palette.Wood).Beam(new(0.3f, 0, 0.1f), new(0.1f, 1.5f, 0), 0.04f, Palette.Wood)
            .Beam(new(0, 0, -0.2f), new(0, 1.4f, 0), 0.04f, Palette.Wood);
        // The front legs lean back from z 0.1 at the floor to 0 at 1.5, so at height 0.6 they are
        // at 0.06, where this ledge crosses them. The sheet stands on its top at 0.64.
        s.Box(new(0, 0.6f, 0.06f), new(0.7f, 0.04f, 0.08f), Palette.Wood, 0.01f);
        s.Box(new(0, 0.64f, 0.04f), new(0.62f, 0.5f, 0.02f), Palette.White, 0);
        s.Box(new(0, 0.78f, 0.06f), new(0.34f, 0.06f, 0.01f), Palette.Ink, 0).Wedge(new(0, 0.84f, 0.06f), new(0.02f, 0.2f, 0.01f), Palette.Ink);
    }

    /// <summary>A framed sunset over the sea on a sideboard.</summary>
    private static void Seascape(Shapes s)
    {
        s.Box(default, new(1.1f, 0.6f, 0.42f), Palette.LightWood, 0.04f).Box(new(0, 0.3f, 0.21f), new(0.9f, 0.2f, 0.02f), Palette.Wood, 0.01f);
        s.Box(new(0, 0.6f, -0.12f), new(0.96f, 0.7f, 0.06f), Palette.Gold, 0.02f);
        // Sea and sky meet at 0.96, the height of the sun's middle. Together they leave 0.06 of
        // the gilt frame showing on each side, and the sun lies slightly before them.
        s.Box(new(0, 0.66f, -0.085f), new(0.84f, 0.3f, 0.01f), Palette.Sky, 0).Box(new(0, 0.96f, -0.085f), new(0.84f, 0.28f, 0.01f), Palette.Orange, 0);
        s.Disc(new(0, 0.96f, -0.074f), 0.1f, Palette.Sun, 10);
        s.Fruit(new(-0.4f, 0.6f, 0.08f), Palette.Berry);
    }

    /// <summary>Three gilt panels of the night sky, lit from below.</summary>
    private static void Triptych(Shapes s)
    {
        s.Box(default, new(1.16f, 0.3f, 0.44f), Palette.Royal, 0.04f);
        for (int panel = -1; panel <= 1; panel++)
        {
            // Panel numbers -1, 0 and 1 give both place and turn, so the outer panels stand 0.38
            // to the side and face 16 degrees outwards.
            using (s.At(new(panel * 0.38f, 0.3f, -0.1f), yaw: panel * 16))
            {
                s.Box(default, new(0.36f, 1.1f, 0.06f), Palette.Gold, 0.02f).Box(new(0, 0.06f, 0.035f), new(0.3f, 0.98f, 0.01f), Palette.Navy, 0);
                using (s.Glowing(0.7f))
                    s.Ball(new(0.04f * panel, 0.7f, 0.045f), 0.07f, panel == 0 ? Palette.Cream : Palette.Sun, 6);
            }
        }

        using (s.Glowing())
            s.Row(new(0, 0.3f, 0.16f), 3, 0.38f, _ => s.Post(default, 0.04f, 0.06f, Palette.Lamp, 6));
    }

    /// <summary>A stone bowl that a little spout trickles into.</summary>
    private static void Trickle(Shapes s)
    {
        s.Bowl(default, 0.5f, 0.3f, Palette.Stone, Palette.Sky);
        s.Post(new(0, 0.3f, 0), 0.06f, 0.4f, Palette.Stone, 8).Ball(new(0, 0.72f, 0), 0.08f, Palette.Stone, 6);
    }

    private static void ShellFountain(Shapes s)
    {
        s.Bowl(default, 0.58f, 0.34f, Palette.White, Palette.Teal);
        // The stem runs from the bowl's height of 0.34 to 0.84, where the shell begins; the three
        // numbers must change together.
        s.Post(new(0, 0.34f, 0), 0.07f, 0.5f, Palette.White, 8);
        s.Scallop(new(0, 0.84f, 0), 0.3f, Palette.Pink, Palette.White);
    }

    /// <summary>Three tiers of white stone under a glowing moon.</summary>
    private static void MoonFountain(Shapes s)
    {
        s.Bowl(default, 0.6f, 0.34f, Palette.White, Palette.Teal);
        s.Post(new(0, 0.34f, 0), 0.08f, 0.46f, Palette.Gold, 8);
        // The upper bowl begins at 0.76, below the first post's end at 0.80, and so hides the
        // joint. The second post starts at its rim, 0.9, and reaches 1.2, inside the moon.
        s.Bowl(new(0, 0.76f, 0), 0.34f, 0.14f, Palette.White, Palette.Sky);
        s.Post(new(0, 0.9f, 0), 0.05f, 0.3f, Palette.Gold, 8);
        using (s.Glowing())
            s.Ball(new(0, 1.3f, 0), 0.14f, Palette.Cream, 10);
    }

    /// <summary>A kettle puffing on a stove.</summary>
    private static void Kettle(Shapes s)
    {
        s.Box(default, new(0.5f, 0.5f, 0.5f), Palette.DarkSteel, 0.04f);
        s.Lathe(new(0, 0.5f, 0), Palette.Coral, 12, (0.16f, 0), (0.2f, 0.1f), (0.14f, 0.22f), (0.03f, 0.26f));
        // The spout begins at x 0.16, inside the belly, whose radius at that height is 0.2, so no
        // gap shows.
        s.Beam(new(0.16f, 0.6f, 0), new(0.28f, 0.7f, 0), 0.04f, Palette.Coral);
    }

    private static void MistTower(Shapes s)
    {
        s.Lathe(default, Palette.White, 12, (0.22f, 0), (0.26f, 0.5f), (0.18f, 0.9f), (0.06f, 0.96f));
        s.Box(new(0, 0.3f, 0.22f), new(0.16f, 0.1f, 0.04f), Palette.Teal, 0.02f);
        using (s.Glowing(0.5f))
            s.Disc(new(0, 0.965f, 0), 0.06f, Palette.Sky, 10);
    }

    /// <summary>A blue urn that breathes out a little cloud.</summary>
    private static void CloudUrn(Shapes s)
    {
        s.Urn(Palette.Royal);
        // The first ball gives a radius for each axis to make a flat cloud, and names Vector3
        // because a bare new would not tell this overload from the one with a single radius.
        s.Ball(new Vector3(0, 1.2f, 0), new Vector3(0.28f, 0.16f, 0.2f), Palette.White, 8).Ball(new(0.18f, 1.26f, 0.04f), 0.14f, Palette.White, 6)
            .Ball(new(-0.16f, 1.24f, -0.02f), 0.12f, Palette.White, 6);
    }
}
