/*
 * Draws tugs from a hull and two accent colours. Tug sets cabin, wheelhouse, funnel, mast, hatch
 * and cargo at fixed distances ahead of the stern, so they don't stretch with a longer hull. The
 * points that the game data also needs are worked out first, then used both in the mesh and in the
 * returned boat.
 */
namespace Tidewell.Content;

/// <summary>Blunt, tall boats hung with tyres, with a wheelhouse on top of the cabin and a fat funnel.</summary>
internal static class Tugs
{
    private const float CabinHeight = 1;

    public static Boat Harbour() => Tug(
        new Hull(7.4f, 3, Side: 1.25f, Deck: 1) { Paint = Palette.Coral, Bottom = Palette.Navy, Sheer = 0.55f, Fullness = 1.6f },
        trim: Palette.Navy,
        funnel: Palette.Sun);

    public static Boat Ocean() => Tug(
        new Hull(7.9f, 3, Side: 1.4f, Deck: 1.15f)
        {
            Paint = Palette.Sun,
            Bottom = Palette.Navy,
            Stripe = Palette.Navy,
            Sheer = 0.7f,
            Fullness = 1.6f,
        },
        trim: Palette.Coral,
        funnel: Palette.Coral,
        (shapes, hull) =>
        {
            // The flag's pole ends 1.2 above the bow, 1.3 up from a foot 0.1 below it, so the
            // bunting is tied 0.1 under its top.
            var stem = hull.Bow + new Vector3(0, 1.1f, -0.1f);
            shapes.Flag(hull.Bow - new Vector3(0, 0.1f, 0.1f), 1.3f, Palette.Coral);
            shapes.Bunting(Masthead(hull), stem);
        });

    /// <summary>
    /// Shared by the mast and the bunting, so that the string stays tied to the mast when it is
    /// moved.
    /// </summary>
    private static Vector3 Masthead(Hull hull) => hull.OnDeck(2.2f, up: 3.6f);

    private static Boat Tug(Hull hull, Color trim, Color funnel, Action<Shapes, Hull>? finish = null)
    {
        var (hatch, cargo, smoke) = (hull.OnDeck(3.75f, 0.55f), hull.OnDeck(5.05f, up: 0.14f), hull.OnDeck(1, up: 3));
        var mesh = Shapes.BuildMoving(shapes =>
        {
            hull.Shape(shapes);
            shapes.Cabin(hull.OnDeck(1.75f), new(2, CabinHeight, 2.6f), trim);
            // Stands on the cabin's roof, hence the same CabinHeight.
            shapes.Wheelhouse(hull.OnDeck(2.25f, up: CabinHeight), new(1.6f, 1.1f, 1.25f), trim);
            shapes.Funnel(smoke, 0.44f, 2, funnel, Palette.White);
            shapes.Mast(Masthead(hull), 1.4f, Palette.Wood);
            shapes.Hatch(hatch);
            shapes.Pallet(cargo);
            shapes.AlongSides(hull, 0.6f, Fittings.Tyre, 0.14f, 0.3f, 0.46f, 0.62f, 0.76f, 0.88f);
            // The wheelhouse is 1.6 wide, so x = -0.8 is its left wall, and the turn makes the
            // buoy face out from it.
            using (shapes.At(hull.OnDeck(2.25f, -0.8f, CabinHeight + 0.26f), yaw: -90, scale: 0.8f))
                shapes.Lifebuoy(default, 0.2f);
            using (shapes.Smooth())
            {
                shapes.Ball(hull.Bow + new Vector3(0, -0.25f, 0.08f), new Vector3(0.45f, 0.34f, 0.26f), Palette.Rope)
                    .Ring(hull.OnDeck(3.75f, -0.65f, 0.1f), 0.28f, 0.2f, Palette.Rope, 8)
                    .Post(hull.OnDeck(3.75f, -0.65f), 0.13f, 0.45f, Palette.Ink, 6);
            }

            finish?.Invoke(shapes, hull);
        });
        return new(hull, mesh, Fittings.Below(hatch), Fittings.BoxesAround(cargo))
        {
            Funnel = smoke,
            Lookout = hull.OnDeck(6.3f),
        };
    }
}
