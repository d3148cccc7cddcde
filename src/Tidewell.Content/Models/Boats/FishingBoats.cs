/*
 * Builds two fishing boats that share one layout and differ in hull, roof colour and rig. Smack
 * and Trawler hand these to Fisher, which fixes the points that the mesh and the Boat record must
 * agree on, draws the hull and fittings, and calls the rig delegate last. Places come from
 * Hull.OnDeck, given as distance ahead, offset sideways and height above the deck.
 */
namespace Tidewell.Content;

/// <summary>High-bowed boats with a wheelhouse aft, a mast, and nets.</summary>
internal static class FishingBoats
{
    public static Boat Smack() => Fisher(
        new Hull(6.9f, 2.7f, Side: 1.15f, Deck: 0.85f) { Paint = Palette.Sky, Sheer = 0.6f, Fullness = 1.15f },
        roof: Palette.Coral,
        ShapeSail);

    public static Boat Trawler() => Fisher(
        new Hull(7.3f, 2.85f, Side: 1.25f, Deck: 0.95f)
        {
            Paint = Palette.Teal,
            Stripe = Palette.Sun,
            Sheer = 0.7f,
            Fullness = 1.15f,
        },
        roof: Palette.Sun,
        (shapes, hull) =>
        {
            ShapeSail(shapes, hull);
            // Needs ShapeSail beside it, since the boom's stay ends 3.7 up the mast that ShapeSail
            // raises at the same 1.85 ahead.
            ShapeDerrick(shapes, hull);
        });

    private static Boat Fisher(Hull hull, Color roof, Action<Shapes, Hull> rig)
    {
        // Each point is used both to draw a fitting and to fill the record, so the crew sit under
        // the hatch and the boxes rest on the pallet. The funnel's top is at 2.2 and it is 0.7
        // tall, so its foot at 1.5 is hidden under the wheelhouse roof, whose top is at 1.69.
        var (hatch, cargo, funnel) = (hull.OnDeck(2.85f, 0.45f), hull.OnDeck(4.2f, up: 0.14f), hull.OnDeck(0.9f, -0.5f, 2.2f));
        var mesh = Shapes.BuildMoving(shapes =>
        {
            hull.Shape(shapes);
            shapes.Wheelhouse(hull.OnDeck(1.35f), new(1.7f, 1.55f, 1.5f), roof);
            shapes.Funnel(funnel, 0.17f, 0.7f, Palette.White, hull.Paint);
            shapes.Hatch(hatch);
            shapes.Pallet(cargo);
            shapes.Lifebuoy(hull.OnDeck(2.1f, -0.35f, 0.55f), 0.22f);
            shapes.AlongSides(hull, 0.62f, ShapeFloat, 0.25f, 0.38f, 0.51f);
            ShapeCatch(shapes, hull.OnDeck(2.9f, -0.65f));
            rig(shapes, hull);
        });
        return new(hull, mesh, Fittings.Below(hatch), Fittings.BoxesAround(cargo))
        {
            Funnel = funnel,
            Lookout = hull.OnDeck(5.5f),
        };
    }

    private static void ShapeFloat(Shapes shapes)
    {
        using (shapes.Smooth())
            shapes.Ball(new(0, 0, 0.14f), new Vector3(0.17f, 0.22f, 0.17f), Palette.Orange, 6);
        shapes.Rod(new(0, 0.1f, 0.14f), new(0, 0.5f, 0.12f), 0.025f, Palette.Rope, 3);
    }

    /// <summary>A tub of fish.</summary>
    private static void ShapeCatch(Shapes shapes, Vector3 at)
    {
        using var frame = shapes.At(at);
        shapes.Box(default, new(0.6f, 0.36f, 0.9f), Palette.Coral).Tile(new(0, 0.365f, 0), new(0.44f, 0.74f), Palette.Foam);
        for (int fish = -1; fish <= 1; fish++)
        {
            // Yaws of -70, 90 and 250 degrees turn the middle fish the opposite way to its
            // neighbours.
            using (shapes.At(new(0, 0.41f, fish * 0.24f), yaw: 90 + fish * 160))
            {
                shapes.Ball(default, new Vector3(0.1f, 0.06f, 0.22f), Palette.Sky, 5)
                    .Sheet(Palette.Navy, new(0, 0, -0.15f), new(-0.1f, 0.05f, -0.34f), new(0.1f, 0.05f, -0.34f));
            }
        }
    }

    /// <summary>The small sail on the wheelhouse that keeps her head to the wind.</summary>
    private static void ShapeSail(Shapes shapes, Hull hull)
    {
        var top = hull.OnDeck(1.85f, up: 4.4f);
        Vector3 tack = top - new Vector3(0, 2.1f, 0), clew = tack + new Vector3(-0.35f, 0.1f, -1.9f);
        // From a top 4.4 up, a pole of 2.8 puts its foot at 1.6, sunk in the wheelhouse roof that
        // spans 1.51 to 1.69.
        shapes.Mast(top, 2.8f, Palette.Wood);
        shapes.Rod(tack, clew, 0.05f, Palette.Wood, 5);
        using (shapes.Glowing(0.5f))
            shapes.Sheet(Palette.Cream, top - new Vector3(0, 0.2f, 0), tack, clew);
    }

    /// <summary>A boom swung out over the open side, with a full net.</summary>
    private static void ShapeDerrick(Shapes shapes, Hull hull)
    {
        var tip = hull.OnDeck(1.7f, -2.1f, 2.3f);
        using (shapes.Smooth())
            shapes.Lathe(tip, Palette.Pine, 8, (0.15f, -1.6f), (0.42f, -1.35f), (0.36f, -1), (0.04f, -0.55f));
        shapes.Rod(hull.OnDeck(1.85f, -0.95f), tip, 0.06f, Palette.Wood, 5)
            .Rod(tip, hull.OnDeck(1.85f, up: 3.7f), 0.02f, Palette.Rope, 3)
            .Rod(tip, tip - new Vector3(0, 0.6f, 0), 0.02f, Palette.Rope, 3)
            .Ring(tip - new Vector3(0, 1.05f, 0), 0.36f, 0.1f, Palette.Orange, 8);
        shapes.Flag(hull.Bow - new Vector3(0, 0.1f, 0.1f), 0.8f, Palette.Coral);
    }
}
