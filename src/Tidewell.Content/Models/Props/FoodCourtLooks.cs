/*
 * Draws the tables, with their seats and meals, and the orange trees. Each table method draws its
 * own top about TableZ, then passes a closure for one chair to Seats, which runs it once for each
 * side. Meal adds the plate and dish as a separate part at TableHeight, so each table top has to
 * end at that height. The trees are a pot, a trunk and one or two crowns from Greenery, stacked by
 * height from the floor.
 */
namespace Tidewell.Content;

/// <summary>The props of the food court, each humble, smart and splendid: here the tables and the orange tree.</summary>
public static partial class FoodCourtLooks
{
    private const float TableHeight = 0.76f;
    private const float TableZ = 0.14f;
    /// <summary>
    /// The middle of the user's chair. Table's Use is derived from it, so chair and sitter move
    /// together.
    /// </summary>
    private const float ChairZ = -0.68f;

    public static readonly PropLook Table = new(
        new(1.6f, 1.9f),
        new(BarrelTable, Meal(Palette.White, (s, at) => s.Fish(at, Palette.Orange))),
        new(CafeTable, Meal(Palette.White, (s, at) => s.Pizza(at))),
        new(CaptainsTable, Meal(Palette.Gold, (s, at) => s.Lobster(at))))
    {
        // The user comes to the side of the chair, then shifts to x 0. Heading 0 looks along +z,
        // towards the table. One Use serves the three looks, so their seats end at nearly the same
        // height, 0.45 or 0.46.
        Use = new(Approach: new(0.55f, ChairZ + 0.05f), Place: new(0, ChairZ + 0.05f), Heading: 0),
    };

    public static readonly PropLook OrangeTree = new(new(1, 1), new(Sapling), new(ClippedTree), new(Topiary));

    private static void BarrelTable(Shapes s)
    {
        s.Cask(new(0, 0, TableZ), 0.34f, TableHeight - 0.08f, Palette.DarkWood, Palette.DarkSteel);
        // Planks 0.265 wide at steps of 0.28 leave gaps of 0.015. They start on the cask at 0.68
        // and end at TableHeight.
        s.Row(new(0, TableHeight - 0.08f, TableZ), 4, 0.28f, i =>
            s.Box(default, new(0.265f, 0.08f, 0.92f), i % 2 == 0 ? Palette.Teal : Palette.Mint, 0.025f));
        s.Bottle(new(0.36f, TableHeight, 0.4f), Palette.Pine).Cup(new(-0.38f, TableHeight, 0.36f), Palette.Sky, Palette.Foam);
        Seats(s, () => s.Legs(new(0.26f), 0.08f, 0.38f, Palette.DarkWood).Post(new(0, 0.36f, 0), 0.26f, 0.09f, Palette.Wood));
    }

    private static void CafeTable(Shapes s)
    {
        using (s.At(new(0, 0, TableZ)))
        using (s.Smooth())
        {
            s.Lathe(default, Palette.Navy, 12, (0.32f, 0), (0.3f, 0.08f), (0.07f, 0.15f), (0.07f, 0.7f));
            // The white top ends at 0.755, and the teal disc lies 0.005 above it, so that it shows
            // and leaves a white rim.
            s.Post(new(0, TableHeight - 0.1f, 0), 0.56f, 0.095f, Palette.White, 20);
            s.Disc(new(0, TableHeight, 0), 0.47f, Palette.Teal, 20);
        }

        s.Bottle(new(0.12f, TableHeight, 0.44f), Palette.Coral).Bottle(new(0.27f, TableHeight, 0.36f), Palette.Sun);
        Seats(s, () => s
            .Legs(new(0.36f), 0.07f, 0.38f, Palette.Navy)
            .Box(new(0, 0.35f, 0), new(0.52f, 0.1f, 0.48f), Palette.Sun)
            .Row(new(0, 0.4f, -0.23f), 2, 0.3f, _ => s.Post(default, 0.03f, 0.3f, Palette.Navy, 6))
            .Box(new(0, 0.62f, -0.23f), new(0.52f, 0.26f, 0.09f), Palette.Sun));
    }

