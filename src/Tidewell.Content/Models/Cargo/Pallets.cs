namespace Tidewell.Content;

/// <summary>
/// A wooden pallet of four boxes, standing on its origin. Boxes wait in the <see cref="Slots"/> until the pile is wrapped;
/// a wrapped pile is then drawn whole as one of the <see cref="Wrapped"/> looks, pallet and all.
/// </summary>
public static class Pallets
{
    public const float Size = 1.3f;
    public const float DeckHeight = 0.18f;

    /// <summary>The top of a wrapped pile.</summary>
    public const float Height = DeckHeight + Boxes.Height + 0.04f;

    /// <summary>Where a box stands on the deck, filled in this order.</summary>
    public static readonly IReadOnlyList<Vector3> Slots =
    [
        new(-0.3f, DeckHeight, 0.3f), new(0.3f, DeckHeight, 0.3f), new(-0.3f, DeckHeight, -0.3f), new(0.3f, DeckHeight, -0.3f),
    ];

    /// <summary>The pallet alone.</summary>
    public static readonly Mesh Bare = Shapes.BuildMoving(ShapePallet);

    /// <summary>Outgoing (0): parcels in clear film under coral straps. Incoming (1): crates in blue film, gold straps.</summary>
    public static readonly IReadOnlyList<Mesh> Wrapped =
    [
        Shapes.BuildMoving(s => ShapeWrapped(s, Palette.Cardboard, Palette.Tape, Color.Hex(0xEFF4F2), Palette.Coral)),
        Shapes.BuildMoving(s => ShapeWrapped(s, Palette.Sky, Palette.Glass, Color.Hex(0x9ED8F2), Palette.Sun)),
    ];

    private static void ShapePallet(Shapes s) => ShapePallet(s, isWrapped: false);

    /// <param name="isWrapped">
    /// Under film, only a sliver of the deck's edge shows, so from afar and in the shadow it is one board as wide as the pallet.
    /// </param>
    private static void ShapePallet(Shapes s, bool isWrapped)
    {
        // The gap between the boards is too low to see far into: of the middle runner only the top and the ends show,
        // and nothing of the middle block. The blocks' tops are under the deck.
        const float board = 0.045f;
        const float block = DeckHeight - 2 * board;
        for (int i = 0; i < 3; i++)
        {
            float z = (i - 1) * (Size - 0.16f) / 2;
            var runner = i == 1 ? BoxFaces.Top | BoxFaces.Left | BoxFaces.Right : BoxFaces.Standing;
            s.Casing(new(0, 0, z), new(Size, board, 0.16f), Palette.Wood, runner, 0);
            foreach (float x in (float[])[-(Size - 0.16f) / 2, 0, (Size - 0.16f) / 2])
            {
                if (i != 1 || x != 0 || !(s.IsDistant || s.ForShadow))
                    s.Casing(new(x, board, z), new(0.16f, block, 0.16f), Palette.DarkWood, BoxFaces.Sides, 0);
            }
        }

        if (isWrapped && (s.IsDistant || s.ForShadow))
        {
            s.Casing(new(0, DeckHeight - board, 0), new(Size, board, Size), Palette.LightWood, BoxFaces.Standing, 0);
            return;
        }

        for (int i = 0; i < 5; i++)
        {
            float x = (i - 2) * (Size - 0.2f) / 4;
            s.Casing(new(x, DeckHeight - board, 0), new(0.2f, board, Size), Palette.LightWood, BoxFaces.Standing, 0);
        }
    }

    private static void ShapeWrapped(Shapes s, Color box, Color lid, Color film, Color strap)
    {
        ShapePallet(s, isWrapped: true);
        const float inset = 0.03f;
        float side = Size - 2 * inset;
        float height = Boxes.Height + 0.02f;

        // The film wraps the sides in overlapping bands and leaves the lids showing through a tighter top.
        using (s.At(new(0, DeckHeight - 0.02f, 0)))
        {
            s.Casing(default, new(side, height, side), film, BoxFaces.Standing, 0.08f);
            if (!s.ForShadow)
            {
                // The bands stand out from the film by a fraction of a pixel, so from afar they are their sides alone.
                s.Casing(new(0, height * 0.3f, 0), new(side + 0.02f, 0.1f, side + 0.02f), Color.Lerp(film, Palette.White, 0.6f),
                    BoxFaces.Sides, 0.06f);
                s.Casing(new(0, height * 0.62f, 0), new(side + 0.015f, 0.07f, side + 0.015f), Color.Lerp(film, Palette.Steel,
                    0.18f), BoxFaces.Sides, 0.05f);
                foreach (Vector3 slot in Slots)
                {
                    var top = new Vector3(slot.X, height + 0.004f, slot.Z);
                    s.Tile(top, new(Boxes.Size - 0.1f), box)
                        .Tile(top + new Vector3(0, 0.003f, 0), new(0.12f, Boxes.Size - 0.1f), lid);
                }
            }

            // Two straps cross over the top and run down to the pallet. They stand out from the film by less than a pixel,
            // so from afar only their outer faces show.
            foreach (bool along in (bool[])[false, true])
            {
                var size = along ? new Vector3(0.09f, 0.012f, side + 0.03f) : new Vector3(side + 0.03f, 0.012f, 0.09f);
                s.Casing(new(0, height, 0), size, strap, BoxFaces.Top, 0);
                foreach (int end in Shapes.Sides)
                {
                    var at = along ? new Vector3(0, 0, end * (side / 2 + 0.008f)) : new Vector3(end * (side / 2 + 0.008f), 0, 0);
                    var drop = along ? new Vector3(0.09f, height + 0.01f, 0.016f) : new Vector3(0.016f, height + 0.01f, 0.09f);
                    var face = (along, end) switch
                    {
                        (true, < 0) => BoxFaces.Back,
                        (true, > 0) => BoxFaces.Front,
                        (false, < 0) => BoxFaces.Left,
                        _ => BoxFaces.Right,
                    };
                    s.Casing(at, drop, strap, face, 0);
                }
            }

            if (!s.ForShadow)
                s.Gleam(new(-0.2f, height * 0.5f, side / 2 + 0.02f), 0.35f);
        }
    }
}
