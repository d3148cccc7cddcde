/*
 * Builds the four freighters, all from one recipe. Each public method picks a hull through Steel,
 * a trim, a number of storeys and the container colours, and Freighter turns these into a mesh and
 * the Boat record's places for crew, boxes, smoke and lookout. The containers hold most of the
 * detail, so their methods ask Shapes whether it is drawing a shadow or a distant view and then
 * draw fewer faces. Boats takes these ships as the last four of its fleet, so a fifth would change
 * its FreighterCount too.
 */
namespace Tidewell.Content;

/// <summary>Little ships with the bridge aft, containers amidships, and more of both as they grow.</summary>
internal static class Freighters
{
    // Any taller, and the bridge would hide the cash pile on the quay behind it.
    private const float Storey = 0.62f;
    private const float ContainerHeight = 0.72f;

    public static Boat Coaster() => Freighter(
        Steel(8.5f, Palette.Pine), trim: Palette.Coral, storeys: 1, [[Palette.Sun], [Palette.Sky]]);

    public static Boat Trader() => Freighter(
        Steel(8.7f, Palette.Berry) with { Bottom = Palette.Ink },
        trim: Palette.Teal,
        storeys: 2,
        [[Palette.Teal], [Palette.Sun], [Palette.Sky]]);

    public static Boat Liner() => Freighter(
        Steel(8.9f, Palette.Navy),
        trim: Palette.Coral,
        storeys: 2,
        [[Palette.Coral], [Palette.Teal, Palette.Sun], [Palette.Sun, Palette.Sky]]);

    public static Boat Flagship() => Freighter(
        Steel(9, Palette.White) with { Bottom = Palette.Navy, Stripe = Palette.Navy, Rail = Palette.Gold },
        trim: Palette.Gold,
        storeys: 2,
        [[Palette.Teal, Palette.Coral], [Palette.Coral, Palette.Sun], [Palette.Sun, Palette.Sky]],
        isDressed: true);

    /// <summary>
    /// Only length and paint vary here, so one set of deck measurements in Freighter fits all four
    /// hulls. Callers change other colours using a with expression, which keeps the rest.
    /// </summary>
    private static Hull Steel(float length, Color paint) =>
        new(length, Width: 3, Side: 1.4f, Deck: 1.2f) { Paint = paint, Sheer = 0.55f, Fullness = 1.35f };

    /// <param name="stacks">The containers from left to right, each stack from the bottom up.</param>
    private static Boat Freighter(Hull hull, Color trim, int storeys, Color[][] stacks, bool isDressed = false)
    {
        // The bridge stands 1.24 above the deck on every freighter: one storey takes the full
        // height, two take 0.62 each. More storeys therefore never raise it.
        const float bridge = 2 * Storey;
        float storeyHeight = bridge / storeys;
        var (hatch, cargo) = (hull.OnDeck(2.95f, 0.6f), hull.OnDeck(6.2f, up: 0.14f));
        // Funnel and mast are measured down from these tops. The funnel's 1.55 brings its foot to
        // the bridge deck, and the mast's 1.15 ends 0.95 above that deck, within the wheelhouse
        // roof at 0.81 to 0.99.
        var (smoke, masthead) = (hull.OnDeck(0.65f, up: bridge + 1.55f), hull.OnDeck(1.7f, up: bridge + 2.1f));
        var mesh = Shapes.BuildMoving(shapes =>
        {
            hull.Shape(shapes);
            for (int storey = 0; storey < storeys; storey++)
                shapes.Cabin(hull.OnDeck(1.3f, up: storey * storeyHeight), new(2.3f - 0.3f * storey, storeyHeight, 2.1f), trim);
            shapes.Wheelhouse(hull.OnDeck(1.75f, up: bridge), new(2.1f, 0.85f, 1.05f), trim);
            shapes.Funnel(smoke, 0.38f, 1.55f, isDressed ? Palette.Navy : trim, isDressed ? trim : Palette.White);
            shapes.Mast(masthead, 1.15f, Palette.Wood);
            shapes.Hatch(hatch);
            shapes.Pallet(cargo);
            shapes.AlongSides(hull, 0.46f, Fittings.Scuttle, 0.12f, 0.24f, 0.32f, 0.4f, 0.48f);
            shapes.AlongSides(hull, 0.55f, ShapeAnchor, 0.87f);
            ShapeCrane(shapes, hull.OnDeck(2.95f, -0.75f));
            // The containers fill about 3.6 to 5.4 ahead, between the hatch, which ends near 3.48,
            // and the pallet, which begins near 5.56, so a longer container or a shifted neighbour
            // would soon collide.
            ShapeStacks(shapes, hull.OnDeck(4.5f), stacks);

            // Also sets the height of the bunting's forward end, which keeps it tied to the top of
            // the flagstaff.
            float staff = isDressed ? 1.7f : 0.9f;
            shapes.Flag(hull.Bow - new Vector3(0, 0, 0.1f), staff, Palette.Coral);
            if (isDressed)
                shapes.Bunting(masthead, hull.Bow + new Vector3(0, staff, -0.1f));
        });
        return new(hull, mesh, Fittings.Below(hatch), Fittings.BoxesAround(cargo))
        {
            Funnel = smoke,
            Lookout = hull.OnDeck(7.4f),
        };
    }

