/*
 * Draws the places to get a drink: a Fridge, a WaterDispenser and a CoffeeBar, each a PropLook
 * with its models and the spot where a user stands. The fridges share Cooler, which builds a
 * stocked cupboard to a given height and takes the door and the crown as drawing callbacks. The
 * water dispensers have separate bodies but share Spout. Scopes opened with using, such as At,
 * Smooth and Glowing, affect only what is drawn before they close, so the order of the statements
 * matters.
 */
namespace Tidewell.Content;

public static partial class FoodCourtLooks
{
    /// <summary>
    /// Each door is drawn to suit the height passed beside it: IceboxDoor is 1.02 high for 1.05,
    /// EnamelDoor 1.58 for 1.55 and ShowcaseDoor 1.63 for 1.65. Change a height and its door must
    /// change too.
    /// </summary>
    public static readonly PropLook Fridge = new(
        new(1, 0.8f),
        Cooler(1.05f, Palette.Wood, IceboxDoor, s => s.Box(new(0, 0, -0.05f), new(0.42f, 0.3f, 0.36f), Palette.Glass, 0.08f)),
        Cooler(1.55f, Palette.Sky, EnamelDoor, s => s.Box(new(0, -0.04f, -0.05f), new(0.9f, 0.14f, 0.66f), Palette.Sky, 0.1f)),
        Cooler(1.65f, Palette.Royal, ShowcaseDoor, ShowcaseSign))
    {
        Use = new(Approach: new(-0.1f, 1.05f), Place: new(-0.1f, 0.9f), Heading: 180),
    };

    public static readonly PropLook WaterDispenser = new(new(0.7f, 0.6f), new(WaterButt), new(WaterCooler), new(LemonUrn))
    {
        Use = PropUse.InFront(0.7f),
    };

    /// <summary>
    /// The steam rises at x 0.15 and z -0.1, the place of the machine's dome in EspressoCart; the
    /// two must move together.
    /// </summary>
    public static readonly PropLook CoffeeBar = new(
        new(1.2f, 0.7f), new PropModel(EspressoCart, PropPart.Fumes(new(0.15f, 1.55f, -0.1f), Wisps.Steam)))
    {
        Use = PropUse.InFront(0.75f),
    };

    /// <summary>A stocked cupboard, whose crown is drawn about the middle of its top.</summary>
    private static PropModel Cooler(float height, Color color, Action<Shapes> door, Action<Shapes> crown)
    {
        const float Feet = 0.12f;
        return new(
            Body,
            PropPart.CupboardDoor(new(0, Feet + 0.02f, 0.29f), 0.88f, door),
            PropPart.FumesInUse(new(0, 0.7f, 0.35f), Wisps.Frost));

        void Body(Shapes s)
        {
            s.Legs(new(0.7f, 0.46f), 0.12f, Feet, Palette.Ink);
            // The front of the carcass comes to z 0.28, just behind the door's 0.29.
            s.Carcass(new(0, Feet, -0.05f), new(0.9f, height, 0.66f), color, Palette.Glass);
            // One shelf for each full 0.5 of height, as the cast drops the remainder: 1.05 gives 2
            // shelves, 1.55 and 1.65 give 3. They stand at 0.2, 0.7 and 1.2 above the floor.
            for (int shelf = 0; shelf < (int)(height / 0.5f); shelf++)
                StockedShelf(s, new(0, Feet + 0.08f + shelf * 0.5f, 0.12f), shelf);
            // The extra 0.06 is the thickness of the top board that Carcass lays on its walls, so
            // the crown starts on the board's upper face.
            using (s.At(new(0, Feet + height + 0.06f, 0)))
                crown(s);
        }
    }

    private static void StockedShelf(Shapes s, Vector3 at, int number)
    {
        Color[] drinks = [Palette.Orange, Palette.Money, Palette.Berry, Palette.Sun];
        using var light = s.Glowing(0.5f);
        s.Box(at, new(0.78f, 0.04f, 0.3f), Palette.White, bevel: 0);
        // The shelf number shifts the colours by one place, so bottles above each other differ:
        // shelf 0 starts with Orange, shelf 1 with Money. The remainder wraps the index round.
        s.Row(at + new Vector3(0, 0.04f, 0.07f), 4, 0.17f, i => s.Bottle(default, drinks[(i + number) % drinks.Length]));
    }

    /// <summary>
    /// Layers go from back to front, each starting where the one below ends: the wood fills z 0 to
    /// 0.06, the mint panel 0.06 to 0.07, and the snowflake lies on that.
    /// </summary>
    private static void IceboxDoor(Shapes s) => s
        .Panel(default, 0.86f, 1.02f, Palette.DarkWood, 0.06f)
        .Panel(new(0, 0.09f, 0.06f), 0.68f, 0.84f, Palette.Mint, 0.01f)
        .Panel(new(-0.34f, 0.42f, 0.06f), 0.07f, 0.24f, Palette.Ink, 0.06f)
        .Snowflake(new(0.03f, 0.53f, 0.07f), 0.22f, Palette.White);

