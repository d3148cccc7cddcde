/*
 * Builds the houses and the clock tower of a town, standing on y = 0 with their fronts at +z.
 * House draws what all houses share, from the body to the chimney, then moves the frame to the
 * front wall, where ShopFront or HomeFront adds the rest. Those two rely on that frame: z = 0 is
 * the wall and y = 0 the ground. Whatever is drawn after the move shifts with it, so the shared
 * parts come first.
 */
namespace Tidewell.Content;

/// <summary>The buildings of a harbour town, with their fronts towards the sea.</summary>
public static class Town
{
    private const float Storey = 1.9f;
    private const float Depth = 4.8f;

    /// <summary>
    /// These colours must stay above Houses, which reads them while the static fields are set in
    /// written order.
    /// </summary>
    private static readonly Color Terracotta = Color.Hex(0xE58A5E);
    private static readonly Color OldTiles = Color.Hex(0xC96F58);
    private static readonly Color Slate = Color.Hex(0x6F86AE);

    /// <summary>In an order that makes a good street.</summary>
    public static readonly IReadOnlyList<Mesh> Houses =
    [
        House(Color.Hex(0xFFD45E), Terracotta, Palette.Teal, width: 5, storeys: 2, isShop: true),
        House(Color.Hex(0x7CC6F2), OldTiles, Palette.Navy, width: 3.8f, storeys: 3, isShop: false),
        House(Color.Hex(0xFFF3DC), Terracotta, Palette.Coral, width: 5, storeys: 3, isShop: true),
        House(Color.Hex(0xF58F82), Slate, Palette.White, width: 3.8f, storeys: 2, isShop: false),
        House(Color.Hex(0x8ADDBB), Terracotta, Palette.Pine, width: 5, storeys: 3, isShop: false),
        House(Color.Hex(0xFFB469), OldTiles, Palette.Sky, width: 3.8f, storeys: 2, isShop: true),
        House(Color.Hex(0xC6B2F5), Slate, Palette.White, width: 3.8f, storeys: 3, isShop: false),
        House(Color.Hex(0xFFB3CB), OldTiles, Palette.Berry, width: 5, storeys: 2, isShop: true),
        House(Color.Hex(0xFFFAF0), Terracotta, Palette.Sky, width: 3.8f, storeys: 3, isShop: false),
    ];

    public static readonly Mesh ClockTower = Shapes.Build(s =>
    {
        const float Height = 9;
        var size = new Vector2(3.2f);
        s.Box(default, size.AtHeight(Height), Palette.Cream, bevel: 0).Box(default, new(3.5f, 1, 3.5f), Palette.Stone);
        foreach (float cornice in (float[])[3.4f, 6.2f, Height])
            s.Box(new(0, cornice, 0), new(3.6f, 0.25f, 3.6f), Palette.White);
        s.OnSeenWalls(size, _ =>
        {
            s.Window(new(0, 1.3f, 0), new(1.1f, 1.7f), isArched: true);
            s.RoundSign(new(0, 4.9f, 0), 0.85f, Palette.Navy, hands => hands
                .Beam(default, new(0, 0.46f, 0), 0.08f, Palette.Sun).Beam(default, new(-0.3f, -0.14f, 0), 0.08f, Palette.Sun));
            foreach (int side in Shapes.Sides)
                s.Window(new(side * 0.7f, 6.9f, 0), new(0.85f, 1.6f), isArched: true);
        });
        // The dome starts at 9.2, inside the top cornice, which spans 9 to 9.25, so no gap shows
        // between them.
        s.Lathe(new(0, Height, 0), Palette.Teal, 8, (1.55f, 0.2f), (1.6f, 0.9f), (1.15f, 1.7f), (0.3f, 2.2f), (0, 3.1f));
        s.Ball(new(0, Height + 3.1f, 0), 0.2f, Palette.Gold, 6);
    });

