namespace Tidewell.Content;

/// <summary>The boxes that the port moves, standing on their origin.</summary>
public static class Boxes
{
    public const float Size = 0.56f;
    public const float Height = 0.48f;

    public static readonly Mesh Outgoing = Shapes.BuildMoving(ShapeParcel);
    public static readonly Mesh Common = Crate(Palette.Sky, Palette.Glass, glow: 0);
    public static readonly Mesh Rare = Crate(Palette.Sun, Palette.Lamp, glow: 0.4f);

    public static readonly IReadOnlyDictionary<PackageRarity, (Mesh, Material)> Looks =
        new Dictionary<PackageRarity, (Mesh, Material)>
        {
            [PackageRarity.Outgoıng] = (Outgoing, Material.Plain),
            [PackageRarity.Common] = (Common, Material.Plain),
            [PackageRarity.Rare] = (Rare, Material.Plain),
        };

    /// <summary>Boxes are stacked by hand: crosswise to their neighbours, and never quite square.</summary>
    public static Quaternion StackedTurn(int place) => Rotations.Heading(place % 2 * 90 + 4 * MathF.Sin(place * 2.4f));

    public static SceneObject Package()
    {
        var renderer = new MeshRenderer { Mesh = Outgoing };
        return new SceneObject("Box") { Components = [renderer, new PackageGameObject { MeshFilter = renderer }] };
    }

    private static void ShapeParcel(Shapes shapes)
    {
        // The flaps hide the top of the box, and the tape and the label stand out from it by less than a pixel, the tape
        // over the lid and the label at the sides.
        const float flaps = 0.06f;
        shapes.Casing(default, new(Size - 0.05f, Height - flaps, Size - 0.05f), new(Size - 0.02f), Palette.Cardboard,
                BoxFaces.Sides)
            .Casing(new(0, Height - flaps, 0), new(Size, flaps, Size), new(Size - 0.06f), Palette.LightWood, BoxFaces.Standing);
        if (shapes.ForShadow)
            return;

        shapes.Casing(new(0, Height - 0.2f, 0), new(0.13f, 0.205f, Size - 0.005f), Palette.Tape,
                BoxFaces.Top | BoxFaces.Back | BoxFaces.Front, 0)
            .Casing(new(0, 0.1f, 0.08f), new(Size - 0.01f, 0.13f, 0.2f), Palette.White, BoxFaces.Left | BoxFaces.Right, 0);
    }

    /// <summary>Ribbed, with a lid of another colour let into its rim.</summary>
    private static Mesh Crate(Color paint, Color lid, float glow) => Shapes.BuildMoving(shapes =>
    {
        const float rib = 0.12f;
        if (shapes.ForShadow)
        {
            shapes.Box(default, new(Size - 0.02f, Height, Size - 0.02f), paint, 0);
            return;
        }

        // The ribs stand out from the box by less than a pixel, so from afar only the top one's top is drawn of their ledges.
        using var glowing = shapes.Glowing(glow);
        shapes.Casing(default, new(Size - 0.06f, Height - rib, Size - 0.06f), Color.Lerp(paint, Palette.Navy, 0.25f),
                BoxFaces.Sides, 0)
            .Tile(new(0, Height + 0.005f, 0), new(Size - 0.2f), lid);
        for (int i = 0; i < 3; i++)
        {
            shapes.Casing(new(0, i * (Height - rib) / 2, 0), new(Size - 0.02f, rib, Size - 0.02f), paint,
                i == 2 ? BoxFaces.Standing : BoxFaces.Sides, 0);
        }
    });
}
