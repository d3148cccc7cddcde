/*
 * Builds the reward pile as a scene object with a tap box, one shared reward label and, for each
 * look asked for, a pile of its own. Order turns a look into items through ItemsOf, Look gathers
 * them under an inactive object beside an empty label object, and the OrderCashPile component
 * receives the results paired with their looks. The Placed methods and Produce work out positions
 * from an index alone, so a pile comes out the same on each build. The meshes are built once and
 * shared by the items of all piles.
 */
namespace Tidewell.Content;

/// <summary>The reward of a finished truck order, piled at the operation center: bundles or tokens with keys on top.</summary>
public static class OrderPiles
{
    private const float LabelHeight = 2.2f;
    /// <summary>
    /// Produce counts with this too: its layers of 7, 4 and 1 add up to exactly 12, so another
    /// number of bundles would also need other layer bounds there.
    /// </summary>
    private const int Bundles = 12;
    /// <summary>
    /// Dealt over five stacks, 14 tokens make two full levels and a third that is one short.
    /// </summary>
    private const int Tokens = 14;
    private const int Keys = 6;

    private const float TokenRadius = 0.3f;
    private const float TokenThickness = 0.09f;

    private static readonly Mesh Token = Shapes.BuildMoving(shapes =>
    {
        // The plain disc is enough for the shadow. The face and its mark are added only to the
        // visible mesh.
        shapes.Lathe(Vector3.Zero, Palette.Teal, 14, (TokenRadius, 0), (TokenRadius, TokenThickness));
        if (shapes.ForShadow)
            return;

        shapes.Disc(new(0, TokenThickness + 0.004f, 0), TokenRadius * 0.74f, Palette.Mint)
            .Box(new(0, TokenThickness, -0.12f), new(0.05f, 0.012f, 0.26f), Palette.White, bevel: 0)
            .Box(new(0, TokenThickness, 0.05f), new(0.18f, 0.012f, 0.05f), Palette.White, bevel: 0);
    });

    private static readonly Mesh Key = Shapes.BuildMoving(shapes =>
    {
        shapes.Ring(new(0, 0.06f, -0.28f), 0.17f, 0.07f, Palette.Gold)
            .Box(new(0, 0.02f, -0.1f), new(0.09f, 0.08f, 0.52f), Palette.Gold, bevel: 0.02f);
        if (shapes.ForShadow)
            return;

        shapes.Box(new(0.07f, 0.02f, 0.06f), new(0.08f, 0.08f, 0.07f), Palette.Sun, bevel: 0.01f)
            .Box(new(0.07f, 0.02f, 0.16f), new(0.08f, 0.08f, 0.06f), Palette.Sun, bevel: 0.01f);
    });

    private static readonly Mesh Loaf = Shapes.BuildMoving(shapes => shapes.Loaf(default));
    private static readonly Mesh Apple = Shapes.BuildMoving(shapes => shapes.Fruit(default, Palette.Berry));
    private static readonly Mesh Tomato = Shapes.BuildMoving(shapes => shapes.Fruit(default, Palette.Coral));

    /// <summary>The pile of the truck orders of the fourth port: money or tokens, with keys on top.</summary>
    public static OrderCashPile Order() => Order(OrderCashPileTypes.KeyCash, OrderCashPileTypes.KeyToken);

    /// <summary>A pile that shows each of the given looks, one at a time.</summary>
    public static OrderCashPile Order(params OrderCashPileTypes[] looks)
    {
        var bubble = Kit.Bubble(Kit.Text(size: 40).As(out Label reward)).Padded(new(22, 12, 22, 20)).At(Anchor.Bottom, 0, 70);
        var canvas = Kit.WorldCanvas("Label", bubble.Hovering()).Hidden().As(out Canvas label);
        canvas.LocalPosition = new(0, LabelHeight, 0);

        // The list must be made here, once. It is read again for the children and for Piles, and a
        // lazy query would build a second set of objects for Piles that is not in the scene.
        var built = looks.Select(look => (look, Assets: Look(look.ToString(), [.. ItemsOf(look)]))).ToList();
        var site = new SceneObject("OrderCashPile")
        {
            Components = [new BoxCollider { Center = new(0, 1.8f, 0), Size = new(2.3f, 3.6f, 2.3f), Enabled = false }],
            Children = [canvas, .. built.SelectMany(each => new[] { each.Assets.Canvas, each.Assets.Pile })],
        };
        var pile = site.Add(new OrderCashPile
        {
            Canvas = label,
            Piles = [.. built.Select(each => new Pair<OrderCashPileTypes, OrderCashPileAssets>(each.look, each.Assets))],
            BoxCollider = site.Get<BoxCollider>(),
            CashReward = reward,
        });
        // The tap can only be wired now, as the handler belongs to the component that was just
        // created with this box. The box itself starts disabled, so taps count only once it is
        // switched on.
        pile.BoxCollider.OnTap = pile.OnCollect;
        return pile;
    }

