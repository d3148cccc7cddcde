/*
 * Draws the food court's serving counters, the Buffet and the Kitchen, each with three models.
 * Trestle and Galley build their own tables, SaladBar and Banquet start from Counter, and Range
 * and GrandRange reach it through Hob. Each work surface ends at CounterHeight, where the food is
 * then set. Positions are relative to the frame that Shapes currently holds: At moves it until the
 * scope is disposed, so Awning and Oven land wherever their caller's frame stands.
 */
namespace Tidewell.Content;

public static partial class FoodCourtLooks
{
    /// <summary>
    /// Height of the work surface above the floor. Bodies are sized down from it, and food and
    /// fumes up from it, but fixed heights, such as the rail at 1.5 in Range, don't follow a
    /// change.
    /// </summary>
    private const float CounterHeight = 0.85f;

    /// <summary>Off the middle, where the user hides least of the counter from the camera.</summary>
    private static readonly PropUse AtCounter = new(Approach: new(0.45f, 0.85f), Place: new(0.45f, 0.85f), Heading: 180);

    /// <summary>
    /// Static fields are initialised in the order they are written, so AtCounter must stay above
    /// this field and Kitchen, or they would copy it before it has a value. The size of 2.4 by 0.9
    /// equals the top slab in Counter.
    /// </summary>
    public static readonly PropLook Buffet = new(new(2.4f, 0.9f), new(Trestle), new(SaladBar), new(Banquet)) { Use = AtCounter };

    public static readonly PropLook Kitchen = new(
        new(2.4f, 0.9f), new(Galley, Cooking()), new(Range, Cooking()), new(GrandRange, Cooking()))
    {
        Use = AtCounter,
    };

    private static void Trestle(Shapes s)
    {
        Color[] fruit = [Palette.Coral, Palette.LightLeaf];
        s.Row(default, 2, 1.35f, _ => s.SlattedCrate(default, new(0.62f, CounterHeight - 0.1f, 0.66f), Palette.Wood));
        s.Box(new(0, CounterHeight - 0.09f, 0), new(2.2f, 0.08f, 0.82f), Palette.DarkWood, 0.03f);
        // The cloth is seven strips as wide as their step, so they meet without gaps. They run
        // from 0.61 up to 0.85 and are deeper than the board (0.85 against 0.82), which hides its
        // edges and puts the cloth level with CounterHeight.
        s.Row(new(0, CounterHeight - 0.24f, 0), 7, 0.24f, i =>
            s.Box(default, new(0.24f, 0.24f, 0.85f), i % 2 == 0 ? Palette.Sky : Palette.White, bevel: 0));

        using var top = s.At(new(0, CounterHeight, 0));
        s.Row(default, 2, 1.4f, i => s
            .Bowl(default, 0.28f, 0.14f, Palette.LightWood, Palette.Wood)
            .Fruit(new(0, 0.1f, 0), fruit[i]));
        s.Loaf(new(0, 0, 0.16f)).Loaf(new(0.04f, 0, -0.14f));
    }

    private static void SaladBar(Shapes s)
    {
        Color[] salads = [Palette.LightLeaf, Palette.Sun, Palette.Coral];
        Counter(s, Palette.Teal, Palette.White);
        s.Row(new(0, 0.2f, 0.4f), 7, 0.3f, _ => s.Panel(default, 0.14f, 0.46f, Palette.Mint, 0.015f));

        using var top = s.At(new(0, CounterHeight, 0));
        s.Row(new(0, 0, 0.1f), 4, 0.55f, i =>
        {
            s.Box(default, new(0.49f, 0.06f, 0.54f), Palette.Steel, 0.03f);
            // Trays 0 to 2 take a salad each and tray 3 the burgers; a fourth colour in the array
            // would displace the burgers.
            if (i < salads.Length)
                s.Fruit(new(0, 0.04f, 0), salads[i]);
            else
                s.Burger(new(0, 0.06f, 0));
        });
        // Still inside the top frame, so the awning's posts rise from the work surface and not
        // from the floor.
        Awning(s, Palette.Coral, Palette.White);
    }

