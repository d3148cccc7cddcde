/*
 * Each public factory only picks a hull, its colours, the sideways offsets of its motors and an
 * optional finishing touch; Launch does the rest. It draws hull, foredeck, pallet, cockpit and
 * motors into one moving mesh, runs the touch last, then pairs the mesh with seats and box places.
 * CockpitLength and Benches tie the parts together: the foredeck, windscreen and cargo are placed
 * from the first, the drawn benches and the seats from the second, so a change to either moves
 * both looks and places.
 */
namespace Tidewell.Content;

/// <summary>Motor boats with three cushioned benches behind a windscreen, and their boxes on the foredeck.</summary>
internal static class Launches
{
    private const float CockpitLength = 3.5f;

    // The front bench fills first.
    private static readonly float[] Benches = [2.7f, 1.75f, 0.8f];

    public static Boat Runabout() => Launch(
        new Hull(5.9f, 2.25f, Side: 0.85f, Deck: 0.24f)
        {
            Paint = Palette.White,
            Bottom = Palette.Navy,
            Stripe = Palette.Sky,
            Rail = Palette.Sky,
        },
        foredeck: Palette.White,
        cushions: Palette.Sky,
        motors: [0]);

    public static Boat Racer() => Launch(
        new Hull(6.4f, 2.35f, Side: 0.9f, Deck: 0.26f) { Paint = Palette.Coral, Bottom = Palette.White, Sheer = 0.2f },
        foredeck: Palette.Coral,
        cushions: Palette.Cream,
        motors: [-0.38f, 0.38f],
        (shapes, hull) => shapes.Flag(hull.Bow - new Vector3(0, 0, 0.2f), 0.8f, Palette.Sun));

    public static Boat Cruiser() => Launch(
        new Hull(6.9f, 2.5f, Side: 1, Deck: 0.36f)
        {
            Paint = Palette.Navy,
            Bottom = Palette.White,
            Stripe = Palette.Gold,
            Sheer = 0.22f,
        },
        foredeck: Palette.Wood,
        cushions: Palette.Berry,
        motors: [-0.55f, 0, 0.55f],
        (shapes, hull) =>
        {
            shapes.Flag(hull.Bow - new Vector3(0, 0, 0.2f), 0.9f, Palette.Coral);
            shapes.AlongSides(hull, 0.48f, Fittings.Scuttle, 0.6f, 0.67f, 0.76f);
            ShapeArch(shapes, hull);
        });

    private static Boat Launch(Hull hull, Color foredeck, Color cushions, float[] motors, Action<Shapes, Hull>? finish = null)
    {
        // On the runabout the foredeck's crown is about 0.19 above Side at this point, from sheer
        // and camber together, so 0.22 keeps the pallet just clear of it. A higher Sheer needs a
        // higher pallet.
        var cargo = hull.OnDeck(CockpitLength + 0.95f) with { Y = hull.Side + 0.22f };
        var mesh = Shapes.BuildMoving(shapes =>
        {
            hull.Shape(shapes);
            // ShapeForedeck wants a share of the length, not metres: 3.5 of 5.9 gives about 0.59
            // on the runabout.
            hull.ShapeForedeck(shapes, CockpitLength / hull.Length, foredeck, hull.Stripe);
            shapes.Pallet(cargo);
            ShapeCockpit(shapes, hull, cushions);
            foreach (float x in motors)
            {
                // Boxes are placed by the middle of their base. The coloured band is 0.02 wider
                // than the housing, so it shows at the sides instead of sharing their plane.
                shapes.Box(new(x, -0.2f, Boat.SternZ - 0.15f), new(0.16f, hull.Side, 0.24f), Palette.DarkSteel, 0)
                    .Box(new(x, hull.Side - 0.15f, Boat.SternZ - 0.1f), new(0.46f, 0.5f, 0.6f), Palette.Ink, 0.13f)
                    .Box(new(x, hull.Side + 0.03f, Boat.SternZ - 0.1f), new(0.48f, 0.09f, 0.5f), Palette.Sun, 0);
            }

            finish?.Invoke(shapes, hull);
        });
        return new(hull, mesh, Fittings.SeatsOn(hull, Benches), Fittings.BoxesAround(cargo));
    }

    private static void ShapeCockpit(Shapes shapes, Hull hull, Color cushions)
    {
        float width = hull.Width - 0.5f;
        foreach (float ahead in Benches)
        {
            shapes.Box(hull.OnDeck(ahead), new(width, Poses.SeatHeight, 0.46f), cushions)
                .Box(hull.OnDeck(ahead - 0.3f), new(width, 0.9f, 0.14f), cushions);
        }

        // From here on, zero height is the rail amidships, so the bulkhead starts at Deck - Side,
        // below zero, and ends 0.1 above the rail to meet the cambered foredeck.
        using var frame = shapes.At(hull.OnDeck(CockpitLength) with { Y = hull.Side });
        shapes.Box(new(0, hull.Deck - hull.Side, 0), new(width + 0.1f, hull.Side - hull.Deck + 0.1f, 0.2f), Palette.DarkWood, 0);
        foreach (int side in Shapes.Sides)
        {
            float x = side * (hull.Width / 2 - 0.08f);
            // Each half runs from the middle out to its side, and both share the points at x = 0,
            // where the screen comes to a shallow point facing forward.
            Vector3[] pane = [new(0, 0.05f, 0.22f), new(x, 0, 0), new(x * 0.92f, 0.52f, -0.22f), new(0, 0.58f, -0.02f)];
            Vector3 tail = new(x, 0, -0.8f);
            using (shapes.Glowing(0.5f))
                shapes.Sheet(Palette.Glass, pane).Sheet(Palette.Glass, pane[1], pane[2], tail);
            shapes.Beam(pane[2], pane[3], 0.06f, Palette.White).Beam(pane[2], tail, 0.06f, Palette.White);
        }
    }

    private static void ShapeArch(Shapes shapes, Hull hull)
    {
        float x = hull.Width / 2 - 0.2f;
        using var frame = shapes.At(hull.OnDeck(0.3f) with { Y = hull.Side });
        foreach (int side in Shapes.Sides)
        {
            // The legs lean in by 0.15 and aft by 0.3, from z = 0.2 at the foot to -0.1 at the
            // top, which is where the crossbar lies.
            var rake = new Vector2(-side * 0.15f, -0.3f);
            shapes.Taper(new(side * x, 0, 0.2f), new(0.12f, 1.5f, 0.6f), new(0.12f, 0.34f), Palette.White, rake);
        }

        shapes.Box(new(0, 1.45f, -0.1f), new(2 * x - 0.1f, 0.14f, 0.46f), Palette.White)
            .Dome(new(0, 1.59f, -0.1f), 0.22f, 0.22f, Palette.Sun, 8);
    }
}
