/*
 * Builds the still meshes of the sorting works from primitive shapes: a table, a belt's frame, the
 * shed over a belt, the canopies and the store yard. The table is a static field made once, while
 * the other meshes come from methods that run their shaping callback on each call, fitted to the
 * dimensions passed in. The methods share no mutable state. Each mesh is centred on its origin in
 * plan with the ground at y = 0, and the Y of a Vector2 size is the depth along z.
 */
namespace Tidewell.Content;

/// <summary>The sorting house, its belts and the operation center that the belts' trucks serve.</summary>
public static class SortingModels
{
    /// <summary>
    /// Taken from the belt itself, so that the table and the frame follow if its height changes.
    /// </summary>
    private const float BeltTop = SortingBelt.Top;
    private const float LegPitch = 2.2f;

    public static readonly Mesh Table = Shapes.Build(s =>
    {
        // A box is placed by the middle of its underside, so starting one thickness below BeltTop
        // puts the table's surface exactly at it.
        s.Box(new(0, BeltTop - 0.08f, 0), new(1.1f, 0.08f, 0.8f), Palette.LightSteel, 0.02f);
        foreach (int x in Shapes.Sides)
        {
            foreach (int z in Shapes.Sides)
                s.Post(new(x * 0.45f, 0, z * 0.3f), 0.04f, BeltTop - 0.08f, Palette.DarkSteel, 6);
        }

        s.Box(new(0, 0.25f, 0), new(0.95f, 0.04f, 0.65f), Palette.DarkSteel, 0);
    });

    /// <summary>Two conveyors side by side, along x, with a walkway of rollers between them and legs beneath.</summary>
    public static Mesh BeltFrame(float length, float width) => Shapes.Build(s =>
    {
        // The side panels end at this height, and the rails and rubber start from it: the rails
        // rise to 0.02 above BeltTop and the rubber stops 0.04 below it.
        float skirt = BeltTop - 0.1f;
        foreach (int side in Shapes.Sides)
        {
            float z = side * (width / 2 - 0.06f);
            s.Box(new(0, 0.1f, z), new(length, skirt - 0.1f, 0.1f), Palette.Steel, 0.02f);
            s.Box(new(0, skirt, z), new(length + 0.1f, 0.12f, 0.16f), Palette.Sun, 0.03f);
            // Legs are counted from the -x end, so the gap left at +x varies: a length of 10 puts
            // them at -4.7, -2.5, -0.3, 1.9 and 4.1.
            for (float x = -length / 2 + 0.3f; x < length / 2; x += LegPitch)
                s.Box(new(x, 0, z), new(0.16f, 0.12f, 0.24f), Palette.DarkSteel, 0.02f);
        }

        s.Box(new(0, skirt - 0.02f, 0), new(length, 0.1f, 0.16f), Palette.Sun, 0.03f);
        foreach (int side in Shapes.Sides)
        {
            // The lanes do not scale with the width. Each covers 0.09 to 0.81 from the middle, so
            // the frame must be at least 1.9 wide for the outer rails to clear the rubber.
            float z = side * 0.45f;
            // Rounded down, then stretched to fill the length: 5.2 gives 10 bands of 0.52. Below
            // 0.5 there are none, and the loop that divides by the count does not run.
            int bands = (int)(length / 0.5f);
            for (int band = 0; band < bands; band++)
            {
                var rubber = band % 2 == 0 ? Palette.Ink : Palette.DarkSteel;
                s.Box(new(-length / 2 + (band + 0.5f) * length / bands, skirt, z), new(length / bands, 0.06f, 0.72f), rubber, 0);
            }
        }

        foreach (int end in Shapes.Sides)
        {
            // With a radius of 0.2 about this height, the end roller's top comes level with
            // BeltTop.
            using (s.At(new(end * length / 2, skirt - 0.1f, 0), roll: 0))
                s.Rod(new(0, 0, -width / 2 + 0.1f), new(0, 0, width / 2 - 0.1f), 0.2f, Palette.LightSteel, 10);
        }
    });

