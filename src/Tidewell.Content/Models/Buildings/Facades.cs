/*
 * Adds wall fittings and small ornaments to a Shapes builder, drawing into whatever frame the
 * caller has set up. Most work is done in nested scopes that move, turn, scale or light what is
 * drawn inside them and end with their using. Window builds its frame and glass from Relief, with
 * outlines from Opening, while the others put together plain solids.
 */
namespace Tidewell.Content;

/// <summary>What is fixed to a wall. The wall's face is the plane z = 0 of the present frame, looking towards +z.</summary>
public static class Facades
{
    /// <summary>An upright outline that stands a little proud of the wall.</summary>
    public static Shapes Relief(this Shapes s, Vector3 at, Color color, params (float X, float Y)[] outline)
    {
        Vector3[] Layer(float z) => Array.ConvertAll(outline, point => at + new Vector3(point.X, point.Y, z));
        return s.Loft(color, Layer(0), Layer(0.05f));
    }

    public static void RoundSign(this Shapes s, Vector3 center, float radius, Color color, Action<Shapes> emblem)
    {
        // The sign is drawn at a fixed size, with a face of 0.6 and a rim of 0.7, and scaled as a
        // whole, so an emblem is always drawn for a face of radius 0.6. A radius of 0.62 leaves
        // the scale at 1.
        using (s.At(center, scale: radius / 0.62f))
        using (s.Glowing(0.25f))
        {
            s.Rod(new(0, 0, -0.1f), new(0, 0, 0.08f), 0.7f, Palette.White, 20);
            s.Rod(default, new(0, 0, 0.12f), 0.6f, color, 20);
            // Moves the emblem's zero to the front of the face, so that it isn't buried in the
            // disc.
            using (s.At(new(0, 0, 0.12f)))
                emblem(s);
        }
    }

    public static void Window(this Shapes s, Vector3 sill, Vector2 size, bool isArched = false)
    {
        s.Relief(sill, Palette.White, Opening(size, isArched));
        using (s.Glowing(0.35f))
            s.Relief(sill + new Vector3(0, 0.08f, 0.015f), Palette.DarkGlass, Opening(size - new Vector2(0.16f), isArched));
        s.Box(sill + new Vector3(0, 0, 0.06f), new(0.05f, size.Y - 0.04f, 0.04f), Palette.White, bevel: 0);
        s.Box(sill + new Vector3(0, size.Y * 0.52f, 0.06f), new(size.X - 0.08f, 0.05f, 0.04f), Palette.White, bevel: 0);
        s.Box(sill + new Vector3(0, -0.07f, 0.06f), new(size.X + 0.16f, 0.08f, 0.16f), Palette.White, bevel: 0.02f);
    }

    public static void Porthole(this Shapes s, Vector3 center, Color rim)
    {
        // Rings and posts stand upright by themselves; the pitch turns their axis to point out of
        // the wall.
        using (s.At(center, pitch: 90))
        {
            s.Ring(new(0, 0.03f, 0), 0.34f, 0.13f, rim, 14);
            using (s.Glowing(0.35f))
                s.Post(default, 0.32f, 0.03f, Palette.Glass, 14);
        }
    }

    public static void Lifebuoy(this Shapes s, Vector3 center, float radius = 0.27f)
    {
        using (s.At(center, pitch: 90))
        {
            s.Ring(new(0, 0.06f, 0), radius, 0.15f, Palette.Coral);
            for (int band = 0; band < 4; band++)
            {
                using (s.At(default, yaw: 45 + band * 90))
                    s.Box(new(0, -0.02f, radius), new(0.13f, 0.17f, 0.18f), Palette.White, bevel: 0.04f);
            }
        }
    }

    public static void FlowerBox(this Shapes s, Vector3 at, float width, Color box)
    {
        s.Box(at, new(width, 0.24f, 0.3f), box, bevel: 0.03f);
        Color[] blooms = [Palette.Pink, Palette.Sun, Palette.White, Palette.Coral];
        // Rounds down, so a width of 1 gives 3 plants, at -0.26, 0 and 0.26, and a box narrower
        // than 0.26 gets none.
        int plants = (int)(width / 0.26f);
        for (int i = 0; i < plants; i++)
        {
            var stem = at + new Vector3((i - (plants - 1) / 2f) * 0.26f, 0.3f, 0);
            s.Ball(stem, 0.17f, i % 2 == 0 ? Palette.Leaf : Palette.LightLeaf, 6);
            s.Ball(stem + new Vector3(0.02f, 0.14f, i % 2 * 0.1f - 0.02f), 0.08f, blooms[i % blooms.Length], 5);
        }
    }

    public static void Lantern(this Shapes s, Vector3 at)
    {
        s.Post(at, 0.09f, 0.08f, Palette.Navy, 6);
        using (s.Glowing())
            s.Lathe(at, Palette.Lamp, 6, (0.09f, 0.08f), (0.14f, 0.34f));
        s.Cone(at + new Vector3(0, 0.34f, 0), 0.19f, 0.15f, Palette.Navy, 6);
    }

    public static void Flag(this Shapes s, Vector3 foot, float height, Color color)
    {
        var top = Vector3.UnitY * height;
        using (s.At(foot))
        using (s.Swaying(1.5f))
        {
            s.Rod(default, top, 0.03f, Palette.White).Ball(top, 0.07f, Palette.Gold, 6);
            s.Sheet(color, top - Vector3.UnitY * 0.08f, top - Vector3.UnitY * 0.55f, top + new Vector3(-0.7f, -0.3f, -0.5f));
        }
    }

    /// <summary>A sagging string of pennants.</summary>
    public static void Bunting(this Shapes s, Vector3 from, Vector3 to)
    {
        // Rounds down, and the pennants then share the whole distance: 3.7 gives 10 of 0.37 each.
        // Ends closer than 0.36 give none, and the loop that would divide by the count never runs.
        int pennants = (int)(Vector3.Distance(from, to) / 0.36f);
        // Takes fractions too, so a pennant can hang between 0.1 and 0.9 of its stretch. The sine
        // is zero at both ends and sags by 0.22 halfway.
        Vector3 Knot(float i) =>
            Vector3.Lerp(from, to, i / pennants) - Vector3.UnitY * 0.22f * MathF.Sin(MathF.PI * i / pennants);
        for (int i = 0; i < pennants; i++)
        {
            s.Rod(Knot(i), Knot(i + 1), 0.012f, Palette.Rope, 3);
            s.Sheet(Palette.Paints[i % 4], Knot(i + 0.1f), Knot(i + 0.9f), Knot(i + 0.5f) - Vector3.UnitY * 0.3f);
        }
    }

    private static (float X, float Y)[] Opening(Vector2 size, bool isArched)
    {
        float half = size.X / 2;
        if (!isArched)
            return [(-half, 0), (half, 0), (half, size.Y), (-half, size.Y)];

        // Nine points of a half circle from right to left, which carry on from the bottom right
        // corner in the same direction as the plain outline. The arch takes half the width off the
        // height, so the opening must be at least that tall.
        var arch = Enumerable.Range(0, 9).Select(i => MathF.SinCos(i * MathF.PI / 8));
        return [(-half, 0), (half, 0), .. arch.Select(point => (point.Cos * half, size.Y - half + point.Sin * half))];
    }
}
