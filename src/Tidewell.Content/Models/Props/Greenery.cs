/*
 * Adds pots, leaves, crowns and blossoms to Shapes as extension methods. Each draws at once and
 * returns the same Shapes, so calls can be chained. Sway and smoothing are scopes that end with
 * the method and don't reach the caller's next piece.
 */
namespace Tidewell.Content;

/// <summary>The pots and plants of the rooms.</summary>
public static class Greenery
{
    /// <summary>
    /// The height must exceed 0.13, the depth of the rim. For 0.55 the wall ends at 0.43, the rim
    /// covers 0.42 to 0.55, and the soil lies just above at 0.555.
    /// </summary>
    public static Shapes Flowerpot(this Shapes s, float radius, float height, Color color, Color rim)
    {
        using var smooth = s.Smooth();
        return s.Lathe(default, color, 12, (radius * 0.68f, 0), (radius * 0.92f, height - 0.12f))
            .Post(new(0, height - 0.13f, 0), radius, 0.13f, rim, 12)
            .Disc(new(0, height + 0.005f, 0), radius * 0.76f, Palette.DarkWood, 12);
    }

    /// <summary>A footed urn, 0.7 high.</summary>
    public static Shapes Urn(this Shapes s, Color color)
    {
        // Drawn before smoothing starts, so the foot keeps its flat faces.
        s.Box(default, new(0.7f, 0.14f, 0.7f), Palette.White);
        using var smooth = s.Smooth();
        return s.Lathe(default, Palette.Gold, 12, (0.28f, 0.14f), (0.16f, 0.25f))
            .Lathe(default, color, 14, (0.16f, 0.22f), (0.36f, 0.34f), (0.41f, 0.5f), (0.35f, 0.68f))
            .Ring(new(0, 0.68f, 0), 0.37f, 0.11f, Palette.Gold, 14)
            .Disc(new(0, 0.7f, 0), 0.34f, Palette.DarkWood);
    }

    /// <summary>A ring of leaves that leave their root at an angle from the upright and arch over.</summary>
    public static Shapes Fronds(this Shapes s, Vector3 root, int count, float length, float leanDegrees, Color color)
    {
        // The turn depends on the lean, so rings on one root can interleave: with 5 leaves, leans
        // of 20 and 35 start at 40 and 70 degrees.
        using var frame = s.At(root, yaw: leanDegrees * 2);
        using var wind = s.Swaying();
        return s.Round(default, count, 0.03f, _ =>
        {
            // Ribs are given for a leaf of length 1, so the scale also widens longer leaves.
            using (s.At(default, pitch: leanDegrees, scale: length))
                s.Loft(color, Rib(0, 0, 0.03f), Rib(0.4f, 0, 0.15f), Rib(0.72f, 0.11f, 0.17f), Rib(1, 0.38f, 0.01f));
        });
    }

    /// <summary>A clipped ball of leaves, hung with oranges.</summary>
    public static Shapes OrangeCrown(this Shapes s, Vector3 center, float radius, Color color, int oranges)
    {
        using var wind = s.Swaying(0.5f);
        s.Ball(center, new Vector3(radius, radius * 0.88f, radius), color, 9);
        using var smooth = s.Smooth();
        return s.Round(center, oranges, 0, i =>
        {
            // Even oranges hang 42 degrees from the upright, odd ones almost level. At 0.92 of the
            // radius they are partly sunk in the leaves.
            using (s.At(default, pitch: i % 2 == 0 ? 42 : 88))
                s.Ball(Vector3.UnitY * radius * 0.92f, 0.085f, Palette.Orange, 7);
        });
    }

    public static Shapes Blossom(this Shapes s, Vector3 at, Color color) => s
        .Round(at, 5, 0.07f, _ => s.Ball(default, new Vector3(0.06f, 0.035f, 0.06f), color, 5))
        .Ball(at + Vector3.UnitY * 0.02f, 0.045f, Palette.Sun, 5);

    /// <summary>A leaf's cross-section, creased along its middle.</summary>
    private static Vector3[] Rib(float height, float droop, float halfWidth) =>
        Shapes.Outline(new(0, height, droop), new(halfWidth), (-1, 0), (0, -0.4f), (1, 0), (0, 0.1f));
}