    private static void Banquet(Shapes s)
    {
        Counter(s, Palette.Royal, Palette.Gold);
        s.Row(new(0, 0.28f, 0.41f), 3, 0.72f, _ => s.Scallop(default, 0.3f, Palette.Gold, Palette.Sun));

        using var top = s.At(new(0, CounterHeight, 0));
        s.Box(default, new(2.28f, 0.02f, 0.78f), Palette.White, 0.01f);
        s.Lathe(new(0, 0, 0.08f), Palette.Gold, 12, (0.18f, 0), (0.07f, 0.08f), (0.34f, 0.14f));
        s.Cake(new(0, 0.14f, 0.08f), tiers: 3);
        s.Plate(new(-0.76f, 0.02f, 0.1f), 0.34f, Palette.Gold).Lobster(new(-0.74f, 0.05f, 0.1f));
        s.Bowl(new(0.74f, 0.02f, 0.12f), 0.28f, 0.16f, Palette.Gold, Palette.Leaf);
        s.Fruit(new(0.74f, 0.14f, 0.12f), Palette.Violet);
        s.Row(new(0, 0.02f, -0.22f), 2, 0.92f, _ => s.Bottle(default, Palette.Pine));
        // Only the awning is stretched, which lifts its canopy from 0.86 to about 0.99 above the
        // counter. The scope closes before the bulbs are drawn, so they stay round.
        using (s.Stretched(new(1, 1.15f, 1)))
            Awning(s, Palette.Royal, Palette.Gold);
        s.Row(new(0, 0.78f, 0.02f), 2, 2.2f, _ => s.Bulb(default, 0.09f));
    }

    /// <summary>
    /// Three stacked boxes that overlap by 0.02, leaving no gap: plinth 0 to 0.14, body 0.12 to
    /// 0.77, slab 0.75 to 0.85. The body's front lies at z 0.4, where callers fix their panels,
    /// ovens and knobs.
    /// </summary>
    private static void Counter(Shapes s, Color color, Color top) => s
        .Box(default, new(2.2f, 0.14f, 0.72f), Palette.Ink, bevel: 0)
        .Box(new(0, 0.12f, 0), new(2.28f, CounterHeight - 0.2f, 0.8f), color, 0.05f)
        .Box(new(0, CounterHeight - 0.1f, 0), new(2.4f, 0.1f, 0.9f), top, 0.04f);

    /// <summary>High and shallow, or it would hide the food from the camera.</summary>
    private static void Awning(Shapes s, Color stripe, Color posts) => s
        .Row(new(0, 0, -0.36f), 2, 2.2f, _ => s.Post(default, 0.045f, 1, posts, 6))
        .Row(new(0, 0.86f, -0.2f), 9, 0.26f, i =>
        {
            // Nine strips with the stripe on even numbers, so both ends carry the stripe colour.
            var color = i % 2 == 0 ? stripe : Palette.White;
            s.Wedge(default, new(0.26f, 0.24f, 0.46f), color);
            // The half turn points the round end of the arch downwards, which gives the canopy a
            // scalloped hem.
            using (s.At(new(0, 0, 0.2f), roll: 180))
                s.Arch(default, 0.26f, 0.15f, color, 0.03f);
        });

    private static void Galley(Shapes s)
    {
        // Only the stove is drawn about x 0.5. The frame closes before the crate and the stewpot,
        // whose positions are therefore measured from the middle of the prop.
        using (s.At(new(0.5f, 0, 0)))
        {
            s.Legs(new(0.7f, 0.5f), 0.1f, 0.2f, Palette.Ink);
            s.Box(new(0, 0.16f, 0), new(0.9f, 0.62f, 0.68f), Palette.DarkSteel, 0.08f);
            s.Box(new(0, CounterHeight - 0.09f, 0), new(1, 0.09f, 0.78f), Palette.Ink, 0.03f);
            s.Pipe(0.08f, Palette.Ink, new(0.33f, 0.8f, -0.26f), new(0.33f, 1.6f, -0.26f), new(0.33f, 1.7f, -0.42f));
            Oven(s, new(0, 0.28f, 0.34f), Palette.Ink);
        }

        s.SlattedCrate(new(-0.6f, 0, 0), new(0.95f, CounterHeight - 0.08f, 0.7f), Palette.Wood);
        s.Box(new(-0.6f, CounterHeight - 0.08f, 0), new(1.05f, 0.08f, 0.78f), Palette.LightWood, 0.03f);
        s.Fish(new(-0.6f, CounterHeight, 0.15f), Palette.Sky).Fish(new(-0.66f, CounterHeight, -0.14f), Palette.Teal);
        s.Stewpot(new(0.42f, CounterHeight, 0.05f), 0.22f, Palette.LightSteel);
    }

