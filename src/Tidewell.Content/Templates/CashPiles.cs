namespace Tidewell.Content;

/// <summary>The heaps of banknotes that wait beside a lane and at the operation center. They start hidden.</summary>
public static class CashPiles
{
    private const float LabelHeight = 1.7f;
    private const int BundlesInALayer = 6;

    private static readonly Vector3 BundleSize = new(0.82f, 0.22f, 0.46f);
    private static readonly Material Flying = new() { Name = "FlyingMoney", Glow = 0.6f, CastsShadow = false };

    /// <summary>A banknote bundle, as every pile of money is made of.</summary>
    internal static readonly Mesh Bundle = Shapes.BuildMoving(shapes =>
    {
        shapes.Casing(Vector3.Zero, BundleSize, Palette.Money, BoxFaces.Standing, bevel: 0.03f);
        if (shapes.ForShadow)
            return;

        // The band's ends are within the notes but for a sliver narrower than a pixel.
        shapes.Tile(new(0, BundleSize.Y + 0.005f, 0), new(0.66f, 0.3f), Palette.Mint)
            .Casing(Vector3.Zero, new(0.2f, BundleSize.Y + 0.015f, BundleSize.Z + 0.02f), Palette.Cream,
                BoxFaces.Top | BoxFaces.Back | BoxFaces.Front, bevel: 0);
    });

    public static CashPileManager Manager() => new() { StaticMaterial = Material.Plain, OnMoveMaterial = Flying };

    /// <summary>A lane's pile, in four sizes. Its object belongs somewhere under the lane's.</summary>
    public static CashPileGameObject Lane()
    {
        BankRollGameObject[] rolls = [Roll(8), Roll(14), Roll(20), Roll(27)];
        var site = Site(rolls, out var label, out var amount);
        var pile = site.Add(new CashPileGameObject
        {
            BankRolls = rolls,
            BoxCollider = site.Get<BoxCollider>(),
            CashPileCanvas = label,
            AmountText = amount,
        });
        pile.BoxCollider.OnTap = pile.CollectCashPile;
        return pile;
    }

    /// <summary>The operation center's pile, with the calculator that fills it on the same object.</summary>
    public static FTUEOperationCenterInboundCalculator OperationCenter()
    {
        BankRollGameObject[] rolls = [Roll(21)];
        var site = Site(rolls, out var label, out var amount);
        var pile = site.Add(new FTUECashPile
        {
            BankRolls = rolls,
            BoxCollider = site.Get<BoxCollider>(),
            CashPileCanvas = label,
            AmountText = amount,
        });
        pile.BoxCollider.OnTap = pile.CollectCashPile;
        return site.Add(new FTUEOperationCenterInboundCalculator { FTUECashPile = pile });
    }

    private static SceneObject Site(BankRollGameObject[] rolls, out Canvas label, out Label amount)
    {
        var bubble = Kit.Bubble(Kit.Text(size: 44).As(out amount)).Padded(new(22, 12, 22, 20)).At(Anchor.Bottom, 0, 70);
        var canvas = Kit.WorldCanvas("Label", bubble.Hovering()).Hidden().As(out label);
        canvas.LocalPosition = new(0, LabelHeight, 0);

        // The collider is tall enough for a click on the label to collect as well.
        return new SceneObject("CashPile")
        {
            Components = [new BoxCollider { Center = new(0, 1.8f, 0), Size = new(2.3f, 3.6f, 2.3f), Enabled = false }],
            Children = [canvas, .. rolls.Select(roll => roll.Object)],
        };
    }

    /// <summary>The bundles are listed from the top down, the order in which they fly off.</summary>
    private static BankRollGameObject Roll(int bundles)
    {
        var moneys = Enumerable.Range(0, bundles).Reverse().Select(PlacedBundle).ToList();
        var roll = new SceneObject("BankRoll") { Active = false, Children = [.. moneys.Select(bundle => bundle.Object)] };
        roll.Add(UpgradeArt.PoppingUp(roll));
        return roll.Add(new BankRollGameObject { Moneys = moneys, StaticMaterial = Material.Plain, OnMoveMaterial = Flying });
    }

    /// <summary>Layers of two by three, each laid across the one below and none of them quite straight.</summary>
    internal static (Vector3 At, float Heading) BundlePlace(int index)
    {
        var (layer, place) = Math.DivRem(index, BundlesInALayer);
        var inLayer = new Vector3(0.5f - place % 2, layer, place / 2 - 1) * (BundleSize + new Vector3(0.05f, 0, 0.05f));
        float heading = layer % 2 * 90;
        return (Vector3.Transform(inLayer, Rotations.Euler(0, heading, 0)), heading + 6 * MathF.Sin(index * 2.4f));
    }

    private static MeshRenderer PlacedBundle(int index)
    {
        var (at, heading) = BundlePlace(index);
        return new SceneObject("Bundle") { LocalPosition = at, LocalEulerAngles = new(0, heading, 0) }
            .Add(new MeshRenderer { Mesh = Bundle });
    }
}
