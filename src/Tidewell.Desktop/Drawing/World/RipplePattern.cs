/*
 * Builds an RGBA image in which each pixel samples two layers of gradient noise and one of cell
 * noise at a place from 0 up to 1. All three layers draw on one hash of grid cells that wraps at
 * the edges, so opposite sides join. Nothing is random between calls, so each gives the same
 * bytes.
 */
namespace Tidewell.Desktop;

/// <summary>
/// The seamless noise that water is drawn from. Red rolls broadly, green is a net of cells and blue rolls finely.
/// </summary>
internal static class RipplePattern
{
    public const int Pixels = 256;

    public static byte[] Draw()
    {
        // The fourth byte of each pixel is left at 0.
        var pixels = new byte[Pixels * Pixels * 4];
        for (int i = 0; i < Pixels * Pixels; i++)
        {
            Vector2 place = new Vector2(i % Pixels, i / Pixels) / Pixels;
            pixels[i * 4] = ToByte(Rolling(place, 6));
            pixels[i * 4 + 1] = ToByte(Net(place, 12));
            pixels[i * 4 + 2] = ToByte(Rolling(place, 20));
        }

        return pixels;
    }

    /// <summary>
    /// Rolling can stray beyond 0 to 1, so the share is clamped before the cast.
    /// </summary>
    private static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * byte.MaxValue);

    private static float Rolling(Vector2 place, int cells)
    {
        var cell = Vector2.Truncate(place * cells);
        Vector2 within = place * cells - cell;
        // The easing is flat at 0 and 1, which hides creases where cells meet.
        Vector2 ease = within * within * (new Vector2(3) - 2 * within);
        float Slope(Vector2 corner) => Vector2.Dot(Scatter(cell + corner, cells) * 2 - Vector2.One, within - corner);

        float near = float.Lerp(Slope(Vector2.Zero), Slope(Vector2.UnitX), ease.X);
        float far = float.Lerp(Slope(Vector2.UnitY), Slope(Vector2.One), ease.X);
        return 0.5f + float.Lerp(near, far, ease.Y);
    }

    /// <summary>0 on the borders between scattered points, rising towards each point.</summary>
    private static float Net(Vector2 place, int cells)
    {
        var home = Vector2.Truncate(place * cells);
        (float nearest, float second) = (9, 9);
        for (int i = 0; i < 9; i++)
        {
            Vector2 cell = home + new Vector2(i % 3 - 1, i / 3 - 1);
            float distance = Vector2.Distance(cell + Scatter(cell, cells), place * cells);
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }

        // Equal distances give 0, and a place right on a point gives 1.
        return 1 - nearest / second;
    }

    private static Vector2 Scatter(Vector2 cell, int cells)
    {
        // Adding the cell count first keeps the remainder from going negative: of 12 cells, -1
        // becomes 11 and 12 becomes 0.
        uint hash = (uint)((int)(cell.X + cells) % cells * 374761393 + (int)(cell.Y + cells) % cells * 668265263 + cells);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        hash ^= hash >> 16;
        return new Vector2(hash & 0xFFFF, hash >> 16) / 0xFFFF;
    }
}