    /// <summary>Narrow ones turn their gable to the street.</summary>
    private static Mesh House(Color walls, Color tiles, Color trim, float width, int storeys, bool isShop) => Shapes.Build(s =>
    {
        var size = new Vector2(width, Depth);
        float height = 0.5f + storeys * Storey;
        bool isNarrow = width < 4;
        s.Box(default, size.AtHeight(height), walls, bevel: 0);
        s.Box(new(0, height - 0.18f, 0), new(width + 0.16f, 0.18f, Depth + 0.16f), Palette.White, bevel: 0);
        // A quarter turn swaps width and depth, so a narrow house hands them over swapped: (4.8,
        // 3.8) then covers a body of 3.8 by 4.8.
        using (s.At(new(0, height, 0), yaw: isNarrow ? 90 : 0))
            s.TiledRoof(isNarrow ? new(Depth, width) : size, rise: 1.15f, walls, tiles);
        // The chimney starts level with the wall top, so it needs more than the roof's rise: 1.7 -
        // 1.15 leaves 0.55 above the ridge.
        s.Box(new(0.9f, height, -1), new(0.5f, 1.7f, 0.5f), Palette.Plaster, bevel: 0);
        s.OnSeenWalls(size, wall =>
        {
            // Starts at 1 because the ground floor is left to the fronts. Windows stand at 0.75 +
            // 1.9 = 2.65 and, with three storeys, also at 4.55.
            for (int storey = 1; storey < storeys; storey++)
            {
                foreach (float x in Masonry.Bays(wall, 1.85f))
                    s.ShutteredWindow(new(x, 0.75f + storey * Storey, 0), trim);
            }
        });
        using var front = s.At(new(0, 0, Depth / 2));
        if (isShop)
            ShopFront(s, width, trim);
        else
            HomeFront(s, width, trim);
    });

    private static void HomeFront(Shapes s, float width, Color paint)
    {
        s.Pane(new(width / 4, 0, 0.02f), new(1.15f, 1.85f), Palette.White);
        // Each flat layer lies 0.01 before the last, as faces in one plane would flicker.
        s.Pane(new(width / 4, 0, 0.03f), new(0.9f, 1.72f), Palette.DarkWood);
        s.ShutteredWindow(new(-width / 4, 0.7f, 0), paint);
        // The balcony's heights are fixed and need at least two storeys: a single one would end
        // the wall at 2.4, below the rail at 2.75.
        s.Box(new(0, 2.2f, 0.25f), new(width - 0.7f, 0.1f, 0.5f), Palette.White, bevel: 0);
        s.Box(new(0, 2.75f, 0.47f), new(width - 0.7f, 0.06f, 0.06f), Palette.White, bevel: 0);
        foreach (float x in Masonry.Bays(width - 0.6f, 0.25f))
            s.Pane(new(x, 2.3f, 0.48f), new(0.06f, 0.45f), Palette.White);
        foreach (int side in Shapes.Sides)
            s.Ball(new(side * (width / 2 - 0.6f), 2.7f, 0.45f), 0.28f, side < 0 ? SouthernPlants.Magenta : Palette.Leaf, 5);
    }

    private static void ShopFront(Shapes s, float width, Color paint)
    {
        s.Pane(new(0, 0, 0.02f), new(width - 0.5f, 1.9f), Palette.White);
        // Door and window keep a gap of 0.225 at any width. At width 5 the window ends at -0.55 +
        // 3.1 / 2 = 1 and the door starts at 1.65 - 0.425 = 1.225.
        s.Pane(new(width / 2 - 0.85f, 0, 0.03f), new(0.85f, 1.7f), paint);
        using (s.Glowing(0.3f))
            s.Pane(new(-0.55f, 0.5f, 0.03f), new(width - 1.9f, 1.2f), Palette.DarkGlass);
        HouseModels.Awning(s, new(0, 1.8f, 0), width - 0.5f, paint);
    }
}