    /// <summary>A steel shed over the belt's middle, open all round, with a scanner arch over the belt.</summary>
    /// <param name="beltZ">Where the belt runs through it, from its middle.</param>
    public static Mesh SortingHouse(Vector2 size, float beltZ) => Shapes.Build(s =>
    {
        const float Height = 3.4f;
        s.Box(default, new(size.X, 0.1f, size.Y), Palette.Kerb, 0.03f);
        foreach (int side in Shapes.Sides)
        {
            float z = side * (size.Y / 2 - 0.25f);
            // Five posts a side: a size.X of 10.6 gives a step of 2.5 and posts from -5 to 5. The
            // limit lies 0.1 beyond the last post so that float rounding cannot drop it. The step
            // must be positive for the loop to end, so size.X has to exceed 0.6.
            for (float x = -size.X / 2 + 0.3f; x <= size.X / 2 - 0.2f; x += (size.X - 0.6f) / 4)
                s.Box(new(x, 0.1f, z), new(0.3f, Height, 0.3f), Palette.Teal, 0.04f);
            s.Box(new(0, Height, z), new(size.X, 0.35f, 0.4f), Palette.Teal, 0.05f);
        }

        foreach (int end in Shapes.Sides)
            s.Box(new(end * (size.X / 2 - 0.2f), Height, 0), new(0.4f, 0.35f, size.Y), Palette.Teal, 0.05f);

        // A sawtooth roof: each tooth's glass faces the sea, so the belt below is lit and the hall reads as a works.
        using (s.At(new(0, Height + 0.35f, 0)))
        {
            const int Teeth = 3;
            const float Rise = 1.1f;
            float tooth = size.Y / Teeth;
            for (int i = 0; i < Teeth; i++)
            {
                float back = -size.Y / 2 + i * tooth;
                // The points are (z, y) pairs, extruded along x: a long slope up towards +z, then
                // a drop within the last 0.05, where the glass goes.
                s.Profile(default, size.X + 0.3f, i % 2 == 0 ? Palette.White : Palette.Cream, (back, 0), (back + tooth - 0.05f, Rise), (back + tooth, 0));
                using (s.Glowing(0.35f))
                    s.Box(new(0, 0, back + tooth - 0.06f), new(size.X - 0.6f, Rise - 0.12f, 0.06f), Palette.Glass, 0);
                s.Box(new(0, Rise - 0.04f, back + tooth - 0.04f), new(size.X + 0.3f, 0.1f, 0.14f), Palette.Teal, 0.02f);
            }
        }

        using (s.At(new(0, 0.1f, beltZ)))
        {
            foreach (int side in Shapes.Sides)
                s.Box(new(side * 1.6f, 0, 0), new(0.3f, 2.3f, 2.3f), Palette.Coral, 0.05f);
            // As wide as both uprights to their outer faces, 2 * 1.6 + 0.3. The lamp below is 2.9
            // wide, which just fills the gap between them.
            s.Box(new(0, 2.0f, 0), new(3.5f, 0.35f, 2.3f), Palette.Coral, 0.05f);
            using (s.Glowing(0.8f))
                s.Box(new(0, 1.92f, 0), new(2.9f, 0.08f, 1.9f), Palette.Lamp, 0);
        }

        using (s.At(new(size.X / 2 - 1, Height + 1.2f, size.Y / 2 - 0.4f)))
            s.RoundSign(default, 0.55f, Palette.Teal, RoomEmblems.Parcel);
        s.Flag(new(-size.X / 2 + 0.4f, Height + 1.2f, size.Y / 2 - 0.4f), height: 1.3f, Palette.Sun);
    });

