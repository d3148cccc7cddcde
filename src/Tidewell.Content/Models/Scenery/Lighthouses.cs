/*
 * Builds a tapering banded tower and sets a lantern on it. Tower scales the shaft to the height it
 * is given, then opens a frame at the top in which Lantern draws with fixed sizes.
 */
namespace Tidewell.Content;

/// <summary>Banded towers with a lantern.</summary>
public static class Lighthouses
{
    public static Mesh Tower(Color band, float height) => Shapes.Build(s =>
    {
        const int Bands = 5;
        (float Radius, float Y) Joint(float i) => (float.Lerp(1.15f, 0.75f, i / Bands), height * i / Bands);
        s.Post(default, 1.4f, 0.35f, Palette.Kerb, 14);
        using (s.Smooth())
        {
            for (int i = 0; i < Bands; i++)
                s.Lathe(default, i % 2 == 0 ? Palette.White : band, 14, Joint(i), Joint(i + 1));
        }

        using (s.At(default, yaw: -45))
        {
            s.Box(new(0, 0.35f, 1), new(0.6f, 0.95f, 0.3f), Palette.Navy, bevel: 0.12f);
            // The radius at 45% is 0.97 whatever the height, so this fixed depth always leaves the
            // window slightly proud of the wall.
            s.Box(new(0, height * 0.45f, 0.86f), new(0.3f, 0.42f, 0.25f), Palette.Navy);
        }

        using (s.At(new(0, height, 0)))
            Lantern(s, band);
    });

    private static void Lantern(Shapes s, Color roof)
    {
        s.Lathe(default, Palette.Navy, 14, (0.75f, -0.25f), (1.15f, 0), (1.15f, 0.1f));
        s.Ring(new(0, 0.55f, 0), 1.08f, 0.07f, Palette.White, 14);
        foreach (var baluster in Shapes.Circle(default, 1.08f, 14))
            s.Rod(baluster, baluster with { Y = 0.55f }, 0.028f, Palette.White, 3);
        using (s.Glowing())
            s.Post(default, 0.56f, 1.15f, Color.Hex(0xFFE88A), 8);
        foreach (var bar in Shapes.Circle(default, 0.57f, 8))
            s.Rod(bar, bar with { Y = 1.1f }, 0.035f, Palette.Navy, 3);
        s.Lathe(new(0, 1.1f, 0), roof, 12, (0.8f, 0), (0.55f, 0.35f), (0.1f, 0.65f));
        s.Ball(new(0, 1.85f, 0), 0.13f, Palette.Gold, 6);
    }
}
