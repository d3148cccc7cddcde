/*
 * Makes two meshes to the size of their plot: the wharf's paving with its mooring posts, and the
 * market hall. The hall is built in nested frames, first the building, then one for each decorated
 * wall, so that the Facades helpers always find the wall at z = 0. Awning and Clock draw in the
 * frame that is current when they are called, and the crates, casks and flag come last, in the
 * plot's own frame.
 */
namespace Tidewell.Content;

/// <summary>The harbour where the ship orders are handed over: a market hall on a stone wharf, heaped with produce.</summary>
public static class HarbourModels
{
    private const float HallHeight = 3.4f;
    private static readonly Color Slate = Color.Hex(0x5E6E8C);

    /// <summary>The wharf's stone edge along the west side, where the ship lies.</summary>
    public static Mesh Wharf(Vector2 size) => Shapes.Build(s =>
    {
        s.Box(default, new(size.X, 0.14f, size.Y), Palette.Quay, bevel: 0.03f);
        s.Box(new(-size.X / 2 + 0.3f, 0.14f, 0), new(0.6f, 0.1f, size.Y), Palette.White, bevel: 0.03f);
        // Starts 1.5 from the end and steps by 4, so a length of 12 gets posts at -4.5, -0.5 and
        // 3.5.
        for (float z = -size.Y / 2 + 1.5f; z < size.Y / 2; z += 4)
        {
            s.Post(new(-size.X / 2 + 0.6f, 0.14f, z), 0.16f, 0.4f, Palette.Ink, 8)
                .Ball(new(-size.X / 2 + 0.6f, 0.56f, z), 0.18f, Palette.Ink, 8);
        }
    });

    /// <summary>A long hall with arched openings and a clock gable, striped awnings and crates of produce out front.</summary>
    public static Mesh MarketHall(Vector2 size) => Shapes.Build(s =>
    {
        // With the shift in the next line, this leaves 2.7 of the plot free in front, 0.7 behind,
        // 1.2 on the west and 0.4 on the east. The front strip holds the awnings and crates, so
        // change size and shift together.
        var hall = new Vector2(size.X - 1.6f, size.Y - 3.4f);
        using (s.At(new(0.4f, 0.14f, -1)))
        {
            s.Box(default, new(hall.X, HallHeight, hall.Y), Palette.Cream, bevel: 0.05f);
            s.Box(default, new(hall.X + 0.1f, 0.8f, hall.Y + 0.1f), Palette.Brick, bevel: 0.04f);
            using (s.At(new(0, HallHeight, 0)))
                HouseModels.PitchedRoof(s, hall, rise: 1.6f, Palette.Cream, Slate);
            // The brick base stands out 0.05 from the wall, so the front's frame starts there, or
            // the base would cover the feet of the arches.
            using (s.At(new(0, 0, hall.Y / 2 + 0.05f)))
            {
                for (int arch = -2; arch <= 2; arch++)
                    s.Arch(new(arch * hall.X / 5.6f, 0.2f, 0), 1.3f, 2.3f, Palette.DarkWood, depth: 0.04f);
                s.Box(new(0, HallHeight - 0.05f, 0), new(hall.X + 0.2f, 0.2f, 0.12f), Palette.White, 0.03f);
                s.RoundSign(new(0, HallHeight + 0.85f, 0.1f), 0.6f, Palette.Teal, RoomEmblems.Anchor);
                // Each awning is centred on its half of the front and 0.4 narrower than it, which
                // leaves a gap of 0.4 between the two.
                Awning(s, new(-hall.X / 4, 2.5f, 0.1f), hall.X / 2 - 0.4f, Palette.Coral);
                Awning(s, new(hall.X / 4, 2.5f, 0.1f), hall.X / 2 - 0.4f, Palette.Teal);
            }

            // Turns the frame so that +z points west, out of the side wall.
            using (s.At(new(-hall.X / 2 - 0.05f, 0, 0), yaw: -90))
            {
                for (int i = -1; i <= 1; i++)
                    s.Window(new(i * 1.6f, 1.3f, 0), new(0.9f, 1.3f), isArched: true);
            }

            Clock(s, new(hall.X / 2 - 1.2f, HallHeight, 0));
        }

        float front = size.Y / 2 - 1.1f;
        Color[] produce = [Palette.Coral, Palette.Berry, Color.Hex(0xE9A04A), Palette.Grass];
        for (int crate = 0; crate < 6; crate++)
        {
            var at = new Vector3(-size.X / 2 + 2.2f + crate * 1.15f, 0.14f, front + crate % 2 * 0.3f);
            s.SlattedCrate(at, new(0.9f, 0.5f, 0.7f), Palette.LightWood);
            // Each crate starts one colour further on. With five balls and four colours, the first
            // colour comes twice: crate 1 shows 1, 2, 3, 0, 1.
            s.Round(at + new Vector3(0, 0.55f, 0), 5, 0.22f, i => s.Ball(default, 0.12f, produce[(crate + i) % produce.Length], 6));
        }

        s.Cask(new(size.X / 2 - 1.2f, 0.14f, front), 0.35f, 0.7f, Palette.Wood, Palette.DarkSteel);
        s.Cask(new(size.X / 2 - 2, 0.14f, front + 0.2f), 0.35f, 0.7f, Palette.Wood, Palette.DarkSteel);
        s.Flag(new(-size.X / 2 + 0.8f, 0.14f, -size.Y / 2 + 1), 4.2f, Palette.Sun);
    });

    private static void Awning(Shapes s, Vector3 at, float width, Color color)
    {
        const int stripes = 7;
        using var frame = s.At(at, pitch: 24);
        // The extra 0.01 makes neighbours overlap, so no gap shows between them. With an odd
        // count, both ends get the awning's colour.
        s.Row(new(0, 0, 0.5f), stripes, width / stripes, stripe =>
            s.Box(default, new(width / stripes + 0.01f, 0.05f, 1.1f), stripe % 2 == 0 ? color : Palette.White, 0.01f));
        // The same count and spacing as the stripes, so each scallop hangs under the stripe of its
        // own colour.
        s.Row(new(0, -0.1f, 1.05f), stripes, width / stripes, stripe =>
            s.Scallop(default, width / stripes / 2, stripe % 2 == 0 ? color : Palette.White, color));
    }

    private static void Clock(Shapes s, Vector3 at)
    {
        using var frame = s.At(at);
        s.Box(default, new(1.3f, 2.6f, 1.3f), Palette.Cream, 0.04f);
        s.Wedge(new(0, 2.6f, 0), new(1.5f, 1, 1.5f), Slate);
        // The tower's face is at 0.65, so dial, hub and hands sit at 0.66, 0.67 and 0.68, each
        // just in front of the last.
        s.Disc(new(0, 1.8f, 0.66f), 0.42f, Palette.White, 16).Disc(new(0, 1.8f, 0.67f), 0.05f, Palette.Ink, 8);
        s.Box(new(0, 1.8f, 0.68f), new(0.04f, 0.3f, 0.01f), Palette.Ink, 0).Box(new(0.1f, 1.8f, 0.68f), new(0.22f, 0.04f, 0.01f), Palette.Ink, 0);
    }
}
