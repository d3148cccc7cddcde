/*
 * Builds the lounge's slot machines, vending machines, drink bars and ice cream stands out of
 * simple solids. Each public look hands PropLook three models, and the drawing methods behind them
 * receive a Shapes and add to it step by step. They share small pieces such as Reels, Lever, Tub
 * and Awning, together with the colour list Flavours and the counter height BarHeight. Scopes
 * opened with using move the frame or change the light for what is drawn inside them, so a shape's
 * coordinates make sense only together with the scopes round it.
 */
namespace Tidewell.Content;

public static partial class LoungeLooks
{
    public static readonly PropLook SlotMachine = new(new(1, 0.8f), new(TableBandit), new(SlotCabinet), new(JackpotTower))
    {
        Use = PropUse.InFront(0.72f),
    };

    /// <summary>
    /// One builder makes the three machines, which differ in height, colours, rows of goods and
    /// crown. The first passes an empty crown, so nothing stands on its roof; the other two pass a
    /// Sign, which Vendor draws in a frame at the cabinet's own height.
    /// </summary>
    public static readonly PropLook VendingMachine = new(
        new(1.1f, 0.8f),
        Vendor(1.35f, Palette.White, Palette.Sky, rows: 3, crown: _ => { }),
        Vendor(1.75f, Palette.Coral, Palette.White, rows: 4, crown: s => Sign(s, 0.9f, Palette.Sun, Palette.Coral)),
        Vendor(1.9f, Palette.Royal, Palette.Gold, rows: 4, crown: s => Sign(s, 1.04f, Palette.Gold, Palette.Royal)))
    {
        Use = PropUse.InFront(0.72f),
    };

    public static readonly PropLook DrinkService = new(new(1.7f, 1), new(LemonadeStand), new(BeachBar), new(CocktailBar))
    {
        Use = PropUse.InFront(0.82f),
    };

    /// <summary>
    /// Scoop is called once per model, so each stand gets a cone part of its own, at the same spot
    /// in front of the counter.
    /// </summary>
    public static readonly PropLook IceCreamService = new(
        new(1.5f, 1),
        new PropModel(IceBox, Scoop()),
        new PropModel(IceCreamCart, Scoop()),
        new PropModel(IceCreamKiosk, Scoop()))
    {
        Use = PropUse.InFront(0.82f),
    };

    /// <summary>
    /// Each read builds a new array, so callers share nothing and the order of static initialisers
    /// does not matter. There are five colours: a caller must index below five, as the kiosk does
    /// with its five tubs, or wrap with a remainder, as the bottle rows do.
    /// </summary>
    private static Color[] Flavours => [Palette.Pink, Palette.Mint, Palette.Cream, Palette.DarkWood, Palette.Sun];

    /// <summary>A cone put up on the counter for the customer.</summary>
    private static PropPart Scoop() => PropPart.Served(new(0.2f, 0.86f, 0.42f), s => s
        .Lathe(default, Palette.LightWood, 8, (0.01f, 0), (0.07f, 0.18f))
        .Ball(new(0, 0.22f, 0), 0.08f, Palette.Pink, 7));

    private static void TableBandit(Shapes s)
    {
        s.SlattedCrate(new(0, 0, 0), new(0.7f, 0.6f, 0.56f), Palette.Wood);
        // The crate is 0.6 high, so the frame rises by the same amount, and the rest of the
        // method, reels and lever included, measures from the crate's top. The scope stays open
        // until the method returns.
        using var top = s.At(new(0, 0.6f, 0));
        s.Box(default, new(0.56f, 0.6f, 0.44f), Palette.Coral, 0.06f)
            .Box(new(0, 0.6f, 0), new(0.6f, 0.08f, 0.48f), Palette.White, 0.03f);
        Reels(s, new(0, 0.26f, 0.22f), 0.12f, 3);
        s.Box(new(0, 0.04f, 0.22f), new(0.34f, 0.08f, 0.06f), Palette.DarkSteel, 0.02f);
        Lever(s, new(-0.29f, 0.28f, 0), 0.32f, Palette.Coral);
    }

