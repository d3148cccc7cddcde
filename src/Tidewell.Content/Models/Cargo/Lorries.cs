namespace Tidewell.Content;

/// <summary>The trucks, centred on their origin with the cab towards +z. The left (-x) half of the tail is the doorway.</summary>
public sealed record Lorries(Mesh Cab, Mesh Cargo, Mesh Door)
{
    public const float TailZ = -2.3f;
    public const float FloorHeight = 0.6f;
    public const float DoorWidth = 0.86f;

    public static readonly Lorries Blue = Painted(Palette.Sky);
    public static readonly Lorries Red = Painted(Palette.Coral);

    /// <remarks>The door stands on its origin with its width along z and its outside towards -x.</remarks>
    private static Lorries Painted(Color paint) => new(
        Shapes.Build(shapes => shapes.Box(new(0, 0.3f, 1.6f), new(1.8f, 1.6f, 1.4f), paint)),
        Shapes.Build(shapes => shapes.Box(new(0, FloorHeight, -0.7f), new(1.9f, 1.8f, 3.2f), Palette.White)),
        Shapes.Build(shapes => shapes.Box(new(-0.05f, 0.05f, 0), new(0.06f, 1.6f, DoorWidth), paint, 0)));
}