    private static void Range(Shapes s)
    {
        Color[] pans = [Palette.Sun, Palette.Teal, Palette.Coral];
        Hob(s, Palette.Coral, Palette.LightSteel, Palette.Sun);
        s.Box(new(0, CounterHeight, -0.4f), new(2.3f, 0.75f, 0.08f), Palette.White, 0.03f);
        s.Rod(new(-1, 1.5f, -0.33f), new(0, 1.5f, -0.33f), 0.025f, Palette.DarkSteel);
        // The pans lie against the front of the backboard, at z -0.36. Each handle runs from 1.26
        // to 1.51 and so reaches the rail at 1.5; the count must not exceed the length of pans.
        s.Row(new(-0.5f, 1.16f, -0.36f), 3, 0.33f, i => s
            .Roundel(default, 0.13f, pans[i], 0.06f)
            .Panel(new(0, 0.1f, 0), 0.05f, 0.25f, Palette.Ink, 0.04f));
    }

    private static void GrandRange(Shapes s)
    {
        Hob(s, Palette.Royal, Palette.Gold, Palette.Brick);
        s.Box(new(0, CounterHeight, -0.4f), new(2.3f, 0.9f, 0.08f), Palette.White, 0.03f);
        s.Row(new(0, 1.25f, -0.36f), 7, 0.3f, i => s.Roundel(default, 0.1f, i % 2 == 0 ? Palette.Sky : Palette.Gold, 0.01f));
        // The hood is stacked by height: rim 1.68 to 1.78, taper up to 2.12, then the cap.
        // Changing one height means moving the pieces above it.
        s.Box(new(0, 1.68f, -0.19f), new(2.4f, 0.1f, 0.54f), Palette.Gold, 0.03f);
        s.Taper(new(0, 1.78f, -0.2f), new(2.3f, 0.34f, 0.48f), new(0.9f, 0.3f), Palette.Royal, new(0, -0.09f));
        s.Box(new(0, 2.12f, -0.28f), new(0.98f, 0.08f, 0.36f), Palette.Gold, 0.03f);
        s.Scallop(new(0, 1.78f, 0.04f), 0.26f, Palette.Gold, Palette.Sun);
    }

    private static void Hob(Shapes s, Color color, Color metal, Color pot)
    {
        Counter(s, color, metal);
        s.Row(new(0, 0.2f, 0.4f), 2, 1.05f, _ => Oven(s, default, metal));
        s.Row(new(0, 0.67f, 0.4f), 6, 0.33f, _ => s.Roundel(default, 0.045f, Palette.White, 0.05f));

        using var top = s.At(new(0, CounterHeight, 0.05f));
        // The hotplate covers x -0.5 to 0.8 and the chopping board -1.11 to -0.59, so they stay
        // apart.
        s.Box(new(0.15f, 0, 0), new(1.3f, 0.02f, 0.62f), Palette.Ink, 0.01f);
        s.Stewpot(new(0.42f, 0.02f, 0), 0.24f, pot).FryingPan(new(-0.2f, 0.02f, 0));
        s.Box(new(-0.85f, 0, 0), new(0.52f, 0.04f, 0.4f), Palette.Wood, 0.02f).Fish(new(-0.87f, 0.04f, 0), Palette.Sky);
    }

    /// <summary>
    /// The point is the foot of the door's back. The glowing window starts 0.03 further out,
    /// exactly the depth of the frame, or the frame would bury it.
    /// </summary>
    private static void Oven(Shapes s, Vector3 at, Color frame)
    {
        s.Panel(at, 0.66f, 0.38f, frame, 0.03f);
        using (s.Glowing())
            s.Panel(at + new Vector3(0, 0.07f, 0.03f), 0.5f, 0.22f, Palette.Orange, 0.01f);
    }

    /// <summary>The pot always simmers, and boils over once the cook is at it.</summary>
    private static PropPart[] Cooking()
    {
        // Must match the stewpot's x of 0.42 and z of 0.05 in both Galley and Hob, where the z
        // comes from the top frame. Move a pot and its steam stays behind.
        var pot = new Vector3(0.42f, CounterHeight + 0.3f, 0.05f);
        return [PropPart.Fumes(pot, Wisps.Steam), PropPart.FumesInUse(pot, Wisps.Suds with { Colors = [Palette.Foam] })];
    }
}