    /// <summary>
    /// The heights are stacked by hand: the base ends at 0.7, the back adds 0.78 to reach 1.48, and
    /// the frame of the arch opens at that 1.48. A change to one of them has to be carried up
    /// through the later ones.
    /// </summary>
    private static void SlotCabinet(Shapes s)
    {
        s.Box(default, new(0.76f, 0.7f, 0.62f), Palette.Navy, 0.05f);
        s.Wedge(new(0, 0.7f, 0.08f), new(0.76f, 0.16f, 0.46f), Palette.Coral);
        s.Box(new(0, 0.7f, -0.2f), new(0.76f, 0.78f, 0.22f), Palette.Coral, 0.04f);
        // The front face lies at 0.04 + 0.4 / 2 = 0.24, the z handed to Reels below, so the
        // windows sit on this box. Move both together.
        s.Box(new(0, 0.86f, 0.04f), new(0.7f, 0.56f, 0.4f), Palette.Coral, 0.04f);
        Reels(s, new(0, 1.02f, 0.24f), 0.14f, 3);
        s.Panel(new(0, 0.32f, 0.31f), 0.5f, 0.2f, Palette.Ink, 0.02f)
            .Box(new(0, 0.18f, 0.3f), new(0.5f, 0.08f, 0.12f), Palette.Gold, 0.03f);
        s.Row(new(0, 0.76f, 0.33f), 3, 0.16f, i => s.Roundel(default, 0.04f, Flavours[i], 0.02f));
        using (s.At(new(0, 1.48f, -0.16f)))
        {
            s.Arch(default, 0.76f, 0.46f, Palette.Sun, 0.12f).Arch(new(0, 0.05f, 0.1f), 0.6f, 0.34f, Palette.Navy, 0.03f);
            Bulbs(s, new(0, 0.08f, 0.14f), 0.28f, 7);
            s.Star(new(0, 0.2f, 0.14f), 0.1f, Palette.Sun);
        }

        Lever(s, new(-0.4f, 0.92f, 0.06f), 0.42f, Palette.Coral);
    }

    /// <summary>
    /// Stacks like the cabinet but on a plinth: 0.1 of plinth and 0.7 of body reach 0.8, the back
    /// adds 1.0, and the crown's frame opens at 1.8.
    /// </summary>
    private static void JackpotTower(Shapes s)
    {
        s.Box(default, new(0.9f, 0.1f, 0.76f), Palette.Gold, 0.04f)
            .Box(new(0, 0.1f, 0), new(0.8f, 0.7f, 0.62f), Palette.Berry, 0.05f);
        s.Box(new(0, 0.1f, 0.3f), new(0.6f, 0.5f, 0.04f), Palette.Gold, 0.02f);
        s.Wedge(new(0, 0.8f, 0.06f), new(0.8f, 0.16f, 0.5f), Palette.Gold);
        s.Box(new(0, 0.8f, -0.2f), new(0.84f, 1.0f, 0.24f), Palette.Berry, 0.05f);
        s.Box(new(0, 0.96f, 0.04f), new(0.78f, 0.6f, 0.4f), Palette.Gold, 0.05f);
        Reels(s, new(0, 1.14f, 0.24f), 0.16f, 3);
        s.Row(new(0, 0.86f, 0.33f), 4, 0.15f, i => s.Roundel(default, 0.04f, Flavours[i], 0.02f));
        // The tray's top is 0.18 + 0.1 = 0.28, which is the height the three short posts stand on.
        s.Box(new(0, 0.18f, 0.34f), new(0.56f, 0.1f, 0.16f), Palette.Gold, 0.03f)
            .Row(new(0, 0.28f, 0.34f), 3, 0.14f, _ => s.Post(default, 0.05f, 0.04f, Palette.Sun, 8));
        using (s.At(new(0, 1.8f, -0.14f)))
        {
            s.Box(new(0, -0.04f, 0.02f), new(0.9f, 0.12f, 0.34f), Palette.Gold, 0.04f);
            // Each layer of the crown is smaller and further forward than the one behind it: the
            // arches at z 0, 0.12 and 0.16, the bulbs at 0.18 and the star at 0.2. With equal
            // depths the layers would cut into each other.
            s.Arch(default, 0.86f, 0.7f, Palette.Berry, 0.16f).Arch(new(0, 0.05f, 0.12f), 0.72f, 0.58f, Palette.Gold, 0.05f);
            s.Arch(new(0, 0.1f, 0.16f), 0.6f, 0.46f, Palette.Navy, 0.03f);
            Bulbs(s, new(0, 0.1f, 0.18f), 0.36f, 9);
            s.Star(new(0, 0.28f, 0.2f), 0.16f, Palette.Sun);
            s.Ball(new(0, 0.78f, 0.08f), 0.1f, Palette.Sun, 8);
        }

        Lever(s, new(-0.46f, 1.02f, 0.06f), 0.5f, Palette.Gold);
    }

