namespace Tidewell.Content;

/// <summary>A flared hull that sweeps up to its bow, open down to a level deck. The berth takes one 9 long and 3 wide.</summary>
/// <param name="Side">How high the rail is amidships.</param>
/// <param name="Deck">How high the deck is, which must keep clear of the swell.</param>
public sealed record Hull(float Length, float Width, float Side, float Deck)
{
    private const float RailWidth = 0.13f;
    private const float Keel = -0.4f;
    private const float WaterlineBreadth = 0.84f;
    private const float WaterlineReach = 0.9f;

    /// <summary>The share of the full breadth at each share of the length, from the stern.</summary>
    private static readonly (float Along, float Breadth)[] Plan =
        [(0, 0.68f), (0.05f, 0.88f), (0.2f, 1), (0.55f, 1), (0.7f, 0.91f), (0.82f, 0.7f), (0.92f, 0.4f), (1, 0.02f)];

    public required Color Paint { get; init; }
    public Color Bottom { get; init; } = Palette.Coral;
    public Color Stripe { get; init; } = Palette.White;
    public Color Rail { get; init; } = Palette.White;
    public Color Lining { get; init; } = Palette.Plaster;
    public Color Planks { get; init; } = Palette.LightWood;

    /// <summary>How much higher the rail is at the bow.</summary>
    public float Sheer { get; init; } = 0.3f;

    /// <summary>Above 1 the bow is blunter.</summary>
    public float Fullness { get; init; } = 1;

    public float WaterlineLength => Length * WaterlineReach;
    public float WaterlineWidth => Width * WaterlineBreadth;

    /// <summary>The top of the stem.</summary>
    public Vector3 Bow => new(0, Side + Sheer, Boat.SternZ + Length - RailWidth);

    /// <summary>A point of the deck, in metres ahead of the stern.</summary>
    public Vector3 OnDeck(float ahead, float x = 0, float up = 0) => new(x, Deck + up, Boat.SternZ + ahead);

    public void Shape(Shapes shapes)
    {
        Vector3[] deck = Array.ConvertAll(Ring(Deck / Side, RailWidth), point => point with { Y = Deck });
        Vector3[] below = Ring(Keel);
        Vector3[] lip = Ring(0.92f, -0.05f);
        (Vector3[] UpTo, Color Color)[] strakes =
        [
            (Ring(0.24f), Bottom), (Ring(0.66f), Paint), (Ring(0.8f), Stripe), (Ring(0.92f), Paint),
            (lip, Rail), (Ring(1, -0.04f), Rail), (Ring(1, RailWidth), Rail), (deck, Lining),
        ];
        foreach (var (above, color) in strakes)
        {
            // Under the rail's lip is a ledge that faces down, out of sight from above; from afar it is left out.
            if (shapes.IsDistant && above == lip)
            {
                below = above;
                continue;
            }

            for (int i = 0, before = above.Length - 1; i < above.Length; before = i++)
                shapes.Face(color, below[before], below[i], above[i], above[before]);
            below = above;
        }

        ShapePlanks(shapes, deck);
    }

    /// <summary>Draws on the outside of the hull at shares of its length and height, with +z pointing away from the ship.</summary>
    public Shapes.Scope Outside(Shapes shapes, int side, float along, float height)
    {
        Vector3 At(float share) => Point(share, BreadthAt(share), side, height, 0);

        var run = At(along + 0.01f) - At(along - 0.01f);
        return shapes.At(At(along), Rotations.HeadingOf(run) + side * 90);
    }

    /// <summary>A foredeck over the last part of the bow, level with the rail.</summary>
    public void ShapeForedeck(Shapes shapes, float from, Color color, Color middle)
    {
        const float camber = 0.1f;
        Vector3 Edge(float along, float share)
        {
            var rail = Point(along, BreadthAt(along), 1, 1, RailWidth);
            return new(rail.X * share, rail.Y + camber * (1 - share * share), rail.Z);
        }

        float[] stations = [from, .. Plan.Select(station => station.Along).Where(along => along > from)];
        float[] seams = [-1, -0.6f, -0.2f, 0.2f, 0.6f, 1];
        for (int i = 1; i < stations.Length; i++)
        {
            for (int seam = 1; seam < seams.Length; seam++)
            {
                var (aft, fore, left, right) = (stations[i - 1], stations[i], seams[seam - 1], seams[seam]);
                var plank = left == -right ? middle : color;
                shapes.Face(plank, Edge(aft, left), Edge(fore, left), Edge(fore, right), Edge(aft, right));
            }
        }
    }

    private static float BreadthAt(float along)
    {
        int next = Math.Max(1, Array.FindIndex(Plan, station => station.Along >= along));
        var (from, to) = (Plan[next - 1], Plan[next]);
        return float.Lerp(from.Breadth, to.Breadth, (along - from.Along) / (to.Along - from.Along));
    }

    private void ShapePlanks(Shapes shapes, Vector3[] deck)
    {
        const int planks = 7;
        for (int plank = 0; plank < planks; plank++)
        {
            var color = plank % 2 == 0 ? Planks : Color.Lerp(Planks, Palette.DarkWood, 0.13f);
            Vector3 Across(int station, int seam) => Vector3.Lerp(deck[station], deck[^(station + 1)], seam / (float)planks);

            for (int i = 1; i < Plan.Length; i++)
                shapes.Face(color, Across(i - 1, plank), Across(i, plank), Across(i, plank + 1), Across(i - 1, plank + 1));
        }
    }

    /// <summary>Up the left side and back down the right, at a share of the side's height.</summary>
    private Vector3[] Ring(float height, float inset = 0) =>
    [
        .. Plan.Select(station => Point(station.Along, station.Breadth, -1, height, inset)),
        .. Enumerable.Reverse(Plan).Select(station => Point(station.Along, station.Breadth, 1, height, inset)),
    ];

    private Vector3 Point(float along, float breadth, int side, float height, float inset)
    {
        float forward = MathF.Max(0, 2 * along - 1);
        float halfWidth = Width / 2 * float.Lerp(WaterlineBreadth, 1, height) - inset;
        float length = Length * float.Lerp(WaterlineReach, 1, height) - 2.6f * inset;
        return new(
            side * halfWidth * MathF.Pow(breadth, 1 / Fullness),
            height * (Side + Sheer * forward * forward),
            Boat.SternZ + inset + along * length);
    }
}
