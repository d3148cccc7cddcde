/*
 * Builds the rowed boats through Rowed, which draws hull, pallet and benches, then lets the
 * factory's own finish add its extras on top. The same Benches give both the drawn thwarts and the
 * seats, and each seat in turn gives one rowlock.
 */
namespace Tidewell.Content;

/// <summary>Open boats for four, each with an oar, and their boxes in the bow.</summary>
public static class RowingBoats
{
    /// <summary>Lies along +z through its rowlock.</summary>
    public static readonly Mesh Oar = Shapes.Build(shapes => shapes
        .Rod(new(0, 0, -0.45f), new(0, 0, 1.1f), 0.04f, Palette.LightWood, 5)
        .Box(new(0, -0.03f, 1.25f), new(0.24f, 0.06f, 0.5f), Palette.Coral, 0));

    private static readonly float[] Benches = [0.7f, 1.75f];

    public static Boat Dinghy() => Rowed(
        new Hull(4.6f, 2.1f, Side: 0.8f, Deck: 0.24f)
        {
            Paint = Palette.Wood,
            Bottom = Palette.DarkWood,
            Stripe = Palette.LightWood,
            Lining = Palette.Sky,
            Planks = Palette.Sky,
        },
        (shapes, hull) => shapes.Post(hull.Bow - new Vector3(0, 0.4f, 0), 0.09f, 0.6f, Palette.DarkWood, 6));

    public static Boat Skiff() => Rowed(
        new Hull(5, 2.2f, Side: 0.84f, Deck: 0.24f) { Paint = Palette.Teal, Sheer = 0.4f },
        (shapes, hull) =>
        {
            hull.ShapeForedeck(shapes, from: 0.8f, Palette.Wood, Palette.LightWood);
            shapes.Flag(hull.Bow - new Vector3(0, 0.1f, 0.15f), 1, Palette.Sun);
            shapes.AlongSides(hull, 0.66f, side => side.Lifebuoy(default, 0.2f), 0.62f);
        });

    private static Boat Rowed(Hull hull, Action<Shapes, Hull> finish)
    {
        // Both the pallet and the boxes take this point, so they move together.
        var cargo = hull.OnDeck(2.95f, up: 0.2f);
        var thwart = new Vector3(hull.Width - 0.25f, 0.08f, 0.46f);
        var mesh = Shapes.BuildMoving(shapes =>
        {
            hull.Shape(shapes);
            shapes.Pallet(cargo);
            // A box grows up from its base, so it is raised by SeatHeight less its own thickness
            // to bring its top to sitting height.
            foreach (float ahead in Benches)
                shapes.Box(hull.OnDeck(ahead, up: Poses.SeatHeight - thwart.Y), thwart, Palette.Wood, 0.03f);
            finish(shapes, hull);
        });

        var seats = Fittings.SeatsOn(hull, Benches);
        // The sign of the seat's x picks the nearer rail. A seat at x = 0 would get its rowlock
        // amidships, so seats must lie off the middle.
        Vector3 RowlockBy(Vector3 seat) => new(MathF.Sign(seat.X) * hull.Width / 2, hull.Side + 0.06f, seat.Z + 0.35f);
        return new(hull, mesh, seats, Fittings.BoxesAround(cargo)) { Rowlocks = Array.ConvertAll(seats, RowlockBy) };
    }
}
