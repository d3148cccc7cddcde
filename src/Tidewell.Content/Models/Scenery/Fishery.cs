/*
 * Builds the quayside gear and a boathouse as meshes made once and shared. The pieces are stacked
 * and layered by small fixed offsets, so a change to one height usually moves what rests on it.
 * FishBox is the one shared part, placed three times by Catch.
 */
namespace Tidewell.Content;

/// <summary>The gear of a fishing village.</summary>
public static class Fishery
{
    public static readonly Mesh NetRack = Shapes.Build(s =>
    {
        const int Meshes = 9;
        foreach (int side in Shapes.Sides)
            s.Post(new(side * 1.4f, 0, 0), 0.07f, 1.9f, Palette.DarkWood, 5);
        s.Rod(new(-1.55f, 1.75f, 0), new(1.55f, 1.75f, 0), 0.05f, Palette.Wood, 5);
        // Gives the net's knot for a string and a row. The drop per row follows one full sine wave
        // across the net, so the lower edge is uneven: string 2 ends at about 0.35, string 7 at
        // about 0.75. Each row also moves 0.07 forward.
        Vector3 Knot(int across, int down) =>
            new(-1.2f + across * 2.4f / Meshes, 1.75f - down * (0.24f + 0.04f * float.SinPi(across / 4.5f)), down * 0.07f);
        // Everything after this line sways until the mesh is done. The posts and the rail come
        // before it so that they stand still.
        using var wind = s.Swaying();
        for (int across = 0; across <= Meshes; across++)
        {
            s.Rod(Knot(across, 0), Knot(across, 5), 0.025f, Palette.Teal.Darker(0.25f), 3);
            // Cross strands reach to the next string, so the last string starts none. Row 0 is
            // left out because the rail runs there.
            for (int down = 1; down <= 5 && across < Meshes; down++)
                s.Rod(Knot(across, down), Knot(across + 1, down), 0.025f, Palette.Teal.Darker(0.25f), 3);
            // Floats hang on even strings, orange on 0, 4 and 8 and white on 2 and 6.
            if (across % 2 == 0)
                s.Ball(Knot(across, 5), 0.11f, across % 4 == 0 ? Palette.Orange : Palette.White, 5);
        }
    });

    public static readonly Mesh Catch = Shapes.Build(s =>
    {
        FishBox(s, new(-0.45f, 0, 0), Palette.Sky);
        FishBox(s, new(0.45f, 0, -0.05f), Palette.White);
        using (s.At(new(0.35f, 0.3f, -0.1f), yaw: 14))
            FishBox(s, default, Palette.Coral);
    });

    public static readonly Mesh LobsterPots = Shapes.Build(s =>
    {
        // The third pot stands at 0.46, just over the 0.45 that the drums of the two below reach.
        foreach (var at in (Vector3[])[new(-0.35f, 0, 0), new(0.35f, 0, 0.08f), new(0, 0.46f, 0)])
        {
            s.Box(at, new(0.64f, 0.06f, 0.85f), Palette.Wood, bevel: 0);
            s.Rod(at + new Vector3(0, 0.2f, -0.38f), at + new Vector3(0, 0.2f, 0.38f), 0.25f, Palette.Pine.Darker(0.15f), 7);
            for (int hoop = -1; hoop <= 1; hoop++)
            {
                // Each hoop is a very short, wide rod, 0.04 larger in radius than the drum, so
                // only its rim shows.
                using (s.At(at + new Vector3(0, 0.2f, hoop * 0.33f)))
                    s.Rod(new(0, 0, -0.03f), new(0, 0, 0.03f), 0.29f, Palette.Rope, 7);
            }
        }

        s.Ball(new(-0.75f, 0.16f, 0.35f), 0.17f, Palette.Orange, 6);
    });

    public static readonly Mesh Boathouse = Shapes.Build(s =>
    {
        var boards = Color.Hex(0x64A8D8);
        // Seven boards of 0.3 make the wall 2.1 high, which is where the roof's frame starts.
        for (int board = 0; board < 7; board++)
            s.Box(new(0, board * 0.3f, 0), new(3.2f, 0.3f, 3.6f), boards.Lighter(board % 2 * 0.1f), bevel: 0);
        using (s.At(new(0, 2.1f, 0), yaw: 90))
            s.TiledRoof(new(3.6f, 3.2f), rise: 1.3f, Palette.White, Color.Hex(0xC9A06A));
        using (s.At(new(0, 0, 1.8f)))
        {
            // The layers step forward by 0.01 each, frame, door and then cross beams, so that none
            // coincides with the one behind.
            s.Pane(new(0, 0, 0.01f), new(1.9f, 1.85f), Palette.White).Pane(new(0, 0, 0.02f), new(1.66f, 1.72f), Palette.Wood);
            s.Beam(new(-0.8f, 0.05f, 0.03f), new(0.8f, 1.68f, 0.03f), 0.1f, Palette.White);
            s.Beam(new(0.8f, 0.05f, 0.03f), new(-0.8f, 1.68f, 0.03f), 0.1f, Palette.White);
            s.Relief(new(0, 2.55f, 0), Palette.Coral,
                (-0.55f, 0), (-0.2f, 0.2f), (0.28f, 0.05f), (0.52f, 0.22f), (0.52f, -0.22f), (0.28f, -0.05f), (-0.2f, -0.2f));
        }

        using (s.At(new(-1.6f, 0, 0), yaw: -90))
        {
            s.Window(new(-0.7f, 0.9f, 0), new(0.8f, 0.8f));
            s.Lifebuoy(new(0.8f, 1.25f, 0), 0.32f);
        }
    });

    private static void FishBox(Shapes s, Vector3 at, Color color)
    {
        s.Box(at, new(0.8f, 0.28f, 0.6f), color, bevel: 0.03f);
        // The foam lies 0.005 above the box's top, and the fish are centred at 0.3 so that they
        // stay half sunk in it.
        s.Tile(at + new Vector3(0, 0.285f, 0), new(0.68f, 0.48f), Palette.Foam);
        for (int fish = -1; fish <= 1; fish++)
            s.Ball(at + new Vector3(fish * 0.2f, 0.3f, 0), new Vector3(0.08f, 0.06f, 0.23f), Palette.Steel, 4);
    }
}