    /// <summary>Windows with a fruit behind each, the middle lucky one of a kind with its neighbours.</summary>
    private static void Reels(Shapes s, Vector3 center, float size, int count)
    {
        // The outer windows show berry and the middle one sun. The list has three entries, so a
        // count above three would read past its end.
        Color[] fruit = [Palette.Berry, Palette.Sun, Palette.Berry];
        using var light = s.Glowing(0.5f);
        // A panel is placed by its lower edge, so it drops by half its height of 1.4 sizes to
        // bring its middle to the given centre. Its width leaves a margin round the row: with size
        // 0.12 and count 3 the windows span 0.384 and the backing 0.432.
        s.Panel(center - new Vector3(0, size * 0.7f, 0.01f), size * (count + 0.6f), size * 1.4f, Palette.Ink, 0.02f);
        s.Row(center - new Vector3(0, size * 0.55f, 0), count, size * 1.1f, i => s
            .Panel(default, size, size * 1.1f, Palette.White, 0.02f)
            .Ball(new(0, size * 0.55f, 0.03f), new Vector3(size * 0.3f, size * 0.3f, 0.02f), fruit[i], 8));
    }

    /// <summary>A handle on the machine's left side with a ball on its top, pulled towards the camera.</summary>
    private static void Lever(Shapes s, Vector3 at, float length, Color ball)
    {
        // The hub reaches from 0.06 below the pivot to 0.08 above it, so it hides the lower end of
        // the rod that starts there.
        s.Box(at - new Vector3(0.02f, 0.06f, 0.06f), new(0.06f, 0.14f, 0.12f), Palette.LightSteel, 0.02f);
        s.Rod(at, at + new Vector3(-0.04f, length, 0.06f), 0.025f, Palette.LightSteel);
        // The ball's centre lies 0.03 beyond the rod's end and its radius is 0.065, so the tip of
        // the rod is buried in it.
        using (s.Smooth())
            s.Ball(at + new Vector3(-0.04f, length + 0.03f, 0.06f), 0.065f, ball, 10);
    }