    /// <summary>
    /// A look without an arm throws while the pile is being built, because Order spreads the items
    /// at once. Keys start above what they lie on: the tokens reach three levels, 3 * 0.09 = 0.27,
    /// and their keys begin at 4 * 0.09 = 0.36.
    /// </summary>
    private static IEnumerable<OrderCashPileItem> ItemsOf(OrderCashPileTypes look) => look switch
    {
        OrderCashPileTypes.Cash => PlacedBundles(),
        OrderCashPileTypes.Token => Enumerable.Range(0, Tokens).Select(PlacedToken),
        OrderCashPileTypes.CashToken => [.. PlacedBundles().Take(Bundles / 2), .. Enumerable.Range(0, Tokens / 2).Select(PlacedToken)],
        OrderCashPileTypes.KeyCash => [.. PlacedBundles(), .. PlacedKeys(2 * 0.27f)],
        OrderCashPileTypes.KeyToken => [.. Enumerable.Range(0, Tokens).Select(PlacedToken), .. PlacedKeys(4 * TokenThickness)],
        OrderCashPileTypes.Bread => Produce(Loaf, OrderCashPileItemType.Bread),
        OrderCashPileTypes.Apple => Produce(Apple, OrderCashPileItemType.Apple),
        OrderCashPileTypes.Tomato => Produce(Tomato, OrderCashPileItemType.Tomato),
        _ => throw new ArgumentOutOfRangeException(nameof(look), look, null),
    };

    /// <summary>
    /// Runs from index 11 down to 0, so the mixed look, which takes the first six, gets the bundles
    /// 11 to 6.
    /// </summary>
    private static IEnumerable<OrderCashPileItem> PlacedBundles() => Enumerable.Range(0, Bundles).Reverse().Select(PlacedBundle);

    /// <summary>A little heap of produce, three layers high.</summary>
    private static IEnumerable<OrderCashPileItem> Produce(Mesh mesh, OrderCashPileItemType type) => Enumerable.Range(0, Bundles).Select(index =>
    {
        // Indexes 0 to 6 form the bottom ring, 7 to 10 the middle one and 11 the tip.
        int layer = index < 7 ? 0 : index < 11 ? 1 : 2;
        int place = layer switch { 0 => index, 1 => index - 7, _ => 0 };
        int ring = layer switch { 0 => 7, 1 => 4, _ => 1 };
        float radius = layer switch { 0 => 0.42f, 1 => 0.22f, _ => 0 };
        // Adding the layer, in radians, twists the rings against one another. Index 8 is place 1
        // of 4 in layer 1: its angle is 1.57 + 1 = 2.57, which puts it at about (-0.19, 0.2,
        // 0.12).
        float angle = place * MathF.Tau / ring + layer;
        var at = new Vector3(MathF.Cos(angle) * radius, layer * 0.2f, MathF.Sin(angle) * radius);
        return Item(type.ToString(), mesh, type, at, 53 * index);
    });

    // This port's looks share one bubble, so each look's own part of the label is an empty mark.
    private static OrderCashPileAssets Look(string name, OrderCashPileItem[] items)
    {
        var pile = new SceneObject(name) { Active = false, Children = [.. items.Select(item => item.Object)] };
        pile.Add(UpgradeArt.PoppingUp(pile));
        return new(new SceneObject(name + " label") { Active = false }, pile);
    }

    private static OrderCashPileItem Item(string name, Mesh mesh, OrderCashPileItemType type, Vector3 at, float heading)
    {
        var item = new SceneObject(name) { LocalPosition = at, LocalEulerAngles = new(0, heading, 0) };
        item.Add(new MeshRenderer { Mesh = mesh });
        return item.Add(new OrderCashPileItem { ItemType = type });
    }

    /// <summary>The money of a pile lies as a lane's does, the top bundle first.</summary>
    private static OrderCashPileItem PlacedBundle(int index)
    {
        var (at, heading) = CashPiles.BundlePlace(index);
        return Item("Bundle", CashPiles.Bundle, OrderCashPileItemType.Cash, at, heading);
    }

    /// <summary>Little stacks of tokens in a ring.</summary>
    private static OrderCashPileItem PlacedToken(int index)
    {
        // Tokens go round the five stacks before a new level starts: index 13 gives level 2 and
        // stack 3, so it lies 0.18 high at 216 degrees.
        var (level, stack) = Math.DivRem(index, 5);
        float angle = stack * MathF.Tau / 5;
        var at = new Vector3(MathF.Cos(angle) * 0.55f, level * TokenThickness, MathF.Sin(angle) * 0.55f);
        return Item("Token", Token, OrderCashPileItemType.Token, at, 37 * index);
    }

    private static IEnumerable<OrderCashPileItem> PlacedKeys(float height) => Enumerable.Range(0, Keys).Select(index =>
    {
        float angle = index * MathF.Tau / Keys;
        // Odd keys lie 0.05 higher, so that neighbours, which overlap in so tight a ring, do not
        // share one plane. With an even number of keys this also holds where the ring closes.
        var at = new Vector3(MathF.Cos(angle) * 0.35f, height + index % 2 * 0.05f, MathF.Sin(angle) * 0.35f);
        return Item("Key", Key, OrderCashPileItemType.Key, at, float.RadiansToDegrees(-angle) + 20);
    });
}