    private static void EnamelDoor(Shapes s) => s
        .Box(new(0, 0, 0.05f), new(0.88f, 1.04f, 0.12f), Palette.Sky, 0.04f)
        .Box(new(0, 1.06f, 0.05f), new(0.88f, 0.52f, 0.12f), Palette.White, 0.04f)
        .Panel(new(-0.31f, 0.55f, 0.11f), 0.07f, 0.38f, Palette.White, 0.06f)
        .Panel(new(-0.31f, 1.15f, 0.11f), 0.07f, 0.24f, Palette.Steel, 0.06f)
        .Snowflake(new(0.07f, 0.55f, 0.11f), 0.22f, Palette.White);

    /// <summary>
    /// A frame with an open middle, through which the glowing shelves show; the gleam alone
    /// suggests glass. The uprights reach from 0.36 to 0.44 on either side, so rails 0.72 wide just
    /// fill the space between them.
    /// </summary>
    private static void ShowcaseDoor(Shapes s) => s
        .Row(default, 2, 0.8f, _ => s.Panel(default, 0.08f, 1.63f, Palette.Gold, 0.06f))
        .Panel(default, 0.72f, 0.1f, Palette.Gold, 0.06f)
        .Panel(new(0, 1.55f, 0), 0.72f, 0.08f, Palette.Gold, 0.06f)
        .Panel(new(-0.38f, 0.62f, 0.06f), 0.06f, 0.42f, Palette.White, 0.06f)
        .Gleam(new(0.12f, 1.1f, 0.03f), 0.4f);

    private static void ShowcaseSign(Shapes s) => s
        .Box(new(0, -0.04f, -0.02f), new(1, 0.09f, 0.76f), Palette.Gold, 0.03f)
        .Box(new(0, 0.05f, -0.05f), new(0.88f, 0.06f, 0.62f), Palette.Royal, 0.03f)
        .Roundel(new(0, 0.2f, 0.24f), 0.25f, Palette.Gold, 0.08f)
        .Roundel(new(0, 0.2f, 0.32f), 0.2f, Palette.Sky, 0.01f)
        .Snowflake(new(0, 0.2f, 0.33f), 0.15f, Palette.White);

    private static Shapes Snowflake(this Shapes s, Vector3 center, float radius, Color color)
    {
        // Three bars make six points, as each passes through the centre. Panel stands on its
        // point, hence the start at -radius: for 0.22 the bar runs from -0.22 to 0.22.
        for (int arm = 0; arm < 3; arm++)
        {
            using (s.At(center, roll: arm * 60))
                s.Panel(new(0, -radius, 0), radius * 0.28f, 2 * radius, color, 0.01f);
        }

        return s;
    }

    private static void WaterButt(Shapes s)
    {
        s.Legs(new(0.42f, 0.36f), 0.08f, 0.52f, Palette.DarkWood);
        s.Box(new(0, 0.5f, 0), new(0.64f, 0.07f, 0.56f), Palette.Wood, 0.03f);
        // Cask closes itself with a lid 0.005 above its height, at 1.155. The water disc lies at
        // 1.16 and is slightly wider than that lid (0.18 against 0.175), so it covers it.
        s.Cask(new(0, 0.57f, -0.04f), 0.26f, 0.58f, Palette.Sky, Palette.White).Disc(new(0, 1.16f, -0.04f), 0.18f, Palette.Glass);
        Spout(s, new(0, 0.8f, 0.2f), Palette.Coral);
        s.Bowl(new(0, 0, 0.26f), 0.15f, 0.24f, Palette.Steel, Palette.DarkGlass);
    }

    private static void WaterCooler(Shapes s)
    {
        s.Box(default, new(0.58f, 1, 0.52f), Palette.White, 0.08f).Box(default, new(0.6f, 0.14f, 0.54f), Palette.Navy, 0.06f);
        s.Panel(new(0, 0.52f, 0.26f), 0.38f, 0.36f, Palette.Navy, 0.01f);
        // The drip tray reaches out to z 0.4, past the tips of the spouts at 0.36.
        s.Panel(new(0, 0.48f, 0.26f), 0.42f, 0.05f, Palette.Steel, 0.14f);
        s.Row(new(0, 0.8f, 0.24f), 2, 0.18f, i => Spout(s, default, i == 0 ? Palette.Sky : Palette.Coral));
        // Opened after the cabinet, so that only the bottle is smooth and glowing.
        using var smooth = s.Smooth();
        using var light = s.Glowing(0.3f);
        s.Lathe(new(0, 1, 0), Palette.Sky, 12, (0.09f, 0), (0.09f, 0.06f), (0.25f, 0.15f), (0.25f, 0.44f));
        // Starts at the height and radius where the blue part ends, 1.44 and 0.25, so the bottle
        // has no step.
        s.Lathe(new(0, 1.44f, 0), Palette.Glass, 12, (0.25f, 0), (0.25f, 0.1f), (0.19f, 0.17f));
        s.Ring(new(0, 1.3f, 0), 0.24f, 0.05f, Palette.Glass);
    }