    /// <summary>
    /// Spreads the bulbs over a half circle flattened to 0.85 of its height, from the right end to
    /// the left. The count must be at least two, since the angle is divided by count - 1.
    /// </summary>
    private static void Bulbs(Shapes s, Vector3 center, float radius, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Both ends are included. With 7 bulbs and radius 0.28, bulb 0 sits at x 0.28 and y
            // 0.05, bulb 3 at the top at x 0 and y 0.288, and bulb 6 at x -0.28.
            float angle = MathF.PI * i / (count - 1);
            s.Bulb(center + new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius * 0.85f + 0.05f, 0), 0.035f);
        }
    }

    /// <summary>A flat five-pointed star, upright and facing +z.</summary>
    private static Shapes Star(this Shapes s, Vector3 center, float radius, Color color)
    {
        // The glow covers the points and the hub, and it ends as the method returns, so shapes
        // chained on afterwards are not lit by it.
        using var light = s.Glowing(0.6f);
        for (int point = 0; point < 5; point++)
        {
            // One triangle is drawn upright and turned by 72 degrees each time, which makes five
            // points fill the 360. The frame is closed before the next turn, so the rolls don't
            // add up.
            using (s.At(center + new Vector3(0, 0, 0.02f), roll: point * 72))
                s.Sheet(color, new(0, radius, 0), new(radius * 0.3f, radius * 0.2f, 0), new(-radius * 0.3f, radius * 0.2f, 0));
        }

        // The inner corners of the points lie about 0.36 radii from the centre, so a hub of 0.42
        // radii covers them and the gaps between. It returns the same Shapes for chaining.
        return s.Roundel(center, radius * 0.42f, color, 0.02f);
    }

    /// <summary>A machine with a window of goods on spirals, the buttons to the right and the tray below.</summary>
    private static PropModel Vendor(float height, Color body, Color trim, int rows, Action<Shapes> crown)
    {
        // The served can stands before the tray: its x repeats WindowX, and its z of 0.38 less its
        // radius of 0.05 is 0.33, the cabinet's front. These are literals, so a change to the
        // constants in Body has to be made here too.
        return new(Body, PropPart.Served(new(-0.1f, 0.14f, 0.38f), s => s
            .Lathe(default, Palette.Coral, 8, (0.05f, 0), (0.05f, 0.16f))
            .Disc(new(0, 0.161f, 0), 0.04f, Palette.LightSteel, 8)));

        // Runs with the arguments captured from Vendor. The depths, the window and the shelves all
        // derive from height and the constants below, so a new machine needs no other numbers.
        void Body(Shapes s)
        {
            const float Depth = 0.66f;
            const float Recess = 0.16f;
            const float Window = 0.62f;
            const float WindowX = -0.1f;
            float front = Depth / 2;
            float top = height - 0.14f;

            // A frame round a deep window, its goods on shelves inside.
            s.Box(new(0, 0, -Recess / 2), new(0.96f, height, Depth - Recess), body, 0.06f);
            // The box behind stops at z 0.17, one Recess short of the front at 0.33. These two, at
            // full depth, close the opening below 0.38 and above top.
            s.Box(default, new(0.96f, 0.38f, Depth), body, 0.04f).Box(new(0, top, 0), new(0.96f, 0.14f, Depth), body, 0.04f);
            // The left post ends at x -0.4 and the right one, broad enough for the buttons, begins
            // at 0.2. The opening is therefore 0.6 wide and centred on WindowX; Window is 0.62, so
            // the shelves run slightly into both sides.
            s.Box(new(-0.44f, 0, 0), new(0.08f, height, Depth), body, 0.03f);
            s.Box(new(0.34f, 0, 0), new(0.28f, height, Depth), body, 0.04f);
            s.Box(new(0, 0, front - 0.02f), new(0.98f, 0.1f, 0.06f), trim, 0.02f);
            s.Panel(new(WindowX, 0.38f, front - Recess - 0.01f), Window, top - 0.38f, Palette.Ink, 0.01f);
            // Only the shelves and goods glow; the scope closes before the trim and the buttons.
            using (s.Glowing(0.4f))
            {
                for (int row = 0; row < rows; row++)
                {
                    // Shares the opening evenly among the rows. At height 1.75, top is 1.61 and
                    // four rows are 0.2975 apart: 0.4, 0.6975, 0.995 and 1.2925. Too many rows
                    // would bring a shelf down onto goods that are 0.14 tall.
                    float y = 0.4f + row * (top - 0.42f) / rows;
                    s.Box(new(WindowX, y, front - Recess / 2), new(Window, 0.03f, Recess), Palette.LightSteel, 0);
                    // Adding the row shifts the order by one on each shelf, 0 1 2 3 and then 1 2 3
                    // 0, so the same goods never stand directly above each other.
                    s.Row(new(WindowX, y + 0.03f, front - Recess / 2), 4, 0.145f, i => Goods(s, (i + row) % 4));
                }
            }

            foreach (int side in Shapes.Sides)
                s.Box(new(WindowX + side * (Window / 2 + 0.02f), 0.36f, front - 0.02f), new(0.05f, top - 0.34f, 0.05f), trim,
                    0.01f);
            s.Box(new(WindowX, top - 0.02f, front - 0.02f), new(Window + 0.08f, 0.05f, 0.05f), trim, 0.01f)
                .Box(new(WindowX, 0.35f, front - 0.02f), new(Window + 0.08f, 0.05f, 0.05f), trim, 0.01f);
            s.Gleam(new(WindowX - 0.16f, 0.38f + (top - 0.38f) * 0.7f, front + 0.01f), 0.3f);
            s.Panel(new(0.34f, 0.6f, front), 0.18f, 0.5f, Palette.Ink, 0.02f);
            for (int button = 0; button < 8; button++)
            {
                // Two columns, filled from the bottom, with integer division giving the row.
                // Button 5 lands in column 1, row 2, at x 0.38 and y 0.86, and takes Flavours[1];
                // each of the first four colours appears twice.
                var at = new Vector3(0.3f + button % 2 * 0.08f, 0.68f + button / 2 * 0.09f, front + 0.02f);
                s.Roundel(at, 0.025f, Flavours[button % 4], 0.015f);
            }

            s.Panel(new(0.34f, top - 0.16f, front), 0.14f, 0.06f, Palette.DarkSteel, 0.03f);
            s.Panel(new(WindowX, 0.12f, front), 0.5f, 0.2f, Palette.DarkSteel, 0.03f);
            // The crown draws from y 0 as if it stood on the floor, and this frame lifts it onto
            // the roof.
            using (s.At(new(0, height, 0)))
                crown(s);
        }
    }

    /// <summary>
    /// Draws one item standing on the current origin. Kinds 0 to 2 have their own case, and 3 falls
    /// to the default along with any other number.
    /// </summary>
    private static void Goods(Shapes s, int kind)
    {
        switch (kind)
        {
            case 0:
                s.Post(default, 0.045f, 0.14f, Palette.Coral, 8);
                break;
            case 1:
                s.Bottle(default, Palette.Money);
                break;
            case 2:
                s.Box(default, new(0.1f, 0.14f, 0.05f), Palette.Sun, 0.01f);
                break;
            default:
                s.Post(default, 0.045f, 0.14f, Palette.Sky, 8);
                break;
        }
    }

    /// <summary>A lit board over a machine, standing on its top.</summary>
    private static void Sign(Shapes s, float width, Color board, Color ink)
    {
        using var light = s.Glowing(0.5f);
        // The front face is at 0.04 + 0.3 / 2 = 0.19, where the row of small panels below is
        // placed.
        s.Box(new(0, 0, 0.04f), new(width, 0.3f, 0.3f), board, 0.04f);
        s.Cup(new(-width * 0.28f, 0.06f, 0.2f), ink, Palette.White);
        s.Row(new(width * 0.1f, 0.1f, 0.19f), 3, 0.14f, _ => s.Panel(default, 0.1f, 0.1f, ink, 0.01f));
    }

    /// <summary>
    /// Working height of the counters, from which the stands derive their legs, bodies and the
    /// things on top. Scoop repeats 0.86 as a literal, so a change here has to be made there as
    /// well.
    /// </summary>
    private const float BarHeight = 0.86f;

    /// <summary>A trestle with a jug of lemonade, glasses and a hand-painted board.</summary>
    private static void LemonadeStand(Shapes s)
    {
        // The legs stop 0.06 short of BarHeight and the board laid on them is 0.06 thick, so its
        // top comes out at BarHeight exactly, where the frame for the jug and glasses opens.
        s.Legs(new(1.3f, 0.6f), 0.07f, BarHeight - 0.06f, Palette.Wood);
        s.Box(new(0, BarHeight - 0.06f, 0), new(1.5f, 0.06f, 0.8f), Palette.LightWood, 0.02f);
        s.Box(new(0, 0.12f, 0), new(1.36f, 0.04f, 0.66f), Palette.Wood, 0.01f);
        s.Box(new(0, 0.4f, 0.36f), new(1.44f, 0.4f, 0.03f), Palette.Sun, 0.01f)
            .Row(new(0, 0.48f, 0.385f), 3, 0.42f, _ => s.Fruit(default, Palette.Sun));
        using (s.At(new(0, BarHeight, 0)))
        {
            s.Jug(new(-0.36f, 0, -0.1f), Palette.Glass, Palette.Sun);
            s.Row(new(0.24f, 0, 0.1f), 3, 0.18f, _ => s.Cup(default, Palette.Glass, Palette.Sun));
            s.Box(new(0.45f, 0, -0.2f), new(0.3f, 0.22f, 0.26f), Palette.Sky, 0.04f);
        }

        using (s.At(new(0, BarHeight, -0.36f)))
        {
            s.Row(default, 2, 1.2f, _ => s.Post(default, 0.03f, 0.72f, Palette.Wood, 6));
            s.Panel(new(0, 0.46f, 0), 1.36f, 0.3f, Palette.White, 0.04f);
            s.Row(new(0, 0.54f, 0.04f), 5, 0.22f, i => s.Panel(default, 0.16f, 0.14f,
                i % 2 == 0 ? Palette.Coral : Palette.Sun, 0.01f));
        }
    }

    /// <summary>A counter of planks under a straw roof, with stools of its own and bottles behind.</summary>
    private static void BeachBar(Shapes s)
    {
        s.Box(new(0, 0, 0.1f), new(1.56f, BarHeight - 0.08f, 0.5f), Palette.Wood, 0.03f);
        // Odd planks are 0.04 taller than even ones, 0.78 against 0.74, and so just reach the
        // underside of the counter top.
        s.Row(new(0, 0, 0.36f), 7, 0.22f, i => s.Panel(default, 0.2f, BarHeight - 0.12f + i % 2 * 0.04f, Palette.DarkWood,
            0.02f));
        s.Box(new(0, BarHeight - 0.08f, 0.12f), new(1.66f, 0.08f, 0.62f), Palette.Teal, 0.03f);
        using (s.At(new(0, 0, -0.34f)))
        {
            s.Box(default, new(1.5f, 1.1f, 0.22f), Palette.DarkWood, 0.03f);
            // Six bottles and five colours: the remainder gives the last bottle the first colour
            // again instead of running off the list.
            s.Row(new(0, 1.1f, 0.02f), 6, 0.24f, i => s.Bottle(default, Flavours[i % Flavours.Length]));
            s.Row(new(0, 0.7f, 0.12f), 5, 0.28f, i => s.Bottle(default, i % 2 == 0 ? Palette.Money : Palette.Orange));
        }

        foreach (int side in Shapes.Sides)
            s.Post(new(side * 0.76f, 0, -0.34f), 0.05f, 1.62f, Palette.DarkWood, 6);
        // The eaves board of the roof spans 1.56 to 1.64 for this top of 1.9, so the posts, which
        // end at 1.62, finish inside it. Raising the roof means lengthening the posts.
        Thatch(s, new(0, 1.9f, -0.12f), new(1.86f, 0.9f), Palette.LightWood);
        s.Cup(new(-0.4f, BarHeight, 0.26f), Palette.Glass, Palette.Orange)
            .Cup(new(0.5f, BarHeight, 0.2f), Palette.Glass, Palette.Pink);
        s.Fruit(new(-0.38f, BarHeight + 0.2f, 0.26f), Palette.Sun);
    }

    /// <summary>A curved marble bar in navy and gold, its shelves lit, under a striped awning.</summary>
    private static void CocktailBar(Shapes s)
    {
        s.Box(new(0, 0, 0.1f), new(1.6f, 0.1f, 0.6f), Palette.Gold, 0.03f);
        s.Box(new(0, 0.1f, 0.1f), new(1.5f, BarHeight - 0.18f, 0.5f), Palette.Navy, 0.04f);
        s.Row(new(0, 0.24f, 0.36f), 4, 0.36f, _ => s.Scallop(default, 0.16f, Palette.Gold, Palette.Sun));
        // The gold slab is 0.02 larger each way than the marble and overlaps its lower edge, so
        // what shows of it is a thin rim.
        s.Box(new(0, BarHeight - 0.08f, 0.12f), new(1.68f, 0.09f, 0.66f), Palette.White, 0.04f)
            .Box(new(0, BarHeight - 0.1f, 0.12f), new(1.7f, 0.03f, 0.68f), Palette.Gold, 0);
        using (s.At(new(0, 0, -0.36f)))
        {
            s.Box(default, new(1.56f, 1.5f, 0.2f), Palette.Royal, 0.04f);
            using (s.Glowing(0.5f))
            {
                foreach (float y in (float[])[0.8f, 1.18f])
                {
                    s.Box(new(0, y - 0.04f, 0.1f), new(1.4f, 0.04f, 0.12f), Palette.Lamp, 0);
                    // The shelf height sets where the colours start: 0.8 gives 8 and begins at
                    // Flavours[3], 1.18 gives 11 and begins at Flavours[1]. The two shelves thus
                    // differ without a second counter.
                    s.Row(new(0, y, 0.12f), 7, 0.2f, i => s.Bottle(default, Flavours[(i + (int)(y * 10)) % Flavours.Length]));
                }
            }

            s.Box(new(0, 1.5f, 0.02f), new(1.66f, 0.1f, 0.3f), Palette.Gold, 0.03f);
        }

        using (s.At(new(0, BarHeight, 0.2f)))
        {
            // Cocktail closes its own frame before it returns, so the chained positions are each
            // measured from the counter and do not accumulate.
            s.Cocktail(new(-0.5f, 0, 0.02f), Palette.Pink).Cocktail(new(0.1f, 0, 0.08f), Palette.Sky)
                .Cocktail(new(0.54f, 0, 0), Palette.Orange);
            s.Lathe(new(-0.18f, 0, -0.06f), Palette.LightSteel, 8, (0.06f, 0), (0.07f, 0.2f), (0.04f, 0.26f));
        }

        foreach (int side in Shapes.Sides)
            s.Post(new(side * 0.8f, 0, -0.36f), 0.045f, 2.05f, Palette.Gold, 8)
                .Ball(new(side * 0.8f, 2.08f, -0.36f), 0.07f, Palette.Sun, 6);
        Awning(s, new(0, 2.05f, -0.4f), 1.8f, 0.8f, Palette.Royal, Palette.White);
    }

    /// <summary>A cool box on wheels with a sunshade: scoops from a tub by the lid.</summary>
    private static void IceBox(Shapes s)
    {
        s.Box(new(0, 0.16f, 0), new(1.1f, 0.6f, 0.66f), Palette.White, 0.08f)
            .Box(new(0, 0.56f, 0.0f), new(1.14f, 0.08f, 0.7f), Palette.Sky, 0.03f);
        s.Box(new(0, 0.64f, 0), new(1.04f, 0.1f, 0.62f), Palette.White, 0.05f);
        s.Panel(new(0, 0.26f, 0.33f), 0.7f, 0.22f, Palette.Sky, 0.01f).IceCreamBadge(new(0, 0.3f, 0.35f), 0.12f);
        foreach (int side in Shapes.Sides)
        {
            // The roll lays the upright post on its side as a wheel. Its radius equals the height
            // of the frame, 0.16, so it touches the floor.
            using (s.At(new(side * 0.5f - 0.03f, 0.16f, 0.2f), roll: 90))
                s.Post(default, 0.16f, 0.06f, Palette.Ink, 10);
        }

        s.Box(new(0.42f, 0, -0.22f), new(0.08f, 0.16f, 0.08f), Palette.DarkSteel, 0.02f);
        s.Row(new(-0.26f, 0.74f, 0), 3, 0.24f, i => s.Tub(default, Flavours[i]));
        Parasol(s, new(0.45f, 0, -0.3f), 1.75f, 0.52f, Palette.Pink, Palette.White);
    }

    /// <summary>A painted cart with a striped canopy, tubs under glass and a cone on a pole.</summary>
    private static void IceCreamCart(Shapes s)
    {
        s.Box(new(0, 0.22f, 0), new(1.24f, BarHeight - 0.3f, 0.72f), Palette.Mint, 0.08f);
        s.Box(new(0, 0.2f, 0), new(1.28f, 0.08f, 0.76f), Palette.White, 0.03f)
            .Box(new(0, BarHeight - 0.1f, 0), new(1.3f, 0.1f, 0.78f), Palette.White, 0.04f);
        s.Row(new(0, 0.34f, 0.36f), 3, 0.38f, i => s.Panel(default, 0.3f, 0.32f, i % 2 == 0 ? Palette.Pink : Palette.White,
            0.01f));
        s.IceCreamBadge(new(0, 0.5f, 0.39f), 0.12f);
        foreach (int side in Shapes.Sides)
        {
            using (s.At(new(side * 0.58f - 0.04f, 0.24f, -0.1f), roll: 90))
            {
                s.Post(default, 0.24f, 0.08f, Palette.Coral, 12).Disc(new(0, 0.082f, 0), 0.12f, Palette.White, 8);
            }
        }

        using (s.At(new(0, BarHeight, -0.05f)))
        {
            // The glass is 0.24 high, while a tub with its dome reaches 0.01 + 0.1 + 0.07 = 0.18,
            // so the ice cream stays below the top pane.
            s.Taper(default, new(1.1f, 0.24f, 0.5f), new(1.0f, 0.36f), Palette.Glass, new(0, -0.06f));
            s.Row(new(0, 0.01f, 0), 4, 0.25f, i => s.Tub(default, Flavours[i]));
        }

        foreach (int side in Shapes.Sides)
            s.Post(new(side * 0.58f, BarHeight, -0.3f), 0.03f, 1.1f, Palette.White, 6);
        // The posts start at BarHeight and are 1.1 long, so the awning's back edge takes the sum
        // of the two as its height.
        Awning(s, new(0, BarHeight + 1.1f, -0.3f), 1.4f, 0.9f, Palette.Pink, Palette.White);
        // The scale applies to offsets as well as sizes: the tip of the cone, 0.2 below the
        // origin, ends up 0.32 below it.
        using (s.At(new(-0.5f, BarHeight + 1.24f, -0.2f), scale: 1.6f))
            s.Cone(new(0, 0, 0), 0.07f, 0.01f, Palette.LightWood)
                .Lathe(new(0, -0.2f, 0), Palette.LightWood, 8, (0.01f, 0), (0.08f, 0.22f))
                .Ball(new(0, 0.06f, 0), 0.09f, Palette.Pink, 7);
    }

    /// <summary>A kiosk with a giant cone on its roof, tubs in a lit cabinet and a gold rim.</summary>
    private static void IceCreamKiosk(Shapes s)
    {
        s.Box(new(0, 0, 0.1f), new(1.44f, 0.1f, 0.7f), Palette.Gold, 0.03f);
        s.Box(new(0, 0.1f, 0.1f), new(1.34f, BarHeight - 0.2f, 0.6f), Palette.Pink, 0.05f);
        // The panels are 0.11 wide at a spacing of 0.22, so white and the pink body behind
        // alternate in equal stripes.
        s.Row(new(0, 0.1f, 0.41f), 6, 0.22f, i => s.Panel(default, 0.11f, BarHeight - 0.22f, Palette.White, 0.01f));
        s.Box(new(0, BarHeight - 0.1f, 0.1f), new(1.48f, 0.1f, 0.74f), Palette.Gold, 0.04f);
        using (s.At(new(0, BarHeight, 0.04f)))
        using (s.Glowing(0.35f))
        {
            s.Taper(default, new(1.2f, 0.26f, 0.5f), new(1.1f, 0.38f), Palette.Glass, new(0, -0.06f));
            s.Row(new(0, 0.01f, 0), 5, 0.22f, i => s.Tub(default, Flavours[i]));
        }

        using (s.At(new(0, 0, -0.34f)))
        {
            s.Box(default, new(1.44f, 1.9f, 0.22f), Palette.White, 0.04f);
            s.Row(new(0, 1.9f, 0.12f), 7, 0.2f, i => s.Dome(default, 0.11f, 0.12f, i % 2 == 0 ? Palette.Pink : Palette.White, 8));
            s.Arch(new(0, 1.0f, 0.11f), 0.9f, 0.7f, Palette.Sky, 0.02f).IceCreamBadge(new(0, 1.36f, 0.14f), 0.2f);
        }

        // At this scale the cone's 0.32 becomes 0.77, and the berry, which ends at 0.7, tops out
        // about 1.68 above the frame's origin.
        using (s.At(new(0.42f, 2.0f, -0.34f), scale: 2.4f))
        {
            s.Lathe(default, Palette.LightWood, 10, (0.01f, 0), (0.12f, 0.32f));
            using (s.Smooth())
            {
                s.Ball(new(0, 0.38f, 0), 0.13f, Palette.Pink, 10).Ball(new(0, 0.54f, 0), 0.11f, Palette.Mint, 10);
                s.Ball(new(0.02f, 0.66f, 0.02f), 0.04f, Palette.Berry, 6);
            }
        }
    }

    /// <summary>
    /// The dome starts at the rim, 0.1 up, and is 0.01 narrower than the tub, which leaves a steel
    /// edge in view.
    /// </summary>
    private static Shapes Tub(this Shapes s, Vector3 at, Color flavour) => s
        .Post(at, 0.1f, 0.1f, Palette.LightSteel, 10)
        .Dome(at + new Vector3(0, 0.1f, 0), 0.09f, 0.07f, flavour, 8);

    /// <summary>A cone with two scoops, flat on a front that faces +z.</summary>
    private static Shapes IceCreamBadge(this Shapes s, Vector3 center, float size)
    {
        using var frame = s.At(center);
        s.Sheet(Palette.LightWood, new(0, -size, 0.01f), new(size * 0.45f, 0, 0.01f), new(-size * 0.45f, 0, 0.01f));
        // The scoops overlap, and the upper one is 0.01 thicker so that it shows in front. The
        // badge reaches from one size below the centre to 1.09 sizes above it.
        return s.Roundel(new(0, size * 0.3f, 0), size * 0.42f, Palette.Pink, 0.02f)
            .Roundel(new(0, size * 0.75f, 0), size * 0.34f, Palette.Mint, 0.03f);
    }

    /// <summary>A glass on a stem with a drink and a paper umbrella.</summary>
    private static Shapes Cocktail(this Shapes s, Vector3 at, Color drink)
    {
        using var frame = s.At(at);
        s.Lathe(default, Palette.Glass, 8, (0.06f, 0), (0.015f, 0.02f), (0.015f, 0.1f), (0.09f, 0.2f));
        // At height 0.19 the bowl is 0.0825 wide in radius, so a disc of 0.08 fits just inside the
        // glass. A larger one would poke through the side.
        s.Disc(new(0, 0.19f, 0), 0.08f, drink, 8);
        s.Rod(new(0, 0.15f, 0), new(0.05f, 0.3f, 0), 0.008f, Palette.White, 4);
        return s.Cone(new(0.05f, 0.28f, 0), 0.07f, 0.04f, Palette.Coral, 6);
    }

    /// <summary>Glass jug with a drink, standing on its point.</summary>
    private static Shapes Jug(this Shapes s, Vector3 at, Color glass, Color drink) => s
        .Lathe(at, drink, 10, (0.1f, 0), (0.12f, 0.16f), (0.1f, 0.22f))
        .Lathe(at + new Vector3(0, 0.22f, 0), glass, 10, (0.1f, 0), (0.08f, 0.08f), (0.1f, 0.1f));

    /// <summary>A roof of straw bundles that overhangs the given size, its top at the given point.</summary>
    private static void Thatch(Shapes s, Vector3 top, Vector2 size, Color straw)
    {
        using var wind = s.Swaying(0.15f);
        // The straw rises 0.3 from a base of the given size to a narrow ridge at top, while the
        // board beneath it adds 0.05 on each side as the overhang.
        s.Taper(top - new Vector3(0, 0.3f, 0), new(size.X, 0.3f, size.Y), new(size.X * 0.3f, size.Y * 0.2f), straw);
        s.Box(top - new Vector3(0, 0.34f, 0), new(size.X + 0.1f, 0.08f, size.Y + 0.1f), straw.Darker(0.12f), 0.02f);
        // Subtracting a negative z carries the fringe forward, just past the front edge. Heights
        // cycle through 0.12, 0.15 and 0.18 and shades through two, so the pattern repeats after
        // six bundles.
        s.Row(top - new Vector3(0, 0.42f, -size.Y / 2 - 0.04f), 9, size.X / 9, i => s.Box(default, new(size.X / 9 - 0.01f,
            0.12f + i % 3 * 0.03f, 0.04f), straw.Darker(0.06f * (i % 2)), 0));
    }

    /// <summary>A striped awning that slopes down towards the front from its back edge.</summary>
    private static void Awning(Shapes s, Vector3 back, float width, float depth, Color color, Color stripe)
    {
        // An odd number puts the main colour on both outer edges, since even strips take it.
        const int stripes = 7;
        // The positive pitch tips the +z side down: a depth of 0.8 drops about 0.19 at the front.
        // Cloth and hanging edge are both drawn in this tilted frame.
        using var frame = s.At(back, pitch: 14);
        s.Row(new(0, 0, depth / 2), stripes, width / stripes, i => s.Box(default, new(width / stripes, 0.05f, depth),
            i % 2 == 0 ? color : stripe, 0.01f));
        // Same count, spacing and colour rule as the cloth, so each flap continues its strip. It
        // rises 0.02 above the cloth's lower face, which closes the joint.
        s.Row(new(0, -0.14f, depth), stripes, width / stripes, i => s.Panel(default, width / stripes, 0.16f,
            i % 2 == 0 ? color : stripe, 0.02f));
    }
}