    private static void ShapeStacks(Shapes shapes, Vector3 at, Color[][] stacks)
    {
        for (int stack = 0; stack < stacks.Length; stack++)
        {
            for (int tier = 0; tier < stacks[stack].Length; tier++)
            {
                // Centres the row on the ship: three stacks stand at -0.82, 0 and 0.82, two at
                // -0.41 and 0.41. Dividing by 2f keeps that half step, and the 0.82 pitch leaves
                // 0.04 between containers 0.78 wide.
                using (shapes.At(at + new Vector3((stack - (stacks.Length - 1) / 2f) * 0.82f, tier * ContainerHeight, 0)))
                    ShapeContainer(shapes, stacks[stack][tier]);
            }
        }
    }

    private static void ShapeContainer(Shapes shapes, Color paint)
    {
        const float width = 0.78f;
        const float rim = 0.025f;

        // Its ribs stand out from it by less than a pixel where its shadow is seen.
        if (shapes.ForShadow)
        {
            shapes.Box(default, new(width, ContainerHeight, 1.76f), paint, 0);
            return;
        }

        // Smaller than the container's full size by the rim on each side and 0.03 at the top, so
        // that the ribs stand proud and carry the tier above.
        shapes.Casing(default, new(width - 2 * rim, ContainerHeight - 0.03f, 1.76f), Color.Lerp(paint, Palette.Navy, 0.15f),
            BoxFaces.Standing, 0);
        for (int rib = -2; rib <= 2; rib++)
            ShapeRib(shapes, new(0, 0, rib * 0.39f), new(width, ContainerHeight, 0.24f), rim, paint);
        // The door bars stand out from its end by less than a pixel from afar, so there only their faces are drawn.
        foreach (int side in Shapes.Sides)
        {
            if (shapes.IsDistant)
            {
                // Lies exactly where the near view's bar has its front: 0.9 plus half of 0.03 is
                // 0.915, and a bar from 0.08 to 0.64 has its middle at 0.36.
                using (shapes.At(new(side * 0.1f, ContainerHeight / 2, 0.915f), pitch: 90))
                    shapes.Tile(default, new(0.04f, ContainerHeight - 0.16f), Palette.White);
            }
            else
            {
                shapes.Box(new(side * 0.1f, 0.08f, 0.9f), new(0.04f, ContainerHeight - 0.16f, 0.03f), Palette.White, 0);
            }
        }
    }

    /// <summary>
    /// A band round a container, standing out from its sides and top by the rim. Seen from afar its ends are narrower than
    /// a pixel, so only its top and sides are drawn.
    /// </summary>
    private static void ShapeRib(Shapes shapes, Vector3 at, Vector3 size, float rim, Color paint)
    {
        // Compares the rim itself with a pixel instead of asking IsDistant, so a different rim
        // moves the switch with it.
        if (rim >= shapes.Pixel)
        {
            shapes.Box(at, size, paint, 0);
            return;
        }

        shapes.Tile(at + Vector3.UnitY * size.Y, new(size.X, size.Z), paint);
        foreach (int side in Shapes.Sides)
        {
            // The roll turns the tile's upward face outwards and its first dimension upright,
            // which is why the height comes before the depth.
            using (shapes.At(at + new Vector3(side * size.X / 2, size.Y / 2, 0), roll: -side * 90))
                shapes.Tile(default, new(size.Y, size.Z), paint);
        }
    }

    private static void ShapeCrane(Shapes shapes, Vector3 at)
    {
        // Measured from the foot of the post, like everything after the frame is set. The rope
        // keeps the tip's x and z to hang plumb, and ends at 1.55, inside the hook's ball.
        Vector3 tip = new(-1.25f, 2.2f, 0.1f);
        using var frame = shapes.At(at);
        shapes.Post(default, 0.2f, 0.9f, Palette.DarkSteel, 8)
            .Casing(new(0, 0.85f, 0), new(0.55f, 0.5f, 0.6f), Palette.Orange, BoxFaces.Standing)
            .Beam(new(0, 1.15f, 0), tip, 0.18f, Palette.Orange)
            .Rod(tip, tip with { Y = 1.55f }, 0.02f, Palette.Ink, 3)
            .Ball(tip with { Y = 1.5f }, 0.1f, Palette.Ink, 5);
    }

    private static void ShapeAnchor(Shapes shapes)
    {
        // AlongSides has already turned the frame so that +z points away from the hull; the 0.1
        // holds the anchor off the plating.
        using var frame = shapes.At(new(0, 0, 0.1f), pitch: 14);
        shapes.Beam(new(0, -0.3f, 0), new(0, 0.3f, 0), 0.08f, Palette.Steel)
            .Beam(new(-0.14f, 0.16f, 0), new(0.14f, 0.16f, 0), 0.07f, Palette.Steel);
        foreach (int side in Shapes.Sides)
            shapes.Beam(new(0, -0.32f, 0), new(side * 0.26f, -0.12f, 0), 0.08f, Palette.Steel);
    }
}
