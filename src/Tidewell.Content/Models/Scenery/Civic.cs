/*
 * Builds three tall landmarks as single meshes, working upwards from the ground with each piece
 * placed on the height the last one reached. Column and BrickTower are built once, when the class
 * is first used, and shared; DomedHall builds a new mesh on each call, so callers should keep the
 * result. The colours must stay above the two mesh fields, since static fields are set in order
 * and the meshes read them while being built.
 */
namespace Tidewell.Content;

/// <summary>The landmarks of the two great ports: a domed hall and a harbour column for the capital, a brick tower for the great port.</summary>
public static class Civic
{
    public static readonly Color Copper = Color.Hex(0x6CC3A6);
    private static readonly Color Sandstone = Color.Hex(0xF1E1C4);
    private static readonly Color Granite = Color.Hex(0xCFC8BC);
    private static readonly Color RedBrick = Color.Hex(0xC8664A);

    /// <summary>A columned hall with a pediment and a dome, its portico towards the sea.</summary>
    public static Mesh DomedHall(Color walls, Color dome) => Shapes.Build(s =>
    {
        const float Width = 15, Depth = 7.5f, Height = 5.2f, Front = Depth / 2;
        var size = new Vector2(Width, Depth);
        s.Box(default, new(Width + 1, 0.6f, Depth + 2.4f), Granite, bevel: 0.04f);
        s.Box(new(0, 0.6f, 0), size.AtHeight(Height), walls, bevel: 0);
        // Starts 0.3 below the wall's top at 5.8 and is 0.3 high, so it ends level with the wall
        // while standing out 0.15 on each side.
        s.Box(new(0, 0.6f + Height - 0.3f, 0), new(Width + 0.3f, 0.3f, Depth + 0.3f), Palette.White, bevel: 0);
        s.Box(new(0, 0.6f + 2.5f, 0), new(Width + 0.1f, 0.16f, Depth + 0.1f), Palette.White, bevel: 0);
        // The callback draws in the frame of one wall and gets its length, from which Bays works
        // out the window positions. Heights still count from the ground, not from the top of the
        // 0.6 base.
        s.OnSeenWalls(size, wall =>
        {
            foreach (float x in Masonry.Bays(wall, 2.1f))
            {
                s.Window(new(x, 1.2f, 0), new(1, 1.3f), isArched: false);
                s.Window(new(x, 3.6f, 0), new(1, 1.5f), isArched: true);
            }
        });

        // The portico: steps, six columns and the pediment over them.
        using (s.At(new(0, 0, Front)))
        {
            // The two steps are 0.3 high each and end at 0.6, the level of the hall's floor and of
            // the columns' feet.
            s.Box(new(0, 0, 0.9f), new(8.4f, 0.3f, 1.9f), Granite, bevel: 0.03f).Box(new(0, 0.3f, 0.7f), new(7.8f, 0.3f, 1.5f), Palette.White, bevel: 0.03f);
            // Six columns 1.32 apart run from -3.3 to -3.3 + 5 * 1.32 = 3.3, so they are centred.
            // A different count needs a new start or step.
            for (int column = 0; column < 6; column++)
                s.Post(new(-3.3f + column * 1.32f, 0.6f, 1.2f), 0.26f, Height - 0.4f, Palette.White, 8);
            // The columns end at 5.4, where this beam begins; its top at 5.85 carries the gable.
            s.Box(new(0, 0.6f + Height - 0.4f, 0.75f), new(8, 0.45f, 1.6f), Palette.White, bevel: 0.03f);
            s.Gable(new(0, 0.6f + Height + 0.05f, 0.75f), new(8.2f, 1.3f, 1.7f), walls.Darker(0.05f));
            s.Pane(new(0, 0.6f, 0.02f), new(1.3f, 2.3f), Palette.DarkWood);
        }

        // A low hipped roof, then the drum and dome, gilded at the top.
        float roof = 0.6f + Height;
        s.Taper(new(0, roof, 0), new(Width + 0.1f, 0.8f, Depth + 0.1f), new(Width - 3, Depth - 3), Color.Hex(0xA9BCD0));
        // The drum starts 0.3 below the top of the roof, which hides its foot, and ends at roof +
        // 1.5, where the dome begins. In the same way the small post above starts 0.2 inside the
        // dome.
        s.Post(new(0, roof + 0.5f, 0), 2.6f, 1f, Palette.White, 14);
        // At x 1.1 and z 2.35 the windows are about 2.6 from the axis, which is the drum's radius.
        foreach (int side in Shapes.Sides)
            s.Window(new(side * 1.1f, roof + 0.3f, 2.35f), new(0.6f, 0.8f), isArched: true);
        s.Dome(new(0, roof + 1.5f, 0), 2.5f, 2.6f, dome, 14);
        s.Post(new(0, roof + 3.9f, 0), 0.35f, 0.9f, Palette.White, 8);
        s.Ball(new(0, roof + 5.1f, 0), 0.3f, Palette.Gold, 6);
        foreach (int side in Shapes.Sides)
        {
            s.Taper(new(side * (Width / 2 - 0.9f), roof, Front - 0.9f), new(1.6f, 0.9f, 1.6f), new(0.2f, 0.2f), dome);
            s.Ball(new(side * (Width / 2 - 0.9f), roof + 1.05f, Front - 0.9f), 0.16f, Palette.Gold, 5);
        }
    });

