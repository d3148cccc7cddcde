namespace Tidewell.Content;

/// <summary>The boxes that the port moves, standing on their origin.</summary>
public static class Boxes
{
    public const float Size = 0.56f;
    public const float Height = 0.48f;

    public static readonly Mesh Outgoing = Box(Palette.Cardboard, Palette.Tape);
    public static readonly Mesh Common = Box(Palette.Sky, Palette.White);
    public static readonly Mesh Rare = Box(Palette.Violet, Palette.Gold);

    public static readonly IReadOnlyDictionary<PackageRarity, (Mesh, Material)> Looks = new Dictionary<PackageRarity, (Mesh, Material)>
    {
        [PackageRarity.Outgoıng] = (Outgoing, Material.Plain),
        [PackageRarity.Common] = (Common, Material.Plain),
        [PackageRarity.Rare] = (Rare, Material.Plain),
    };

    public static SceneObject Package()
    {
        var renderer = new MeshRenderer { Mesh = Outgoing };
        return new SceneObject("Box") { Components = [renderer, new PackageGameObject { MeshFilter = renderer }] };
    }

    private static Mesh Box(Color color, Color tape) => Shapes.Build(shapes => shapes
        .Box(default, new(Size, Height, Size), color, 0.03f)
        .Box(new(0, 0.01f, 0), new(0.13f, Height, Size + 0.02f), tape, 0));
}
