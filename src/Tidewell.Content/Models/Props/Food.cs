/*
 * Draws food, drink and cookware as extension methods on Shapes that take a position and return
 * the same Shapes, so that dishes can be chained onto other props, as BathroomLooks does with
 * Bottle and Cup. Sizes are mostly fixed; Plate and Stewpot take a radius and Cake a number of
 * tiers. Frames and smoothing opened inside a method are closed when it returns, so nothing leaks
 * into the caller's next shape.
 */
namespace Tidewell.Content;

/// <summary>What the crew eat and drink, far larger than life so that it shows from afar.</summary>
public static class Food
{
    private static readonly Color Crust = Color.Hex(0xE9A04A);

    /// <summary>
    /// The last point turns back inwards and down, which forms a raised rim. Only the widths follow
    /// the radius; the rim stays 0.04 high at any size.
    /// </summary>
    public static Shapes Plate(this Shapes s, Vector3 at, float radius, Color color) =>
        s.Lathe(at, color, 14, (radius * 0.7f, 0), (radius, 0.04f), (radius * 0.8f, 0.03f));

    public static Shapes Burger(this Shapes s, Vector3 at)
    {
        using var frame = s.At(at);
        using var smooth = s.Smooth();
        // Each layer starts where the one below ends: 0, 0.05, 0.1 and 0.125. The leaf is the
        // widest and has just 7 sides, so its corners stick out.
        return s.Post(default, 0.15f, 0.05f, Crust)
            .Post(new(0, 0.05f, 0), 0.165f, 0.05f, Palette.DarkWood)
            .Post(new(0, 0.1f, 0), 0.18f, 0.025f, Palette.LightLeaf, 7)
            .Dome(new(0, 0.125f, 0), 0.155f, 0.11f, Crust);
    }

    /// <summary>
    /// The layers lie 0.005 apart, so that flat discs do not coincide and flicker. The toppings
    /// reach 0.11 + 0.045 = 0.155 from the centre and stay within the 0.19 of the cheese.
    /// </summary>
    public static Shapes Pizza(this Shapes s, Vector3 at) => s
        .Post(at, 0.24f, 0.04f, Crust, 12)
        .Disc(at + Vector3.UnitY * 0.045f, 0.19f, Palette.Sun, 12)
        .Round(at + Vector3.UnitY * 0.05f, 5, 0.11f, _ => s.Disc(default, 0.045f, Palette.Berry, 6));

    /// <summary>A fish on its side, along x.</summary>
    public static Shapes Fish(this Shapes s, Vector3 at, Color color)
    {
        using var frame = s.At(at);
        // The tail is drawn before smoothing begins. It points to positive x, and the eye sits at
        // the other end.
        s.Extrude(default, 0.06f, color, (0.1f, 0), (0.29f, 0.11f), (0.25f, 0), (0.29f, -0.11f));
        using var smooth = s.Smooth();
        return s.Ball(new(-0.03f, 0.05f, 0), new Vector3(0.2f, 0.06f, 0.11f), color)
            .Ball(new(-0.14f, 0.09f, 0), 0.022f, Palette.Ink, 5);
    }

    public static Shapes Lobster(this Shapes s, Vector3 at)
    {
        using var frame = s.At(at);
        using var smooth = s.Smooth();
        // Here the sides are taken along z, because the body lies along x with its claws towards
        // negative x.
        foreach (int side in Shapes.Sides)
        {
            s.Rod(new(-0.05f, 0.04f, 0), new(-0.14f, 0.04f, side * 0.13f), 0.025f, Palette.Coral, 4);
            s.Ball(new(-0.2f, 0.05f, side * 0.13f), new Vector3(0.1f, 0.05f, 0.06f), Palette.Coral, 6);
        }

        return s.Ball(new(0.03f, 0.06f, 0), new Vector3(0.18f, 0.08f, 0.08f), Palette.Coral)
            .Extrude(default, 0.05f, Palette.Coral, (0.12f, 0), (0.28f, 0.09f), (0.28f, -0.09f));
    }

