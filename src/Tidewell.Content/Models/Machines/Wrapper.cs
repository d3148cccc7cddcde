namespace Tidewell.Content;

/// <summary>
/// A pallet wrapper: a turntable over the pile elevator, a mast behind it (+z) and an arm that carries the roll of
/// film round the pile. Outgoing machines are coral, incoming ones teal.
/// </summary>
public static class Wrapper
{
    public const float ArmRadius = 0.98f;

    /// <summary>Outgoing first, then incoming.</summary>
    public static readonly IReadOnlyList<Mesh> Bases = [Shapes.BuildMoving(s => ShapeBase(s, Palette.Coral)), Shapes.BuildMoving(s => ShapeBase(s, Palette.Teal))];

    public static readonly Mesh Arm = Shapes.BuildMoving(ShapeArm);

    private static void ShapeBase(Shapes s, Color paint)
    {
        // A ring of deck round the lift, open at the front (-z) where the forklift comes in.
        // The sides of the deck end against its back, the mast rises from the deck into its head, and the control box
        // is half within the mast.
        s.Casing(new(0, 0, 1.05f), new(2.1f, 0.14f, 0.4f), paint, BoxFaces.Standing, 0.04f);
        foreach (int side in Shapes.Sides)
            s.Casing(new(side * 0.98f, 0, 0.1f), new(0.16f, 0.14f, 1.5f), paint, BoxFaces.Standing & ~BoxFaces.Front, 0.04f);

        s.Casing(new(0, 0.14f, 1.08f), new(0.34f, 2.3f, 0.3f), paint, BoxFaces.Sides)
            .Casing(new(0, 2.44f, 1.08f), new(0.5f, 0.14f, 0.44f), Palette.White, BoxFaces.Standing, 0.03f)
            .Casing(new(0.26f, 0.9f, 1.08f), new(0.24f, 0.4f, 0.24f), Palette.Ink, BoxFaces.Standing & ~BoxFaces.Left, 0.03f);
        using (s.Glowing())
        {
            s.Ball(new(0.26f, 1.22f, 0.95f), 0.04f, Palette.Money, 4)
                .Ball(new(0.26f, 1.12f, 0.95f), 0.04f, Palette.Coral, 4);
        }
    }

    /// <summary>The arm from the mast's head over the pile, and the roll of film that hangs from its end.</summary>
    private static void ShapeArm(Shapes s)
    {
        s.Casing(new(0, 2.2f, ArmRadius / 2), new(0.16f, 0.14f, ArmRadius + 0.1f), Palette.LightSteel, BoxFaces.Standing, 0.03f)
            .Stay(new(0, 2.2f, ArmRadius), new(0, 0.5f, ArmRadius), 0.04f, Palette.DarkSteel, 6);
        using (s.Smooth())
            Roll(s, new(0, 0.55f, ArmRadius), 0.12f, 0.7f, Palette.Glass, 10);
        Roll(s, new(0, 0.5f, ArmRadius), 0.06f, 0.8f, Palette.White, 6);
    }

    /// <summary>A roll standing on end. From afar the chamfer of its rim is under a pixel and its bottom is never seen.</summary>
    private static void Roll(Shapes s, Vector3 at, float radius, float height, Color color, int sides)
    {
        if (!s.IsDistant && !s.ForShadow)
        {
            s.Post(at, radius, height, color, sides);
            return;
        }

        s.Sleeve(at, color, sides, (radius, 0), (radius, height))
            .Disc(at + new Vector3(0, height, 0), radius, color, sides);
    }
}
