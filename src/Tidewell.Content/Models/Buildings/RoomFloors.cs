/*
 * Draws a floor as thin sheets stacked a Layer apart, since sheets at one height would flicker
 * through each other. Lay puts down a dark base, picks a pattern by style, has Tiles call back for
 * each cell, and adds a rug or compass rose in bays with a door. Heights inside the helpers are
 * relative to the frame that Lay has opened.
 */
namespace Tidewell.Content;

/// <summary>The floor of one bay of a room, about the bay's centre.</summary>
public static class RoomFloors
{
    private const float Layer = 0.004f;
    /// <summary>
    /// With FloorHeight at 0.04 this is 0.024. Tiles then lie at 0.028, the flagstones' inlay at
    /// 0.032, and rugs start at 0.036, above both.
    /// </summary>
    private const float Base = RoomModel.FloorHeight - 4 * Layer;

    public static void Lay(Shapes s, RoomStyle style, Vector2 size, bool hasDoor)
    {
        s.Box(default, size.AtHeight(Base), style.DarkFloor, bevel: 0);
        using (s.At(new(0, Base + Layer, 0)))
        {
            // Floorboards are tested first because Boards serves both the plain and the grand
            // style.
            if (style.HasFloorboards)
                Tiles(size, style.IsGrand ? new(0.9f) : new(2.2f, 0.36f), (at, tile, i) => Boards(s, style, at, tile, i));
            else if (style.IsGrand)
                Tiles(size, new(0.9f), (at, tile, _) => Flagstone(s, style, at, tile));
            else
                Tiles(size, new(0.72f), (at, tile, i) => s.Tile(at, tile, i % 2 == 0 ? style.Floor : style.DarkFloor));
        }

        using (s.At(new(0, Base + 3 * Layer, size.Y / 2 - 2.7f)))
        {
            if (hasDoor && style.IsGrand)
                CompassRose(s, style);
            else if (hasDoor)
                RoundRug(s, style);
        }
    }

    /// <summary>Covers the floor with whole tiles of about the given size. The number tells black squares from white.</summary>
    private static void Tiles(Vector2 size, Vector2 about, Action<Vector3, Vector2, int> lay)
    {
        // Rounding to whole tiles stretches them a little, so none is cut at the edge: 6 / 0.72 =
        // 8.33 gives 8 tiles of 0.75. A side that rounds to 0 lays nothing.
        var count = Vector2.Round(size / about);
        var tile = size / count;
        for (int row = 0; row < count.Y; row++)
        {
            for (int column = 0; column < count.X; column++)
                lay((new Vector2(column + 0.5f, row + 0.5f) * tile - size / 2).AtHeight(0), tile, row + column);
        }
    }

    /// <summary>One long plank, or a square of parquet.</summary>
    private static void Boards(Shapes s, RoomStyle style, Vector3 at, Vector2 tile, int number)
    {
        int strips = style.IsGrand ? 3 : 1;
        bool isAcross = style.IsGrand && number % 2 == 0;
        var along = isAcross ? Vector2.UnitX : Vector2.UnitY;
        // Divides the tile along one axis only. A grand tile of 0.9 gives three strips of 0.3 by
        // 0.9, turned on alternate tiles; a single plank keeps the whole tile.
        var strip = tile - along * tile * (strips - 1) / strips;
        for (int i = 0; i < strips; i++)
        {
            var shade = Color.Lerp(style.Floor, style.DarkFloor, (number + i) % 3 * 0.28f);
            // The 0.03 taken off leaves a seam through which the dark base shows.
            s.Tile(at + (along * strip * (i - (strips - 1) / 2f)).AtHeight(0), strip - new Vector2(0.03f), shade);
        }
    }

    private static void Flagstone(Shapes s, RoomStyle style, Vector3 at, Vector2 tile)
    {
        s.Tile(at, tile - new Vector2(0.06f), style.Floor);
        s.Disc(at + Vector3.UnitY * Layer, 0.13f, style.Wainscot, sides: 4);
    }

    private static void RoundRug(Shapes s, RoomStyle style)
    {
        s.Disc(default, 0.95f, style.Trim, 24);
        s.Disc(new(0, Layer, 0), 0.8f, Palette.White, 24).Disc(new(0, 2 * Layer, 0), 0.72f, style.Wainscot, 24);
        // The pitch lays the upright emblem on its back, and the stretch, applied in the emblem's
        // own frame, flattens its depth to a tenth.
        using (s.At(new(0, 3 * Layer, 0), yaw: -45, pitch: -90))
        using (s.Stretched(new(1.15f, 1.15f, 0.1f)))
            style.Emblem(s);
    }

    private static void CompassRose(Shapes s, RoomStyle style)
    {
        s.Disc(default, 1, Palette.Gold, 24).Disc(new(0, Layer, 0), 0.92f, Palette.White, 24);
        for (int point = 0; point < 8; point++)
        {
            bool isMain = point % 2 == 0;
            var tip = new Vector3(0, 0, isMain ? 0.88f : 0.62f);
            // Main points lie one layer above the lesser ones, which they overlap near the hub.
            using (s.At(new(0, (isMain ? 3 : 2) * Layer, 0), yaw: point * 45))
            {
                // Half a point in one colour, the other half in a second. A main point's corner at
                // (0.18, 0.18) meets that of the next main point, 90 degrees on.
                s.Sheet(isMain ? style.Trim : Palette.Gold, default, tip, new(0.18f, 0, 0.18f));
                s.Sheet(isMain ? style.Wainscot : Palette.Sun, default, tip, new(-0.18f, 0, 0.18f));
            }
        }
    }
}