    public static Shapes Loaf(this Shapes s, Vector3 at)
    {
        using var smooth = s.Smooth();
        return s.Ball(at + Vector3.UnitY * 0.07f, new Vector3(0.24f, 0.1f, 0.11f), Crust)
            .Row(at + Vector3.UnitY * 0.135f, 3, 0.1f, _ => s.Ball(default, new Vector3(0.025f, 0.04f, 0.07f), Palette.Cream, 6));
    }

    /// <summary>A small pyramid of round fruit.</summary>
    public static Shapes Fruit(this Shapes s, Vector3 at, Color color)
    {
        // Five fruits in a ring are about 0.14 apart, less than their width of 0.17, so they
        // touch, and the sixth rests in the middle.
        using var smooth = s.Smooth();
        return s.Round(at + Vector3.UnitY * 0.06f, 5, 0.12f, _ => s.Ball(default, 0.085f, color, 7))
            .Ball(at + Vector3.UnitY * 0.16f, 0.085f, color, 7);
    }

    public static Shapes Cake(this Shapes s, Vector3 at, int tiers)
    {
        const float Tier = 0.17f;
        using var smooth = s.Smooth();
        for (int tier = 0; tier < tiers; tier++)
        {
            // Tiers shrink by 0.07 upwards and the top one is always 0.14: three tiers give 0.28,
            // 0.21 and 0.14. The icing begins 0.01 below the top of the sponge and ends at the
            // next tier. With zero tiers just the berry is drawn.
            float radius = 0.07f * (tiers - tier) + 0.07f;
            s.Post(at + Vector3.UnitY * Tier * tier, radius, Tier - 0.05f, Palette.Pink, 12);
            s.Post(at + Vector3.UnitY * (Tier * (tier + 1) - 0.06f), radius + 0.012f, 0.06f, Palette.White, 12);
        }

        return s.Ball(at + Vector3.UnitY * (Tier * tiers + 0.04f), 0.055f, Palette.Berry);
    }

    public static Shapes Bottle(this Shapes s, Vector3 at, Color color)
    {
        using var smooth = s.Smooth();
        // The label is 0.004 wider than the glass and lies between 0.06 and 0.13, within the
        // straight part that ends at 0.17.
        return s.Lathe(at, color, 7, (0.06f, 0), (0.06f, 0.17f), (0.025f, 0.23f), (0.025f, 0.3f))
            .Post(at + Vector3.UnitY * 0.06f, 0.064f, 0.07f, Palette.White, 7);
    }

    public static Shapes Cup(this Shapes s, Vector3 at, Color color, Color drink)
    {
        using var smooth = s.Smooth();
        // The drink lies just above the rim at 0.15 and is narrower, so that a ring of the cup
        // stays visible.
        return s.Lathe(at, color, 8, (0.055f, 0), (0.08f, 0.15f)).Disc(at + Vector3.UnitY * 0.155f, 0.06f, drink, 8);
    }

    public static Shapes Stewpot(this Shapes s, Vector3 at, float radius, Color color)
    {
        // Scaling by the radius makes the numbers below multiples of it: a radius of 0.2 gives a
        // pot 0.23 high. The handles are one bar 2.7 wide that passes through the pot and sticks
        // out on both sides.
        using var frame = s.At(at, scale: radius);
        using var smooth = s.Smooth();
        return s.Lathe(default, color, 12, (0.85f, 0), (1, 0.25f), (1, 1), (1.1f, 1.15f), (0.9f, 1.15f), (0.88f, 0.95f))
            .Disc(new(0, 1.02f, 0), 0.89f, Palette.Orange, 12)
            .Box(new(0, 0.72f, 0), new(2.7f, 0.16f, 0.45f), Palette.Ink);
    }

    public static Shapes FryingPan(this Shapes s, Vector3 at)
    {
        using var frame = s.At(at);
        // The egg lies at 0.078, just below the pan's rim at 0.08, and the handle starts inside
        // the rim so that no gap shows.
        return s.Bowl(default, 0.22f, 0.08f, Palette.Ink, Palette.DarkSteel)
            .Disc(new(0, 0.078f, 0), 0.13f, Palette.White, 9)
            .Dome(new(0, 0.078f, 0), 0.06f, 0.04f, Palette.Sun)
            .Rod(new(-0.12f, 0.07f, 0.15f), new(-0.27f, 0.11f, 0.34f), 0.03f, Palette.DarkWood);
    }
}