    /// <summary>A fluted column on a stepped plinth, with a gilded anchor on top: the harbour's memorial.</summary>
    public static readonly Mesh Column = Shapes.Build(s =>
    {
        // The three blocks end at 0.35, 0.7 and 2.1, and the shaft starts from the last.
        s.Box(default, new(3.2f, 0.35f, 3.2f), Granite, bevel: 0.04f)
            .Box(new(0, 0.35f, 0), new(2.5f, 0.35f, 2.5f), Sandstone, bevel: 0.04f)
            .Box(new(0, 0.7f, 0), new(1.5f, 1.4f, 1.5f), Palette.White, bevel: 0.06f);
        s.Box(new(0, 1.2f, 0.76f), new(0.9f, 0.5f, 0.04f), Palette.Gold, bevel: 0);
        s.Lathe(new(0, 2.1f, 0), Palette.White, 10, (0.5f, 0), (0.42f, 0.3f), (0.4f, 5.2f), (0.58f, 5.5f), (0.58f, 5.7f));
        // The shaft ends at 2.1 + 5.7 = 7.8, which is the zero height for the anchor. Its arms
        // meet 0.1 lower, inside the white block that is drawn last from 7.6 to 7.85.
        using (s.At(new(0, 7.8f, 0)))
        {
            s.Beam(new(0, 0, 0), new(0, 1.6f, 0), 0.2f, Palette.Gold);
            s.Ring(new(0, 1.75f, 0), 0.22f, 0.07f, Palette.Gold, 8);
            s.Beam(new(-0.55f, 1.25f, 0), new(0.55f, 1.25f, 0), 0.14f, Palette.Gold);
            s.Rod(new(-0.75f, 0.45f, 0), new(0, -0.1f, 0), 0.1f, Palette.Gold, 5).Rod(new(0.75f, 0.45f, 0), new(0, -0.1f, 0), 0.1f, Palette.Gold, 5);
            s.Ball(new(-0.75f, 0.5f, 0), 0.14f, Palette.Gold, 5).Ball(new(0.75f, 0.5f, 0), 0.14f, Palette.Gold, 5);
        }

        s.Box(new(0, 7.6f, 0), new(0.7f, 0.25f, 0.7f), Palette.White, bevel: 0.03f);
    });

    /// <summary>The harbour master's red-brick tower, with its clock and a copper spire.</summary>
    public static readonly Mesh BrickTower = Shapes.Build(s =>
    {
        const float Height = 12.5f;
        var size = new Vector2(3.8f);
        s.Box(default, new(4.4f, 0.8f, 4.4f), Granite, bevel: 0.05f);
        s.Box(new(0, 0.8f, 0), size.AtHeight(Height), RedBrick, bevel: 0);
        // The bands leave room for the window, 4.4 to 6.4, and the clock, 8.75 to 11.05. The top
        // one follows Height and ends 0.02 below the top of the brick.
        foreach (float band in (float[])[3.6f, 7.4f, Height + 0.5f])
            s.Box(new(0, band, 0), new(4.05f, 0.28f, 4.05f), Palette.White, bevel: 0.02f);
        // The wall's length is ignored because the tower is square: each seen wall gets the same
        // door, window and clock in its middle. The hands are drawn from the centre of the sign.
        s.OnSeenWalls(size, _ =>
        {
            s.Pane(new(0, 0.8f, 0.02f), new(1.2f, 2.1f), Palette.DarkWood);
            s.Window(new(0, 4.4f, 0), new(1.1f, 2), isArched: true);
            s.RoundSign(new(0, 9.9f, 0), 1.15f, Palette.White, hands => hands
                .Beam(default, new(0, 0.66f, 0), 0.1f, Palette.Navy).Beam(default, new(0.44f, 0.2f, 0), 0.1f, Palette.Navy));
        });
        float top = 0.8f + Height;
        foreach (int x in Shapes.Sides)
        {
            // Each corner block spans 1.5 to 2.0 from the axis and so overhangs the wall, at 1.9,
            // by 0.1.
            foreach (int z in Shapes.Sides)
                s.Box(new(x * 1.75f, top, z * 1.75f), new(0.5f, 0.9f, 0.5f), Palette.White, bevel: 0.03f);
        }

        s.Taper(new(0, top, 0), new(3.4f, 4.6f, 3.4f), new(0.3f, 0.3f), Copper);
        // Starts at the tip of the spire and ends inside the ball.
        s.Post(new(0, top + 4.6f, 0), 0.06f, 1.2f, Palette.Gold, 5);
        s.Ball(new(0, top + 5.9f, 0), 0.22f, Palette.Gold, 6);
    });
}