    /// <summary>The second belt's roofs: a pair of little canopies over its lanes' tables.</summary>
    public static Mesh BeltYard(Vector2 size) => Shapes.Build(s =>
    {
        const float Height = 2.8f;
        foreach (float x in (float[])[-size.X / 4, size.X / 4])
        {
            using (s.At(new(x, 0, 0)))
            {
                foreach (int side in Shapes.Sides)
                {
                    foreach (int end in Shapes.Sides)
                        s.Post(new(end * 2.6f, 0, side * (size.Y / 2 - 0.2f)), 0.12f, Height, Palette.White, 8);
                }

                // The eaves reach 0.4 past the posts' centres on all four sides. The canopies are
                // 6 long whatever the size, so they overlap if size.X is under 12.
                s.Taper(new(0, Height, 0), new(6, 0.5f, size.Y + 0.4f), new(5.2f, size.Y - 0.6f), Palette.Teal);
                using (s.Glowing(0.6f))
                    s.Box(new(0, Height - 0.1f, 0), new(4.4f, 0.08f, 0.2f), Palette.Lamp, 0);
            }
        }

        s.Flag(new(size.X / 2 - 0.4f, 0, -size.Y / 2 + 0.3f), height: 3.6f, Palette.Coral);
    });

    /// <summary>
    /// The operation center's yard: concrete slabs in a kerb, a painted bay for each pile, lamps at its corners and a
    /// rack of spare pallets by the hall.
    /// </summary>
    public static Mesh StoreYard(Vector2 size) => Shapes.Build(s =>
    {
        s.Box(default, new(size.X, 0.08f, size.Y), Palette.Kerb, 0.03f);
        const float Slab = 2.4f;
        for (float x = -size.X / 2 + 0.25f; x < size.X / 2 - 0.25f; x += Slab)
        {
            for (float z = -size.Y / 2 + 0.25f; z < size.Y / 2 - 0.25f; z += Slab)
            {
                var shade = ((int)(x / Slab) + (int)(z / Slab)) % 2 == 0 ? Palette.Quay : Palette.Stone;
                // The last slab of a row is cut to stay inside the kerb: with a size.X of 10 the
                // slabs start at -4.75, -2.35, 0.05 and 2.45, and the last is 2.3 wide.
                var slab = new Vector2(MathF.Min(Slab, size.X / 2 - 0.25f - x), MathF.Min(Slab, size.Y / 2 - 0.25f - z));
                // Drawn 0.05 short each way, so the kerb's colour shows as joints. The tops lie at
                // 0.1, where the bays' paint begins.
                s.Box(new(x + slab.X / 2, 0.08f, z + slab.Y / 2), new(slab.X - 0.05f, 0.02f, slab.Y - 0.05f), shade, 0);
            }
        }

        for (int bay = 0; bay < 4; bay++)
        {
            // Bays are set out from the -x edge at a fixed pitch, and the fourth ends 10.6 from
            // it, so a narrower yard would have paint beyond its edge.
            float x = -size.X / 2 + 1.6f + bay * 2.6f;
            foreach (int side in Shapes.Sides)
                s.Box(new(x + side * 1.15f, 0.1f, size.Y / 2 - 3.6f), new(0.1f, 0.01f, 3.6f), Palette.Sun, 0);
            // Closes the bay at its +z end and spans both side lines; the -z end stays open.
            s.Box(new(x, 0.1f, size.Y / 2 - 1.75f), new(2.4f, 0.01f, 0.1f), Palette.Sun, 0);
        }

        // Three corners only: the one at +x and -z gets no lamp.
        foreach (var corner in new Vector2[] { new(-1, 1), new(1, 1), new(-1, -1) })
        {
            var foot = new Vector3(corner.X * (size.X / 2 - 0.35f), 0.08f, corner.Y * (size.Y / 2 - 0.35f));
            s.Post(foot, 0.09f, 3.2f, Palette.Navy, 8);
            using (s.Glowing(0.7f))
                s.Ball(foot + new Vector3(0, 3.3f, 0), 0.26f, Palette.Lamp);
        }

        using (s.At(new(-size.X / 2 + 1.2f, 0.08f, -size.Y / 2 + 1.4f)))
        {
            for (int pallet = 0; pallet < 5; pallet++)
                s.Box(new(0, pallet * 0.17f, 0), new(1.3f, 0.14f, 1.3f), pallet % 2 == 0 ? Palette.Wood : Palette.LightWood, 0.02f);
        }
    });
}