    private static void LemonUrn(Shapes s)
    {
        s.Box(default, new(0.66f, 0.12f, 0.58f), Palette.Gold, 0.04f).Box(new(0, 0.12f, 0), new(0.58f, 0.62f, 0.5f), Palette.Royal);
        s.Box(new(0, 0.72f, 0), new(0.72f, 0.08f, 0.64f), Palette.White, 0.04f);
        s.Scallop(new(0, 0.3f, 0.26f), 0.24f, Palette.Gold, Palette.Sun);
        // Drawn before the jar's frame opens, so this height counts from the floor. The pipe
        // starts inside the glass and leaves no gap.
        Spout(s, new(0, 1.06f, 0.2f), Palette.Gold);
        using var smooth = s.Smooth();
        using var jar = s.At(new(0, 0.8f, -0.03f));
        s.Lathe(default, Palette.Gold, 12, (0.2f, 0), (0.1f, 0.1f), (0.24f, 0.18f));
        s.Dome(new(0, 0.78f, 0), 0.27f, 0.17f, Palette.Gold, 12).Ball(new(0, 1, 0), 0.07f, Palette.Sun);
        // The foot, lid and knob come before this line to stay unlit; only the jar and its slices
        // glow.
        using var light = s.Glowing(0.4f);
        s.Lathe(default, Palette.DarkGlass, 14, (0.23f, 0.18f), (0.3f, 0.3f), (0.3f, 0.66f), (0.24f, 0.78f));
        // The slices are 0.02 thick and start at 0.29, so they break through the glass at 0.3. Odd
        // ones sit 0.14 higher, which makes a zigzag.
        s.Round(new(0, 0.44f, 0), 6, 0.29f, i => s.Roundel(new(0, i % 2 * 0.14f, 0), 0.075f, Palette.Sun, 0.02f));
    }

    /// <summary>
    /// Pipe takes points in the current frame, not steps, so each is added to the start. The tip
    /// ends 0.12 in front of it and 0.07 below.
    /// </summary>
    private static void Spout(Shapes s, Vector3 at, Color color) =>
        s.Pipe(0.04f, color, at, at + new Vector3(0, 0, 0.11f), at + new Vector3(0, -0.07f, 0.12f));

    private static void EspressoCart(Shapes s)
    {
        s.Box(default, new(1.12f, CounterHeight - 0.06f, 0.62f), Palette.DarkWood);
        s.Box(new(0, CounterHeight - 0.08f, 0), new(1.22f, 0.08f, 0.72f), Palette.White, 0.04f);
        s.Roundel(new(0, 0.42f, 0.31f), 0.27f, Palette.Gold, 0.02f).Roundel(new(0, 0.42f, 0.33f), 0.22f, Palette.Cream, 0.01f);
        s.Roundel(new(-0.1f, 0.44f, 0.34f), 0.06f, Palette.Berry, 0.01f);
        // Turned over, the arch becomes a cup with a flat rim at 0.53 and a round bottom at 0.31.
        using (s.At(new(0.02f, 0.53f, 0.34f), roll: 180))
            s.Arch(default, 0.22f, 0.22f, Palette.Berry, 0.015f);

        // From here x counts from the machine's middle, so the plate at -0.56 stands at -0.41 on
        // the cart.
        using var top = s.At(new(0.15f, CounterHeight, 0));
        s.Box(new(0, 0, -0.18f), new(0.7f, 0.32f, 0.26f), Palette.LightSteel, 0.03f);
        s.Box(new(0, 0.3f, -0.1f), new(0.8f, 0.28f, 0.44f), Palette.Berry, 0.08f);
        s.Roundel(new(0, 0.43f, 0.12f), 0.085f, Palette.White).Dome(new(0, 0.58f, -0.1f), 0.17f, 0.18f, Palette.Gold);
        s.Row(new(0, 0, 0.12f), 2, 0.42f, _ => s
            .Post(new(0, 0.22f, -0.04f), 0.06f, 0.09f, Palette.Gold, 8)
            .Cup(default, Palette.White, Palette.DarkWood));
        s.Plate(new(-0.56f, 0, 0.06f), 0.19f, Palette.Gold).Cake(new(-0.56f, 0.03f, 0.06f), tiers: 1);
    }
}
