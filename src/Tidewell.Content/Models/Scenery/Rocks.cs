namespace Tidewell.Content;

/// <summary>Boulders about two metres across, which reach well below their origin so that they can stand in the sea.</summary>
public static class Rocks
{
    public static readonly IReadOnlyList<Mesh> Granite = Boulders(Color.Hex(0xBDB9B2));
    public static readonly IReadOnlyList<Mesh> Sandstone = Boulders(Color.Hex(0xD9BE9A));

    private static Mesh[] Boulders(Color stone) => [.. Enumerable.Range(1, 4).Select(seed => Shapes.Build(s =>
    {
        var dice = new Dice(seed);
        Vector3[] plan = [.. Shapes.Circle(default, 1, 6).Select(corner => corner * dice.Range(0.75f, 1.1f))];
        Vector3[] Ring(float scale, float height, float tilt) =>
            Array.ConvertAll(plan, corner => corner * scale + Vector3.UnitY * (height + corner.X * tilt));
        var shade = stone.Darker(seed * 0.025f);
        s.Loft(shade, Ring(1.1f, -1.6f, 0), Ring(0.95f, 0.45f, 0.2f), Ring(0.55f, 0.85f + seed * 0.08f, 0.1f));
    }))];
}