    private static void CaptainsTable(Shapes s)
    {
        // The blue carpet is smaller but 0.01 thicker than the gold one, which therefore shows
        // only as a border.
        s.Box(default, new(1.6f, 0.055f, 2), Palette.Gold, 0.2f).Box(default, new(1.46f, 0.065f, 1.86f), Palette.Royal, 0.2f);
        using (s.At(new(0, 0, TableZ)))
        {
            s.Lathe(default, Palette.Gold, 10, (0.3f, 0.06f), (0.1f, 0.2f), (0.1f, 0.5f));
            // Makes the round top an oval of about 0.73 by 0.53. The pedestal and the things on
            // the table are drawn outside this scope and keep their shape.
            using (s.Stretched(new(1.25f, 1, 0.92f)))
            {
                s.Lathe(default, Palette.Gold, 16, (0.585f, 0.44f), (0.58f, 0.5f));
                s.Lathe(default, Palette.White, 16, (0.58f, 0.5f), (0.55f, TableHeight - 0.03f), (0.52f, TableHeight));
            }

            s.Tile(new(0, TableHeight + 0.005f, 0), new(0.44f, 0.92f), Palette.Berry);
            Candlestick(s, new(0.47f, TableHeight, 0.08f));
            s.Cup(new(-0.45f, TableHeight, 0.08f), Palette.Sky, Palette.Leaf);
            s.Blossom(new(-0.45f, TableHeight + 0.21f, 0.08f), Palette.Pink);
        }

        // The berry arch of the back is thicker than the gold one and stands out on both sides, by
        // 0.02 behind and 0.03 in front, so the padding shows from either side.
        Seats(s, () => s
            .Legs(new(0.4f), 0.08f, 0.32f, Palette.Gold)
            .Box(new(0, 0.28f, 0), new(0.56f, 0.07f, 0.52f), Palette.Gold, 0.02f)
            .Box(new(0, 0.34f, 0), new(0.52f, 0.12f, 0.48f), Palette.Berry)
            .Arch(new(0, 0.3f, -0.3f), 0.56f, 0.68f, Palette.Gold, 0.06f)
            .Arch(new(0, 0.42f, -0.32f), 0.44f, 0.5f, Palette.Berry, 0.11f));
    }

    /// <summary>A seat on each side of the table; each is drawn facing +z.</summary>
    private static void Seats(Shapes s, Action seat)
    {
        // This chair stands 0.82 from the table's middle and the one opposite 0.64, which leaves
        // more room on the user's side.
        using (s.At(new(0, 0, ChairZ)))
            seat();
        using (s.At(new(0, 0, 0.78f), yaw: 180))
            seat();
    }

    private static void Candlestick(Shapes s, Vector3 at)
    {
        using var frame = s.At(at);
        s.Lathe(default, Palette.Gold, 8, (0.1f, 0), (0.03f, 0.06f), (0.03f, 0.14f), (0.07f, 0.18f));
        s.Post(new(0, 0.18f, 0), 0.04f, 0.2f, Palette.White, 6);
        // The last radius is 0, so the flame closes to a point. Only the flame glows, not the
        // candle.
        using (s.Glowing())
            s.Lathe(new(0, 0.38f, 0), Palette.Orange, 6, (0.01f, 0), (0.045f, 0.04f), (0, 0.15f));
    }

    /// <summary>
    /// The plate lies at z 0.02, nearer the user's chair than the table's middle at 0.14. The dish
    /// starts 0.03 above the plate's base.
    /// </summary>
    private static PropPart Meal(Color plate, Action<Shapes, Vector3> dish) =>
        PropPart.Served(new(0, TableHeight, 0.02f), s => dish(s.Plate(default, 0.3f, plate), new(0, 0.03f, 0)));

    private static void Sapling(Shapes s) => s
        .Cask(default, 0.28f, 0.4f, Palette.Wood, Palette.DarkSteel)
        .Post(new(0, 0.4f, 0), 0.04f, 0.4f, Palette.DarkWood, 6)
        .OrangeCrown(new(0, 0.95f, 0), 0.33f, Palette.LightLeaf, oranges: 5);

    private static void ClippedTree(Shapes s) => s
        .Flowerpot(0.36f, 0.55f, Palette.Sky, Palette.White)
        .Post(new(0, 0.55f, 0), 0.06f, 0.5f, Palette.DarkWood, 6)
        .OrangeCrown(new(0, 1.28f, 0), 0.46f, Palette.Leaf, oranges: 8);

    /// <summary>
    /// The trunk ends at 1.8, inside the upper crown, whose underside is at about 1.74, so no gap
    /// shows between the two balls.
    /// </summary>
    private static void Topiary(Shapes s) => s
        .Urn(Palette.Royal)
        .Round(new(0, 0.77f, 0), 6, 0.24f, i => s.Blossom(default, i % 2 == 0 ? Palette.Pink : Palette.White))
        .Post(new(0, 0.7f, 0), 0.07f, 1.1f, Palette.DarkWood, 6)
        .OrangeCrown(new(0, 1.38f, 0), 0.52f, Palette.Pine, oranges: 10)
        .OrangeCrown(new(0, 2.02f, 0), 0.32f, Palette.Leaf, oranges: 6);
}
