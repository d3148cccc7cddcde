namespace Tidewell.Content;

/// <summary>The hull of each dock level: rowing boats for 4, speed boats for up to 6, then ships whose crew go below.</summary>
public static class Boats
{
    public const int FirstSpeedBoatLevel = 3;
    public const int LastSpeedBoatLevel = 5;

    /// <summary>Stands upright on its rowlock; under way it is swung out and down over +x.</summary>
    public static readonly Mesh Oar = Shapes.Build(shapes => shapes
        .Rod(new(0, -0.3f, 0), new(0, 1.2f, 0), 0.04f, Palette.LightWood)
        .Box(new(0, 1.1f, 0), new(0.05f, 0.5f, 0.24f), Palette.Coral, 0));

    private static readonly Boat Rowing = Plain(4.6f, 2, Palette.Wood) with { Rowlocks = [new(-1, 0.7f, -1.6f), new(1, 0.7f, -1.6f)] };
    private static readonly Boat Speed = Plain(5.8f, 2.3f, Palette.White);
    private static readonly Boat Ship = Plain(7.5f, 3, Palette.Navy);

    public static Boat AtLevel(int level) => level < FirstSpeedBoatLevel ? Rowing : level <= LastSpeedBoatLevel ? Speed : Ship;

    private static Boat Plain(float length, float width, Color color) => new(
        Shapes.Build(shapes => shapes.Box(new(0, -0.2f, Boat.SternZ + length / 2), new(width, 0.7f, length), color)),
        length,
        width,
        Height: 2.2f,
        [.. Enumerable.Range(0, 10).Select(seat => new Vector3(seat % 2 - 0.5f, 0.1f, Boat.SternZ + 0.6f + seat / 2))],
        [.. Enumerable.Range(0, 4).Select(box => new Vector3((box % 2 - 0.5f) * 0.6f, 0.5f, Boat.SternZ + length - 1.4f + box / 2 * 0.6f))]);
}
